/*
 * Turns an animation and a frame number into a Pose, which Rig then projects for one direction. Of
 * is the way in: attacks and launched spells are read from the tables, walking and running come
 * from Stride, chanting from Chant, and the carried weapons start from Guard. The frame indexes
 * the tables directly, so it must lie from 0 to 7. Braced, Lunge and Recoil must stay above the
 * tables that copy them, because static fields are initialised in textual order.
 */
namespace Tarvo.Content;

/// <summary>The twelve animations, as eight poses each.</summary>
internal static class Poses
{
    /// <summary>
    /// The main foot stands 2 back here and 4 forwards in Lunge, so going from one to the other
    /// reads as a step of 6 pixels.
    /// </summary>
    private static readonly Pose Braced = new() { MainFoot = new(-2, 0), OffFoot = new(2, 0) };
    /// <summary>
    /// Rig applies Lean in the side view alone, moving the torso by 1 and the head by 2. The feet
    /// ignore Rise, so lowering the hips also bends the knees there.
    /// </summary>
    private static readonly Pose Lunge = new() { MainFoot = new(4, 0), OffFoot = new(-3, 0), Rise = -1, Lean = 1, Wind = 0.6f };
    private static readonly Pose Recoil = Braced with { Lean = -1 };

    /// <summary>
    /// The hand rises behind the shoulder up to the third pose, then sweeps forwards and across the
    /// body, where outwards turns negative. Aim need not have length 1, since Rig.Heading
    /// normalises it, but it must not be zero.
    /// </summary>
    private static readonly Pose[] Slash =
    [
        Braced with { MainHand = new(8, 13, 0), OffHand = new(6, 11, 2), Aim = new(0.4f, 1, -0.2f) },
        Recoil with { MainHand = new(9, 17, -3), OffHand = new(6, 12, 4), Aim = new(0.4f, 1, -0.5f) },
        Recoil with { MainHand = new(9, 18, -5), OffHand = new(5, 12, 5), Aim = new(0.6f, 0.7f, -0.8f) },
        Lunge with { MainHand = new(9, 17, 5), OffHand = new(6, 11, 0), Aim = new(0.9f, 0.6f, 0.7f) },
        Lunge with { MainHand = new(3, 13, 8), OffHand = new(7, 11, -3), Aim = new(0.2f, 0, 1) },
        Lunge with { MainHand = new(-1, 11, 6), OffHand = new(7, 11, -4), Aim = new(-1, -0.45f, 0.8f) },
        Lunge with { MainHand = new(-1, 11, 5), OffHand = new(7, 10, -3), Aim = new(-1, -0.45f, 0.6f) },
        Braced with { MainHand = new(5, 10, 5), OffHand = new(6, 10, 0), Aim = new(0.7f, 0.4f, 0.8f) },
    ];

    /// <summary>
    /// The off hand stays out in front while the main hand draws back from 5 to 0, then flies off
    /// behind at the release. From behind, Rig.Arm lifts hands that reach far forwards: an off hand
    /// at (2, 13, 9) is drawn as if at (9, 20, 9).
    /// </summary>
    private static readonly Pose[] Shot =
    [
        Braced with { OffHand = new(8, 11, 6), MainHand = new(4, 11, 2) },
        Braced with { OffHand = new(2, 13, 8), MainHand = new(1, 13, 5) },
        Braced with { OffHand = new(2, 13, 9), MainHand = new(1, 13, 3) },
        Recoil with { OffHand = new(2, 13, 9), MainHand = new(1, 13, 1) },
        Recoil with { OffHand = new(2, 13, 9), MainHand = new(1, 13, 0) },
        Braced with { OffHand = new(2, 13, 10), MainHand = new(7, 15, -4), Wind = 0.5f },
        Braced with { OffHand = new(2, 13, 9), MainHand = new(7, 13, -4), Wind = 0.3f },
        Braced with { OffHand = new(8, 11, 6), MainHand = new(6, 11, -1) },
    ];

    /// <summary>
    /// The first four poses leave Aim at its default, straight up; it tips forwards with the lunge.
    /// </summary>
    private static readonly Pose[] Hurl =
    [
        Braced with { MainHand = new(7, 12, 3), OffHand = new(6, 11, 2) },
        Recoil with { MainHand = new(9, 15, -2), OffHand = new(5, 12, 4) },
        Recoil with { MainHand = new(10, 17, -6), OffHand = new(4, 13, 5) },
        Recoil with { MainHand = new(10, 18, -6), OffHand = new(4, 13, 6) },
        Lunge with { MainHand = new(7, 15, 6), OffHand = new(6, 11, 0), Aim = new(0, 0.3f, 1) },
        Lunge with { MainHand = new(4, 14, 9), OffHand = new(7, 11, -4), Aim = Vector3.UnitZ },
        Lunge with { MainHand = new(4, 13, 8), OffHand = new(7, 11, -3), Aim = Vector3.UnitZ },
        Braced with { MainHand = new(6, 12, 5), OffHand = new(6, 10, 0), Aim = new(0.4f, 1, 0.6f) },
    ];

