namespace Tarvo.Client;

// Read-only queries over everything that the character owns. An "index" is a position in m_Inventory; -1 means none.
public partial class Player
{
    private const int FirstBagSlot = (int)InventoryPosition.BeginBag;
    private const int FirstEquipmentSlot = (int)InventoryPosition.BeginEquipment;

    /// <summary>Clothes, equipment, weapons and bag, in the server's order. Each item carries its slot.</summary>
    public SyncListItem m_Inventory => m_PlayerSyncToOwner.m_Inventory;

    /// <summary>The number of bag cells.</summary>
    [Transient]
    public ushort m_InventorySize
    {
        get => m_PlayerSyncToOwner.m_InventorySize;
        set => m_PlayerSyncToOwner.m_InventorySize = value;
    }

    /// <summary>A new list of the worn equipment and weapons.</summary>
    public List<Item> InventoryEquipmentList() => [.. m_Inventory.Where(item => item.IsInEquipmentSlot(p_WithWeapon: true))];

    public int GetFirstIndexOfItemID(ushort p_ItemId) => m_Inventory.IndexWhere(p_ItemId, static (item, id) => item.m_Id == id);

    public bool HasItem(ushort p_ItemId) => GetFirstIndexOfItemID(p_ItemId) != -1;

    public int GetInventoryBagIndexByItemID(ushort p_ItemId) =>
        m_Inventory.IndexWhere(p_ItemId, static (item, id) => item.m_Id == id && item.IsInBagSlot());

    public int GetEquipmentIndexByItemID(ushort p_ItemId) =>
        m_Inventory.IndexWhere(p_ItemId, static (item, id) => item.m_Id == id && item.IsInEquipmentSlot(p_WithWeapon: true));

    public int GetItemIndexOnSlot(short p_Slot) =>
        p_Slot < 0 ? -1 : m_Inventory.IndexWhere(p_Slot, static (item, slot) => item.m_Slot == slot);

    /// <summary>The item in that slot, or the all-zero item.</summary>
    public Item GetItemOnSlot(short p_Slot) => m_Inventory.AtOrDefault(GetItemIndexOnSlot(p_Slot));

    /// <summary>How many of that item the bag holds, over all its stacks.</summary>
    public int InventoryBagCountAmount(uint p_ItemId)
    {
        int amount = 0;
        foreach (Item item in m_Inventory)
        {
            if (item.m_Id == p_ItemId && item.IsInBagSlot())
            {
                amount += item.m_Amount;
            }
        }

        return amount;
    }

    /// <summary>The first free bag cell, counted from 0; -1 when the bag is full.</summary>
    public int InventoryBagFirstSlotFree()
    {
        short slot = GetFirstInventoryBagSlotEnable(m_Inventory);
        return slot < 0 ? -1 : slot - FirstBagSlot;
    }

    /// <summary>The first bag slot number that none of these items takes; -1 when they fill the bag.</summary>
    public short GetFirstInventoryBagSlotEnable(IEnumerable<Item> p_Items)
    {
        HashSet<int> taken = [.. p_Items.Select(item => item.m_Slot)];
        for (int slot = FirstBagSlot; slot < FirstBagSlot + m_InventorySize; slot++)
        {
            if (!taken.Contains(slot))
            {
                return (short)slot;
            }
        }

        return -1;
    }

    /// <summary>Whether crafting with these ingredients uses up a stack, which makes room for the product.</summary>
    public bool AvailableSlotIfCraft(IEnumerable<Ingredient>? p_Ingredients) =>
        (p_Ingredients ?? []).Any(ingredient =>
            GetFirstIndexOfItemID(ingredient.m_Item.m_Id) is >= 0 and var index
            && m_Inventory[index].m_Amount <= ingredient.m_Amount);

    public int GetIndexOfCastWeapon(eWeaponType p_Type) =>
        m_Inventory.IndexWhere(p_Type, static (item, type) => item.IsInEquipmentSlot(true) && item.WeaponType() == type);

    public bool HasCastWeapon(eWeaponType p_Type) => GetIndexOfCastWeapon(p_Type) != -1;

    /// <summary>Whether that item is in a weapon slot.</summary>
    public bool HasCastWeapon(int p_ItemId) =>
        m_Inventory.IndexWhere(p_ItemId, static (item, id) => item.m_Id == id && item.IsInWeaponSlot()) != -1;

    public bool HasWeaponBroken(eWeaponType p_Type) => m_Inventory.AtOrDefault(GetIndexOfCastWeapon(p_Type)).IsBroken();

    /// <summary>Despite its name, whether such a weapon is usable: worn and <b>not</b> broken.</summary>
    public bool IsCastWeaponBrocken(eWeaponType p_Type) => HasCastWeapon(p_Type) && !HasWeaponBroken(p_Type);

    /// <summary>The usable weapon of that kind, or the all-zero item.</summary>
    public Item GetCastWeapon(eWeaponType p_Type) =>
        IsCastWeaponBrocken(p_Type) ? m_Inventory[GetIndexOfCastWeapon(p_Type)] : default;
}
