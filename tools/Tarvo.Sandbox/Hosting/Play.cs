/*
 * Runs the sandbox and, unless told not to, the desktop client, and turns the way they end into an
 * exit code. Run owns the stop request and the host, while RunClient waits for the client's exit
 * or the stop, whichever comes first. The host is disposed of after RunClient returns, so the
 * client ends before its servers do.
 */
using System.Diagnostics;
using System.Net.Sockets;

namespace Tarvo.Sandbox;

/// <summary>What <c>./play</c> does: the sandbox and the game's window, each for as long as the other lasts.</summary>
internal static class Play
{
    private const string NoClient = "--no-client";

    public static async Task<int> Run(string[] arguments)
    {
        // Made before the host, so a signal during start-up is noted and acted on once something
        // awaits it.
        using var stop = new StopRequest();
        try
        {
            using var sandbox = new SandboxHost(OptionsFor(arguments));
            // Without a lobby, reading Lobby would throw.
            if (sandbox.IsLobbyUp)
            {
                sandbox.Lobby.AdmitsBots = arguments.Contains("-isBot");
            }

            Console.WriteLine("sandbox ready");
            if (arguments.Contains(NoClient))
            {
                await stop.Requested;
                return 0;
            }

            return await RunClient(sandbox.ClientStart(arguments), stop);
        }
        catch (Exception error)
            when (error is SocketException || error is IOException { InnerException.InnerException: SocketException })
        {
            // The socket error may come bare or two levels deep in an IOException; other errors
            // pass through.
            Console.Error.WriteLine($"The sandbox cannot open its ports. Is it running already? {error.Message}");
            return 1;
        }
    }

    private static SandboxOptions OptionsFor(string[] arguments) => new(Path.Combine(ClientApp.DataFolder, "sandbox"))
    {
        ContentPort = Setting("TARVO_CONTENT_PORT", SandboxOptions.UsualContentPort),
        LobbyPort = Setting("TARVO_LOBBY_PORT", SandboxOptions.UsualLobbyPort),
        WithLobby = !arguments.Contains(SceneTesting.Switch),
    };

    private static async Task<int> RunClient(ProcessStartInfo start, StopRequest stop)
    {
        using Process client = Process.Start(start)!;
        using ChildProcess reaper = Reaper.Watch(client);
        await Task.WhenAny(client.WaitForExitAsync(), stop.Requested);
        if (client.HasExited)
        {
            return client.ExitCode;
        }

        // The client alone: a browser that it opened is the player's.
        client.Kill();
        await client.WaitForExitAsync();
        // A requested stop counts as success, whatever code the killed client left.
        return 0;
    }

    /// <summary>
    /// Unset, unreadable or above 65535, such as 70000, gives the usual port; 0 is accepted.
    /// </summary>
    private static int Setting(string variable, int usual) =>
        ushort.TryParse(Environment.GetEnvironmentVariable(variable), out ushort port) ? port : usual;
}
