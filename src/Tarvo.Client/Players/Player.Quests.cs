namespace Tarvo.Client;

// Quests in progress, completed and of the day.
public partial class Player
{
    public int m_QuestLimit = 10;
    public readonly List<(ushort Id, DateTime Date)> m_QuestsCompleted = [];
    public readonly List<Quest> m_DailyQuests = [];

    /// <summary>The time until the daily quests renew, as it was at <see cref="m_ElapsedTimeStart"/>.</summary>
    [Transient] public TimeSpan m_RemainingTimeDailyQuest;

    /// <summary>In universal time, which no change of the clocks disturbs.</summary>
    [Transient] public DateTime m_ElapsedTimeStart;

    /// <summary>The quests taken and not yet turned in.</summary>
    public SyncListQuest m_QuestsInProgress => m_PlayerSyncToOwner.m_QuestsInProgress;

    /// <summary>The time until the daily quests renew, now.</summary>
    public TimeSpan DailyQuestsTimeLeft() => m_RemainingTimeDailyQuest - (Clock.UtcNow - m_ElapsedTimeStart);

    /// <summary>The quests in progress that are neither of the day nor achievements.</summary>
    public List<Quest> RegularQuests() =>
    [
        .. m_QuestsInProgress.Where(quest =>
            !m_DailyQuests.Contains(quest) && (quest.m_Flag & (eQuestFlags.Achievement | eQuestFlags.BigRewardDaily)) == 0),
    ];

    public int GetQuestIndexById(ushort p_QuestId) =>
        m_QuestsInProgress.IndexWhere(p_QuestId, static (quest, id) => quest.m_Id == id);

    public bool HasQuestInProgress(ushort p_QuestId) => GetQuestIndexById(p_QuestId) != -1;

    public bool HasCompletedQuest(ushort p_QuestId) =>
        m_QuestsCompleted.IndexWhere(p_QuestId, static (quest, id) => quest.Id == id) != -1;

    /// <summary>Whether the quest can be turned in now. Only a daily quest is turned in more than once.</summary>
    public bool CanCompleteQuestClientSide(ushort p_QuestId)
    {
        int index = GetQuestIndexById(p_QuestId);
        if (index == -1)
        {
            return false;
        }

        Quest quest = m_QuestsInProgress[index];
        bool isDaily = (quest.m_Flag & eQuestFlags.Daily) != 0;
        return (isDaily || !HasCompletedQuest(p_QuestId)) && quest.IsFulfilledClientSide(this);
    }

    partial void TargetSendDailyQuests(NetConnection? p_Conn, Quest[] p_PlayerDailyQuests)
    {
        if (Utils.ClientLocalPlayer() is not { } local)
        {
            return;
        }

        local.m_DailyQuests.Clear();
        local.m_DailyQuests.AddRange(p_PlayerDailyQuests);

        // This call may come after the change of the quests in progress that it explains.
        UIUtils.m_QuestsPanel?.UpdateQuests();
        UIUtils.m_UIMap?.UpdateQuestInProgress();
    }

    partial void TargetSendRemainingTimeForDailyQuests(NetConnection? p_Conn, int p_RemainingSeconds)
    {
        if (Utils.ClientLocalPlayer() is not { } local)
        {
            return;
        }

        local.m_RemainingTimeDailyQuest = TimeSpan.FromSeconds(p_RemainingSeconds);
        local.m_ElapsedTimeStart = Clock.UtcNow;
    }
}
