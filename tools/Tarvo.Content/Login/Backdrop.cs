/*
 * Composes the login picture on one canvas, from the farthest layer to the nearest. The order in
 * Draw matters: Lake reads back the pixels above the shore, so it follows all that it mirrors, and
 * Camp follows Lake because its tall pines rise above the shore and would be reflected too. The
 * constants, SkyTones and Dither are shared by the layers here and by those of the land.
 */
namespace Tarvo.Content;

/// <summary>The picture behind the login screen: a castle over a lake at sunset, seen from a camp in the woods.</summary>
public static partial class Backdrop
{
    private const int Width = 640;
    private const int Height = 360;
    private const int Shore = 250;
    private const int SunX = 196;
    private const int SunY = 186;

    /// <summary>
    /// Ordered from the dark top of the sky to the bright horizon. Other layers pick tones by
    /// position, such as 7, 8 and the last two, so adding or removing one changes them as well.
    /// </summary>
    private static readonly Ink[] SkyTones =
    [
        .. new[] { 0x1b1a45, 0x252257, 0x332a69, 0x47327a, 0x633c85, 0x87478a, 0xb05787, 0xd66d7f, 0xef8e76, 0xfab678, 0xffdc96 }
            .Select(Ink.Hex),
    ];

    /// <summary>
    /// A four by four grid that holds each rank from 0 to 15 once. Dither turns a rank into a
    /// threshold between 1/32 and 31/32, so a share of 0 lights no pixel and a share of 1 lights
    /// all.
    /// </summary>
    private static readonly int[] Bayer = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    public static Canvas Draw()
    {
        var picture = new Canvas(Width, Height);
        Sky(picture);
        Clouds(picture);
        Mountains(picture, foot: 232, rise: 92, seed: 11, Ink.Hex(0x8a5490), Ink.Hex(0xb56a92), snow: Ink.Hex(0xf2a9a6));
        Mountains(picture, foot: 246, rise: 58, seed: 5, Ink.Hex(0x5a3f7e), Ink.Hex(0x7a4d88), snow: null);
        FarWoods(picture);
        Castle(picture);
        Lake(picture);
        Camp(picture);
        return picture;
    }

    /// <summary>A threshold that turns a smooth change into an ordered pattern of two tones.</summary>
    private static float Dither(int x, int y) => (Bayer[((y & 3) * 4) + (x & 3)] + 0.5f) / 16;

    /// <summary>
    /// Dividing by 5 widens the circles about the sun into ellipses, roughly 2.2 times as wide as
    /// they are high.
    /// </summary>
    private static float FromSun(int x, int y) => MathF.Sqrt(((x - SunX) * (x - SunX) / 5f) + ((y - SunY) * (y - SunY)));

    private static void Sky(Canvas picture)
    {
        picture.Paint(0, 0, Width, Shore, (x, y) =>
        {
            float tone = (y / 27f) + (2.6f * Math.Max(0, 1 - (FromSun(x, y) / 150)));
            // The middle of each band is flat, and only a fraction between 0.3 and 0.7 mixes
            // tones: tone 4.5 gives a share of 0.5, so 8 pixels in 16 take tone 5. The cap below
            // matters near the horizon under the sun, where the sum passes the last tone.
            float share = ((tone % 1) - 0.3f) / 0.4f;
            return SkyTones[Math.Min((int)tone + (share > Dither(x, y) ? 1 : 0), SkyTones.Length - 1)];
        });

        var chance = new Noise(3);
        for (int star = 0; star < 170; star++)
        {
            int x = chance.Next(0, Width);
            // The product of two draws crowds the stars towards the top, and their alpha fades
            // with y.
            int y = (int)(chance.Next() * chance.Next() * 130);
            Ink light = Palette.White.WithAlpha((int)(chance.Between(90, 255) * (1 - (y / 135f))));
            if (star % 17 == 0)
            {
                picture.Sparkle(x, y, light);
            }

            picture.Dot(x, y, light);
        }

        picture.Ellipse(SunX, SunY, 27, 27, Ink.Hex(0xffe9ad)).Ellipse(SunX, SunY, 23, 23, Ink.Hex(0xfff8d8));
        var moon = new Canvas(24, 24).Ellipse(12, 12, 10, 10, Palette.Bone.Light);
        // The crescent is cut out on a canvas of its own, so that erasing leaves no hole in the
        // sky.
        picture.Draw(moon.Erase(new Canvas(24, 24).Ellipse(16, 9, 9, 9, Palette.White)), 546, 26);
    }

