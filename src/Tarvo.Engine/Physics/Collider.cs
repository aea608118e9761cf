namespace Tarvo.Engine;

/// <summary>A shape on a scene object, for queries and triggers. It stops nothing: the navigation mesh does that.</summary>
public abstract class Collider : Component
{
    /// <summary>Of the shape, in the object's own space.</summary>
    public Vector2 Offset;

    /// <summary>
    /// Contacts are reported for pairs with at least one trigger (<see cref="ITriggerListener"/>), and between solid colliders
    /// only to a collision listener (<see cref="ICollisionListener"/>).
    /// </summary>
    public bool IsTrigger;

    /// <summary>The layers whose colliders this one makes contact with; empty for all. Both sides must agree.</summary>
    public string[] ContactLayers
    {
        get;
        set
        {
            field = value;
            _contactMask = value.Length == 0 ? LayerMask.All : LayerMask.Of(value);
        }
    } = [];

    private LayerMask _contactMask = LayerMask.All;
    private Vector2[] _outline = [];
    private PhysicsWorld? _world;
    private (int Step, Rect Box) _stepBounds;

    /// <summary>The upright box around the shape, in the world.</summary>
    public Rect Bounds => Shape.Bounds;

    internal bool IsInWorld => _world is not null;

    internal bool HasBody { get; set; }

    /// <summary>Has made a contact since it was enabled.</summary>
    internal bool InContact { get; set; }

    /// <summary>The components beside it that hear of its contacts: trigger listeners, collision listeners or both.</summary>
    internal Component[] Listeners { get; set; } = [];

    /// <summary>One of its listeners hears of solid colliders.</summary>
    internal bool HearsCollisions { get; set; }

    internal Shape Shape
    {
        get
        {
            if (_outline.Length != Math.Max(1, PointCount))
            {
                _outline = new Vector2[Math.Max(1, PointCount)];
            }

            _outline[0] = Vector2.Zero;
            float radius = Trace(_outline);
            var matrix = Object.ToWorld;
            matrix.Translation = Vector2.Transform(Offset, matrix);
            foreach (ref var point in _outline.AsSpan())
            {
                point = Vector2.Transform(point, matrix);
            }

            float scale = Math.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
            return new Shape(_outline, radius * scale, IsFilled);
        }
    }

    private protected abstract int PointCount { get; }

    private protected virtual bool IsFilled => false;

    public bool Contains(Vector2 point) => Shape.DistanceTo(new Shape([point], 0)) == 0;

    /// <summary>The gap between the two shapes; 0 when they touch or overlap.</summary>
    public float DistanceTo(Collider other) => Shape.DistanceTo(other.Shape);

    internal bool Accepts(Collider other) => _contactMask.Contains(other.Object);

    /// <summary>The bounds, worked out once for each fixed step.</summary>
    internal Rect BoundsAt(int step)
    {
        if (_stepBounds.Step != step)
        {
            _stepBounds = (step, Bounds);
        }

        return _stepBounds.Box;
    }

    protected override void OnEnable()
    {
        _world = PhysicsWorld.Current;
        _world.Add(this);
    }

    protected override void OnDisable()
    {
        var world = _world;
        _world = null;
        world?.Remove(this);
    }

    /// <summary>Writes the points around the offset and gives the radius that thickens them.</summary>
    private protected abstract float Trace(Span<Vector2> points);
}
