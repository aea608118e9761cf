/*
 * Builds the Figure of each creature from a drawing callback and a few fixed numbers. Nothing is
 * painted when a factory runs; the callback draws later, on the canvas and for the stance it is
 * given. Each callback first turns the stance into offsets, then draws from back to front, so the
 * order of the calls matters. Face serves the slime and the shroom, and ToadFace the toad.
 */
using static Tarvo.Content.Palette;

namespace Tarvo.Content;

/// <summary>The creatures that go neither on two legs nor on four.</summary>
public static class Beasts
{
    /// <summary>
    /// The middle column. Side views face towards larger x.
    /// </summary>
    private const int X = 28;
    /// <summary>
    /// The ground row. Rows count downwards, so Foot - 15 lies fifteen rows above the ground.
    /// </summary>
    private const int Foot = 48;

    public static Figure Slime(Ramp jelly) => new((c, pose) =>
    {
        // Positive squash makes the body wider and lower, negative makes it narrower and taller. A
        // Stride of 1 gives -1.6, and a Strike of -1 gives 2, a crouch before the blow.
        float squash = pose.Doing == Doing.Idle ? pose.Swing * 0.7f : -pose.Stride * 1.6f - pose.Strike * 2;
        int hop = pose.Stride > 0 || pose.Strike == 1 ? 4 : 0;
        // With a Stride of 1 the hop is 4 and the top is 48 - 4 - 15 - 2.4 = 26.6. The highlight
        // and the face use it cut to 26, so they keep to whole rows.
        float top = Foot - hop - 15 + squash * 1.5f;
        c.Blob(X, Foot - hop - 4, 10 + squash, 4.5f, jelly).Blob(X, top + 7, 8.4f + squash, 7, jelly, shiny: true)
            .Rect(X - 6, Foot - hop - 4, 11, 2, jelly.Mid).Dot(X - 4, (int)top + 3, White).Outline();
        Face(c, pose, (int)top + 6, 3, jelly.Deep);
    }, 20, 17, 8, Fall.Flat);

    public static Figure Shroom(Ramp cap) => new((c, pose) =>
    {
        int y = Foot - 20 + pose.Bob;
        // The cap sways with each step, and leans into a blow when seen from the side.
        float tilt = pose.Stride + (pose.Aspect == Aspect.Side ? pose.Strike * 3 : 0);
        // Stride lifts one foot at a time: a positive one raises the left foot, a negative one the
        // right, by two rows for each unit.
        c.Part(p => p.Blob(X - 3.5f, Foot - 2 - Math.Max(pose.Stride, 0) * 2, 3, 2, Bone.Shaded)
            .Blob(X + 3.5f, Foot - 2 + Math.Min(pose.Stride, 0) * 2, 3, 2, Bone.Shaded).Blob(X, y + 11, 6.6f, 6.4f, Bone.Lit));
        Face(c, pose, y + 9, 2, Bone.Deep);
        // The erase cuts the round cap flat at y + 6, and the dark ellipse then closes the cut, so
        // it has to come after. The spots share the cap's tilt to stay in place on it.
        c.Part(p => p.Blob(X + tilt, y + 4, 12, 10, cap, shiny: true).Erase(0, y + 6, 56, 30)
            .Ellipse(X + tilt, y + 6, 11, 1.4f, cap.Dark)
            .Ellipse(X + tilt - 5, y, 2.4f, 2, White).Ellipse(X + tilt + 3, y - 3, 2, 1.4f, White)
            .Ellipse(X + tilt + 7, y + 2, 2, 1.6f, Bone.Mid));
    }, 20, 27, 14, Fall.Sideways);

    public static Figure Bat(Ramp skin) => new((c, pose) =>
    {
        int y = Foot - 17 + pose.Swing;
        // The wing tips beat against the body: a Swing of 1 lowers the body to row 32 and raises
        // the tips to 26, while -1 puts them at 30 and 36.
        int flap = pose.Swing * -6;
        float span = pose.Aspect == Aspect.Side ? 0.7f : 1;
        foreach (float side in new[] { -span, span })
        {
            // The flap counts in full at the tip, about half at the inner points and not at all at
            // the root, so the wing bends and stays attached.
            c.Part(p => p.Polygon(skin.Shaded, X, y - 2, X + side * 9, y - 6 + flap * 0.6f, X + side * 17, y + flap,
                X + side * 12, y + 1 + flap * 0.6f,
                X + side * 11, y + 5 + flap * 0.5f, X + side * 7, y + 2, X, y + 4));
        }

        c.Part(p => p.Blob(X, y, 5.4f, 5.4f, skin).Mirror(X, y - 9, "3....|33...|3p3..|3p33.|333.", skin, ('p', Pink.Mid)));
        if (pose.Aspect != Aspect.Back)
        {
            c.Mirror(X + (pose.Aspect == Aspect.Side ? 2 : 0), y - 1, pose.IsDead
                ? "##." : "y..|yy.|...|##|*.|*.", skin, ('y', Gold.Light));
        }
    }, 18, 27, 18, Fall.BellyUp);

