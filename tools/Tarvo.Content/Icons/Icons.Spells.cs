/*
 * Builds the spell pictures in two layers: an emblem on a clear canvas, and a coloured tile
 * beneath it. Spells() groups the emblems by ramp and spreads the result of one Tiles() call per
 * group into a single array. Tiles() outlines each emblem before laying it on its tile, since the
 * tile fills the whole square and an outline taken afterwards could no longer follow the emblem.
 * Icons.All then files the array under "spell/". The small helpers draw near the top left or the
 * middle, and their callers place copies by offset.
 */
using static Tarvo.Content.Palette;

namespace Tarvo.Content;

// A spell is an emblem on a tile whose colour tells its line: sword, bow, orb, heal, tank, or none.
public static partial class Icons
{
    /// <summary>
    /// The ramp given to Tiles() decides a spell's colour, so moving an entry to another group
    /// recolours its tile. Names must be unique across the groups, as they end in one dictionary.
    /// In "slash" one disc is erased from an equal one shifted by 2.5 both ways, which leaves a
    /// crescent; the white of the erasing disc never shows. Bevel follows the cut so that the
    /// shading fits the new edge.
    /// </summary>
    private static (string, Canvas)[] Spells() =>
    [
        .. Tiles(Red,
            ("strike", Sword(Steel, Gold)),
            ("slash", New().Ellipse(7, 9, 7.5f, 7.5f, Steel.Light).Erase(New().Ellipse(4.5f, 11.5f, 7.5f, 7.5f, White))
                .Bevel(Steel.Lit)),
            ("whirlwind", New().Stamp(2, 2,
                ".4444444443.|43........32|.3333333332.|............|..44444432..|...333332...|............|....44432...|"
                    + ".....332....|"
                + "............|......43....|.....3", Steel)),
            ("charge", Chevrons(Gold)),
            ("execute", Skull(Bone)),
            ("rend", New().Stroke(3, 10, 8, 2.5f, 1.6f, White).Stroke(5, 13, 11, 3.5f, 1.6f, White)
                .Stroke(9, 13.5f, 13.5f, 6.5f, 1.6f, White))),
        .. Tiles(Leaf,
            ("shot", Arrow(Steel)),
            ("multishot", New().Draw(SmallArrow(), -3, -3).Draw(SmallArrow(), 2, 2)),
            ("arrow_rain", New().Draw(FallingArrow(), 1, 1).Draw(FallingArrow(), 6, 5).Draw(FallingArrow(), 10, 1)),
            ("poison_arrow", Arrow(Purple.Lit).Stamp(10, 9, ".3.|.3.|432|321", Purple.Lit)),
            ("aimed_shot", New().Ellipse(8, 8, 6, 6, Red.Mid).Ellipse(8, 8, 4.2f, 4.2f, White)
                .Ellipse(8, 8, 2.2f, 2.2f, Red.Mid)),
            ("trap", New().Mirror(8, 3, "4.....|44....|43.4..|4334..|43....|433.4.|43334.|3333..|3333w|2222w", Steel,
                ('w', Gold.Mid)))),
        .. Tiles(Purple,
            ("bolt", New().Stroke(3, 13, 9, 7, 1.6f, Pink.Mid).Star(9.5f, 6.5f, 6, 2.4f, 4, Pink.Lit)
                .Ellipse(9.5f, 6.5f, 1.6f, 1.6f, White)),
            ("fireball", Flame(Orange)),
            ("frost", Snowflake()),
            ("lightning", New().Polygon(Gold.Lit, 8, 1, 13, 1, 9.5f, 6, 13, 6, 4, 15.5f, 6.5f, 9, 3, 9)),
            ("meteor", New().Polygon(Orange, 14.5f, 1.5f, 10, 12, 4, 6).Stroke(8, 8, 12, 4, 1.6f, Gold.Bright)
                .Blob(6, 10, 4, 4, Wood, true)),
            ("blink", New().Ring(8, 8, 6, 6, 1.6f, Water.Light).Ring(8, 8, 3, 3, 1.4f, Water.Bright).Erase(8, 6, 7, 2))),
        .. Tiles(Teal,
            ("heal", Cross(Green.Lit)),
            ("regrowth", Herb()),
            ("group_heal", New().Draw(SmallCross(), 5, 1).Draw(SmallCross(), 1, 8).Draw(SmallCross(), 9, 8)),
            ("revive", New().Ring(8, 3.5f, 4, 2, 1, Gold.Light)
                .Mirror(8, 6, "4.....|444...|44444.|34444g|3444g|343g|3.g", Bone, ('g', Gold.Mid))),
            ("blessing", New().Star(8, 8, 7.4f, 4, 8, Gold).Blob(8, 8, 3, 3, Gold.Lit, true)),
            ("cleanse", New().Mirror(8, 2, "4|4|43|433|4333|4333|43333|4*333|3*333|33333|2333|222", Water))),
        .. Tiles(Blue,
            ("block", Shield(Red)),
            ("taunt", New().Blob(8, 8, 6, 6, Red.Lit).Mirror(8, 5, "##...|.##.|*#.|....|###|#**|###", Red)),
            ("shield_bash", New().Star(11, 5, 5, 2.2f, 6, Gold.Lit).Part(c => c.Blob(6.5f, 9.5f, 4.6f, 4.6f, Wood.Lit)
                .Ring(6.5f, 9.5f, 4.7f, 4.7f, 1, Steel.Light).Blob(6.5f, 9.5f, 1.6f, 1.6f, Steel, true))),
            ("fortify", New().Mirror(8, 2, "33..3|33..3|33333|22222|3313|3333|1333|3333|333#|313#|3333#|2222#", Stone.Lit)),
            ("stomp", New().Stamp(5, 2, "3332|3332|3332|3332|33332|3333332|3333332|1111111", Wood.Lit)
                .Mirror(8, 9, "3.....|3....|.....|33.333|3...", Gold)),
            ("last_stand", Heart(Red))),
        .. Tiles(Slate.Lit,
            ("stun", New().Ring(8, 8, 6, 3.4f, 1, Bone.Mid).Star(4.5f, 6, 3.8f, 1.7f, 5, Gold.Lit)
                .Star(11, 10.5f, 3.8f, 1.7f, 5, Gold.Lit)),
            ("poison", Skull(Green.Lit)),
            ("burn", Flame(Red)),
            ("haste", Chevrons(Green.Lit)),
            ("bite", New().Mirror(8, 2, "rrrrr|rrrrrr|44.4.4|44....|4.....|......|......|..4...|.44..4|rrrrrr|rrrrr", Bone,
                ('r', Pink.Dark))),
            ("pet", New().Blob(8, 10.5f, 3.8f, 3, Sand).Mirror(8, 3, "33.|33.|22.|33....|33....|22....", Sand)),
            ("mount", New().Polygon(Wood.Lit, 6, 1, 8, 3, 12, 5, 13, 14, 5, 14, 8, 8.5f, 4, 10.5f, 2, 8.5f, 5, 4)
                .Dot(6, 5, Outline)
                .Stroke(9, 3.5f, 12.5f, 6, 2, Sand.Light).Stroke(12.5f, 6, 13, 12, 2, Sand.Light))),
    ];

