using System.Diagnostics.CodeAnalysis;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

/// <summary>
/// The whole client against a sandbox of its own, over real sockets. After each of the client's frames the lobby and every map
/// server take theirs, and each waits for all that was sent to it, so no outcome depends on the wall clock. Use it in a
/// [GameFact].
/// </summary>
public sealed partial class Playthrough : TestHost
{
    private readonly TempFolder m_SandboxFolder = new();
    private readonly System.Collections.Concurrent.ConcurrentQueue<SteppedMap> m_Maps = [];
    private readonly LinkLedger m_ClientLinks;
    private readonly LinkLedger m_LobbyLinks;
    private int m_LobbyFailuresSeen;

    /// <summary>
    /// Starts the sandbox, but not yet the client, so that a test can set either up. Then call <see cref="Start"/>.
    /// </summary>
    /// <param name="p_MapPortForClients">Where the lobby sends the client for a map server's port, as a relay would.</param>
    [SetsRequiredMembers]
    public Playthrough(HostPlatform p_Platform = HostPlatform.Linux, Func<ushort, ushort>? p_MapPortForClients = null)
    {
        Platform = p_Platform;
        Sandbox = new SandboxHost(new SandboxOptions(m_SandboxFolder.Path)
        {
            StartMap = StartMap,
            Now = () => Runtime.Time,
            MapPortForClients = p_MapPortForClients ?? (port => port),
        });
        foreach (var (variable, value) in Sandbox.ClientEnvironment)
            Environment.SetEnvironmentVariable(variable, value);
        Utils.m_CDNPath = Sandbox.Web.Url;
        m_ClientLinks = new(() =>
            [LobbyConnector.singleton?.Link, Net.Client.Connection?.Link,
                .. m_Companions.SelectMany(companion => companion.Links)]);
        m_LobbyLinks = new(() => RunningLobby?.Locked(() => Lobby.Sessions.Select(session => session.Link).ToArray()) ?? []);
    }

    public SandboxHost Sandbox { get; }

    public LobbyServer Lobby => Sandbox.Lobby;

    private LobbyServer? RunningLobby => Sandbox.IsLobbyUp ? Lobby : null;

    /// <summary>The client on its login screen, connected to the lobby.</summary>
    public static Playthrough AtLogin(HostPlatform p_Platform = HostPlatform.Linux) => new Playthrough(p_Platform).Start();

    /// <summary>Runs the client through its loader, until it is connected to the lobby.</summary>
    public Playthrough Start()
    {
        ClientApp.Start();
        Until(() => NetworkManagerMMO.singleton is not null);

        // Only from here on, so that a map which is starting loads side by side with the client.
        Stepped += KeepPace;
        Until(() => LobbyConnector.singleton is { Connected: true });
        Step(2);
        return this;
    }

    /// <summary>
    /// As the host's, but first lets the workers finish the characters that they are drawing, with game time stopped.
    /// </summary>
    public new Picture Picture(string? p_Name = null)
    {
        using var _ = Trail.Act(p_Name is null ? "Look at the screen" : $"Take the picture {p_Name}");
        float frameLength = FrameLength;
        FrameLength = 0;
        Until(() => !Player.m_OnlinePlayers.Values.Any(player => player.IsRedrawing));
        FrameLength = frameLength;
        return base.Picture(p_Name);
    }

    /// <summary>Kills the process of a map server, as a crash would.</summary>
    public void KillMap(int p_MapId) => MapOf(p_MapId).Kill();

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            m_Companions.ForEach(companion => companion.Leave());
            m_OtherClients.ForEach(client => client.Dispose());
            Sandbox.Dispose();
            m_SandboxFolder.Dispose();
        }
    }

    private SteppedMap StartMap(MapLaunch p_Launch)
    {
        var map = new SteppedMap(p_Launch, Log);
        m_Maps.Enqueue(map);
        return map;
    }

    private SteppedMap MapOf(int p_MapId) => m_Maps.Last(map => map.MapId == p_MapId);

    private void KeepPace()
    {
        LinkTally[] fromClients = [.. m_ClientLinks.Tally(), .. m_OtherClients.SelectMany(client => client.Tallies)];
        var fromLobby = PumpLobby(fromClients);
        foreach (var map in m_Maps)
            map.Order(new ProcessOrder(FrameLength, [.. fromClients, .. fromLobby]));

        LinkTally[] fromMaps = [.. m_Maps.SelectMany(map => map.Tallies)];
        LinkTally[] fromServers = [.. fromMaps, .. PumpLobby(fromMaps), .. fromLobby];
        m_ClientLinks.AwaitArrivalOf(fromServers);
        m_OtherClients.ForEach(client => client.Order(new ProcessOrder(FrameLength, fromServers)));
        m_Companions.ForEach(companion => companion.Update());
    }

    private LinkTally[] PumpLobby(LinkTally[] p_Expected)
    {
        // Once to accept who has connected, and again when all that they sent is in.
        RunningLobby?.Pump();
        m_LobbyLinks.AwaitArrivalOf(p_Expected);
        RunningLobby?.Pump();
        foreach (string failure in RunningLobby?.Failures.Skip(m_LobbyFailuresSeen) ?? [])
        {
            m_LobbyFailuresSeen++;
            Log.Add(LogLevel.Error, failure);
        }

        return m_LobbyLinks.Tally();
    }
}
