/*
 * Paints small pictures whose borders keep their size while the two-pixel middle stretches, one
 * for each named part and state of the interface. Nearly all of the work is in Plate(), which
 * turns a fill and a list of rings into a square; Window() and Tab() paint further details on its
 * result. Buttons() and States() repeat one design in several tones and add suffixes such as
 * ":hovered" to the name. Each call of All() paints the whole set again.
 */
namespace Tarvo.Content;

/// <summary>Draws the stretching parts of the skin: dark slate in frames of wood and brass, lit from above.</summary>
public static class ChromeArt
{
    private static readonly Ramp Slate = Palette.Slate;
    private static readonly Ramp Wood = Palette.Wood;
    private static readonly Ramp Gold = Palette.Gold;
    private static readonly Ink Edge = Palette.Outline;
    /// <summary>
    /// Static fields are initialised from top to bottom, so this line must stay below Slate.
    /// </summary>
    private static readonly Ink Well = Slate.Deep.Mix(Slate.Dark, 0.25f);
    private static readonly Ink Night = Ink.Hex(0x14121f);

    /// <summary>Each picture is its border on all four sides around a middle of two pixels.</summary>
    public static IEnumerable<(string Name, Canvas Picture)> All() =>
    [
        (Chrome.Window, Window()),
        (Chrome.TitleBar, Plate(0, Slate.Deep, new(Night, Slate.Deep, Gold.Dark), new(Slate.Deep, Slate.Deep, Night))),
        (Chrome.Panel, Plate(1, Slate.Mid.Mix(Slate.Dark, 0.35f), Edge, new(Slate.Light, Slate.Mid, Slate.Dark))),
        (Chrome.Inset, Plate(1, Well, new(Night, Night, Slate.Mid), new(Slate.Deep, Well, Well))),
        (Chrome.Glass, Plate(1, Slate.Deep.WithAlpha(222), Night.WithAlpha(240), Slate.Mid.WithAlpha(222))),
        (Chrome.Paper, Plate(1, Palette.Bone.Light, Wood.Deep, Palette.Sand.Dark, Palette.Sand.Light)),
        (Chrome.Bubble, Plate(2, Palette.White, Edge, new(Palette.White, Palette.White, Palette.Bone.Mid))),
        (Chrome.Tooltip, Plate(1, Slate.Deep, Night, new(Gold.Dark, Gold.Deep, Gold.Deep))),
        (Chrome.Divider, Plate(0, Slate.Deep, new Ring(Night, Night, Slate.Mid))),
        (Chrome.Highlight, Plate(1, default, Gold.Dark, new(Gold.Bright, Gold.Light, Gold.Light), Gold.Light.WithAlpha(60))),
        (Chrome.Bar, Plate(1, Slate.Deep, Night, new(Night, Slate.Deep, Slate.Dark))),
        (Chrome.BarFill, Plate(0, Grey(222), new Ring(Grey(255), Grey(222), Grey(160)))),
        (Chrome.ScrollTrack, Plate(1, Night, Night, Night)),
        .. States(Chrome.ScrollThumb, Palette.Stone.Shaded, ramp =>
            Plate(1, ramp.Mid, new(ramp.Light, ramp.Mid, ramp.Dark), ramp.Mid)),
        .. States(Chrome.Knob, Gold, ramp => Plate(1, ramp.Mid, Edge, new(ramp.Bright, ramp.Light, ramp.Dark))),
        .. Buttons(Chrome.Button, Wood),
        .. Buttons(Chrome.PrimaryButton, Palette.Leaf),
        .. Buttons(Chrome.DangerButton, new Ramp(Palette.Red.Deep, Palette.Red.Deep.Mix(Palette.Red.Dark, 0.5f),
            Palette.Red.Dark.Mix(Palette.Red.Mid, 0.4f), Palette.Red.Mid, Palette.Red.Light)),
        (Chrome.Tab, Tab(Slate.Dark, Slate.Mid)),
        (Chrome.Tab + ":hovered", Tab(Slate.Mid, Slate.Light)),
        (Chrome.ActiveTab, Tab(Wood.Dark, Gold.Mid)),
        (Chrome.ActiveTab + ":hovered", Tab(Wood.Dark, Gold.Light)),
        (Chrome.Row, Plate(1, Palette.White.WithAlpha(10), Palette.White.WithAlpha(10), Palette.White.WithAlpha(10))),
        (Chrome.Row + ":hovered", Plate(1, Slate.Mid, Slate.Light, Slate.Mid)),
        (Chrome.Row + ":pressed", Plate(1, Slate.Dark, Slate.Light, Slate.Dark)),
        (Chrome.SelectedRow, Plate(1, Wood.Deep, Gold.Dark, Wood.Deep)),
        (Chrome.SelectedRow + ":hovered", Plate(1, Wood.Deep, Gold.Mid, Wood.Deep)),
        (Chrome.Slot, Hollow(new(Slate.Light, Slate.Mid, Slate.Mid))),
        (Chrome.Slot + ":hovered", Hollow(Gold.Dark)),
        (Chrome.Slot + ":pressed", Hollow(Gold.Mid)),
        (Chrome.Field, Hollow(Slate.Light)),
        (Chrome.Field + ":hovered", Hollow(Slate.Bright)),
        (Chrome.Field + ":pressed", Hollow(Gold.Mid)),
        (Chrome.Field + ":disabled", Hollow(Slate.Mid)),
    ];

