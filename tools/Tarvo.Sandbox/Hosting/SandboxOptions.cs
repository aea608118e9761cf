namespace Tarvo.Sandbox;

/// <summary>How a sandbox is set up. As it stands it takes free ports.</summary>
/// <param name="DataFolder">Where accounts and characters are kept.</param>
public sealed record SandboxOptions(string DataFolder)
{
    public const int UsualContentPort = 7770;
    public const int UsualLobbyPort = 7771;

    public int ContentPort { get; init; }

    public int LobbyPort { get; init; }

    public bool WithLobby { get; init; } = true;

    /// <summary>Where a new character begins.</summary>
    public int FirstMap { get; init; } = (int)MapId.Tutorial;

    /// <summary>The lobby's clock, in seconds from any moment.</summary>
    public Func<double> Now { get; init; } = () => Environment.TickCount64 / 1000.0;

    /// <summary>Where clients are sent for a map server that listens on the given port. A test may relay there.</summary>
    public Func<ushort, ushort> MapPortForClients { get; init; } = port => port;

    /// <summary>Starts the server of one map. It is called on the lobby's thread.</summary>
    public Func<MapLaunch, IRunningProcess> StartMap { get; init; } = launch => new ChildProcess(launch.ToStartInfo());
}
