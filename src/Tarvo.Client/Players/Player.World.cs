namespace Tarvo.Client;

/// <summary>The kinds of notice that slide in at the side of the screen.</summary>
public enum eInfoBubbleType : byte
{
    QuestComplete,
    QuestAccept,
    ChestEvent,
    Guild,
    Achievement,
}

// What the server pushes about the character, the entities around it and its battleground.
public partial class Player
{
    [Transient] public BattleGroundTimer m_BattleGroundTimer;
    [Transient] public BattleGroundPoints m_BattleGroundPoints;
    [Transient] public CurrentBattleGroundStats m_CurrentBGStats;

    private Entity? _m_InteractableEntity;

    /// <summary>Whoever the character deals with besides its target; a dialogue stays open while that one is in range.</summary>
    [Transient]
    public Entity? m_InteractableEntity
    {
        get => _m_InteractableEntity.OrNull();
        set => _m_InteractableEntity = value;
    }

    partial void RpcWarped(Vector2 position, Vector2 p_Direction)
    {
        m_Agent?.Warp(position, p_Direction);
        if (IsLocalPlayer)
        {
            CallCmdWarpedDown();
        }
    }

    partial void TargetForceDirection(NetConnection? p_Conn, Vector2 p_Direction) => m_Agent?.m_Direction = p_Direction;

    partial void TargetCaracteristicsSync(NetConnection? p_Conn, Caracteristics p_Carateristics)
    {
        m_Caracteristics = p_Carateristics;
        UIUtils.UpdateUIEquipmentStats();
    }

    partial void TargetSetSecondaryTarget(NetConnection? p_Conn, uint p_NetID) =>
        m_InteractableEntity = Utils.GetEntityWithNetID(p_NetID);

    partial void TargetSendUpdateEntityGlitterState(NetConnection? p_Conn, uint p_TargetNetId, bool p_Activate) =>
        Utils.GetEntityWithNetID(p_TargetNetId)?.m_Glitter?.Active = p_Activate;

    partial void TargetBattleGroundTimerSync(NetConnection? p_Conn, BattleGroundTimer l_BattleGroundTimer) =>
        m_BattleGroundTimer = l_BattleGroundTimer;

    partial void TargetBattleGroundPointsSync(NetConnection? p_Conn, BattleGroundPoints l_BattleGroundPoints)
    {
        Log.Info("Assign BGPoints");
        m_BattleGroundPoints = l_BattleGroundPoints;
    }

    partial void TargetBattleGroundPlayerScoreSync(NetConnection? p_Conn, CurrentBattleGroundStats l_BattleGroundStats)
    {
        Log.Info("Assign Player Kills / Deaths");
        m_CurrentBGStats = l_BattleGroundStats;
    }
}