    /// <summary>It faces the viewer whichever way it goes, as crabs do.</summary>
    public static Figure Crab(Ramp shell) => new((c, pose) =>
    {
        int y = Foot - 8 + pose.Bob;
        foreach (int side in new[] { -1, 1 })
        {
            for (int leg = 0; leg < 3; leg++)
            {
                // The last factor is -1 for the outer legs and 1 for the middle one, and side
                // flips it across the body. With a Stride of 1, the right side lifts its first and
                // third legs while the left lifts its second.
                c.Part(p => p.Stroke(X + side * 5, y + leg, X + side * (12 - leg * 2.5f),
                    Foot - 3 + leg + pose.Stride * side * (leg % 2 * 2 - 1), 1.6f, shell.Dark));
            }

            // A blow brings both claws down together, by 4 rows at a Strike of 1, while Swing
            // moves them in opposite directions.
            int claw = y - 7 + (int)(pose.Strike * 4) + pose.Swing * side;
            // The notch that opens the claw is one column wide, so its mirror image needs a shift
            // of one: column 39 on the right and 16 on the left, even about the middle.
            c.Part(p => p.Limb(X + side * 6, y, X + side * 11, claw + 2, 2, shell)
                .Blob(X + side * 11.5f, claw, 3.8f, 4.2f, shell, shiny: true)
                .Erase(X + side * 11 + (side - 1) / 2, claw - 5, 1, 5));
        }

        c.Part(p => p.Blob(X, y, 8.5f, 5.2f, shell, shiny: true)
            .Mirror(X, y - 8, pose.IsDead ? ".|.|22.." : "**..|*#..|*#..|1..", shell));
        c.Mirror(X, y + 1, "0.|0", shell);
    }, 24, 19, 10, Fall.BellyUp);

    /// <summary>The boss of the swamp: a crowned toad as large as a cart.</summary>
    public static Figure Toad(Ramp skin) => new((c, pose) =>
    {
        // These take the place of X and Foot, because the toad is drawn on a larger canvas of size
        // 96.
        const int x = 48;
        const int foot = 88;
        int hop = pose.Stride > 0 ? 4 : 0;
        // A negative Strike raises the body before the blow; a positive one leaves it where it is.
        // The legs subtract the same hop, so they leave the ground with it.
        int y = foot - 21 + pose.Bob - hop + (int)Math.Min(pose.Strike * 3, 0);
        int turn = pose.Aspect == Aspect.Side ? 7 : 0;
        foreach (int side in new[] { -1, 1 })
        {
            c.Part(p => p.Blob(x + side * 24, foot - 12 - hop, 9, 11, skin.Shaded)
                .Blob(x + side * 28, foot - 3 - hop, 8, 3, skin));
        }

        // The noise is sampled relative to turn and y, so the spots move with the skin instead of
        // sliding over it as the toad bobs. The crown is drawn afterwards and stays unspotted.
        c.Part(p => p.Blob(x, y, 26, 20, skin).Blob(x + turn - 13, y - 17, 8, 8, skin).Blob(x + turn + 13, y - 17, 8, 8, skin)
            .Recolour((column, row, ink) => Noise.Smooth((column - turn) / 2.6f, (row - y) / 2.6f, 5) > 0.8f
                ? skin.Deep.Mix(ink, 0.5f) : ink));
        c.Part(p => p.Mirror(x + turn, y - 29, "4|4....4|33..33|333333|33333r|33333r|222222|111111", Gold, ('r', Red.Mid)));
        if (pose.Aspect != Aspect.Back)
        {
            // The belly is painted while the argument is evaluated, so it lies under the face. The
            // front legs come last and cover both.
            ToadFace(c.Blob(x + turn / 2, y + 9, 16, 9 + pose.Bob, Sand), pose, x + turn, y, skin);
            c.Part(p => p.Limb(x + turn - 17, y + 9, x + turn - 14, foot - 4 - hop, 6, skin)
                .Blob(x + turn - 14, foot - 2 - hop, 6, 2.4f, skin)
                .Limb(x + turn + 15, y + 9, x + turn + 13, foot - 4 - hop, 6, skin)
                .Blob(x + turn + 13, foot - 2 - hop, 6, 2.4f, skin), skin.Deep);
        }
    }, 56, 52, 29, Fall.Flat, Size: 96);

