/*
 * Turns a fill fraction into a bar and a centred count such as "2/3", both driven by
 * SetPercentage.
 */
namespace Tarvo.Client;

/// <summary>How many of the day's quests are completed.</summary>
public sealed class UIDailyQuestProgressBar : UIView
{
    public const float m_TotalQuest = DailyQuests.Count;
    public readonly float m_TotalQuestDivider = 1 / m_TotalQuest;

    public Bar m_ProgressBar = null!;
    public Label m_QuestCompletedText = null!;
    public float m_ProgressPrct;

    public void SetPercentage(float p_Fill)
    {
        m_ProgressBar.Value = m_ProgressPrct = p_Fill;
        SetNbQuestCompleted();
    }

    /// <summary>
    /// The int cast drops the fraction: with three quests the divider 0.333 rounds to 0.33, and a
    /// fill of 0.667 gives 2.02, so 2.
    /// </summary>
    public void SetNbQuestCompleted() =>
        m_QuestCompletedText.Text = $"{(int)(m_ProgressPrct / Math.Round(m_TotalQuestDivider, 2))}/{m_TotalQuest}";

    protected override Widget Build() =>
        m_ProgressBar = Bar(Theme.Orange, m_QuestCompletedText = Label(Theme.Overlay).At(Anchor.Center)).Height(22);
}
