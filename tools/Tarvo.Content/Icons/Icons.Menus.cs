/*
 * Paints two lists of named pictures, which Icons.All files under "menu/" and "currency/",
 * followed by the helpers that draw their larger shapes. Some helpers give a finished picture,
 * such as Cog(); others, such as Scroll(), Book() and Coin(), give a base on which the entry
 * stamps its own sign. Where one figure stands before another, the front one is outlined on its
 * own canvas before Draw, because the outline that Named adds later comes after both have merged
 * into one picture.
 */
using static Tarvo.Content.Palette;

namespace Tarvo.Content;

// Menus, professions and currencies.
public static partial class Icons
{
    /// <summary>
    /// In "group" the two rear figures share a canvas: centred on 4 and 12 they fill columns 0 to 7
    /// and 8 to 15, so they do not overlap. The front figure comes from a canvas of its own and is
    /// outlined first, which keeps it apart from the two behind it.
    /// </summary>
    private static (string, Canvas)[] Menus() =>
    [
        ("bag", Backpack(Wood.Lit)),
        ("equipment", Cuirass(Steel, Gold)),
        ("quests", Scroll().Stamp(7, 4, "22|22|22|22|..|22", Red)),
        ("skills", Book(Blue).Star(8.5f, 7, 4.2f, 1.9f, 4, Gold.Lit)),
        ("craft", Anvil()),
        ("map", FoldedMap()),
        ("guild", Banner(Red)),
        ("friends", Person(New(), 5, 3, Green).Draw(Person(New(), 11, 5, Orange).Outline())),
        ("group", Person(Person(New(), 4, 2, Red), 12, 2, Green).Draw(Person(New(), 8, 6, Blue).Outline())),
        ("options", Cog()),
        ("help", New().Blob(8, 8, 7, 7, Blue).Stamp(5, 3, ".****.|**..**|**..**|....**|...**.|..**..|..**..|......|..**..|..**..",
            Blue)),
        ("achievements", Trophy()),
        ("shop", Stall()),
        ("bug", Beetle()),
        ("chat", Bubble().Stamp(4, 6, "11.11.11|11.11.11", Blue)),
        ("daily", New().Box(2, 3, 12, 12, Bone.Lit).Box(2, 3, 12, 3, Red).Stamp(4, 1, "33....33|22....22|11....11", Steel)
            .Stamp(4, 7, "......22|.....221|22..221.|122221..|.1221...|..11....", Green)),
        ("delivery", New().Box(1, 3, 14, 10, Bone.Lit).Line(1, 3, 7, 9, Bone.Dark).Line(14, 3, 8, 9, Bone.Dark)
            .Blob(8, 9, 2, 2, Red)),
        ("trade", New().Polygon(Green, 2, 3, 9, 3, 9, 0.5f, 14.5f, 4.5f, 9, 8.5f, 9, 6, 2, 6)
            .Polygon(Orange, 14, 10, 7, 10, 7, 7.5f, 1.5f, 11.5f, 7, 15.5f, 7, 13, 14, 13)),
        ("dungeon", Gateway()),
        ("battleground", CrossedSwords()),
        ("keys", New().Box(5, 2, 6, 5, Bone).Box(1, 8, 4, 5, Bone).Box(6, 8, 4, 5, Bone).Box(11, 8, 4, 5, Bone)
            .Stamp(6, 3, ".00.|0000", Blue).Stamp(2, 9, ".0....00...0|00...0000..00|.0.........0", Blue)),
        ("sound", New().Polygon(Steel, 1, 5, 4, 5, 9, 1, 9, 15, 4, 11, 1, 11)
            .Stamp(10, 3, "..3..|...3.|3...3|.3..3|.3..3|.3..3|.3..3|3...3|...3.|..3..", Gold)),
        ("logout", New().Box(2, 1, 9, 14, Wood).Rect(4, 3, 5, 11, Slate.Dark)
            .Part(c => c.Polygon(Green, 6, 6.5f, 10, 6.5f, 10, 3.5f, 15, 8, 10, 12.5f, 10, 9.5f, 6, 9.5f))),
        ("lumber", Axe()),
        ("leather", Hide(Wood.Lit)),
        ("herbalist", Herb()),
        ("armorsmith", Hammer()),
    ];

