namespace Tarvo.Content;

public sealed partial class Canvas
{
    /// <summary>
    /// Stamps the left half of a figure so that each row ends at <paramref name="axis"/>, and its mirror image after it.
    /// Lit tones are one step darker in the mirror image, which keeps the light on the left.
    /// </summary>
    public Canvas Mirror(int axis, int y, string leftRows, Ramp ramp, params (char Key, Ink Ink)[] inks)
    {
        foreach (string left in leftRows.Split('|'))
        {
            string right = string.Concat(left.Reverse().Select(key => key switch { '4' => '3', '3' => '2', _ => key }));
            Stamp(axis - left.Length, y++, left + right, ramp, inks);
        }

        return this;
    }

    /// <summary>A star with its first point straight up.</summary>
    public Canvas Star(float cx, float cy, float outer, float inner, int points, Ramp ramp)
    {
        float[] corners = new float[points * 4];
        for (int i = 0; i < points * 2; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.PI / points);
            corners[2 * i] = cx + sin * (i % 2 == 0 ? outer : inner);
            corners[2 * i + 1] = cy - cos * (i % 2 == 0 ? outer : inner);
        }

        return Polygon(ramp, corners);
    }

    /// <summary>A glint of light: a cross around one pixel.</summary>
    public Canvas Sparkle(int x, int y, Ink ink, int reach = 1) =>
        Line(x - reach, y, x + reach, y, ink).Line(x, y - reach, x, y + reach, ink).Dot(x, y, Palette.White);
}
