/*
 * Measures frame times, allocations and memory of a client in a crowd, with this one program
 * playing several roles. Without a role, Compare measures twice, with 25 and then 100 players.
 * Each Measure hosts a sandbox, whose map server is this program in the map role, and starts the
 * program again in the client role. The client waits for the crowd, warms up, plays the measured
 * frames and writes its Figures as a line of JSON, which the parent reads from its output.
 */
using System.Diagnostics;
using System.Text.Json;
using Tarvo.Client;
using Tarvo.Sandbox;

namespace Tarvo.Bench;

/// <summary>The whole client, HUD and bars on, among a moving crowd that a map server feeds it; and among a quarter of it.</summary>
internal sealed class CrowdBenchmark : IBenchmark
{
    private const int Players = 100;
    private const int MonstersPerPlayer = 3;
    private const int WarmUpFrames = 300;
    private const int MeasuredFrames = 600;

    public string Name => "crowd";

    public double Run(string[] arguments) => arguments switch
    {
        ["map", var players] => RunMap(int.Parse(players)),
        ["client", var players, var dataFolder] => RunClient(int.Parse(players), dataFolder),
        _ => Compare(),
    };

    private static int RunMap(int players) => MapProcess.Run(
        MapLaunch.FromEnvironment(), map => map.Object.Add(new Throng(map, players, players * MonstersPerPlayer)));

    private static int RunClient(int players, string dataFolder)
    {
        using var runtime = new Runtime(new Viewer { DataFolder = dataFolder });
        // The limit is a point on the clock and not a span, so the two waits below share the 180.
        void PlayUntil(Func<bool> condition) =>
            Viewer.Play(() => Clock.Now < 180 ? condition() : throw new TimeoutException("The crowd never gathered."));
        // The test counts down on this call's own copy: with 2 it sees 2, 1 and 0, and ends at the
        // third check.
        List<double> Play(int frames) => Viewer.Play(() => frames-- == 0);

        ClientApp.Start();
        PlayUntil(() => LobbyConnector.singleton is { Connected: true });

        // The sandbox takes an empty login straight to the village.
        LobbyConnector.singleton!.Send(new LoginMsg());
        // More than players leaves room for the client's own player. Waiting until nobody is being
        // redrawn keeps the crowd's first dressing out of the measured frames.
        PlayUntil(() => Player.m_OnlinePlayers.Count > players && !Player.m_OnlinePlayers.Values.Any(player => player.IsRedrawing));
        Stage.FindAll<Entity>().ForEach(entity => entity.m_BarCanvas?.ShowAll());
        Play(WarmUpFrames);

        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        var frames = Play(MeasuredFrames);
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        Console.WriteLine(JsonSerializer.Serialize(new Figures(
            MovingInView<Player>(), MovingInView<Monster>(), Timing.Percentile(frames, 50), Timing.Percentile(frames, 99),
            allocated / MeasuredFrames, Process.GetCurrentProcess().PeakWorkingSet64)));
        return 0;
    }

    private static int MovingInView<T>() where T : Entity => Stage.FindAll<T>()
        .Count(entity => entity.m_Agent is { IsMoving: true } && Camera.Main!.View.Contains(entity.Object.Position));

    private double Compare()
    {
        var (quarter, whole) = (Measure(Players / 4), Measure(Players));
        Console.WriteLine($"four times the crowd costs {whole.Median / quarter.Median:0.00} times as much");
        // The figure is how much of a frame's time the 99th percentile takes up; above 1 it
        // overruns.
        return whole.Percentile99 / Viewer.FrameMilliseconds;
    }

    // Each client has a process of its own, so that the memory and the garbage are its own too.
    private Figures Measure(int players)
    {
        var folder = Directory.CreateTempSubdirectory("tarvo-crowd");
        try
        {
            using var sandbox = new SandboxHost(new SandboxOptions(Path.Combine(folder.FullName, "sandbox"))
            {
                StartMap = launch => new ChildProcess(launch.PassTo(Role("map", $"{players}"))),
            });
            sandbox.Lobby.AdmitsBots = true;
            var start = sandbox.PointAtSandbox(Role("client", $"{players}", folder.FullName));
            start.RedirectStandardOutput = true;
            using var client = Process.Start(start)!;
            // ReadToEnd returns once the client's output is closed. Other lines are passed over,
            // and without a JSON line Last throws, so a client that failed gives no figure.
            var figures = JsonSerializer.Deserialize<Figures>(
                client.StandardOutput.ReadToEnd().Split('\n').Last(line => line.StartsWith('{')))!;
            Console.WriteLine(
                $"{players} players and {players * MonstersPerPlayer} monsters ({figures.Players} and {figures.Monsters} "
                + $"moving in view in the last frame): median {figures.Median:0.00} ms, 99th percentile {figures.Percentile99:0.00} ms, "
                + $"{figures.BytesPerFrame} bytes allocated a frame, peak memory {figures.PeakMemory >> 20} MB");
            return figures;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The benchmark's name goes first because Program picks by it and hands on the rest: "crowd
    /// map 25" reaches Run as "map", "25".
    /// </summary>
    private ProcessStartInfo Role(params string[] role) => ChildProcess.OfAssembly(GetType().Assembly.Location, [Name, .. role]);

    private sealed record Figures(int Players, int Monsters, double Median, double Percentile99, long BytesPerFrame, long PeakMemory);
}