    /// <summary>
    /// In "honor" the ribbons come first so that the medal covers their crossed lower ends.
    /// </summary>
    private static (string, Canvas)[] Currencies() =>
    [
        ("crystal_coin", Coin(Water).Mirror(8, 4, "4|43|433|433|332|32|32|2", Steel.Lit)),
        ("honor", New().Polygon(Red, 3, 1, 7, 1, 10, 7, 6, 7).Polygon(Blue, 9, 1, 13, 1, 10, 7, 6, 7)
            .Part(c => c.Blob(8, 10.5f, 4.5f, 4.5f, Gold, shiny: true).Ring(8, 10.5f, 2.8f, 2.8f, 1, Gold.Dark))),
        ("achievement", GoldStar(Gold)),
        ("tarvo_coin", Coin(Gold).Mirror(8, 5, "0..0|00.0|0000|0000|....|0000", Gold)),
    ];

    /// <summary>
    /// Bevel runs before the inner ellipses, so it shades only the rim. The middle ellipse is 0.4
    /// smaller than the dark one and shifted by 0.4: on the left their edges lie at 3.2 and 2.4, on
    /// the right both at 13.6, which leaves a dark crescent at the upper left.
    /// </summary>
    private static Canvas Coin(Ramp metal) => New().Ellipse(8, 8, 7, 7, metal.Light).Bevel(metal.Lit)
        .Ellipse(8, 8, 5.6f, 5.6f, metal.Dark).Ellipse(8.4f, 8.4f, 5.2f, 5.2f, metal.Mid);

    /// <summary>
    /// The ramp sets the colour whatever the name says: the legendary mark passes Orange.
    /// </summary>
    private static Canvas GoldStar(Ramp ramp) => New().Star(8, 8.6f, 8, 3.7f, 5, ramp).Stamp(6, 6, ".4|44", ramp);

    /// <summary>
    /// The clasp fills rows 6 to 8 and so straddles the dark row "211111" at y = 8, the edge of the
    /// flap.
    /// </summary>
    private static Canvas Backpack(Ramp ramp) => New()
        .Mirror(8, 1, "11|1..|33333|343333|333333|333333|133333|211111|222222|222222|221111|221222|121222|11111", ramp.Shaded)
        .Stamp(7, 6, "43|32|21", Gold);

    /// <summary>
    /// The rolls cover both ends of the sheet, and a darker line beside each acts as its shadow.
    /// Rows 4 to 11 stay free for what the caller stamps.
    /// </summary>
    private static Canvas Scroll() => New().Box(3, 2, 10, 12, Sand.Lit).Limb(3, 2, 13, 2, 2.6f, Sand)
        .Limb(3, 13.5f, 13, 13.5f, 2.6f, Sand)
        .Line(3, 3, 12, 3, Sand.Dark).Line(3, 12, 12, 12, Sand.Deep);

    /// <summary>
    /// Spine and pages leave columns 4 to 13 of rows 1 to 11 free for the caller's emblem.
    /// </summary>
    private static Canvas Book(Ramp cover) => New().Box(2, 1, 12, 14, cover).Rect(2, 1, 2, 14, cover.Dark)
        .Rect(4, 12, 10, 2, Bone.Light).Line(4, 13, 13, 13, Bone.Dark);

    /// <summary>
    /// The hammer's handle is painted before its head, which covers the end at x = 8.
    /// </summary>
    private static Canvas Anvil() => New()
        .Stamp(1, 7, "44444444444433|.2333333333321|...122222221..|.....12221....|.....22221....|...333333332..|...111111111..",
            Stone)
        .Part(c => c.Limb(8, 3, 14, 2, 2, Wood.Lit).Box(5, 1, 4, 5, Steel)).Sparkle(2, 4, Gold.Light);

    /// <summary>
    /// Neighbouring panels share their edges at x = 6 and x = 10, so move such corners in pairs or
    /// a gap opens at the fold.
    /// </summary>
    private static Canvas FoldedMap() => New().Polygon(Sand.Light, 1, 3, 6, 1, 6, 13, 1, 15)
        .Polygon(Sand.Dark, 6, 1, 10, 3, 10, 15, 6, 13)
        .Polygon(Sand.Light, 10, 3, 15, 1, 15, 13, 10, 15).Stamp(2, 4, ".22|2222|222", Green).Stamp(11, 10, ".22|222|22", Water)
        .Stamp(3, 4, "........2.2|.........2.|........2.2|......1....|.....1.....|...........|..1.1......|1..........", Red);

    private static Canvas Banner(Ramp cloth) => New().Polygon(cloth, 3, 2, 13, 2, 13, 15.5f, 8, 12, 3, 15.5f)
        .Box(1, 1, 14, 2, Gold).Mirror(8, 5, "3.3|333|333|222", Gold);

