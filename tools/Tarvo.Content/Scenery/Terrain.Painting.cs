/*
 * Colours every pixel of the map from its ground and the ground around it. Paint measures the
 * distance to the shore first, then sends each pixel to Liquid, Raised or Edged, the last of which
 * adjusts the texture made by Surface. Neighbours are read through the clamping indexer, and
 * comparisons such as <= Ground.Marsh rely on the order of the enum. Litter goes on last, over the
 * finished textures.
 */
using static Tarvo.Content.Palette;

namespace Tarvo.Content;

// Turns materials into pixels: a texture for each, and an edge wherever two meet.
public sealed partial class Terrain
{
    /// <summary>
    /// In pixels, so cliffs and walls show a face two units tall.
    /// </summary>
    private const int FaceHeight = 32;

    private static readonly Ramp WoodlandGreen = Blend(Grass, Leaf, 0.6f);
    private static readonly Ramp MarshGreen = Blend(Blend(Grass, Teal, 0.6f), Slate, 0.25f);
    private static readonly Ramp OozeGreen = Blend(Green, Gold.Shaded, 0.3f);
    private static readonly Ramp CobbleGrey = Blend(Stone, Sand, 0.45f);
    private static readonly Ramp FlagstoneGrey = Blend(Stone, Slate, 0.52f);
    private static readonly Ramp CliffBrown = Blend(Wood, Stone, 0.4f);

    /// <summary>Paints the whole ground.</summary>
    public Canvas Paint()
    {
        var canvas = new Canvas(Width, Height);
        byte[] depths = ShoreDistances();
        // Rows can run side by side because each pixel writes its own place and otherwise reads
        // _ground and depths, which stay unchanged meanwhile.
        Parallel.For(0, Height, y =>
        {
            for (int x = 0; x < Width; x++)
            {
                canvas[x, y] = this[x, y] switch
                {
                    Ground.Water => Liquid(x, y, depths[y * Width + x], Water, Wood),
                    Ground.Ooze => Liquid(x, y, depths[y * Width + x], OozeGreen, Slate),
                    Ground.Cliff or Ground.Wall => Raised(x, y),
                    Ground land => Edged(x, y, land, Surface(x, y, land)),
                };
            }
        });
        // Runs after the loop because its stamps cross rows and its random draws depend on their
        // order.
        Litter(canvas);
        return canvas;
    }

    private static Ramp Blend(Ramp a, Ramp b, float share) =>
        new(a[0].Mix(b[0], share), a[1].Mix(b[1], share), a[2].Mix(b[2], share), a[3].Mix(b[3], share), a[4].Mix(b[4], share));

    /// <summary>
    /// Cliff shares the woodland ramp because Raised paints cliff tops through Surface. Soil and
    /// Planks are among those that fall through to Wood.
    /// </summary>
    private static Ramp RampOf(Ground ground) => ground switch
    {
        Ground.Grass => Grass,
        Ground.Woodland or Ground.Cliff => WoodlandGreen,
        Ground.Marsh => MarshGreen,
        Ground.Road => Dirt,
        Ground.Sand => Sand,
        Ground.Cobbles => CobbleGrey,
        Ground.Flagstones => FlagstoneGrey,
        Ground.Carpet => Red,
        _ => Wood,
    };

