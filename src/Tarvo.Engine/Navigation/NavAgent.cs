namespace Tarvo.Engine;

/// <summary>
/// Walks a scene object over the mesh: along a path, or pushed by a velocity, sliding along walls and round their ends.
/// Agents pass through each other. An object that something else moves takes its agent along.
/// </summary>
public sealed class NavAgent(SceneObject body)
{
    // An agent that trails a moving goal slows down as it closes in, where it would else stop and start again.
    private const float BrakingSeconds = 0.1f;
    private const float SlowestShare = 0.25f;

    private readonly NavWorld _world = NavWorld.Current;
    private NavGraph? _graph;
    private NavPoint _place;
    private Vector2 _seenAt;
    private Vector2 _velocity;
    private bool _pushed;
    private int _corner;

    /// <summary>Raised every frame once the agent has had its move, also when it stood still.</summary>
    public event Action? Stepped;

    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 10000;

    public float StoppingDistance { get; set; }

    /// <summary>Half the walker's width: pushed straight at a wall that ends within it, the walker steps round the end.</summary>
    public float Radius { get; set; }

    /// <summary>Slows down over the last stretch of a path.</summary>
    public bool AutoBraking { get; set; } = true;

    /// <summary>Halts the walk and keeps the path.</summary>
    public bool IsStopped { get; set; }

    public bool Enabled
    {
        get;
        set
        {
            if (value == field)
            {
                return;
            }

            field = value;
            if (value)
            {
                _world.Add(this);
            }
            else
            {
                _world.Remove(this);
            }
        }
    }

    /// <summary>A velocity that is set drives the next frame; after that the agent brakes or takes up its path.</summary>
    public Vector2 Velocity
    {
        get => _velocity;
        set => (_velocity, _pushed) = (float.IsFinite(value.X + value.Y) ? value : Vector2.Zero, true);
    }

    public bool IsOnMesh => Locate();

    public Vector2 Position => Locate() ? _place.Position : body.Position;

    public NavPath Path { get; } = new();

    public bool HasPath => _corner < Path.Corners.Count;

    /// <summary>Where the path ends; without one, where the agent stands.</summary>
    public Vector2 Destination => HasPath ? Path.Corners[^1] : Position;

    public float RemainingDistance
    {
        get
        {
            float distance = 0;
            for (int i = _corner; i < Path.Corners.Count; i++)
            {
                distance += Vector2.Distance(i == _corner ? _place.Position : Path.Corners[i - 1], Path.Corners[i]);
            }

            return distance;
        }
    }

    /// <summary>False, with the old path kept, when the agent or the goal is far from the mesh.</summary>
    public bool WalkTo(Vector2 goal)
    {
        if (!Locate() || !_world.TryFindPath(_place.Position, goal, Path))
        {
            return false;
        }

        _corner = 1;
        return true;
    }

    public void ClearPath()
    {
        Path.Corners.Clear();
        _corner = 0;
    }

    /// <summary>Jumps to the nearest point of the mesh and drops the path. False, and no change, when none is near.</summary>
    public bool Warp(Vector2 point)
    {
        if (!_world.Graph.TryNearest(point, NavWorld.SnapDistance, out var place))
        {
            return false;
        }

        ClearPath();
        _graph = _world.Graph;
        Put(place);
        return true;
    }

    internal void Step(float seconds)
    {
        if (!Locate())
        {
            _velocity = Vector2.Zero;
        }
        else if (seconds > 0)
        {
            Put(HasPath && !IsStopped && !_pushed ? FollowPath(seconds) : Coast(seconds));
        }

        _pushed = false;
        try
        {
            Stepped?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"A step of the agent of \"{body}\"");
        }
    }

    private NavPoint Coast(float seconds)
    {
        float speed = _velocity.Length();
        if (!_pushed && speed > 0)
        {
            _velocity *= Math.Max(0, 1 - Acceleration * seconds / speed);
        }

        return _velocity == Vector2.Zero ? _place : _graph!.Slide(_place, _velocity * seconds, Radius);
    }

    private NavPoint FollowPath(float seconds)
    {
        float toGo = RemainingDistance - StoppingDistance;
        float speed = Math.Min(Speed, _velocity.Length() + Acceleration * seconds);
        if (AutoBraking)
        {
            speed = Math.Min(speed, Math.Max(toGo / BrakingSeconds, Speed * SlowestShare));
        }

        float stride = Math.Min(speed * seconds, toGo);
        var position = _place.Position;
        _velocity = Vector2.Zero;
        for (float left = stride; left > 0 && HasPath; _corner++)
        {
            var leg = Path.Corners[_corner] - position;
            float length = leg.Length();
            if (length > NavBox.Tolerance)
            {
                _velocity = leg / length * speed;
            }

            if (length > left)
            {
                position += leg * (left / length);
                break;
            }

            position = Path.Corners[_corner];
            left -= length;
        }

        if (stride >= toGo)
        {
            ClearPath();
        }

        if (_graph!.Cells[_place.Cell].Clamp(position) == position)
        {
            return _place with { Position = position };
        }

        return _graph.TryNearest(position, 0.1f, out var place) ? place : _place;
    }

    /// <summary>Finds the agent's cell again after the mesh changed or its object was moved from outside.</summary>
    private bool Locate()
    {
        if (_graph != _world.Graph || body.Position != _seenAt)
        {
            (_graph, _seenAt) = (_world.Graph, body.Position);
            _graph.TryNearest(_seenAt, NavWorld.SnapDistance, out _place);
            if (HasPath && !WalkTo(Path.Corners[^1]))
            {
                ClearPath();
            }
        }

        return _place.Cell >= 0;
    }

    private void Put(NavPoint place)
    {
        _place = place;
        if (body.Position != place.Position)
        {
            body.Position = place.Position;
        }

        _seenAt = body.Position;
    }
}
