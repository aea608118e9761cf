/*
 * Holds the shapes of garments as rows of text, which the wardrobe turns into painters through
 * Anatomy or by stamping them on a sketch. Colour is not fixed here: the wardrobe hands over two
 * ramps with each stencil, so one drawing can serve in other colours. Each row has three blocks,
 * split by spaces, for the front, the side and the back, and the side view looks to the right. A
 * block that ends in a bar gives half of a symmetrical view; one without a bar is written out in
 * full.
 */
namespace Tarvo.Content;

/// <summary>The hand-drawn pieces of clothes and armour.</summary>
internal static class Garments
{
    /// <summary>
    /// The number before the rows belongs with their count: nine rows counted down from 16 end at
    /// 8. Adding a row at the top therefore means raising the number too, or the rest of the shirt
    /// moves down. The other chest pieces keep the same start and count.
    /// </summary>
    public static readonly Stencil Shirt = new(16, """
        ff__| .fffff.. ffff|
        ff8_| fffff88. f888|
        fff8| ffffff8. ffff|
        ffff| fffffff. ffff|
        ffff| fffffff. ffff|
        ffff| fffffff. ffff|
        f1ff| ff1ffff. ff1f|
        1111| 1111111. 1111|
        ____| _______. ____|
        """);

    /// <summary>
    /// Front and back are written in full because their halves differ; a bar here would lose the
    /// slanting line across the chest.
    /// </summary>
    public static readonly Stencil Jerkin = new(16, """
        ffffffff .fffff.. ffffffff
        f6ffffff fffffff. ffffff6f
        ff66ffff ffff66f. ffff66ff
        fff68fff fffff86. fff66fff
        ffff66ff ffffff6. ff66ffff
        ffffff6f fffffff. f6ffffff
        ffffffff fffffff. ffffffff
        13131311 1313131. 13131311
        ________ _______. ________
        """);

    public static readonly Stencil Cuirass = new(16, """
        ffffffff .fffff.. ffffffff
        f777777f fffff77. f777777f
        f443322f ffff343. f33f1fff
        f438722f ffff348. f3ff1fff
        f337622f fffff37. ffff1fff
        1f2222f1 1ffffff. 1fff1ff1
        f111111f f111111. f111111f
        ffffffff fffffff. ffffffff
        ________ _______. ________
        """);

    public static readonly Stencil Robe = new(16, """
        ffff| .fffff.. ffff|
        f87w| ffff87w. f777|
        ff8w| fffff87. ff77|
        fff8| ffffff8. fff7|
        fff7| ffffff7. ffff|
        f1f7| ff1fff7. f1ff|
        f1f7| ff1fff7. f1ff|
        fff7| ffffff7. ffff|
        ____| _______. ____|
        """);

    /// <summary>
    /// Worn with the robe, but stamped at the hips and not on the torso, so it follows the rig's
    /// hips when the two move apart.
    /// </summary>
    public static readonly Stencil Skirt = new(11, """
        .ffff| ..fffff... .ffff|
        .ffff| .fffffff.. .ffff|
        .fff7| .ffffff7.. .ffff|
        .fff7| .ffffff7.. .ffff|
        .f1f7| .ff1fff7.. .f1ff|
        ff1f7| fff1ffff7. ff1ff|
        f1ff7| ff1fffff7. f1fff|
        77777| 777777777. 77777|
        """);

    /// <summary>
    /// Its four rows run from 11 to 8 and so end level with the chest pieces, whose lower part it
    /// covers.
    /// </summary>
    public static readonly Stencil Belt = new(11, """
        ____| _______. ____|
        fff8| fffff88. ffff|
        1117| 1111177. 1111|
        ____| _______. ____|
        """);

    /// <summary>
    /// Nine rows from 34 end at 26, the same level as the hat's brim, whose thirteen rows start at
    /// 38.
    /// </summary>
    public static readonly Stencil Cap = new(34, """
        ............8... ..88............ ...8............
        ...........887.. ..8877.......... ..887...........
        ...........87... ...8877......... ...87...........
        .....ffffff76... .....77ffff..... ...76ffffff.....
        ...ffffffff6f... ...ffff6fffff... ...f6ffffffff...
        ..ff33ffffffff.. ..ff33ffffffff.. ..ff33ffffffff..
        .ffffffffffffff. .fffffffffffff.. .ffffffffffffff.
        .00000000000000. .0000000000000f. .00000000000000.
        ffffffffffffffff ffffffffffffffff ffffffffffffffff
        """);

    /// <summary>
    /// Reaches lower than the cap and the hat: fourteen rows from 34 end at 21. The face opening is
    /// filled with underscores, while dots lie outside the outline, so the two must not be swapped.
    /// </summary>
    public static readonly Stencil Helm = new(34, """
        .......g| ....ggggg....... .......g|
        ......gg| ..gggggggg...... ......gg|
        ......gg| .ggg..gggg...... ......gg|
        ....fff7| .gg.ffffffff.... ....ffg7|
        ..ffff43| .gffff443fffff.. ..fffff7|
        ..ff3343| ..fff333ffffff.. ..ff33f6|
        .ffffff3| .fffffffffffff3. .fffffff|
        .ffffff3| .fffffffffffff3. .fffffff|
        .1313133| .13131313131333. .1313131|
        .ff____f| .fffffff______f. .fffffff|
        .ff____f| .fffffff______f. .fffffff|
        .ff_____| .fffffff______.. .fffffff|
        .ff_____| .11111ff______.. .1111111|
        .ff_____| ......ff______.. .fffffff|
        """);

    public static readonly Stencil Hat = new(38, """
        ...........fff...... ......fff........... ......fff...........
        .........fffff8..... .....8fffff......... .....8fffff.........
        ........fffff....... .......fffff........ .......fffff........
        .......ffffff....... .......ffffff....... .......ffffff.......
        .......fffffff...... ......fffffff....... ......fffffff.......
        ......ffff9fff...... ......ffffff9f...... ......ffffffff......
        ......ffffffff...... ......ffffffff...... ......ffffffff......
        .....ffffffffff..... .....ffffffffff..... .....ffffffffff.....
        ....ffffffffffff.... ....ffffffffffff.... ....ffffffffffff....
        ...88777799777766... ...88777777777799... ...88777777777766...
        ..ff111111111111ff.. ..ff111111111111ff.. ..ff111111111111ff..
        ffffffffffffffffffff ffffffffffffffffffff ffffffffffffffffffff
        .ffffffffffffffffff. .ffffffffffffffffff. .ffffffffffffffffff.
        """);

    /// <summary>
    /// Starts at 1 because it is stamped at the root of an arm, not on the torso: its three rows
    /// lie at 1, 0 and -1 around the shoulder.
    /// </summary>
    public static readonly Stencil Pauldron = new(1, """
        .ff. .ff. .ff.
        ffff ffff ffff
        7777 7777 7777
        """);

    /// <summary>
    /// The front part of a cloak. Its back view is empty, since the cape covers the back as a layer
    /// of its own.
    /// </summary>
    public static readonly Stencil Collar = new(16, """
        fffff| ffffffff ......|
        .fff8| .ffffff8 ......|
        .____| ._______ ......|
        """);
}
