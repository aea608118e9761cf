/*
 * Draws the icons of wearable and wielded things and returns them as pairs of name and picture.
 * Gear is the table; the methods below it hold one shape each and take colour ramps, so that a new
 * material costs a line there and no new drawing. Suit goes a step further and yields a whole set
 * of armour for one material. Patterns are text, with rows parted by a bar and letters bound to
 * the inks listed after the ramp.
 */
using static Tarvo.Content.Palette;

namespace Tarvo.Content;

// Weapons, armour, clothes and jewellery. One shape serves several materials.
public static partial class Icons
{
    /// <summary>
    /// Shapes are drawn afresh for each entry, so the sparkle on the crystal sword or the flames on
    /// the fire sword do not show up on the plain one.
    /// </summary>
    private static (string, Canvas)[] Gear() =>
    [
        ("sword_wood", Sword(Wood.Lit, Wood)),
        ("sword", Sword(Steel, Wood.Lit)),
        ("sword_gold", Sword(Gold, Red)),
        ("sword_crystal", Sword(Water.Lit, Gold).Sparkle(4, 3, Water.Light)),
        ("sword_fire", Sword(Orange, Slate.Lit).Stamp(5, 1, "...2|..32|.2..|23", Red)),
        ("bow", Bow(Wood.Lit)),
        ("bow_leaf", Bow(Green)),
        ("bow_gold", Bow(Gold)),
        ("orb", Orb(Blue, Wood.Lit)),
        ("orb_fire", Orb(Orange, Steel)),
        ("orb_void", Orb(Purple, Gold)),
        ("shield", Shield(Blue)),
        .. Suit("leather", Wood.Lit, Sand),
        .. Suit("iron", Steel, Red),
        .. Suit("gold", Gold, Blue),
        .. Suit("mage", Purple, Gold),
        ("hat_wizard", New().Polygon(Purple, 11, 0.5f, 10, 5, 12, 12, 4, 12, 6, 4).Blob(8, 12.5f, 7, 2.4f, Purple)
            .Box(4, 10, 8, 2, Gold)),
        ("crown", New().Mirror(8, 3, "4|4.....4|33...33|333.333|3333333|33r333b|33r333b|3333333|2222222|1111111", Gold,
            ('r', Red.Mid), ('b', Blue.Mid))),
        ("shirt", Shirt(Bone)),
        ("shirt_blue", Shirt(Blue)),
        ("shirt_red", Shirt(Red)),
        ("robe", New().Mirror(8, 1, "33g.|333333g|333333g|333233g|22.233g|233g|gggg|333g|3333g|3323g|3323g|33323g|33233g|111111",
            Purple,
            ('g', Gold.Mid))),
        ("trousers", Legs(Blue, Wood)),
        ("trousers_green", Legs(Teal, Wood)),
        ("shoes", New().Mirror(8, 7, "333.|3**.|33333.|343333.|222222.|bbbbbb.", Red, ('b', Bone.Mid))),
        ("cloak", Cloak(Red)),
        ("cloak_green", Cloak(Teal)),
        ("cloak_blue", Cloak(Blue)),
        ("ring", Ring(Steel, Blue)),
        ("ring_gold", Ring(Gold, Red)),
        ("amulet", Amulet(Steel, Green)),
        ("amulet_gold", Amulet(Gold, Purple)),
        ("backpack", Backpack(Teal.Lit)),
    ];

    /// <summary>
    /// Gives seven pieces, named by piece and material: "iron" yields helmet_iron, chest_iron and
    /// so on. The helmet is cut open at columns 6 to 9 after mirroring. The buckle covers rows 4 to
    /// 11 and the strap rows 6 to 10, so it stands out above and below.
    /// </summary>
    private static (string, Canvas)[] Suit(string material, Ramp ramp, Ramp trim) =>
    [
        ($"helmet_{material}", New().Mirror(8, 1, "t|33t|3443t|34333t|33333t|333333|222222|33###3|33###3|333##2|333###|233###|"
            + "12....", ramp,
            ('t', trim.Mid)).Erase(6, 12, 4, 2)),
        ($"chest_{material}", Cuirass(ramp, trim)),
        ($"shoulders_{material}", New().Mirror(8, 4, "333..|34333.|343333.|333333t|33332.t|ttttt..|3332...|222....|tt.....", ramp,
            ('t', trim.Mid))),
        ($"belt_{material}", New().Box(1, 6, 14, 5, ramp).Box(5, 4, 7, 8, trim.Lit).Rect(7, 6, 3, 4, ramp.Deep)
            .Rect(8, 7, 3, 2, trim.Bright)
            .Dot(2, 8, ramp.Deep).Dot(13, 8, ramp.Deep)),
        ($"legs_{material}", Legs(ramp, trim)),
        ($"boots_{material}", New().Mirror(8, 2, "tttt.|tttt.|332.|332.|332.|332.|3332.|343332.|333332.|222222.|000.00.", ramp,
            ('t', trim.Mid))),
        ($"gloves_{material}", New().Stamp(2, 1,
            ".....32.....|..32132132..|..32132132..|..3213213213|..3213213213|..3333333212|3.3432222222|333332222221|"
                + ".33322222221|"
            + "..322222221.|...2222221..", ramp).Box(4, 12, 9, 3, trim)),
    ];

