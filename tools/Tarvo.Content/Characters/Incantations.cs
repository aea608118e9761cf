/*
 * Draws the glow, sparks and arcs of spells and stores them as incantations that list their
 * sprites. Build pairs each id with a colour and with the clips and effects it needs, and Frames
 * runs an effect once for every direction and frame of a clip. An effect gets a fresh canvas and a
 * rig in the body's pose, so it keeps nothing from frame to frame and works out all motion from
 * the frame number. Positions are in the rig's space, with y upwards from the feet, until ToCanvas
 * turns them into pixels.
 */
namespace Tarvo.Content;

/// <summary>The magic drawn over a caster. Each frame is named like the body's frame, and follows the same skeleton.</summary>
public sealed class Incantations : ContentSource
{
    public const int Fire = 1;
    public const int Frost = 2;
    public const int Holy = 3;
    public const int Shadow = 4;

    /// <summary>Added to an incantation's id, gives the launch of the same colour.</summary>
    public const int Launch = 10;

    /// <summary>A broad arc for sword skills. Spells name it as their incantation.</summary>
    public const int Slash = 21;

    private const int Size = 64;
    /// <summary>
    /// The canvas row of the feet. The 16 rows below it leave room for the near half of the circle.
    /// </summary>
    private const int Ground = 48;

    private delegate void Effect(Canvas canvas, Rig rig, Ramp glow);

    public override void Build(ContentBuilder content)
    {
        var atlas = new Atlas("Incantations");
        // Spreading the clips into the list runs the drawing at once, so the sprites are in the
        // atlas when the incantation is added.
        void Add(int id, Ramp glow, params (AnimationType Clip, Effect Draw)[] clips) =>
            content.Add(BundleNames.Incantations, new ClientScriptableIncantation
            {
                Name = $"Incantation{id}",
                m_Id = (ushort)id,
                m_ListSprites = [.. clips.SelectMany(clip => Frames(atlas, clip.Clip, clip.Draw, glow))],
            });

        (int, Ramp)[] schools = [(Fire, Palette.Orange), (Frost, Palette.Water), (Holy, Palette.Gold), (Shadow, Palette.Purple)];
        foreach ((int id, Ramp glow) in schools)
        {
            Add(id, glow, (AnimationType.Incantation, Gather));
            // Fire, for example, gathers as 1 and launches as 11. One launch holds the sprites of
            // three clips, two of which share Burst.
            Add(id + Launch, glow,
                (AnimationType.LaunchSpellPositif, Rise), (AnimationType.LaunchSpellNegatif, Burst),
                    (AnimationType.AttackWand, Burst));
        }

        Add(Slash, Palette.Orange, (AnimationType.AttackSword, Arc));
    }

    private static IEnumerable<Sprite> Frames(Atlas atlas, AnimationType clip, Effect draw, Ramp glow)
    {
        foreach (Direction direction in Utils.Directions)
        {
            foreach ((int frame, string name) in Utils.m_AnimationNamingDico[Utils.GetClipName(clip) + direction].Index())
            {
                var canvas = new Canvas(Size, Size);
                draw(canvas, new Rig(clip, frame, direction), glow);
                // A frame in which the effect drew nothing gets no sprite; Arc relies on this for
                // all but three frames of its clip.
                if (canvas.Bytes.ContainsAnyExcept((byte)0))
                {
                    // The side view is drawn facing right, so the canvas is mirrored for the left.
                    yield return atlas.AddStanding(name, direction == Direction.Left ? canvas.Flipped() : canvas, Size - Ground);
                }
            }
        }
    }

    // A circle of runes turns on the ground while sparks spiral into a ball between the hands.
    private static void Gather(Canvas canvas, Rig rig, Ramp glow)
    {
        // The circle must come first, because it clears the column above the ground in which the
        // ball is drawn next.
        Circle(canvas, rig, glow, 13);
        Vector2 ball = Hands(rig);
        for (int i = 0; i < 6; i++)
        {
            // The step of 3 spreads the sparks over the eight-frame cycle: at frame 0 they are at
            // 0, 3, 6, 1, 4 and 7 eighths. A spark starts 15 from the ball and ends just under 2
            // from it before it begins again.
            float life = (rig.Frame + 3 * i) % 8 / 8f;
            Vector2 spark = ball + 15 * (1 - life) * Ray(i * MathF.Tau / 6 + life);
            Star(canvas, spark, life is > 0.2f and < 0.7f ? 1 : 0, glow);
        }

        Ball(canvas, ball, 2.6f + 0.5f * rig.Sway, glow);
    }

    private static void Rise(Canvas canvas, Rig rig, Ramp glow)
    {
        Circle(canvas, rig, glow, 9 + 1.5f * rig.Frame);
        for (int i = 0; i < 8; i++)
        {
            float height = 4.5f * rig.Frame + 12 * Noise.At(i, 0) - 4;
            // Even sparks go left and odd ones right, each pair 2 further out: x is -8, 8, -10, 10
            // and so on to 14.
            var spark = new Vector2((i % 2 * 2 - 1) * (8 + 2 * (i / 2)), height);
            if (height > 0)
            {
                Vector2 at = ToCanvas(spark);
                // The tail hangs down from the spark and is cut to its height, so that it does not
                // reach below the ground.
                canvas.Rect((int)at.X, (int)at.Y, 1, (int)Math.Min(height, 7), glow.Light.WithAlpha(150));
                Star(canvas, spark, rig.Frame is >= 3 and <= 5 ? 2 - i % 2 : 1, glow);
            }
        }
    }

