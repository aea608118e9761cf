/*
 * Paints the smaller props of the maps, from fences and barrels to fires, pillars and banners.
 * Still ones are a chain of canvas calls, in which order matters: what is drawn after Outline gets
 * no outline from it, and Recolour changes only what is already there. Animated ones hand Frames a
 * function that paints one frame from its number. Their sways and stripes are timed to come round
 * after four frames, so changing a frame count means changing those steps too.
 */
using static Tarvo.Content.Palette;

namespace Tarvo.Content;

public static partial class Props
{
    /// <summary>One unit of fence running east and west.</summary>
    public static readonly Prop FenceAcross = new Prop("fence_across", new Canvas(16, 20).Rect(0, 7, 16, 2, Wood.Light)
        .Rect(0, 12, 16, 2, Wood.Mid).Outline(Wood.Deep).Draw(FencePost())).Blocking(1, 0.5f).Shadowed(7);

    /// <summary>One unit of fence running north and south.</summary>
    public static readonly Prop FenceAlong = new Prop("fence_along", new Canvas(16, 32).Rect(7, 2, 2, 16, Wood.Light)
        .Outline(Wood.Deep)
        .Draw(FencePost(), 0, 12)).Blocking(0.5f, 1.25f).Shadowed(4);

    public static readonly Prop Barrel = new Prop("barrel", new Canvas(18, 22).Limb(9, 9, 9, 13, 15, Wood.Lit)
        .Recolour((x, y, ink) => y is 9 or 16 ? Steel.Dark : x % 4 == 1 ? ink.Mix(Wood.Dark, 0.5f) : ink)
        .Ellipse(9, 4.5f, 6.4f, 3, Wood.Bright).Ellipse(9, 4.7f, 5, 2, Wood.Mid).Outline()).Blocking(1, 0.75f).Shadowed(8);

    public static readonly Prop Crate = new Prop("crate", new Canvas(18, 22).Box(1, 1, 16, 6, Dirt.Lit)
        .Box(1, 7, 16, 14, Wood.Lit)
        .Rect(3, 9, 12, 10, Wood.Dark).Stroke(4, 18, 14, 10, 2.4f, Wood.Light).Outline()).Blocking(1, 0.75f).Shadowed(9);

    /// <summary>
    /// At 43 pixels high it stays one below the 44 from which a blocking prop fades, so it remains
    /// solid in front of the player.
    /// </summary>
    public static readonly Prop Lamp = new Prop("lamp", new Canvas(14, 43).Box(6, 14, 2, 25, Slate.Lit)
        .Box(4, 38, 6, 4, Slate.Lit)
        .Mirror(7, 1, "3|333|33333|1yy1|1y*y|1y*y|1y*y|1yyy|1yy1|2222|22|2|2", Slate, ('y', Gold.Light)).Outline())
        .Blocking(0.5f, 0.5f).Shadowed(5);

    public static readonly Prop Signpost = new Prop("signpost", new Canvas(24, 28).Box(10, 2, 3, 25, Wood).Outline()
        .Part(c => c.Polygon(Wood.Lit, 3, 4, 18, 4, 23, 7.5f, 18, 11, 3, 11).Line(6, 7, 16, 7, Wood.Dark))
        .Part(c => c.Polygon(Wood.Lit, 20, 13, 5, 13, 1, 16, 5, 19, 20, 19).Line(7, 16, 16, 16, Wood.Dark))).Blocking(0.5f, 0.5f)
        .Shadowed(7);

    public static readonly Prop Bench = new Prop("bench", new Canvas(32, 20).Box(3, 2, 3, 17, Wood).Box(26, 2, 3, 17, Wood)
        .Outline()
        .Part(c => c.Box(1, 3, 30, 4, Wood.Lit)).Part(c => c.Box(1, 10, 30, 5, Wood.Lit))).Blocking(2, 0.5f).Shadowed(14);

    public static readonly Prop Anvil = new Prop("anvil", StumpPicture(new Canvas(26, 26)).Part(c => c.Stamp(3, 6,
        "44444444444444444433|.3333333333333333321|...22222222222222221|.......12222221.....|........222221......|"
        + ".......2222221......|.....333333333321...|.....111111111111", Steel.Shaded))).Blocking(1, 0.75f).Shadowed(10);

    /// <summary>
    /// The blob reaches past the canvas, so erasing the last two rows cuts it flat and leaves room
    /// for the outline beneath. Dividing y by 3 stretches the noise into straws 3 pixels tall.
    /// </summary>
    public static readonly Prop Haystack = new Prop("haystack", new Canvas(34, 30).Blob(17, 20, 15, 18, Gold, shiny: true)
        .Erase(0, 28, 34, 2)
        .Recolour((x, y, ink) => Noise.At(x, y / 3) > 0.75f ? ink.Mix(Gold.Deep, 0.35f) : ink).Outline()).Blocking(1.75f, 1)
        .Shadowed(16);

