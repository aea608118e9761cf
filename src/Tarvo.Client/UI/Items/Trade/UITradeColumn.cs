namespace Tarvo.Client;

/// <summary>One trader's side of the trade window: who it is, what is offered, and how far that side has gone.</summary>
public sealed class UITradeColumn : UIView
{
    /// <summary>The most stacks that one side can offer. Entries beyond them are not shown.</summary>
    public const int SlotCount = 12;

    public static readonly Color LockedNameColor = Color.Hex(0x2A2A2A);

    /// <summary>The kind of its slots in drag messages; none for the other trader. Set it before the view is built.</summary>
    public string? m_Kind;
    public Color m_EditingNameColor = Color.White;

    public UIPortrait m_Portrait = null!;
    public Label m_Name = null!, m_CrystalCoins = null!;
    public UIBagSlot[] m_Slots = [];
    public Widget m_LockedBackground = null!, m_LockedInfo = null!, m_BackgroundConfirm = null!, m_ConfirmInfo = null!;

    /// <summary>The row of the coins, which the local player's side adds its buttons to.</summary>
    public Row m_Purse = null!;

    public static UIBagSlot[] CreateSlots(string? p_Kind = null) =>
        [.. Enumerable.Range(0, SlotCount).Select(_ => New<UIBagSlot>(slot => (slot.m_Kind, slot.m_Size) = (p_Kind, 64)))];

    /// <summary>Slot i shows entry i, or nothing.</summary>
    public static void Fill(UIBagSlot[] p_Slots, Item[]? p_Items)
    {
        for (int i = 0; i < p_Slots.Length; i++)
        {
            p_Slots[i].Clean(i);
            if (i < p_Items?.Length && p_Items[i].m_Amount > 0)
            {
                p_Slots[i].item = p_Items[i];
                p_Slots[i].ShowWear();
            }
        }
    }

    public void Show(Player p_Trader, TradeOffer p_Offer, UIItemInformation p_Details)
    {
        m_Portrait.SetTarget(p_Trader);
        (m_Name.Text, m_CrystalCoins.Text) = (p_Trader.name, p_Offer.m_CrystalCoins.ToString());
        Fill(m_Slots, p_Offer.m_Items);
        foreach (var slot in m_Slots)
        {
            slot.m_DragAndDropable?.dragable &= !p_Offer.IsFrozen;
            slot.m_Button.Clicked.SetListener(() => p_Details.Show(slot.item, UIBagSlot.eInventoryType.OtherInventory));
        }

        if (p_Offer.m_State is eTradeState.Editing or eTradeState.Locked or eTradeState.Confirm)
        {
            m_Name.Color = p_Offer.IsFrozen ? LockedNameColor : m_EditingNameColor;
            m_LockedBackground.Visible = p_Offer.IsFrozen;
            m_LockedInfo.Visible = p_Offer.m_State == eTradeState.Locked;
            m_ConfirmInfo.Visible = m_BackgroundConfirm.Visible = p_Offer.m_State == eTradeState.Confirm;
        }
    }

    protected override Widget Build() =>
        Panel(
            Stack(
                m_LockedBackground = Stack().On(Chrome.BarFill, Theme.Accent).Hidden(),
                m_BackgroundConfirm = Stack().On(Chrome.BarFill, Theme.Good).Hidden(),
                Row(m_Portrait = New<UIPortrait>(),
                    m_Name = Label(Theme.Heading with { Effect = TextEffect.None }).OneLine().Grow())
                    .Pad(6)),
            Grid(3, m_Slots = CreateSlots(m_Kind)).Cells(64, 64).At(Anchor.Center),
            m_Purse = Row(Icon("currency/crystal_coin"), m_CrystalCoins = Label(Theme.Title).OneLine().Grow())
                .Gap(Theme.SmallGap).On(Chrome.Inset).Pad(6).Height(48),
            Stack(
                m_LockedInfo = Status(Symbols.Lock, eClientStrings.OfferLocked, Theme.Accent),
                m_ConfirmInfo = Status(Symbols.Check, eClientStrings.OfferConfirmed, Theme.Good)).Height(Theme.ControlHeight))
        .Gap(10);

    private static Row Status(string p_Icon, eClientStrings p_Text, Color p_Color) =>
        Row(Icon(p_Icon), Label(p_Text, Theme.Strong).Colored(p_Color).OneLine()).Packed(Packing.Center).Hidden();
}
