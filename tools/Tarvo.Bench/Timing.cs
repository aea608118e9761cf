/*
 * Times actions by wall clock and reduces the samples to percentiles; Compare warms both actions
 * up before it takes a sample.
 */
using System.Diagnostics;

namespace Tarvo.Bench;

internal static class Timing
{
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    public static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The median milliseconds of each action. They take turns, so that a busy machine slows both alike.</summary>
    public static (double Ours, double Baseline) Compare(Action ours, Action baseline, int rounds)
    {
        // Runs untimed pairs until two seconds have passed, which keeps first-call costs such as
        // JIT compilation out of the samples.
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < WarmUp;)
        {
            ours();
            baseline();
        }

        var times = Enumerable.Range(0, rounds).Select(_ => (Ours: Milliseconds(ours), Baseline: Milliseconds(baseline))).ToList();
        return (Percentile(times.Select(time => time.Ours), 50), Percentile(times.Select(time => time.Baseline), 50));
    }

    public static double Percentile(IEnumerable<double> samples, double percent)
    {
        var sorted = samples.Order().ToList();
        // Nearest rank: 200 samples at 50 percent give index 99, the 100th smallest. Max keeps 0
        // percent at index 0; an empty list throws.
        return sorted[Math.Max(0, (int)Math.Ceiling(sorted.Count * percent / 100) - 1)];
    }
}
