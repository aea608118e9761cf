/*
 * Lists the daily quests in progress and the state of the big reward. UpdateDailyQuests does the
 * filling: it picks the quests by their flags, hands one to each of three rows, then lets
 * ShowBigReward draw the rest. It runs when the popup is opened or enabled, and through
 * RefreshIfShown when other code asks for it.
 */
namespace Tarvo.Client;

public enum eDailyQuestType
{
    Daily,
}

/// <summary>The daily quests still to turn in, and the way to the big reward. The world map embeds a second one.</summary>
public sealed partial class UIDailyQuestPopup : UIView
{
    /// <summary>
    /// WithFlags compares both bits at once. A quest with Daily alone is an ordinary daily, and one
    /// with both bits is the big reward, so the latter never shows up among the former.
    /// </summary>
    private const eQuestFlags BothFlags = eQuestFlags.Daily | eQuestFlags.BigRewardDaily;

    public eDailyQuestType m_CurrentlyOpened;

    /// <summary>Closes it when it is open.</summary>
    public void Show(string p_Message)
    {
        m_Panel.Visible = !m_Panel.Visible;
        if (m_Panel.Visible)
        {
            m_MessageText.Text = p_Message;
            UpdateDailyQuests();
        }
    }

    public void Hide() => m_Panel.Visible = false;

    public void UpdateDailyQuests()
    {
        m_SubtitleText.Text = "";
        if (Utils.ClientLocalPlayer() is not { } player)
        {
            return;
        }

        Quest[] dailies = WithFlags(player, eQuestFlags.Daily);
        var rows = UIUtils.BalancePrefabs<UIDailyQuestAdditionalInfo>(DailyQuests.Count, m_ContentQuestsListTransform);
        foreach (var (index, row) in rows.Index())
        {
            // Rows beyond the last quest get null and hide themselves: with two dailies, the third
            // row vanishes.
            row.Show(player, index < dailies.Length ? dailies[index] : null);
        }
        ShowBigReward(player, WithFlags(player, BothFlags) is [var big, ..] ? big : null);
        Utils.InvokeMany(typeof(UIDailyQuestPopup), this, "Update_");
    }

    public void ShowMapUI()
    {
        UIUtils.m_UIFullMenu?.ShowMenu(eMenuType.Map);
        UIUtils.m_UIMapDailyQuestPopup?.UpdateDailyQuests();
        Hide();
    }

    public void ClearPrintedQuests() => m_ContentQuestsListTransform.TrimChildren();

    internal void RefreshIfShown()
    {
        if (m_Panel.Object.ActiveInScene && m_CurrentlyOpened == eDailyQuestType.Daily)
        {
            UpdateDailyQuests();
        }
    }

    /// <summary>
    /// Fills the embedded popup too, which is not opened through Show.
    /// </summary>
    protected override void OnEnable() => UpdateDailyQuests();

    // Its rows must not outlast the character that they are about.
    protected override void Update()
    {
        if (!m_IsEmbedded && Utils.ClientLocalPlayer() == null)
        {
            Hide();
        }
    }

    /// <summary>A quest without objectives cannot be shown.</summary>
    private static Quest[] WithFlags(Player p_Player, eQuestFlags p_Flags) =>
        [.. p_Player.m_QuestsInProgress.Where(quest => (quest.m_Flag & BothFlags) == p_Flags && quest.Objectives.Length > 0)];

    private void ShowBigReward(Player p_Player, Quest? p_Big)
    {
        // WithFlags lets no quest without objectives through, so the first one exists whenever
        // there is a big quest.
        var goal = p_Big?.Objectives[0] ?? default;
        // Computed as long, so that progress beyond the maximum gives a negative number, which
        // then reads as nothing left. With 1 of 3 done, 2 are left.
        long left = (long)goal.m_ObjectiveMax - goal.m_ObjectiveProgress;
        m_InstructionText.Text = left > 0 ? $"{left}{eClientStrings.QuestLeft.Text()}" : eClientStrings.NoQuestLeft.Text();
        m_BigRewardProgressText.Visible = m_BigRewardLine.Visible = p_Big != null;
        m_BigRewardProgressText.Text = $"{goal.m_ObjectiveProgress}/{goal.m_ObjectiveMax}";
        // The cast makes it a fraction; 1 of 3 as whole numbers would give 0.
        Array.ForEach(m_BigRewardProgressBar, bar => bar.Value = (float)goal.m_ObjectiveProgress / goal.m_ObjectiveMax);
        // The row with its reward button appears only once the big quest is fulfilled; until then
        // it gets null and hides, and the bar alone tells the progress.
        UIUtils.BalancePrefabs<UIDailyQuestAdditionalInfo>(1, m_BigRewardQuestTransform)[0]
            .Show(p_Player, p_Big?.IsFulfilledClientSide(p_Player) == true ? p_Big : null);
    }
}
