/*
 * Finds the bag's live widgets by position; each lookup runs afresh, so it returns what that cell
 * holds now.
 */
namespace Tarvo.Client.Tests;

/// <summary>The parts of the bag window, for tests to click and drag.</summary>
public static class BagWindow
{
    public static UIBag Bag => UIUtils.m_BagPanel!;

    public static UIBagSlot Cell(int p_Index) => Bag.m_BagPlugin.m_Content.Child<UIBagSlot>(p_Index);

    public static UIBagSlot Delivery(int p_Index) => Bag.m_DeliveryPlugin.m_Content.Child<UIBagSlot>(p_Index);

    /// <summary>
    /// Equipment positions are numbered from BeginEquipment, which is subtracted to index the array
    /// from zero.
    /// </summary>
    public static UIBagSlot Worn(EquipmentPosition p_Place) =>
        Bag.m_EquipmentPlugin.m_EquipmentSlots[(int)p_Place - (int)InventoryPosition.BeginEquipment].m_EquipmentSlot!;

    public static T OpenBag<T>(this T p_Host) where T : TestHost
    {
        UIUtils.m_UIFullMenu!.ShowMenu(eMenuType.Bag);
        p_Host.Step(2);
        return p_Host;
    }
}
