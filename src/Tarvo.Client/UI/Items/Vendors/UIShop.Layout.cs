/*
 * Builds the shop window and fills the widget fields that the rest of UIShop works on, so Build
 * has to run before Show, ShowTab or SetAmount. The head, the tabs with their shelves, the details
 * and the counter form the dialog, and the confirmation question is stacked over it inside
 * m_Panel. Hiding m_Panel therefore takes the question out of sight too. The buttons call methods
 * of UIShop, which then change visibility, captions and texts.
 */
namespace Tarvo.Client;

public sealed partial class UIShop
{
    /// <summary>
    /// The visibility of m_ShopGob is also state: m_IsShop reads the open tab from it.
    /// </summary>
    public Widget m_Panel = null!, m_ShopGob = null!, m_SellGob = null!, m_AmountScale = null!;
    public Button m_ShopTextButton = null!, m_SellGobButton = null!;

    /// <summary>Buys or sells. It is disabled while the deal cannot be made.</summary>
    public Button m_DealButton = null!;
    public Grid m_ContentShop = null!, m_ContentBuyer = null!;
    public UIVendor m_Vendor = null!;
    public UIPortrait m_PortraitPlayer = null!;
    public Label m_AmountText = null!;
    public UIPriceTag m_TotalPrice = null!;
    public UIItemInformation m_UIItemInformationCache = null!;

    public Widget m_AcceptPanel = null!, m_TitleBuy = null!, m_TitleSell = null!;
    public UIBagSlot m_SlotConfirm = null!;
    public Label m_NameConfirm = null!, m_AmountConfirm = null!;
    public UIPriceTag m_PriceConfirm = null!;

    private Widget m_NothingToSell = null!, m_Total = null!;

    protected override Widget Build()
    {
        var details = UIItemDetailsPlace.Create("menu/shop", eClientStrings.TutoShopMenu, out m_UIItemInformationCache);
        m_UIItemInformationCache.m_CloseCross.Visible = false;
        var window = Dialog(eClientStrings.ShopTitle,
            Row((m_Vendor = New<UIVendor>()).Grow(), New<UICurrenciesPlugin>(), m_PortraitPlayer = New<UIPortrait>()).Gap(12),
            Row(Column(Tabs(), Shelves().Grow()).Gap(0).Grow(), details).Gap(12).Grow(),
            Counter()).Closable(Hide).Size(900, 600);
        return m_Panel = Stack(window, m_AcceptPanel = Question()).Hidden().OpeningSound(InterfaceSfxType.MenuShopOpen);
    }

    private static Widget CreateRow()
    {
        var row = New<UIBagSlot>(slot => slot.m_Size = 64);
        row.Body!.Anchor = Anchor.Top;
        // UpdateShopBag fetches this icon as child 1 of m_PriceGob, so the order of the children
        // there matters.
        row.m_PriceGob.Append(Image().Size(16).At(Anchor.Center));
        return row;
    }

    /// <summary>
    /// Rows belong in the grid given through the out parameter, not in the scroll view that is
    /// returned.
    /// </summary>
    private static ScrollView Shelf(out Grid p_Content) => Scroll(p_Content = Grid(0).Cells(78, 88).Packed(Packing.Center));

    private Row Tabs() =>
        Row(m_ShopTextButton = Tab(eClientStrings.BuyButtonShopMenu, ShowShop).Min(110),
            m_SellGobButton = Tab(eClientStrings.SellButtonShopMenu, ShowSell).Min(110)).Gap(2);

    /// <summary>
    /// Both shelves share one place. The sell shelf starts hidden and the buy shelf does not, so
    /// m_IsShop holds before the first ShowTab.
    /// </summary>
    private Widget Shelves() =>
        Stack(
            m_ShopGob = Inset(Shelf(out m_ContentShop)),
            m_SellGob = Inset(
                Shelf(out m_ContentBuyer),
                m_NothingToSell = Label(eClientStrings.NothingToSell).Centered().Floating()).Hidden());

    /// <summary>
    /// The deal button only opens the question; nothing is sent until Yes runs ConfirmPurchase.
    /// </summary>
    private Row Counter() =>
        Row(
            m_AmountScale = Row(
                IconButton(Symbols.Minus, SubAmount),
                m_AmountText = Label(Theme.Strong).Centered().Width(48),
                IconButton(Symbols.Plus, AddAmount)).Gap(Theme.SmallGap),
            Spacer(),
            m_Total = Row(Label(eClientStrings.TotalPrice), m_TotalPrice = New<UIPriceTag>()),
            m_DealButton = Button(eClientStrings.BuyButtonShopMenu, ShowAcceptPanel)
                .Primary().Width(UIItemInformation.PanelWidth))
        .Gap(12).Height(42);

    /// <summary>
    /// Both titles are built, and ShowAcceptPanel shows the one for the open tab. No just hides the
    /// question, so the selected line and the amount stay.
    /// </summary>
    private Widget Question() =>
        Modal(Frame(
            m_TitleBuy = Label(eClientStrings.BuyQuestion, Theme.Title).Centered(),
            m_TitleSell = Label(eClientStrings.SellQuestion, Theme.Title).Centered(),
            Row(m_SlotConfirm = New<UIBagSlot>().ClickThrough(),
                m_NameConfirm = Label(Theme.Heading).Grow(),
                m_AmountConfirm = Label(Theme.Strong)).On(Chrome.Inset).Pad(10),
            m_PriceConfirm = New<UIPriceTag>(),
            Buttons(Button(eClientStrings.YesButton, ConfirmPurchase).Primary(),
                Button(eClientStrings.NoButton, HideAcceptPanel)))
        .Width(380)).Hidden();
}
