/*
 * Paints a two-legged body from its colours and options, one pose at a time. Figure hands out
 * Paint as the painter, and Paint works out the shoulder line and the tool hand, then layers legs,
 * trunk, arms, head and tool. Later layers cover earlier ones, so the order of the calls decides
 * what is in front. Apart from the feet, the parts are placed from the shoulder line, so they sink
 * together when the body bobs.
 */
using static Tarvo.Content.Palette;

namespace Tarvo.Content;

/// <summary>A villager or a monster on two legs, as tall as a player's character.</summary>
public sealed partial record Biped(Ramp Skin, Ramp Shirt, Ramp Trousers)
{
    /// <summary>
    /// The middle column and the ground line of a default Figure canvas: 56 / 2 and 56 -
    /// Figure.Sink. They must change together with those.
    /// </summary>
    private const int X = 28;
    private const int Foot = 48;

    public Ramp? Hair { get; init; }
    public bool LongHair { get; init; }
    public bool Beard { get; init; }
    public bool PointedEars { get; init; }
    public bool Bony { get; init; }
    public bool Robe { get; init; }
    public Ramp? Apron { get; init; }
    public Headgear Headgear { get; init; }
    public Ramp HeadgearColour { get; init; } = Steel;
    public Tool Tool { get; init; }

    /// <summary>
    /// The face height of 23 follows from Paint: the head's middle is 17 + 6 pixels above Foot.
    /// </summary>
    public Figure Figure => new(Paint, 16, Headgear is Headgear.Wizard or Headgear.Helmet ? 35 : 32, 23, Fall.Sideways);

    private void Paint(Canvas c, Stance pose)
    {
        bool side = pose.Aspect == Aspect.Side;
        int y = Foot - 17 + pose.Bob;
        float thickness = Bony ? 2 : 3.4f;
        int mirror = pose.Aspect == Aspect.Back ? -1 : 1;
        // The tool stays in the same hand, so it changes sides between front and back view. A full
        // wind-up of -1 lifts the hand 7 pixels, level with the shoulder line.
        var hand = new Vector2(side ? X + 3 - pose.Stride * 2 + pose.Strike : X - 7 * mirror,
            y + 7 + (side ? 0 : pose.Stride) + Math.Min(pose.Strike, 0) * 7);
        if (pose.Aspect == Aspect.Back)
        {
            PaintTool(c, pose, hand);
        }

        c.Part(p =>
        {
            foreach (int leg in new[] { 1, -1 })
            {
                // From the side a stride of 1 puts the feet at 32.5 and 23.5, and standing puts
                // them at 29 and 27. In the other views the foot that matches the stride is lifted
                // by 2 instead.
                float x = side ? X + leg * (pose.Stride * 3.5f + 1) : X + leg * 2.5f;
                float sole = Foot - (!side && pose.Stride == leg ? 2 : 0);
                p.Limb(side ? X : x, y + 9, x, sole - 3, thickness, Trousers)
                    .Blob(x + (side ? 1 : 0), sole - 1.5f, 2.4f, 1.7f, Bony ? Skin : Wood);
            }

            PaintTrunk(p, pose, y);
        });
        if (!side)
        {
            c.Part(p => Arm(p, new(X + 5.5f * mirror, y + 2), new(X + 7 * mirror, y + 7 - pose.Stride), thickness));
        }

        c.Part(p => PaintHead(p, pose, y - 6));
        if (pose.Aspect != Aspect.Back)
        {
            PaintTool(c, pose, hand);
        }

        // Painted after the tool, so that the fingers close over the handle.
        c.Part(p => Arm(p, new(side ? X - 1 : X - 5.5f * mirror, y + 2.5f), hand, thickness));
    }

    private void Arm(Canvas c, Vector2 shoulder, Vector2 hand, float thickness) =>
        c.Limb(shoulder.X, shoulder.Y, hand.X, hand.Y - 1, thickness - 0.6f, Shirt).Blob(hand.X, hand.Y, 1.6f, 1.6f, Skin);

    private void PaintTrunk(Canvas c, Stance pose, int y)
    {
        if (Bony)
        {
            // Bones replace the whole trunk, so Robe and Apron have no effect on a bony body.
            c.Mirror(X, y, "3333|0002|3333|0002|333|002|2|2|3333|22.", Skin);
            return;
        }

        int half = pose.Aspect == Aspect.Side ? 4 : 5;
        if (Robe)
        {
            // The skirt covers the legs painted before it but ends 2 pixels above the ground,
            // which leaves the tips of the feet showing.
            c.Polygon(Shirt, X - half, y + 7, X + half, y + 7, X + half + 2 + pose.Stride, Foot - 2, X - half - 2 + pose.Stride,
                Foot - 2);
        }

        c.Box(X - half, y, half * 2, 10, Shirt).Rect(X - half, y + 7, half * 2, 2, Robe ? Gold.Dark : Wood.Deep);
        if (pose.Aspect == Aspect.Front)
        {
            c.Rect(X - 1, y + 7, 2, 2, Gold.Light);
        }

        if (Apron is not null && pose.Aspect != Aspect.Back)
        {
            c.Box(pose.Aspect == Aspect.Side ? X + 1 : X - 3, y + 2, pose.Aspect == Aspect.Side ? 4 : 6, 11, Apron);
        }
    }

    private void PaintHead(Canvas c, Stance pose, int y)
    {
        int turn = pose.Aspect == Aspect.Side ? 3 : 0;
        c.Mirror(X, y - 2, PointedEars ? "33.........|2333.......|222.......|22......." : ".", Skin)
            .Blob(X, y, 6.8f, 6.4f, Skin.Lit);
        if (pose.Aspect != Aspect.Back)
        {
            string eyes = Bony ? "###.|#r#.|###.|....#|....|3#3#" : pose.IsDead ? ".|.|##." : PointedEars
                ? "##..|r#.|...|...|*##" : ".|#..|#..|p...|1";
            c.Mirror(X + turn * (Bony ? 2 : 3) / 3, y - 1, eyes, Skin, ('r', Red.Light), ('p', Skin.Mid.Mix(Pink.Mid, 0.5f)));
        }

        if (Hair is not null)
        {
            // Hair gets a canvas of its own because the face is cut out of it by clearing pixels;
            // done on c, that would clear the skin and eyes too. IsFace lets every third column
            // hang one pixel lower, as a fringe: columns -4, -1 and 2 in the front view.
            c.Draw(new Canvas(c.Width, c.Height).Blob(X, y - 1, 7.6f, 6.8f, Hair).Rect(X - 7, y, 14, LongHair ? 8 : 0, Hair.Mid)
                .Recolour((column, row, ink) => IsFace(pose, column - X, row - y) ? default : ink).Bevel(Hair));
            // A beard takes its colour from Hair, so it shows only on a body that has hair.
            c.Mirror(X + turn, y + 2, Beard && pose.Aspect != Aspect.Back ? "3..33|3333.|3333|3333|333|33|2" : ".", Hair);
        }

        PaintHeadgear(c, pose, y);
    }

    /// <summary>Whether hair leaves this point, counted from the middle of the head, bare.</summary>
    private static bool IsFace(Stance pose, int x, int y) => y >= -3 + (x + 9) % 3 / 2 && pose.Aspect switch
    {
        Aspect.Front => x is >= -5 and < 5,
        Aspect.Side => x >= -1,
        _ => false,
    };
}
