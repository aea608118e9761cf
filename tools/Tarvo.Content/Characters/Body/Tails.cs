/*
 * Painters that draw a tail afresh for each frame of a rig. Chain strokes from link to link, and
 * Place turns each link into a point for the facing, the wag and the wind. The pig's curl is a
 * stamped stencil instead, moved by a pixel.
 */
namespace Tarvo.Content;

/// <summary>The tails, each a chain of (distance behind the hips, height, radius).</summary>
internal static class Tails
{
    public static readonly Painter Fox =
        Chain(Furs.Fox, Palette.Bone.Lit, new(2, 8, 1.2f), new(7, 7, 2.6f), new(10.5f, 9.5f, 2.9f), new(12, 12, 2.2f),
            new(12.5f, 15.5f, 0.8f));

    public static readonly Painter Cat =
        Chain(Furs.Cat, Palette.Bone.Lit, new(2, 8, 1), new(7, 6, 1), new(10, 7, 1), new(11, 10, 1), new(10.5f, 13, 1),
            new(11.5f, 15, 1));

    public static readonly Painter Lizard =
        Chain(Furs.Lizard, Furs.Lizard, new(1, 8, 2.3f), new(6, 4.5f, 2), new(10, 3, 1.5f), new(13, 4, 1), new(14.5f, 6, 0.7f));

    private static readonly Stencil Curl = new(11, """
        ....... ..ff............ .ff...
        ....... .f..f........... f..f..
        ....... .f.fff_......... f.ff..
        ....... ..f............. .f....
        """);

    /// <summary>
    /// The curl sits two pixels behind the hips in the side view, and drops by one whenever the
    /// sway is 0.5 or less.
    /// </summary>
    public static void Pig(Sketch sketch, Rig rig) =>
        sketch.Stamp(Curl, rig, rig.Hips + new Vector2(rig.Facing == Facing.Side ? -2 : 1, rig.Sway > 0.5f ? 0 : -1), Furs.Pig);

    private static Painter Chain(Ramp fur, Ramp tip, params Vector3[] links) => (sketch, rig) =>
    {
        for (int i = 1; i < links.Length; i++)
        {
            // Only the last stroke takes the tip's ramp, so five links give three strokes of fur
            // and one of tip.
            Ramp ramp = i == links.Length - 1 ? tip : fur;
            sketch.Stroke(Place(links[i - 1], rig), Place(links[i], rig), links[i - 1].Z, ramp, links[i].Z);
        }
    };

    // The further out a link is, the more it wags, and the more the wind of a run straightens it.
    private static Vector2 Place(Vector3 link, Rig rig)
    {
        float reach = link.X / 12;
        // Squaring the reach keeps the root still: a link at 2 swings 1/36 as far as one at 12.
        // Subtracting it from the phase makes the tip trail the root.
        float wag = reach * reach * MathF.Sin(Poses.Phase(rig.Frame) - reach);
        // Wind pulls the height halfway to 8 and pushes the link back. With a wind of 1, a link at
        // (12, 12) comes to height 10 and distance 14.
        float height = float.Lerp(link.Y, 8, 0.5f * rig.Pose.Wind);
        float behind = link.X + rig.Pose.Wind * Math.Abs(link.Y - 8) * reach * 0.5f;
        return rig.Hips + rig.Facing switch
        {
            Facing.Side => new Vector2(-behind, height + 1.2f * wag),
            Facing.Front => new Vector2(0.85f * behind + wag, height),
            _ => new Vector2(1.5f - 0.9f * behind + 1.5f * wag, height - 1),
        };
    }
}
