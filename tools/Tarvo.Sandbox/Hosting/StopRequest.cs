using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tarvo.Sandbox;

/// <summary>
/// The ways in which the sandbox is told to end: a signal, or the death of the <c>dotnet run</c> that started it.
/// </summary>
internal sealed class StopRequest : IDisposable
{
    private readonly TaskCompletionSource _requested = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly List<IDisposable> _watches = [];

    public StopRequest()
    {
        foreach (PosixSignal signal in new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP, PosixSignal.SIGQUIT })
        {
            _watches.Add(PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                _requested.TrySetResult();
            }));
        }

        if (!OperatingSystem.IsWindows())
        {
            WatchLauncher();
        }
    }

    public Task Requested => _requested.Task;

    public void Dispose() => _watches.ForEach(watch => watch.Dispose());

    [DllImport("libc", EntryPoint = "getppid")]
    private static extern int ParentId();

    private void WatchLauncher()
    {
        int launcher = ParentId();
        using Process? parent = Reaper.Find(launcher);

        // A shell may leave us running in the background on purpose.
        if (parent?.ProcessName == "dotnet")
        {
            _watches.Add(new Timer(_ => _ = ParentId() != launcher && _requested.TrySetResult(), null, dueTime: 0, period: 250));
        }
    }
}