    private static Ink Surface(int x, int y, Ground ground)
    {
        Ramp ramp = RampOf(ground);
        switch (ground)
        {
            case Ground.Cobbles:
                // Each course, 6 pixels high, is shifted sideways by its own noise, so the joints
                // do not line up.
                return Props.Masonry(x + (int)(Noise.At(0, y / 6) * 8), y, 9, 6, ramp).Mix(ramp.Mid, 0.35f);
            case Ground.Flagstones:
                return Props.Masonry(x, y, 24, 16, ramp).Mix(WobbleAt(x, y) > 0.35f ? Teal.Dark : ramp.Mid, 0.3f);
            case Ground.Planks:
                // Swapping x and y turns the pattern, so the 40-pixel boards run north to south.
                return Props.Masonry(y, x, 40, 6, Wood).Mix(Wood.Bright, 0.22f);
            case Ground.Soil:
                // A furrow takes 12 rows: three darker ones, one line mixed strongly with dirt,
                // then eight lighter ones with scattered specks.
                return ramp[y % 12 < 3 ? 1 : 2].Mix(Dirt.Dark, y % 12 == 3 || Noise.At(x / 2, y) > 0.9f ? 0.7f : 0.25f);
            case Ground.Carpet:
                return (x + y) % 16 == 0 || (x - y) % 16 == 0 ? ramp.Dark.Mix(ramp.Mid, 0.4f) : ramp.Dark;
            default:
                // Serves the greens, Road, Sand and cliff tops. Dividing x by 3 and y by 2
                // stretches the blotches, and the thresholds leave most of the middle range plain.
                float tone = 0.7f * WobbleAt(x / 3, y / 2) + 0.5f * WobbleAt(y + 90, x) + (Noise.At(x, y / 2) - 0.5f) * 0.2f;
                return tone > 0.2f ? ramp.Mid.Mix(ramp.Light, 0.4f) : tone < -0.25f ? ramp.Mid.Mix(ramp.Dark, 0.3f) : ramp.Mid;
        }
    }

    private Ink Edged(int x, int y, Ground ground, Ink ink)
    {
        // Raised ground 6 pixels north or 5 pixels west casts a shadow. It returns at once, so
        // shaded pixels get no border.
        if (this[x, y - 6] >= Ground.Cliff || this[x - 5, y] >= Ground.Cliff)
        {
            return Shadow.Over(ink);
        }

        // Blades of grass make every border with it ragged.
        int blade = (int)(Noise.At(x, y / 8, 3) * 3);
        Ramp ramp = RampOf(ground);
        if (ground <= Ground.Marsh)
        {
            // Looks 1 to 3 pixels south, depending on the blade, so the edge varies in depth from
            // column to column.
            Ground below = this[x, y + 1 + blade];
            // South and east borders with other ground are dark, north and west ones light. Where
            // two greens meet, the upper one takes the texture of the lower, so they interlock
            // like grass.
            return below > Ground.Marsh || this[x + 1, y] > Ground.Marsh ? ramp.Dark
                : this[x, y - 1] > Ground.Marsh || this[x - 1, y] > Ground.Marsh ? ramp.Light
                : below != ground ? Surface(x, y, below) : ink;
        }

        // Soil, Cobbles, Flagstones, Planks and Carpet get a straight rim 2 pixels wide.
        if (ground >= Ground.Soil)
        {
            bool rim = this[x, y - 2] != ground || this[x, y + 2] != ground || this[x - 2, y] != ground
                || this[x + 2, y] != ground;
            return !rim ? ink : ground == Ground.Carpet ? Gold.Dark : ground == Ground.Planks
                ? ramp.Dark : ink.Mix(ramp.Deep, 0.4f);
        }

        // Road and Sand remain here: they darken just below or to the right of a green, and within
        // 4 pixels north of water.
        return this[x, y - 2] <= Ground.Marsh || this[x - 1, y] <= Ground.Marsh
            || this[x, y + 4] == Ground.Water ? ramp.Dark : ink;
    }

    private Ink Liquid(int x, int y, int depth, Ramp ramp, Ramp bank)
    {
        // Land to the north shows its bank: the first three rows below it are bank, the next two a
        // deep shadow line. Sand is left out, so beaches slope straight into the water.
        if (depth <= 5 && this[x, y - 5] is < Ground.Water and not Ground.Sand)
        {
            return this[x, y - 3] < Ground.Water ? bank[Noise.At(x / 2, y / 4) > 0.4f ? 2 : 1] : ramp.Deep;
        }

        // Wobble shifts the depth by up to 7 so that the colour bands wander. Foam uses the plain
        // depth: a solid line at 1 and a broken one at 4.
        float deep = depth + WobbleAt(x * 2, y * 2) * 7;
        return depth <= 1 || (depth == 4 && WobbleAt(x * 4, y * 4) > 0) ? ramp.Bright.Mix(ramp.Light, 0.3f)
            : deep < 7 ? ramp.Light : deep < 13 ? ramp.Light.Mix(ramp.Mid, 0.55f) : deep < 36
                ? ramp.Mid : ramp.Mid.Mix(ramp.Dark, 0.5f);
    }

