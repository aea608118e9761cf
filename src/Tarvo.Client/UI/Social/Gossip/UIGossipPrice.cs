/*
 * Shows what a paid option costs; UIGossip fills it through ShowPriceFromData and hides it again
 * whenever it loads a page.
 */
namespace Tarvo.Client;

/// <summary>The price of a service, in crystal coins.</summary>
public sealed class UIGossipPrice : UIView
{
    public Widget m_Panel = null!;
    public Label m_CCAmountString = null!;

    /// <summary>
    /// Also reveals the panel; 50 reads "50CC".
    /// </summary>
    public void UpdatePrice(int p_Amount) => (m_Panel.Visible, m_CCAmountString.Text) = (true, $"{p_Amount}CC");

    protected override Widget Build()
    {
        m_Panel = this;
        return Row(Label(eClientStrings.GossipPrice, Theme.Heading).Grow(), Icon("currency/crystal_coin"),
            m_CCAmountString = Label(Theme.Strong).OneLine()).On(Chrome.Inset).Pad(10, 4);
    }
}
