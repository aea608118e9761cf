using System.Text.Json;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

/// <summary>
/// An order to a stepped map: run a frame of that length, run a lambda on a character, or keep one for its entry.
/// </summary>
public sealed record MapOrder(
    float Seconds = 0, LinkTally[]? Tallies = null, RemoteLambda? Lambda = null, uint Character = 0, bool OnEntry = false);

/// <summary>A stepped map's answer to an order, and its first word once it has loaded.</summary>
public sealed record MapReport(LinkTally[] Tallies, (LogLevel Level, string Text)[] Log, string? Result);

/// <summary>The test's end of a map-server process that runs a frame only when it is told to.</summary>
public sealed class SteppedMap : IRunningProcess
{
    private readonly ChildProcess m_Child;
    private readonly TestLog m_Log;
    private readonly Lock m_Gate = new();
    private bool m_HasLoaded;

    public SteppedMap(MapLaunch p_Launch, TestLog p_Log)
    {
        (MapId, m_Log) = (p_Launch.MapId, p_Log);
        var start = p_Launch.ToStartInfo();
        start.ArgumentList.Clear();
        start.ArgumentList.Add(typeof(SteppedMap).Assembly.Location);
        start.ArgumentList.Add($"{nameof(SteppedMapProcess)}.{nameof(SteppedMapProcess.Obey)}");
        start.RedirectStandardOutput = true;
        m_Child = new ChildProcess(start);
    }

    public int MapId { get; }

    public LinkTally[] Tallies { get; private set; } = [];

    public bool HasEnded => m_Child.HasEnded;

    /// <summary>
    /// Gives an order and waits for its result, and before that for the map to load. Null once the process has ended.
    /// </summary>
    public string? Order(MapOrder p_Order)
    {
        lock (m_Gate)
        {
            if (!m_HasLoaded && !HasEnded)
                Listen();
            m_HasLoaded = true;
            try
            {
                if (!HasEnded)
                {
                    m_Child.Process.StandardInput.WriteLine(JsonSerializer.Serialize(p_Order, RemoteLambda.Json));
                    return Listen();
                }
            }
            catch (IOException)
            {
                // It ended between the test and the write.
            }

            return MarkEnded();
        }
    }

    /// <summary>Ends the process with no chance to save or to say goodbye.</summary>
    public void Kill()
    {
        m_Child.Process.Kill();
        m_Child.Process.WaitForExit();
    }

    public void Dispose()
    {
        lock (m_Gate)
            m_Child.Dispose();
    }

    private string? Listen()
    {
        if (m_Child.Process.StandardOutput.ReadLine() is not { } line)
            return MarkEnded();

        var report = JsonSerializer.Deserialize<MapReport>(line, RemoteLambda.Json)!;
        Tallies = report.Tallies;
        foreach (var (level, text) in report.Log)
            m_Log.Add(level, $"Map {MapId}: {text}");
        return report.Result;
    }

    private string? MarkEnded()
    {
        Tallies = [.. Tallies.Select(tally => tally with { Closed = true })];
        return null;
    }
}
