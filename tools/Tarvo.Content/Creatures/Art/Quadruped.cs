/*
 * Paints a four-legged animal from a few measures, either whole or as a separate body and head for
 * a mount. Make wraps a painter in a Figure and works out its width and heights from the same
 * measures. Middle gives the height of the body's centre, and body and head both start from it, so
 * the two halves of a mount line up and bob together. Mane must be set whenever Tusks or Saddle
 * is, because the painters then use it without a check.
 */
using static Tarvo.Content.Palette;

namespace Tarvo.Content;

/// <summary>An animal on four legs. Sizes are in pixels; the body's are half its length and half its depth.</summary>
public sealed record Quadruped(Ramp Fur, Ramp Muzzle, float Length, float Girth, int Legs, float Head)
{
    /// <summary>
    /// The middle column and ground line of a default Figure canvas, 56 / 2 and 56 - Figure.Sink.
    /// </summary>
    private const int X = 28;
    private const int Foot = 48;

    public int Neck { get; init; } = 3;
    public float Ears { get; init; } = 4;
    public float Tail { get; init; } = 4;
    public Ramp? Mane { get; init; }
    public Ramp? Saddle { get; init; }
    public bool Tusks { get; init; }
    public Ink Eyes { get; init; } = Outline;

    /// <summary>Pixels from the ground to its back.</summary>
    public float BackHeight => Legs + 2 * Girth - 2;

    public Figure Figure => Make((c, pose) =>
    {
        // The body comes first, as the head is then laid over it, or slipped behind it when the
        // animal is seen from the back.
        PaintBody(c, pose);
        PaintHead(c, pose, pose.Aspect == Aspect.Back);
    });

    /// <summary>For a mount, whose head is drawn apart from the rest.</summary>
    public Figure BodyOnly => Make(PaintBody);

    /// <summary>
    /// There is no body on this canvas to hide behind, so the head is simply drawn in each view.
    /// </summary>
    public Figure HeadOnly => Make((c, pose) => PaintHead(c, pose, behind: false));

    /// <summary>
    /// The face height matches the front view, where PaintHead sets the head 1 pixel lower; for the
    /// pony it is 7 + 6 + 9 - 3 = 19. Falling belly up makes Figure ask for the side view in death.
    /// </summary>
    private Figure Make(Action<Canvas, Stance> painter) =>
        new(painter, (int)(Length * 2), (int)(Legs + Girth + Neck + Head + Ears - 2), (int)(Legs + Girth + Neck - 3),
            Fall.BellyUp);

    /// <summary>
    /// The belly overlaps the legs by 2 pixels. For the pony this gives 48 - 7 - 6 + 2 = 37, and
    /// its back at 31 is the 17 pixels of BackHeight above the ground.
    /// </summary>
    private float Middle(Stance pose) => Foot - Legs - Girth + 2 + pose.Bob;

    private void PaintBody(Canvas c, Stance pose)
    {
        float y = Middle(pose);
        if (pose.Aspect == Aspect.Side)
        {
            PaintFlank(c, pose, y);
            return;
        }

        // Seen from the front or back, walking lifts one foot by 2 pixels, then the other, instead
        // of moving them apart.
        c.Part(p => Leg(Leg(p, X - Girth * 0.55f, y, 0, Math.Max(pose.Stride, 0) * 2, Fur), X + Girth * 0.55f, y, 0,
            Math.Max(-pose.Stride, 0) * 2, Fur)
            .Blob(X, y - 3, Girth, Girth, Fur).Blob(X, y, Girth + 0.5f, Girth, Fur));
        if (Saddle is not null)
        {
            c.Part(p => p.Blob(X, y - 3, Girth + 1, 4, Saddle));
        }

        if (pose.Aspect == Aspect.Back)
        {
            c.Part(p => p.Limb(X, y - 2, X + pose.Swing * 2, y + Tail, Tail * 0.8f, Saddle is null ? Fur.Lit : Mane!), Fur.Deep);
        }
    }

