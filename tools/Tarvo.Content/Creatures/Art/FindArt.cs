/*
 * Draws each harvestable or openable thing on a small canvas, built up from shapes and stamped
 * patterns. Bestiary passes these methods on as painters, and the flag picks the look: false for
 * whole, true for spent or opened. Each call starts from a new canvas, so callers may draw on the
 * result. Most of the calls chain, and what is added after Outline gets no outline from it.
 */
using static Tarvo.Content.Palette;

namespace Tarvo.Content;

/// <summary>The pictures of things to harvest or open. Each is drawn whole or spent, its foot 3 pixels up.</summary>
public static class FindArt
{
    public const int Sink = 3;

    public static Canvas Herb(bool spent)
    {
        Canvas herb = new Canvas(24, 24).Blob(12, 20, 7, 2.6f, Wood);
        // The brackets make both looks share the soil and the outline; without them only the
        // blooming herb would be outlined.
        return (spent ? herb.Stamp(9, 16, "3.3.3|2.2.2|.121.", Green) : herb.Polygon(Teal.Lit, 12, 20, 2, 13, 3, 18)
            .Polygon(Teal.Lit, 12, 20, 22, 12, 21, 18)
            .Line(12, 19, 12, 7, Green.Mid).Line(11, 19, 7, 10, Green.Mid).Line(13, 19, 17, 9, Green.Mid)
            .Star(12, 5.5f, 4.4f, 2, 5, Water.Lit).Star(6, 10, 3.6f, 1.7f, 5, Water.Lit).Star(18, 9, 3.6f, 1.7f, 5, Water.Lit))
            .Outline();
    }

    public static Canvas Berries(bool spent)
    {
        Canvas bush = Props.Foliage(new Canvas(30, 24), 15, 12, 13, 10, Teal, 31).Outline();
        for (int i = 0; !spent && i < 7; i++)
        {
            // The remainder scatters the berries: x goes 4, 7, 10 and on to 22, while y goes 4,
            // 11, 6, 13, 8, 15, 10.
            bush.Stamp(4 + i * 3, 4 + i * 7 % 12, ".#.|#43|332|.21", Red);
        }

        return bush;
    }

    public static Canvas Ore(bool spent) => spent
        ? new Canvas(28, 24).Draw(Props.Boulder(12, Slate.Lit, 0), 3, 13).Draw(Props.Boulder(10, Slate.Lit, 1), 15, 15)
        : Props.Boulder(28, Slate.Lit, 1).Stamp(5, 4,
            ".......443.....|.......321.....|...............|.443.........43|4332.........21|.21.....443....|.......4332....|"
                + "........21.....|"
            + "...............|..43.........43|..21.........21", Orange);

    /// <summary>
    /// Stump and tree use the same canvas size, so the picture keeps its place when the tree is
    /// felled.
    /// </summary>
    public static Canvas Timber(bool spent) => spent
        ? Props.StumpPicture(new Canvas(32, 44))
        : Props.Trunk(new Canvas(32, 44), 16, 18, Bone).Stamp(12, 28, "00|..|......00|..|..|000", Bone).Outline()
            .Part(c => Props.Foliage(c, 16, 15, 14, 13, Gold, 8));

    public static Canvas Chest(bool open)
    {
        Canvas chest = new Canvas(26, 28).Box(2, 16, 22, 11, Wood);
        if (open)
        {
            chest.Box(2, 3, 22, 10, Wood.Shaded).Box(2, 12, 22, 6, Gold.Shaded).Rect(4, 13, 18, 4, Slate.Deep);
        }
        else
        {
            chest.Limb(6, 13, 20, 13, 9, Wood.Lit).Rect(2, 13, 22, 4, Wood.Mid).Rect(2, 17, 22, 1, Wood.Deep)
                .Box(5, 9, 3, 8, Gold).Box(18, 9, 3, 8, Gold);
        }

        // The body's straps continue those on the closed lid, and the clasp sits 3 pixels lower
        // when the lid is up.
        return chest.Box(5, 18, 3, 9, Gold).Box(18, 18, 3, 9, Gold).Mirror(13, open ? 18 : 15, "44|33|3#|3#|22", Gold).Outline();
    }

    /// <summary>
    /// The board looks the same in either state; the parameter is there to fit FindKind's painter.
    /// One stamp writes on all three notes, with pins at x 10, 18 and 25.
    /// </summary>
    public static Canvas NoticeBoard(bool _) => new Canvas(36, 36).Box(3, 6, 3, 29, Wood).Box(30, 6, 3, 29, Wood)
        .Box(3, 7, 30, 19, Wood)
        .Box(1, 3, 34, 5, Red).Box(7, 10, 7, 10, Sand.Lit).Box(15, 12, 7, 11, Bone.Lit).Box(23, 10, 6, 8, Sand.Lit)
        .Stamp(8, 10, "..r..............r|..................|11111.....r.....111|..................|1111....11111...11|.|"
        + "111.....1111|.|........11111",
            Wood, ('r', Red.Mid)).Outline();
}
