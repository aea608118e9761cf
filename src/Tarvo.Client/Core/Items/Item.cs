namespace Tarvo.Client;

/// <summary>The bounds of a character's slot numbers.</summary>
public enum InventoryPosition : ushort
{
    BeginEquipmentClothes = 0,
    EndEquipmentClothes = 5,
    BeginEquipment = 6,
    EndEquipment = 26,
    BeginWeapon = 27,
    EndWeapon = 29,
    BeginBag = 30,
}

/// <summary>One stack of items as the map server describes it. The all-zero value stands for "no item".</summary>
[WireRecord]
public partial struct Item
{
    public ushort _Id;
    public byte m_Amount;

    /// <summary>The key of the client template with the icon and sprites; negative for none.</summary>
    public int m_ItemVisualId;
    public ItemDatas m_Datas;

    /// <summary>Where the item is (see <see cref="InventoryPosition"/>); negative for nowhere.</summary>
    public short m_Slot;
    public eItemTypeFlags m_Type;
    public eItemFlags m_Flags;
    public eQuality m_Quality;
    public ushort m_LevelMin;
    public GossipTextStructList m_Name;
    public GossipTextStructList m_Description;
    public ushort m_Data0;

    /// <summary>The template id, the same for every stack of this item.</summary>
    public ushort m_Id
    {
        readonly get => _Id;
        set => _Id = value;
    }

    public readonly ushort LevelMin => m_LevelMin;

    public readonly bool sellable => (m_Flags & eItemFlags.Sellable) != 0;

    public readonly bool tradable => (m_Flags & eItemFlags.Tradable) != 0;

    public readonly bool destroyable => (m_Flags & eItemFlags.Destroyable) != 0;

    public readonly bool IsUnique() => (m_Flags & eItemFlags.Unique) != 0;

    public readonly bool IsEquipment() => Is(eItemTypeFlags.Equipment);

    public readonly bool IsConsumable() => Is(eItemTypeFlags.Consumable);

    public readonly bool IsQuestItem() => Is(eItemTypeFlags.Quest);

    public readonly bool IsWeapon() => Is(eItemTypeFlags.EquipmentWeapon);

    public readonly bool IsBox() => Is(eItemTypeFlags.Box);

    public readonly bool IsRecipe() => Is(eItemTypeFlags.Recipe);

    public readonly bool IsBroken() => IsEquipment() && m_Datas.m_EquipmentData.m_Durability <= 0;

    /// <summary>From 0 to 100; it has a meaning for equipment only.</summary>
    public readonly float DurabilityPct() =>
        (float)m_Datas.m_EquipmentData.m_Durability / m_Datas.m_EquipmentData.m_MaxDurability * 100f;

    public readonly eWeaponType WeaponType() =>
        Is(eItemTypeFlags.EquipmentWeaponBow) ? eWeaponType.Bow
        : Is(eItemTypeFlags.EquipmentWeaponOrb) ? eWeaponType.Orb
        : Is(eItemTypeFlags.EquipmentWeaponSword) ? eWeaponType.Sword
        : eWeaponType.None;

    /// <summary>The first place that the item's flags name.</summary>
    public readonly eEquipmentIndex EquipmentIndex()
    {
        // The place flags follow one another in the order of the places.
        for (eEquipmentIndex place = eEquipmentIndex.Head; place < eEquipmentIndex.MAX; place++)
        {
            if (Is((eItemTypeFlags)((int)eItemTypeFlags.EquipmentHead << (place - eEquipmentIndex.Head))))
            {
                return place;
            }
        }

        return eEquipmentIndex.None;
    }

    public readonly bool IsInEquipmentClothesSlot() =>
        IsIn(InventoryPosition.BeginEquipmentClothes, InventoryPosition.EndEquipmentClothes);

    public readonly bool IsInEquipmentSlot(bool p_WithWeapon) =>
        IsIn(InventoryPosition.BeginEquipment, p_WithWeapon ? InventoryPosition.EndWeapon : InventoryPosition.EndEquipment);

    public readonly bool IsInWeaponSlot() => IsIn(InventoryPosition.BeginWeapon, InventoryPosition.EndWeapon);

    public readonly bool IsInBagSlot() => m_Slot >= (int)InventoryPosition.BeginBag;

    public readonly bool IsNotInASlot() => m_Slot < 0;

    private readonly bool Is(eItemTypeFlags p_Flag) => (m_Type & p_Flag) != 0;

    private readonly bool IsIn(InventoryPosition p_First, InventoryPosition p_Last) =>
        m_Slot >= (int)p_First && m_Slot <= (int)p_Last;
}
