namespace Tarvo.Client;

/// <summary>Cells that show one of the player's item lists. A click selects a cell and opens its details.</summary>
public abstract class UIItemCells : UIView
{
    /// <summary>The slot number of the selected cell, or its index for a delivery; -1 for none.</summary>
    public int m_SelectedSlot = -1;
    public UIItemInformation? m_UIItemInformationCache;

    public void SelectSlot(int p_Slot)
    {
        UnSelectSlot();
        m_SelectedSlot = p_Slot;
        var marker = CellOf(p_Slot)?.m_SelectedIndicator;
        marker?.Visible = true;
        m_UIItemInformationCache?.TakeMarker(marker);
    }

    public void UnSelectSlot() => CellOf(m_SelectedSlot)?.m_SelectedIndicator.Visible = false;

    public void Show() => Visible = true;

    public virtual void Hide() => Visible = false;

    /// <summary>The cell of a slot number, if there is one here.</summary>
    protected abstract UIBagSlot? CellOf(int p_Slot);

    protected static void Empty(UIBagSlot p_Cell, int p_Index)
    {
        p_Cell.Clean(p_Index);
        p_Cell.m_SelectedIndicator.Visible = false;
    }

    /// <summary>
    /// Shows an entry of a list in the cell of its slot number. An item that this client cannot draw is left out.
    /// </summary>
    protected void Place(Item p_Item, int p_Index, UIBagSlot.eInventoryType p_Type)
    {
        if (p_Item.ClientTemplate is null || CellOf(p_Item.m_Slot) is not { } cell)
        {
            return;
        }

        (cell.item, cell.m_InventoryType, cell.m_InventoryIndex) = (p_Item, p_Type, p_Index);
        cell.ShowWear();
        cell.m_Button.Clicked.SetListener(() =>
        {
            SelectSlot(p_Item.m_Slot);
            if (p_Type == UIBagSlot.eInventoryType.Delivery)
            {
                m_UIItemInformationCache?.Show(p_Item, p_Type);
            }
            else
            {
                m_UIItemInformationCache?.ShowBagItem(p_Index);
            }
        });
    }

    protected void PlaceInventory(Player p_Player)
    {
        for (int i = 0; i < p_Player.m_Inventory.Count; i++)
        {
            Place(p_Player.m_Inventory[i], i, UIBagSlot.eInventoryType.PersonalBag);
        }
    }
}
