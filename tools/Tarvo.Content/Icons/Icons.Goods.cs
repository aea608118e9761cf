/*
 * Paints named pictures by chaining calls on blank canvases of 16 by 16 pixels. Goods() returns
 * them bare: Icons.All passes the list to Named, which puts "item/" before each name and outlines
 * each picture. The helpers below the list hold shapes that take a colour or serve other lists
 * too, such as Herb(). Each helper starts from New(), so painting on its result leaves other icons
 * alone. A later call in a chain paints over an earlier one, so order is depth.
 */
using static Tarvo.Content.Palette;

namespace Tarvo.Content;

// Potions, food, materials and quest items.
public static partial class Icons
{
    /// <summary>
    /// Names must differ within this list and from those in Gear(), since both get the prefix
    /// "item/" and ToDictionary throws on a repeated key. Shading and cutting depend on their
    /// place: "key" joins ring and strokes in flat Gold.Mid before Bevel, so they are shaded as one
    /// piece. "horseshoe" erases rows 8 to 15 of its ring, continues the legs from row 8, bevels,
    /// and stamps the dark holes last so that Bevel does not touch them.
    /// </summary>
    private static (string, Canvas)[] Goods() =>
    [
        ("potion_health", Flask(Red)),
        ("potion_mana", Flask(Blue)),
        ("potion_speed", Vial(Gold)),
        ("potion_poison", Vial(Green)),
        ("elixir", Flask(Purple).Sparkle(13, 3, Gold.Light)),
        ("apple", New().Blob(6, 9.5f, 4.2f, 5, Red).Blob(10, 9.5f, 4.2f, 5, Red).Blob(7.5f, 9.5f, 5.4f, 4.6f, Red, shiny: true)
            .Line(8, 2, 7, 5, Wood.Mid).Stamp(9, 1, ".333|3321|21", Green)),
        ("bread", New().Limb(5, 10.5f, 11, 5.5f, 7.4f, Orange.Shaded.Lit).Line(4, 8, 6, 10, Sand.Light)
            .Line(6, 5, 9, 8, Sand.Light)
            .Line(9, 3, 12, 6, Sand.Light)),
        ("meat", New().Limb(3.5f, 12.5f, 8, 8, 2.2f, Bone.Lit).Blob(2.5f, 11.8f, 1.6f, 1.6f, Bone.Lit)
            .Blob(4.2f, 13.6f, 1.6f, 1.6f, Bone.Lit)
            .Limb(7.5f, 8.5f, 10, 6, 5, Orange.Shaded).Blob(10.2f, 5.8f, 4.7f, 4.7f, Orange.Shaded, shiny: true)),
        ("cheese", New().Polygon(Gold.Bright, 1, 8, 10, 2, 15, 7).Polygon(Gold, 1, 8, 15, 6.5f, 15, 13, 1, 14)
            .Stamp(3, 8, "......11..|11....11..|11........|....1....1", Gold)),
        ("fish", New().Polygon(Water, 10, 8, 15, 3.5f, 14, 8, 15, 12.5f).Polygon(Water.Dark, 5, 5, 9, 2, 10, 6)
            .Blob(6.5f, 8, 5.6f, 3.8f, Water.Lit)
            .Dot(3, 7, Outline).Line(6, 6, 6, 9, Water.Dark)),
        ("berries", New().Stamp(6, 1, "..3332|.33221|1.11", Green).Part(c => c.Blob(10.5f, 8, 3, 3, Blue, true))
            .Part(c => c.Blob(5, 7.5f, 3, 3, Blue, true)).Part(c => c.Blob(8, 12, 3, 3, Blue, true))),
        ("mushroom", New().Box(6, 8, 4, 7, Bone.Lit).Mirror(8, 2, "333|33333|333333|3333333|3333333|2222222|111111", Red)
            .Stamp(3, 3, "..**......|..**...**.|.......**.|*...*.....", Red)),
        ("herb", Herb()),
        ("flower", New().Line(8, 8, 7, 14, Green.Dark).Stamp(8, 11, "..332|3321|11", Green).Blob(8, 3, 2.2f, 2.2f, Pink.Lit)
            .Blob(4.8f, 5.4f, 2.2f, 2.2f, Pink.Lit).Blob(11.2f, 5.4f, 2.2f, 2.2f, Pink).Blob(6, 8.5f, 2.2f, 2.2f, Pink)
            .Blob(10, 8.5f, 2.2f, 2.2f, Pink).Blob(8, 6, 1.8f, 1.8f, Gold.Lit)),
        ("log", New().Limb(5, 10.5f, 11.5f, 5, 7, Wood).Line(7, 6, 11, 3, Wood.Deep).Line(10, 9, 13, 6, Wood.Deep)
            .Ellipse(5, 10.5f, 3.4f, 3.6f, Sand.Mid).Ring(5, 10.5f, 2, 2.2f, 1, Wood.Light)),
        ("plank", New().Polygon(Wood.Lit, 1, 9, 11, 1, 14, 4, 4, 12).Part(c => c.Polygon(Dirt.Lit, 3, 12, 12, 5, 15, 8, 6, 15))
            .Dot(6, 12, Wood.Dark).Dot(12, 8, Wood.Dark)),
        ("hide", Hide(Wood.Lit)),
        ("fur", Hide(Stone.Lit)),
        ("cloth", New().Polygon(Blue.Lit, 3, 5, 13, 5, 14, 14, 10, 13, 7, 15, 3, 13).Part(c => c.Limb(3.5f, 4, 12.5f, 4, 5, Blue))
            .Stamp(11, 3, "44|40|44", Blue).Line(4, 11, 12, 11, Gold.Light)),
        ("ore", New().Polygon(Stone, 1, 11, 3, 5, 8, 2, 13, 4, 15, 11, 11, 14, 4, 14)
            .Stamp(4, 5, "...43...|...21...|43....43|321...21|....43..|....21", Orange)),
        ("ingot", Ingot(Steel)),
        ("ingot_gold", Ingot(Gold)),
        ("crystal", New().Polygon(Water, 1, 6, 5, 8, 7, 15, 3, 13).Polygon(Water, 15, 5, 14, 12, 9, 15, 11, 8)
            .Part(c => c.Mirror(8, 1, "4|43|443|433|433|433|433|433|433|433|433|332|32|2", Water))),
        ("gem", Gem(Red)),
        ("jelly", New().Mirror(8, 3, "3|33|333|34333|344333|343333|333333|333333|2222222|111111", Green)
            .Dot(10, 9, Green.Bright)),
        ("fang", New().Stamp(3, 1, "..11111.|.4444332|.4443332|.4443332|.444332.|.443332.|444332..|44332...|4433....|4432....|"
            + "433.....|.43.....|..3", Bone)),
        ("bone", New().Limb(4, 12, 12, 4, 3, Bone.Lit).Blob(2.8f, 11, 2, 2, Bone.Lit).Blob(5, 13.2f, 2, 2, Bone.Lit)
            .Blob(11, 2.8f, 2, 2, Bone.Lit).Blob(13.2f, 5, 2, 2, Bone.Lit)),
        ("feather", New().Polygon(Steel.Lit, 14.5f, 1, 14, 6, 10, 11, 4, 12.5f, 5, 6, 9, 2).Line(1, 14, 12, 3, Steel.Dark)
            .Line(10, 8, 12, 8, Steel.Mid)),
        ("wing", New().Polygon(Purple, 1, 12, 3, 5, 7, 1, 15, 5, 12, 7, 13, 12, 9, 10, 7, 14, 5, 11)
            .Line(7, 2, 7, 11, Purple.Deep)
            .Line(7, 2, 12, 10, Purple.Deep)),
        ("key", New().Ring(5, 5, 4, 4, 2.2f, Gold.Mid).Stroke(7, 7, 13.5f, 13.5f, 2.2f, Gold.Mid)
            .Stroke(12.5f, 12.5f, 11, 14, 1.8f, Gold.Mid)
            .Stroke(10, 10, 8.4f, 11.6f, 1.8f, Gold.Mid).Bevel(Gold)),
        ("letter", New().Box(1, 3, 14, 10, Sand.Lit).Line(1, 3, 7, 8, Sand.Deep).Line(14, 3, 8, 8, Sand.Deep)
            .Blob(8, 8.5f, 2, 2, Blue)),
        ("scroll", Scroll().Stamp(5, 5, "111111|......|11.111|......|1111", Wood)),
        ("book", Book(Red).Box(6, 4, 6, 4, Gold)),
        ("pouch", Pouch()),
        ("gift", New().Box(2, 7, 12, 8, Blue).Box(1, 5, 14, 3, Blue.Lit)
            .Mirror(8, 1, "33..|3..3.|3..33|3333|3|3|2|3|3|3|3|3|3|2", Gold)),
        ("egg", New().Blob(8, 7, 4.4f, 6, Bone.Lit).Blob(8, 9.5f, 5.4f, 5.4f, Bone.Lit)
            .Stamp(4, 4, "....22..|....22..|........|22......|22....22|......22|...2", Teal.Lit)),
        ("horseshoe", New().Ring(8, 7, 6, 6, 3, Steel.Mid).Erase(0, 8, 16, 8)
            .Mirror(8, 8, "222...|222...|222..|222..|2222..|2222..", Steel)
            .Bevel(Steel).Mirror(8, 3, "0.|....|0...|....|....|0....|....|....|0...", Steel)),
        ("home_stone", New().Blob(8, 8, 6, 7, Stone.Lit).Stamp(5, 4, "..22..|.2222.|222222|.2..2.|.2..2.|.2222.", Blue)),
    ];

