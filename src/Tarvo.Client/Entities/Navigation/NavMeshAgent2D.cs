namespace Tarvo.Client;

/// <summary>Moves an entity over the navigation mesh and keeps the direction it faces.</summary>
public sealed class NavMeshAgent2D : Component
{
    // Start values: once the agent exists, the properties below are the truth.
    public float _speed = 3.5f;
    public float _acceleration = 10000;
    public float _stoppingDistance;
    public bool _autoBraking = true;

    public Vector2 m_Direction = -Vector2.UnitY;

    /// <summary>The facing to take when standing still; zero keeps the current one.</summary>
    public Vector2 m_DirectionOnStop;
    public MovementType m_MovementType;
    public float _radius = 0.5f;

    private NavAgent? agent;

    [Transient]
    public Vector2 destination
    {
        get => Agent.Destination;
        set => Agent.WalkTo(value);
    }

    [Transient]
    public Vector2 velocity
    {
        get => agent?.Velocity ?? Vector2.Zero;
        set => Agent.Velocity = value;
    }

    [Transient]
    public float speed
    {
        get => agent?.Speed ?? _speed;
        set => Agent.Speed = value;
    }

    [Transient]
    public float acceleration
    {
        get => Agent.Acceleration;
        set => Agent.Acceleration = value;
    }

    [Transient]
    public float stoppingDistance
    {
        get => Agent.StoppingDistance;
        set => Agent.StoppingDistance = value;
    }

    [Transient]
    public bool autoBraking
    {
        get => Agent.AutoBraking;
        set => Agent.AutoBraking = value;
    }

    [Transient]
    public float radius
    {
        get => agent?.Radius ?? _radius;
        set => Agent.Radius = value;
    }

    [Transient]
    public bool isStopped
    {
        get => Agent.IsStopped;
        set => Agent.IsStopped = value;
    }

    /// <summary>Setting it moves the agent at once and, unlike a warp, keeps its destination.</summary>
    [Transient]
    public Vector2 nextPosition
    {
        get => truePosition;
        set => Object.Position = value;
    }

    public bool IsMoving => !velocity.IsNear(Vector2.Zero);

    public Vector2 truePosition => Agent.Position;

    public float remainingDistance => Agent.RemainingDistance;

    public bool hasPath => Agent.HasPath;

    public bool isOnNavMesh => Agent.IsOnMesh;

    public PathStatus pathStatus => Agent.Path.Status;

    public NavMeshPath2D path => new() { corners = [.. Agent.Path.Corners], status = pathStatus };

    private NavAgent Agent => agent ??= Init();

    public void SetDestination(Vector2 p_Destination) => destination = p_Destination;

    public void ResetPath() => Agent.ClearPath();

    /// <summary>Fills the path, or leaves it as it is and gives false.</summary>
    public bool CalculatePath(Vector2 targetPosition, NavMeshPath2D path)
    {
        var found = new NavPath();
        if (!NavWorld.Current.TryFindPath(truePosition, targetPosition, found))
        {
            return false;
        }

        path.corners = [.. found.Corners];
        path.status = found.Status;
        return true;
    }

    /// <summary>Jumps to a point if it is on or near the mesh. A direction other than zero is taken either way.</summary>
    public void Warp(Vector2 p_Position, Vector2 p_Direction)
    {
        if (!p_Direction.IsNear(Vector2.Zero))
        {
            m_Direction = p_Direction;
        }

        Agent.Warp(p_Position);
    }

    protected override void OnEnable() => Agent.Enabled = true;

    protected override void OnDisable() => Agent.Enabled = false;

    private NavAgent Init()
    {
        var created = new NavAgent(Object)
        {
            Speed = _speed,
            Acceleration = _acceleration,
            StoppingDistance = _stoppingDistance,
            AutoBraking = _autoBraking,
            Radius = _radius,
        };
        created.Stepped += UpdateFacing;
        return created;
    }

    private void UpdateFacing()
    {
        if (m_MovementType == MovementType.KNOCKBACK)
        {
            m_DirectionOnStop = m_Direction;
        }
        else if (IsMoving)
        {
            m_Direction = Vector2.Normalize(velocity);
        }
        else if (!m_DirectionOnStop.IsNear(Vector2.Zero))
        {
            m_Direction = m_DirectionOnStop;
        }
    }
}
