/*
 * Fills the board from the local player's daily quests each time Show opens it. UpdateInterface
 * counts the flags of those quests and derives the remaining number, the progress bar and the
 * state of the big reward from the counts. Update only closes the board when the player is gone;
 * it does not refresh the content.
 */
namespace Tarvo.Client;

/// <summary>The board of the day's three quests and their rewards, as they stood when it was opened.</summary>
public sealed partial class UIDailyQuestInterface : UIView
{
    public const int m_LootboxRewardId = 215;

    public Color m_DisabledRewardColor = Theme.Muted;

    /// <summary>Closes it when it is open.</summary>
    public void Show()
    {
        m_Panel.Visible = !m_Panel.Visible;
        if (m_Panel.Visible)
        {
            UpdateInterface();
        }
    }

    public void Close() => m_Panel.Visible = false;

    public void UpdateInterface()
    {
        if (Utils.ClientLocalPlayer() is not { } player)
        {
            return;
        }

        List<Quest> quests = [.. player.m_DailyQuests.Take(DailyQuests.Count)];
        // The rest is counted from three, not from the quests present: with one completed, two are
        // left, even if the player holds fewer than three.
        int completed = Count(eCharQuestFlags.Completed), left = DailyQuests.Count - completed;
        m_TitleHintDate.Text = DailyQuests.TimeLeftText(player);
        m_Description.Text =
            left > 0 ? $"{eClientStrings.DailyQuestDesc1.Text()} {left} {eClientStrings.DailyQuestDesc2.Text()}" : "";
        foreach (var (index, slot) in UIUtils.BalancePrefabs<UIDailyQuestSlot>(DailyQuests.Count, m_DailyQuestContainer).Index())
        {
            // There are always three slots, and those without a quest are hidden.
            slot.Visible = index < quests.Count;
            slot.SetQuest(quests.AtOrDefault(index), player, m_LootboxRewardId);
        }
        // Two completed quests give 0.66, and all three give 0.99.
        m_ProgressBar.SetPercentage(completed * DailyQuests.Share);

        // Completing the quests is not enough: each of the three must also have had its own reward
        // handed out.
        bool earned = left == 0 && Count(eCharQuestFlags.Rewarded) == DailyQuests.Count;
        m_BigRewardUnfinished.Visible = !earned;
        m_BigRewardTaken.Visible = earned && Count(eCharQuestFlags.BigRewarded) == DailyQuests.Count;
        m_BigRewardFinish.Visible = earned && !m_BigRewardTaken.Visible;
        m_BigRewardText.Color = m_BigRewardTaken.Visible ? m_DisabledRewardColor : Theme.Accent;

        int Count(eCharQuestFlags p_Flag) => quests.Count(quest => quest.Has(p_Flag));
    }

    protected override void Update()
    {
        if (Utils.ClientLocalPlayer() == null)
        {
            Close();
        }
    }

    private void ClaimBigReward()
    {
        Close();
        Utils.ClientLocalPlayer()?.CallCmdCompleteAndRewardDailyQuest(0, true);
        // Greys the text at once; the next opening sets the colour again from the flags.
        m_BigRewardText.Color = m_DisabledRewardColor;
    }
}