    /// <summary>
    /// The liquid gets its own canvas so that Erase can take off rows 0 to 6, leaving a level
    /// surface at row 7, without cutting the neck and glass already painted.
    /// </summary>
    private static Canvas Flask(Ramp liquid) => New().Box(6, 3, 4, 4, Steel.Lit).Ellipse(8, 10, 5.4f, 5, Steel.Light)
        .Draw(New().Blob(8, 10, 5.2f, 4.9f, liquid).Erase(0, 0, 16, 7)).Box(6, 1, 4, 2, Wood.Lit).Stamp(4, 8, ".*|*|*", liquid);

    /// <summary>
    /// The letters w and s keep cork and glass in fixed inks while the digits follow the liquid's
    /// ramp, which first appears in the sixth row, "s33".
    /// </summary>
    private static Canvas Vial(Ramp liquid) => New().Mirror(8, 1,
        "ww|ww|sss|ss|ss|s33|343|3433|3433|34333|33333|33333|22222|1111", liquid,
        ('w', Wood.Light), ('s', Steel.Light));

    /// <summary>
    /// The stem is painted first so that the leaves hide its top. Marks, menus and spells reuse
    /// this picture, so a change shows there too.
    /// </summary>
    private static Canvas Herb() => New().Line(8, 6, 7, 14, Green.Dark).Polygon(Green, 8, 0.5f, 11, 4, 8.5f, 9, 5.5f, 4)
        .Polygon(Green, 1, 5, 5, 6.5f, 7.5f, 12, 2.5f, 10).Polygon(Green, 15, 5.5f, 13.5f, 10.5f, 8, 13, 10.5f, 7.5f);