    public static readonly Prop Scarecrow = new Prop("scarecrow", new Canvas(28, 38).Box(13, 14, 2, 23, Wood)
        .Limb(2, 17, 26, 17, 2, Gold)
        .Polygon(Blue, 6, 15, 22, 15, 22, 19, 18, 19, 19, 28, 9, 28, 10, 19, 6, 19).Box(14, 21, 3, 3, Red)
        .Blob(14, 10.5f, 5, 4.5f, Orange)
        .Mirror(14, 1, "333|3333|3333|22222222|1111111|.|.|#.|.|.|##", Dirt).Outline()).Blocking(0.5f, 0.5f).Shadowed(8);

    /// <summary>
    /// The base is round, so Sink puts the foot at row 43, inside the ellipse, and not at its
    /// lowest edge near row 46.
    /// </summary>
    public static readonly Prop Well = new Prop("well", new Canvas(38, 48)
        .Part(c => c.Ellipse(19, 40, 15, 6, White).Rect(4, 32, 30, 8, White).Recolour((x, y, _) => Masonry(x, y, 6, 4, Stone))
            .Ellipse(19, 32, 15, 6, Stone.Light).Ellipse(19, 32, 11, 3.6f, Water.Deep))
        .Part(c => c.Box(5, 12, 3, 21, Wood).Box(30, 12, 3, 21, Wood).Line(19, 14, 19, 23, Sand.Mid).Box(16, 23, 6, 5, Wood.Lit))
        .Part(c => c.Polygon(White, 6, 2, 32, 2, 37, 16, 1, 16).Recolour((x, y, _) => Masonry(x, y + 2, 6, 4, Red))))
    { Sink = 5 }.Blocking(2, 1.25f).Shadowed(17);

    public static readonly Prop Fountain = new Prop("fountain", Frames(4, FountainPicture)) { Sink = 6 }.Blocking(4, 2)
        .Shadowed(33);

    /// <summary>
    /// The flame is drawn after Outline, which keeps a dark rim off the fire.
    /// </summary>
    public static readonly Prop Campfire = new Prop("campfire",
        Frames(4, frame => new Canvas(24, 28).Ring(12, 22, 10, 4.5f, 2.2f, Stone.Mid)
        .Bevel(Stone).Limb(7, 23, 17, 20, 3, Wood).Limb(7, 20, 17, 23, 3, Wood).Outline().Draw(Flame(frame), 4, 4)))
    { Sink = 5, GlowRadius = 30 }.Blocking(1.25f, 0.5f);

    public static readonly Prop Brazier = new Prop("brazier", Frames(4, frame => new Canvas(18, 36)
        .Mirror(9, 17, "3333333|2222222|122222|1111|32|32|32|32|32|32|32|32|32|332|33333|22222|11111", Slate.Lit).Outline()
        .Draw(Flame(frame), 1, 0)))
    { GlowRadius = 44 }.Blocking(0.75f, 0.5f).Shadowed(7);

    public static readonly Prop[] Pillars = [Pillar("pillar", 50), Pillar("pillar_broken", 26)];
    public static readonly Prop RedBanner = Banner("banner_red", Red);
    public static readonly Prop BlueBanner = Banner("banner_blue", Blue);

    public static readonly Prop Grave = new Prop("grave", new Canvas(16, 20).Blob(8, 7, 6, 6, Stone).Box(2, 7, 12, 10, Stone)
        .Rect(3, 7, 10, 1, Stone.Mid)
        .Box(1, 16, 14, 3, Stone.Shaded).Mirror(8, 5, "0|0|000|0|0|0|0", Stone).Stamp(2, 13, "2|32|332", Teal).Outline())
        .Blocking(0.75f, 0.5f).Shadowed(8);

    /// <summary>
    /// Without a footprint it can be walked through and never fades.
    /// </summary>
    public static readonly Prop Boat = new("boat", new Canvas(46, 22).Polygon(Wood, 1, 7, 44, 5, 38, 19, 6, 19)
        .Polygon(Wood.Lit, 1, 7, 8, 2, 34, 1, 45, 5, 35, 13, 7, 13).Polygon(Wood.Dark, 4, 7, 9, 4, 33, 3, 40, 5.5f, 34, 11, 8, 11)
        .Box(15, 3, 4, 9, Wood.Lit).Box(27, 3, 4, 9, Wood.Lit).Outline());

    /// <summary>
    /// Both fence pieces draw it so that it ends at the bottom of their canvas: at 0 in the piece
    /// 20 pixels high and at 12 in the one of 32. Their posts then stand level where a fence turns.
    /// </summary>
    private static Canvas FencePost() => new Canvas(16, 20).Mirror(8, 2, "4|43|33|32|32|32|32|32|32|32|32|32|32|32|32|21", Wood)
        .Outline(Wood.Deep);

