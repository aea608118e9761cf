/*
 * Paints the sword, the bow and the orb for whichever animation and frame the rig is in. Each
 * public method captures colours and returns a painter, which first decides from the animation
 * whether the weapon is held, stowed or left out, then places it by the rig's arms or torso.
 * DrawSword and DrawBow do the drawing from a point and an aim, and the aim must have length 1
 * because all distances are multiples of it.
 */
namespace Tarvo.Content;

/// <summary>
/// A character wears all three weapons at once. Each is in hand only during its own animations; otherwise the sword and the
/// bow are slung on the back and the orb floats at the shoulder. All share one draw order, so none is slung while
/// another is held.
/// </summary>
internal static class Weapons
{
    /// <summary>
    /// The string is drawn further up to this frame and is let go on the next.
    /// </summary>
    private const int LastAimingFrame = 4;

    public static Painter Sword(Ramp blade, Ramp guard, int length) => (sketch, rig) =>
    {
        if (rig.Animation is AnimationType.CarrySword or AnimationType.AttackSword)
        {
            // Smear looks at the pose one frame earlier, so the range must not start at 0. The
            // trail is painted first, and the blade then covers it.
            if (rig is { Animation: AnimationType.AttackSword, Frame: >= 3 and <= 5 })
            {
                Smear(sketch, rig, blade, length + 2);
            }

            DrawSword(sketch, rig.MainArm.End, rig.Heading(rig.Pose.Aim), blade, guard, length);
        }
        else if (!Utils.IsWeaponAnimation(rig.Animation))
        {
            (Vector2 grip, Vector2 aim) = rig.Facing switch
            {
                Facing.Front => (new Vector2(-9, 19), new Vector2(1, -0.7f)),
                Facing.Back => (new Vector2(6, 18), new Vector2(-1, -1)),
                _ => (new Vector2(-8, 20), new Vector2(0.25f, -1)),
            };
            // The aims above are not of length 1. Without normalising, (1, -0.7) would stretch the
            // sword by about 22 percent.
            DrawSword(sketch, rig.Torso + grip, Vector2.Normalize(aim), blade, guard, length);
        }
    };

    public static Painter Bow(Ramp wood, Ramp grip) => (sketch, rig) =>
    {
        // Frames outside 1 to 6 of the attack fall through to the next branch and show the bow as
        // it is carried.
        if (rig.Animation == AnimationType.AttackBow && rig.Frame is > 0 and < 7)
        {
            Vector2 aim = rig.Forwards;
            Vector2 hand = rig.OffArm.End + aim * (rig.Facing == Facing.Front ? 5 : 2);
            // The pull grows by 1.4 a frame, from 1.4 to 5.6 at frame 4, and drops to 0 for frames
            // 5 and 6, which also removes the arrow.
            DrawBow(sketch, hand, aim, wood, grip, rig.Frame <= LastAimingFrame ? 1.4f * rig.Frame : 0);
        }
        else if (rig.Animation is AnimationType.CarryBow or AnimationType.AttackBow)
        {
            Vector2 aim = new(rig.Facing == Facing.Back ? -1 : 1, -0.6f);
            DrawBow(sketch, rig.OffArm.End + 1.5f * aim, Vector2.Normalize(aim), wood, grip, 0);
        }
        else if (!Utils.IsWeaponAnimation(rig.Animation))
        {
            (Vector2 middle, Vector2 aim) = rig.Facing switch
            {
                Facing.Front => (new Vector2(4, 15), new Vector2(1, -0.8f)),
                Facing.Back => (new Vector2(-2, 11), new Vector2(-1, -1)),
                _ => (new Vector2(-7, 13), new Vector2(-1, -0.2f)),
            };
            DrawBow(sketch, rig.Torso + middle, Vector2.Normalize(aim), wood, grip, 0);
        }
    };

    public static Painter Orb(Ramp glass) => (sketch, rig) =>
    {
        // Unlike the other two, the orb has no branch that hides it: it goes on floating while the
        // sword or the bow is in use.
        bool held = rig.Animation is AnimationType.CarryWand or AnimationType.AttackWand;
        Vector2 centre = held
            ? rig.MainArm.End + 4 * rig.Heading(rig.Pose.Aim)
            : new Vector2(-13, 27);
        // Rounding comes after the sway, so the orb moves by whole pixels and its highlight keeps
        // its place on the glass.
        centre = Vector2.Round(centre + new Vector2(0, rig.Animation == AnimationType.AttackWand ? 0 : rig.Sway));
        sketch.Stroke(centre, centre, 2, glass);
        sketch.Dot(centre - Vector2.UnitX, Palette.White);
        if (rig is { Animation: AnimationType.AttackWand, Frame: >= 2 and <= 6 })
        {
            for (int i = 0; i < 6; i++)
            {
                Vector2 ray = Turn(Vector2.UnitX, i * MathF.Tau / 6 + rig.Frame * 0.5f);
                // Only at frame 5 do the rays have any length, from 4 to 7; in the other frames
                // both ends meet and each ray is a single point.
                sketch.Line(centre + 4 * ray, centre + (rig.Frame == 5 ? 7 : 4) * ray, glass.Bright);
            }
        }
    };

