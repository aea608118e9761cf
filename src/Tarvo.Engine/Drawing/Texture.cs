namespace Tarvo.Engine;

public enum PixelFormat
{
    /// <summary>The bytes R, G, B, A.</summary>
    Rgba32,

    /// <summary>One little-endian 16-bit word: R, G, B, A from the top nibble.</summary>
    Rgba4444,
}

/// <summary>
/// A picture in memory. The host copies it to the graphics device when it is first drawn, and again after a change.
/// </summary>
public sealed class Texture : Asset, IMortal
{
    private static int _liveCount;

    /// <summary>Keeps the pixels that it is given, without a copy.</summary>
    public Texture(int width, int height, PixelFormat format = PixelFormat.Rgba32, byte[]? pixels = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        var length = checked(width * height * (format == PixelFormat.Rgba32 ? 4 : 2));
        if (pixels is not null && pixels.Length != length)
        {
            throw new ArgumentException($"{width}x{height} in {format} takes {length} bytes, not {pixels.Length}.");
        }

        (Width, Height, Format, Pixels) = (width, height, format, pixels ?? new byte[length]);
        Interlocked.Increment(ref _liveCount);
    }

    /// <summary>One white pixel, for plain colour.</summary>
    public static Texture White { get; } = new(1, 1, PixelFormat.Rgba32, [255, 255, 255, 255]) { Name = "White" };

    /// <summary>The textures made and not destroyed in this process: a leak shows here.</summary>
    public static int LiveCount => _liveCount;

    public int Width { get; }
    public int Height { get; }
    public PixelFormat Format { get; }

    /// <summary>Row after row. Call <see cref="MarkChanged"/> after writing.</summary>
    public byte[] Pixels { get; private set; }

    /// <summary>The first row is the bottom of the picture, not its top.</summary>
    public bool RowsBottomUp { get; set; }

    /// <summary>Blends between pixels when scaled; otherwise the nearest one is taken.</summary>
    public bool Smooth { get; set; }

    public int Version { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The host's copy, disposed with the texture.</summary>
    [Transient]
    public IDisposable? DeviceCopy { get; set; }

    public Color PixelAt(int x, int row)
    {
        var index = row * Width + x;
        if (Format == PixelFormat.Rgba32)
        {
            return new Color(Pixels[4 * index], Pixels[4 * index + 1], Pixels[4 * index + 2], Pixels[4 * index + 3]);
        }

        var (low, high) = (Pixels[2 * index], Pixels[2 * index + 1]);
        return new Color((byte)((high >> 4) * 17), (byte)((high & 15) * 17), (byte)((low >> 4) * 17), (byte)((low & 15) * 17));
    }

    public void MarkChanged() => Version++;

    /// <summary>Frees the pixels. Whatever still shows this texture draws nothing.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
        {
            IsDestroyed = true;
            Pixels = [];
            DeviceCopy?.Dispose();
            DeviceCopy = null;
            Interlocked.Decrement(ref _liveCount);
        }
    }
}
