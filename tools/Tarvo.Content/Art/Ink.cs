namespace Tarvo.Content;

/// <summary>One pixel's colour with straight alpha. The default is clear.</summary>
public readonly record struct Ink(byte R, byte G, byte B, byte A = 255)
{
    public bool IsClear => A == 0;

    public static Ink Hex(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public Color ToColor() => new(R, G, B, A);

    public Ink WithAlpha(int alpha) => this with { A = (byte)Math.Clamp(alpha, 0, 255) };

    /// <summary>Moves the colour towards another by a share from 0 to 1, keeping its own alpha.</summary>
    public Ink Mix(Ink other, float share) => new(Lerp(R, other.R, share), Lerp(G, other.G, share), Lerp(B, other.B, share), A);

    /// <summary>The result of painting this over a pixel.</summary>
    public Ink Over(Ink below)
    {
        if (A == 255 || below.IsClear)
        {
            return IsClear ? default : this;
        }

        int alpha = A + below.A * (255 - A) / 255;
        return below.Mix(this, A / (float)alpha).WithAlpha(alpha);
    }

    private static byte Lerp(byte from, byte to, float share) => (byte)(from + (to - from) * share + 0.5f);
}

/// <summary>Five tones of one material, from its deepest shadow to its highlight.</summary>
public sealed record Ramp(Ink Deep, Ink Dark, Ink Mid, Ink Light, Ink Bright)
{
    public Ramp(int deep, int dark, int mid, int light, int bright)
        : this(Ink.Hex(deep), Ink.Hex(dark), Ink.Hex(mid), Ink.Hex(light), Ink.Hex(bright))
    {
    }

    /// <summary>The tone from 0 (deep) to 4 (bright); values outside are clamped.</summary>
    public Ink this[int tone] => tone switch
    {
        <= 0 => Deep,
        1 => Dark,
        2 => Mid,
        3 => Light,
        _ => Bright,
    };

    /// <summary>The same material one step further from the light.</summary>
    public Ramp Shaded => new(Deep, Deep, Dark, Mid, Light);

    /// <summary>The same material one step nearer to the light.</summary>
    public Ramp Lit => new(Dark, Mid, Light, Bright, Bright);
}
