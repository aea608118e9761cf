/*
 * Holds a screen-sized grid of colours and writes it out as a PNG. Callers address pixels from the
 * bottom left, while the array is stored top row first, which is the order a PNG wants.
 */
using System.Runtime.InteropServices;
using StbImageWriteSharp;

namespace Tarvo.Testing;

/// <summary>A picture of the screen. Like the screen, it counts from the bottom left.</summary>
public sealed class Picture(int width, int height)
{
    private readonly Color[] _pixels = new Color[width * height];

    /// <summary>The root of the checkout.</summary>
    public static string Repository { get; } = FindRepository(new DirectoryInfo(AppContext.BaseDirectory));

    public int Width => width;

    public int Height => height;

    /// <summary>
    /// Flips the row: in a picture 4 wide and 3 high, (1, 0) is element (3 - 1 - 0) * 4 + 1 = 9, in
    /// the last stored row. It returns a reference, so the same indexer reads and writes.
    /// </summary>
    public ref Color this[int x, int y] => ref _pixels[(height - 1 - y) * width + x];

    public Color this[Vector2 point] => this[(int)point.X, (int)point.Y];

    public ReadOnlySpan<Color> Pixels => _pixels;

    public void Fill(Color color) => Array.Fill(_pixels, color);

    /// <summary>Writes artifacts/screens/NAME.png.</summary>
    public Picture Save(string name) => Write(Path.Combine(Repository, "artifacts", "screens", $"{name}.png"));

    public Picture Write(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.Create(path);
        // The raw bytes go out unconverted, so this relies on Color being exactly four bytes in
        // the order red, green, blue, alpha.
        new ImageWriter().WritePng(
            MemoryMarshal.AsBytes(Pixels).ToArray(), width, height, ColorComponents.RedGreenBlueAlpha, file);
        return this;
    }

    private static string FindRepository(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "Tarvo.slnx")) ? folder.FullName : FindRepository(folder.Parent!);
}
