/*
 * Compares how long two child processes take from launch until they print the Arrived line: the
 * desktop client at its login screen and a bare window after one frame. Compare runs both in turn
 * beside one sandbox and returns the ratio of the medians. TimeToArrival starts this program again
 * with a role, which Run turns into the client or the window. LoginWatch and EmptyWindow print the
 * line and then ask their process to end.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Tarvo.Client;
using Tarvo.Desktop;
using Tarvo.Sandbox;
using Xna = Microsoft.Xna.Framework;

namespace Tarvo.Bench;

/// <summary>From process start to a usable login screen with a warm cache, against an empty window to its first frame.</summary>
internal sealed class StartupBenchmark : IBenchmark
{
    private const int Rounds = 7;
    private const string Arrived = "benchmark: arrived";

    public string Name => "startup";

    public double Run(string[] arguments)
    {
        NativeEnvironment.DoWithoutAScreen();
        return arguments switch
        {
            ["client", var dataFolder] => DesktopClient.Run(dataFolder, [], () => Runtime.Current.Get<LoginWatch>()),
            ["empty"] => RunEmptyWindow(),
            _ => Compare(),
        };
    }

    private static double RunEmptyWindow()
    {
        using var window = new EmptyWindow();
        window.Run();
        return 0;
    }

    private double Compare()
    {
        var folder = Directory.CreateTempSubdirectory("tarvo-startup");
        try
        {
            using var sandbox = new SandboxHost(new SandboxOptions(Path.Combine(folder.FullName, "sandbox")));

            // They take turns, so that a busy machine slows both alike. The first round only fills the cache.
            var rounds = Enumerable.Range(0, 1 + Rounds)
                .Select(_ => (Ours: TimeToArrival(sandbox, "client", folder.FullName), Baseline: TimeToArrival(sandbox, "empty")))
                .ToList()[1..];
            // The list above runs the processes just once; a lazy sequence would start them again
            // for each median.
            var ours = Timing.Percentile(rounds.Select(round => round.Ours), 50);
            var baseline = Timing.Percentile(rounds.Select(round => round.Baseline), 50);
            Console.WriteLine($"login screen {ours:0} ms, empty window {baseline:0} ms");
            return ours / baseline;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private double TimeToArrival(SandboxHost sandbox, params string[] role)
    {
        var start = sandbox.PointAtSandbox(ChildProcess.OfAssembly(GetType().Assembly.Location, [Name, .. role]));
        start.RedirectStandardOutput = true;

        // Taken before the start, so that creating the process counts too.
        var began = Stopwatch.GetTimestamp();
        using var process = Process.Start(start)!;
        // Killing a stuck child closes its output, so ReadLine below gives null and the wait ends
        // in an exception.
        using var giveUp = new Timer(_ => process.Kill(), null, TimeSpan.FromMinutes(1), Timeout.InfiniteTimeSpan);
        while ((process.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"{role[0]} failed.")) != Arrived)
        {
        }

        // Read before the child shuts down, since its exit is no part of the figure. Draining the
        // output keeps it from blocking on a full pipe, and waiting keeps it from running into the
        // next measurement.
        var elapsed = Stopwatch.GetElapsedTime(began);
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return elapsed.TotalMilliseconds;
    }

    /// <summary>Speaks up once a frame has been shown in which the login button can be clicked.</summary>
    private sealed class LoginWatch : Service
    {
        public override void BeginFrame()
        {
            if (Stage.Find<UILogin>() is { m_PanelLoginField.Visible: true, buttonLogin.Interactable: true })
            {
                Console.WriteLine(Arrived);
                Machine.Quit();
            }
        }
    }

    private sealed class EmptyWindow : Xna.Game
    {
        public EmptyWindow() => _ = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 1280,
            PreferredBackBufferHeight = 720,
            GraphicsProfile = GraphicsProfile.HiDef,
        };

        protected override void Draw(Xna.GameTime gameTime) => GraphicsDevice.Clear(Xna.Color.Black);

        protected override void EndDraw()
        {
            // The base call presents the frame, so the line may only be printed after it.
            base.EndDraw();
            Console.WriteLine(Arrived);
            Exit();
        }
    }
}
