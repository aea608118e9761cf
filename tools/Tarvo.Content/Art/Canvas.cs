using System.Runtime.InteropServices;
using StbImageWriteSharp;

namespace Tarvo.Content;

/// <summary>A picture being painted. Its origin is the top left; painting outside it does nothing. Painters chain.</summary>
public sealed partial class Canvas(int width, int height)
{
    private readonly Ink[] _pixels = new Ink[width * height];

    public int Width => width;

    public int Height => height;

    /// <summary>RGBA bytes, top row first.</summary>
    public ReadOnlySpan<byte> Bytes => MemoryMarshal.AsBytes<Ink>(_pixels);

    /// <summary>Reads or replaces a pixel, with no blending.</summary>
    public Ink this[int x, int y]
    {
        get => Contains(x, y) ? _pixels[y * width + x] : default;
        set
        {
            if (Contains(x, y))
            {
                _pixels[y * width + x] = value;
            }
        }
    }

    public bool Contains(int x, int y) => (uint)x < (uint)width && (uint)y < (uint)height;

    /// <summary>Blends one pixel over what is there.</summary>
    public Canvas Dot(int x, int y, Ink ink)
    {
        if (!ink.IsClear)
        {
            this[x, y] = ink.Over(this[x, y]);
        }

        return this;
    }

    /// <summary>Blends the ink that a function gives for each pixel of an area.</summary>
    public Canvas Paint(int x, int y, int w, int h, Func<int, int, Ink> inkAt)
    {
        for (int row = Math.Max(y, 0); row < Math.Min(y + h, height); row++)
        {
            for (int column = Math.Max(x, 0); column < Math.Min(x + w, width); column++)
            {
                Dot(column, row, inkAt(column, row));
            }
        }

        return this;
    }

    public Canvas Paint(Func<int, int, Ink> inkAt) => Paint(0, 0, width, height, inkAt);

    /// <summary>Blends another picture with its top left at a point.</summary>
    public Canvas Draw(Canvas picture, int x = 0, int y = 0) =>
        Paint(x, y, picture.Width, picture.Height, (column, row) => picture[column - x, row - y]);

    /// <summary>
    /// Paints rows of text, a character a pixel. The digits 0 to 4 are tones of <paramref name="ramp"/>, '#' is the outline,
    /// '*' is white, '.' and ' ' paint nothing, and any other character is looked up in <paramref name="inks"/>.
    /// </summary>
    public Canvas Stamp(int x, int y, string rows, Ramp ramp, params (char Key, Ink Ink)[] inks)
    {
        foreach (string row in rows.Split('\n', '|'))
        {
            for (int column = 0; column < row.Length; column++)
            {
                char key = row[column];
                Dot(x + column, y, key switch
                {
                    '.' or ' ' or '\r' => default,
                    '#' => Palette.Outline,
                    '*' => Palette.White,
                    >= '0' and <= '4' => ramp[key - '0'],
                    _ => inks.First(entry => entry.Key == key).Ink,
                });
            }

            y++;
        }

        return this;
    }

    /// <summary>Lays pictures out in rows, in cells as large as the largest of them.</summary>
    public static Canvas Sheet(IReadOnlyList<Canvas> frames, int columns, int gap = 0)
    {
        int cellWidth = frames.Max(frame => frame.Width) + gap;
        int cellHeight = frames.Max(frame => frame.Height) + gap;
        var sheet = new Canvas(cellWidth * columns, cellHeight * ((frames.Count + columns - 1) / columns));
        for (int i = 0; i < frames.Count; i++)
        {
            sheet.Draw(frames[i], i % columns * cellWidth, i / columns * cellHeight);
        }

        return sheet;
    }

    public byte[] ToPng()
    {
        using var stream = new MemoryStream();
        new ImageWriter().WritePng(Bytes.ToArray(), width, height, ColorComponents.RedGreenBlueAlpha, stream);
        return stream.ToArray();
    }

    /// <summary>Writes the picture enlarged over a plain ground, for looking at.</summary>
    public void SavePreview(string path, int zoom = 4, Ink? ground = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Canvas flat = new Canvas(width, height).Rect(0, 0, width, height, ground ?? Palette.Grass.Mid).Draw(this);
        File.WriteAllBytes(path, flat.Scaled(zoom).ToPng());
    }
}
