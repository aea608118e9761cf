/*
 * Paints trees, bushes, rocks and small plants, and wraps each picture in a Prop when the class is
 * initialised. Variants and Frames call a factory with 0 up to count - 1, and that index serves as
 * the seed or the frame number. Factories such as Broadleaf and Pine draw a Trunk first and lay
 * the crown over it, while Foliage, Boulder, Shard and StumpPicture supply shapes that can be used
 * on their own. Drawing calls change the canvas they are made on and also return it, which is why
 * some are chained and others stand alone as statements.
 */
using static Tarvo.Content.Palette;

namespace Tarvo.Content;

/// <summary>The scenery that maps are furnished with. A field that is an array holds variants of one thing.</summary>
public static partial class Props
{
    /// <summary>
    /// Seeds 0 to 2 belong to the oaks and the single trees below take 4 to 7. The seed sets both
    /// the crown and the canvas size, so changing one reshapes the tree.
    /// </summary>
    public static readonly Prop[] Oaks = Variants(3, seed => Broadleaf($"oak{seed}", Leaf, seed));
    public static readonly Prop Maple = Broadleaf("maple", Orange, 4);
    public static readonly Prop Blossom = Broadleaf("blossom", Pink, 5);
    public static readonly Prop Willow = Broadleaf("willow", Teal, 6);
    public static readonly Prop AppleTree = Broadleaf("apple_tree", Leaf, 7, fruit: Red);
    public static readonly Prop[] Pines = Variants(2, Pine);
    public static readonly Prop[] Palms = Variants(2, Palm);
    public static readonly Prop[] Bushes = Variants(3, Bush);
    /// <summary>
    /// Size, blocking width and shadow grow together: seeds 0, 1 and 2 give rocks 18, 24 and 30
    /// pixels wide that block 1, 1.4 and 1.8.
    /// </summary>
    public static readonly Prop[] Rocks = Variants(3, seed => new Prop($"rock{seed}", Boulder(18 + seed * 6, Stone, seed))
        .Blocking(1 + seed * 0.4f, 0.75f).Shadowed(9 + seed * 3));

    /// <summary>
    /// Each branch starts where an earlier limb ends or passes, so moving one joint means moving
    /// the limbs that grow from it. Outline comes last to draw one contour round the whole tree.
    /// </summary>
    public static readonly Prop DeadTree = new Prop("dead_tree", Trunk(new Canvas(44, 54), 22, 26, Wood.Shaded)
        .Limb(21, 30, 10, 19, 4, Wood.Shaded).Limb(10, 19, 8, 7, 3, Wood.Shaded).Limb(10, 18, 3, 15, 2, Wood.Shaded)
        .Limb(23, 27, 25, 12, 5, Wood.Shaded).Limb(25, 12, 20, 3, 3, Wood.Shaded).Limb(24, 24, 36, 17, 3.5f, Wood.Shaded)
        .Limb(36, 17, 39, 8, 2, Wood.Shaded).Line(35, 20, 35, 28, Teal.Mid).Line(12, 23, 12, 31, Teal.Mid)
        .Line(33, 21, 33, 25, Teal.Light)
        .Outline()).Blocking(1, 0.75f).Shadowed(11);

    public static readonly Prop Stump = new Prop("stump", StumpPicture(new Canvas(22, 18))).Blocking(1, 0.5f).Shadowed(9);

    /// <summary>
    /// The cap is built in its own Part, so the erase that cuts it flat at row 17 spares the stem
    /// painted before it.
    /// </summary>
    public static readonly Prop Toadstool = new Prop("toadstool", new Canvas(32, 36).Limb(16, 16, 16, 31, 7, Bone)
        .Part(c => c.Blob(16, 14, 14, 12, Purple, shiny: true).Erase(0, 17, 32, 19).Ellipse(16, 17, 13, 2, Purple.Deep)
            .Ellipse(10, 9, 2.5f, 2, Pink.Bright).Ellipse(20, 7, 2, 1.5f, Pink.Bright).Ellipse(23, 13, 2, 1.5f, Pink.Light))
        .Outline()).Blocking(0.75f, 0.5f).Shadowed(12);

    /// <summary>
    /// The lean runs 0, 1, 0, -1 over the four frames: upright, right, upright, left.
    /// </summary>
    public static readonly Prop Reeds = new("reeds", Frames(4, frame =>
        ReedsPicture(frame % 2 * (2 - frame))))
    { StirsNowAndThen = true };