    private static void Clouds(Canvas picture)
    {
        var chance = new Noise(21);
        (int, int, int)[] clouds = [(-20, 84, 150), (420, 100, 170), (215, 140, 130), (520, 138, 140), (20, 142, 90)];
        foreach (var (left, floor, length) in clouds)
        {
            // The 20 spare pixels at each end hold the widest puff, whose radius stays within 19.
            // Puffs are centred on the last row, which gives the cloud a flat floor.
            var shape = new Canvas(length + 40, 24);
            for (int x = 20; x < length + 20; x += 7)
            {
                float swell = MathF.Sin(MathF.PI * (x - 20) / length);
                shape.Ellipse(x, 23, chance.Between(10, 19), 2 + (swell * chance.Between(5, 17)), Palette.White);
            }

            // The sun is below the clouds, so it is their undersides that glow.
            int tone = Math.Min(floor / 27, SkyTones.Length - 6);
            picture.Draw(
                shape.Recolour((x, y, _) => SkyTones[tone + (y > 21 ? 5 : y + (9 * Noise.Smooth(x / 9f, y / 3f)) > 21 ? 4 : 3)]),
                left,
                floor - 24);
        }
    }

    private static void Mountains(Canvas picture, int foot, int rise, int seed, Ink shade, Ink lit, Ink? snow)
    {
        // Folds the noise about its middle, so that smooth hills become sharp ridges with their
        // peak at 1.
        float Crag(float x, float scale) => 1 - Math.Abs((2 * Noise.Smooth(x / scale, 0.5f, seed)) - 1);

        // The range dips where the sun goes down.
        float Crest(float x) => foot - (rise * Math.Min(1, 0.38f + (Math.Abs(x - SunX) / 260))
            * ((0.74f * Crag(x + 300, 95)) + (0.2f * Crag(x + 900, 27)) + (0.06f * Crag(x + 1500, 8))));

        // The weights in Crest add up to 1, so no peak rises above foot - rise, where painting
        // starts.
        picture.Paint(0, foot - rise, Width, Shore - foot + rise, (x, y) =>
        {
            float depth = y - Crest(x);
            if (depth < 0)
            {
                return default;
            }

            float spur = x + (depth * 0.35f) + (Math.Min(depth, 9) * (Noise.Smooth(x / 7f, y / 5f, seed + 1) - 0.5f));
            // A smaller row is a higher crest. Ground that climbs to the right faces left, which
            // is the sunny side for whatever lies right of the sun. Reading the crest at a leaning
            // position draws spurs down the slope.
            bool facesSun = Crest(spur + 9) < Crest(spur - 9) == x > SunX;
            Ink rock = facesSun ? lit : shade;
            if (snow is { } cap && y < foot - (rise * 0.68f) + (11 * Noise.Smooth(x / 4f, y / 9f, seed)))
            {
                return facesSun ? cap : cap.Mix(shade, 0.55f);
            }

            // Haze begins 30 rows above the foot and thickens in dithered steps of 9 percent.
            float haze = Math.Max(0, (y - foot + 30) / 11f);
            return rock.Mix(SkyTones[7], 0.09f * (int)(haze + Dither(x, y)));
        });
    }

    /// <summary>Mirrors all that stands above the shore, broken by ripples.</summary>
    private static void Lake(Canvas picture) => picture.Paint(0, Shore, Width, Height - Shore, (x, y) =>
    {
        int depth = y - Shore;
        float ripple = Noise.Smooth(x / (10f + (depth / 4f)), y * 0.9f, 8);
        int sway = (int)((ripple - 0.5f) * (3 + (depth / 5f)));
        // Depth counts one and a half times, so the 110 rows of water show rows 249 up to 86. The
        // source is always above the shore and therefore never a pixel that this pass has changed;
        // a taller lake must keep that row from falling below zero.
        Ink mirrored = picture[Math.Clamp(x + sway, 0, Width - 1), Shore - 1 - (int)(depth * 1.5f)];
        Ink water = (mirrored.G > SkyTones[8].G ? SkyTones[8] : mirrored).Mix(Ink.Hex(0x3c2a7c), 0.3f + (depth / 260f));
        // The sun's path on the water widens with depth, from 20 pixels either side at the shore
        // to 70 at depth 100, and takes fewer ripples towards its edges.
        float glitter = 1 - (Math.Abs(x - SunX) / (20f + (depth * 0.5f)));
        if (depth > 8 && glitter > 0 && ripple > 1 - (glitter * 0.55f))
        {
            return SkyTones[ripple > 0.75f ? ^1 : ^2];
        }

        return depth == 0 || ripple > 0.88f ? water.Mix(SkyTones[8], 0.3f) : water;
    });
}
