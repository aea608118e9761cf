namespace Tarvo.Client;

/// <summary>The settings and the state of a battleground map. A server runs the match; a client only formats its clock.</summary>
public sealed class BattleGroundManager : Component
{
    public readonly Dictionary<sbyte, Party> m_ListPlayerByTeam = [];
    public readonly List<SceneObject> m_GateList = [];

    public BattleGroundState m_State = BattleGroundState.Waiting;
    public BattleGroundMode? m_CurrentBattleGround;
    public float m_Timer;
    public sbyte m_FirstTeam = 1;
    public ushort m_TeamNumber = 2;

    /// <summary>The seconds before the start.</summary>
    public float m_TimeStart = 60;

    /// <summary>The longest that a match lasts, in seconds.</summary>
    public float m_TimeMax = 120;
    public ushort m_MinPlayer;
    public ushort m_MaxPlayer;
    public SceneObject[] m_StartPoints = [];
    public BGGate[] m_GatesSpawn = [];
    public bool m_CanEnterInBGProgress;
    public bool m_CanRespawn = true;
    public ushort m_MapID;
    public float m_PosX;
    public float m_PosY;

    /// <summary>Splits seconds into minutes and seconds.</summary>
    public static int[] GetTimerIntoHH_MM(int p_Timer) => [p_Timer / 60, p_Timer < 60 ? p_Timer : p_Timer % 60];

    /// <summary>Such as "2:05", or only "45" under a minute.</summary>
    public static string DisplayTimerInHH_MM(int[] p_Times) => p_Times switch
    {
        [<= 0, var seconds] => $"{seconds}",
        [var minutes, var seconds] => $"{minutes}:{seconds:00}",
        _ => "Error",
    };
}
