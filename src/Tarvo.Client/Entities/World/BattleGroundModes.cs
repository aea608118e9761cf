namespace Tarvo.Client;

/// <summary>The rules of one kind of match, as settings for a server.</summary>
public abstract class BattleGroundMode : Component
{
    public BattleGroundManager? m_BattleGroundManager;
}

public sealed class BGArena : BattleGroundMode
{
    public static readonly Dictionary<sbyte, ushort> m_PointsForTeam = [];

    public bool m_BGEnded;
}

public sealed class BGCapturePoint : BattleGroundMode
{
    public static readonly Dictionary<sbyte, ushort> m_PointsForTeam = [];
    public static bool m_TimerLaunched;

    public ushort m_PointMax;
    public float m_TickTime;
    public ushort m_PointPerTickByPlayer;
    public SceneObject[] m_Points = [];
}

public sealed class BGDeathMatch : BattleGroundMode
{
    public static readonly Dictionary<sbyte, ushort> m_PointsForTeam = new() { [1] = 0, [2] = 0 };

    public readonly Dictionary<uint, CurrentBattleGroundStats> m_PlayerStats = [];
    public ushort m_PointsMax = 20;
    public bool m_BGStarted = true;
    public bool m_BGEnded;
}

/// <summary>Where a gate holds a team back until the start.</summary>
public sealed class BGGate : Component
{
    public ushort m_AreatriggerID;
}
