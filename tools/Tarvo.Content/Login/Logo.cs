/*
 * Draws the title from a plain mask of its letters. Letters builds the mask, Gild colours each
 * pixel by what the mask has around it, and Draw stacks the layers: sword, letters with their
 * sides, then the crystal. The crystal's centre (178, 29) is also that of the ring in Letters, so
 * the two have to move together.
 */
namespace Tarvo.Content;

/// <summary>The game's name in gold, over a sword.</summary>
public static class Logo
{
    private const int Width = 216;
    private const int Height = 72;

    public static Canvas Draw()
    {
        Canvas letters = Letters();
        // The copy is recoloured while Gild reads the mask, which has to keep its shape.
        Canvas gilded = letters.Copy().Recolour((x, y, _) => Gild(letters, x, y));

        // The letters are slabs: their sides show below them.
        Canvas side = letters.Copy().Recolour((_, _, _) => Palette.Gold.Deep);
        // Sides shifted by one, two and three rows lie under the gilded face and give it depth.
        return new Canvas(Width, Height)
            .Part(Sword)
            .Draw(new Canvas(Width, Height).Draw(side, 0, 1).Draw(side, 1, 2).Draw(side, 1, 3).Draw(gilded).Outline())
            .Part(gem => Crystal(gem, 178, 29))
            .Outline()
            .Sparkle(20, 6, Palette.White, reach: 3)
            .Sparkle(190, 15, Palette.White, reach: 2);
    }

    private static Ink Gild(Canvas letters, int x, int y)
    {
        // Edges open to the top or left are tested first, so a corner that is also open below or
        // to the right stays bright.
        if (!letters.IsSolid(x, y - 1) || !letters.IsSolid(x - 1, y))
        {
            return Palette.Gold.Bright;
        }

        if (!letters.IsSolid(x, y + 1) || !letters.IsSolid(x + 1, y))
        {
            return Palette.Gold.Dark;
        }

        // Adding 2 to every other pixel blends the tones in a checkerboard: rows 26 and 27 mix
        // light and mid gold.
        return (y + ((x + y) % 2 * 2)) switch
        {
            < 28 => Palette.Gold.Light,
            < 39 => Palette.Gold.Mid,
            _ => Palette.Orange.Mid,
        };
    }

    private static Canvas Letters()
    {
        Ink ink = Palette.White;
        // The bowl of the R is a hollowed ellipse; only what lies right of x 97 is kept, and the
        // stem drawn later overlaps its cut edge.
        var bowl = new Canvas(Width, Height).Ellipse(103, 22, 14, 11, ink).Erase(new Canvas(Width, Height)
            .Ellipse(101, 22, 7, 6, ink));
        // The hole is narrower than it is high, so the O is 9 pixels thick at its sides but 5 at
        // top and bottom.
        var ring = new Canvas(Width, Height).Ellipse(178, 29, 19, 19, ink).Erase(new Canvas(Width, Height)
            .Ellipse(178, 29, 10, 14, ink));
        return new Canvas(Width, Height)

            // T
            .Polygon(ink, 17, 4, 61, 4, 61, 17, 58, 17, 54, 11, 24, 11, 20, 17, 17, 17)
            .Polygon(ink, 34, 10, 44, 10, 44, 43, 48, 45, 48, 48, 29, 48, 29, 45, 34, 43)

            // A
            .Polygon(ink, 65, 11, 71, 11, 83, 44, 86, 45, 86, 48, 71, 48, 71, 45, 74, 44, 66, 22, 58, 44, 61, 45, 61, 48, 50,
                48, 50, 45, 53, 44)
            .Rect(59, 34, 16, 4, ink)

            // R
            .Draw(bowl.Erase(0, 0, 97, Height))
            .Polygon(ink, 86, 11, 103, 11, 103, 15, 98, 16, 98, 44, 101, 45, 101, 48, 88, 48, 88, 45, 90, 44, 90, 15, 86, 14)
            .Polygon(ink, 100, 31, 109, 29, 118, 43, 124, 46, 124, 48, 111, 48)

            // V
            .Polygon(ink, 118, 11, 134, 11, 134, 14, 131, 15, 140, 37, 149, 15, 146, 14, 146, 11, 158, 11, 158, 14, 154, 15,
                141, 48, 135, 48, 122, 15, 118, 14)

            // O
            .Draw(ring);
    }

    /// <summary>
    /// The blade's upper half is painted again in a brighter tone, and the diagonal test winds
    /// stripes around the grip.
    /// </summary>
    private static void Sword(Canvas canvas) => canvas
        .Polygon(Palette.Steel.Mid, 40, 56, 198, 56, 212, 60, 198, 64, 40, 64)
        .Polygon(Palette.Steel.Bright, 40, 56, 198, 56, 212, 60, 40, 60)
        .Rect(40, 59, 130, 2, Palette.Steel.Dark)
        .Paint(14, 57, 22, 6, (x, y) => Palette.Red[(x + y) % 4 == 0 ? 0 : y < 60 ? 2 : 1])
        .Limb(37, 53.5f, 37, 66.5f, 5, Palette.Gold)
        .Blob(10, 60, 5.5f, 5.5f, Palette.Gold, shiny: true)
        .Blob(37, 60, 3, 3, Palette.Blue, shiny: true);

    /// <summary>
    /// Each facet covers part of the one before: the whole diamond, its upper half, then upper left
    /// and lower right. Only the lower left keeps the first tone.
    /// </summary>
    private static void Crystal(Canvas canvas, int x, int y) => canvas
        .Polygon(Palette.Blue.Mid, x, y - 11, x + 6, y, x, y + 11, x - 6, y)
        .Polygon(Palette.Blue.Light, x, y - 11, x + 6, y, x - 6, y)
        .Polygon(Palette.Blue.Bright, x, y - 11, x, y, x - 6, y)
        .Polygon(Palette.Blue.Dark, x, y, x + 6, y, x, y + 11);
}
