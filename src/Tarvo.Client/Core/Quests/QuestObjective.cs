namespace Tarvo.Client;

/// <summary>What an objective asks for.</summary>
public enum eQuestObjectiveType : byte
{
    None,
    KillTarget,
    GatherItems,
    SpeackNpc,
    GoToSpecificPlace,
    UseSpellOnTarget,
    Escort,
    KillPlayer,
    Dummy,
    CompleteDailyQuest,
    CompleteQuest,
}

/// <summary>One objective of a quest, with the character's progress.</summary>
[WireRecord]
public partial struct QuestObjectiveProgress(
    ushort p_Id, GossipTextStructList p_Title, eQuestObjectiveType p_Type, int p_Max, int p_Data0)
{
    public ushort m_ObjectiveId = p_Id;
    public eQuestObjectiveType m_Type = p_Type;
    public int m_ObjectiveProgress;
    public int m_ObjectiveMax = p_Max;
    public GossipTextStructList m_ObjectiveTitle = p_Title;

    /// <summary>For <see cref="eQuestObjectiveType.GatherItems"/>, the id of the item to gather.</summary>
    public int m_Data0 = p_Data0;
}

/// <summary>A circle on the map where an objective takes place.</summary>
[WireRecord]
public partial struct QuestObjectivePosition
{
    public uint m_Id;
    public short m_ObjectiveId;
    public short m_X;
    public short m_Y;
    public short m_Radius;
}

/// <summary>An objective as a server defines it.</summary>
public struct QuestObjective(
    ushort p_Id, ushort p_QuestId, eQuestObjectiveType p_Type, GossipTextStructList p_Text, int p_Data0, int p_Data1,
    int p_Data2, int p_Amount)
{
    public ushort m_Id = p_Id;
    public ushort m_QuestId = p_QuestId;
    public eQuestObjectiveType m_ObjectifType = p_Type;
    public GossipTextStructList m_TextObjectif = p_Text;
    public int m_Data0 = p_Data0;
    public int m_Data1 = p_Data1;
    public int m_Data2 = p_Data2;
    public int m_Amount = p_Amount;
}