    /// <summary>
    /// Frame 0 is empty, so nothing shows while the ripple rests. After that the ring widens from 3
    /// to 11 pixels, just inside the 24-pixel canvas, while its alpha falls from 228 to 60.
    /// </summary>
    public static readonly Prop Ripple = new("ripple", Frames(6, frame => frame == 0 ? new Canvas(24, 12)
        : new Canvas(24, 12).Ring(12, 6, 1 + frame * 2, 1.2f + frame * 0.9f, 1, Water.Bright.WithAlpha(270 - frame * 42))))
    { StirsNowAndThen = true };

    /// <summary>
    /// The innermost call paints first: the left crystal, then the right one, then the tall middle
    /// one in front of both.
    /// </summary>
    public static readonly Prop Geode = new Prop("geode", Shard(Shard(Shard(new Canvas(28, 30), 7, 27, 4, 14, Purple), 21, 27, 4,
        17, Purple),
        14, 28, 5, 26, Purple)).Blocking(1.25f, 0.5f).Shadowed(11);

    /// <summary>A heap of leaves: tufts laid back to front, each lit by its own curve and by its place in the crown.</summary>
    public static Canvas Foliage(Canvas canvas, float cx, float cy, float rx, float ry, Ramp leaves, int seed)
    {
        var chance = new Noise(seed);
        var tufts = new List<Vector2>();
        // The number of tufts follows the area of the crown: a bush of 13 by 10 gets 11, an oak of
        // 26 by 24 gets 56.
        int count = (int)(rx * ry / 11);
        for (int i = 0; i < count; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * 2.4f + seed);
            // Turning 2.4 radians per tuft, close to the golden angle, and taking the square root
            // of its share of the count spreads the tufts evenly over a unit disc, with no rings
            // or crowded middle.
            tufts.Add(new Vector2(cos, sin) * MathF.Sqrt((i + 0.5f) / count));
        }

        // Lowest first, so that higher tufts overlap the ones beneath them.
        foreach (Vector2 tuft in tufts.OrderByDescending(tuft => tuft.Y))
        {
            float radius = chance.Between(4.2f, 6.2f);
            // Centres stay 5 pixels inside the crown's radii. As a tuft is at most 6.2 wide from
            // its centre, leaves pass the given ellipse by little more than a pixel.
            float x = cx + tuft.X * (rx - 5);
            float y = cy + tuft.Y * (ry - 5);
            // Light comes from the upper left: a tuft at (-0.7, -0.7) starts at about 3.4 on the
            // ramp, one at (0.7, 0.7) at about 1.1. The curve of the tuft and some noise then
            // shift each pixel.
            float light = 2.25f - 0.65f * tuft.X - 1.0f * tuft.Y;
            canvas.Round(x, y, radius, radius * 0.9f, (u, v) => leaves[(int)(light - 0.35f * u - 0.8f * v
                + 0.7f * Noise.At((int)(x + u * radius) / 2, (int)(y + v * radius), seed) - 0.1f)]);
        }

