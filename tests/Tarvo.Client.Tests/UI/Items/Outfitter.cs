using Tarvo.Content;

namespace Tarvo.Client.Tests;

/// <summary>Sets up a <see cref="Duet"/> for tests of the item windows.</summary>
public static class Outfitter
{
    /// <summary>The interface over a player with these items in the first cells of its bag, and the bag open.</summary>
    public static Duet WithBag(this Duet p_Duet, params Item[] p_Items)
    {
        p_Duet.LoadInterface();
        foreach (var kind in ItemCatalogue.All)
        {
            ClientScriptableItem.AddClientScriptableItem(
                new() { m_Id = (ushort)kind.VisualId, m_Icon = Theme.Icon($"item/{kind.Icon}") });
        }
        p_Duet.Serve(me =>
        {
            me.m_InventorySize = 12;
            me.m_SkillBar.AddRange(new SkillbarEntry[10]);
            me.m_Inventory.AddRange(p_Items.Select((item, cell) => item.InCell(cell)));
        });
        return p_Duet.OpenBag();
    }

    public static Item InCell(this Item p_Item, int p_Cell) =>
        p_Item with { m_Slot = (short)(p_Cell + (int)InventoryPosition.BeginBag) };

    /// <summary>Presses on a slot and pulls away from it, without letting go.</summary>
    public static void PickUp(this TestHost p_Host, Widget p_Slot)
    {
        p_Host.MoveMouse(p_Host.Reach(p_Slot));
        p_Host.Hold(Key.Mouse0);
        p_Host.MoveMouse(p_Slot.ScreenPosition + new Vector2(12, -12));
    }

    public static void DropOn(this TestHost p_Host, Widget p_Target)
    {
        p_Host.MoveMouse(p_Target.ScreenPosition);
        p_Host.Release(Key.Mouse0);
    }
}
