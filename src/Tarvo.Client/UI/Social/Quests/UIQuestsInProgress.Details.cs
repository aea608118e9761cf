namespace Tarvo.Client;

// The right part: the chosen quest.
public sealed partial class UIQuestsInProgress
{
    private const float PackCell = 61;

    [Transient] public Quest m_SelectedQuest;

    private int m_ShownSeconds = -1;

    public void ShowItemFromData(ItemsLoot[]? p_ItemsLoot)
    {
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

    public void ShowXPAndCurrenciesFromData(CurrencyLoot[]? p_Currencies, ExperienceLoot[]? p_Experiences) =>
        m_RewardXPCC.UpdateReward(
            Array.Find(p_Currencies ?? [], loot => loot.m_Currency == (sbyte)eCurrency.CrystalCoin).m_Value,
            Array.Find(p_Experiences ?? [], loot => loot.m_Experience == (sbyte)eExperienceType.Normal).m_Value);

    protected override void FixedUpdate() => ShowCountdown();

    private void ShowDetails(Player p_Player, bool p_IsDaily)
    {
        var quest = m_SelectedQuest;
        (m_TitleQuest.Text, m_QuestLevel.Text) = (quest.m_Title.Text(), $"{Math.Max(1, quest.m_Level)}");
        m_RewardContentContainer.Visible = m_AbandonPanel.Visible = !p_IsDaily;
        m_TimeToCompleteGob.Visible = p_IsDaily;
        m_RenewalTime.Text = DailyQuests.TimeLeftText(p_Player);
        m_PortraitAndNameNpc.Visible = !string.IsNullOrEmpty(quest.m_NameMainMonster);
        m_PortraitAndNameNpc.UpdateMonster(quest.m_PortraitMainMonsterId, quest.m_NameMainMonster);
        UIUtils.BalancePrefabs<UIQuestSlotObjectif>(quest.Objectives.Length, m_ContentObjectifs);
        quest.FillToolTipObjectif(p_Player, m_ContentObjectifs);
        ShowItemFromData(quest.m_ItemsLoot);
        ShowXPAndCurrenciesFromData(quest.m_CurrenciesLoot, quest.m_ExperiencesLoot);
        m_TimeToComplete.Container!.Visible = quest.m_TimeToComplete > 0;
        ShowCountdown();
    }

    /// <summary>Minutes and seconds, with no hours and no sign.</summary>
    private void ShowCountdown()
    {
        int seconds = (int)(Math.Abs(m_SelectedQuest.m_TimeToComplete - Net.Time) % 3600);
        if (m_TimeToComplete.Container!.Visible && seconds != m_ShownSeconds)
        {
            m_ShownSeconds = seconds;
            m_TimeToComplete.Text = $"{seconds / 60:00}:{seconds % 60:00}";
        }
    }
}