        return canvas;
    }

    /// <summary>
    /// The dark polygon is the full silhouette; the mid front and the light top are laid over it,
    /// leaving dark on the right and below. The seed moves the peak to 0.35, 0.45 or 0.55 of the
    /// width and places the specks.
    /// </summary>
    public static Canvas Boulder(int width, Ramp ramp, int seed)
    {
        float w = width;
        float h = width * 0.8f;
        float peak = 0.35f + 0.1f * (seed % 3);
        return new Canvas(width, (int)h + 1)
            .Polygon(ramp.Dark, 1, h * 0.75f, w * 0.15f, h * 0.3f, w * peak, 1, w * 0.8f, h * 0.2f, w - 1, h * 0.7f, w * 0.8f,
                h - 1, w * 0.2f, h - 1)
            .Polygon(ramp.Mid, 1, h * 0.75f, w * 0.15f, h * 0.3f, w * 0.7f, h * 0.4f, w * 0.6f, h * 0.85f, w * 0.2f, h * 0.88f)
            .Polygon(ramp.Light, w * 0.15f, h * 0.3f, w * peak, 1, w * 0.8f, h * 0.2f, w * 0.62f, h * 0.48f, w * 0.3f, h * 0.5f)
            .Recolour((x, y, ink) => Noise.At(x / 2, y, seed) > 0.93f ? ink.Mix(ramp.Deep, 0.35f) : ink).Outline();
    }

    /// <summary>An upright crystal standing on a point.</summary>
    public static Canvas Shard(Canvas canvas, float x, float y, float half, float height, Ramp ramp) => canvas.Part(c => c
        .Polygon(ramp.Mid, x, y - height, x + half, y - height * 0.72f, x + half * 0.8f, y - 2, x, y, x - half * 0.8f, y - 2,
            x - half, y - height * 0.72f)
        .Polygon(ramp.Light, x, y - height, x - half * 0.2f, y - height * 0.65f, x - half * 0.2f, y, x - half * 0.8f, y - 2,
            x - half, y - height * 0.72f)
        .Polygon(ramp.Bright, x, y - height, x - half * 0.2f, y - height * 0.65f, x - half, y - height * 0.72f)
        .Polygon(ramp.Dark, x + half, y - height * 0.72f, x + half * 0.8f, y - 2, x + half * 0.4f, y - 1, x + half * 0.5f,
            y - height * 0.66f));

    /// <summary>
    /// The cut face is centred on the row where Trunk starts, 11 above the canvas bottom, so both
    /// have to move together.
    /// </summary>
    public static Canvas StumpPicture(Canvas canvas) => Trunk(canvas, canvas.Width / 2, canvas.Height - 11, Wood)
        .Ellipse(canvas.Width / 2, canvas.Height - 11, 5, 3, Sand.Mid)
        .Ring(canvas.Width / 2, canvas.Height - 11, 3, 1.8f, 1, Wood.Light).Outline();

    /// <summary>
    /// The roots spread 9 pixels to either side of x and end at the canvas bottom, so the canvas
    /// height sets the length of the trunk. No outline is drawn here; callers add it once their own
    /// parts are in place.
    /// </summary>
    public static Canvas Trunk(Canvas canvas, int x, int top, Ramp bark)
    {
        int foot = canvas.Height - 2;
        canvas.Polygon(bark.Mid, x - 4, top, x + 4, top, x + 4.5f, foot - 5, x + 9, foot - 1, x + 3, foot - 1, x, foot + 1, x - 3,
            foot - 1,
            x - 9, foot - 1, x - 4.5f, foot - 5);
        // Shades pixels that are exactly bark.Mid and keeps other inks already on the canvas.
        // Noise is read per four rows, which makes upright dark streaks, and it is tested before
        // the light left side so that streaks cross that too.
        return canvas.Recolour((column, row, ink) => ink != bark.Mid ? ink
            : column > x + 1 || Noise.At(column, row / 4) > 0.8f ? bark.Dark : column < x - 2 ? bark.Light : ink);
    }

    private static Prop[] Variants(int count, Func<int, Prop> make) => [.. Enumerable.Range(0, count).Select(make)];

    private static Canvas[] Frames(int count, Func<int, Canvas> paint) => [.. Enumerable.Range(0, count).Select(paint)];

    private static Prop Broadleaf(string name, Ramp leaves, int seed, Ramp? fruit = null)
    {
        // Widths are 58, 62 or 66 and heights 72 or 76; seed 4, for example, gives 62 by 72.
        int width = 58 + seed % 3 * 4;
        // The deep band at rows 46 to 54 is the shade of the crown on the trunk. The crown is
        // painted afterwards and hides the trunk's top at row 40.
        Canvas tree = Trunk(new Canvas(width, 72 + seed % 2 * 4), width / 2, 40, Wood).Rect(width / 2 - 4, 46, 8, 9, Wood.Deep)
            .Outline();
        tree.Part(c => Foliage(c, width / 2, 27, width / 2 - 3, 24, leaves, seed), leaves.Deep.Mix(Outline, 0.6f));
        // Fruit hangs in three rows of three, the middle row shifted by 5 and the heights jittered
        // by up to 3. Fruit 4 lands at x = 12 + 13 + 5 = 30, y = 13 + 11 + 0 = 24.
        for (int i = 0; fruit is not null && i < 9; i++)
        {
            tree.Stamp(12 + i % 3 * 13 + i / 3 % 2 * 5, 13 + i / 3 * 11 + i * 5 % 4, "432|322|.1.", fruit);
        }

        return new Prop(name, tree) { Sink = 4 }.Blocking(1, 0.75f).Shadowed(24);
    }

    private static Prop Pine(int seed)
    {
        int tiers = 4 + seed;
        Canvas tree = Trunk(new Canvas(50, 28 + tiers * 11), 25, 30, Wood.Shaded).Outline();
        // Painted from the lowest tier up, so each tier overlaps the one below. Tier 1 spans rows
        // 7 to 30 and tier 0 rows 2 to 19.
        for (int tier = tiers - 1; tier >= 0; tier--)
        {
            // The formula would put the top tier at -4, above the canvas, so it starts at 2
            // instead.
            int top = tier == 0 ? 2 : tier * 11 - 4;
            int bottom = 19 + tier * 11;
            float half = 9 + tier * 3.4f;
            tree.Part(c => c.Paint((x, y) =>
            {
                float across = (x - 24.5f) / half;
                float down = (y - top) / (float)(bottom - top);
                // The first test makes a triangle that widens downwards. The last one shapes the
                // hem: it lifts by 4 pixels towards the tips and zigzags by up to 2 every five
                // columns.
                bool inside = Math.Abs(across) <= down && down <= 1 && y < bottom + 1 - across * across * 4 - Math.Abs(x % 5 - 2);
                return inside ? Teal[(int)(0.9f + down * 1.3f - across * 1.1f + Noise.At(x, y / 3, seed) * 0.7f)] : default;
            }), Teal.Deep);
        }

        return new Prop($"pine{seed}", tree) { Sink = 4 }.Blocking(1, 0.75f).Shadowed(18);
    }

    private static Prop Palm(int seed)
    {
        var tree = new Canvas(60, 66);
        float crown = seed == 0 ? 35 : 25;
        for (int ring = 0; ring < 11; ring++)
        {
            // The square of the ring number bends the trunk: it leaves the ground upright and
            // reaches the crown's column exactly at ring 10, leaning right for seed 0 and left
            // otherwise.
            tree.Blob(30 + (crown - 30) * ring * ring / 100, 61 - ring * 4, 4 - ring * 0.12f, 3.2f, Dirt);
        }

        tree.Outline();
        foreach (Vector2 reach in new Vector2[] { new(-9, -16), new(10, -17), new(-20, -8), new(20, -9), new(-18, 5), new(18, 4),
            new(2, 9) })
        {
            tree.Part(c =>
            {
                for (float share = 0; share < 1; share += 0.07f)
                {
                    float half = 1 + 2.8f * MathF.Sin(share * MathF.PI);
                    // The square term makes a frond rise and then droop. For (-20, -8) the height
                    // is 18 at the crown, about 15 halfway and nearly 17 at the tip. The blade is
                    // thickest in the middle, at 3.8.
                    c.Ellipse(crown + reach.X * share, 18 + reach.Y * share * 1.3f + 9 * share * share, half, half, Leaf.Light);
                }

                c.Recolour((x, y, ink) => (x + y) % 3 == 0 ? Leaf.Mid : ink).Bevel(Leaf.Lit);
            }, Leaf.Deep);
        }

        return new Prop($"palm{seed}", tree).Blocking(0.75f, 0.5f).Shadowed(17);
    }

    /// <summary>
    /// Seed 0 stays plain green, seed 1 gets pink blossoms and seed 2 gold ones.
    /// </summary>
    private static Prop Bush(int seed)
    {
        Canvas bush = Foliage(new Canvas(30, 24), 15, 12, 13, 10, Leaf, seed + 20).Outline(Leaf.Deep);
        for (int i = 0; seed > 0 && i < 5; i++)
        {
            bush.Stamp(6 + i * 4, 5 + i * 7 % 10, "43|32", seed == 1 ? Pink : Gold);
        }

        return new Prop($"bush{seed}", bush) { Sink = 5 }.Blocking(1.25f, 0.5f).Shadowed(12);
    }

    private static Canvas ReedsPicture(int lean)
    {
        var reeds = new Canvas(18, 22);
        for (int i = 0; i < 4; i++)
        {
            // Lean moves the tip and not the root at row 20, so the reeds bend. At lean 1 the last
            // head fills columns 16 and 17, the edge of the canvas.
            int tip = 3 + i * 4 + lean;
            int top = 2 + i * 5 % 7;
            reeds.Line(6 + i * 2, 20, tip, top + 4, i % 2 == 0 ? Leaf.Mid : Leaf.Dark).Box(tip, top, 2, 5, Wood);
        }

        return reeds;
    }
}
