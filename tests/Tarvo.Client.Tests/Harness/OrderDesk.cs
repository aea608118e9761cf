using System.Text.Json;

namespace Tarvo.Client.Tests;

/// <summary>The inside of a <see cref="SteppedProcess"/>: a line in, a line out. It takes over the output and the log.</summary>
public sealed class OrderDesk
{
    private readonly System.Collections.Concurrent.ConcurrentQueue<(LogLevel, string)> m_Log = [];
    private readonly TextWriter m_Reports = Console.Out;

    public OrderDesk(Func<IEnumerable<FrameLink?>> p_Links)
    {
        Links = new LinkLedger(p_Links);
        Console.SetOut(Console.Error);
        Log.RedirectTo((level, text) => m_Log.Enqueue((level, text)));
    }

    public LinkLedger Links { get; }

    /// <summary>Runs a test's lambda; its failure goes to the log, and so fails the test.</summary>
    public static string? Run(RemoteLambda p_Lambda, Func<object> p_Argument)
    {
        try
        {
            return p_Lambda.Run(p_Argument());
        }
        catch (Exception error)
        {
            Log.Exception(error, "The test's lambda");
            return null;
        }
    }

    /// <summary>Reports that the process has loaded, then answers orders until the test hangs up.</summary>
    public void Serve(Func<ProcessOrder, string?> p_CarryOut)
    {
        Report(null);
        while (Console.ReadLine() is { } line)
        {
            Report(p_CarryOut(JsonSerializer.Deserialize<ProcessOrder>(line, RemoteLambda.Json)!));
        }
    }

    public void Report(string? p_Result)
    {
        var lines = new List<(LogLevel, string)>();
        while (m_Log.TryDequeue(out var line))
        {
            lines.Add(line);
        }

        m_Reports.WriteLine(JsonSerializer.Serialize(new ProcessReport(Links.Tally(), [.. lines], p_Result), RemoteLambda.Json));
    }
}
