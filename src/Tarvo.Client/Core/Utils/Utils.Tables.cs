/*
 * Maps equipment to the places where it is worn, and specialities to their lines in the skill
 * window. An item's equipment index leads through m_EquipmentIndexToSlotPosition to one or more
 * places. Weapons take another path in GetEquipmentSlotPositionFromItem, which picks a single
 * place from the weapon type and does not consult the table.
 */
namespace Tarvo.Client;

/// <summary>The places where equipment is worn.</summary>
public enum EquipmentPosition
{
    /// <summary>
    /// The values are written out and leave 3 to 5 unused, so a new place needs an explicit number
    /// to keep the others unchanged.
    /// </summary>
    ClothesLeg = 0,
    ClothesChest = 1,
    ClothesFeet = 2,
    Boots = 6,
    Legs = 7,
    Belt = 8,
    Chest = 9,
    Ring1 = 10,
    Ring2 = 11,
    Amulet = 12,
    Head = 13,
    Cloack = 14,
    Shoulder = 15,
    Hands = 16,
    Weapon1 = 17,
    Weapon2 = 18,
    /// <summary>
    /// Taken by any weapon that is neither a sword nor a bow.
    /// </summary>
    Weapon3 = 19,
}

// Fixed tables of equipment and of the skill tree.
public static partial class Utils
{
    /// <summary>The line of the skill window that shows each speciality.</summary>
    public static readonly Dictionary<eSpecType, byte> m_SpecTypeToUILineNumber = new()
    {
        [eSpecType.Sword] = 0,
        [eSpecType.Tank] = 1,
        [eSpecType.Orb] = 2,
        [eSpecType.Heal] = 3,
        [eSpecType.Bow] = 4,
    };

    /// <summary>
    /// A ring lists two places and a weapon three. GetEquipmentSlotPositionFromItem returns these
    /// very arrays for other items, so a caller that changed one would change the table. It also
    /// throws for an index with no entry here.
    /// </summary>
    public static readonly Dictionary<eEquipmentIndex, EquipmentPosition[]> m_EquipmentIndexToSlotPosition = new()
    {
        [eEquipmentIndex.ClothesLeg] = [EquipmentPosition.ClothesLeg],
        [eEquipmentIndex.ClothesChest] = [EquipmentPosition.ClothesChest],
        [eEquipmentIndex.ClothesFeet] = [EquipmentPosition.ClothesFeet],
        [eEquipmentIndex.Feet] = [EquipmentPosition.Boots],
        [eEquipmentIndex.Leg] = [EquipmentPosition.Legs],
        [eEquipmentIndex.Belt] = [EquipmentPosition.Belt],
        [eEquipmentIndex.Ring] = [EquipmentPosition.Ring1, EquipmentPosition.Ring2],
        [eEquipmentIndex.Chest] = [EquipmentPosition.Chest],
        [eEquipmentIndex.Head] = [EquipmentPosition.Head],
        [eEquipmentIndex.Sholder] = [EquipmentPosition.Shoulder],
        [eEquipmentIndex.Hands] = [EquipmentPosition.Hands],
        [eEquipmentIndex.Weapon] = [EquipmentPosition.Weapon1, EquipmentPosition.Weapon2, EquipmentPosition.Weapon3],
        [eEquipmentIndex.Cloack] = [EquipmentPosition.Cloack],
        [eEquipmentIndex.Amulet] = [EquipmentPosition.Amulet],
    };

    /// <summary>Where a piece of equipment can be worn. Each kind of weapon has one place of its own.</summary>
    public static EquipmentPosition[] GetEquipmentSlotPositionFromItem(Item p_Item) => p_Item.IsWeapon()
        ? [p_Item.WeaponType() switch
        {
            eWeaponType.Sword => EquipmentPosition.Weapon1,
            eWeaponType.Bow => EquipmentPosition.Weapon2,
            _ => EquipmentPosition.Weapon3,
        }]
        : m_EquipmentIndexToSlotPosition[p_Item.EquipmentIndex()];

    /// <summary>
    /// Excludes four kinds and accepts the rest, so the clothes indexes count as armour, and so
    /// would a newly added index.
    /// </summary>
    public static bool IsArmorStuff(eEquipmentIndex p_Index) =>
        p_Index is not (eEquipmentIndex.Ring or eEquipmentIndex.Amulet or eEquipmentIndex.Cloack or eEquipmentIndex.Weapon);
}
