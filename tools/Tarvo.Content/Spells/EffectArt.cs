/*
 * Paints the frames of hits, projectiles and challenge marks, one canvas per call, with nothing
 * kept between calls. Hit picks a painter by element, and several of these lay Sparks over a Flash
 * or a Puff. Directions are unit vectors with y down, and Ray turns a share of a full turn into
 * one. Painters work from back to front, and an outline goes round what has been drawn by then.
 */
using static Tarvo.Content.Palette;

namespace Tarvo.Content;

/// <summary>The frames of hits and projectiles. A painter is told how far its animation has come, from 0 to 1.</summary>
internal static partial class EffectArt
{
    private const int HitSize = 40;
    private const int Middle = HitSize / 2;

    /// <summary>
    /// Elements without an arm of their own, such as Fang and Arrow, get the Steel ramp.
    /// </summary>
    public static Ramp RampOf(Element element) => element switch
    {
        Element.Fire => Orange,
        Element.Frost => Water,
        Element.Arcane => Purple.Lit,
        Element.Venom or Element.Life => Green,
        Element.Lightning or Element.Holy => Gold,
        Element.Blunt => Sand,
        _ => Steel,
    };

    /// <summary>
    /// The frames differ in height: 128 for Lightning, 56 for Life and Holy, and HitSize for the
    /// others. A caller has to take the size from the canvas.
    /// </summary>
    public static Canvas Hit(Element element, float time)
    {
        Ramp ramp = RampOf(element);
        return element switch
        {
            Element.Steel => Cut(time),
            Element.Fang => Jaws(time),
            Element.Lightning => Thunderbolt(time),
            Element.Life or Element.Holy => Motes(ramp, time, crosses: element == Element.Life),
            Element.Arrow => Sparks(new Canvas(HitSize, HitSize), Gold, time, 5, 9),
            Element.Blunt => Sparks(Flash(Gold, time), ramp, time, 6, 14),
            _ => Sparks(Puff(ramp, time), ramp, time, 8, 16),
        };
    }

    /// <summary>A projectile that flies along a unit vector, y down.</summary>
    public static Canvas Missile(Element element, Vector2 heading, float time)
    {
        var canvas = new Canvas(32, 32);
        Vector2 centre = new(16);
        if (element == Element.Arrow)
        {
            // The arrow is 11 long, so a tip 6 ahead of the centre leaves its end 5 behind and the
            // picture sits in the middle. Time plays no part in it.
            return Arrow(canvas, centre + heading * 6, heading).Outline();
        }

        Ramp ramp = RampOf(element);
        var across = new Vector2(-heading.Y, heading.X);
        // Counts down so that the nearer, larger puffs cover the farther ones. The fourth lies
        // 11.2 behind with a radius of 1.2, the first 2.8 behind with a radius of 3.
        for (int puff = 4; puff > 0; puff--)
        {
            Vector2 at = centre - heading * (puff * 2.8f) + across * MathF.Sin((time + puff * 0.3f) * MathF.Tau) * puff * 0.4f;
            canvas.Ellipse(at.X, at.Y, 3.6f - puff * 0.6f, 3.6f - puff * 0.6f, ramp[3 - puff / 2].WithAlpha(255 - puff * 30));
        }

        return canvas.Ellipse(16, 16, 5.5f, 5.5f, ramp.Mid.WithAlpha(110)).Ellipse(16, 16, 3.8f, 3.8f, ramp.Light)
            .Ellipse(16, 16, 2, 2, White);
    }

    /// <summary>Three chevrons along a unit vector, y down, that run on towards it.</summary>
    public static Canvas Challenge(Vector2 heading, float time)
    {
        var canvas = new Canvas(44, 44);
        var across = new Vector2(-heading.Y, heading.X);
        for (int chevron = 0; chevron < 3; chevron++)
        {
            // Tips stand 7 apart and move 4 forward during the run. The foremost goes from 10 to
            // 14 ahead of the centre, within the 22 that the canvas has.
            Vector2 tip = new Vector2(22) + heading * ((chevron - 1) * 7 + time * 4 + 3);
            Vector2 wing = tip - heading * 5;
            Ink ink = chevron == 2 ? Gold.Bright : Gold.Light;
            canvas.Stroke(wing.X + across.X * 5, wing.Y + across.Y * 5, tip.X, tip.Y, 2.6f, ink)
                .Stroke(wing.X - across.X * 5, wing.Y - across.Y * 5, tip.X, tip.Y, 2.6f, ink);
        }

        return canvas.Outline();
    }

    public static Canvas Arrow(Canvas canvas, Vector2 tip, Vector2 heading)
    {
        // From and to are distances back from the tip, so the head and the feathers are short,
        // thick strokes laid over the shaft.
        void Part(float from, float to, float thickness, Ink ink) => canvas.Stroke(
            tip.X - heading.X * from, tip.Y - heading.Y * from, tip.X - heading.X * to, tip.Y - heading.Y * to, thickness, ink);

        Part(0, 11, 1.3f, Wood.Bright);
        Part(1, 2, 2.6f, Steel.Bright);
        Part(9.5f, 11, 2.6f, Red.Light);
        return canvas;
    }

    /// <summary>
    /// With y down, 0 points right and 0.25 points down.
    /// </summary>
    private static Vector2 Ray(float turns) => new(MathF.Cos(turns * MathF.Tau), MathF.Sin(turns * MathF.Tau));

