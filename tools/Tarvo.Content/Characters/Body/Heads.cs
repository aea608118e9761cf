/*
 * Pixel art for the heads and for the ears that stand clear of them, as text that Races turns into
 * painters. Each row holds three drawings: the front, the profile looking right, and the back. The
 * outer two are halves that end at a bar. Races stamps a head first and the eyes over it, so the
 * heads are drawn without any, and it stamps the ears at the same point of the rig.
 */
namespace Tarvo.Content;

/// <summary>The heads and ears of the five races. The trim is the lizard's crest.</summary>
internal static class Heads
{
    /// <summary>
    /// The block of 3 is the face, so it is in the front and the profile but not in the back. Races
    /// pairs this head with no ear stencil and no tail.
    /// </summary>
    public static readonly Stencil Human = new(28, """
        ...ffff| ....fffffff... ...ffff|
        ..fffff| ..ffffffffff.. ..fffff|
        .ffffff| .ffffffffffff. .ffffff|
        .ffffff| .ffffffffffff. .ffffff|
        .ffffff| .ffffffffffff. .ffffff|
        .f33333| .fffff333333f. .ffffff|
        ff33333| .ffff3333333f. fffffff|
        1f33333| .ffff13333333f 1ffffff|
        .f33333| .fffff3333333f .ffffff|
        .f33333| ..ffff333333f. .ffffff|
        ..f333p| ...ffff33333p. ..fffff|
        ...ffff| .....fffffff.. ...ffff|
        """);

    /// <summary>
    /// The snout with its # at the right edge fixes which way a profile looks. Tails.Place relies
    /// on this when it puts a tail at negative X in the side view.
    /// </summary>
    public static readonly Stencil Fox = new(28, """
        ....ffff| .......fffffff...... ....ffff|
        ...fffff| .....ffffffffff..... ...fffff|
        ..ffffff| ....ffffffffffff.... ..ffffff|
        ..ffffff| ....ffffffffffff.... ..ffffff|
        ..ffffff| ....ffffffffffff.... ..ffffff|
        ..fffff3| ....ffffffffffff.... ..ffffff|
        .ffffff3| ...ffffffffffffff... .fffffff|
        ffwffff3| ..ffffffffffffff33## ffffffff|
        .wwwwww#| ...fffffwwwwwwwwwww# .wffffff|
        Wwwwwwww| ..fffwwwwwwwwwwwwww. Wwwfffff|
        ..WwwwwW| .....WWwwwwwwwWWWW.. ..Wfffff|
        ....WWWW| .......WWWWWWWW..... ....ffff|
        """);

    /// <summary>
    /// The back view keeps the stripes of 1 and 2 but has none of the muzzle's w and W.
    /// </summary>
    public static readonly Stencil Cat = new(28, """
        ....ff21| .......ff1f1ff...... ....ff21|
        ...ff121| .....ffff1f1fff..... ...ff121|
        ..ffff21| ....fffffff1ffff.... ..fff121|
        ..ffffff| ....11ffffffffff.... ..fff121|
        ..ffffff| ....ffffffffffff.... ..ffff21|
        ..ffffff| ....111fffffffff.... ..ffffff|
        .11fffff| ....ffffffffffff.... .111ffff|
        .fffffff| ...ff11ffffffffffp.. .fffffff|
        111fffwp| ...fffffffffffwwww.. 1111ffff|
        .ffffwww| ....ff11fffffwwwww.. .fffffff|
        ..fffwwW| ......fffffffwwWW... ..ffffff|
        ....ffWW| ........fffffWW..... ....ffff|
        """);

    public static readonly Stencil Pig = new(28, """
        ....ffff| .......fffffff...... ....ffff|
        ...fffff| .....ffffffffff..... ...fffff|
        ..ffffff| ....ffffffffffff.... ..ffffff|
        ..ffffff| ....ffffffffffff.... ..ffffff|
        ..ffffff| ....ffffffffffff.... ..ffffff|
        ..ffffff| ....ffffffffffff.... ..ffffff|
        .fffffff| ....ffffffffffff331. .fffffff|
        .fffffff| ....fffffffffffff21. .fffffff|
        .ffff111| ....fffffffffff*f2k. .fffffff|
        .ff*f1k1| ....ffffffffff1*111. .fffffff|
        ..f*f111| .....ffffffffff1f... ..ffffff|
        ...fffff| .......fffffffff.... ...fffff|
        """);

    /// <summary>
    /// The crest needs three rows more than the other heads have, and the number in front is three
    /// higher to match: 31 - 15 and 28 - 12 both give 16. Only this head uses g, the trim, which
    /// Races stamps in gold.
    /// </summary>
    public static readonly Stencil Lizard = new(31, """
        .........| ......g...g........... .........|
        ........8| ......gg..gg.......... ........8|
        ........8| ..g....ggggg.......... ........8|
        .....fff7| ..ggg.ggfffffff....... .....fff7|
        g...ffff7| ...gggffffffffff...... g...ffff6|
        gg.fffff6| ....gffffffffffff..... gg.fffff8|
        .ggffffff| .gg..ffffffffffff..... .ggfffff7|
        ggg1fffff| ..gggff1fffffffff..... gggffff16|
        .ggffffff| ...ggfff1ffffffffff... .ggff1ff8|
        ..gffffff| ....gff1fffffffff3333. ..gfffff7|
        ...ffffff| ..gggfffffffffffffff#f ...ff1f16|
        ...fff3#3| ...ggfffffffffffffffff ...fffff8|
        ...f1ffff| ......fffff1111111111. ...fffff7|
        ....w1111| .......fffffwwwwwwwW.. ....ffff6|
        .....WWWW| .........ffWWWWWWW.... .....ffff|
        """);

    /// <summary>
    /// The w and W inside the ear show from the front and in profile, while the back is plain fur.
    /// Races paints these ears into the race's first head and again as a FaceEars template of their
    /// own, but not into the heads listed in FaceIds.
    /// </summary>
    public static readonly Stencil FoxEars = new(33, """
        .k......| ......k....k.... .k......|
        .kk.....| .....kkk..kk.... .kk.....|
        .kkk....| .....kkk..kk1... .kkk....|
        .fwff...| ....ffwff.111... .ffff...|
        .fwwff..| ....fwwwf1111... .fffff..|
        .fWwff..| ....fWwwff...... .fffff..|
        ..fWf...| ....ffWfff...... ..fff...|
        """);

    /// <summary>
    /// Two rows fewer than the fox's ears and a number two lower, so 31 - 5 and 33 - 7 both give
    /// 26.
    /// </summary>
    public static readonly Stencil CatEars = new(31, """
        .f......| .....f.....1.... .f......|
        .fff....| .....ff...11.... .fff....|
        .fpff...| ....ffpf.1111... .ffff...|
        .fppff..| ....fpppf....... .fffff..|
        .ffff...| ....ffpff....... .ffff...|
        """);

    /// <summary>
    /// Races also compares a race's ears with this field to pick the belly colour: a match gives
    /// the lit fur instead of bone. Giving the pig another stencil would therefore change its chest
    /// too.
    /// </summary>
    public static readonly Stencil PigEars = new(30, """
        ..ff......| ............11.. ..ff......|
        .fffff....| ....1111...1111. .fffff....|
        fff1fff...| ...133331..11.1. fffffff...|
        ff111ff...| ...1333331...... fffffff...|
        ff.11.....| ....113331...... ff.ff.....|
        ..........| ......1111...... ..........|
        """);
}
