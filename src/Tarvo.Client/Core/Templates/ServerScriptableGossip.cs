/*
 * Models dialogue pages as plain data: a page has its texts, its conditions and the options it
 * offers. Pages and options use the same condition wrapper, so either can carry conditions of its
 * own.
 */
namespace Tarvo.Client;

/// <summary>
/// These are consecutive numbers, not flags: 3 is InstancePVP, not QuestGiver with QuestFinisher.
/// An option therefore has exactly one type.
/// </summary>
public enum eGossipType
{
    None = 0,
    QuestGiver = 1,
    QuestFinisher = 2,
    InstancePVP = 3,
    Shop = 4,
    SkinSwap = 5,
    Repairer = 6,
    InstancePVE = 7,
    OutOfInstance = 8,
    CreateGuild = 9,
    Teleport = 10,
    Transmo = 11,
}

public enum eGossipConditionType
{
    None = 0,
    QuestCompleted = 1,
    QuestNotCompleted = 2,
    QuestInProgress = 3,
    QuestNotInProgress = 4,
    NeededItem = 5,
    LevelMin = 6,
    QuestObjectifInProgress = 7,
    KnowArea = 8,
}

public struct ServerScriptableGossipCondition
{
    public eGossipConditionType m_GossipConditionType;
    public int m_Data0;
    public int m_Data1;
}

/// <summary>
/// The array is null in a default value, so check for that before looping over the conditions.
/// </summary>
public struct ServerScriptableGossipConditions
{
    public ServerScriptableGossipCondition[]? m_ServerScriptableGossipConditions;
}

/// <summary>One answer that a dialogue page offers.</summary>
public struct ButtonOption
{
    public ushort m_Id;
    public eGossipType m_Type;
    public ServerScriptableGossipConditions m_GossipConditions;
    public GossipTextStructList m_GossipTexts;
    public int m_Data0;
    public int m_Data1;
    public int m_Data2;
}

/// <summary>A dialogue page as a game server holds it. A client's table stays empty.</summary>
public sealed class ServerScriptableGossip
{
    public static readonly Dictionary<ushort, ServerScriptableGossip> m_CacheScriptableGossip = [];

    public ushort m_Id;
    public GossipTextStructList m_GossipTexts;
    public ServerScriptableGossipConditions m_GossipConditions;
    /// <summary>
    /// Starts empty rather than null, so a page without options can be looped over directly.
    /// </summary>
    public ButtonOption[] m_ButtonOptions = [];
}
