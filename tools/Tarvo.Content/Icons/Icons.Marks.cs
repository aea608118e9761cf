/*
 * Paints the pictures that Icons.All files under "mark/", reusing helpers from the other lists
 * where a mark shows the same thing as an item or menu entry. The race heads are built in layers:
 * Face() lays ears and head, Eyes() adds the eyes, and the entry itself paints hair, muzzle or
 * snout on top.
 */
using static Tarvo.Content.Palette;

namespace Tarvo.Content;

// Marks on the map and over heads.
public static partial class Icons
{
    /// <summary>
    /// "shop" and "dungeon" may also occur in Menus(), as the prefix differs, but a name repeated
    /// here makes ToDictionary throw. In "quest", the two "." rows keep rows 9 and 10 clear between
    /// stroke and dot.
    /// </summary>
    private static (string, Canvas)[] Marks() =>
    [
        ("quest", New().Mirror(8, 1, "43|443|443|433|33|33|32|2|.|.|43|33|22", Gold)),
        ("quest_done", New().Stamp(3, 1,
            "..444433..|.44333332.|4432..3332|332....332|......4332|.....4332.|....4332..|...4332...|...2221...|..........|"
                + "...4432...|"
            + "...3332...|...2221", Gold)),
        ("harvest", Herb()),
        ("loot", Pouch()),
        ("shop", Pouch()),
        ("repair", Hammer()),
        ("dungeon", Gateway()),
        ("battleground", CrossedSwords()),
        ("respawn", New().Mirror(8, 1, "3|33|333|333|33w|3ww|33w|33w|333|333|222|33333|33333|11111", Stone, ('w', Water.Bright))),
        ("portal", New().Ellipse(8, 8, 5.6f, 7, Purple.Light).Ellipse(8, 8, 4, 5.4f, Purple.Dark)
            .Ring(8, 8, 2.6f, 3.6f, 1, Pink.Light)),
        ("arrow_down", New().Mirror(8, 2, "444|433|433|433|433|444433|43333|4333|333|32|2", Gold)),
        ("arrow_small", New().Mirror(8, 6, "4444|333|32|2", Steel)),
        ("elite", Skull(Bone)),
        ("uncommon", Gem(Green)),
        ("rare", Gem(Blue)),
        ("epic", Gem(Purple)),
        ("legendary", GoldStar(Orange)),
        ("leader", New().Mirror(8, 4, "4|4...4|33.33|33333|3333r|22222|11111", Gold, ('r', Red.Mid))),
        ("heart", Heart(Red)),
        ("flag_red", Flag(Red)),
        ("flag_blue", Flag(Blue)),
        ("mascot", Face(Teal.Lit, "2.....|22....|232...|2332..")
            .Mirror(8, 6, "**..|****.|*##*.|*##*g|**.g", Teal, ('g', Gold.Mid))),
        ("race_fox", Eyes(Face(Orange, "1......|21.....|2*2....|2**2...")).Mirror(8, 10, "***...|****#|****|**", Bone)),
        ("race_human", Eyes(Face(Skin, ".")).Mirror(8, 2, "333|33333|333333|332222|22....|2.....", Wood)
            .Mirror(8, 12, "1", Skin)),
        ("race_lezard", Eyes(Face(Green, "r|r|r..r|r", ('r', Orange.Mid))).Mirror(8, 10, "0.|....|0000", Green)),
        ("race_pig", Eyes(Face(Pink.Lit, ".|222....|2332...|.233...")).Mirror(8, 10, "222|202|111", Pink)),
        ("race_cat", Eyes(Face(Stone.Lit, "2.....|22....|2p2...|2pp2..", ('p', Pink.Light)))
            .Mirror(8, 10, "**....p|......0|**...0.", Stone, ('p', Pink.Mid))),
    ];

    /// <summary>
    /// The pole goes on last and hides the straight edge of the cloth.
    /// </summary>
    private static Canvas Flag(Ramp cloth) => New().Polygon(cloth, 4, 2, 15, 3, 11.5f, 6, 15, 9.5f, 4, 9)
        .Box(3, 1, 2, 14, Wood.Lit);

    /// <summary>
    /// The head is painted after the ears and covers their lower ends. A lone "." gives no ears;
    /// letters in the ears need an ink in inks.
    /// </summary>
    private static Canvas Face(Ramp fur, string ears, params (char, Ink)[] inks) =>
        New().Mirror(8, 1, ears, fur, inks).Blob(8, 9, 6.2f, 5.6f, fur);

    /// <summary>
    /// Paints columns 5 and 10 in rows 7 and 8, so the head must already be there.
    /// </summary>
    private static Canvas Eyes(Canvas face) => face.Mirror(8, 7, "#..|#..", Slate);
}
