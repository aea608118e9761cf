/*
 * Builds the bag window in three columns: equipment, lists, and details of the selected item. The
 * details are created first, because the three cell plugins receive their information panel
 * through Sharing. Most fields are assigned inside the widget expressions, so the order of the
 * statements in Build decides what is available to the next one.
 */
namespace Tarvo.Client;

public sealed partial class UIBag
{
    public UIBagPlugin m_BagPlugin = null!;
    public UIDeliveryPlugin m_DeliveryPlugin = null!;
    public UIEquipmentPlugin m_EquipmentPlugin = null!;
    public UICurrenciesPlugin m_Currencies = null!;
    public UIItemInformation m_ItemInformation = null!;
    public UIOpenItemBar m_UIOpenItemBar = null!;

    /// <summary>The bag and the deliveries, with their tabs and the item bar's place.</summary>
    public Widget m_Lists = null!;

    private Button m_BagTab = null!, m_DeliveryTab = null!;
    /// <summary>
    /// UIBag.Update sets the visibility of these three at each update, so a value set elsewhere
    /// does not last.
    /// </summary>
    private Widget m_SelectHint = null!, m_DeliveriesWait = null!, m_ItemBarHint = null!;

    protected override Widget Build()
    {
        var details = UIItemDetailsPlace.Create("menu/bag", eClientStrings.SelectAnItem, out m_ItemInformation);
        m_SelectHint = details.m_HintText;
        details.m_Hint.Append(Label(eClientStrings.TutoBagMenu, Theme.Note).Centered());
        // Lists assigns m_BagPlugin, whose grid is handed to the canvas scaler further down; it
        // has to run before the scaler is created.
        m_Lists = Lists().Grow();
        var body = Row((m_EquipmentPlugin = Sharing<UIEquipmentPlugin>()).Width(378), m_Lists, details).Gap(14);
        m_EquipmentPlugin.Attach(out UIStuff _);
        Object.Add(new UIBagCanvasScaler
        {
            m_RectTransformEquipment = m_EquipmentPlugin.m_Doll,
            m_ItemListLayout = m_BagPlugin.m_Content,
        });
        this.Hidden().OpeningSound(InterfaceSfxType.MenuOpenBag);
        return body;
    }

    /// <summary>
    /// Hands over the value m_ItemInformation has at the time of the call. Used before the details
    /// exist, it would leave the cells without a panel, and a click would select an item but show
    /// nothing.
    /// </summary>
    private T Sharing<T>() where T : UIItemCells, new() => New<T>(cells => cells.m_UIItemInformationCache = m_ItemInformation);

    private Column Lists() =>
        Column(
            Row(m_BagTab = Tab(eClientStrings.BagWindowTitle, ShowBag),
                m_DeliveryTab = Tab(eClientStrings.Deliveries, ShowDelivery)
                    .Holding(m_DeliveriesWait = Icon(Symbols.Dot).Colored(Theme.Good).At(Anchor.TopRight, 3, 3).Floating()),
                Spacer(),
                m_Currencies = New<UICurrenciesPlugin>()).Gap(2),
            Stack(m_BagPlugin = Sharing<UIBagPlugin>(), m_DeliveryPlugin = Sharing<UIDeliveryPlugin>().Hidden()).Grow(),
            ItemBarPlace()).Gap(0);

    /// <summary>
    /// The fixed height keeps the row's place while the item bar is away, so the lists above do not
    /// change size.
    /// </summary>
    private Widget ItemBarPlace() =>
        Stack(
            m_ItemBarHint = Label(eClientStrings.ItemBarHint, Theme.Note).Margin(new Edges(60, 0, 0, 0)),
            m_UIOpenItemBar = New<UIOpenItemBar>()).Height(68);
}
