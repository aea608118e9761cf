namespace Tarvo.Client;

/// <summary>The settings of an escort quest. A server runs it; a client does nothing with it.</summary>
public sealed class QuestEscort : Component
{
    public float m_EscortMaxAllowedTime = 120;
    public float m_TimerToDestroyNpc = 10;
    public float m_DistanceMaxAbandonQuest = 20;
    public Vector2 m_FinishPoint;
    public bool l_DoOnlyOnce = true;
}

/// <summary>Marks the area that a quest sends the player, or an escorted character, to.</summary>
public sealed class QuestAreaObjective : Component
{
    public ushort m_AreaId;
    public ushort m_EscortValidationNpcId;
}
