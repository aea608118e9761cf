namespace Tarvo.Client;

/// <summary>The game events that can bring up a hint.</summary>
public enum eTutoTriggerType
{
    LevelUp,
    TargettingMob,
    TargettingNpc,
    TargettingPlayer,
    TargettingInteractableObject,
    TargettingLoot,
    TargettingPvpPlayer,
    OnPlayerRevive,
    OnPlayerItemBroke,
    OnPlayerFirstConnexion,
}

/// <summary>When a hint is shown, and how many times.</summary>
[WireRecord]
public partial struct ServerScriptableTutoTrigger
{
    /// <summary>The triggers that the server last sent, by id.</summary>
    public static Dictionary<ushort, ServerScriptableTutoTrigger> m_CacheServerScriptableTutoTrigger = [];

    public int m_TriggerId;
    public string? m_TriggerName;
    public eTutoTriggerType m_TriggerType;
    public string? m_TriggerData0;
    public string? m_TriggerData1;
    public string? m_TriggerData2;
    public int m_TriggerTutoId;
    public int m_TriggerCount;
}

/// <summary>The text of a hint and the help article that it leads to.</summary>
[WireRecord]
public partial struct ServerScriptableTutoFaq
{
    /// <summary>The hints that the server last sent, by id.</summary>
    public static Dictionary<ushort, ServerScriptableTutoFaq> m_CacheServerScriptableTutoFaq = [];

    public int m_TutoFaqId;
    public int m_TutoFaqArticleId;
    public string? m_TutoFaqHintEn;
    public string? m_TutoFaqHintEs;
    public string? m_TutoFaqHintFr;
    public string? m_TutoFaqHintPt;
}
