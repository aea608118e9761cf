namespace Tarvo.Client;

/// <summary>An item that crafting consumes, and how many of it.</summary>
[WireRecord]
public partial struct Ingredient
{
    public Item m_Item;
    public short m_Amount;

    /// <summary>The amount as the crafting window writes it, after "X0" whatever its length: "X03", "X012".</summary>
    public readonly string AmountNeededText => $"X0{m_Amount}";
}

/// <summary>A crafting recipe that the character knows.</summary>
[WireRecord]
public partial struct Recipe
{
    public ushort m_Id;
    public string? m_Name;

    /// <summary>The profession rank needed; negative for none.</summary>
    public short m_Rank;
    public bool m_AutoLearnt;
    public Ingredient[]? m_Ingredients;
    public ItemsLoot[]? m_ItemsLoot;
    public byte m_Craft;
    public byte m_Difficulty;

    public readonly bool IsAutoLearnt => m_AutoLearnt;

    /// <summary>The ingredients; empty when the array is absent.</summary>
    public readonly Ingredient[] Ingredients => m_Ingredients ?? [];

    /// <summary>The items of the first group that is given as it is.</summary>
    public readonly Item[] Products => Array.Find(m_ItemsLoot ?? [], group => group.m_GroupID == ItemsLoot.NoPack).m_Items ?? [];

    public readonly bool IsRightLevel(uint p_Rank) => p_Rank >= m_Rank;
}
