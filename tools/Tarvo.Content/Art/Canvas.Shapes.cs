namespace Tarvo.Content;

// Shapes painted with an Ink are flat; those painted with a Ramp are lit from the top left.
public sealed partial class Canvas
{
    public Canvas Rect(int x, int y, int w, int h, Ink ink) => Paint(x, y, w, h, (_, _) => ink);

    /// <summary>A block with a lit top and left edge and a shaded bottom and right edge.</summary>
    public Canvas Box(int x, int y, int w, int h, Ramp ramp) => Paint(x, y, w, h, (column, row) =>
    {
        bool lit = (row == y && h > 1) || (column == x && w > 1);
        bool shaded = (row == y + h - 1 && h > 1) || (column == x + w - 1 && w > 1);
        return lit == shaded ? ramp.Mid : lit ? ramp.Light : ramp.Dark;
    });

    /// <summary>Clears an area.</summary>
    public Canvas Erase(int x, int y, int w, int h) =>
        Recolour((column, row, ink) => column >= x && column < x + w && row >= y && row < y + h ? default : ink);

    /// <summary>Clears the pixels that a picture of the same size covers.</summary>
    public Canvas Erase(Canvas mask) => Recolour((x, y, ink) => mask[x, y].IsClear ? ink : default);

    /// <summary>A flat ellipse. Pixel (0, 0) spans 0 to 1, so the middle of a canvas 16 wide is 8.</summary>
    public Canvas Ellipse(float cx, float cy, float rx, float ry, Ink ink) => Round(cx, cy, rx, ry, (_, _) => ink);

    public Canvas Ring(float cx, float cy, float rx, float ry, float thickness, Ink ink) => Round(cx, cy, rx, ry, (u, v) =>
        new Vector2(u * rx / (rx - thickness), v * ry / (ry - thickness)).LengthSquared() > 1 ? ink : default);

    /// <summary>A shaded ball; a shiny one also gets the ramp's highlight.</summary>
    public Canvas Blob(float cx, float cy, float rx, float ry, Ramp ramp, bool shiny = false) => Round(cx, cy, rx, ry, (u, v) =>
        (-0.45f * u - 0.6f * v + 0.66f * MathF.Sqrt(1 - u * u - v * v)) switch
        {
            > 0.95f when shiny => ramp.Bright,
            > 0.8f => ramp.Light,
            > 0.22f => ramp.Mid,
            _ => ramp.Dark,
        });

    /// <summary>A line one pixel wide, both ends included.</summary>
    public Canvas Line(int x0, int y0, int x1, int y1, Ink ink)
    {
        int steps = Math.Max(Math.Abs(x1 - x0), Math.Abs(y1 - y0));
        for (int i = 0; i <= steps; i++)
        {
            float share = steps == 0 ? 0 : i / (float)steps;
            Dot((int)MathF.Floor(x0 + (x1 - x0) * share + 0.5f), (int)MathF.Floor(y0 + (y1 - y0) * share + 0.5f), ink);
        }

        return this;
    }

    /// <summary>A flat stroke with round ends.</summary>
    public Canvas Stroke(float x0, float y0, float x1, float y1, float thickness, Ink ink) =>
        Capsule(new(x0, y0), new(x1, y1), thickness / 2, _ => ink);

    /// <summary>A shaded stroke with round ends: an arm, a branch, a handle.</summary>
    public Canvas Limb(float x0, float y0, float x1, float y1, float thickness, Ramp ramp) =>
        Capsule(new(x0, y0), new(x1, y1), thickness / 2, offset => (0.7f * offset.X + 0.72f * offset.Y) switch
        {
            < -0.3f => ramp.Light,
            > 0.3f => ramp.Dark,
            _ => ramp.Mid,
        });

    /// <summary>A flat polygon through x, y, x, y...</summary>
    public Canvas Polygon(Ink ink, params float[] points) => Paint((x, y) => Inside(points, x + 0.5f, y + 0.5f) ? ink : default);

    /// <summary>A polygon through x, y, x, y... with lit and shaded edges.</summary>
    public Canvas Polygon(Ramp ramp, params float[] points) =>
        Draw(new Canvas(width, height).Polygon(ramp.Mid, points).Bevel(ramp));

    /// <summary>Paints an ellipse with the ink that a function gives for each point of the unit disc.</summary>
    public Canvas Round(float cx, float cy, float rx, float ry, Func<float, float, Ink> inkAt) =>
        Paint((int)(cx - rx) - 1, (int)(cy - ry) - 1, (int)(2 * rx) + 4, (int)(2 * ry) + 4, (x, y) =>
        {
            float u = (x + 0.5f - cx) / rx;
            float v = (y + 0.5f - cy) / ry;
            return u * u + v * v < 0.999f ? inkAt(u, v) : default;
        });

    private Canvas Capsule(Vector2 from, Vector2 to, float radius, Func<Vector2, Ink> inkAt)
    {
        Vector2 corner = Vector2.Min(from, to) - new Vector2(radius + 1);
        Vector2 size = Vector2.Abs(to - from) + new Vector2(2 * radius + 4);
        float length = Math.Max((to - from).LengthSquared(), 0.0001f);
        return Paint((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y, (x, y) =>
        {
            Vector2 point = new Vector2(x + 0.5f, y + 0.5f) - from;
            Vector2 offset = (point - (to - from) * Math.Clamp(Vector2.Dot(point, to - from) / length, 0, 1)) / radius;
            return offset.LengthSquared() <= 1 ? inkAt(offset) : default;
        });
    }

    private static bool Inside(float[] points, float x, float y)
    {
        bool inside = false;
        for (int i = 0, j = points.Length - 2; i < points.Length; j = i, i += 2)
        {
            if (points[i + 1] > y != points[j + 1] > y
                && x < points[i] + (points[j] - points[i]) * (y - points[i + 1]) / (points[j + 1] - points[i + 1]))
            {
                inside = !inside;
            }
        }

        return inside;
    }
}
