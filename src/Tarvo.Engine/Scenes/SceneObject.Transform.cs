namespace Tarvo.Engine;

public sealed partial class SceneObject
{
    private Matrix3x2 _toWorld;
    private bool _toWorldIsStale = true;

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
            if (_toWorldIsStale)
            {
                var (sin, cos) = LocalRotation == 0 ? (0, 1) : MathF.SinCos(LocalRotation * MathUtil.DegreesToRadians);
                var (scale, position) = (LocalScale, LocalPosition);
                var local = new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
                _toWorld = Parent is null ? local : local * Parent.ToWorld;
                _toWorldIsStale = false;
            }

            return ref _toWorld;
        }
    }

    private void MarkMoved()
    {
        // The children of a stale object are stale already.
        if (!_toWorldIsStale)
        {
            _toWorldIsStale = true;
            foreach (var child in _children)
            {
                child.MarkMoved();
            }
        }
    }
}