    /// <summary>A floating crystal, pale so that a tint can colour it.</summary>
    public static Figure Crystal(Ramp ramp) => new((c, pose) =>
    {
        // The sparkle moves 2 columns right and 5 rows down with each frame: frame 2 puts it at
        // (28, 27).
        Props.Shard(c, X, Foot - 5 + pose.Swing, 9, 36, ramp)
            .Sparkle(X - 4 + pose.Frame * 2, 17 + pose.Frame * 5, ramp.Bright, 2);
        // The small shards take Swing with the opposite sign, so they sink while the large one
        // rises.
        Props.Shard(Props.Shard(c, X - 14, Foot - 12 - pose.Swing, 2.5f, 9, ramp), X + 14, Foot - 19 - pose.Swing, 2.5f, 9, ramp);
    }, 22, 42, 28, Fall.Sideways);

    /// <summary>A straw target on a post.</summary>
    public static Figure Dummy() => new((c, _) => c.Part(p => p.Box(X - 1, Foot - 20, 3, 20, Wood)
        .Limb(X - 11, Foot - 18, X + 11, Foot - 18, 3, Wood.Lit))
        .Part(p => p.Blob(X, Foot - 14, 7, 8, Dirt.Lit).Ellipse(X, Foot - 14, 4.6f, 4.6f, Red.Mid)
        .Ellipse(X, Foot - 14, 3, 3, White)
            .Ellipse(X, Foot - 14, 1.4f, 1.4f, Red.Mid))
        .Part(p => p.Blob(X, Foot - 26, 5, 4.6f, Dirt.Lit).Mirror(X, Foot - 27, "#.|.|0|0.", Dirt)), 16, 32, 21, Fall.Sideways);

    private static void Face(Canvas c, Stance pose, int y, int apart, Ink mouth)
    {
        if (pose.Aspect == Aspect.Back)
        {
            return;
        }

        // The left eye starts at x - apart - 2 to allow for its width of two. With apart at 3 the
        // eyes start at columns 23 and 31 from the front, and at 26 and 34 from the side.
        int x = X + (pose.Aspect == Aspect.Side ? apart : 0);
        string eye = pose.IsDead ? "..|##" : "*#|##|##";
        c.Stamp(x - apart - 2, y, eye, Slate).Stamp(x + apart, y, eye, Slate)
            .Rect(x - 1, y + 3, 2, pose.Strike > 0 ? 3 : 1, mouth);
    }

    private static void ToadFace(Canvas c, Stance pose, int x, int y, Ramp skin)
    {
        foreach (int side in new[] { -1, 1 })
        {
            // The eyes sit on the two bumps that Toad draws at the same offsets, 13 and -17, so
            // the two must change together. A dead toad's eyeballs take the colour of the skin,
            // which shuts them.
            c.Ellipse(x + side * 13, y - 17, 5.6f, 5.6f, Outline)
                .Blob(x + side * 13, y - 17, 4.6f, 4.6f, pose.IsDead ? skin : Gold, shiny: true)
                .Rect(x + side * 13 - 3, y - 17, 6, 2, Outline)
                .Stroke(x + side * 19, y - 24, x + side * 8, y - 20, 2.6f, skin.Deep)
                .Dot(x + side * 3, y - 11, skin.Deep);
        }

        // At rest the red inside is 0.2 high in radius within an outline of 1.7, which reads as a
        // closed line. At a Strike of 1 they are 6 and 7.5.
        float gape = pose.Strike > 0 ? 7 * pose.Strike : 1.2f;
        c.Ellipse(x, y - 5 + gape / 2, 17, gape + 0.5f, Outline).Ellipse(x, y - 5 + gape / 2, 15, gape - 1, Red.Deep)
            .Mirror(x, y - 8, "*..........|**.........|**.........", Bone);
        if (pose.Strike > 0)
        {
            // The tongue shoots out sideways in the side view and down towards the viewer from the
            // front, its length growing with Strike.
            c.Part(p => p.Limb(x, y, x + (pose.Aspect == Aspect.Side ? 26 : 0) * pose.Strike,
                y + (pose.Aspect == Aspect.Side ? 3 : 20) * pose.Strike, 6, Pink));
        }
    }
}
