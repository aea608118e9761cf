/*
 * Turns a texture's cropped frames into runs once, so that characters with different palettes can
 * share them. The constructor goes through the frames twice, first to check and count, then to
 * fill the arrays. To draw, a caller takes a colour table from PackColors and passes it to Draw,
 * which looks up each pixel's index in it. Both methods only read the fields.
 */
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
    /// <summary>
    /// Frame q owns the runs from m_FirstRun[q] up to, but not including, m_FirstRun[q + 1]. The
    /// extra entry closes the last frame.
    /// </summary>
    private readonly int[] m_FirstRun = new int[CompressedPlayerTexture.QuadCount + 1];

    /// <exception cref="InvalidDataException">The frames are malformed.</exception>
    public IndexedFrames(CompressedPlayerTexture p_Texture)
    {
        if (p_Texture.m_Quads is not { Length: >= CompressedPlayerTexture.QuadCount })
        {
            throw Malformed(p_Texture, "it has too few frames");
        }

        // Counted first, so that the lists are made once at their size instead of grown and copied.
        (int pixelCount, int runCount) = (0, 0);
        for (int quad = 0; quad < CompressedPlayerTexture.QuadCount; quad++)
        {
            CompressedPlayerTextureQuad frame = p_Texture.m_Quads[quad];
            // The box is inclusive, so columns 10 to 14 give 5. The cast turns a width of 256 into
            // 0, which is rejected below; widths therefore stay within 255, and a run's column and
            // length fit in a byte.
            int width = (byte)(frame.m_PosXRect - frame.m_PosX + 1);
            if (frame.m_Pixels is null || width == 0)
            {
                throw Malformed(p_Texture, $"frame {quad} has no pixels or no width");
            }

            (int pixels, int runs) = Count(frame.m_Pixels, width);
            (pixelCount, runCount) = (pixelCount + pixels, runCount + runs);
        }

        var colors = new Dictionary<Color, ushort>();
        (m_Pixels, m_Runs) = (new ushort[pixelCount], new Run[runCount]);
        (pixelCount, runCount) = (0, 0);
        for (int quad = 0; quad < CompressedPlayerTexture.QuadCount; quad++)
        {
            CompressedPlayerTextureQuad frame = p_Texture.m_Quads[quad];
            AddRuns(frame.m_Pixels!, (byte)(frame.m_PosXRect - frame.m_PosX + 1), colors, ref pixelCount, ref runCount);
            m_FirstRun[quad + 1] = runCount;
        }

        // A ushort can number 65,536 colours. Beyond that the indices have wrapped and point at
        // wrong colours, so the whole result is given up.
        if (colors.Count > MaxColors)
        {
            throw Malformed(p_Texture, "it has too many colours");
        }

        m_Colors = new Color[colors.Count];
        // AddRuns numbers colours from 0 without gaps, so this fills every element.
        foreach ((Color color, ushort index) in colors)
        {
            m_Colors[index] = color;
        }
    }

    /// <summary>The texture's colours as a sheet stores them, after a palette swap.</summary>
    public ushort[] PackColors(CompressedSwapColors? p_Palette, byte p_Block)
    {
        var packed = new ushort[m_Colors.Length];
        for (int i = 0; i < packed.Length; i++)
        {
            Color color = m_Colors[i];
            // The swap changes the local copy only. The result keeps the order of m_Colors, which
            // the indices in m_Pixels rely on.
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
            // With origin 100 and stride 80, a run at row 2, column 3 starts at 263.
            int start = p_Origin + run.Row * p_Stride + run.Column;
            // With 5 pixels left in the sheet, a run of 8 draws 5; a start past the end gives a
            // negative length and draws nothing.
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

    /// <summary>
    /// Must split runs by the same rule as AddRuns, because its totals size the arrays that AddRuns
    /// fills.
    /// </summary>
    private static (int Pixels, int Runs) Count(Color[] p_Frame, int p_Width)
    {
        (int pixels, int runs) = (0, 0);
        for (int i = 0; i < p_Frame.Length; i++)
        {
            // Only full alpha counts as opaque; a pixel with alpha 254 is left out of the runs and
            // never drawn.
            if (p_Frame[i].A == byte.MaxValue)
            {
                pixels++;
                // A run ends with its row: eight opaque pixels at width 4 make two runs. The
                // column test also keeps i - 1 from going below 0.
                runs += i % p_Width > 0 && p_Frame[i - 1].A == byte.MaxValue ? 0 : 1;
            }
        }

        return (pixels, runs);
    }

    /// <summary>
    /// The two counters carry on from frame to frame, since all frames share m_Pixels and m_Runs.
    /// </summary>
    private void AddRuns(Color[] p_Frame, int p_Width, Dictionary<Color, ushort> p_Colors, ref int p_Pixel, ref int p_Run)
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
                // The pixel to the left was opaque, so the newest run is the one to extend.
                m_Runs[p_Run - 1].Length++;
            }
            else
            {
                m_Runs[p_Run++] = new Run(p_Pixel, row, (byte)column, 1);
            }

            if (!p_Colors.TryGetValue(p_Frame[i], out ushort index))
            {
                p_Colors.Add(p_Frame[i], index = (ushort)p_Colors.Count);
            }

            m_Pixels[p_Pixel++] = index;
        }
    }

    private static InvalidDataException Malformed(CompressedPlayerTexture p_Texture, string p_Reason) =>
        new($"The texture \"{p_Texture.Name}\" is malformed: {p_Reason}.");

    /// <summary>
    /// Row and Column count from the corner of the frame's box. Row is an int because the number of
    /// rows follows from the pixel array, which no byte limits.
    /// </summary>
    private record struct Run(int FirstPixel, int Row, byte Column, byte Length);
}
