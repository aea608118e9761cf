namespace Tarvo.Engine;

/// <summary>Where agents may stand: rectangles in world units that do not overlap. See <see cref="NavMeshBuilder"/>.</summary>
public sealed class NavMesh : Asset
{
    public Rect[] Cells = [];
}

/// <summary>Lays a mesh into the world while it is enabled. The mesh is in world units, wherever the object stands.</summary>
public sealed class NavSurface : Component
{
    public NavMesh? Mesh;

    private NavWorld? _world;

    protected override void OnEnable()
    {
        _world = NavWorld.Current;
        _world.Add(this);
    }

    protected override void OnDisable() => _world?.Remove(this);
}
