namespace Tarvo.Testing;

/// <summary>What a game under test has logged. An error that the test did not expect fails it.</summary>
public sealed class TestLog
{
    private readonly List<(LogLevel Level, string Text)> _lines = [];
    private readonly List<string> _expected = [];
    private int _checked;

    /// <summary>Every line, whatever its level.</summary>
    public string[] Lines => Select(_ => true);

    public string[] Errors => Select(level => level == LogLevel.Error);

    public string[] Warnings => Select(level => level == LogLevel.Warning);

    /// <summary>How many lines hold the text.</summary>
    public int Count(string text) => Lines.Count(line => line.Contains(text, StringComparison.Ordinal));

    /// <summary>Lets errors that hold the text pass.</summary>
    public void Expect(string text) => _expected.Add(text);

    public void Add(LogLevel level, string text)
    {
        lock (_lines)
        {
            _lines.Add((level, text));
        }
    }

    public void FailOnUnexpectedErrors()
    {
        lock (_lines)
        {
            while (_checked < _lines.Count)
            {
                if (_lines[_checked++] is (LogLevel.Error, var text) && !IsExpected(text))
                {
                    _checked = _lines.Count;
                    Assert.Fail($"Unexpected error in the log: {text}");
                }
            }
        }
    }

    private bool IsExpected(string text) => _expected.Exists(expected => text.Contains(expected, StringComparison.Ordinal));

    private string[] Select(Func<LogLevel, bool> wanted)
    {
        lock (_lines)
        {
            return [.. _lines.Where(line => wanted(line.Level)).Select(line => line.Text)];
        }
    }
}
