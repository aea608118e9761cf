namespace Tarvo.Client;

/// <summary>The kind of an item; for equipment also its place and its kind of weapon.</summary>
[Flags]
public enum eItemTypeFlags
{
    None = 0,
    Equipment = 1 << 0,
    Consumable = 1 << 1,
    Quest = 1 << 2,
    EquipmentHead = 1 << 3,
    EquipmentChest = 1 << 4,
    EquipmentSholder = 1 << 5,
    EquipmentBelt = 1 << 6,
    EquipmentLeg = 1 << 7,
    EquipmentFeet = 1 << 8,
    EquipmentHands = 1 << 9,
    EquipmentWeapon = 1 << 10,
    EquipmentClothesLeg = 1 << 11,
    EquipmentClothesChest = 1 << 12,
    EquipmentClothesFeet = 1 << 13,
    EquipmentRing = 1 << 14,
    EquipmentAmulet = 1 << 15,
    EquipmentCloack = 1 << 16,
    EquipmentWeaponSword = 1 << 17,
    EquipmentWeaponOrb = 1 << 18,
    EquipmentWeaponBow = 1 << 19,
    Resource = 1 << 20,
    Box = 1 << 21,
    Recipe = 1 << 22,
    Summonable = 1 << 23,
}

/// <summary>What may be done with an item.</summary>
[Flags]
public enum eItemFlags
{
    None = 0,
    Sellable = 1,
    Tradable = 2,
    Destroyable = 4,
    ConsumeOnLaunch = 8,
    Unique = 16,
}

/// <summary>The rarity of an item or a monster.</summary>
public enum eQuality : byte
{
    Poor,
    Common,
    Uncommon,
    Rare,
    Epic,
    Legendary,
}

/// <summary>The place where a piece of equipment is worn.</summary>
public enum eEquipmentIndex : sbyte
{
    None,
    Head,
    Chest,
    Sholder,
    Belt,
    Leg,
    Feet,
    Hands,
    Weapon,
    ClothesLeg,
    ClothesChest,
    ClothesFeet,
    Ring,
    Amulet,
    Cloack,
    MAX,
}

/// <summary>The kinds of weapon.</summary>
public enum eWeaponType : sbyte
{
    None,
    Sword,
    Orb,
    Bow,
}
