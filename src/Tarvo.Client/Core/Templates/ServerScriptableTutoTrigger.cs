/*
 * Defines the triggers that link a kind of game event to a help article, and the static table that
 * holds them.
 */
namespace Tarvo.Client;

public enum eTutoTriggerType
{
    LevelUp = 0,
    TargettingMob = 1,
    TargettingNpc = 2,
    TargettingPlayer = 3,
    TargettingInteractableObject = 4,
    TargettingLoot = 5,
    TargettingPvpPlayer = 6,
    OnPlayerRevive = 7,
    OnPlayerItemBroke = 8,
    OnPlayerFirstConnexion = 9,
}

/// <summary>A game event that opens a help article. The map server sends the table.</summary>
public struct ServerScriptableTutoTrigger
{
    /// <summary>
    /// The values are structs, so a lookup gives a copy. A change to a field such as m_TriggerCount
    /// must be written back under the key to reach the table.
    /// </summary>
    public static readonly Dictionary<ushort, ServerScriptableTutoTrigger> m_CacheServerScriptableTutoTrigger = [];

    public int m_TriggerId;
    public string? m_TriggerName;
    public eTutoTriggerType m_TriggerType;
    public string? m_TriggerData0;
    public string? m_TriggerData1;
    public string? m_TriggerData2;
    public int m_TriggerTutoId;
    public int m_TriggerCount;
}
