namespace Tarvo.Engine;

/// <summary>
/// Asks which enabled colliders, triggers included, lie somewhere. Each query fills the caller's buffer as far as it goes,
/// oldest collider first, and gives the count. Without a mask it looks at every layer.
/// </summary>
public static class Physics
{
    public static int OverlapPoint(Vector2 point, Span<Collider> results, LayerMask? layers = null) =>
        PhysicsWorld.Current.Overlap(new Shape([point], 0), results, layers, null);

    public static int OverlapCircle(Vector2 centre, float radius, Span<Collider> results, LayerMask? layers = null) =>
        PhysicsWorld.Current.Overlap(new Shape([centre], radius), results, layers, null);

    /// <summary>Whatever the straight line between two points meets, also a collider that it starts in.</summary>
    public static int OverlapLine(Vector2 from, Vector2 to, Span<Collider> results, LayerMask? layers = null) =>
        PhysicsWorld.Current.Overlap(new Shape([from, to], 0), results, layers, null);

    /// <summary>Every other collider that this one touches.</summary>
    public static int Overlap(Collider collider, Span<Collider> results, LayerMask? layers = null) =>
        PhysicsWorld.Current.Overlap(collider.Shape, results, layers, collider);
}