    /// <summary>
    /// The glow is painted from the widest ellipse to the narrowest, otherwise the larger would
    /// hide the smaller. Its centre (7, 7) lies up and left of the middle, so the corner at (15,
    /// 15), about 11 pixels away, is outside the radius of 9 and keeps the deep tone. Light lines
    /// along the top and left edges add to the raised look.
    /// </summary>
    private static IEnumerable<(string, Canvas)> Tiles(Ramp line, params (string Name, Canvas Emblem)[] spells) =>
        spells.Select(spell => (spell.Name, New().Rect(0, 0, Size, Size, line.Deep).Ellipse(7, 7, 9, 9, line.Dark)
            .Ellipse(7, 7, 6, 6, line.Dark.Mix(line.Mid, 0.5f)).Line(0, 0, 15, 0, line.Mid).Line(0, 0, 0, 15, line.Mid)
            .Draw(spell.Emblem.Outline())));

    /// <summary>
    /// Two parallel lines, the lighter one above, make a shaft with a lit side. Head and feathers
    /// come last and cover its ends.
    /// </summary>
    private static Canvas Arrow(Ramp head) => New().Line(3, 12, 11, 4, Wood.Bright).Line(4, 12, 11, 5, Wood.Light)
        .Stamp(9, 2, "44443|.4432|..432|...22|....2", head).Stamp(2, 9, ".3...|33...|3...2|..222|..22", Red.Lit);

