namespace Tarvo.Engine;

/// <summary>Points and segments in the plane.</summary>
internal static class Geometry
{
    /// <summary>Positive when <paramref name="b"/> turns left of <paramref name="a"/>.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static Vector2 ClosestOnSegment(Vector2 a, Vector2 b, Vector2 point)
    {
        var line = b - a;
        float lengthSquared = line.LengthSquared();
        return lengthSquared == 0 ? a : a + line * Math.Clamp(Vector2.Dot(point - a, line) / lengthSquared, 0, 1);
    }

    /// <summary>The gap between the segments a-b and c-d.</summary>
    public static float SegmentDistance(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        if (Cross(b - a, c - a) * Cross(b - a, d - a) < 0 && Cross(d - c, a - c) * Cross(d - c, b - c) < 0)
        {
            return 0;
        }

        return Math.Min(Math.Min(Gap(a, b, c), Gap(a, b, d)), Math.Min(Gap(c, d, a), Gap(c, d, b)));

        static float Gap(Vector2 from, Vector2 to, Vector2 point) => Vector2.Distance(ClosestOnSegment(from, to, point), point);
    }

    public static Rect BoundsOf(ReadOnlySpan<Vector2> points, float margin)
    {
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
        {
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.Between(min, max).Grow(margin);
    }

    /// <summary>True also for boxes that only touch, and for boxes with no width or height.</summary>
    public static bool Meet(in Rect a, in Rect b) => a.X <= b.MaxX && b.X <= a.MaxX && a.Y <= b.MaxY && b.Y <= a.MaxY;
}
