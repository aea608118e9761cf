/*
 * Supplies the painters for hair, in halves that go in front of the head and behind it. Most
 * styles stamp a fixed stencil at the head through Anatomy.OnHead, while Ponytail computes its
 * shape from the pose, and None fills a half that has nothing to draw. All the hair is painted in
 * Furs.Hair, whose middle tone the fur palette swaps for a dye.
 */
namespace Tarvo.Content;

/// <summary>The human's cropped hair, its long style, and the tuft and the crest that sit between any ears.</summary>
internal static class Hair
{
    /// <summary>
    /// The rows hold the front, side and back views. The last three rows of the front view are
    /// empty, which keeps the lower face clear, while the side and back views reach further down.
    /// </summary>
    private static readonly Stencil Cropped = new(30, """
        .....ff.f..... .....ff..f.... .....f.ff.....
        ...ffffffff... ...ffffffff... ...ffffffff...
        ..ff333fffff.. .fff333ffffff. ..ff333fffff..
        .ff33ff33ffff. .f33fff333ffff .ff33ff33ffff.
        ffffffffffffff fffffffffffff. ffffffffffffff
        ffff1fff1fffff ffffffff1ff1f. ffffffffffffff
        fff__ff___f_ff fffffff__f___. fffff1ffff1fff
        ff__________ff ff1fff_______. ff1ff1ff1f1fff
        _f__________f_ .f1ff________. _f1fffff1ffff_
        .............. .ffff________. _ffffffffffff_
        .............. ..fff________. ._ff1ff1ff1f_.
        .............. ...__________. ..__________..
        """);

    /// <summary>
    /// The digits 7 and 6 in the back view take the trim, which LongFront passes as red. They make
    /// the band where the ponytail is tied.
    /// </summary>
    private static readonly Stencil Fringe = new(30, """
        .....fffff...... ................ .....ffffff.....
        ...fffffffff.... ....ffffffff.... ...ffffffffff...
        ..ff3333f33fff.. ..fff3333fffff.. ..ff333ff333ff..
        .ff33ffff1f33ff. .ff33ffff333fff. .ff3ffffffff3ff.
        .ffffffff1fffff. .fffffffffffffff .ffffff77ffffff.
        .ffffff1___ffff. .fffffff1ffff_ff .fff1ff66ff1fff.
        .ffff1_______ff. .ff1ffff___f__.. .fff1ffffff1fff.
        .ff__________ff. .ff1ffff______.. .ff1ffffffff1ff.
        .ff__________ff. .ff1ffff______.. .ff1ffffffff1ff.
        .ff__________ff. .fffffff______.. .ffffffffffffff.
        .f____________f. ..ffffff______.. .ffffffffffffff.
        .f____________f. ...ff_f_______.. ..ffffffffffff..
        ..____________.. ...___________.. ...ff1ffff1ff...
        """);

    /// <summary>
    /// The back view is empty because Cropped already covers the whole head from behind.
    /// </summary>
    private static readonly Stencil Nape = new(22, """
        fffffff| ..ffff........ .......|
        .ffffff| ..ffff........ .......|
        """);

    // A forelock on the crown, low enough to stand between the ears of every race.
    private static readonly Stencil TuftCrown = new(32, """
        ...f| .......ff........... ...f|
        ..ff| ......fff3.......... ..ff|
        .f3f| .....ff3fff......... .fff|
        .fff| ....fff3ffff........ .fff|
        .f1f| ....ffffff1f........ .fff|
        .f.f| .....ff1f.f......... .f1f|
        ..f.| .....f...f.......... ..f.|
        """);

    // A strip of hair from the brow over the crown to the nape, spiked along its top.
    private static readonly Stencil CrestTop = new(33, """
        ..f..| ........f............. ..f..|
        .fff.| .....f.fff.f.......... .fff.|
        .f3f.| ....fff3f3fff......... .f3f.|
        .f3f.| ...ff3ffffff3f........ .fff.|
        .fff.| ...fffffffffff........ .fff.|
        .f1f.| ..ff1fffff1fff........ .f1f.|
        ..f..| ..ff.......1f......... .fff.|
        .....| ..f................... .f1f.|
        .....| ..f................... .fff.|
        .....| ..f................... ..f..|
        """);

    public static Painter ShortFront => Anatomy.OnHead(Cropped, Furs.Hair);

    public static Painter TuftFront => Anatomy.OnHead(TuftCrown, Furs.Hair);

    public static Painter CrestFront => Anatomy.OnHead(CrestTop, Furs.Hair);

    /// <summary>Nothing: the half of a style that has none, or a race's own bare head.</summary>
    public static void None(Sketch sketch, Rig rig)
    {
    }

    public static Painter ShortBack => Anatomy.OnHead(Nape, Furs.Hair);

    /// <summary>
    /// Its other half is Ponytail; this is the one style here that passes a trim, for the band in
    /// the stencil.
    /// </summary>
    public static Painter LongFront => Anatomy.OnHead(Fringe, Furs.Hair, Palette.Red);

    /// <summary>
    /// Draws the tail as two strokes through knot, belly and tip, all offsets from the head, with y
    /// growing upwards. From the side, wind pushes it backwards and sway lifts or lowers its tip;
    /// from the front and back, sway moves it sideways.
    /// </summary>
    public static void Ponytail(Sketch sketch, Rig rig)
    {
        // Wind strengthens the sway: the factor is 0.6 in still air and 1.6 at a wind of 1.
        float swing = rig.Sway * (0.6f + rig.Pose.Wind);
        // From the side, with a wind of 1 and no sway, this is 3: the belly moves from (-10, 22)
        // to (-11, 23.5) and the tip from (-9, 15) to (-13.5, 18), so the tail streams back and
        // rises.
        float wind = 3 * rig.Pose.Wind;
        (Vector2 knot, Vector2 belly, Vector2 tip) = rig.Facing switch
        {
            Facing.Side => (new Vector2(-7, 26), new Vector2(-10 - wind / 3, 22 + wind / 2),
                new Vector2(-9 - 1.5f * wind, 15 + wind + swing)),
            Facing.Back => (new Vector2(0, 23), new Vector2(swing / 2, 19), new Vector2(1.5f * swing, 12 + wind / 2)),
            _ => (new Vector2(5, 26), new Vector2(9, 22), new Vector2(9.5f + swing, 15 + wind / 2)),
        };
        // The thickness grows from 1.4 to 2.2 here and shrinks to 0.8 in the next stroke. Both use
        // 2.2 at the belly, so the tail shows no step where they meet.
        sketch.Stroke(rig.Head + knot, rig.Head + belly, 1.4f, Furs.Hair, 2.2f);
        sketch.Stroke(rig.Head + belly, rig.Head + tip, 2.2f, Furs.Hair, 0.8f);
        if (rig.Facing == Facing.Side)
        {
            // Ties the tail with a short upright red line from (-8, 26) to (-8, 25). It comes
            // after the strokes, which would otherwise paint over it; from behind, the band in
            // Fringe does this job.
            sketch.Line(rig.Head + knot - Vector2.UnitX, rig.Head + knot - Vector2.One, Palette.Red.Mid);
        }
    }
}
