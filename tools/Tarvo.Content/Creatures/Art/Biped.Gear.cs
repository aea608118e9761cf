/*
 * Paints what a biped wears on its head and holds in its hand. The rest of the record calls in
 * here for each pose: PaintHeadgear comes last in the head, so that it covers the hair, and
 * PaintTool comes before the body in the back view and after the head in the others. Both hang on
 * a point handed to them, so they follow the bobbing and the swing of the arm.
 */
using static Tarvo.Content.Palette;

namespace Tarvo.Content;

public enum Headgear
{
    None, Helmet, Brimmed, Wizard, Bandana, Bun,
}

public enum Tool
{
    None, Sword, Spear, Staff, Hammer, Club, Scissors, Pouch,
}

public sealed partial record Biped
{
    /// <summary>
    /// Here y is the middle of the head, and rise is how far above it the first row lies. The
    /// helmet's ten rows fill y - 12 to y - 3, and the front view adds three more over the face,
    /// down to y.
    /// </summary>
    private void PaintHeadgear(Canvas c, Stance pose, int y)
    {
        (int rise, string rows) = Headgear switch
        {
            Headgear.Helmet => (12, "r|rr|rr|333r|344333|3443333|33333333|33333333|22222222|"
                + "11111111" + (pose.Aspect == Aspect.Front ? "|22.....2|22......|2......." : "")),
            Headgear.Brimmed => (10, "3333|343333|333333|333333|rrrrrr|3333333333|33333333333|1111111111"),
            Headgear.Wizard => (15, "3|3|33|33|333|333|3333|33333|33333|gggggg|333333333|2222222222|11111111"),
            Headgear.Bandana => (8, "333|333333|3*33*33|33333333|22222222"),
            Headgear.Bun => (12, "33|343|333|222|gg"),
            _ => (0, "."),
        };
        c.Mirror(X, y - rise, rows, HeadgearColour, ('r', Red.Mid), ('g', Gold.Light));
    }

    /// <summary>A tool stands upright in the hand, and swings forward with a blow.</summary>
    private void PaintTool(Canvas canvas, Stance pose, Vector2 hand) => canvas.Part(c =>
    {
        // Radians from upright, positive to the right. From the side a wind-up of -1 gives -0.3
        // and a blow of 1 gives 1.9, just past level; from the front the blow gives -3.4, which
        // points down the screen.
        float angle = pose.Aspect switch
        {
            Aspect.Side => 0.8f + pose.Strike * 1.1f,
            Aspect.Front => -0.2f - Math.Max(pose.Strike, 0) * 3.2f,
            _ => 0.2f - pose.Strike * 0.7f,
        };
        var along = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
        // A negative length lies beyond the grip, as the butts of spear and staff do.
        Vector2 At(float length, float aside = 0) => hand + along * length + new Vector2(-along.Y, along.X) * aside;
        void Bar(Vector2 from, Vector2 to, float thickness, Ramp ramp) => c.Limb(from.X, from.Y, to.X, to.Y, thickness, ramp);
        switch (Tool)
        {
            case Tool.Sword:
                Bar(At(2), At(13), 2.4f, Steel.Lit);
                Bar(At(2.5f, -2.5f), At(2.5f, 2.5f), 1.6f, Gold);
                break;
            case Tool.Spear:
                Bar(At(-8), At(15), 1.6f, Wood.Lit);
                Bar(At(15), At(19), 1.6f, Steel.Lit);
                Bar(At(14), At(15), 3.6f, Steel.Lit);
                break;
            case Tool.Staff:
                Bar(At(-8), At(13), 1.8f, Wood.Lit);
                c.Blob(At(14).X, At(14).Y, 2.8f, 2.8f, Water, shiny: true);
                break;
            case Tool.Hammer:
                Bar(At(-1), At(7), 1.8f, Wood.Lit);
                Bar(At(7, -2), At(7, 2), 4, Steel);
                break;
            case Tool.Club:
                Bar(At(-1), At(6), 2, Wood);
                Bar(At(6), At(10), 4.6f, Wood.Lit);
                break;
            case Tool.Scissors:
                Bar(At(1, 1), At(8, -2), 1.4f, Steel.Lit);
                Bar(At(1, -1), At(8, 2), 1.4f, Steel.Lit);
                break;
            case Tool.Pouch:
                c.Blob(hand.X, hand.Y + 4, 3.2f, 3.2f, Gold, shiny: true);
                break;
        }
    });
}
