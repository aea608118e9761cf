/*
 * Paints single frames of lasting effects, each from a time that runs from 0 to 1. Auras use
 * canvases of a fixed size, while most zones go through Ground, which makes a square canvas to fit
 * the radius and passes its centre to the painter. Drawing calls change the canvas in place, so
 * their results can be ignored. Scatter spreads details over a zone at the same spots in every
 * frame.
 */
using static Tarvo.Content.Palette;

namespace Tarvo.Content;

// The frames of auras, centred on the chest, and of zones, centred on the ground.
internal static partial class EffectArt
{
    /// <summary>
    /// In one run each star moves a third of the way round, to where the next one began, so the end
    /// meets the start without a jump.
    /// </summary>
    public static Canvas Stars(float time)
    {
        var canvas = new Canvas(32, 48);
        for (int star = 0; star < 3; star++)
        {
            Vector2 at = new Vector2(16, 8) + Ray((star + time) / 3) * new Vector2(9, 3);
            canvas.Star(at.X, at.Y, 3.4f, 1.6f, 5, Gold.Lit);
        }

        return canvas.Outline();
    }

    /// <summary>Small blobs that rise, or with a negative height fall.</summary>
    public static Canvas Drift(Ramp ramp, float height, float time)
    {
        var canvas = new Canvas(32, 48);
        for (int blob = 0; blob < 5; blob++)
        {
            // Each blob is 0.4 of a life ahead of the one before and starts again at 1. With a
            // height of 20 it goes from y 32 up to y 12, shrinking as it ages.
            float age = (time + blob * 0.4f) % 1;
            float radius = 2.3f - 1.4f * age;
            canvas.Blob(8 + blob * 4, 24 + height * (0.4f - age), radius, radius * 1.2f, ramp.Lit, shiny: true);
        }

        return canvas.Outline(ramp.Dark);
    }

    public static Canvas Bubble(Ramp ramp, float time)
    {
        Vector2 glint = new Vector2(20) + Ray(time) * new Vector2(14, 17);
        return new Canvas(40, 40).Ellipse(20, 20, 15, 18, ramp.Light.WithAlpha(50))
            .Ring(20, 20, 15, 18, 1, ramp.Bright.WithAlpha(190))
            .Sparkle((int)glint.X, (int)glint.Y, ramp.Bright, 2);
    }

    public static Canvas Vines(float time)
    {
        var canvas = new Canvas(32, 32);
        for (int vine = 0; vine < 4; vine++)
        {
            // The sway makes one full swing per run, so the frames loop, and each vine is a
            // quarter swing ahead of its neighbour.
            float sway = MathF.Sin((time + vine / 4f) * MathF.Tau);
            canvas.Limb(7 + vine * 6, 26 + vine % 3, 9 + vine * 4.6f + sway, 18 + vine % 2 * 2, 2.2f, Leaf.Lit);
        }

        return canvas.Outline();
    }

    /// <summary>The edge of a zone, and a veil over what lies within.</summary>
    public static Canvas Mark(Ramp ramp, float radius) =>
        Ground(radius, (canvas, c) => canvas.Ellipse(c, c, radius, radius, ramp.Mid.WithAlpha(45))
            .Ring(c, c, radius, radius, 1, ramp.Bright.WithAlpha(190)));

    public static Canvas Wave(Ramp ramp, float radius, float time) => Ground(radius, (canvas, c) =>
    {
        // The root makes the wave start at about 0.39 of the radius, spread fast and slow down
        // towards the full radius.
        float reach = radius * MathF.Sqrt(0.15f + 0.85f * time);
        canvas.Ring(c, c, reach, reach, 1 + 7 * (1 - time), ramp.Light.WithAlpha(150))
            .Ring(c, c, reach, reach, 1 + 2 * (1 - time), ramp.Bright);
    });

    public static Canvas Whirl(float reach, float time) => Ground(reach, (canvas, c) => canvas.Round(c, c, reach, reach, (u, v) =>
    {
        // Gives 0 to 1 over each half turn, which makes two arms. The remainder of a negative
        // number is negative in C#, hence the added 0.5 and the second remainder: angle 0 at time
        // 0.5 gives -0.4, then 0.1, then 0.2.
        float trail = ((MathF.Atan2(v, u) / MathF.Tau - time * 0.8f) % 0.5f + 0.5f) % 0.5f * 2;
        float depth = (1 - MathF.Sqrt(u * u + v * v)) * reach;
        // Only a rim is painted, at most 11 pixels deep where the trail is 1, and thinner as time
        // goes on.
        return depth < 11 * trail * trail * (1 - time * 0.6f) ? (depth < 3 ? White : Steel.Light.WithAlpha(170)) : default;
    }));

    public static Canvas Pool(Ramp ramp, float radius, float time) => Ground(radius, (canvas, c) =>
    {
        canvas.Ellipse(c, c, radius, radius, ramp.Mid.WithAlpha(150)).Ring(c, c, radius, radius, 2, ramp.Light);
        foreach ((int index, Vector2 at) in Scatter(c, radius - 6, 12).Index())
        {
            // Bubbles grow to a radius of 4.5 at most, so the 6 pixels taken off the scatter
            // radius keep them inside the pool.
            float size = 1.5f + 3 * ((time + index * 0.37f) % 1);
            canvas.Ring(at.X, at.Y, size, size, 1, ramp.Bright);
        }
    });

    public static Canvas Spikes(float radius, float time) => Ground(radius, (canvas, c) =>
    {
        // Spikes start at about 7 pixels, peak at 10 near time 0.3 and sink to about 4, where the
        // Min holds them from 0.75 on.
        float height = 1 + 9 * MathF.Sin(Math.Min(1, time + 0.25f) * MathF.PI * 0.9f);
        foreach (Vector2 at in Scatter(c, radius - 6, 16))
        {
            canvas.Line((int)at.X, (int)at.Y, (int)at.X, (int)(at.Y - height), Steel.Bright)
                .Line((int)at.X + 1, (int)at.Y, (int)at.X + 1, (int)(at.Y - height / 2), Steel.Mid);
        }

        canvas.Outline();
    });

    public static Canvas Rock() => new Canvas(40, 64).Polygon(Orange.Mid.WithAlpha(150), 20, 0, 32, 50, 8, 50)
        .Polygon(Gold.Light, 20, 16, 28, 50, 12, 50).Ellipse(20, 50, 12, 12, Orange.Light).Blob(20, 51, 9, 9, Wood, shiny: true);

    /// <summary>
    /// Steps of 0.382 of a turn keep neighbours apart, and the root gives each point an equal share
    /// of the area, so the middle is not crowded.
    /// </summary>
    private static IEnumerable<Vector2> Scatter(float centre, float radius, int count) =>
        Enumerable.Range(0, count).Select(i => new Vector2(centre) + Ray(i * 0.382f) * radius * MathF.Sqrt((i + 0.5f) / count));

    private static Canvas Ground(float radius, Action<Canvas, float> paint)
    {
        // Leaves a margin of about 4 pixels on each side: a radius of 20 gives a canvas of 48 with
        // its centre at 24.
        int size = 2 * (int)radius + 8;
        var canvas = new Canvas(size, size);
        paint(canvas, size / 2f);
        return canvas;
    }
}
