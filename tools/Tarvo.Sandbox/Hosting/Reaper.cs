using System.Diagnostics;

namespace Tarvo.Sandbox;

/// <summary>A small process that ends the client when the sandbox is killed outright and cannot do so itself.</summary>
internal static class Reaper
{
    public const string Switch = "--reap";

    public static ChildProcess Watch(Process client) => new(ChildProcess.OfSandbox(Switch, client.Id.ToString()));

    public static int Run(int processId)
    {
        using Process? client = Find(processId);
        Console.In.ReadToEnd();
        if (client is { HasExited: false })
        {
            client.Kill();
        }

        return 0;
    }

    public static Process? Find(int processId)
    {
        try
        {
            return Process.GetProcessById(processId);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
