using System.Diagnostics;
using System.Text.Json;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

/// <summary>An order: run a frame of that length, run a lambda, or keep one for a character's entry.</summary>
public sealed record ProcessOrder(
    float Seconds = 0, LinkTally[]? Tallies = null, RemoteLambda? Lambda = null, uint Character = 0, bool OnEntry = false);

/// <summary>A stepped process's answer to an order, and its first word once it has loaded.</summary>
public sealed record ProcessReport(LinkTally[] Tallies, (LogLevel Level, string Text)[] Log, string? Result);

/// <summary>The test's end of a process that runs a frame only when it is told to. Its log goes into the test's.</summary>
public abstract class SteppedProcess : IRunningProcess
{
    private readonly ChildProcess m_Child;
    private readonly string m_Name;
    private readonly TestLog m_Log;
    private readonly Lock m_Gate = new();
    private bool m_HasLoaded;

    /// <summary>Starts this assembly at that [ProcessEntry], which answers through an <see cref="OrderDesk"/>.</summary>
    protected SteppedProcess(string p_Name, string p_Entry, TestLog p_Log, Action<ProcessStartInfo>? p_SetUp = null)
    {
        (m_Name, m_Log) = (p_Name, p_Log);
        var start = ChildProcess.OfAssembly(typeof(SteppedProcess).Assembly.Location, p_Entry);
        start.RedirectStandardOutput = true;
        p_SetUp?.Invoke(start);
        m_Child = new ChildProcess(start);
    }

    public LinkTally[] Tallies { get; private set; } = [];

    public bool HasEnded => m_Child.HasEnded;

    /// <summary>Waits for the loading, gives an order and waits for its result. Null once the process has ended.</summary>
    public string? Order(ProcessOrder p_Order)
    {
        lock (m_Gate)
        {
            if (!m_HasLoaded && !HasEnded)
            {
                Listen();
            }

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
        {
            m_Child.Dispose();
        }
    }

    private string? Listen()
    {
        if (m_Child.Process.StandardOutput.ReadLine() is not { } line)
        {
            return MarkEnded();
        }

        var report = JsonSerializer.Deserialize<ProcessReport>(line, RemoteLambda.Json)!;
        Tallies = report.Tallies;
        foreach (var (level, text) in report.Log)
        {
            m_Log.Add(level, $"{m_Name}: {text}");
        }

        return report.Result;
    }

    private string? MarkEnded()
    {
        Tallies = [.. Tallies.Select(tally => tally with { Closed = true })];
        return null;
    }
}
