namespace Tarvo.Client;

/// <summary>Sixteen colours of a palette table.</summary>
public struct CompressedSwapColorsBlock(Color[] p_Pixels)
{
    public Color[] m_Pixels = p_Pixels;
}

/// <summary>
/// A palette table. Block 0 holds the colours that the art is painted in, each other block one variant of them.
/// </summary>
public sealed class CompressedSwapColors : Asset
{
    public const int ColorsPerBlock = 16;

    public static readonly Dictionary<ushort, CompressedSwapColors> m_ScriptableSwapColors = [];

    public ushort m_Id;
    public CompressedSwapColorsBlock[] m_Blocks = [];

    public static IEnumerable<Wait> LoadScriptable(Component p_Host, Action<float>? p_Progress, Action<string>? p_Error) =>
        LoaderScriptable.LoadEach<CompressedSwapColors>(
            p_Host, BundleNames.SwapColors, table => m_ScriptableSwapColors[table.m_Id] = table, p_Progress, p_Error);

    /// <summary>A negative id means that no palette applies.</summary>
    public static CompressedSwapColors? GetClientCompressedSwapColors(short p_Id) =>
        p_Id < 0 ? null : m_ScriptableSwapColors.GetValueOrDefault((ushort)p_Id);

    /// <summary>
    /// Replaces a colour of block 0 by its variant. Other colours, and blocks that do not exist, change nothing.
    /// </summary>
    public void GetColorSwap(ref Color p_Color, byte p_Block)
    {
        int position = p_Block < m_Blocks.Length ? Array.IndexOf(m_Blocks[0].m_Pixels, p_Color) : -1;
        if (position is >= 0 and < ColorsPerBlock)
        {
            p_Color = m_Blocks[p_Block].m_Pixels[position];
        }
    }
}
