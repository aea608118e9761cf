using System.Diagnostics;
using System.Text.Json;

namespace Tarvo.Sandbox;

/// <summary>What the lobby tells a map server's process when it starts it.</summary>
/// <param name="Key">What the process shows the lobby to prove that it is the one that was started.</param>
public sealed record MapLaunch(int MapId, int LobbyPort, string DataFolder, string ContentUrl, string Key)
{
    public const string Switch = "--map-server";

    // In the environment because other users of the machine can read a command line.
    private const string Variable = "TARVO_MAP_LAUNCH";

    public static MapLaunch FromEnvironment() => JsonSerializer.Deserialize<MapLaunch>(
        Environment.GetEnvironmentVariable(Variable)
            ?? throw new InvalidOperationException("Only the lobby starts map servers."))!;

    public ProcessStartInfo ToStartInfo() => PassTo(ChildProcess.OfSandbox(Switch));

    /// <summary>Lets a process find this with <see cref="FromEnvironment"/>.</summary>
    public ProcessStartInfo PassTo(ProcessStartInfo start)
    {
        start.Environment[Variable] = JsonSerializer.Serialize(this);
        return start;
    }
}
