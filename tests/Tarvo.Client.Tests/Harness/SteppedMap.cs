/*
 * Runs a map server in a child process, one order at a time. SteppedMap starts the process with
 * the launch's environment variables, from which SteppedMapProcess.Obey reads the launch back.
 * Obey then serves orders through CarryOut, which steps a frame, keeps a lambda for a character's
 * entry or runs one at once.
 */
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

/// <summary>A map server that keeps pace with a playthrough.</summary>
public sealed class SteppedMap(MapLaunch p_Launch, TestLog p_Log)
    : SteppedProcess($"Map {p_Launch.MapId}", $"{nameof(SteppedMapProcess)}.{nameof(SteppedMapProcess.Obey)}", p_Log, start =>
        p_Launch.ToStartInfo().Environment.ToList().ForEach(variable => start.Environment[variable.Key] = variable.Value))
{
    public int MapId { get; } = p_Launch.MapId;
}

/// <summary>The sandbox's map server under the orders of a <see cref="SteppedMap"/>.</summary>
public sealed class SteppedMapProcess
{
    /// <summary>
    /// Keyed by character id. A later lambda for the same character replaces the earlier, and entry
    /// removes it, so it runs once.
    /// </summary>
    private readonly Dictionary<uint, RemoteLambda> m_OnEntry = [];
    private readonly OrderDesk m_Desk = new(() =>
        Net.Server.Connections.Select(connection => connection.Link).Append(LobbyConnector.singleton?.Link));

    [ProcessEntry]
    public void Obey()
    {
        using (var map = MapServer.Start(MapLaunch.FromEnvironment()))
        {
            if (map is null)
            {
                // The test's end waits for a first report before its first order, so one goes out
                // even when no map started.
                m_Desk.Report(null);
            }
            else
            {
                map.Prepared += avatar => _ = m_OnEntry.Remove(avatar.Id, out var lambda) ? Run(lambda, avatar) : null;
                m_Desk.Serve(order => CarryOut(map, order));
            }
        }

        Environment.Exit(0);
    }

    private static string? Run(RemoteLambda p_Lambda, Avatar? p_Avatar) =>
        OrderDesk.Run(p_Lambda, () => p_Avatar ?? throw new InvalidOperationException("The character is not on this map."));

    private string? CarryOut(MapServer p_Map, ProcessOrder p_Order)
    {
        if (p_Order.Lambda is null)
        {
            // New connections are accepted first, so that their links are among those whose
            // arrivals are awaited before the frame runs.
            Net.Server.Accept();
            m_Desk.Links.AwaitArrivalOf(p_Order.Tallies ?? []);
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
}