    /// <summary>The angle from one direction to another, anticlockwise, the short way round.</summary>
    private static float Angle(Vector2 from, Vector2 to) => MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to));

    /// <summary>
    /// Turns the same way as Angle measures, so turning a direction by its angle to another gives
    /// the other's direction.
    /// </summary>
    private static Vector2 Turn(Vector2 vector, float angle) => Vector2.Transform(vector, Matrix3x2.CreateRotation(angle));

    /// <summary>
    /// Measured along the aim from the grip, the pommel is at -2, the guard at 2 and the tip at
    /// length + 1. With length 12 the blade runs from 3 to 11 and its point ends at 13.
    /// </summary>
    private static void DrawSword(Sketch sketch, Vector2 grip, Vector2 aim, Ramp blade, Ramp guard, int length)
    {
        var across = new Vector2(-aim.Y, aim.X);
        sketch.Stroke(grip + 3 * aim, grip + (length - 1) * aim, 1.1f, blade);
        sketch.Stroke(grip + (length - 1) * aim, grip + (length + 1) * aim, 1.1f, blade, 0.5f);
        sketch.Line(grip - 2 * aim, grip + aim, Palette.Wood.Dark, outlined: true);
        sketch.Line(grip + 2 * aim - 2.2f * across, grip + 2 * aim + 2.2f * across, guard.Mid, outlined: true);
        sketch.Dot(grip - 2 * aim, guard.Light);
    }

    // The trail that the blade's tip left since the frame before, thinning towards its start.
    private static void Smear(Sketch sketch, Rig rig, Ramp blade, int reach)
    {
        Vector2 aim = rig.Heading(rig.Pose.Aim);
        float swing = Angle(aim, rig.Heading(Poses.Of(rig.Animation, rig.Frame - 1).Aim));
        for (float share = 0; share < 1; share += 0.02f)
        {
            Vector2 ray = Turn(aim, swing * share);
            // Share 0 is the blade's present direction, where the trail is 5 deep; it thins to
            // nothing towards the direction of the frame before.
            sketch.Line(rig.MainArm.End + (reach - 5 * (1 - share)) * ray, rig.MainArm.End + reach * ray, blade.Light);
        }
    }

    private static void DrawBow(Sketch sketch, Vector2 hand, Vector2 aim, Ramp wood, Ramp grip, float pull)
    {
        var across = new Vector2(-aim.Y, aim.X);
        float depth = 3.5f + 0.2f * pull;
        // A parabola through the hand: share runs from -1 to 1, 8 units to each side, and the ends
        // bend back by the full depth.
        Vector2 Stave(float share) => hand + 8 * share * across - depth * share * share * aim;

        // With no pull the nock lies in line with both ends, so the two halves of the string form
        // one straight line.
        Vector2 nock = hand - (depth + pull) * aim;
        sketch.Line(Stave(-1), nock, Palette.Bone.Mid);
        sketch.Line(Stave(1), nock, Palette.Bone.Mid);
        for (int i = -4; i < 4; i++)
        {
            sketch.Line(Stave(i / 4f), Stave((i + 1) / 4f), wood.Light, outlined: true);
        }

        sketch.Stroke(Stave(-0.5f), hand, 1, wood);
        sketch.Stroke(Stave(0.5f), hand, 1, wood);
        sketch.Stroke(hand, hand, 1.1f, grip);

        // The arrow sits on the nock and goes back with it: its tip is about 7.8 ahead of the hand
        // at frame 1 and 2.8 at frame 4.
        if (pull > 0)
        {
            sketch.Line(nock, nock + 12 * aim, Palette.Sand.Light);
            sketch.Line(nock + 12 * aim, nock + 13 * aim, Palette.Steel.Bright, outlined: true);
            sketch.Line(nock, nock + aim, Palette.Red.Mid);
        }
    }
}
