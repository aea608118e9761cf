using System.Runtime.InteropServices;

namespace Tarvo.Engine;

/// <summary>
/// A character at a size in pixels, shifted by thirds of a pixel, and thickened by so many pixels for an outline.
/// </summary>
internal readonly record struct GlyphKey(int Code, float Pixels, bool Bold, int Thirds, int Spread);

/// <summary>Where a glyph is in the atlas, and its bottom left corner from the pen.</summary>
internal readonly record struct Glyph(Rect Source, Vector2 Corner);

/// <summary>Keeps glyphs in one texture, drawn on first use at the exact size that the screen shows them.</summary>
internal sealed class GlyphAtlas : IDisposable
{
    private const int FirstSide = 512;
    private const int LargestSide = 2048;

    /// <summary>White pixels, so that plain rectangles and text go to the screen in one batch.</summary>
    public static readonly Rect WhiteSource = new(1, 1, 2, 2);

    // Light text on a dark ground looks thin unless its soft edges are strengthened.
    private static readonly byte[] Weight = [.. Enumerable.Range(0, 256).Select(i => (byte)(255 * Math.Pow(i / 255.0, 0.8)))];

    private readonly Dictionary<GlyphKey, Glyph> _glyphs = [];
    private readonly List<Texture> _retired = [];
    private Texture? _texture;
    private int _x, _y, _shelfHeight;

    /// <summary>It is replaced when it fills up, so read it after <see cref="Get"/>.</summary>
    public Texture Texture => _texture ?? StartOver(FirstSide);

    private Span<Color> Pixels => MemoryMarshal.Cast<byte, Color>(Texture.Pixels.AsSpan());

    public Glyph Get(GlyphKey key)
    {
        if (!_glyphs.TryGetValue(key, out var glyph))
        {
            glyph = Draw(key);
            _glyphs[key] = glyph;
        }
        return glyph;
    }

    /// <summary>Frees the full textures, which the previous frame still drew from.</summary>
    public void DropRetired()
    {
        _retired.ForEach(static texture => texture.Destroy());
        _retired.Clear();
    }

    public void Dispose()
    {
        DropRetired();
        _texture?.Destroy();
    }

    private Glyph Draw(GlyphKey key)
    {
        var (coverage, width, height, left, top) = Typeface.Of(key.Bold).Rasterise(key.Code, key.Pixels, key.Thirds / 3f);
        int spread = key.Spread, outerWidth = width + 2 * spread, outerHeight = height + 2 * spread;
        var (x, y) = Reserve(outerWidth, outerHeight);
        var pixels = Pixels;
        for (int i = 0; i < coverage.Length; i++)
        {
            for (int dy = -spread; dy <= spread; dy++)
            {
                for (int dx = -spread; dx <= spread; dx++)
                {
                    float reach = Math.Clamp(spread + 1.25f - MathF.Sqrt(dx * dx + dy * dy), 0, 1);
                    ref var pixel = ref pixels[(y + spread + i / width + dy) * Texture.Width + x + spread + i % width + dx];
                    pixel.A = Math.Max(pixel.A, (byte)(Weight[coverage[i]] * reach));
                }
            }
        }
        Texture.MarkChanged();
        return new Glyph(new Rect(x, y, outerWidth, outerHeight), new Vector2(left - spread, -top - height - spread));
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        if (_x + width >= Texture.Width)
        {
            (_x, _y, _shelfHeight) = (1, _y + _shelfHeight + 1, 0);
        }
        if (_y + height >= Texture.Height || width >= Texture.Width - _x)
        {
            _retired.Add(Texture);
            StartOver(Math.Min(2 * Texture.Width, LargestSide));
        }
        _shelfHeight = Math.Max(_shelfHeight, height);
        _x += width + 1;
        return (_x - width - 1, _y);
    }

    private Texture StartOver(int side)
    {
        _glyphs.Clear();
        _texture = new Texture(side, side) { Name = "Glyphs", Smooth = true };
        Pixels.Fill(Color.White with { A = 0 });
        for (int row = 0; row < 4; row++)
        {
            Pixels.Slice(row * side, 4).Fill(Color.White);
        }
        (_x, _y, _shelfHeight) = (5, 0, 4);
        return _texture;
    }
}
