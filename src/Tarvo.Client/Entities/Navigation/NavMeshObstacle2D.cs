namespace Tarvo.Client;

/// <summary>A box that agents must walk round while it carves the mesh.</summary>
public sealed class NavMeshObstacle2D : NavObstacle
{
    public Vector2 center;
    public Vector2 size = Vector2.One;
    public bool carve;

    protected override Rect? Footprint => carve ? Rect.Around(center, size) : null;
}
