/*
 * Builds the general icons of the skin, most of them from short strings with one character per
 * pixel and '|' between rows. All pairs each picture with its name from Symbols, and
 * SkinAtlas.Pack adds the pairs to the texture. Mark does the common work of sizing, colouring and
 * outlining.
 */
namespace Tarvo.Content;

/// <summary>Draws the small general icons of the skin.</summary>
public static class SymbolArt
{
    /// <summary>
    /// Disc and BubbleTail bypass Mark because they get no outline. The tail's 7 by 5 canvas fits
    /// its rows exactly, without a margin.
    /// </summary>
    public static IEnumerable<(string Name, Canvas Picture)> All()
    {
        // Down has rows of its own: turning this one over would put the row of 3s on top instead
        // of the 4s.
        var up = Mark("...4...|..444..|.44433.|3333332", Palette.Bone);
        var left = Mark("...4|..44|.443|4443|.333|..33|...2", Palette.Bone);
        return
        [
            (Symbols.Close, Mark("44...44|444.443|.44433.|..433..|.43333.|433.332|33...22", Palette.Bone)),
            (Symbols.Check, Mark("......44|.....433|44..433.|333433..|.2332...|..22....", Palette.Green)),
            (Symbols.Up, up),
            (Symbols.Down, Mark("4444443|.44333.|..332..|...2...", Palette.Bone)),
            (Symbols.Left, left),
            (Symbols.Right, left.Flipped()),
            (Symbols.Plus, Mark("..44..|..43..|444333|433322|..32..|..22..", Palette.Bone)),
            (Symbols.Minus, Mark("444333|333222", Palette.Bone)),
            (Symbols.Lock, Mark("..sss..|.s...s.|.s...s.|4333332|322#221|322#221|2111111", Palette.Gold)),
            (Symbols.Search, Mark(".3333...|3*sss3..|3ssss2..|3ssss2..|3ssss2..|.22221..|.....111|......11", Palette.Bone)),
            (Symbols.Star, Mark("....4....|...443...|444443332|.3443322.|..33332..|.3322221.|.32...21.", Palette.Gold)),
            (Symbols.Warning,
                Mark("....4....|...433...|...3#3...|..33#32..|..33#22..|.3333222.|.332#222.|322222221", Palette.Orange)),
            (Symbols.Dot, Mark(".***.|****3|****3|***33|.333.", Palette.Bone)),
            (Symbols.Disc, new Canvas(32, 32).Ellipse(16, 16, 16, 16, new Ink(255, 255, 255))),
            (Symbols.Ring, new Canvas(32, 32).Ring(16, 16, 15, 15, 2, Palette.Gold.Mid).Bevel(Palette.Gold).Outline()),
            (Symbols.BubbleTail, new Canvas(7, 5).Stamp(0, 0, "*******|#*****#|.#***#.|..#*#..|...#...", Palette.Bone)),
        ];
    }

    /// <summary>
    /// The canvas leaves one pixel on each side for the outline: "444333|333222" has 6 columns and
    /// 2 rows, so it becomes 8 by 4. The width comes from the first row, so there must be a '|' and
    /// no later row may be longer.
    /// </summary>
    private static Canvas Mark(string rows, Ramp ramp) =>
        new Canvas(rows.IndexOf('|') + 2, rows.Count('|') + 3).Stamp(1, 1, rows, ramp, ('s', Palette.Steel.Mid)).Outline();
}
