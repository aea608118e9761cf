namespace Tarvo.Client;

/// <summary>What kind of quest it is.</summary>
[Flags]
public enum eQuestFlags
{
    Normal = 0,
    Daily = 1,
    BigRewardDaily = 2,
    Achievement = 4,
}

/// <summary>How far a character is with a quest.</summary>
[Flags]
public enum eCharQuestFlags : byte
{
    None = 0,
    Completed = 1,
    Rewarded = 2,
    BigRewarded = 4,
}

/// <summary>A quest with one character's progress in it. Quests are equal by id.</summary>
[WireRecord]
public partial struct Quest : IEquatable<Quest>
{
    public ushort m_Id;
    public GossipTextStructList m_Title;

    /// <summary>The summary; "{NAME}" in it stands for the title.</summary>
    public GossipTextStructList m_Resume;
    public eQuestFlags m_Flag;
    public int m_Level;
    public eCharQuestFlags m_CharQuestFlag;
    public long m_DateCompleted;
    public long m_DateTaken;
    public short m_PortraitMainMonsterId;
    public string? m_NameMainMonster;
    public QuestObjectiveProgress[]? m_ObjectifsProgress;
    public ItemsLoot[]? m_ItemsLoot;
    public CurrencyLoot[]? m_CurrenciesLoot;
    public ExperienceLoot[]? m_ExperiencesLoot;
    public QuestObjectivePosition[]? m_QuestObjectivePositions;
    public Vector2[]? m_QuestFinisherLocations;
    public double m_TimeToComplete;
    public uint m_Data0;

    /// <summary>The objectives; empty when the array is absent.</summary>
    public readonly QuestObjectiveProgress[] Objectives => m_ObjectifsProgress ?? [];

    public readonly bool Has(eCharQuestFlags p_Flag) => (m_CharQuestFlag & p_Flag) != 0;

    public readonly bool HasObjectiveOfType(eQuestObjectiveType p_Type) =>
        Array.Exists(Objectives, objective => objective.m_Type == p_Type);

    public readonly bool Equals(Quest p_Other) => m_Id == p_Other.m_Id;

    public override readonly bool Equals(object? p_Other) => p_Other is Quest other && Equals(other);

    public override readonly int GetHashCode() => m_Id;
}
