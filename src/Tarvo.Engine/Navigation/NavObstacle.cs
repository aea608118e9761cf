namespace Tarvo.Engine;

/// <summary>Cuts an upright box out of the mesh while it is enabled and carving.</summary>
public abstract class NavObstacle : Component
{
    // Cutting relinks the whole mesh, so an obstacle that only trembles leaves its hole where it is.
    private const float MoveThreshold = 0.1f;

    private NavWorld? _world;

    internal NavBox Hole { get; private set; }

    /// <summary>The box to cut, in the object's own space; null cuts nothing. A turned box cuts its upright bounds.</summary>
    protected abstract Rect? Footprint { get; }

    protected override void OnEnable()
    {
        _world = NavWorld.Current;
        _world.Add(this);
        if (RefreshHole())
        {
            _world.Invalidate();
        }
    }

    protected override void OnDisable()
    {
        _world?.Remove(this);
        if (!Hole.IsEmpty)
        {
            _world?.Invalidate();
        }

        Hole = default;
    }

    /// <summary>True when the hole changed.</summary>
    internal bool RefreshHole()
    {
        var hole = Footprint is { } box ? NavBox.From(box.Transform(Object.ToWorld)) : default;
        if (Vector2.Distance(hole.Min, Hole.Min) < MoveThreshold && Vector2.Distance(hole.Max, Hole.Max) < MoveThreshold)
        {
            return false;
        }

        Hole = hole;
        return true;
    }
}
