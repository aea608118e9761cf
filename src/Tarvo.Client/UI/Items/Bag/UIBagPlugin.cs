/*
 * Shows the bag part of the player's inventory in a grid with one cell per bag slot. UpdateBag
 * rebuilds it on enabling and whenever the bag's size differs from the number of cells.
 */
namespace Tarvo.Client;

/// <summary>The cells of the player's bag. Any window may hold one.</summary>
public sealed class UIBagPlugin : UIItemGrid
{
    public void UpdateBag()
    {
        if (Utils.ClientLocalPlayer() is { } player)
        {
            Balance(player.m_InventorySize, "InventorySlot");
            ResetBag();
            PlaceInventory(player);
        }
    }

    public void ResetBag()
    {
        for (int i = 0; CellAt(i) is { m_DragAndDropable: { } drag } cell; i++)
        {
            drag.SetScrollRect(m_Content);
            Empty(cell, i);
        }
    }

    /// <summary>
    /// Slot BeginBag + 3 is cell 3. Slots before BeginBag give a negative index and so no cell,
    /// which keeps worn items out of the grid when the whole inventory is placed.
    /// </summary>
    protected override UIBagSlot? CellOf(int p_Slot) => CellAt(p_Slot - (int)InventoryPosition.BeginBag);

    protected override void OnCreate() => UIUtils.m_UtilsLinks?.m_UIBagPlugins.Add(this);

    protected override void OnEnable() => UpdateBag();

    // Nothing announces a new size of bag.
    protected override void Update()
    {
        if (Utils.ClientLocalPlayer() is { } player && player.m_InventorySize != m_Content.ChildCount)
        {
            UpdateBag();
        }
    }
}