    private static Canvas Flame(int frame)
    {
        var flame = new Canvas(16, 20);
        float lean = MathF.Sin(frame * MathF.PI / 2) * 2;
        foreach ((Ink ink, float size) in new[] { (Red.Mid, 5.2f), (Orange.Light, 3.8f), (Gold.Bright, 2f) })
        {
            // The three tongues share the base row 18, the largest painted first. On odd frames
            // its tip reaches 18 - 5.2 * 3.4 = 0.3, the very top of the canvas, so a taller flame
            // needs a taller canvas.
            flame.Ellipse(8, 18 - size, size, size, ink).Polygon(ink, 8 - size, 17 - size, 8 + lean,
                18 - size * (3 + frame % 2 * 0.4f), 8 + size, 17 - size);
        }

        // The spark climbs one pixel a frame and jumps sideways: (4, 5), (9, 4), (6, 3), (11, 2).
        return flame.Dot(4 + frame * 5 % 8, 5 - frame, Orange.Light);
    }

    private static Canvas FountainPicture(int frame)
    {
        // The ripple widens from 12 to 24 pixels over the four frames, still inside the water's
        // 27, and then starts again.
        Canvas fountain = new Canvas(68, 62).Part(c => c.Ellipse(34, 47, 32, 13, White).Rect(2, 41, 64, 6, White)
            .Recolour((x, y, _) => Masonry(x, y, 8, 4, Stone)).Ellipse(34, 40, 32, 13, Stone.Bright)
            .Ellipse(34, 40, 28, 10, Stone.Dark)
            .Ellipse(34, 41.5f, 27, 8.5f, Water.Mid).Ring(34, 42, 12 + frame * 4, 4 + frame * 1.2f, 1, Water.Light));
        fountain.Part(c => c.Limb(34, 24, 34, 39, 8, Stone.Lit).Blob(34, 22, 13, 6, Stone.Lit)
            .Ellipse(34, 20, 11, 3, Water.Light), Stone.Deep);
        Shard(fountain, 34, 21, 4, 18, Water);
        // Four streams of falling water. Their bright stretches, 3 pixels in each 8, move down by
        // 2 a frame, so four frames bring them back to where they began.
        return fountain.Paint(21, 22, 26, 20, (x, y) =>
            x is 21 or 26 or 41 or 46 ? (y - frame * 2 + x + 8) % 8 < 3 ? Water.Bright : Water.Light : default);
    }

    /// <summary>
    /// The ramp index drops from 3 on the left to 1 on the right, and a groove or joint takes off
    /// one more, so it stays within 0 to 3. A height above 40 gets the whole capital, a lower one
    /// the broken top.
    /// </summary>
    private static Prop Pillar(string name, int height) => new Prop(name, new Canvas(22, height + 2)
        .Paint(4, 3, 14, height - 6, (x, y) => Stone[(x < 8 ? 3 : x < 14 ? 2 : 1) - (x % 3 == 0 || y % 16 == 0 ? 1 : 0)])
        .Box(2, height - 5, 18, 6, Stone).Stamp(3, height - 8, "2|32..2|3322232", Teal)
        .Draw(height > 40 ? new Canvas(22, 9).Box(2, 1, 18, 7, Stone.Lit) : new Canvas(22, 9)
        .Polygon(Stone.Lit, 4, 4, 8, 1, 13, 3, 18, 2, 18, 6, 4, 7))
        .Outline()).Blocking(1.25f, 0.75f).Shadowed(11);

    private static Prop Banner(string name, Ramp cloth) => new Prop(name, Frames(4, frame => Flag(cloth, frame)))
        .Blocking(0.5f, 0.5f).Shadowed(5);

    private static Canvas Flag(Ramp cloth, int frame) => new Canvas(44, 43).Paint(23, 2, 19, 20, (x, y) =>
    {
        float wave = MathF.Sin(x * 0.45f - frame * MathF.PI / 2);
        // The wave grows away from the pole: no shift at x = 23, and up to 1.8 pixels at x = 41,
        // the last column.
        float fromMiddle = Math.Abs(y - 11 - wave * (x - 23) / 10);
        // Cloth reaches 6 pixels to either side of the waving middle line. Past x = 37 the second
        // test cuts a notch that widens toward the end: at x = 41 it takes whatever is less than 4
        // from the middle.
        return fromMiddle > 6 || x - 37 > fromMiddle ? default : fromMiddle < 1.2f
            ? Gold.Light : cloth[wave > 0.4f ? 3 : wave < -0.5f ? 1 : 2];
    }).Box(21, 3, 2, 39, Wood.Lit).Blob(22, 3, 2, 2, Gold).Outline();
}