    /// <summary>
    /// Paints on the canvas it is given, around Middle, so that canvas should be HitSize square.
    /// </summary>
    private static Canvas Sparks(Canvas canvas, Ramp ramp, float time, int count, float reach)
    {
        for (int spark = 0; spark < count; spark++)
        {
            Vector2 ray = Ray((spark + 0.3f) / count) * (spark % 2 == 0 ? 1 : 0.75f);
            // The root throws the sparks out fast and then slows them. With a reach of 16 they go
            // from about 7 to 17.5 pixels, still inside the 20 from the middle to the edge. Every
            // second ray is a quarter shorter.
            Vector2 head = new Vector2(Middle) + ray * reach * MathF.Sqrt(time + 0.2f);
            Vector2 tail = head - ray * 5 * (1 - time);
            canvas.Stroke(tail.X, tail.Y, head.X, head.Y, time < 0.5f ? 2 : 1.3f, time < 0.5f ? ramp.Bright : ramp.Light);
        }

        return canvas;
    }

    /// <summary>
    /// Past the halfway point this still returns an empty canvas, because Sparks needs one to draw
    /// on.
    /// </summary>
    private static Canvas Flash(Ramp ramp, float time) => time > 0.5f
        ? new Canvas(HitSize, HitSize)
        : new Canvas(HitSize, HitSize).Star(Middle, Middle, 7 + 10 * time, 3 + 3 * time, 6, ramp.Lit);

    /// <summary>
    /// The ring widens from 5 to 14 pixels while its thickness falls to 0, and the bright core
    /// shows only before time 0.3.
    /// </summary>
    private static Canvas Puff(Ramp ramp, float time)
    {
        float radius = 5 + 9 * MathF.Sqrt(time);
        var canvas = new Canvas(HitSize, HitSize)
            .Ring(Middle, Middle, radius, radius, 4.9f * (1 - time), ramp.Light.WithAlpha(230));
        return time < 0.3f ? canvas.Ellipse(Middle, Middle, radius - 2, radius - 2, ramp.Bright) : canvas;
    }

    // A stroke is drawn from the top right, and thins out from there.
    private static Canvas Cut(float time)
    {
        var canvas = new Canvas(HitSize, HitSize);
        // The front of the cut starts at 0.45 and reaches the end by time 0.2, while its tail
        // stays at the start until 0.4 and then follows. Past 0.9 the tail has overtaken the end,
        // so nothing is drawn.
        for (float along = Math.Max(0, time * 2 - 0.8f); along <= Math.Min(1, time * 3 + 0.45f); along += 0.03f)
        {
            float bulge = MathF.Sin(along * MathF.PI);
            float radius = 0.7f + 1.8f * bulge * (1 - time);
            canvas.Ellipse(31 - 22 * along + 3 * bulge, 9 + 22 * along + 3 * bulge, radius, radius, White);
        }

        return canvas.Outline(Red.Light.WithAlpha(200));
    }

    private static Canvas Jaws(float time)
    {
        // The jaws start 7 pixels further apart each and are shut from a third of the time on.
        int gap = (int)(7 * Math.Max(0, 1 - time * 3));
        Canvas upper = new Canvas(HitSize, HitSize).Mirror(Middle, Middle - 4 - gap, "4444444|444.444|44...4.|4......", Bone);
        // The lower jaw is the upper one turned over. Fading comes last so that it takes in the
        // outline as well.
        return upper.Draw(upper.UpsideDown()).Outline(Red.Dark).Recolour((_, _, ink) => ink.WithAlpha((int)(600 * (1 - time))));
    }

    private static Canvas Thunderbolt(float time)
    {
        var canvas = new Canvas(HitSize, 128);
        int seed = (int)(time * 3);
        // Neighbouring strokes ask for the same joint and seed, so that their ends meet. The seed
        // changes at each third of the time and gives the bolt a new shape, but joint 7 stays in
        // the middle, where the bolt strikes.
        float Sway(int joint) => joint == 7 ? Middle : 12 + 16 * Noise.At(joint, seed);
        for (int joint = 0; joint < 7 && time < 0.7f; joint++)
        {
            canvas.Stroke(Sway(joint), 1 + joint * 9, Sway(joint + 1), 10 + joint * 9, 3 - 2 * time, White);
        }

        // Moves the middle of the impact to y 64, the height at which the last stroke ends. After
        // time 0.7 only the impact is left.
        return canvas.Outline(Gold.Light).Draw(Sparks(Flash(Gold, time), Gold, time, 8, 14), 0, 64 - Middle);
    }

    private static Canvas Motes(Ramp ramp, float time, bool crosses)
    {
        var canvas = new Canvas(HitSize, 56);
        for (int mote = 0; mote < 6; mote++)
        {
            // The remainders scatter the motes without chance, so each keeps its column from frame
            // to frame: 9, 22, 12, 25, 15 and 28.
            int x = 9 + mote * 13 % 23;
            int y = (int)(40 - mote * 7 % 13 - 24 * time);
            int reach = time is > 0.1f and < 0.7f ? 2 - mote % 2 : 1;
            canvas.Sparkle(x, y, crosses ? ramp.Bright : ramp.Light, reach);
        }

        return crosses ? canvas.Outline(ramp.Dark) : canvas;
    }
}
