/*
 * Paints the nearer layers of the login picture straight onto the canvas that Draw hands over.
 * FarWoods and Castle go down before the lake, which mirrors them; Camp goes down after it and
 * covers part of the water. Castle stacks calls to Tower, and both Castle and Camp plant trees
 * with Pine. Pine works out its lit side from SunX, but the castle's right sides are lit by fixed
 * rules, so moving the sun past it means changing those too.
 */
namespace Tarvo.Content;

// What stands in front of the mountains: the far woods, the castle and the camp.
public static partial class Backdrop
{
    private static readonly Ramp Dusk = new(0x241d45, 0x2f2554, 0x3d2e66, 0x6b437f, 0xd97f80);
    private static readonly Ramp Night = new(0x0e1024, 0x141832, 0x1a2440, 0x24394e, 0x3d5a5c);

    private static void FarWoods(Canvas picture)
    {
        var chance = new Noise(40);
        // The taller row comes first, so that the lower and darker one stands in front of it.
        foreach (var (ink, tallest) in new[] { (Ink.Hex(0x47356f), 20), (Dusk.Dark, 12) })
        {
            for (int x = 0; x < Width; x += chance.Next(2, 6))
            {
                float height = 4 + (tallest * chance.Between(0.5f, 1) * Noise.Smooth(x / 45f, tallest));
                // Each tree is a triangle: its half-width is zero at the tip and grows by one
                // pixel every 3.4 rows, so a height of 24 just fills the 13 columns painted here.
                picture.Paint(x - 6, Shore - (int)height, 13, (int)height, (column, row) =>
                    Math.Abs(column - x) <= (row - Shore + height) / 3.4f ? ink : default);
            }
        }
    }

    private static void Castle(Canvas picture)
    {
        const int Ground = 196;
        var crag = new Canvas(Width, Shore).Polygon(
            Dusk.Dark, 0, 214, 22, 204, 40, Ground, 140, Ground, 146, 203, 143, 212, 153, 222, 156, 235, 172, 244, 184,
            Shore, 0, Shore);
        // The tests read the untouched crag while a copy is recoloured, so new inks can't disturb
        // them. A pixel with nothing to its right is the bright rim, one a few pixels further in
        // is light, and noise mottles the rest.
        picture.Draw(crag.Copy().Recolour((x, y, ink) => !crag.IsSolid(x + 1, y) ? Dusk.Bright
            : !crag.IsSolid(x + 2 + (int)(14 * Noise.Smooth(x / 5f, y / 4f)), y) ? Dusk.Light
            : Noise.Smooth(x / 6f, y / 13f, 2) switch { > 0.66f => Dusk.Mid, < 0.3f => Dusk.Deep, _ => ink }));

        // The towers run from back to front: the two wide walls that follow hide the feet of the
        // tall ones.
        Tower(picture, x: 80, top: 108, width: 15, Ground, roof: 27);
        Tower(picture, x: 100, top: 132, width: 11, Ground, roof: 19);
        Tower(picture, x: 62, top: 146, width: 44, Ground, roof: 0);
        Tower(picture, x: 48, top: 174, width: 84, Ground, roof: 0);
        Tower(picture, x: 42, top: 156, width: 13, Ground, roof: 20);
        Tower(picture, x: 123, top: 160, width: 13, Ground, roof: 20);
        // An ellipse on top of a rectangle makes the arched gate. It comes after the walls, so it
        // also covers the windows behind it.
        picture.Ellipse(90, 188, 5, 5, Palette.Orange.Light).Rect(85, 188, 10, 8, Palette.Orange.Light);
        picture.Paint(85, 183, 10, 13, (x, y) => x % 3 == 0 && y < 190 ? Dusk.Deep : default);

        var chance = new Noise(9);
        for (int x = 2; x < 38; x += chance.Next(5, 9))
        {
            // The foot follows the crag's left slope a few pixels below its edge: at x 22 the edge
            // is at 204 and the foot at 207.
            Pine(picture, x, 218 - (x / 2), chance.Next(20, 32), Dusk.Shaded);
        }
    }

