/*
 * Describes each shape as points with a radius around them, in the object's own space.
 * Collider.Shape passes Trace a span of PointCount points, but at least one, with the first set to
 * zero; it then applies Offset, moves the points into the world and scales the radius.
 * CircleCollider relies on that zeroed point and gives only its radius.
 */
namespace Tarvo.Engine;

public sealed class CircleCollider : Collider
{
    public float Radius = 0.5f;

    private protected override int PointCount => 1;

    private protected override float Trace(Span<Vector2> points) => Radius;
}

public sealed class BoxCollider : Collider
{
    public Vector2 Size = Vector2.One;

    private protected override int PointCount => 4;

    private protected override bool IsFilled => true;

    private protected override float Trace(Span<Vector2> points)
    {
        points[0] = Size / 2;
        points[1] = new Vector2(-Size.X, Size.Y) / 2;
        points[2] = -points[0];
        points[3] = -points[1];
        return 0;
    }
}

/// <summary>A box whose two short sides are half circles.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector2 Size = new(1, 2);

    private protected override int PointCount => 2;

    private protected override float Trace(Span<Vector2> points)
    {
        // Taking the radius off both axes leaves points that differ only along the longer side: a
        // size of (1, 2) gives 0.5 and the points (0, 0.5) and (0, -0.5).
        float radius = Math.Min(Size.X, Size.Y) / 2;
        points[0] = Size / 2 - new Vector2(radius);
        points[1] = -points[0];
        return radius;
    }
}

/// <summary>An open line through its points.</summary>
public sealed class EdgeCollider : Collider
{
    public Vector2[] Points = [];

    private protected override int PointCount => Points.Length;

    private protected override float Trace(Span<Vector2> points)
    {
        // With no Points nothing is copied, which leaves a single point at Offset.
        Points.CopyTo(points);
        return 0;
    }
}

/// <summary>The area inside its points, convex or not.</summary>
public sealed class PolygonCollider : Collider
{
    public Vector2[] Points = [];

    private protected override int PointCount => Points.Length;

    private protected override bool IsFilled => true;

    private protected override float Trace(Span<Vector2> points)
    {
        Points.CopyTo(points);
        return 0;
    }
}