    /// <summary>
    /// Each row is a left half whose last character touches the centre line: "33..33" fills columns
    /// 2, 3, 6 and 7, and its mirror image fills 8, 9, 12 and 13.
    /// </summary>
    private static Canvas Hide(Ramp ramp) =>
        New().Mirror(8, 1, "33|33..33|333333|33332|3332|3332|3332|3332|33332|333332|333332|22..22|2|1", ramp);

    /// <summary>
    /// Each face takes one ink instead of a ramp, so three flat tones make the block look solid.
    /// The top comes last and covers the edges it shares with the sides.
    /// </summary>
    private static Canvas Ingot(Ramp metal) => New().Polygon(metal.Dark, 6, 10, 14, 5, 15, 9, 6, 14)
        .Polygon(metal.Mid, 2, 7, 6, 9, 6, 14, 1, 11)
        .Polygon(metal.Light, 2, 7, 10, 3, 14, 5, 6, 10).Line(3, 7, 5, 8, metal.Bright).Line(6, 9, 12, 5, metal.Bright);

    /// <summary>
    /// Tones drop from bright to dark at the widest row, "2223333" at y = 6. Three rarity marks use
    /// the same shape and differ only in ramp.
    /// </summary>
    private static Canvas Gem(Ramp ramp) => New().Mirror(8, 3, "4434|44344|443444|2223333|112222|11222|1222|122|12|1", ramp);

    /// <summary>
    /// The red tie must follow the body, because the two overlap at row 5. The deep ring follows
    /// the coin and frames it.
    /// </summary>
    private static Canvas Pouch() => New().Mirror(8, 1, "3.33|3333|22", Dirt).Blob(8, 10, 6, 5, Dirt).Box(6, 4, 4, 2, Red)
        .Blob(8, 10, 2.6f, 2.6f, Gold, shiny: true).Ring(8, 10, 3.4f, 3.4f, 1, Dirt.Deep);
}