    /// <summary>A wall with lit windows, under a pointed roof with a pennant, or under battlements when it has no roof.</summary>
    private static void Tower(Canvas picture, int x, int top, int width, int ground, int roof)
    {
        // The switch counts columns from the right edge, and its first arm must stay first. It
        // clears the three rows above the top for a roofed tower, or two columns in five for
        // battlements. The last arm lays bricks four wide and two high, every other course shifted
        // by two.
        picture.Paint(x, top - 3, width, ground - top + 3, (column, row) => (x + width - 1 - column) switch
        {
            _ when row < top && (roof > 0 || (column - x) % 5 > 2) => default,
            0 => Dusk.Bright,
            < 4 => Dusk.Light,
            _ when row == top + 3 || column == x => Dusk.Deep,
            _ => Noise.At((column + (row / 2 % 2 * 2)) / 4, row / 2) > 0.8f ? Dusk.Dark : Dusk.Mid,
        });
        for (int row = top + 8; row < ground - 12; row += 13)
        {
            // The margins keep windows off the edges: a tower 15 wide gets one column of them, at
            // x + 4, and the wall 44 wide gets four.
            for (int column = x + 4; column < x + width - 5; column += 9)
            {
                picture.Rect(column, row, 2, 4, Noise.At(column, row, 4) < 0.7f ? Palette.Gold.Light : Dusk.Deep);
            }
        }

        if (roof > 0)
        {
            float middle = x + (width / 2f);
            int peak = top - roof;
            // The eaves reach three pixels past both walls, and the second polygon covers the
            // right part of the first to light it.
            picture.Polygon(Palette.Red.Deep, x - 3, top + 1, middle, peak, x + width + 3, top + 1)
                .Polygon(Palette.Red.Dark, middle + 2, top + 1, middle, peak, x + width + 3, top + 1)
                .Rect((int)middle, peak - 6, 1, 9, Dusk.Deep)
                .Polygon(Palette.Gold.Mid, middle + 1, peak - 6, middle + 10, peak - 4, middle + 1, peak - 2);
        }
    }

    private static void Camp(Canvas picture)
    {
        const int FireX = 168;
        const int FireY = 336;
        // The top of the near bank, as a row: about 306 at x 70, where the cosine peaks, and some
        // 32 rows lower near x 359.
        static float Bank(int x) => 322 - (16 * MathF.Cos((x - 70) / 92f)) + (4 * Noise.Smooth(x / 14f, 0));

        picture.Paint(0, 290, Width, Height - 290, (x, y) =>
        {
            // Multiplying two noise values makes high tufts of grass rarer than low ones.
            float depth = y - Bank(x) + (Noise.At(x, 0) * Noise.At(x, 1) * 6);
            // The firelight is an ellipse, since dividing the squared distance across by 9
            // stretches it threefold: it ends 81 pixels to the side but 27 above and below.
            float glow = 1 - (MathF.Sqrt(((x - FireX) * (x - FireX) / 9f) + ((y - FireY) * (y - FireY))) / 27);
            bool catchesLight = depth < 4 || Noise.At(x, y / 3, 6) > 0.93f;
            Ink grass = catchesLight ? Night.Light : depth < 22 + (8 * Dither(x, y)) ? Night.Mid : Night.Dark;
            // Dithering rounds the glow to whole steps of warmth. A glow of 0.5 gives 2.4 plus the
            // threshold, so 10 pixels in 16 get two steps and 6 get three; without glow the result
            // is zero.
            int warmth = (int)((Math.Max(0, glow) * 5) + Dither(x, y) - 0.1f);
            return depth < 0 ? default : grass.Mix(Palette.Orange.Mid, 0.13f * warmth);
        });

        // The three cloth shapes and the pole meet at the tip around (116, 303), and the dark
        // opening goes over them, so the tent has to be moved as a whole.
        picture.Polygon(Palette.Bone.Deep.Mix(Night.Mid, 0.55f), 70, 334, 88, 302, 116, 303, 100, 338)
            .Polygon(Palette.Sand.Deep, 98, 338, 116, 303, 136, 336)
            .Polygon(Palette.Sand.Dark, 118, 337, 116, 303, 136, 336)
            .Polygon(Night.Deep, 108, 338, 116, 313, 124, 337)
            .Line(116, 298, 116, 304, Palette.Wood.Mid)
            .Limb(196, 338, 218, 342, 6, Palette.Wood.Shaded);
        Fire(picture, FireX, FireY);

        (int, int, int)[] pines = [(44, 326, 74), (12, 352, 138), (560, 322, 70), (592, 336, 128), (630, 362, 210)];
        // On either side of the picture the pines go from far to near, so that the larger ones
        // overlap the smaller; those with a foot below row 345 are shaded.
        foreach (var (x, foot, height) in pines)
        {
            Pine(picture, x, foot, height, foot > 345 ? Night.Shaded : Night);
        }

        var chance = new Noise(14);
        for (int firefly = 0; firefly < 26; firefly++)
        {
            int x = chance.Next(0, Width);
            int y = (int)Bank(x) + chance.Next(-22, 26);
            picture.Sparkle(x, y, Palette.Green.Bright.WithAlpha(60)).Dot(x, y, Palette.Gold.Bright);
        }
    }