    /// <summary>
    /// Paints on the canvas it is given, so calls can be nested. A row of four characters spans x -
    /// 4 to x + 3; with x = 5, Erase clears columns 1 and 8 in the second and third rows.
    /// </summary>
    private static Canvas Person(Canvas c, int x, int y, Ramp shirt) =>
        c.Mirror(x, y, "222|2333|2sss|s#s|sss|ss", Wood, ('s', Skin.Light)).Erase(x - 4, y + 1, 1, 2).Erase(x + 3, y + 1, 1, 2)
            .Mirror(x, y + 6, "332|332|222", shirt);

    /// <summary>
    /// The rows ending in "..." leave columns 5 to 10 open, and the ring drawn last forms the hub
    /// there.
    /// </summary>
    private static Canvas Cog() => New().Mirror(8, 1, "33|33.33|333333|333333|3333.|3333...|3333...|2222...|2222...|2222.|"
        + "222222|122222|11.22|11", Steel)
        .Erase(New().Ellipse(8, 8, 2.2f, 2.2f, White)).Draw(New().Ring(8, 8, 4, 4, 1.8f, Steel.Light));

    /// <summary>
    /// The dots in "2..4333" are the holes between handles and cup.
    /// </summary>
    private static Canvas Trophy() => New()
        .Mirror(8, 1, "4444|2234333|2..4333|2..4333|2.4333|23333|223|22|2|2|32|3332", Gold).Box(4, 13, 8, 2, Wood);

    /// <summary>
    /// The awning ends at row 5 and the counter starts at row 11, so the posts fill rows 6 to 10
    /// exactly. The wares end at row 10 and stand on the counter.
    /// </summary>
    private static Canvas Stall() => New().Rect(2, 6, 1, 5, Wood.Mid).Rect(13, 6, 1, 5, Wood.Mid).Box(1, 11, 14, 4, Wood.Lit)
        .Stamp(1, 1, "..3*33**33*3..|.33*33**33*33.|22**22**22**22|22**22**22**22|11bb11bb11bb11", Red, ('b', Bone.Dark))
        .Stamp(5, 8, "....43|.43.32|332.21", Gold);

    /// <summary>
    /// Legs and feelers come first so that head and body hide their inner ends.
    /// </summary>
    private static Canvas Beetle() => New().Mirror(8, 1, "3...|3..|..|.......|33.....|3.....|......|33.....|......|3.....|"
        + "3......", Stone)
        .Blob(8, 4.5f, 3, 2.2f, Slate.Lit).Blob(8, 10, 5, 5, Red, shiny: true).Line(8, 5, 8, 14, Red.Deep)
        .Stamp(4, 7, "......#.|.##.....|.##...##|......##|........|..#...#.", Red).Mirror(8, 3, "*.", Red);

    /// <summary>
    /// The body ends at row 11 and the tail joins it at row 12; moving one means moving the other.
    /// </summary>
    private static Canvas Bubble() => New().Mirror(8, 2, "44444|444444|4444444|4444444|4444444|4444444|4444444|3444444|333333|"
        + "22222", Bone.Lit)
        .Stamp(3, 12, ".333|332|2", Bone);

    /// <summary>
    /// The box squares off the lower half of the round arch. Ellipse and rectangle share one ink,
    /// so they merge into a single opening.
    /// </summary>
    private static Canvas Gateway() => New().Blob(8, 8, 7, 7, Stone.Lit).Box(1, 8, 14, 7, Stone)
        .Ellipse(8, 8, 4, 4.5f, Slate.Deep)
        .Rect(4, 7, 8, 8, Slate.Deep).Mirror(8, 7, "**|***|*#*|***|**|*.", Bone)
        .Mirror(8, 7, "1......|.......|.......|111....", Stone);

    /// <summary>
    /// The front sword is outlined before Draw, so its edge also shows where it crosses the other
    /// blade.
    /// </summary>
    private static Canvas CrossedSwords() => Sword(Steel, Gold).Flipped().Draw(Sword(Steel, Gold).Outline());

    private static Canvas Hammer() => New().Limb(2.5f, 13.5f, 10, 6, 2.4f, Wood.Lit)
        .Part(c => c.Polygon(Steel, 8.5f, 0.5f, 15.5f, 7.5f, 12, 11, 5, 4));

    /// <summary>
    /// The bright cutting edge is painted inside the same Part as the blade, so both are laid over
    /// the handle together.
    /// </summary>
    private static Canvas Axe() => New().Limb(2.5f, 13.5f, 12, 4, 2.4f, Wood.Lit)
        .Part(c => c.Polygon(Steel, 7, 0.8f, 9, 3.5f, 13, 6, 11, 8, 8, 7, 3, 6, 4, 3).Line(3, 5, 6, 1, Steel.Bright));
}
