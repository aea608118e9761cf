using System.Runtime.InteropServices;

namespace Tarvo.Client;

/// <summary>
/// The night landscape behind the loading screens. It is painted here, because it shows before any content is in.
/// </summary>
public static class LoadingBackdrop
{
    private const int Width = 320;
    private const int Height = 180;

    private static readonly Color[] m_Sky =
        [.. new uint[] { 0x14122A, 0x1B1838, 0x252048, 0x332A58, 0x493665 }.Select(Color.Hex)];
    private static readonly Sprite m_Picture = Paint();

    /// <summary>A whole screen: the game's name over the landscape, and the given lines under it.</summary>
    public static Widget Behind(params Widget[] p_Lines) => View.Stack(
        View.Image(m_Picture).With(image => image.KeepsAspect = false).At(Anchor.Fill),
        View.Label("TARVO", Theme.Banner with { Size = 84 }).Centered().At(Anchor.Center, 0, 120),
        View.Column(p_Lines).Size(520, 130).At(Anchor.Bottom, 0, 20)).On(Chrome.Solid, Theme.Dark);

    private static Sprite Paint()
    {
        var texture = new Texture(Width, Height);
        var pixels = MemoryMarshal.Cast<byte, Color>(texture.Pixels.AsSpan());
        for (var x = 0; x < Width; x++)
        {
            var mountain = 104 - 22 * MathF.Abs(MathF.Sin(x * 0.021f + 1)) - 5 * MathF.Sin(x * 0.09f);
            var hill = 118 + 5 * MathF.Sin(x * 0.03f) - Fir(x, 7, 9);
            var forest = 138 + 3 * MathF.Sin(x * 0.02f + 4) - Fir(x, 13, 20);
            for (var y = 0; y < Height; y++)
            {
                pixels[y * Width + x] = y > forest ? Color.Hex(0x100D1A)
                    : y > hill ? Color.Hex(0x1A1D33)
                    : y > mountain ? Color.Hex(0x28294A)
                    : SkyAt(x, y);
            }
        }

        return new Sprite(texture);
    }

    private static Color SkyAt(int p_X, int p_Y)
    {
        var fromMoon = new Vector2(p_X - 262, p_Y - 32);
        if (fromMoon.Length() < 11 && (fromMoon - new Vector2(5, -3)).Length() > 9)
        {
            return Theme.Text;
        }

        // The bands of the sky meet in a chequer.
        var sky = m_Sky[Math.Min((p_Y + (p_X + p_Y) % 2 * 4) / 20, m_Sky.Length - 1)];
        var star = Scatter(p_Y * Width + p_X) % 1000;
        return star < 4 && p_Y < 80 ? Color.Lerp(sky, Theme.Text, 0.25f * (star + 1)) : sky;
    }

    /// <summary>The height, at a column, of a row of firs of uneven size.</summary>
    private static float Fir(int p_X, int p_Spacing, float p_Tallest) =>
        p_Tallest * (0.55f + Scatter(p_X / p_Spacing) % 45 / 100f)
            * (1 - MathF.Abs(p_X % p_Spacing - p_Spacing / 2) * 2f / p_Spacing);

    private static uint Scatter(int p_Seed)
    {
        var bits = (uint)p_Seed * 0x9E3779B1;
        return (bits ^ bits >> 15) * 0x85EBCA6B >> 8;
    }
}
