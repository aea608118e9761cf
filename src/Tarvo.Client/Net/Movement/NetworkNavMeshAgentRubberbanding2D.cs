/*
 * Passes a player's position from its owner to the server and on to all clients. The owner reports
 * at the sync interval through CmdMoved, the server's agent walks to the reported point, and the
 * synced state carries the position and speed of that copy. Other clients walk towards it, while
 * the owner only takes the speed and catches up. ResetMovement goes the other way and forces the
 * owner to the server's position.
 */
namespace Tarvo.Client;

/// <summary>
/// Movement that a player's own client decides. It reports where it is; the server walks its copy there and tells
/// everybody. The owner is pulled back only when it has strayed far from that copy.
/// </summary>
public sealed partial class NetworkNavMeshAgentRubberbanding2D : NetworkBehaviourNonAlloc
{
    public NavMeshAgent2D? m_Agent;
    public Entity? m_Entity;

    private Vector2 lastServerPosition;
    private Vector2 lastSentPosition;
    /// <summary>
    /// Minus infinity makes the first IsDue check succeed whatever the network clock shows.
    /// </summary>
    private double lastSentTime = double.NegativeInfinity;
    private (Vector2 Position, float Speed) m_Received;

    /// <summary>
    /// True only while the entity has health left; without an entity it is false, so no report
    /// moves the agent.
    /// </summary>
    public bool IsValidDestination(Vector2 p_Position) => m_Entity is { m_Health: > 0 };

    /// <summary>Stops the owner and puts it where the server's copy stands, as after a teleport.</summary>
    public void ResetMovement()
    {
        if (Net.RequireServer("System.Void NetworkNavMeshAgentRubberbanding2D::ResetMovement()"))
        {
            CallTargetResetMovement(Object.Position);
            MarkDirty();
        }
    }

    protected override void Update()
    {
        if (IsServer)
        {
            // Catches jumps: at speed 5, a move of more than 5 units between two updates is sent
            // without waiting for a report. Without an agent the comparison is false.
            if (Vector2.Distance(Object.Position, lastServerPosition) > m_Agent?.speed)
            {
                MarkDirty();
            }

            lastServerPosition = Object.Position;
        }

        if (IsLocalPlayer && this.IsDue(ref lastSentTime))
        {
            lastSentPosition = Object.Position;
            if (IsServer)
            {
                // A host's own player already stands at the server's position, so there is nothing
                // to report and only the clients need the state.
                MarkDirty();
            }
            else
            {
                CallCmdMoved(lastSentPosition);
            }
        }
    }

    protected override void WriteState(WireWriter p_Writer, bool p_Whole)
    {
        p_Writer.WriteVector2(Object.Position);
        p_Writer.WriteFloat(m_Agent?.speed ?? 0);
    }

    protected override void ReadState(WireReader p_Reader, bool p_Whole) =>
        m_Received = (p_Reader.ReadVector2(), p_Reader.ReadFloat());

    protected override void ApplyState()
    {
        var (position, speed) = m_Received;
        if (m_Agent is null || !this.AcceptsFromPeer(speed))
        {
            return;
        }

        if (!m_Agent.isOnNavMesh)
        {
            Log.Warning("NetworkNavMeshAgent.OnSerialize: agent not on NavMesh, "
                + $"name={name} position={Object.Position} new position={position}");
            return;
        }

        // The owner steers its own agent; a destination from the server's trailing copy would
        // override its movement.
        if (!IsLocalPlayer)
        {
            WalkTo(m_Agent, position);
        }

        m_Agent.speed = speed;
        m_Agent.CatchUpWith(position);
    }

    private static void WalkTo(NavMeshAgent2D p_Agent, Vector2 p_Position)
    {
        // Zero makes the agent go all the way to the reported point instead of halting short of
        // it.
        p_Agent.stoppingDistance = 0;
        p_Agent.destination = p_Position;
    }

    [Command]
    private void CmdMoved(Vector2 position)
    {
        if (m_Agent is not null && IsValidDestination(position))
        {
            WalkTo(m_Agent, position);
        }

        // Also marked when the report was refused, so the owner still receives the server's
        // position and can be pulled back to it.
        MarkDirty();
    }

    [RemoteCall]
    private void TargetResetMovement(Vector2 position)
    {
        if (m_Agent is not null)
        {
            m_Agent.ResetMovement();
            m_Agent.Warp(position, m_Agent.m_Direction);
        }
    }
}
