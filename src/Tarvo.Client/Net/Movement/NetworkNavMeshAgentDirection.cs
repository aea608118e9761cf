/*
 * Carries a standing player's facing from its owner to the server by command, and from there to
 * clients as synced state. The owner polls at the sync interval, and both the command and the
 * received state end in SetDirectionOnStop.
 */
namespace Tarvo.Client;

/// <summary>Tells everybody which way a player faces while standing still.</summary>
public sealed partial class NetworkNavMeshAgentDirection : NetworkBehaviourNonAlloc
{
    public Entity? m_Entity;

    private Vector2 m_LastSendDirection;
    private double lastSentTime = double.NegativeInfinity;
    private Vector2 m_Received;

    protected override void Update()
    {
        // IsDue comes last because it notes the time when it succeeds; the earlier tests must not
        // use up an interval.
        if (!IsLocalPlayer || m_Entity?.m_Agent is not { } agent || !this.IsDue(ref lastSentTime))
        {
            return;
        }

        if (!agent.IsMoving && !agent.m_DirectionOnStop.IsNear(m_LastSendDirection))
        {
            CallCmdDirection(agent.m_DirectionOnStop);
        }

        // Noted on every due pass, moving or not, so the comparison above is with the agent's
        // direction at the previous pass.
        m_LastSendDirection = agent.m_Direction;
    }

    protected override void WriteState(WireWriter p_Writer, bool p_Whole) =>
        p_Writer.WriteVector2(m_Entity?.m_Agent?.m_DirectionOnStop ?? Vector2.Zero);

    protected override void ReadState(WireReader p_Reader, bool p_Whole) => m_Received = p_Reader.ReadVector2();

    protected override void ApplyState() => SetDirectionOnStop(m_Received);

    [Command]
    private void CmdDirection(Vector2 p_Direction)
    {
        SetDirectionOnStop(p_Direction);
        MarkDirty();
    }

    private void SetDirectionOnStop(Vector2 p_Direction) => m_Entity?.m_Agent?.m_DirectionOnStop = p_Direction;
}