    private static Ink Grey(byte level) => new(level, level, level);

    private static Canvas Window()
    {
        // Seven rings give a border of 7 and a side of 16. The three last rings have the colour of
        // the fill and are there for width: they make room for the corner brackets.
        var frame = Plate(1, Slate.Dark, Edge, new(Wood.Bright, Wood.Light, Wood.Mid), new(Wood.Mid, Wood.Mid, Wood.Dark), Night,
            Slate.Dark, Slate.Dark, Slate.Dark);
        var bracket = new Canvas(7, 7).Stamp(0, 0, ".######|#44333#|#43221#|#32####|#32#|#31#|####", Gold);
        // 16 - 7 = 9, so the brackets cover 0 to 6 and 9 to 15 and keep clear of columns and rows
        // 7 and 8, which stretch.
        int far = frame.Width - bracket.Width;
        return frame.Draw(bracket).Draw(bracket.Flipped(), far)
            .Draw(bracket.UpsideDown(), 0, far).Draw(bracket.Flipped().UpsideDown(), far, far);
    }

    /// <summary>
    /// The inner ring is darkest at the top, like a shadow cast by the rim, which makes the field
    /// look sunken.
    /// </summary>
    private static Canvas Hollow(Ring rim) => Plate(1, Well, rim, new(Night, Slate.Deep, Well));

    /// <summary>
    /// Three rings give a side of 8. The rectangles then repaint rows 6 and 7 from the outside in:
    /// edge in columns 0 and 7, blend in 1 and 6, fill in 2 to 5. That leaves the tab open at the
    /// bottom, with straight sides and no cut corners there.
    /// </summary>
    private static Canvas Tab(Ink fill, Ink rim) =>
        Plate(1, fill, new(Night, Night, fill), new(rim, fill.Mix(rim, 0.4f), fill), fill)
            .Rect(0, 6, 8, 2, Night).Rect(1, 6, 6, 2, fill.Mix(rim, 0.4f)).Rect(2, 6, 4, 2, fill);

    private static IEnumerable<(string, Canvas)> Buttons(string name, Ramp ramp)
    {
        // The tones run from deep to bright. Raised() takes its face from the third and its upper
        // edge from the fourth, so the hovered button lightens in both.
        var lit = new Ramp(ramp.Deep, ramp.Dark.Mix(ramp.Mid, 0.4f), ramp.Mid.Mix(ramp.Light, 0.55f), ramp.Bright, ramp.Bright);
        // All four states have three rings and so the same border. Pressed turns the light round,
        // with the dark edge on top, and disabled uses Slate whatever the ramp.
        return
        [
            (name, Raised(ramp)),
            (name + ":hovered", Raised(lit)),
            (name + ":pressed", Plate(1, ramp.Dark, Edge, new(ramp.Deep, ramp.Dark, ramp.Mid), ramp.Dark)),
            (name + ":disabled", Raised(Slate)),
        ];

        static Canvas Raised(Ramp tones) => Plate(1, tones.Mid, Edge,
            new(tones.Light, tones.Mid.Mix(tones.Light, 0.3f), tones.Dark), new(tones.Mid, tones.Mid, tones.Dark));
    }

    /// <summary>
    /// Hovered and pressed look alike here, as both draw with ramp.Lit.
    /// </summary>
    private static IEnumerable<(string, Canvas)> States(string name, Ramp ramp, Func<Ramp, Canvas> draw) =>
    [
        (name, draw(ramp)), (name + ":hovered", draw(ramp.Lit)), (name + ":pressed", draw(ramp.Lit)),
        (name + ":disabled", draw(Slate)),
    ];

    /// <summary>Rings from the outside in around a fill, with the corners cut off by so many pixels.</summary>
    private static Canvas Plate(int cut, Ink fill, params Ring[] rings)
    {
        // A cut above 1 needs extra border, or the slanted corner would reach into the stretching
        // middle. Two rings with a cut of 2 give a border of 3 and a side of 8.
        int border = rings.Length + Math.Max(0, cut - 1), side = 2 * border + 2;
        return new Canvas(side, side).Paint((x, y) =>
        {
            // Distances to the nearer edge, so the four corners are handled alike: with a side of
            // 8, both x = 0 and x = 7 give 0.
            int fromSide = Math.Min(x, side - 1 - x), fromEnd = Math.Min(y, side - 1 - y);
            // The sum slants the corners. With a cut of 1, (0, 0) gives -1 and stays empty, (1, 0)
            // gives 0 and (1, 1) gives 1. With a cut of 2, (1, 1) gives 0, so the outer ring runs
            // across the corner.
            int depth = Math.Min(Math.Min(fromSide, fromEnd), fromSide + fromEnd - cut);
            // On the diagonal both distances are equal and the pixel goes to Top or Bottom, not to
            // Sides.
            return depth < 0 ? default
                : depth >= rings.Length ? fill
                : fromSide < fromEnd ? rings[depth].Sides
                : y < side / 2 ? rings[depth].Top : rings[depth].Bottom;
        });
    }

    /// <summary>
    /// One layer of a border, with separate inks so that light can fall from above; left and right
    /// share one.
    /// </summary>
    private readonly record struct Ring(Ink Top, Ink Sides, Ink Bottom)
    {
        /// <summary>
        /// Lets a plain ink stand for a ring of one colour, as in Hollow(Gold.Dark).
        /// </summary>
        public static implicit operator Ring(Ink ink) => new(ink, ink, ink);
    }
}
