namespace Tarvo.Client;

/// <summary>The phases of a battleground.</summary>
public enum BattleGroundState : sbyte
{
    Waiting,
    Starting,
    InProgress,
    KickProcess,
    ClearProcess,
}

/// <summary>The rules that a battleground is played by.</summary>
public enum BattleGroundType : sbyte
{
    None,
    DeathMatch,
    CapturePoint,
    CaptureFlag,
}

/// <summary>A battleground's phase and the time left in it.</summary>
[WireRecord]
public partial struct BattleGroundTimer
{
    public BattleGroundState m_State;
    public float m_Timer;
}

/// <summary>The score of each team.</summary>
[WireRecord]
public partial struct BattleGroundPoints
{
    public BattleGroundType m_Type;
    public ushort[]? m_Points;
}

/// <summary>One player's record in the current battleground.</summary>
[WireRecord]
public partial struct CurrentBattleGroundStats
{
    public BattleGroundType m_Type;
    public ushort m_Kills;
    public ushort m_Deaths;
    public bool m_HasWon;
}
