using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tarvo.Sandbox;

/// <summary>Something that the sandbox started, and that it stops by disposing of it.</summary>
public interface IRunningProcess : IDisposable
{
    bool HasEnded { get; }
}

/// <summary>
/// A process that ends when its standard input does. The system closes that pipe however we end, so the child never outlives us.
/// </summary>
public sealed class ChildProcess : IRunningProcess
{
    private static readonly TimeSpan TimeToSave = TimeSpan.FromSeconds(5);

    private bool _disposed;

    public ChildProcess(ProcessStartInfo start)
    {
        start.RedirectStandardInput = true;
        Process = Process.Start(start)!;
    }

    public Process Process { get; }

    public bool HasEnded => _disposed || Process.HasExited;

    /// <summary>How to start this same program in another of its roles.</summary>
    public static ProcessStartInfo OfSandbox(params IEnumerable<string> arguments) =>
        OfAssembly(typeof(ChildProcess).Assembly.Location, arguments);

    /// <summary>How to start a program on the runtime that runs this one.</summary>
    public static ProcessStartInfo OfAssembly(string path, params IEnumerable<string> arguments)
    {
        string root = Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "..", "..", "..");
        string host = Path.Combine(root, OperatingSystem.IsWindows() ? "dotnet.exe" : "dotnet");
        return new(Path.GetFullPath(host), [path, .. arguments]);
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        try
        {
            Process.StandardInput.Close();
        }
        catch (IOException)
        {
            // It has ended already, and the pipe with it.
        }

        if (!Process.WaitForExit(TimeToSave))
        {
            Process.Kill(entireProcessTree: true);
            Process.WaitForExit();
        }

        Process.Dispose();
    }
}
