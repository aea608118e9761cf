namespace Tarvo.Testing;

/// <summary>
/// One line for each thing that a test did to its game, the last ones kept, so that a test that fails tells its story as far
/// as it got. What an action does on its way (the clicks of a fill, the waits of a walk) is not noted again.
/// </summary>
public sealed class Trail
{
    public const string Heading = "What the test did, the last step last:";

    private const int Kept = 40;
    private const int LogLinesShown = 15;

    private readonly Queue<string> _lines = new();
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

    public IReadOnlyCollection<string> Lines => _lines;

    /// <summary>Notes an action, unless it is part of one already noted, until the scope ends.</summary>
    public Scope Act(string what)
    {
        if (_depth++ == 0)
        {
            _lines.Enqueue($"{_clock(),8:0.00} s  {what}");
            if (_lines.Count > Kept)
            {
                _lines.Dequeue();
            }
        }

        return new Scope(this);
    }

    /// <summary>The trail, then the last lines of the game's log: what a failure shows.</summary>
    public string Story() => $"{this}\nThe last lines of the log:\n{string.Join('\n', _log().TakeLast(LogLinesShown))}";

    public override string ToString() => _lines.Count == 0
        ? $"{Heading} nothing yet."
        : $"{Heading}\n{string.Join('\n', _lines)}";

    /// <summary>A lambda as its body alone, on one line.</summary>
    public static string Describe(string expression)
    {
        var body = expression.StartsWith("() =>", StringComparison.Ordinal) ? expression[5..] : expression;
        return string.Join(' ', body.Split((char[])['\n', '\r', ' '], StringSplitOptions.RemoveEmptyEntries));
    }

    public readonly struct Scope(Trail trail) : IDisposable
    {
        public void Dispose() => trail._depth--;
    }
}