    /// <summary>Raised ground: a face where it is seen from the south, and its top elsewhere.</summary>
    private Ink Raised(int x, int y)
    {
        Ground ground = this[x, y];
        // A pixel belongs to the face if the ground changes 32 or 16 rows further south. The
        // halfway test catches narrow gaps with the same ground beyond them. At the map's south
        // edge reads are clamped, so ground running off it shows no face.
        bool IsFace(int column, int row) => this[column, row + FaceHeight] != ground
            || this[column, row + FaceHeight / 2] != ground;
        bool IsRim(int reach) => IsFace(x - reach, y + reach) || IsFace(x + reach, y + reach)
            || this[x - reach, y - reach] != ground || this[x + reach, y - reach] != ground
            || this[x - reach, y + reach] != ground || this[x + reach, y + reach] != ground;
        if (ground == Ground.Wall)
        {
            // The lowest 8 rows of the face are darker, and the top steps from a light rim to a
            // deep middle.
            return IsFace(x, y) ? Props.Masonry(x, y, 16, 8, Slate.Lit).Mix(Slate.Deep, this[x, y + 8] != ground ? 0.6f : 0.35f)
                : IsRim(1) ? Stone.Mid : IsRim(5) ? Stone.Dark : Slate.Deep;
        }

        if (!IsFace(x, y))
        {
            return IsRim(1) ? Leaf.Deep : IsRim(3) ? Grass.Light : Surface(x, y, ground);
        }

        // Adding 8 outweighs the wobble of up to 6 and keeps the value positive, so the division
        // by 7 below does not fold around zero.
        int across = x + (int)(WobbleAt(x * 2, y * 3) * 6) + 8;
        // Swapped coordinates stand the 17-pixel blocks upright, and each 7-pixel column slides by
        // its own noise.
        Ink rock = Props.Masonry(y + (int)(Noise.At(across / 7, 0) * 20), across, 17, 7, CliffBrown);
        // The last two rows are the foot line; the seven above them and the top three of the face
        // are darkened to round it off.
        return this[x, y + 2] != ground ? CliffBrown.Deep : this[x, y + 9] != ground
            || !IsFace(x, y - 3) ? rock.Mix(CliffBrown.Deep, 0.4f) : rock;
    }

    /// <summary>For each pixel, how far the nearest dry pixel is, up to 255.</summary>
    private byte[] ShoreDistances()
    {
        // Counts steps along rows and columns, not diagonals. The first pass carries distances
        // from the left and above, the second from the right and below. For land, three water
        // pixels, land, the first gives 1, 2, 3 and the second turns that into 1, 2, 1.
        byte[] depths = new byte[_ground.Length];
        for (int i = 0; i < depths.Length; i++)
        {
            if (_ground[i] is Ground.Water or Ground.Ooze)
            {
                // Beyond the map's edge counts as 255, so the edge is not a shore, and the check
                // on i % Width stops a row from reading the end of the previous one.
                depths[i] = (byte)Math.Min(255, 1 + Math.Min(i % Width > 0 ? depths[i - 1] : 255, i >= Width
                    ? depths[i - Width] : 255));
            }
        }

        for (int i = depths.Length - 1; i >= 0; i--)
        {
            if (depths[i] > 1)
            {
                int after = Math.Min((i + 1) % Width > 0 ? depths[i + 1] : 255, i + Width < depths.Length
                    ? depths[i + Width] : 255);
                // after + 1 can be 256, but the smaller value wins and still fits a byte.
                depths[i] = (byte)Math.Min(depths[i], after + 1);
            }
        }

        return depths;
    }
}
