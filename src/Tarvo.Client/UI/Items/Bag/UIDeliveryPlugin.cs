/*
 * Lists the waiting deliveries in a grid with one cell for each. UpdateDelivery fits the number of
 * cells to the list, empties them and places the items; it runs on enabling and when called from
 * outside.
 */
namespace Tarvo.Client;

/// <summary>The items that the server keeps for the player until they are collected.</summary>
public sealed class UIDeliveryPlugin : UIItemGrid
{
    private Label m_NothingWaits = null!;

    public void UpdateDelivery()
    {
        if (Utils.ClientLocalPlayer() is not { m_Delivery: var deliveries })
        {
            return;
        }

        Balance(deliveries.Count, "DeliverySlot");
        ResetDelivery();
        m_NothingWaits.Visible = deliveries.Count == 0;
        for (int i = 0; i < deliveries.Count; i++)
        {
            // The item is given its list index as slot number, because Place and SelectSlot find
            // cells by slot. The third delivery gets slot 2 and so cell 2.
            Place(deliveries[i] with { m_Slot = (short)i }, i, UIBagSlot.eInventoryType.Delivery);
        }
    }

    public void ResetDelivery()
    {
        for (int i = 0; CellAt(i) is { m_DragAndDropable: { } drag } cell; i++)
        {
            // Nothing can be dropped on a delivery cell.
            drag.dropable = false;
            Empty(cell, i);
        }
    }

    protected override UIBagSlot? CellOf(int p_Slot) => CellAt(p_Slot);

    protected override Widget Build() =>
        Stack(base.Build(), m_NothingWaits = Label(eClientStrings.NoDeliveries, Theme.Note).Centered().At(Anchor.Center));

    protected override void OnCreate() => UIUtils.m_UtilsLinks?.m_UIDeliveryPlugin.Add(this);

    protected override void OnEnable() => UpdateDelivery();
}
