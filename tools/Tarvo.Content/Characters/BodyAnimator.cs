using static Tarvo.Engine.AnimatorCondition;
using static Tarvo.Engine.AnimatorTransition;

namespace Tarvo.Content;

/// <summary>
/// The state machine of a character: layer 0 is the upper body, layer 1 the legs. Their clips are only names and clocks, from
/// which the client picks the composed sprites. A third layer raises a gravestone while the body shows nothing.
/// </summary>
internal static class BodyAnimator
{
    /// <summary>Between the speeds of a walk and a sprint.</summary>
    public const float RunSpeed = 4;

    public const string GraveName = "Grave";

    // A blow takes half a second and lands in its middle, so it starts this long before its cast ends.
    private const float WindUp = 0.28f;
    private const float BlowSeconds = 0.5f;

    // Leaving a blow before its time wraps round keeps its first frame from showing again.
    private const float BlowEnd = 0.86f;

    // Each cast: its parameter, the pose held while the cast time runs, and the blow that ends it.
    private static readonly (string Flag, AnimationType Held, AnimationType Blow)[] Casts =
    [
        ("ATTACK_SWORD", AnimationType.CarrySword, AnimationType.AttackSword),
        ("ATTACK_BOW", AnimationType.CarryBow, AnimationType.AttackBow),
        ("ATTACK_WAND", AnimationType.CarryWand, AnimationType.AttackWand),
        ("CAST_SPELL_POSITIF", AnimationType.Incantation, AnimationType.LaunchSpellPositif),
        ("CAST_SPELL_NEGATIF", AnimationType.Incantation, AnimationType.LaunchSpellNegatif),
    ];

    private static readonly (string Flag, AnimationType Pose)[] Carries =
        [("CARRY_SWORD", AnimationType.CarrySword), ("CARRY_BOW", AnimationType.CarryBow),
            ("CARRY_WAND", AnimationType.CarryWand)];

    // The legs take their frame number from the upper body, so every pose that can be held on the move has a state for each pace.
    private static readonly (string Name, float Seconds, AnimatorCondition[] When)[] Paces =
    [
        ("Running", 0.56f, [Is("MOVING"), Above("Speed", RunSpeed)]),
        ("Walking", 0.72f, [Is("MOVING")]),
        ("Standing", 1, []),
    ];

    public static AnimatorGraph Build(Sprite grave) => new()
    {
        Name = "PlayerBody",
        Parameters =
        [
            .. new[] { "MOVING", "CASTING", "MOVING_AND_CASTING", "DEAD" }
                .Concat(Casts.Select(cast => cast.Flag))
                    .Concat(Carries.Select(carry => carry.Flag)).Select(AnimatorParameter.Bool),
            AnimatorParameter.Float("CAST_TIME"),
            AnimatorParameter.Float("Speed"),
            AnimatorParameter.Float("LookX"),
            AnimatorParameter.Float("LookY", -1),
        ],
        Layers = [Half(legs: false), Half(legs: true), Grave(grave)],
    };

    private static AnimatorLayer Half(bool legs)
    {
        AnimatorTransition[] gaits = [Any("Run", Paces[0].When), Any("Walk", Paces[1].When)];
        AnimatorTransition[] choices =
        [
            .. Casts.Select(cast => Any($"{cast.Blow}", Is(cast.Flag), Below("CAST_TIME", WindUp))),
            .. Casts.Select(cast => (cast.Flag, cast.Held)).Concat(Carries)
                .SelectMany(held => Paces.Select(pace => Any($"{held.Item2}{pace.Name}", [Is(held.Flag), .. pace.When]))),
            .. gaits,
            Any("Stop"),
        ];

        // A blow plays through even when its cast is over, and then goes straight to whatever comes next.
        IEnumerable<AnimatorTransition> Finish(string blow) => choices
            .Select(next =>
                new AnimatorTransition { From = blow, To = next.To, Conditions = next.Conditions, ExitTime = BlowEnd })
            .Append(Between(blow, blow));

        return new()
        {
            States =
            [
                State("Stop", AnimationType.Stop, Paces[2].Seconds),
                State("Walk", AnimationType.Walk, Paces[1].Seconds),
                State("Run", AnimationType.Run, Paces[0].Seconds),
                State("Dead", AnimationType.Wait, 0.25f),
                .. Casts.Select(cast => State($"{cast.Blow}", cast.Blow, BlowSeconds)),
                .. Casts.Select(cast => cast.Held).Distinct()
                    .SelectMany(pose => Paces.Select(pace => State($"{pose}{pace.Name}", pose, pace.Seconds))),
            ],
            Transitions =
                [Any("Dead", Is("DEAD")), .. legs ? gaits : [], .. Casts.SelectMany(cast => Finish($"{cast.Blow}")), .. choices],
        };
    }

    private static AnimatorState State(string name, AnimationType family, float seconds) => new()
    {
        Name = name,
        DirectionX = "LookX",
        DirectionY = "LookY",
        Clips = Array.ConvertAll(Utils.Directions, direction => new AnimationClip
        {
            Name = Utils.GetClipName(family) + direction,
            Seconds = seconds,
            Direction = Utils.GetVectorWithDirection(direction),
        }),
    };

    private static AnimatorLayer Grave(Sprite stone)
    {
        AnimationTrack drop = AnimationTrack.Of(AnimatedProperty.Y, 1, 0.6f, 0, 0.15f, 0);
        return new()
        {
            Target = GraveName,
            States =
            [
                new() { Name = "Alive", Clips = [new() { Frames = [null] }] },
                new() { Name = "Dead", Clips = [new() { Frames = [stone], Tracks = [drop], Seconds = 0.35f, Loop = false }] },
            ],
            Transitions = [Any("Dead", Is("DEAD")), Any("Alive")],
        };
    }
}
