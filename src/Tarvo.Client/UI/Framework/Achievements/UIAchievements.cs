/*
 * Takes the quests flagged as achievements from the local player's list and deals them out to two
 * columns, in which one row at a time can be unfolded. UpdateAchievements fills the rows and then
 * folds them. A click comes back through SelectAchievement, which folds them all again before it
 * opens one. Without a local player the rows stay as they are.
 */
namespace Tarvo.Client;

/// <summary>The achievements, which are the quests that carry that flag, in two columns with their progress.</summary>
public sealed partial class UIAchievements : UIView, IFullMenuInterface
{
    public Label m_AchievementPoints = null!;
    public Widget m_ContentAchievementsListCol1 = null!;
    public Widget m_ContentAchievementsListCol2 = null!;
    public Bar m_PercentImage = null!;
    public Label m_Progress = null!;

    /// <summary>The mean progress of its objectives, from 0 to 1.</summary>
    public static float GetProgressForOneAchievement(Quest p_Achievement, Player p_Player) =>
        p_Achievement.Objectives
            .Select((objective, index) => objective.m_ObjectiveMax > 0
                ? Math.Clamp((float)p_Achievement.GetObjectifProgress(p_Player, index) / objective.m_ObjectiveMax, 0, 1) : 1)
            .DefaultIfEmpty().Average();

    /// <summary>
    /// Round takes a half to the even number, so a share of 0.125 gives 12%.
    /// </summary>
    public static string PercentText(float p_Share) => $"{MathF.Round(p_Share * 100)}%";

    public void Show()
    {
        UpdateAchievements();
        Visible = true;
    }

    public void Hide() => Visible = false;

    public void UpdateAchievements()
    {
        if (Utils.ClientLocalPlayer() is not { } player)
        {
            return;
        }
        m_AchievementPoints.Text = $"{player.GetCurrency(eCurrency.Achievement)} pts de Hauts faits";
        Quest[] achievements =
            [.. player.m_PlayerSyncToOwner.m_QuestsInProgress.Where(quest => quest.m_Flag.HasFlag(eQuestFlags.Achievement))];
        // Even places go to the first column and odd ones to the second, so five achievements are
        // split into three and two.
        FillColumn(m_ContentAchievementsListCol1, [.. achievements.Where((_, index) => index % 2 == 0)], player);
        FillColumn(m_ContentAchievementsListCol2, [.. achievements.Where((_, index) => index % 2 == 1)], player);
        FillProgressBarAchievements(achievements, player);
        // Has to follow the filling, because Fold reads the quest that Fill stored in the row.
        RefreshButtons();
    }

    public void FillProgressBarAchievements(Quest[] p_Achievements, Player p_Player)
    {
        // Counts fulfilled achievements only, not partial progress: 3 of 8 give 0.375. The divisor
        // is at least 1, so an empty list gives 0 instead of NaN.
        float share = p_Achievements.Count(quest => quest.IsFulfilledClientSide(p_Player)) / Math.Max(1f, p_Achievements.Length);
        (m_PercentImage.Value, m_Progress.Text) = (share, PercentText(share));
    }

    public void RefreshButtons()
    {
        if (Utils.ClientLocalPlayer() is { } player)
        {
            RefreshACol(m_ContentAchievementsListCol1, player);
            RefreshACol(m_ContentAchievementsListCol2, player);
        }
    }

    public void RefreshACol(Widget p_Column, Player p_Player)
    {
        for (int i = 0; i < p_Column.ChildCount; i++)
        {
            p_Column.Child<UIQuestSlotAchievement>(i).Fold(p_Player);
        }
    }

    public void SelectAchievement(int p_Row, ushort p_QuestId, Widget p_Column)
    {
        // Finds the quest by its id again, since the list may have changed after the row was
        // filled. If it is gone, nothing changes.
        if (Utils.ClientLocalPlayer() is { m_PlayerSyncToOwner.m_QuestsInProgress: var quests } player
            && quests.FindIndex(quest => quest.m_Id == p_QuestId) is >= 0 and var index)
        {
            RefreshButtons();
            p_Column.Child<UIQuestSlotAchievement>(p_Row).Unfold(quests[index], player);
        }
    }

    private void FillColumn(Widget p_Column, Quest[] p_Achievements, Player p_Player)
    {
        foreach (var (index, row) in UIUtils.BalancePrefabs<UIQuestSlotAchievement>(p_Achievements.Length, p_Column).Index())
        {
            var quest = p_Achievements[index];
            row.Fill(quest, GetProgressForOneAchievement(quest, p_Player));
            // The row's index is its place within this column, as SelectAchievement expects. A
            // fulfilled achievement gets no handler, so it can't be unfolded.
            row.m_Button.Clicked.Set(
                quest.IsFulfilledClientSide(p_Player) ? null : () => SelectAchievement(index, quest.m_Id, p_Column));
        }
    }
}
