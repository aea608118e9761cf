/*
 * Draws one rank as a small square button with a number or a check mark. Show sets just the look;
 * SelectRank binds the click.
 */
namespace Tarvo.Client;

/// <summary>The button that shows one rank of the selected spell.</summary>
public sealed class UISpellRankSlot : UIView
{
    public Button m_Button = null!;
    public Widget m_SelectedBackground = null!, m_IconLearn = null!;
    public Label m_RankNumber = null!;

    public void Show(int p_Rank, bool p_Owned, bool p_Selected)
    {
        (m_SelectedBackground.Visible, m_IconLearn.Visible) = (p_Selected, p_Owned);
        // The check mark replaces the number: an owned rank 2 shows no digit, while an unowned
        // rank 3 shows 3.
        m_RankNumber.Text = p_Owned ? "" : p_Rank.ToString();
    }

    protected override Widget Build() =>
        m_Button = Clickable(
            m_IconLearn = Icon(Symbols.Check),
            m_RankNumber = Caption(),
            m_SelectedBackground = Stack().On(Chrome.Highlight).ClickThrough()).On(Chrome.Slot).Size(40);
}
