/*
 * Draws the HUD's own icons in code and offers them under the names in HudIcons, then offers a
 * custom cursor as an interface object. Most pictures are built up in layers, where later shapes
 * cover earlier ones, so the order of the calls decides what shows.
 */
using static Tarvo.Content.Palette;

namespace Tarvo.Content;

/// <summary>The pictures that the HUD adds to the skin.</summary>
public sealed class HudArt : ContentSource
{
    /// <summary>
    /// The muted icon starts from a copy, so that the erasing does not reach the sound icon that
    /// Icons hands out. Erasing clears x 10 to 15, and the cross then fits into that strip at x 10
    /// to 14.
    /// </summary>
    public override void Build(ContentBuilder content)
    {
        (string Name, Canvas Picture)[] pictures =
        [
            (HudIcons.Menu, Menu()),
            (HudIcons.SlotRim, new Canvas(28, 28).Box(1, 1, 26, 26, Gold).Erase(2, 2, 24, 24)),
            (HudIcons.BrokenWeapon, BrokenWeapon()),
            (HudIcons.NextTarget, Sight()),
            (HudIcons.Hand, Hand()),
            (HudIcons.SoundOff, Icons.Get("menu/sound").Copy().Erase(10, 0, 6, 16).Part(mark => Cross(mark, 10, 5, 4))),
            (HudIcons.Battery, new Canvas(14, 8).Box(1, 1, 11, 6, Bone).Rect(12, 3, 1, 2, Bone.Mid).Outline()),
            (HudIcons.JoystickBase, JoystickBase()),
            (HudIcons.JoystickRim, new Canvas(64, 64).Ring(32, 32, 31, 31, 2, Gold.Light)),
            (HudIcons.JoystickKnob, new Canvas(26, 26).Blob(13, 13, 12, 12, Steel, shiny: true).Outline()),
            (HudIcons.RoundButton, RoundButton()),
            (HudIcons.Vignette, Vignette()),
            (HudIcons.Banner, Banner(Slate.Deep, Stone.Light)),
            (HudIcons.NewBanner, Banner(Purple.Deep, Gold.Light)),
        ];
        foreach (var (name, picture) in pictures)
        {
            content.Offer(new SkinIcon(name, picture));
        }

        var cursor = new SceneObject("Cursor").Add(new CustomCursor { m_CursorSprite = Cursor().ToSprite("cursor") });
        content.Offer(new InterfaceObject(cursor.Object));
    }

    /// <summary>
    /// The outline is drawn before the scaling, so it doubles in thickness with the rest and the
    /// cursor ends up 32 pixels square.
    /// </summary>
    private static Canvas Cursor() => new Canvas(16, 16)
        .Stamp(1, 1,
            "4.......|44......|443.....|4433....|44333...|443332..|4433322.|44332222|4322....|32.22...|2..221..|....11..", Gold)
        .Outline().Scaled(2);

    /// <summary>
    /// The bars are three pixels high and two apart, which leaves room for the outline of each.
    /// </summary>
    private static Canvas Menu() =>
        new Canvas(16, 16).Box(1, 1, 14, 3, Bone).Box(1, 6, 14, 3, Bone).Box(1, 11, 14, 3, Bone).Outline();

    /// <summary>
    /// Draws straight onto the canvas it is given and returns nothing, which suits the callback of
    /// Part.
    /// </summary>
    private static void Cross(Canvas canvas, int x, int y, int reach) =>
        canvas.Line(x, y, x + reach, y + reach, Red.Light).Line(x, y + reach, x + reach, y, Red.Light);

    /// <summary>
    /// The hilt's blade ends at (7.5, 8.5) and the tip starts at (11, 6); the space between them is
    /// the break.
    /// </summary>
    private static Canvas BrokenWeapon() => new Canvas(16, 16).Box(0, 0, 16, 16, Red.Shaded)
        .Part(hilt => hilt.Limb(5, 11, 7.5f, 8.5f, 2.5f, Steel).Line(2, 9, 6, 13, Gold.Mid).Line(2, 13, 3, 12, Wood.Light))
        .Part(tip => tip.Limb(11, 6, 13, 2.5f, 2.5f, Steel));

    private static Canvas Sight() => new Canvas(16, 16).Ring(8, 8, 6, 6, 1.5f, Bone.Light)
        .Rect(7, 1, 2, 4, Bone.Bright).Rect(7, 11, 2, 4, Bone.Mid).Rect(1, 7, 4, 2, Bone.Bright).Rect(11, 7, 4, 2, Bone.Mid)
        .Rect(7, 7, 2, 2, Red.Light).Outline();

    private static Canvas Hand() => new Canvas(16, 16).Stamp(2, 1,
        "....43......|.43.43.43...|.43.43.43...|.43.43.43.32|.43.33.33.32|.33333333332|.33333333332|"
        + "433333333322|333333333322|.3333333322.|..33333222..|...322222...|...222211...", Skin).Outline();

    private static Canvas JoystickBase()
    {
        // One arrow, pointing up, serves all four sides. The canvas is square, so a quarter turn
        // still fits, and flipping the turned arrow gives the opposite side.
        var arrow = new Canvas(64, 64).Polygon(Bone.Light.WithAlpha(170), 32, 6, 37, 12, 27, 12);
        return new Canvas(64, 64).Ellipse(32, 32, 32, 32, Outline.WithAlpha(110))
            .Ring(32, 32, 31, 31, 2, Stone.Light.WithAlpha(150))
            .Draw(arrow, 0, 0).Draw(arrow.UpsideDown(), 0, 0).Draw(arrow.Turned(), 0, 0).Draw(arrow.Turned().Flipped(), 0, 0);
    }

    /// <summary>
    /// Discs of radius 17, 15 and 14 cover one another, leaving a gold rim two pixels wide and a
    /// dark line of one pixel inside it.
    /// </summary>
    private static Canvas RoundButton() =>
        new Canvas(36, 36).Blob(18, 18, 17, 17, Gold).Ellipse(18, 18, 15, 15, Outline).Ellipse(18, 18, 14, 14, Slate.Mid)
            .Outline();

    /// <summary>Clear in the middle and red at the edges; it is stretched over the screen.</summary>
    private static Canvas Vignette() => new Canvas(320, 180).Paint((x, y) =>
    {
        // Cubes instead of squares make the clear area a rounded rectangle rather than an ellipse.
        // The reach is near 0 in the middle, about 1 halfway along an edge and about 1.25 in a
        // corner.
        float reach = MathF.Cbrt(MathF.Pow(Math.Abs(x - 159.5f) / 160, 3) + MathF.Pow(Math.Abs(y - 89.5f) / 90, 3));
        float depth = Math.Clamp((reach - 0.55f) / 0.6f, 0, 1);
        // Depth to the power of 1.5 lets the red set in softly. Halfway along the left edge depth
        // is about 0.74 and alpha 147; in the corners depth is clamped to 1 and alpha is 230.
        return Ink.Hex(0xB3121F).WithAlpha((int)(230 * depth * MathF.Sqrt(depth)));
    });

    /// <summary>A ribbon between two rules, which fades out at both ends.</summary>
    private static Canvas Banner(Ink cloth, Ink rule) => new Canvas(200, 40).Paint((x, y) =>
    {
        // Strength climbs from 0 at either end to 1 at x 45 and x 154. At x 9 it is 0.2, so the
        // cloth has alpha 41 and the rules 51.
        float strength = Math.Min(1, Math.Min(x, 199 - x) / 45f);
        return y is 1 or 38 ? rule.WithAlpha((int)(255 * strength)) : cloth.WithAlpha((int)(205 * strength));
    });
}
