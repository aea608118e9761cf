using static Tarvo.Content.Palette;

namespace Tarvo.Content;

/// <summary>Draws what lies over the picture of a map.</summary>
public static class MapArt
{
    /// <summary>The side of the mist, without the fringe that laps over its neighbours.</summary>
    public const int MistCore = 112;

    public const int ZoneRadius = 40;

    private const int MistFringe = 8;

    public static Canvas Cloud(int seed)
    {
        var chance = new Noise(seed);
        var cloud = new Canvas(48, 26);
        foreach ((float x, float y, float radius) in new[] { (20f, 10f, 8f), (30, 12, 7), (10, 17, 6), (38, 17, 6), (18, 18, 6),
            (28, 18, 6) })
        {
            cloud.Blob(x + chance.Between(-2, 2), y + chance.Between(-1, 1), radius + 1, radius, Steel.Lit);
        }

        return cloud;
    }

    /// <summary>A bank of fog with a ragged edge. It is nearly opaque, so that the land under it can just be guessed.</summary>
    public static Canvas Mist()
    {
        const int side = MistCore + 2 * MistFringe;
        return new Canvas(side, side).Paint((x, y) =>
        {
            float depth = Math.Min(Math.Min(x, side - 1 - x), Math.Min(y, side - 1 - y)) - 5 * Noise.Smooth(x / 7f, y / 7f, 3);
            float shade = MathF.Floor(3 * Noise.Smooth(x / 18f, y / 11f, 5)) / 3;
            return Steel.Mid.Mix(Steel.Light, 0.3f + 0.4f * shade)
                .WithAlpha((int)(240 * Math.Clamp(MathF.Floor(depth) / 4, 0, 1)));
        });
    }

    public static Canvas Zone() => new Canvas(2 * ZoneRadius, 2 * ZoneRadius)
        .Ellipse(ZoneRadius, ZoneRadius, ZoneRadius, ZoneRadius, Gold.Light.WithAlpha(90))
        .Ring(ZoneRadius, ZoneRadius, ZoneRadius, ZoneRadius, 4, Gold.Deep)
        .Ring(ZoneRadius, ZoneRadius, ZoneRadius - 1, ZoneRadius - 1, 2, Gold.Light);

    /// <summary>The disc behind a character's face: white, to be coloured.</summary>
    public static Canvas Ring() => new Canvas(22, 22).Ellipse(11, 11, 10, 10, new Ink(255, 255, 255)).Outline();

    public static Canvas Recentre() => new Canvas(13, 13)
        .Ring(6.5f, 6.5f, 4.5f, 4.5f, 1, Gold.Light).Rect(6, 1, 1, 11, Gold.Light).Rect(1, 6, 11, 1, Gold.Light).Outline();
}
