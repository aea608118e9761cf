using System.Collections.Concurrent;
using static StbTrueTypeSharp.StbTrueType;

namespace Tarvo.Engine;

/// <summary>The machine has no font that the interface can write with.</summary>
public sealed class FontNotFoundException(string message) : Exception(message);

/// <summary>One weight of the system's sans-serif font. Measures are fractions of the text size.</summary>
public sealed unsafe class Typeface
{
    private static readonly Lazy<(Typeface Regular, Typeface Bold)> Installed = new(() => Load(SystemFonts.Folders()));

    private readonly stbtt_fontinfo _font;
    private readonly float _scale;
    private readonly ConcurrentDictionary<int, (int Index, float Advance)> _glyphs = new();

    private Typeface(string path)
    {
        _font = CreateFont(File.ReadAllBytes(path), 0) ?? throw new FontNotFoundException($"The font {path} cannot be read.");
        _scale = stbtt_ScaleForMappingEmToPixels(_font, 1);
    }

    /// <exception cref="FontNotFoundException">No usable font is installed.</exception>
    public static Typeface Of(bool bold) => bold ? Installed.Value.Bold : Installed.Value.Regular;

    /// <summary>Loads the preferred family that the folders hold.</summary>
    public static (Typeface Regular, Typeface Bold) Load(IEnumerable<string> folders)
    {
        var (regular, bold) = SystemFonts.Find(folders);
        return (new Typeface(regular), new Typeface(bold));
    }

    public float Advance(int character) => Glyph(character).Advance;

    /// <summary>The character's coverage, rows from the top, and its top left corner from the pen, y down.</summary>
    internal (byte[] Coverage, int Width, int Height, int Left, int Top) Rasterise(int character, float pixels, float shift)
    {
        int glyph = Glyph(character).Index;
        float scale = _scale * pixels;
        int left, top, right, bottom;
        stbtt_GetGlyphBitmapBoxSubpixel(_font, glyph, scale, scale, shift, 0, &left, &top, &right, &bottom);
        int width = right - left, height = bottom - top;
        var coverage = new byte[width * height];
        if (coverage.Length > 0)
        {
            fixed (byte* target = coverage)
            {
                stbtt_MakeGlyphBitmapSubpixel(_font, target, width, height, width, scale, scale, shift, 0, glyph);
            }
        }
        return (coverage, width, height, left, top);
    }

    private (int Index, float Advance) Glyph(int character) =>
        _glyphs.GetOrAdd(character, static (code, face) => face.Look(code), this);

    private (int Index, float Advance) Look(int character)
    {
        int index = stbtt_FindGlyphIndex(_font, character);
        int advance, bearing;
        stbtt_GetGlyphHMetrics(_font, index, &advance, &bearing);
        return (index, advance * _scale);
    }
}
