namespace Tarvo.Bench;

/// <summary>A host that claims a screen but shows nothing, so that a frame costs all that it does short of the rasteriser.</summary>
internal sealed class Viewer : Host
{
    private const float FrameLength = 1 / 30f;

    public const double FrameMilliseconds = 1000 * FrameLength;

    public override bool HasGraphics => true;

    /// <summary>Runs frames at the game's own pace, and gives the milliseconds of work in each.</summary>
    public static List<double> Play(Func<bool> isOver)
    {
        var (runtime, list) = (Runtime.Current, new DrawList());
        var frame = () =>
        {
            runtime.Step(FrameLength);
            runtime.Draw(list);
        };

        List<double> frames = [];
        while (!isOver())
        {
            frames.Add(Timing.Milliseconds(frame));
            Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, FrameMilliseconds - frames[^1])));
        }

        return frames;
    }
}