    private static void Burst(Canvas canvas, Rig rig, Ramp glow)
    {
        Vector2 hands = rig.Animation == AnimationType.AttackWand ? rig.MainArm.End : Hands(rig);
        // Frames 0 to 2 only swell a ball in the main hand, with radius 2, 2.5 and 3; the spell
        // leaves at frame 3, which is age 0.
        int age = rig.Frame - 3;
        if (age < 0)
        {
            Ball(canvas, rig.MainArm.End, 2 + 0.5f * rig.Frame, glow);
            return;
        }

        // Moves 2 further ahead each frame, with 5 more when the caster is seen from behind.
        Vector2 centre = hands + (3 + 2 * age + (rig.Facing == Facing.Back ? 5 : 0)) * rig.Forwards;
        for (int i = 0; i < 7 && age > 0; i++)
        {
            Star(canvas, centre + (4 + 1.5f * age) * Ray(i * MathF.Tau / 7), age < 4 ? 1 : 0, glow);
        }

        // Largest one frame after the release: the radius is 3.3, 4.5, 3.3, then 2.1 for ages 0 to
        // 3.
        Ball(canvas, centre, 4.5f - Math.Abs(age - 1) * 1.2f, glow);
    }

    private static void Arc(Canvas canvas, Rig rig, Ramp glow)
    {
        if (rig.Frame is >= 4 and <= 6)
        {
            Vector2 centre = ToCanvas(new Vector2(0, 12) + 4 * rig.Forwards);
            // Canvas rows count downwards, so the direction is flipped to match u and v.
            Vector2 ahead = rig.Forwards with { Y = -rig.Forwards.Y };
            float thickness = 2 * (7 - rig.Frame);
            float radius = 15 + rig.Frame;
            canvas.Round(centre.X, centre.Y, radius, radius, (u, v) =>
            {
                float depth = (1 - new Vector2(u, v).Length()) * radius;
                // Full thickness straight ahead, narrowing to 0 at about 70 degrees to either
                // side; beyond that the width is negative and nothing is painted. At the very
                // centre Normalize gives NaN, the comparison fails, and the pixel stays empty too.
                float width = thickness * (Vector2.Dot(Vector2.Normalize(new(u, v)), ahead) - 0.35f) / 0.65f;
                return depth < width ? (depth < 0.5f * width ? glow.Bright : glow.Mid).WithAlpha(220) : default;
            });
        }
    }

    // The far side of the circle is left out where the caster stands in front of it.
    private static void Circle(Canvas canvas, Rig rig, Ramp glow, float radius)
    {
        canvas.Ellipse(Size / 2, Ground - 1, radius, radius / 2, glow.Mid.WithAlpha(50))
            .Ring(Size / 2, Ground - 1, radius + 1, radius / 2 + 1, 1, glow.Dark.WithAlpha(170))
            .Ring(Size / 2, Ground - 1, radius, radius / 2, 1, glow.Bright);
        for (int i = 0; i < 6; i++)
        {
            // In eight frames the runes move on by one sixth of the circle, each to where the next
            // one was, so the turning repeats without a jump.
            Vector2 rune = Ray((i + rig.Frame / 8f) * MathF.Tau / 6) * new Vector2(radius, radius / 2);
            Star(canvas, rune + Vector2.UnitY, 1, glow);
        }

        // Clears everything drawn so far in these ten columns above the ground row, not just the
        // ring, so anything meant to show there has to be drawn after this call.
        canvas.Erase(Size / 2 - 5, 0, 10, Ground);
    }

    private static void Ball(Canvas canvas, Vector2 centre, float radius, Ramp glow)
    {
        (float x, float y) = (ToCanvas(centre).X, ToCanvas(centre).Y);
        canvas.Ellipse(x, y, radius + 1.5f, radius + 1.5f, glow.Mid.WithAlpha(110))
            .Ellipse(x, y, radius, radius, glow.Light)
            .Ellipse(x, y, 0.6f * radius, 0.6f * radius, Palette.White);
    }

    private static void Star(Canvas canvas, Vector2 centre, int reach, Ramp glow)
    {
        (int x, int y) = ((int)ToCanvas(centre).X, (int)ToCanvas(centre).Y);
        // With reach 0 both lines shrink to the centre, and only the bright dot is left.
        canvas.Line(x - reach, y, x + reach, y, glow.Light).Line(x, y - reach, x, y + reach, glow.Light).Dot(x, y, glow.Bright);
    }

    /// <summary>
    /// Rounded to whole pixels, so that a ball held there keeps an even shape while the arms move.
    /// </summary>
    private static Vector2 Hands(Rig rig) => Vector2.Round((rig.MainArm.End + rig.OffArm.End) / 2 + 2 * rig.Forwards);

    private static Vector2 Ray(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));

    /// <summary>
    /// The feet at (0, 0) land on pixel (32, 48), and a point 12 above them on (32, 36).
    /// </summary>
    private static Vector2 ToCanvas(Vector2 point) => new(Size / 2 + point.X, Ground - point.Y);
}
