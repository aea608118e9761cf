/*
 * Checks that presses handed to the host faster than frames go by are neither lost nor merged. The
 * tests queue raw events with TestHost.Input, and a Watcher on the stage notes what Keyboard and
 * Mouse report from within Update and FixedUpdate.
 */
namespace Tarvo.Engine.Tests;

public sealed class InputTests
{
    [Theory]
    [InlineData(1 / 144f)]
    [InlineData(1 / 30f)]
    [InlineData(1 / 8f)]
    public void Every_press_is_seen_once_per_frame_and_once_per_fixed_step(float frameLength)
    {
        using var host = new TestHost { FrameLength = frameLength };
        var watcher = Stage.Add("Watcher").Add<Watcher>();
        InputEvent down = new(InputKind.KeyDown, Key.E), up = new(InputKind.KeyUp, Key.E);

        // Three taps in one call and then a key held down make four presses. Watcher adds at most
        // one per look, so the taps must be spread over separate frames and fixed steps to be
        // counted.
        host.Input(down, up, down, up, down, up);
        host.Hold(Key.E);
        // A second of holding must add nothing more, whether it is cut into 144 frames or 8.
        host.Advance(1);

        Assert.Equal((4, 4), (watcher.InFrames, watcher.InFixedSteps));
    }

    [Fact]
    public void A_click_is_seen_where_it_happened_though_the_mouse_moves_on_within_the_frame()
    {
        using var host = new TestHost();
        var watcher = Stage.Add("Watcher").Add<Watcher>();
        Vector2[] places = [new(10, 10), new(500, 300)];

        host.Input([.. places.SelectMany(place => new InputEvent[]
        {
            new(InputKind.MouseMove, Position: place), new(InputKind.KeyDown, Key.Mouse0), new(InputKind.KeyUp, Key.Mouse0),
        })]);

        // No step is asked for after Input, so the call itself has to run the frames in which both
        // clicks are seen.
        Assert.Equal(places, watcher.Clicks);
    }

    private sealed class Watcher : Component
    {
        public readonly List<Vector2> Clicks = [];
        public int InFrames;
        public int InFixedSteps;

        protected override void FixedUpdate() => InFixedSteps += Keyboard.WasPressed(Key.E) ? 1 : 0;

        protected override void Update()
        {
            InFrames += Keyboard.WasPressed(Key.E) ? 1 : 0;
            if (Mouse.WasPressed())
            {
                // The position is read in the same update as the press, so it must be the place of
                // that press and not the last one the mouse reached.
                Clicks.Add(Mouse.Position);
            }
        }
    }
}
