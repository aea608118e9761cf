/*
 * Drives animators frame by frame in a test host and checks states, clips, tracks and events.
 * Walker builds a graph with idle, walk and hit states, Play puts an animator for a graph on a new
 * object, and Counter counts the events that arrive there. Times are chosen between the moments at
 * which something changes, so that the length of a frame does not decide the result.
 */
using static Tarvo.Engine.AnimatorCondition;
using static Tarvo.Engine.AnimatorTransition;

namespace Tarvo.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each test has a host of its own.
    /// </summary>
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Parameters_pick_the_state_and_the_direction_and_turning_does_not_restart_the_cycle()
    {
        var animator = Play(Walker());
        animator.SetFloat("Undeclared", 3);
        animator.SetBool("Moving", true);
        animator.SetFloat("Pace", 2);
        animator.SetFloat("X", -1);
        _host.Advance(1);
        Assert.Equal("WalkLeft", animator.ClipName());

        animator.SetFloat("X", 0.8f);
        // The direction (0.8, 0.6) lies between Right and Up but nearer to Right, so WalkRight
        // must win.
        animator.SetFloat("Y", 0.6f);
        _host.Advance(0.5f);

        Assert.Equal("WalkRight", animator.ClipName());
        // At pace 2, a second and then half a second make 2 + 1 = 3 cycles. Had the turn restarted
        // the cycle, this would be 1.
        Assert.Equal(3, animator.NormalizedTime(), 0.1f);
        // Setting an undeclared parameter has not declared it, and a layer that does not exist
        // gives an empty clip name.
        Assert.Equal((false, ""), (animator.HasParameter("Undeclared"), animator.ClipName(5)));
    }

    [Fact]
    public void A_trigger_moves_both_layers_once_and_the_clip_plays_through_before_it_hands_back()
    {
        var animator = Play(Walker());
        var steps = animator.Object.Add<Counter>();

        animator.SetTrigger("Hit");
        // The Hit clip lasts half a second, so it is still playing after 0.4.
        _host.Advance(0.4f);
        Assert.Equal(("Hit", "Hit"), (animator.ClipName(0), animator.ClipName(1)));
        _host.Advance(2);

        Assert.Equal(("Idle", "Idle"), (animator.ClipName(0), animator.ClipName(1)));
        // One tick from each of the two layers. More would mean that the trigger had not been used
        // up.
        Assert.Equal(2, steps.Count);
    }

    [Fact]
    public void A_clip_shows_its_frames_and_tracks_on_a_child_and_can_end_its_object()
    {
        Sprite[] frames = [new(), new()];
        var clip = new AnimationClip
        {
            Loop = false,
            Frames = frames,
            Tracks = [AnimationTrack.Of(AnimatedProperty.Y, 0, 4), AnimationTrack.Of(AnimatedProperty.Alpha, 1, 1, 0)],
        };
        // The layer works on the child named Spark, which is added only after the animator, so it
        // has to be found later by its name.
        var layer = new AnimatorLayer { Target = "Spark", States = [new() { Clips = [clip], DestroyAtEnd = true }] };
        var animator = Play(new() { Layers = [layer] });
        var spark = animator.Object.AddChild("Spark").Add<SpriteRenderer>();

        _host.Advance(0.2f);
        Assert.Same(frames[0], spark.Sprite);
        _host.Advance(0.6f);
        Assert.Same(frames[1], spark.Sprite);
        // After 0.8 of the one-second clip, Y is 0.8 * 4 = 3.2. The alpha keys lie at 0, 0.5 and
        // 1, so alpha has gone 0.3 / 0.5 of the way from 1 to 0, which leaves 0.4.
        Assert.Equal(3.2f, spark.Object.Position.Y, 0.15f);
        Assert.Equal(0.4f, spark.Color.Alpha, 0.1f);
        _host.Advance(0.3f);

        Assert.False(spark.IsAlive());
    }

    [Fact]
    public void A_looping_clip_sends_its_events_every_cycle_and_none_while_disabled()
    {
        var clip = new AnimationClip { Events = [new() { Message = "Tick" }, new() { Time = 0.5f, Message = "Tick" }] };
        var animator = Play(new() { Layers = [new() { States = [new() { Clips = [clip] }] }] });
        var ticks = animator.Object.Add<Counter>();

        _host.Advance(2.2f);
        animator.Enabled = false;
        _host.Advance(2);

        // Ticks come at 0, 0.5, 1, 1.5 and 2. The next, at 2.5, falls in the time when the
        // animator is disabled.
        Assert.Equal(5, ticks.Count);
    }

    internal static AnimatorGraph Walker()
    {
        AnimationClip Walk(string way, float x, float y) => new() { Name = "Walk" + way, Direction = new Vector2(x, y) };
        // The transition from Walk to Idle names no condition and stands after the one that leads
        // to Walk on Moving; the first test relies on Walk holding while Moving is set. The event
        // time of 1 in Hit is a fraction of the clip, so it means the end of its half second.
        var layer = new AnimatorLayer
        {
            States =
            [
                new() { Name = "Idle", Clips = [new() { Name = "Idle" }] },
                new()
                {
                    Name = "Walk",
                    Clips = [Walk("Down", 0, -1), Walk("Left", -1, 0), Walk("Right", 1, 0), Walk("Up", 0, 1)],
                    DirectionX = "X",
                    DirectionY = "Y",
                    SpeedParameter = "Pace",
                },
                new()
                {
                    Name = "Hit",
                    Clips = [new() { Name = "Hit", Seconds = 0.5f, Events = [new() { Time = 1, Message = "Tick" }] }],
                },
            ],
            Transitions = [Any("Hit", Is("Hit")), AtEnd("Hit", "Idle"), Any("Walk", Is("Moving")), Between("Walk", "Idle")],
        };
        // The same layer stands here twice, so both layers run the same states from the same
        // parameters, and each sends its own events.
        return new AnimatorGraph
        {
            Parameters =
            [
                AnimatorParameter.Bool("Moving"), AnimatorParameter.Trigger("Hit"), AnimatorParameter.Float("Pace", 1),
                AnimatorParameter.Float("X"), AnimatorParameter.Float("Y"),
            ],
            Layers = [layer, layer],
        };
    }

    private static Animator Play(AnimatorGraph graph) => Stage.Add(new SceneObject()).Add(new Animator { Graph = graph });

    private sealed class Counter : Component
    {
        public int Count { get; private set; }

        /// <summary>
        /// The clips' events find this method by their message, "Tick", so the two names must stay
        /// the same.
        /// </summary>
        public void Tick() => Count++;
    }
}
