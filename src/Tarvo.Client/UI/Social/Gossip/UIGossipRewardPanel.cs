/*
 * Shows a quest's coin and experience rewards in one row. UIGossip calls UpdateReward while it
 * prepares a quest option and hides the panel again when it loads a page.
 */
namespace Tarvo.Client;

/// <summary>The coins and the experience that a quest gives.</summary>
public sealed class UIGossipRewardPanel : UIView
{
    public Widget m_Panel = null!, m_CCGob = null!, m_XpGob = null!;
    public Label m_CCAmountString = null!, m_XpAmountString = null!;

    /// <summary>
    /// Opens the panel in any case, then hides an amount of 0: 120 coins and no experience show the
    /// coins alone.
    /// </summary>
    public void UpdateReward(ushort p_CrystalCoins, ushort p_Xp)
    {
        m_Panel.Visible = true;
        (m_XpGob.Visible, m_XpAmountString.Text) = (p_Xp != 0, $"{p_Xp}");
        (m_CCGob.Visible, m_CCAmountString.Text) = (p_CrystalCoins != 0, $"{p_CrystalCoins}");
    }

    protected override Widget Build()
    {
        m_Panel = this;
        return Row(
                Label(eClientStrings.RewardsTitleQuest, Theme.Heading).OneLine().Grow(),
                m_XpGob = Row(Icon(Symbols.Star), m_XpAmountString = Label(Theme.Strong),
                    Label(eClientStrings.QuestExperience, Theme.Note))
                    .Gap(Theme.SmallGap),
                m_CCGob = Row(Icon("currency/crystal_coin"), m_CCAmountString = Label(Theme.Strong)).Gap(2))
            .Gap(12).On(Chrome.Inset).Pad(10, 4).Min(0, 40);
    }
}
