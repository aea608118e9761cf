/*
 * Shows a daily quest in one of three panels and lets the player claim its reward. SetQuest reads
 * the quest's flags, picks the panel through ShowOnly and wires the claim button; a click sends
 * the claim through the player and locks the button. Build creates the panels and the button, so
 * it has to run before SetQuest.
 */
namespace Tarvo.Client;

/// <summary>One quest on the daily board: unfinished, waiting to be claimed, or rewarded.</summary>
public sealed class UIDailyQuestSlot : UIView
{
    private const int LongestTitle = 25;

    public Widget m_FinishedGob = null!, m_UnfinishedGob = null!, m_AwardTakenGob = null!;
    public Label m_QuestTitle = null!, m_QuestGetReward = null!;
    public Color m_DisabledRewardColor = Theme.Muted;
    [Transient] public Quest m_Quest;
    public uint m_RewardId;

    private Button m_Claim = null!;

    public void SetQuest(Quest p_Quest, Player p_Player, uint p_RewardId)
    {
        (m_Quest, m_RewardId) = (p_Quest, p_RewardId);
        string title = p_Quest.m_Title.Text();
        // Cuts at 25 characters; Math.Min keeps the range inside a shorter title, so 10 characters
        // stay 10.
        m_QuestTitle.Text = title[..Math.Min(title.Length, LongestTitle)];
        bool rewarded = p_Quest.Has(eCharQuestFlags.Rewarded);
        m_QuestGetReward.Color = rewarded ? m_DisabledRewardColor : Theme.Text;
        // Tested before Completed, so a quest that carries both flags shows as taken.
        if (rewarded)
        {
            SetAsAwardTaken();
        }
        else if (p_Quest.Has(eCharQuestFlags.Completed))
        {
            SetAsFinished();
        }
        else
        {
            SetAsUnfinished();
        }

        // Stays true for an unfinished quest too, but the button sits in the finished panel, which
        // is hidden then.
        m_Claim.Interactable = !rewarded;
        m_Claim.Clicked.SetListener(() =>
        {
            // m_Quest is read at the click, while p_Player is the one passed to this SetQuest.
            p_Player.OrNull()?.CallCmdCompleteAndRewardDailyQuest(m_Quest.m_Id, false);
            (m_QuestGetReward.Color, m_Claim.Interactable) = (m_DisabledRewardColor, false);
        });
    }

    public void SetAsFinished() => ShowOnly(m_FinishedGob);

    public void SetAsAwardTaken() => ShowOnly(m_AwardTakenGob);

    public void SetAsUnfinished() => ShowOnly(m_UnfinishedGob);

    public void Close() => Visible = false;

    protected override Widget Build() =>
        Panel(
            m_QuestTitle = Label(Theme.Strong).OneLine().Centered(),
            m_UnfinishedGob = State("menu/quests", Label(eClientStrings.DailyUnfinished, Theme.Note).Centered()),
            m_FinishedGob = State("item/pouch",
                m_Claim = Button(m_QuestGetReward = Caption(eClientStrings.DailyQuestGetReward)).Primary()),
            m_AwardTakenGob = State(Symbols.Check, Label(eClientStrings.DailyRewardTaken, Theme.Note).Centered()));

    private static Column State(string p_Icon, Widget p_Foot) =>
        Column(Stack(Icon(p_Icon, p_Icon == Symbols.Check ? 40 : 64)).Grow(), p_Foot.Min(0, Theme.ControlHeight)).Grow();

    /// <summary>
    /// One comparison sets all three panels, so showing one hides the other two.
    /// </summary>
    private void ShowOnly(Widget p_State) =>
        Array.ForEach([m_FinishedGob, m_UnfinishedGob, m_AwardTakenGob], state => state.Visible = state == p_State);
}