    private void PaintFlank(Canvas c, Stance pose, float y)
    {
        // A wolf with legs of 6 steps 3 pixels either way. A blow also spreads the legs, by up to
        // 2.
        float step = pose.Stride * Legs * 0.5f + Math.Max(pose.Strike, 0) * 2;
        float hip = Length * 0.6f;
        // The far legs go first, shaded, and step opposite to the near ones painted below, so that
        // diagonal pairs move together.
        c.Part(p => Leg(Leg(p, X - hip + 2, y, step, 0, Fur.Shaded), X + hip + 1, y, -step, 0, Fur.Shaded));
        // The tail is raised on a wild animal and hangs down on a saddled one.
        c.Part(p => p.Limb(X - Length, y - 2, X - Length - Tail, y + pose.Swing + (Saddle is null ? -Tail - 1 : Tail),
            Tail * 0.9f,
            Saddle is null ? Fur : Mane!));
        c.Part(p =>
        {
            Leg(Leg(p, X - hip - 1, y, -step, 0, Fur), X + hip - 1, y, step, 0, Fur).Blob(X, y, Length, Girth, Fur);
            for (int i = 0; Tusks && i < 5; i++)
            {
                // Five bristles, 3 pixels apart, each with its tip leaning back towards the tail.
                p.Polygon(Mane!.Dark, X - 7 + i * 3, y - Girth + 2, X - 8 + i * 3, y - Girth - 2.5f, X - 3 + i * 3,
                    y - Girth + 2);
            }
        });
        if (Saddle is not null)
        {
            c.Part(p => p.Box(X - 6, (int)(y - Girth), 10, 8, Saddle).Rect(X - 6, (int)(y - Girth) + 7, 10, 1, Gold.Mid)
                .Box(X - 5, (int)(y - Girth) - 1, 8, 3, Wood));
        }
    }

    /// <summary>
    /// Hands back the canvas, so that one call can be nested in another to paint a pair.
    /// </summary>
    private Canvas Leg(Canvas c, float x, float top, float step, int lift, Ramp fur) =>
        c.Limb(x, top + 2, x + step, Foot - 2 - lift, 3.2f, fur).Ellipse(x + step + 0.3f, Foot - 1.2f - lift, 2, 1.2f, fur.Deep);

    private void PaintHead(Canvas canvas, Stance pose, bool behind)
    {
        bool side = pose.Aspect == Aspect.Side;
        float x = side ? X + Length - 1 : X;
        // From behind, the head is raised 5 pixels so that it shows above the rump. A blow lowers
        // it by up to 2.
        float y = Middle(pose) - Neck + Math.Max(pose.Strike, 0) * 2 + (pose.Aspect == Aspect.Front ? 1 : side ? 0 : -5);
        Canvas head = new Canvas(canvas.Width, canvas.Height).Part(c =>
        {
            foreach (float ear in side ? new[] { -0.5f, 0.2f } : [-0.65f, 0.65f])
            {
                c.Polygon(Fur, x + ear * Head - 2.4f, y - Head + 3, x + ear * Head * 1.25f, y - Head - Ears,
                    x + ear * Head + 2.4f, y - Head + 3);
            }

            c.Limb(x - (side ? 4 : 0), y + (pose.Aspect == Aspect.Back ? 2 : Neck - 1), x, y, Head * 1.4f, Fur)
                .Blob(x, y, Head, Head * 0.92f, Fur);
            if (Saddle is not null)
            {
                c.Limb(x - (side ? 2 : 0), y - Head, x - (side ? 7 : 0), y + (side ? 5 : pose.Aspect == Aspect.Back ? 4 : -3),
                    3.4f, Mane!);
            }

            PaintFace(c, pose, x, y);
        });
        _ = behind ? canvas.Behind(head) : canvas.Draw(head);
    }

    private void PaintFace(Canvas c, Stance pose, float x, float y)
    {
        // A dead animal's eyes are one pixel high instead of two, so they look shut. The back view
        // matches neither branch below and gets no face.
        int eyes = pose.IsDead ? 1 : 2;
        if (pose.Aspect == Aspect.Side)
        {
            c.Limb(x + 3, y + 1.5f, x + Head + 1.5f, y + 2, Head * 0.9f, Muzzle)
                .Rect((int)(x + Head + 2), (int)y, 2, 2, Muzzle.Deep)
                .Rect((int)x + 1, (int)y - 2, 2, eyes, Eyes).Stamp((int)(x + Head - 2), (int)y, Tusks ? ".*|.*|**|*" : "", Bone)
                .Stamp((int)x + 3, (int)y + 3, pose.Strike > 0 ? "0*0*0|0000" : "", Red);
        }
        else if (pose.Aspect == Aspect.Front)
        {
            c.Blob(x, y + Head * 0.6f, Head * 0.62f, Head * 0.55f, Muzzle).Rect(X - 1, (int)(y + Head * 0.4f), 2, 2, Muzzle.Deep)
                .Rect(X - 4, (int)y - 2, 2, eyes, Eyes).Rect(X + 2, (int)y - 2, 2, eyes, Eyes)
                .Mirror(X, (int)y + 1, Tusks ? "*.....|*.....|**....|*...." : ".", Bone)
                .Mirror(X, (int)(y + Head) - 1, pose.Strike > 0 ? "*0|00" : ".", Red);
        }
    }
}
