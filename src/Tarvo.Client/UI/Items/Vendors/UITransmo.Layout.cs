/*
 * Builds the window of looks: the vendor, the coins and the filter on top, the character beside
 * the list, and the purchase question stacked over it all. Build fills the fields that Show and
 * the redraw use, so it has to run first. The view itself is shown and hidden, not a panel inside
 * it.
 */
namespace Tarvo.Client;

public sealed partial class UITransmo
{
    public UIVendor m_Vendor = null!;
    public Widget m_ListContent = null!, m_NoVisual = null!, m_ConfirmPanel = null!;
    public Label m_GlobalCoins = null!;
    public Dropdown m_DropDown = null!;

    private UICharacterViewer m_Mirror = null!;
    private Image m_IconConfirm = null!;
    private Label m_NameConfirm = null!, m_TooPoor = null!;

    protected override Widget Build()
    {
        this.Hidden().OpeningSound(InterfaceSfxType.MenuShopOpen);
        // The filter's callback drops its argument, because ChangePart reads m_DropDown.Value
        // itself.
        var window = Dialog(eClientStrings.LooksTitle,
            Row((m_Vendor = New<UIVendor>()).Grow(),
                Row(Icon("currency/crystal_coin"), m_GlobalCoins = Label(Theme.Strong).OneLine()).Gap(Theme.SmallGap),
                m_DropDown = Dropdown(_ => ChangePart()).Width(170).At(Anchor.Center)).Gap(Theme.LargeGap),
            Row(Mirror(), Gallery().Grow()).Gap(12).Grow()).Closable(Hide).Size(900, 600);
        return Stack(window, m_ConfirmPanel = Question());
    }

    private Column Mirror() =>
        Inset(m_Mirror = New<UICharacterViewer>(mirror => mirror.m_Zoom = 7),
            Label(eClientStrings.LooksHint, Theme.Note).Centered())
            .Gap(Theme.LargeGap).Packed(Packing.Center).Width(270);

    private Column Gallery() =>
        Inset(
            Scroll(m_ListContent = Column().Gap(Theme.SmallGap)),
            m_NoVisual = Label(eClientStrings.NoVisualKnown).Centered().Floating());

    /// <summary>
    /// The price is filled in here, since each look costs the same; OpenConfirmPanel sets the icon,
    /// the name and the warning. Yes can be pressed without enough coins, and BuySkin then sends
    /// nothing.
    /// </summary>
    private Widget Question() =>
        Modal(Frame(
            Label(eClientStrings.BuyQuestion, Theme.Title).Centered(),
            Row(m_IconConfirm = Image().Size(48), m_NameConfirm = Label(Theme.Heading).Grow()).On(Chrome.Inset).Pad(10),
            New<UIPriceTag>().With(price => price.Show(new(eCurrency.CrystalCoin), UISlotTransmo.m_RealCoins)),
            m_TooPoor = Label(eClientStrings.NotEnoughCoins).Colored(Theme.Bad).Centered(),
            Buttons(Button(eClientStrings.YesButton, ConfirmBuy).Primary(), Button(eClientStrings.NoButton, CloseConfirmPanel)))
        .Width(380)).Hidden();
}
