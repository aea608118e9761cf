using System.Diagnostics;

namespace Tarvo.Sandbox;

/// <summary>The process of one map server: a headless game that keeps pace with the wall clock until its input ends.</summary>
public static class MapProcess
{
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1 / 30.0);

    /// <param name="opened">Called once the map is loaded and its rules have started.</param>
    public static int Run(MapLaunch launch, Action<MapServer>? opened = null)
    {
        Log.RedirectTo((level, line) =>
        {
            if (level != LogLevel.Info)
            {
                Console.Error.WriteLine($"Map {launch.MapId}: {line}");
            }
        });

        // Ctrl+C reaches the whole process group. The sandbox ends our input next, and we still have characters to save.
        Console.CancelKeyPress += (_, signal) => signal.Cancel = true;
        Task endOfInput = Task.Run(Console.In.ReadToEnd);
        using MapServer? map = MapServer.Start(launch, () => endOfInput.IsCompleted);
        if (map is null)
        {
            return 1;
        }

        opened?.Invoke(map);
        var watch = Stopwatch.StartNew();
        for (TimeSpan last = default; !endOfInput.IsCompleted && !map.Runtime.Host.QuitRequested;)
        {
            TimeSpan now = watch.Elapsed;
            map.Runtime.Step((float)(now - last).TotalSeconds);
            last = now;
            Thread.Sleep(Math.Max(0, (int)(now + FrameLength - watch.Elapsed).TotalMilliseconds));
        }

        return 0;
    }
}
