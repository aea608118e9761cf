namespace Tarvo.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The console. Any thread may write to it.</summary>
public static class Log
{
    // Flows into the threads and tasks that a game starts, so two games in one process keep their lines apart.
    private static readonly AsyncLocal<Action<LogLevel, string>?> Redirection = new();

    /// <summary>Sends the lines of this thread, and of those it starts from now on, somewhere other than the console.</summary>
    public static void RedirectTo(Action<LogLevel, string>? sink) => Redirection.Value = sink;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception, string where) => Write(LogLevel.Error, $"{where}: {exception}");

    private static void Write(LogLevel level, string message)
    {
        if (Redirection.Value is { } sink)
        {
            sink(level, message);
        }
        else if (level == LogLevel.Info)
        {
            Console.Out.WriteLine(message);
        }
        else
        {
            Console.Error.WriteLine($"{level}: {message}");
        }
    }
}
