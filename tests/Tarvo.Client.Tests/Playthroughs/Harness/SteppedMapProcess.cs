/*
 * Runs one map server as a loop of orders and answers: each JSON line on standard input is carried
 * out, then answered by one JSON line on standard output. The first report goes out unasked once
 * the map has started, and the other end must read it before its first order. The loop ends when
 * the input closes.
 */
using System.Text.Json;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

/// <summary>The sandbox's map server under the orders of a <see cref="SteppedMap"/>: a line in, a line out.</summary>
public sealed class SteppedMapProcess
{
    private readonly System.Collections.Concurrent.ConcurrentQueue<(LogLevel, string)> m_Log = [];
    /// <summary>
    /// Taken while the object is built, before Obey points Console.Out at the error stream, so that
    /// stray prints cannot mix with the reports.
    /// </summary>
    private readonly TextWriter m_Reports = Console.Out;
    private readonly Dictionary<uint, RemoteLambda> m_OnEntry = [];
    private readonly LinkLedger m_Links = new(() =>
        Net.Server.Connections.Select(connection => connection.Link).Append(LobbyConnector.singleton?.Link));

    [ProcessEntry]
    public void Obey()
    {
        Console.SetOut(Console.Error);
        Log.RedirectTo((level, text) => m_Log.Enqueue((level, text)));
        using (var map = MapServer.Start(MapLaunch.FromEnvironment()))
        {
            Report(null);
            // A kept lambda is removed before it runs, so it serves one entry only. Its result is
            // dropped, and a failure shows only in the log.
            map?.Prepared += avatar => _ = m_OnEntry.Remove(avatar.Id, out var lambda) ? Run(lambda, avatar) : null;
            while (map is not null && Console.ReadLine() is { } line)
                Report(CarryOut(map, JsonSerializer.Deserialize<MapOrder>(line, RemoteLambda.Json)!));
        }

        Environment.Exit(0);
    }

    private static string? Run(RemoteLambda p_Lambda, Avatar? p_Avatar)
    {
        try
        {
            return p_Lambda.Run(p_Avatar ?? throw new InvalidOperationException("The character is not on this map."));
        }
        catch (Exception error)
        {
            Log.Exception(error, "The test's lambda");
            return null;
        }
    }

    private string? CarryOut(MapServer p_Map, MapOrder p_Order)
    {
        // Only an order without a lambda steps the map, so lambdas that are run directly act
        // between frames.
        if (p_Order.Lambda is null)
        {
            Net.Server.Accept();
            m_Links.AwaitArrivalOf(p_Order.Tallies ?? []);
            p_Map.Runtime.Step(p_Order.Seconds);
        }
        else if (p_Order.OnEntry)
        {
            m_OnEntry[p_Order.Character] = p_Order.Lambda;
        }
        else
        {
            return Run(p_Order.Lambda, p_Map.Find(p_Order.Character));
        }

        return null;
    }

    private void Report(string? p_Result)
    {
        var lines = new List<(LogLevel, string)>();
        while (m_Log.TryDequeue(out var line))
            lines.Add(line);
        m_Reports.WriteLine(JsonSerializer.Serialize(new MapReport(m_Links.Tally(), [.. lines], p_Result), RemoteLambda.Json));
    }
}
