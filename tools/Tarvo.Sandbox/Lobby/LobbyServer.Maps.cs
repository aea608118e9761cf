/*
 * Starts map servers on demand and follows each from launch to loss. RequestMap creates the entry
 * and its process; the process logs in with its key, which gives the entry a session, and then
 * reports that it is ready. A hang-up, an early end or a slow start leads to DropMap, which clears
 * the entry and releases the travellers and characters tied to it.
 */
using System.Diagnostics;

namespace Tarvo.Sandbox;

// The map servers: one process a map, started when the first character needs it.
public sealed partial class LobbyServer
{
    /// <summary>
    /// Applies only until the map is ready.
    /// </summary>
    private static readonly TimeSpan LongestMapStart = TimeSpan.FromSeconds(90);

    /// <summary>
    /// Holds maps that are still starting too, which keeps a second request from launching another
    /// process.
    /// </summary>
    private readonly Dictionary<int, RunningMap> _maps = [];

    /// <summary>The map's server once it takes players, else null. Asking starts it.</summary>
    public MapSession? RequestMap(int mapId)
    {
        if (!_maps.TryGetValue(mapId, out RunningMap? map))
        {
            // Each launch gets its own key, which the process must send back as m_Version.
            var launch = new MapLaunch(mapId, Port, _options.DataFolder, _contentUrl, Secrets.New());
            _maps[mapId] = map = new RunningMap(launch, _options.StartMap(launch));
        }

        return map.IsReady ? map.Session : null;
    }

    [Handles]
    private void OnMapLogin(Visitor peer, LoginServerMsg login)
    {
        // Only the process that we started knows the key.
        if (!_maps.TryGetValue(login.m_MapID, out RunningMap? map) || map.Session is not null
            || login.m_Version != map.Launch.Key)
        {
            Close(peer);
            return;
        }

        // Replaces the visitor under the same link, so the next packets reach the handlers for a
        // MapSession.
        _sessions[peer.Link] = map.Session = new MapSession(peer.Link, login.m_MapID, login.m_Port);
        peer.Send(new ServerConnectedMsg());
    }

    [Handles]
    private void OnMapReady(MapSession map, ServerIsReady ready) => _maps[map.MapId].IsReady = true;

    /// <summary>
    /// Close has already removed the session by now; DropMap's second removal finds nothing.
    /// </summary>
    [Handles]
    private void OnMapLost(MapSession map, Hangup hangup) => DropMap(map.MapId);

    [Handles]
    private void WatchStartingMaps(LobbyTick tick)
    {
        // Copied because DropMap removes from the dictionary.
        foreach (RunningMap map in _maps.Values.Where(map => !map.IsReady).ToArray())
        {
            if (map.Process.HasEnded || map.Age.Elapsed > LongestMapStart)
            {
                DropMap(map.Launch.MapId);
            }
        }
    }

    /// <summary>Forgets a map server that failed, so that the next traveller starts a new one.</summary>
    private void DropMap(int mapId)
    {
        // Removed first, so a second call for the same loss returns here.
        if (!_maps.Remove(mapId, out RunningMap? map))
        {
            return;
        }

        Console.Error.WriteLine($"The server of map {mapId} has stopped.");
        if (map.Session is { } session)
        {
            _sessions.Remove(session.Link);
            session.Link.Dispose();
        }

        map.Process.Dispose();
        CancelJourneysTo(mapId);
        // The lost process can report no departures, so its characters are taken off the map here.
        foreach (Character stranded in Characters.Where(character => character.Map?.MapId == mapId))
        {
            stranded.Map = null;
        }
    }

    private void StopMaps()
    {
        // Returns only when each process has been disposed of; the entries are cleared after that.
        Parallel.ForEach(_maps.Values, map => map.Process.Dispose());
        _maps.Clear();
    }

    private sealed record RunningMap(MapLaunch Launch, IRunningProcess Process)
    {
        /// <summary>
        /// Starts counting once StartMap has returned, as the process is an argument of the record.
        /// </summary>
        public Stopwatch Age { get; } = Stopwatch.StartNew();

        public MapSession? Session { get; set; }

        public bool IsReady { get; set; }
    }
}