    /// <summary>
    /// No hand here meets the condition for the lift in Rig.Arm: each is either no more than 4
    /// forwards or at least 9 outwards.
    /// </summary>
    private static readonly Pose[] Blessing =
    [
        Hands(new() { Rise = -1, EyesShut = true }, 2, 12, 4),
        Hands(new() { Rise = -1, Breath = 1, EyesShut = true }, 5, 11, 4),
        Hands(new(), 9, 14, 6),
        Hands(new() { Rise = 1, Wind = 0.4f }, 10, 19, 7),
        Hands(new() { Rise = 1, Wind = 0.6f }, 9, 21, 7),
        Hands(new() { Rise = 1, Wind = 0.4f }, 9, 21, 7),
        Hands(new(), 10, 17, 6),
        Hands(new(), 8, 12, 3),
    ];

    /// <summary>
    /// The lunging hands do meet that condition, so from behind (5, 14, 6) becomes (7.8, 16.8, 6).
    /// </summary>
    private static readonly Pose[] Curse =
    [
        Hands(Braced, 2, 12, 4),
        Hands(Recoil, 7, 12, -2),
        Hands(Recoil, 8, 13, -4),
        Hands(Lunge, 5, 14, 6),
        Hands(Lunge, 2, 14, 9),
        Hands(Lunge, 2, 14, 9),
        Hands(Lunge, 3, 13, 8),
        Hands(Braced, 5, 11, 3),
    ];

    /// <summary>
    /// Walking dips the hips at frames 0 and 4, when the feet are furthest apart; running dips one
    /// frame later and rises at 3 and 7. The run's hands swing at most 4.5 forwards, which is just
    /// within the limit of Rig.Arm, so they are not lifted from behind. Any animation not named
    /// here stands and breathes.
    /// </summary>
    public static Pose Of(AnimationType animation, int frame) => animation switch
    {
        AnimationType.Walk => Stride(frame, reach: 3.4f, lift: 2, hand: new(6, 9, 3)) with
        {
            Rise = frame % 4 == 0 ? -1 : 0,
            Wind = 0.35f,
        },
        AnimationType.Run => Stride(frame, reach: 5, lift: 3.6f, hand: new(6, 11, 4.5f)) with
        {
            Rise = (frame % 4) switch { 1 => -1, 3 => 1, _ => 0 },
            Lean = 1,
            Wind = 1,
        },
        AnimationType.CarrySword => Guard(frame) with { MainHand = new(8, 11, 6), Aim = new(0.45f, 1.3f, 1.1f) },
        AnimationType.CarryBow => Guard(frame) with { MainHand = new(6, 10, -1), OffHand = new(9, 11, 6) },
        AnimationType.CarryWand => Guard(frame) with { MainHand = new(10, 11, 9) },
        AnimationType.AttackSword => Slash[frame],
        AnimationType.AttackBow => Shot[frame],
        AnimationType.AttackWand => Hurl[frame],
        AnimationType.Incantation => Chant(frame),
        AnimationType.LaunchSpellPositif => Blessing[frame],
        AnimationType.LaunchSpellNegatif => Curse[frame],
        _ => new() { Breath = frame / 4 },
    };

    /// <summary>Where a frame lies in its cycle, in radians.</summary>
    public static float Phase(int frame) => frame * MathF.Tau / CompressedPlayerTexture.FramesPerSlot;

    /// <summary>
    /// Integer division gives 0 for frames 0 to 3 and 1 for 4 to 7, one slow breath a cycle.
    /// </summary>
    private static Pose Guard(int frame) => Braced with { Breath = frame / 4, OffHand = new(6, 11, 3) };

    private static Pose Chant(int frame)
    {
        (float sin, float cos) = MathF.SinCos(Phase(frame));
        // Outwards is mirrored between the arms, so the opposite signs of cos move both hands the
        // same way and keep them 8 apart, while sin raises one as the other sinks. At frame 2 they
        // are at heights 14.4 and 11.6.
        return new()
        {
            MainHand = new(4 + cos, 13 + 1.4f * sin, 6),
            OffHand = new(4 - cos, 13 - 1.4f * sin, 6),
            Wind = 0.3f,
            EyesShut = true,
        };
    }

    /// <summary>
    /// Equal numbers give a symmetric gesture, because Rig flips outwards for the off arm. The body
    /// is copied, so the shared poses stay as they are.
    /// </summary>
    private static Pose Hands(Pose body, float outwards, float up, float forwards) =>
        body with { MainHand = new(outwards, up, forwards), OffHand = new(outwards, up, forwards) };

    // Each foot lifts while it travels forwards, and each arm swings against the leg of its side.
    private static Pose Stride(int frame, float reach, float lift, Vector3 hand)
    {
        (float sin, float cos) = MathF.SinCos(Phase(frame));
        // With a reach of 3.4, frame 0 puts the main foot 3.4 forwards and its hand fully back.
        // The foot slides back along the ground until frame 4, then returns through the air,
        // highest at frame 6. Squaring cos raises the hands at both ends of the swing.
        return new()
        {
            MainFoot = new(reach * cos, lift * Math.Max(0, -sin)),
            OffFoot = new(-reach * cos, lift * Math.Max(0, sin)),
            MainHand = new(hand.X, hand.Y + 0.6f * cos * cos, -hand.Z * cos),
            OffHand = new(hand.X, hand.Y + 0.6f * cos * cos, hand.Z * cos),
        };
    }
}
