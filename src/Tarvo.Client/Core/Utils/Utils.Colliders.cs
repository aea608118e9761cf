namespace Tarvo.Client;

// Distances between colliders, which go by their boxes.
public static partial class Utils
{
    /// <summary>0 when the boxes meet; else the gap between the point of each that is nearest to the other's object.</summary>
    public static float ClosestDistance(Collider p_A, Collider p_B)
    {
        var (a, b) = (p_A.Bounds, p_B.Bounds);
        return a.X <= b.MaxX && b.X <= a.MaxX && a.Y <= b.MaxY && b.Y <= a.MaxY
            ? 0
            : Vector2.Distance(p_A.ClosestPointOnBounds(p_B.Object.Position), p_B.ClosestPointOnBounds(p_A.Object.Position));
    }
}

public static partial class Extensions
{
    public static Vector2 ClosestPointOnBounds(this Collider p_Collider, Vector2 p_Position)
    {
        var bounds = p_Collider.Bounds;
        return Vector2.Clamp(p_Position, bounds.Min, bounds.Max);
    }
}
