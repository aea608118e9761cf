namespace Tarvo.Client;

/// <summary>Movement that the server decides: it sends where the agent is heading, and each client walks there itself.</summary>
public sealed partial class NetworkNavMeshAgent2D : NetworkBehaviourNonAlloc
{
    public NavMeshAgent2D? agent;

    /// <summary>On a client: the velocity to hold while the server's agent has no path.</summary>
    private Vector2 requiredVelocity;
    private Vector2 lastUpdatePosition;
    private Vector2 lastSerializedDestination;
    private Vector2 lastSerializedVelocity;
    private bool hadPath;

    /// <summary>The heading is a destination when there is a path, else a velocity.</summary>
    private (Vector2 Position, float Speed, bool HasPath, Vector2 Heading, float StoppingDistance) m_Received;

    public bool HasPath()
    {
        if (agent is null)
        {
            Log.Info("No Navmesh = " + name);
        }

        return agent is { hasPath: true };
    }

    protected override void OnServerStart() => lastUpdatePosition = Object.Position;

    protected override void Update()
    {
        if (IsServer)
        {
            WatchAgent();
        }
        else if (agent is not null && requiredVelocity != Vector2.Zero)
        {
            agent.ResetMovement();
            agent.velocity = requiredVelocity;
        }
    }

    protected override void WriteState(WireWriter p_Writer, bool p_Whole)
    {
        // In the frame that ends a path the agent still shows its last stride, which clients must not keep up.
        var hasPath = HasPath();
        var velocity = hadPath || agent is null ? Vector2.Zero : agent.velocity;
        p_Writer.WriteVector2(Object.Position);
        p_Writer.WriteFloat(agent?.speed ?? 0);
        p_Writer.WriteBool(hasPath);
        p_Writer.WriteVector2(hasPath ? agent!.destination : velocity);
        if (hasPath)
        {
            p_Writer.WriteFloat(agent!.stoppingDistance);
        }

        // The whole state goes to one newcomer, so it says nothing of what the others know.
        if (!p_Whole && agent is not null)
        {
            lastSerializedDestination = hasPath ? agent.destination : lastSerializedDestination;
            lastSerializedVelocity = hasPath ? lastSerializedVelocity : velocity;
        }
    }

    protected override void ReadState(WireReader p_Reader, bool p_Whole)
    {
        m_Received.Position = p_Reader.ReadVector2();
        m_Received.Speed = p_Reader.ReadFloat();
        m_Received.HasPath = p_Reader.ReadBool();
        m_Received.Heading = p_Reader.ReadVector2();
        m_Received.StoppingDistance = m_Received.HasPath ? p_Reader.ReadFloat() : 0;
    }

    protected override void ApplyState()
    {
        var (position, speed, hasPath, heading, stoppingDistance) = m_Received;
        if (agent is null || !this.AcceptsFromPeer(speed + stoppingDistance))
        {
            return;
        }

        // Before the path is set, since a jump drops it.
        agent.speed = speed;
        agent.CatchUpWith(position);
        requiredVelocity = hasPath ? Vector2.Zero : heading;
        if (!hasPath)
        {
            agent.ResetPath();
        }
        else if (agent.isOnNavMesh)
        {
            agent.stoppingDistance = stoppingDistance;
            agent.destination = heading;
        }
        else
        {
            Log.Warning("NetworkNavMeshAgent.OnDeserialize: agent not on NavMesh, "
                + $"name={name} position={Object.Position} destination={heading}");
        }
    }

    private void WatchAgent()
    {
        var hasPath = HasPath();
        if (agent is null)
        {
            return;
        }

        var headingChanged = hasPath
            ? !agent.destination.IsNear(lastSerializedDestination)
            : !agent.velocity.IsNear(lastSerializedVelocity);
        if (!headingChanged && !hasPath && Vector2.Distance(Object.Position, lastUpdatePosition) > agent.speed)
        {
            CallRpcWarped(Object.Position);
        }
        else if (headingChanged || hasPath != hadPath)
        {
            MarkDirty();
        }

        lastUpdatePosition = Object.Position;
        hadPath = hasPath;
    }

    [RemoteCall]
    private void RpcWarped(Vector2 position) => agent?.Warp(position, agent.m_Direction);
}
