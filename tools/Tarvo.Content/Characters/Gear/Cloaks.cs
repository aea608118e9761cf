/*
 * Paints the back of a cloak row by row, from the shoulders down to a hem in its own colour; wind
 * shortens the cloth, spreads it and makes it ripple more.
 */
namespace Tarvo.Content;

/// <summary>Cloaks, which hang from the shoulders and stream behind a runner.</summary>
internal static class Cloaks
{
    private const int Shoulders = 16;

    public static Painter Cape(Ramp cloth, Ramp hem) => (sketch, rig) =>
    {
        float wind = rig.Pose.Wind;
        // Still air gives a length of 12 and a wind of 1 gives 9. The loop takes in both ends, so
        // 13 or 10 rows are drawn.
        int length = 12 - (int)MathF.Round(3 * wind);
        for (int i = 0; i <= length; i++)
        {
            float share = i / (float)length;
            // The share is 0 at the shoulders, which pins the cloth there. In a light wind, such
            // as 0.2, the rounded factor is 0 and the wave keeps its shape.
            float ripple = share * (0.3f + wind) * MathF.Sin(2 * Poses.Phase(rig.Frame) * MathF.Round(wind + 0.2f) - 3 * share);
            float half = 4.6f + share * (2 + wind);
            (float left, float right) = rig.Facing == Facing.Side
                ? (-4.6f - share * (2.5f + 6 * wind) + ripple, -3 * wind * share)
                : (ripple - half, ripple + half);
            int y = Shoulders - i + (int)rig.Torso.Y;

            // From the front one sees the lining, which is in shadow.
            Ramp ramp = i == length ? hem : cloth;
            sketch.Row(rig.Torso.X + left, rig.Torso.X + right, y, rig.Facing == Facing.Front ? ramp.Shaded : ramp);
            if (rig.Facing == Facing.Back && i > 3 && i < length)
            {
                sketch.Dot(new(ripple - 0.45f * half, y), cloth.Dark);
                sketch.Dot(new(ripple + 0.35f * half, y), cloth.Dark);
            }
        }
    };
}
