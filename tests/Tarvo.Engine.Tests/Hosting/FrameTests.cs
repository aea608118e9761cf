/*
 * Runs navigation, physics, animation, sound, interface and drawing together on one stage, which
 * the constructor gives a camera and a walkable square. Walker builds a figure that takes part in
 * nearly all of them, and both tests drive such figures by setting their velocity. One test counts
 * allocations and trigger exits over many frames. The other breaks five things at once and checks
 * that a healthy figure still moves, animates and is drawn.
 */
using static Tarvo.Engine.View;

namespace Tarvo.Engine.Tests;

/// <summary>What holds for a frame in which every subsystem is at work.</summary>
public sealed class FrameTests : IDisposable
{
    private readonly TestHost _host = new();

    public FrameTests()
    {
        Stage.Add("Camera").Add(new Camera { HalfHeight = 10 });
        Stage.Add("Ground").Add(new NavSurface { Mesh = new NavMeshBuilder().Walkable(new Rect(-9, -9, 18, 18)).Build() });
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Walkers_that_animate_cross_triggers_make_sounds_and_move_a_bar_allocate_nothing()
    {
        var zone = Stage.Add("Zone");
        zone.Add(new BoxCollider { Size = new Vector2(2, 30), IsTrigger = true });
        var gate = zone.Add<Gate>();
        var walkers = Enumerable.Range(0, 10).Select(row => Walker($"Walker {row}", row - 5)).ToArray();
        // The array is made before the measuring starts, since OverlapLine fills what it is given.
        var (bar, found) = (Bar(Theme.Red), new Collider[4]);
        ScreenCanvas.Show(Panel(Label("Walkers"), bar, Button("Stop")).At(Anchor.Top));

        Assert.Equal(0, Allocations.Of(() =>
        {
            for (var frame = 0; frame < 120; frame++)
            {
                foreach (var walker in walkers)
                {
                    // Sixty frames to the right and sixty back bring a walker home again, so the
                    // block can be run repeatedly from the same start.
                    walker.Velocity = new Vector2(frame < 60 ? 4 : -4, 0);
                }

                bar.Value = frame / 120f;
                Physics.OverlapLine(new Vector2(-9, 0), new Vector2(9, 0), found);
                _host.MoveMouse(new Vector2(640, 720 - frame));
                _host.Draw();
            }
        }));
        // One run of the block gives a walker at most two exits, one on the way out and one on the
        // way back. Eight for each walker thus also shows that the block was run more than once.
        Assert.Equal(4 * 2 * walkers.Length, gate.Crossings);
    }

    [Fact]
    public void A_failure_in_a_timer_an_animator_an_agent_or_a_drawing_is_logged_by_name_and_spares_the_others()
    {
        _host.Log.Expect("Saboteur");
        var saboteur = Walker("Saboteur", 5);
        // The saboteur must be the sole walker so far, for this search to find its animator. The
        // bystander is added later for that reason.
        var broken = Stage.Find<Animator>()!;
        saboteur.Stepped += () => throw new InvalidOperationException();
        broken.Every(0, 9, () => throw new InvalidOperationException());
        broken.Graph = new AnimatorGraph { Layers = [null!] };
        broken.Object.Add<BrokenRenderer>();
        ScreenCanvas.Show(Column(New<BrokenWidget>().Named("Saboteur"), Box(Theme.Red).Size(40, 40)).At(Anchor.BottomLeft));
        var bystander = Walker("Bystander", 0);

        bystander.Velocity = new Vector2(30, 0);
        _host.Step();
        var picture = _host.Picture();

        // One error each from the agent's Stepped handler, the timer, the null animator layer, the
        // renderer and the widget. The timer's interval of 9 seconds keeps it from failing a
        // second time.
        Assert.Equal(5, _host.Log.Errors.Length);
        // From -4 at 30 units a second, one unit of travel is a frame of 1/30 second.
        Assert.Equal(-3, bystander.Position.X, 0.01f);
        Assert.All(Stage.FindAll<Animator>().Skip(1), animator => Assert.True(animator.NormalizedTime() > 0));
        Assert.Equal((Color.White, Theme.Red), (picture[Camera.Main!.WorldToScreen(bystander.Position)], picture[20, 20]));
    }

    /// <summary>
    /// Starts at x -4, left of the trigger zone that spans -1 to 1, so a walker sent right has to
    /// enter it before it can leave. The clip changes both sprite and scale, which keeps the drawn
    /// size changing.
    /// </summary>
    private static NavAgent Walker(string name, float y)
    {
        var body = Stage.Add(new SceneObject(name) { Position = new Vector2(-4, y) });
        var walk = new AnimationClip
        {
            Frames = [new Sprite(Texture.White) { PixelsPerUnit = 1 }, new Sprite(Texture.White) { PixelsPerUnit = 2 }],
            Tracks = [AnimationTrack.Of(AnimatedProperty.Scale, 1, 1.2f, 1)],
        };
        body.Add<SpriteRenderer>();
        body.Add<Body>();
        body.Add<CircleCollider>();
        body.Add<AudioSource>();
        body.Add(new Animator { Graph = new AnimatorGraph { Layers = [new() { States = [new() { Clips = [walk] }] }] } });
        return new NavAgent(body) { Enabled = true };
    }

    private sealed class Gate : Component, ITriggerListener
    {
        private readonly AudioClip _creak = new() { Samples = new short[999] };

        public int Crossings { get; private set; }

        public void OnTriggerExit(Collider other)
        {
            // Relies on the leaving object having an AudioSource, as those built by Walker do. The
            // clip is a field so that no new one is made during the measured frames.
            Crossings++;
            other.Get<AudioSource>()!.PlayOnce(_creak);
        }
    }

    private sealed class BrokenRenderer : Renderer
    {
        /// <summary>
        /// Lies within the camera's view, so that Draw is reached and can throw.
        /// </summary>
        public override Rect Bounds => new(0, 0, 1, 1);

        public override void Draw(DrawList list) => throw new InvalidOperationException();
    }

    private sealed class BrokenWidget : Widget
    {
        protected override void Paint(Painter painter) => throw new InvalidOperationException();
    }
}
