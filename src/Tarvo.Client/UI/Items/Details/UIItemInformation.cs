using static Tarvo.Client.UIBagSlot;

namespace Tarvo.Client;

/// <summary>
/// The details of one item, with the buttons that act on it. It follows an item of the player's own through its list, and closes
/// when the item is gone, so that a button never reaches another item than the one shown.
/// </summary>
public sealed partial class UIItemInformation : UIView
{
    /// <summary>The delete that is being confirmed concerns a delivery.</summary>
    public bool m_DeliveryDelete;

    private readonly ItemTracker m_Tracker;
    private Widget? m_Marker;

    public UIItemInformation() => m_Tracker = new(OnItemChanged, Hide);

    /// <summary>The inventory index of the item shown from the bag or the equipment; else -1.</summary>
    public int m_CurrentItemIndex => m_Tracker.IsIn(Utils.ClientLocalPlayer()?.m_Inventory) ? m_Tracker.Index : -1;

    private int DeliveryIndex => m_Tracker.IsIn(Utils.ClientLocalPlayer()?.m_Delivery) ? m_Tracker.Index : -1;

    /// <summary>For a delivery, the item's slot number is its index in the delivery list.</summary>
    public void Show(Item p_Item, eInventoryType p_Type)
    {
        if (Utils.ClientLocalPlayer() is not { } player)
        {
            return;
        }

        m_Tracker.Stop();
        if (p_Type == eInventoryType.Delivery && player.m_Delivery.HasIndex(p_Item.m_Slot))
        {
            m_Tracker.Follow(player.m_Delivery, p_Item.m_Slot);
        }
        Open(p_Item, player);
    }

    /// <summary>Shows a kind of item, which has no wear and nothing to act on.</summary>
    public void ShowSample(Item p_Item)
    {
        Show(p_Item, eInventoryType.OtherInventory);
        m_DurabilityPanel.Visible = false;
    }

    public void ShowBagItem(int p_ItemIndex)
    {
        if (TutoNewPlayer.m_InProgress || Utils.ClientLocalPlayer() is not { } player)
        {
            return;
        }

        if (!player.m_Inventory.HasIndex(p_ItemIndex))
        {
            Hide();
            return;
        }
        m_Tracker.Follow(player.m_Inventory, p_ItemIndex);
        Open(player.m_Inventory[p_ItemIndex], player);
    }

    /// <summary>
    /// Several lists may share the panel: the cell that was selected last keeps its marker, until the panel closes.
    /// </summary>
    public void TakeMarker(Widget? p_Marker)
    {
        m_Marker.OrNull()?.Visible = false;
        m_Marker = p_Marker;
        m_Marker?.Visible = true;
    }

    public void Hide()
    {
        HideDeleteWindow();
        TakeMarker(null);
        m_Tracker.Stop();
        Visible = false;
    }

    public void CloseButton() => Hide();

    public void UseButton() => Send(m_CurrentItemIndex, static (player, index) => player.CallCmdUseItem(index));

    public void LootButton() => Send(DeliveryIndex, static (player, index) => player.CallCmdLootDeliveryItem(index));

    public void ShowDeleteWindow(bool p_Delivery) => (m_DeliveryDelete, m_PanelDestroy.Visible) = (p_Delivery, true);

    public void HideDeleteWindow() => m_PanelDestroy.Visible = false;

    public void DeleteButton()
    {
        if (m_DeliveryDelete)
        {
            Send(DeliveryIndex, static (player, index) => player.CallCmdDeleteDeliveryItem(index));
        }
        else
        {
            Send(m_CurrentItemIndex, static (player, index) => player.CallCmdDeleteItem(index));
        }
        m_Slot.Clean(-1);
        Hide();
    }

    public void SetItemLevelDisplay(bool p_Shown) => m_ILevelLabel.Visible = m_ILevelValue.Visible = p_Shown;

    protected override void Update()
    {
        // The lists go with the player, as when it changes maps.
        if (m_Tracker.Index >= 0 && m_CurrentItemIndex < 0 && DeliveryIndex < 0)
        {
            Hide();
        }
    }

    protected override void OnDestroy() => m_Tracker.Stop();

    private static void Send(int p_Index, Action<Player, int> p_Command)
    {
        if (p_Index >= 0 && Utils.ClientLocalPlayer() is { } player)
        {
            p_Command(player, p_Index);
        }
    }

    private void Open(Item p_Item, Player p_Player)
    {
        // A question that was asked about one item is not left standing for the next.
        HideDeleteWindow();
        Fill(p_Item, p_Player);
        m_ButtonDeliveryPanel.Visible = DeliveryIndex >= 0;
        m_TutoPanel.Visible = m_ButtonPersonalBagPanel.Visible = m_CurrentItemIndex >= 0
            && UIUtils.m_UIFullMenu is not { m_TradingPanel.Visible: true };
        Visible = true;
    }

    private void OnItemChanged(Item p_Item)
    {
        if (Utils.ClientLocalPlayer() is { } player)
        {
            Open(p_Item, player);
        }
    }
}
