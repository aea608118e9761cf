namespace Tarvo.Engine;

public sealed partial class SceneObject
{
    // The world matrix is worked out when it is read, and only when the object, or one above it, moved since. A move costs
    // the same however many objects hang below: a crowd moves hundreds of objects, each with a dozen children, every frame.
    private Matrix3x2 _toWorld;
    private int _moves = 1;
    private (int Moves, SceneObject? Parent, int ParentBuilds) _builtFrom;

    // Counts the times that _toWorld changed, so that children know when theirs is out of date.
    private int _builds;

    public Vector2 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    /// <summary>Degrees, counter-clockwise, against the parent.</summary>
    public float LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Vector2 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector2.One;

    /// <summary>The place in the world.</summary>
    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : ToWorld.Translation;
        set => LocalPosition = Parent is not null && Matrix3x2.Invert(Parent.ToWorld, out var toParent)
            ? Vector2.Transform(value, toParent)
            : value;
    }

    /// <summary>From this object's own space to the world.</summary>
    public ref readonly Matrix3x2 ToWorld
    {
        get
        {
            var parent = Parent;
            ref readonly var parentToWorld = ref parent is null ? ref Unmoved : ref parent.ToWorld;
            var from = (_moves, parent, parent?._builds ?? 0);
            if (_builtFrom != from)
            {
                var (sin, cos) = LocalRotation == 0 ? (0, 1) : MathF.SinCos(LocalRotation * MathUtil.DegreesToRadians);
                var (scale, position) = (LocalScale, LocalPosition);
                var local = new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
                _toWorld = parent is null ? local : local * parentToWorld;
                _builtFrom = from;
                _builds++;
            }

            return ref _toWorld;
        }
    }

    private static readonly Matrix3x2 Unmoved = Matrix3x2.Identity;

    private void MarkMoved() => _moves++;
}
