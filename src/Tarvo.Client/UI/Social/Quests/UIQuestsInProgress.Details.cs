/*
 * Fills the right part of the quest log from m_SelectedQuest, which must be set before ShowDetails
 * runs. ShowDetails writes the texts, objectives and rewards and decides which blocks a daily
 * quest hides. After that, FixedUpdate keeps the countdown going through ShowCountdown, which
 * rewrites the label only when the whole second changes.
 */
namespace Tarvo.Client;

// The right part: the chosen quest.
public sealed partial class UIQuestsInProgress
{
    private const float PackCell = 61;

    [Transient] public Quest m_SelectedQuest;

    /// <summary>
    /// WholeSeconds stays within plus or minus int.MaxValue, so this start value matches no real
    /// countdown and the first one is written.
    /// </summary>
    private long m_ShownSeconds = long.MinValue;

    public void ShowItemFromData(ItemsLoot[]? p_ItemsLoot)
    {
        // Items given outright go into the cells; the packs to choose from are filled separately
        // by ShowPacks below.
        var items = QuestRewards.Given(p_ItemsLoot);
        m_ContentRewardsItems.Visible = items.Length > 0;
        foreach (var (cell, item) in UIUtils.BalancePrefabs<UIPackSlotItem>(items.Length, m_ContentRewardsItems).Zip(items))
        {
            cell.Clean(-1);
            cell.item = item;
        }
        Array.ForEach(QuestRewards.ShowPacks(p_ItemsLoot, m_ContentRewardsItemPack), pack =>
            pack.m_Content.Cells(PackCell, PackCell));
    }

    /// <summary>
    /// A null list counts as empty, and just the first crystal coin entry and the first normal
    /// experience entry are read.
    /// </summary>
    public void ShowXPAndCurrenciesFromData(CurrencyLoot[]? p_Currencies, ExperienceLoot[]? p_Experiences) =>
        m_RewardXPCC.UpdateReward(
            Array.Find(p_Currencies ?? [], loot => loot.m_Currency == (sbyte)eCurrency.CrystalCoin).m_Value,
            Array.Find(p_Experiences ?? [], loot => loot.m_Experience == (sbyte)eExperienceType.Normal).m_Value);

    protected override void FixedUpdate() => ShowCountdown();

    private void ShowDetails(Player p_Player, bool p_IsDaily)
    {
        var quest = m_SelectedQuest;
        (m_TitleQuest.Text, m_QuestLevel.Text) = (quest.m_Title.Text(), $"{Math.Max(1, quest.m_Level)}");
        // A daily quest shows its renewal time in place of the rewards and the abandon button.
        m_RewardContentContainer.Visible = m_AbandonPanel.Visible = !p_IsDaily;
        m_TimeToCompleteGob.Visible = p_IsDaily;
        m_RenewalTime.Text = DailyQuests.TimeLeftText(p_Player);
        m_PortraitAndNameNpc.Visible = !string.IsNullOrEmpty(quest.m_NameMainMonster);
        m_PortraitAndNameNpc.UpdateMonster(quest.m_PortraitMainMonsterId, quest.m_NameMainMonster);
        // The row count is matched to the objectives before the rows are filled.
        UIUtils.BalancePrefabs<UIQuestSlotObjectif>(quest.Objectives.Length, m_ContentObjectifs);
        quest.FillToolTipObjectif(p_Player, m_ContentObjectifs);
        ShowItemFromData(quest.m_ItemsLoot);
        ShowXPAndCurrenciesFromData(quest.m_CurrenciesLoot, quest.m_ExperiencesLoot);
        // Zero means no time limit. This must be set before ShowCountdown, which writes nothing
        // while the container is hidden.
        m_TimeToComplete.Container!.Visible = quest.m_TimeToComplete > 0;
        ShowCountdown();
    }

    /// <summary>The time left, or since the end with a minus.</summary>
    private void ShowCountdown()
    {
        // The quest holds the moment at which it ends on the Net.Time clock, not a duration. An
        // end at 100 seen at 110.5 gives -10.5, which rounds down to -11 and reads "-00:11".
        long seconds = WholeSeconds(m_SelectedQuest.m_TimeToComplete - Net.Time);
        if (m_TimeToComplete.Container!.Visible && seconds != m_ShownSeconds)
        {
            m_ShownSeconds = seconds;
            m_TimeToComplete.Text = CountdownText(seconds);
        }
    }

    /// <summary>"mm:ss" within the hour, "h:mm:ss" beyond it; past the end the same with a minus: "-00:10".</summary>
    public static string CountdownText(long p_Seconds)
    {
        var sign = p_Seconds < 0 ? "-" : "";
        long left = Math.Abs(p_Seconds);
        // 3725 seconds give 1 hour, 62 % 60 = 2 minutes and 5 seconds: "1:02:05".
        var (hours, minutes, seconds) = (left / 3600, left / 60 % 60, left % 60);
        return hours > 0 ? $"{sign}{hours}:{minutes:00}:{seconds:00}" : $"{sign}{minutes:00}:{seconds:00}";
    }

    // Down, so that the last second before the end reads "00:00" and the first after it "-00:01": towards zero, both would.
    public static long WholeSeconds(double p_Seconds) => (long)Math.Floor(Math.Clamp(p_Seconds, -int.MaxValue, int.MaxValue));
}
