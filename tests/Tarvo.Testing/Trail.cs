using System.Runtime.CompilerServices;

namespace Tarvo.Testing;

/// <summary>
/// One line for each thing that a test did to its game, the last ones kept, so that a test that fails tells its story as far
/// as it got. What an action does on its way (the clicks of a fill, the waits of a walk) is not noted again. Plain input is
/// kept as values and written out only when the story is told, so that a test of a frame's allocations is not disturbed.
/// </summary>
public sealed class Trail
{
    public const string Heading = "What the test did, the last step last:";
    public const string FailedHere = "<- failed here";

    private const int Kept = 40;
    private const int LogLinesShown = 15;

    [ThreadStatic]
    private static Trail? t_OnThisThread;

    private readonly Queue<Entry> _entries = new(Kept + 1);
    private readonly Func<double> _clock;
    private readonly Func<IEnumerable<string>> _log;
    private readonly ConditionalWeakTable<Exception, Moment> _throws = [];
    private int _depth;

    static Trail() => AppDomain.CurrentDomain.FirstChanceException += (_, thrown) => t_OnThisThread?.Notice(thrown.Exception);

    public Trail(Func<double> clock, Func<IEnumerable<string>> log)
    {
        _clock = clock;
        _log = log;
        Latest = this;
        t_OnThisThread = this;
    }

    /// <summary>The trail of the game that this process made last, which is the one that a test in a process of its own has.</summary>
    public static Trail? Latest { get; private set; }

    public IEnumerable<string> Lines => _entries.Select(entry => $"{entry.Time,8:0.00} s  {entry}");

    /// <summary>
    /// Something was thrown on the test's thread outside the game's own frame, or out of it: the test may be failing. The
    /// host then keeps a picture of the window before it is cleaned up. What the game throws and catches within a frame is
    /// its own affair.
    /// </summary>
    public bool MayBeFailing { get; internal set; }

    /// <summary>The host is running the game's frame or drawing it.</summary>
    internal bool InGame { get; set; }

    /// <summary>Notes an action, unless it is part of one already noted, until the scope ends.</summary>
    public Scope Act(string what) => Note(new Entry { What = what });

    public Scope Act(string verb, string text) => Note(new Entry { What = verb, Text = text });

    public Scope Act(string verb, Key key) => Note(new Entry { What = verb, Key = key });

    public Scope Act(string verb, Vector2 at) => Note(new Entry { What = verb, From = at, Points = 1 });

    public Scope Act(string verb, Vector2 from, Vector2 to) => Note(new Entry { What = verb, From = from, To = to, Points = 2 });

    public Scope Act(string verb, float number, string unit) =>
        Note(new Entry { What = verb, Number = number, Unit = unit, HasNumber = true });

    /// <summary>The trail, then the last lines of the game's log: what a failure shows, as things stand now.</summary>
    public string Story() => Tell(Now());

    /// <summary>The story as it stood when the exception was thrown, before any clean-up; else as it stands now.</summary>
    public string StoryOf(Exception failure) => Tell(_throws.TryGetValue(failure, out var moment) ? moment : Now());

    public override string ToString() => Tell(Now(), asFailure: false);

    /// <summary>A lambda as its body alone, on one line.</summary>
    public static string Describe(string expression)
    {
        var body = expression.StartsWith("() =>", StringComparison.Ordinal) ? expression[5..] : expression;
        return string.Join(' ', body.Split((char[])['\n', '\r', ' '], StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>
    /// Runs of lines that begin alike are told once, with their number: a log that says the same thing each frame must not
    /// push out what came before it.
    /// </summary>
    public static IEnumerable<string> Fold(IEnumerable<string> lines)
    {
        var run = new List<string>();
        foreach (string line in lines)
        {
            if (run.Count > 0 && !Alike(run[0], line))
            {
                foreach (string told in TellRun(run))
                {
                    yield return told;
                }

                run.Clear();
            }

            run.Add(line);
        }

        foreach (string told in TellRun(run))
        {
            yield return told;
        }
    }

    private static IEnumerable<string> TellRun(List<string> run)
    {
        if (run.Count == 0)
        {
            yield break;
        }

        yield return run[0];
        if (run.Count == 1)
        {
            yield break;
        }

        if (run.TrueForAll(line => line == run[0]))
        {
            yield return $"    ... repeated {run.Count} times";
        }
        else if (run.Count == 2)
        {
            yield return run[1];
        }
        else
        {
            yield return $"    ... and {run.Count - 2} more alike, the last:";
            yield return run[^1];
        }
    }

    /// <summary>The same line, or one that begins with the same three words: one event told of several things.</summary>
    private static bool Alike(string first, string second)
    {
        if (first == second)
        {
            return true;
        }

        string[] firstWords = first.Split(' ', 4);
        string[] secondWords = second.Split(' ', 4);
        return firstWords.Length == 4 && secondWords.Length == 4 && firstWords.AsSpan(0, 3).SequenceEqual(secondWords.AsSpan(0, 3));
    }

    private Moment Now() => new([.. _entries], _depth > 0, _clock(), _log().Count());

    private void Notice(Exception thrown)
    {
        MayBeFailing |= !InGame;

        // A rethrow is noticed again, later: the first time is the failure.
        if (!_throws.TryGetValue(thrown, out _))
        {
            _throws.Add(thrown, Now());
        }
    }

    private string Tell(Moment moment, bool asFailure = true)
    {
        var lines = moment.Entries.Select(entry => $"{entry.Time,8:0.00} s  {entry}").ToList();
        if (!asFailure)
        {
            return lines.Count == 0 ? $"{Heading} nothing yet." : $"{Heading}\n{string.Join('\n', lines)}";
        }

        if (moment.UnderWay && lines.Count > 0)
        {
            lines[^1] += $"   {FailedHere}";
        }
        else
        {
            lines.Add($"{moment.Time,8:0.00} s  {FailedHere}{(lines.Count > 0 ? ", after the step above" : "")}");
        }

        var log = Fold(_log().Take(moment.LogLines)).TakeLast(LogLinesShown);
        return $"{Heading}\n{string.Join('\n', lines)}\nThe last lines of the log:\n{string.Join('\n', log)}";
    }

    private Scope Note(Entry entry)
    {
        if (_depth++ == 0)
        {
            _entries.Enqueue(entry with { Time = _clock() });
            if (_entries.Count > Kept)
            {
                _entries.Dequeue();
            }
        }

        return new Scope(this);
    }

    public readonly struct Scope(Trail trail) : IDisposable
    {
        public void Dispose() => trail._depth--;
    }

    /// <summary>How far the test had got: its steps, whether the last was under way, and how much had been logged.</summary>
    private sealed record Moment(Entry[] Entries, bool UnderWay, double Time, int LogLines);

    private readonly record struct Entry(double Time, string What, string? Text, Key Key, Vector2 From, Vector2 To, int Points,
        float Number, string? Unit, bool HasNumber)
    {
        public override string ToString() =>
            What
            + (Text is { } text ? $" {Describe(text)}" : "")
            + (Key != Key.None ? $" {Key}" : "")
            + (Points > 0 ? $" {Where(From)}" : "")
            + (Points > 1 ? $" to {Where(To)}" : "")
            + (HasNumber ? $" {Number:0.##}{Unit}" : "");

        private static string Where(Vector2 at) => $"({at.X:0}, {at.Y:0})";
    }
}
