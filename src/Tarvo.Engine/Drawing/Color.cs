/*
 * Stores a colour as four bytes and does its arithmetic channel by channel, alpha included; float
 * input goes through ToByte, which clamps and rounds it.
 */
namespace Tarvo.Engine;

/// <summary>A colour of four bytes, with straight (not premultiplied) alpha.</summary>
public record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color White = new(255, 255, 255);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public readonly float Alpha => A / 255f;

    /// <summary>An opaque colour written 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color FromFloats(float r, float g, float b, float a = 1) => new(ToByte(r), ToByte(g), ToByte(b), ToByte(a));

    public static Color Lerp(Color from, Color to, float amount)
    {
        // Rounds to the nearest byte, a tie going to the even one: halfway from 0 to 255 is 127.5,
        // which gives 128.
        byte Mix(byte a, byte b) => (byte)MathF.Round(MathUtil.Lerp(a, b, amount));
        return new Color(Mix(from.R, to.R), Mix(from.G, to.G), Mix(from.B, to.B), Mix(from.A, to.A));
    }

    /// <summary>Tints one colour by the other.</summary>
    public static Color operator *(Color a, Color b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));

    /// <summary>
    /// Replaces the alpha rather than scaling it, so the old alpha has no effect on the result.
    /// </summary>
    public readonly Color WithAlpha(float alpha) => this with { A = ToByte(alpha) };

    public override readonly string ToString() => $"#{R:X2}{G:X2}{B:X2}{A:X2}";

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds to nearest: 0.5 becomes 127.5, then 128. Clamping
    /// first keeps the sum below 256, within a byte.
    /// </summary>
    private static byte ToByte(float value) => (byte)(MathUtil.Clamp01(value) * 255 + 0.5f);
}
