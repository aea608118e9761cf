namespace Tarvo.Sandbox;

/// <summary>Notice: the character wears something else, or a worn piece has broken or been mended.</summary>
public sealed record EquipmentChanged(Avatar Avatar);

// What a character wears.
public sealed partial class Avatar
{
    /// <summary>What the worn pieces add, leaving out the broken ones.</summary>
    public GearStats GearBonus() => Player.InventoryEquipmentList().Where(item => !item.IsBroken())
        .Aggregate(default(GearStats), (sum, item) => sum + GearStats.Of(item.m_Datas.m_EquipmentData));

    /// <summary>Puts on a new piece, whatever its level. The one that it replaces goes to the bag.</summary>
    public void Wear(ItemId id, float condition = 1)
    {
        Item item = id.Make(1, condition);
        item.m_Slot = BestSlotFor(item);
        if (Player.GetItemIndexOnSlot(item.m_Slot) is >= 0 and var former)
        {
            Give(TakeAt(former));
        }

        Inventory.Add(item);
        Changed(worn: true);
    }

    /// <summary>Takes a share of its full durability from each worn piece.</summary>
    public void WearOut(float share) => SetDurability(
        item => item.IsInEquipmentSlot(p_WithWeapon: true),
        data => data.m_Durability - (int)MathF.Ceiling(data.m_MaxDurability * share));

    /// <summary>The points of durability that <see cref="Repair"/> would restore.</summary>
    public int MissingDurability() => Inventory.Where(item => item.IsEquipment())
        .Sum(item => item.m_Datas.m_EquipmentData.m_MaxDurability - item.m_Datas.m_EquipmentData.m_Durability);

    /// <summary>Mends every piece, worn or in the bag.</summary>
    public void Repair() => SetDurability(item => item.IsEquipment(), data => data.m_MaxDurability);

    /// <summary>Dresses the character in the current looks of what it wears.</summary>
    public void RefreshEquipment()
    {
        List<VisualEquipment> looks =
            [.. Inventory.Where(item => !item.IsInBagSlot()).OrderBy(item => item.m_Slot).Select(LookOf)];
        if (!looks.SequenceEqual(Player.m_VisualEquipmentItem))
        {
            Player.m_VisualEquipmentItem.Clear();
            Player.m_VisualEquipmentItem.AddRange(looks);
        }

        Map.Raise(new EquipmentChanged(this));
    }

    /// <summary>The slots in which an item can be worn: none unless it is equipment.</summary>
    internal static short[] SlotsFor(Item item)
    {
        // The weapons have the last slots before the bag.
        int shift = item.IsWeapon() ? (int)InventoryPosition.BeginWeapon - (int)EquipmentPosition.Weapon1 : 0;
        return item.IsEquipment()
            ? [.. Utils.GetEquipmentSlotPositionFromItem(item).Select(place => (short)(place + shift))] : [];
    }

    internal short BestSlotFor(Item item) => SlotsFor(item).OrderBy(slot => Player.GetItemIndexOnSlot(slot) >= 0).First();

    internal static VisualEquipment LookOf(Item item) => new()
    {
        m_ItemID = item.m_Id,
        m_VisualId = item.m_Datas.m_EquipmentData.m_CurrentVisualID,
        m_SwapColorId = (short)item.m_Datas.m_EquipmentData.m_SwapColorID,
        m_SwapColorIndex = (byte)item.m_Datas.m_EquipmentData.m_SwapColorIndex,
    };

    private void SetDurability(Predicate<Item> affects, Func<ItemEquipmentData, int> durability)
    {
        for (int index = 0; index < Inventory.Count; index++)
        {
            Item item = Inventory[index];
            if (affects(item))
            {
                item.m_Datas.m_EquipmentData.m_Durability = Math.Max(0, durability(item.m_Datas.m_EquipmentData));
                Inventory[index] = item;
            }
        }

        Changed(worn: true);
    }
}