    /// <summary>
    /// Fills columns and rows 4 to 12. The offsets -3 and 2 in "multishot" turn that into 1 to 9
    /// and 6 to 14, so both copies stay inside the square.
    /// </summary>
    private static Canvas SmallArrow() => New().Line(5, 11, 11, 5, Wood.Bright).Stamp(9, 4, "4443|.442|..32|...2", Steel)
        .Stamp(4, 10, "3..|3..|.33", Red);

    /// <summary>
    /// Drawn from the corner (0, 0), so an offset is simply the arrow's position. It is 5 wide and
    /// 9 high: the offset (6, 5) puts it in columns 6 to 10 and rows 5 to 13.
    /// </summary>
    private static Canvas FallingArrow() => New().Stamp(0, 0, ".r.r.|.rwr.|..w..|..w..|..w..|..w..|44432|.432.|..3..", Steel,
        ('r', Red.Light), ('w', Wood.Bright));

    /// <summary>
    /// Both polygons have the same shape 6 pixels apart, so change their points together. The
    /// lighter ramp sets the second one off.
    /// </summary>
    private static Canvas Chevrons(Ramp ramp) => New().Polygon(ramp, 1.5f, 3, 4.5f, 3, 8.5f, 8, 4.5f, 13, 1.5f, 13, 5, 8)
        .Polygon(ramp.Lit, 7.5f, 3, 10.5f, 3, 14.5f, 8, 10.5f, 13, 7.5f, 13, 11, 8);

    /// <summary>
    /// The # beside the centre line in "2333#" meets its mirror image, which makes a nose two
    /// pixels wide.
    /// </summary>
    private static Canvas Skull(Ramp ramp) =>
        New().Mirror(8, 2, "333|3443|34333|33333|3##33|3###3|3##33|2333#|2333|333|3#3|2#2", ramp);

    /// <summary>
    /// The letter g has an ink of its own, so the core stays gold whether the ramp is Orange or
    /// Red.
    /// </summary>
    private static Canvas Flame(Ramp ramp) => New().Stamp(3, 1,
        ".....2....|....22....|...222..2.|...2322.2.|2.223322..|2.2333222.|2223333222|2233gg3322|233gggg332|233g**g332|"
            + "123g**g321|.123gg321.|..111111",
        ramp, ('g', Gold.Light));

    /// <summary>
    /// The diagonals run only from 4 to 12, because 8 steps across measure about 11.3 pixels, close
    /// to the 12 of the straight arms. The white sparkle goes last to cover the crossing.
    /// </summary>
    private static Canvas Snowflake() => New().Line(8, 2, 8, 14, Water.Bright).Line(2, 8, 14, 8, Water.Bright)
        .Line(4, 4, 12, 12, Water.Light)
        .Line(4, 12, 12, 4, Water.Light).Sparkle(8, 3, Water.Bright).Sparkle(8, 13, Water.Bright).Sparkle(3, 8, Water.Bright)
        .Sparkle(13, 8, Water.Bright).Sparkle(8, 8, White);

    /// <summary>
    /// Both bars are flat until Bevel shades them as one shape, so no seam shows where they cross.
    /// </summary>
    private static Canvas Cross(Ramp ramp) => New().Rect(6, 2, 4, 12, ramp.Mid).Rect(2, 6, 12, 4, ramp.Mid).Bevel(ramp);

    /// <summary>
    /// Centred on x = 3 to fill columns and rows 0 to 5, so that "group_heal" can place three
    /// copies without overlap.
    /// </summary>
    private static Canvas SmallCross() => New().Mirror(3, 0, "4|4|444|333|3|3", Green);

    /// <summary>
    /// The dots that end the first two rows form the notch between the lobes.
    /// </summary>
    private static Canvas Heart(Ramp ramp) =>
        New().Mirror(8, 3, "333..|34433.|343333|333333|333333|23333|2333|233|22|1", ramp);
}
