/*
 * Keeps a rectangle as its lowest corner and its size, works out edges and centre on demand, and
 * builds new rectangles from old ones without changing them.
 */
namespace Tarvo.Engine;

/// <summary>An axis-aligned rectangle; (X, Y) is the corner with the smallest coordinates.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public readonly float MaxX => X + Width;
    public readonly float MaxY => Y + Height;
    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => new(MaxX, MaxY);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public readonly bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// The low edges belong to the rectangle and the high ones don't, so a point on a shared edge
    /// lies in only one of two neighbours.
    /// </summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < MaxX && point.Y >= Y && point.Y < MaxY;

    public readonly bool Overlaps(in Rect other) => X < other.MaxX && other.X < MaxX && Y < other.MaxY && other.Y < MaxY;

    public readonly Rect Intersect(in Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Without the floor of zero, spans 0 to 2 and 5 to 7 would give a width of -3; they give
        // an empty rectangle at 5.
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    public readonly Rect Grow(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The smallest rectangle that holds this one after the transformation.</summary>
    public readonly Rect Transform(in Matrix3x2 matrix)
    {
        // Absolute values add up each side's reach along an axis whatever its sign: a quarter turn
        // makes 4x2 into 2x4. Translation moves only the centre.
        var size = new Vector2(
            MathF.Abs(matrix.M11) * Width + MathF.Abs(matrix.M21) * Height,
            MathF.Abs(matrix.M12) * Width + MathF.Abs(matrix.M22) * Height);
        return Around(Vector2.Transform(Center, matrix), size);
    }

    public override readonly string ToString() => $"({X}, {Y}) {Width}x{Height}";
}
