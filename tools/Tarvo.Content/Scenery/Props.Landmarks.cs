/*
 * Paints the animated pictures of four props: a portal, a respawn stone, a rune circle and a floor
 * hatch. Each field hands its painter to Frames, which calls it with 0, 1, 2 and so on and keeps
 * the canvases in that order. A painter varies its picture by the frame number alone, so the count
 * given to Frames and the arithmetic inside the painter have to change together.
 */
using static Tarvo.Content.Palette;

namespace Tarvo.Content;

// The props that mark a place where something happens.
public static partial class Props
{
    public static readonly Prop Portal = new Prop("portal", Frames(6, PortalPicture)) { Sink = 5 }.Shadowed(20);

    /// <summary>Its first frame is the stone at rest; the others flare when it is discovered.</summary>
    public static readonly Prop RespawnStone = new Prop("respawn_stone", Frames(8, RespawnPicture)) { Sink = 6 }
        .Blocking(1.25f, 0.75f).Shadowed(15);

    /// <summary>A ring that lies flat on the ground.</summary>
    public static readonly Prop RuneCircle = new("rune_circle", Frames(4, RuneCirclePicture)) { Sink = 34 };

    /// <summary>An iron hatch in the floor, from shut to open.</summary>
    public static readonly Prop Hatch = new("hatch", Frames(5, HatchPicture)) { Sink = 18 };

    private static Canvas PortalPicture(int frame)
    {
        Canvas portal = new Canvas(46, 56).Round(23, 33, 19, 27, (u, v) =>
        {
            float reach = MathF.Sqrt(u * u + v * v);
            float swirl = MathF.Sin(2 * MathF.Atan2(v, u) + reach * 8 + frame * MathF.Tau / 6);
            // The wave shifts by a sixth of a turn per frame, so six frames close the loop. The
            // index drops by 2.4 from centre to rim, and the wave moves it by up to 0.9 either
            // way.
            return Purple[(int)(4.2f - reach * 2.4f + swirl * 0.9f)];
        });
        return portal.Erase(0, 52, 46, 4).Part(c => c.Ring(23, 28, 21, 26, 6, White).Erase(0, 28, 46, 28)
            .Rect(2, 28, 6, 24, White)
            .Rect(38, 28, 6, 24, White)
                .Recolour((x, y, _) => Masonry(x, y, 10, 7, Stone)).Bevel(Stone))
            .Part(c => c.Box(1, 50, 44, 5, Stone.Lit)).Part(c => c.Mirror(23, 1, "43|443|433|332|21", Water))
            .Sparkle(14 + frame * 7 % 18, 44 - frame * 5, Purple.Bright);
    }

    private static Canvas RespawnPicture(int frame)
    {
        Canvas stone = new Canvas(48, 60).Part(c => c.Blob(24, 53, 14, 5, Stone))
            .Part(c => c.Polygon(Stone, 24, 15, 31, 22, 33, 53, 15, 53, 17, 22)
            .Polygon(Stone.Dark, 24, 15, 31, 22, 33, 53, 29, 53, 28, 23))
            .Mirror(23, 26, "33|3..|3..|3..|33|3|3333|3|3|3|3|3", frame == 0 ? Water : Bone.Lit)
            .Stamp(15, 47, "2|32|3322|23332", Leaf);
        for (int spark = 0; frame > 0 && spark < 6; spark++)
        {
            // A spark climbs 4, 5 or 6 pixels per frame, by spark % 3, so the six of them drift
            // apart as they rise.
            stone.Sparkle(5 + spark * 15 % 38, 54 - frame * (4 + spark % 3), Water.Bright, 1 + (frame + spark) % 2);
        }

        return frame == 0 ? stone : stone.Behind(new Canvas(48, 60)
            .Ring(24, 52, 10 + frame * 2, 4 + frame * 0.5f, 1.5f, Water.Bright));
    }

    private static Canvas RuneCirclePicture(int frame)
    {
        // Alpha runs 240, 195, 150, 195 over the four frames, a pulse that loops without a jump.
        Ink glow = Gold.Light.WithAlpha(150 + Math.Abs(frame - 2) * 45);
        Canvas circle = new Canvas(100, 68).Ellipse(50, 34, 48, 32, Gold.Light.WithAlpha(36)).Ring(50, 34, 48, 32, 2, glow)
            .Ring(50, 34, 37, 23, 1, glow);
        // A frame turns the runes by a quarter of their spacing; after four, each stands where its
        // neighbour began.
        for (int rune = 0; rune < 12; rune++)
        {
            (float sin, float cos) = MathF.SinCos((rune + frame / 4f) * MathF.Tau / 12);
            circle.Sparkle((int)(50 + cos * 42), (int)(34 + sin * 27), glow);
        }

        return circle;
    }

    /// <summary>
    /// The two leaves part by 5 pixels a side per frame: frame 0 clears nothing, frame 4 clears 20,
    /// the whole radius of the opening. Subtracting frame * 5 in the masonry makes the plates slide
    /// with the leaves.
    /// </summary>
    private static Canvas HatchPicture(int frame) => new Canvas(52, 36).Blob(26, 18, 25, 17, Stone)
        .Ellipse(26, 18, 20, 13, Slate.Deep)
        .Draw(new Canvas(52, 36).Ellipse(26, 18, 20, 13, White)
            .Recolour((x, y, _) => Math.Abs(x - 25.5f) < frame * 5
                ? default : Masonry(y, (int)Math.Abs(x - 25.5f) - frame * 5, 36, 5, Steel.Shaded)))
        .Outline();
}
