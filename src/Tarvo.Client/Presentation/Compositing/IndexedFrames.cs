namespace Tarvo.Client;

/// <summary>
/// The frames of a texture as runs of opaque pixels that point into a list of its colours. A palette swap then costs one
/// look-up a colour instead of a search a pixel, and transparent pixels cost nothing.
/// </summary>
internal sealed class IndexedFrames
{
    private const int MaxColors = ushort.MaxValue + 1;

    private readonly Color[] m_Colors;
    private readonly ushort[] m_Pixels;
    private readonly Run[] m_Runs;
    private readonly int[] m_FirstRun = new int[CompressedPlayerTexture.QuadCount + 1];

    /// <exception cref="InvalidDataException">The frames are malformed.</exception>
    public IndexedFrames(CompressedPlayerTexture p_Texture)
    {
        if (p_Texture.m_Quads is not { Length: >= CompressedPlayerTexture.QuadCount })
        {
            throw Malformed(p_Texture, "it has too few frames");
        }

        var colors = new Dictionary<Color, ushort>();
        var pixels = new List<ushort>();
        var runs = new List<Run>();
        for (int quad = 0; quad < CompressedPlayerTexture.QuadCount; quad++)
        {
            CompressedPlayerTextureQuad frame = p_Texture.m_Quads[quad];
            int width = (byte)(frame.m_PosXRect - frame.m_PosX + 1);
            if (frame.m_Pixels is null || width == 0)
            {
                throw Malformed(p_Texture, $"frame {quad} has no pixels or no width");
            }

            AddRuns(frame.m_Pixels, width, colors, pixels, runs);
            m_FirstRun[quad + 1] = runs.Count;
        }

        m_Colors = colors.Count <= MaxColors
            ? [.. colors.OrderBy(entry => entry.Value).Select(entry => entry.Key)]
            : throw Malformed(p_Texture, "it has too many colours");
        m_Pixels = [.. pixels];
        m_Runs = [.. runs];
    }

    /// <summary>The texture's colours as a sheet stores them, after a palette swap.</summary>
    public ushort[] PackColors(CompressedSwapColors? p_Palette, byte p_Block)
    {
        var packed = new ushort[m_Colors.Length];
        for (int i = 0; i < packed.Length; i++)
        {
            Color color = m_Colors[i];
            p_Palette?.GetColorSwap(ref color, p_Block);
            packed[i] = Utils.ConvertRGBA8888toRGBA4444(color.R, color.G, color.B, color.A);
        }

        return packed;
    }

    /// <summary>Draws a frame with its first pixel at an index of the sheet, dropping what falls past the sheet's end.</summary>
    public void Draw(int p_Quad, ReadOnlySpan<ushort> p_Colors, Span<ushort> p_Sheet, int p_Origin, int p_Stride)
    {
        foreach (Run run in m_Runs.AsSpan(m_FirstRun[p_Quad]..m_FirstRun[p_Quad + 1]))
        {
            int start = p_Origin + run.Row * p_Stride + run.Column;
            int length = Math.Min(run.Length, p_Sheet.Length - start);
            if (length > 0)
            {
                ReadOnlySpan<ushort> source = m_Pixels.AsSpan(run.FirstPixel, length);
                Span<ushort> target = p_Sheet.Slice(start, length);
                for (int i = 0; i < source.Length; i++)
                {
                    target[i] = p_Colors[source[i]];
                }
            }
        }
    }

    private static void AddRuns(
        Color[] p_Frame, int p_Width, Dictionary<Color, ushort> p_Colors, List<ushort> p_Pixels, List<Run> p_Runs)
    {
        for (int i = 0; i < p_Frame.Length; i++)
        {
            if (p_Frame[i].A != byte.MaxValue)
            {
                continue;
            }

            (int row, int column) = Math.DivRem(i, p_Width);
            if (column > 0 && p_Frame[i - 1].A == byte.MaxValue)
            {
                p_Runs[^1] = p_Runs[^1] with { Length = (byte)(p_Runs[^1].Length + 1) };
            }
            else
            {
                p_Runs.Add(new Run(p_Pixels.Count, row, (byte)column, 1));
            }

            p_Colors.TryAdd(p_Frame[i], (ushort)p_Colors.Count);
            p_Pixels.Add(p_Colors[p_Frame[i]]);
        }
    }

    private static InvalidDataException Malformed(CompressedPlayerTexture p_Texture, string p_Reason) =>
        new($"The texture \"{p_Texture.Name}\" is malformed: {p_Reason}.");

    private readonly record struct Run(int FirstPixel, int Row, byte Column, byte Length);
}