    private static void Fire(Canvas picture, int x, int y)
    {
        picture.Limb(x - 9, y + 2, x + 7, y - 2, 4, Palette.Wood).Limb(x - 7, y - 2, x + 9, y + 2, 4, Palette.Wood);
        foreach (var (ink, size) in new[] { (Palette.Red.Light, 1), (Palette.Orange.Light, 0.74f), (Palette.Gold.Bright, 0.44f) })
        {
            float[] flame = [-5, 0, -8, -6, -6, -15, -3, -10, 0, -23, 3, -12, 6, -17, 8, -6, 5, 0];
            // Offsets alternate between x and y, so the parity of the index tells which base to
            // add. Scaling happens about the foot of the fire: the tip at -23 rises only about 10
            // pixels at size 0.44.
            picture.Polygon(ink, [.. flame.Select((along, index) => (along * size) + (index % 2 == 0 ? x : y))]);
        }

        foreach (var (across, up) in new[] { (-3, 28), (4, 32), (1, 39), (8, 25) })
        {
            picture.Dot(x + across, y - up, Palette.Orange.Bright);
        }
    }

    /// <summary>A fir in tiers, lit along the side that faces the sun.</summary>
    private static void Pine(Canvas picture, int x, int foot, int height, Ramp ramp)
    {
        int tier = 4 + (height / 16);
        picture.Rect(x - 1 - (height / 70), foot - (height / 4), 2 + (height / 35), height / 4, ramp.Deep);
        picture.Paint(x - (height / 3), foot - height, height * 2 / 3, height * 9 / 10, (column, row) =>
        {
            int across = Math.Abs(column - x);
            // Taking off a share of the distance across makes the tiers droop towards their ends,
            // and the noise frays them.
            float down = row - foot + height - (across * 0.35f) + (2.5f * Noise.At(column / 2, x));
            float inTier = down % tier / tier;
            // Each tier flares from 17 to nearly 28 percent of the depth, then snaps back. With
            // height 128 a tier is 12 rows: the reach is 10.2 at depth 60 and 19.2 at depth 71.
            float reach = down * (0.17f + (0.11f * inTier));
            if (down < 0 || across > reach || down > height * 0.8f)
            {
                return default;
            }

            // Compares two truths: a tree right of the sun is lit on its left half, any other on
            // its right half.
            bool sunny = column < x == x > SunX;
            return sunny && across > reach * 0.55f && inTier > 0.4f ? ramp.Light : inTier < 0.3f ? ramp.Deep : ramp.Dark;
        });
    }
}
