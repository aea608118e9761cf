namespace Tarvo.Testing;

/// <summary>
/// One line for each thing that a test did to its game, the last ones kept, so that a test that fails tells its story as far
/// as it got. What an action does on its way (the clicks of a fill, the waits of a walk) is not noted again. Plain input is
/// kept as values and written out only when the story is told, so that a test of a frame's allocations is not disturbed.
/// </summary>
public sealed class Trail
{
    public const string Heading = "What the test did, the last step last:";

    private const int Kept = 40;
    private const int LogLinesShown = 15;

    private readonly Queue<Entry> _entries = new(Kept + 1);
    private readonly Func<double> _clock;
    private readonly Func<IEnumerable<string>> _log;
    private int _depth;

    public Trail(Func<double> clock, Func<IEnumerable<string>> log)
    {
        _clock = clock;
        _log = log;
        Latest = this;
    }

    /// <summary>The trail of the game that this process made last, which is the one that a test in a process of its own has.</summary>
    public static Trail? Latest { get; private set; }

    public IEnumerable<string> Lines => _entries.Select(entry => $"{entry.Time,8:0.00} s  {entry}");

    /// <summary>Notes an action, unless it is part of one already noted, until the scope ends.</summary>
    public Scope Act(string what) => Note(new Entry { What = what });

    public Scope Act(string verb, string text) => Note(new Entry { What = verb, Text = text });

    public Scope Act(string verb, Key key) => Note(new Entry { What = verb, Key = key });

    public Scope Act(string verb, Vector2 at) => Note(new Entry { What = verb, From = at, Points = 1 });

    public Scope Act(string verb, Vector2 from, Vector2 to) => Note(new Entry { What = verb, From = from, To = to, Points = 2 });

    public Scope Act(string verb, float number, string unit) =>
        Note(new Entry { What = verb, Number = number, Unit = unit, HasNumber = true });

    /// <summary>The trail, then the last lines of the game's log: what a failure shows.</summary>
    public string Story() => $"{this}\nThe last lines of the log:\n{string.Join('\n', _log().TakeLast(LogLinesShown))}";

    public override string ToString() => _entries.Count == 0 ? $"{Heading} nothing yet." : $"{Heading}\n{string.Join('\n', Lines)}";

    /// <summary>A lambda as its body alone, on one line.</summary>
    public static string Describe(string expression)
    {
        var body = expression.StartsWith("() =>", StringComparison.Ordinal) ? expression[5..] : expression;
        return string.Join(' ', body.Split((char[])['\n', '\r', ' '], StringSplitOptions.RemoveEmptyEntries));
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
