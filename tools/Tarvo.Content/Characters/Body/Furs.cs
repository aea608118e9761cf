namespace Tarvo.Content;

/// <summary>The colours that bodies and cloth are painted in, and the palette tables that swap them.</summary>
internal static class Furs
{
    public const ushort FurTableId = 2;

    public static readonly Ramp Fox = Palette.Orange;
    public static readonly Ramp Human = Palette.Skin;
    public static readonly Ramp Lizard = Palette.Teal.Lit;
    public static readonly Ramp Pig = Palette.Pink.Lit;
    public static readonly Ramp Cat = Palette.Stone;

    // Five furs of three tones leave one of a table's sixteen colours for hair, which borrows its shine from the fox's shadow.
    public static readonly Ramp Hair = Palette.Wood.Shaded with { Light = Fox.Dark };

    /// <summary>Block 1 of the fur palette, in the order of the races.</summary>
    public static readonly Ramp[] SecondCoats = [Palette.Steel.Lit, Palette.Wood, Palette.Red, Palette.Dirt, Palette.Gold];
    public static readonly Ramp SecondHair = Palette.Steel.Shaded;

    /// <summary>The coats of the races in each block of the fur palette, in the order of the races.</summary>
    public static readonly Ramp[][] Coats =
    [
        [Fox, Human, Lizard, Pig, Cat],
        SecondCoats,
        [Palette.Slate.Lit, Palette.Skin.Lit, Palette.Blue, Palette.Stone, Palette.Slate.Lit],
        [Palette.Sand, Palette.Dirt, Palette.Purple, Palette.Skin, Palette.Bone],
    ];

    /// <summary>The hair colour of each block of the fur palette; only its middle tone is swapped.</summary>
    public static readonly Ramp[] Dyes = [Hair, SecondHair, Palette.Slate.Shaded, Palette.Gold.Shaded];

    /// <summary>Palette 2, which the character screen offers for both fur and hair.</summary>
    public static CompressedSwapColors FurTable() =>
        Table(FurTableId, [.. Coats.Zip(Dyes, (coats, dye) => CoatsOf(dye.Mid, coats))]);

    /// <summary>Palette 3, which dyes the cloth of any garment.</summary>
    public static CompressedSwapColors DyeTable() => Table(3,
    [
        Cloths(Palette.Blue, Palette.Purple, Palette.Red),
        .. new[] { Palette.Red, Palette.Leaf, Palette.Gold, Palette.Bone, Palette.Slate.Lit }
            .Select(dye => Cloths(dye, dye, dye)),
    ]);

    private static Ink[] CoatsOf(Ink hair, params Ramp[] furs) =>
        [.. furs.SelectMany(fur => new[] { fur.Dark, fur.Mid, fur.Light }), hair];

    private static Ink[] Cloths(params Ramp[] cloths) =>
        [.. cloths.SelectMany(cloth => Enumerable.Range(0, 5).Select(tone => cloth[tone])), Palette.Outline];

    private static CompressedSwapColors Table(ushort id, params Ink[][] blocks) => new()
    {
        Name = $"Palette{id}",
        m_Id = id,
        m_Blocks = [.. blocks.Select(
            inks => new CompressedSwapColorsBlock([.. inks.Select(ink => new Color(ink.R, ink.G, ink.B, 255))]))],
    };
}
