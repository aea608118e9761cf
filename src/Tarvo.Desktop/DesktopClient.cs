using System.Runtime;
using Tarvo.Client;

namespace Tarvo.Desktop;

/// <summary>The client as a player runs it: in a window, with a data folder and the machine's keyring.</summary>
public static class DesktopClient
{
    /// <summary>Runs the game to its end and returns the exit code.</summary>
    /// <param name="started">Called in the new game, before its first frame.</param>
    public static int Run(string dataFolder, string[] arguments, Action? started = null)
    {
        // Start-up is mostly compiling. The runtime notes what this start needed, and next time compiles that on another core.
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile("startup.profile");

        var host = new DesktopHost { Arguments = arguments, DataFolder = dataFolder, Secrets = Keyring.SecretsOf(dataFolder) };
        return DesktopWindow.Run(host, () =>
        {
            ClientApp.Start();
            started?.Invoke();
        });
    }
}
