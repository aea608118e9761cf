/*
 * Shows one quest as a row and sends the request to turn it in. Show is the way in: it stores the
 * player and the quest, then derives the texts, the icon and the visibility of the button from
 * them. CompleteQuest later works from the stored player and id, so a row always acts on the quest
 * it was last given.
 */
namespace Tarvo.Client;

/// <summary>What the icon of a daily quest's row promises.</summary>
public enum eDailyQuestRewardType
{
    CrystalCoins,
    Honor,
    Object,
}

/// <summary>A row of the daily quests' popup: a quest, its first objective, its reward and the button that turns it in.</summary>
public sealed class UIDailyQuestAdditionalInfo : UIView
{
    public Label m_Title = null!, m_QuestDetails = null!, m_RewardText = null!;
    public Image m_RewardIcon = null!;
    public Widget m_IconObject = null!, m_Validation = null!;
    public string m_IconCrystalCoin = "currency/crystal_coin", m_IconHonor = "currency/honor";
    /// <summary>
    /// Follows from the first currency of the loot alone. Crystal coins worth 50 read "50cc", any
    /// other currency worth 50 reads "50hp" and counts as Honor, and a quest without currency
    /// becomes Object with no text.
    /// </summary>
    public eDailyQuestRewardType m_RewardType;
    public int m_QuestId;
    [Transient] public Quest m_Quest;
    [Transient] public Player? m_Player;

    /// <summary>Rewrites the whole row. Without a quest it is emptied and hidden.</summary>
    public void Show(Player p_Player, Quest? p_Quest)
    {
        (m_Player, m_Quest) = (p_Player, p_Quest ?? default);
        // Without a quest this is the id of a default Quest, which CompleteQuest refuses. The
        // lines below still run on default values, so nothing of the previous quest stays behind
        // in the hidden row.
        m_QuestId = m_Quest.m_Id;
        EnableQuest(p_Quest != null);
        EnableQuestValidation(p_Quest != null && p_Player.CanCompleteQuestClientSide(m_Quest.m_Id));
        var goal = m_Quest.Objectives.AtOrDefault(0);
        m_Title.Text = m_Quest.m_Title.Text();
        m_QuestDetails.Text = $"{goal.m_ObjectiveTitle.Text()} {goal.m_ObjectiveProgress}/{goal.m_ObjectiveMax}";
        (m_RewardType, m_RewardText.Text) = m_Quest.m_CurrenciesLoot switch
        {
            [{ m_Currency: (sbyte)eCurrency.CrystalCoin } coins, ..] =>
                (eDailyQuestRewardType.CrystalCoins, $"{coins.m_Value}cc"),
            [var other, ..] => (eDailyQuestRewardType.Honor, $"{other.m_Value}hp"),
            _ => (eDailyQuestRewardType.Object, ""),
        };
        // Must come after the reward type has been set, as the icon is chosen from it.
        SetIcon();
    }

    public void EnableQuest(bool p_Enable) => Visible = p_Enable;

    public void EnableQuestValidation(bool p_Enable) => m_Validation.Visible = p_Enable;

    public void SetIcon()
    {
        m_IconObject.Visible = m_RewardType == eDailyQuestRewardType.Object;
        // Exactly one of the two icons is visible: the pouch for an object, or the picture of a
        // currency.
        m_RewardIcon.Visible = !m_IconObject.Visible;
        m_RewardIcon.Part = m_RewardType == eDailyQuestRewardType.Honor ? m_IconHonor : m_IconCrystalCoin;
    }

    public void CompleteQuest()
    {
        // Ids start above zero here, so an emptied row sends nothing.
        if (m_QuestId > 0)
        {
            m_Player.OrNull()?.CallCmdGossipCompleteQuest((ushort)m_QuestId, null, null, false);
        }
    }

    protected override Widget Build() =>
        Panel(
            Row(
                Column(m_Title = Label(Theme.Strong).OneLine(), m_QuestDetails = Label(Theme.Note).OneLine()).Gap(0).Grow(),
                m_RewardText = Label(Theme.Strong).OneLine(),
                m_RewardIcon = Icon(m_IconCrystalCoin),
                m_IconObject = Icon("item/pouch")).Gap(Theme.SmallGap),
            m_Validation = Button(eClientStrings.DailyQuestGetReward, CompleteQuest).Primary())
        .Gap(Theme.SmallGap).Pad(10, 6);
}