    /// <summary>
    /// The guard and grip start at row 7, while the blade runs down to row 10; drawn second, they
    /// cover its foot. The grip stays dark wood whatever the materials.
    /// </summary>
    private static Canvas Sword(Ramp blade, Ramp guard) => New()
        .Stamp(5, 1, ".......443|......4432|.....44322|....44322.|...44322..|..44322...|.44322....|44322.....|4322......|.22",
            blade)
        .Stamp(1, 7, ".33......|.332.....|..332....|...332...|..ww322..|.www.221.|33w...11.|21.......", guard, ('w', Wood.Dark));

    /// <summary>
    /// The order of the turns matters. The bow and its string are flipped before the arrow is
    /// added, and the last call then turns everything upside down, so an arrow drawn towards the
    /// lower right ends up pointing to the upper right.
    /// </summary>
    private static Canvas Bow(Ramp wood) => New().Line(3, 1, 14, 12, Bone.Light)
        .Stamp(1, 1, "33|.32|.32|.32|.32|.332|..32|..332|...332|....3332|.....23333333|.......222222|............2", wood)
        .Flipped()
        .Line(3, 3, 12, 12, Wood.Bright).Stamp(11, 11, "..3|.43|332", Steel).Stamp(1, 1, ".2.|232|.2.", Red).UpsideDown();

    /// <summary>
    /// The glass reaches down to row 12 and the stand begins at row 10, so the stand has to be
    /// drawn last to hold it.
    /// </summary>
    private static Canvas Orb(Ramp glass, Ramp stand) => New().Blob(8, 6.5f, 5.5f, 5.5f, glass, shiny: true)
        .Stamp(8, 7, "...3|..3.|33..", glass).Mirror(8, 10, "3....|33...|3333|22|33333", stand);

    /// <summary>
    /// The face lies about 1.6 pixels inside the steel on either side, and that difference is the
    /// rim. A change to one polygon needs the same change to the other.
    /// </summary>
    private static Canvas Shield(Ramp face) => New().Polygon(Steel, 2, 2, 8, 0.5f, 14, 2, 14, 9, 11.5f, 13, 8, 15.5f, 4.5f, 13, 2,
        9)
        .Polygon(face, 3.6f, 3.2f, 8, 2.2f, 12.4f, 3.2f, 12.4f, 8.6f, 10.5f, 11.6f, 8, 13.6f, 5.5f, 11.6f, 3.6f, 8.6f)
        .Mirror(8, 4, "3|3|333|222|3|3|2", Gold);

    /// <summary>
    /// Mirror takes half of the picture and draws it on both sides of x 8, so an edit to a row
    /// changes left and right alike.
    /// </summary>
    private static Canvas Cuirass(Ramp ramp, Ramp trim) => New().Mirror(8, 2,
        "333t..|34433t.|333133t|2213433|13443|13333|12222|3333|2333|tttt|33233|22122", ramp, ('t', trim.Mid));

    private static Canvas Shirt(Ramp cloth) =>
        New().Mirror(8, 2, "331..|333331.|3333331|3323333|221333b|3333|333b|3333|3333|3333|2222|1111", cloth, ('b', cloth.Deep));

    /// <summary>
    /// Serves both trousers and armour. Here t is the dark shade of the second ramp, not the middle
    /// one as in Cuirass, and the clasp is gold for every material.
    /// </summary>
    private static Canvas Legs(Ramp ramp, Ramp belt) => New().Mirror(8, 1,
        "ttttg|33333|34333|33332|3332.|3332.|3442.|3332.|2221.|3332.|3332.|3332.|1111.", ramp, ('t', belt.Dark),
            ('g', Gold.Light));

    private static Canvas Cloak(Ramp cloth) => New().Mirror(8, 1,
        "333|3300|3300|233g|3333.|33320|33320|333200|333200|333200|3333200|3332000|2222000|11...00", cloth, ('g', Gold.Light));

    /// <summary>
    /// The band is drawn in one flat ink and shaded by Bevel. The gem follows in a Part of its own,
    /// so that the bevel does not recolour it.
    /// </summary>
    private static Canvas Ring(Ramp metal, Ramp gem) => New().Ring(8, 10, 5, 5, 2, metal.Mid).Bevel(metal)
        .Part(c => c.Mirror(8, 1, "43|443|332|21", gem));

    /// <summary>
    /// The pendant, from about row 7 down, covers the lower end of the chain. The gem's radius is
    /// 1.4 less than the metal's, which leaves a setting around it.
    /// </summary>
    private static Canvas Amulet(Ramp metal, Ramp gem) => New().Ring(8, 5.5f, 5.5f, 4.5f, 1.1f, metal.Light)
        .Blob(8, 11.2f, 3.8f, 3.8f, metal).Blob(8, 11.2f, 2.4f, 2.4f, gem, shiny: true);
}
