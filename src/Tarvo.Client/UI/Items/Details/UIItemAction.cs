/*
 * Offers use and destroy for the item in one slot, and stays beside that slot while it is open.
 * ShowItemAction records the slot, the index and the item, and picks the buttons by the kind of
 * inventory. From then on IsCurrent compares the slot with that record: Update closes the popup
 * when they differ, and Send checks once more before a command goes out. Destroying takes two
 * steps, since the delete button only opens the question and its yes button calls DeleteButton.
 */
using static Tarvo.Client.UIBagSlot;

namespace Tarvo.Client;

/// <summary>
/// A small popup beside a slot, to use or destroy what the slot shows. It closes when the slot shows anything else.
/// </summary>
public sealed class UIItemAction : UIView
{
    public int m_CurrentItemIndex = -1;
    public Widget m_PanelDestroy = null!, m_ButtonContent = null!, m_ButtonUse = null!, m_ButtonDelete = null!;
    public UIBagSlot? m_ActualBagSlot;

    /// <summary>
    /// The item as it was when the popup opened. ItemTracker.IsSame leaves the amount out, so a
    /// stack that shrinks does not close the popup.
    /// </summary>
    private Item m_Item;

    private bool IsCurrent => m_CurrentItemIndex >= 0 && m_ActualBagSlot.OrNull() is { } slot
        && slot.m_InventoryIndex == m_CurrentItemIndex && ItemTracker.IsSame(slot.item, m_Item);

    public void ShowItemAction(UIBagSlot p_Slot, int p_Index)
    {
        HideDeleteWindow();
        (m_ActualBagSlot, m_CurrentItemIndex, m_Item, Visible) = (p_Slot, p_Index, p_Slot.item, true);
        if (p_Slot.m_InventoryType == eInventoryType.PersonalBag)
        {
            // Worn equipment, weapons included, gets no delete button; it must go back to the bag
            // first.
            m_ButtonDelete.Visible = !m_Item.IsInEquipmentSlot(p_WithWeapon: true);
            m_ButtonUse.Visible = m_Item.IsEquipment() || m_Item.IsConsumable() || m_Item.IsBox();
        }
        else
        {
            // An index into somebody else's list means nothing to the player's own commands.
            m_ButtonDelete.Visible = m_ButtonUse.Visible = p_Slot.m_InventoryType == eInventoryType.Delivery;
        }
        Place(p_Slot);
    }

    public void UseButton() => Send(player => player.CallCmdUseItem, player => player.CallCmdLootDeliveryItem);

    public void DeleteButton() => Send(player => player.CallCmdDeleteItem, player => player.CallCmdDeleteDeliveryItem);

    public void ShowDeleteWindow() => m_PanelDestroy.Visible = true;

    public void HideDeleteWindow() => m_PanelDestroy.Visible = false;

    /// <summary>
    /// The index of -1 makes IsCurrent false, so a later Send does nothing.
    /// </summary>
    public void Hide()
    {
        HideDeleteWindow();
        (m_CurrentItemIndex, Visible) = (-1, false);
    }

    protected override Widget Build()
    {
        this.At(Anchor.Center).Hidden().Attach(out UIKeepInScreen _);
        return Column(
            m_ButtonContent = Buttons(
                m_ButtonUse = Button(eClientStrings.ItemUse, UseButton).Primary(),
                m_ButtonDelete = Button(eClientStrings.ItemDestroy, ShowDeleteWindow).Danger()).On(Chrome.Tooltip).Pad(8),
            m_PanelDestroy = UIItemInformation.DestroyQuestion(DeleteButton, HideDeleteWindow).Hidden()).Gap(2);
    }

    protected override void Update()
    {
        if (IsCurrent)
        {
            Place(m_ActualBagSlot!);
        }
        else
        {
            Hide();
        }
    }

    private void Place(UIBagSlot p_Slot)
    {
        // Half the size is added because the position is that of the popup's middle. A slot that
        // ends at X 200 with Y 300 puts a popup of 120 by 80 at 260, 260, so its left edge touches
        // the slot.
        var (slot, size) = (p_Slot.ScreenRect, ScreenRect.Size);
        ScreenPosition = new Vector2(slot.MaxX + size.X / 2, slot.Y - size.Y / 2);
    }

    /// <summary>
    /// Both arguments only pick a command from the player; the slot's inventory type decides which
    /// one is called with the index. The popup closes even when nothing was sent.
    /// </summary>
    private void Send(Func<Player, Action<int>> p_ForBag, Func<Player, Action<int>> p_ForDelivery)
    {
        if (IsCurrent && Utils.ClientLocalPlayer() is { } player)
        {
            (m_ActualBagSlot!.m_InventoryType == eInventoryType.Delivery ? p_ForDelivery : p_ForBag)(player)(m_CurrentItemIndex);
        }
        Hide();
    }
}
