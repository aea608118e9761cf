namespace Tarvo.Client;

/// <summary>A group of reward or loot items: given as they are, or a pack to choose one from.</summary>
[WireRecord]
public partial struct ItemsLoot
{
    /// <summary>The group of the items that are given as they are; any other is a pack.</summary>
    public const sbyte NoPack = -1;

    public sbyte m_GroupID;
    public Item[]? m_Items;
}

/// <summary>How good a roll on a loot table is.</summary>
public enum eTierReward
{
    Bad,
    Good,
    Excellent,
}

/// <summary>An item entry of a server's loot table.</summary>
public struct ItemReward(
    ushort p_ItemID, float p_Chance, ushort p_Min, ushort p_Max, uint p_Bonus, sbyte p_GroupID, eTierReward p_Tier,
    eQuality p_Quality)
{
    public float m_Chance = p_Chance;
    public ushort m_ItemID = p_ItemID;
    public ushort m_ValueMin = p_Min;
    public ushort m_ValueMax = p_Max;
    public uint m_BonusEquipmentReward = p_Bonus;
    public eTierReward m_TierReward = p_Tier;
    public sbyte m_GroupID = p_GroupID;
    public eQuality m_ItemQuality = p_Quality;
    public ushort m_ILevel;
}

/// <summary>The base armour of one equipment place, as a server keeps it.</summary>
public struct StuffArmor(eEquipmentIndex p_Index, float p_BaseValue)
{
    public eEquipmentIndex m_Index = p_Index;
    public float m_BaseValue = p_BaseValue;
}

/// <summary>An item as an authoring tool names it; the client reads nothing from it.</summary>
public class ItemTemplate;

/// <summary>An item and the chance to receive it.</summary>
public struct ItemDropChance
{
    public ItemTemplate? template;
    public float probability;
}
