namespace Tarvo.Engine;

/// <summary>
/// Every shape as one kind: a run of points, thickened by a radius. One point is a circle, two are a capsule or a ray,
/// and a filled run is a polygon, which need not be convex.
/// </summary>
internal readonly ref struct Shape(ReadOnlySpan<Vector2> points, float radius, bool filled = false)
{
    private readonly ReadOnlySpan<Vector2> _points = points;
    private readonly float _radius = radius;
    private readonly bool _filled = filled;

    public Rect Bounds => Geometry.BoundsOf(_points, _radius);

    private int Edges => _filled ? _points.Length : Math.Max(1, _points.Length - 1);

    /// <summary>The gap between two shapes; 0 when they touch or overlap.</summary>
    public float DistanceTo(Shape other)
    {
        if (Encloses(other._points[0]) || other.Encloses(_points[0]))
        {
            return 0;
        }

        float gap = float.MaxValue;
        for (int i = 0; i < Edges; i++)
        {
            for (int j = 0; j < other.Edges; j++)
            {
                gap = Math.Min(gap, Geometry.SegmentDistance(_points[i], After(i), other._points[j], other.After(j)));
            }
        }

        return Math.Max(0, gap - _radius - other._radius);
    }

    private Vector2 After(int index) => _points[(index + 1) % _points.Length];

    private bool Encloses(Vector2 point)
    {
        bool inside = false;
        for (int i = 0; _filled && i < _points.Length; i++)
        {
            var (a, b) = (_points[i], After(i));
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
            {
                inside = !inside;
            }
        }

        return inside;
    }
}
