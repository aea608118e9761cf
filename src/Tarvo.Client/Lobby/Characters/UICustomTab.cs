namespace Tarvo.Client;

/// <summary>One tab of the look step: its options, and the price of the one that was clicked when it is not free.</summary>
public sealed class UICustomTab : UIView
{
    public const string Currency = "currency/tarvo_coin";

    public Row m_Content = null!;
    public Widget m_BuyAppearance = null!;
    public Label m_BuyAppearancePrice = null!;

    /// <summary>The look that must be bought, since the preview keeps what was chosen.</summary>
    public Image m_BuyAppearanceLook = null!;

    /// <summary>A look for sale was clicked last: the choice stays what it was, and the step may not go on until it is.</summary>
    public bool m_ShowsLookForSale => m_BuyAppearance.Visible;

    /// <summary>
    /// Shows the options with the one already chosen marked. A click on a free one chooses it; on another it only tells the
    /// price.
    /// </summary>
    public void Fill(
        IReadOnlyList<ICustomisationElement> p_Options, Action<ICustomisationElement> p_Choose, Predicate<ICustomisationElement> p_IsChosen)
    {
        m_BuyAppearance.Visible = false;
        m_Content.SetChildCount(p_Options.Count, () => New<UICustomElement>());
        foreach ((int index, ICustomisationElement option) in p_Options.Index())
        {
            UICustomElement row = m_Content.Child<UICustomElement>(index);
            row.SetData(option);
            row.SetSelected(p_IsChosen(option));
            row.m_Button.Clicked.Set(() => Pick(index, option, p_Choose));
        }
    }

    protected override Widget Build() =>
        Column(
            m_Content = Row(),
            m_BuyAppearance = Row(
                m_BuyAppearanceLook = Image().Size(64),
                Label(eClientStrings.LookForSale).Grow(),
                m_BuyAppearancePrice = Label(Theme.Heading),
                Icon(Currency)).On(Chrome.Panel).Pad(12, 8).Hidden())
        .Gap(Theme.LargeGap);

    private void Pick(int p_Index, ICustomisationElement p_Option, Action<ICustomisationElement> p_Choose)
    {
        for (int i = 0; i < m_Content.ChildCount; i++)
        {
            m_Content.Child<UICustomElement>(i).SetSelected(i == p_Index);
        }

        m_BuyAppearance.Visible = !p_Option.IsEnable();
        m_BuyAppearancePrice.Text = p_Option.GetPrice().ToString();
        m_BuyAppearanceLook.Sprite = p_Option.GetSpriteIcon();
        if (p_Option.IsEnable())
        {
            p_Choose(p_Option);
        }
    }
}
