namespace Tarvo.Client;

/// <summary>What a position of the skill bar or item bar points at.</summary>
public enum SkillBarTypeReference : byte
{
    None,
    Skill,
    ItemInventory,
    ItemEquipment,
}

/// <summary>One position of the skill bar or item bar.</summary>
[WireRecord]
public partial struct SkillbarEntry(SkillBarTypeReference p_Reference, ushort p_Id, int p_Data0)
{
    public SkillBarTypeReference m_Reference = p_Reference;

    /// <summary>A spell id or an item id, by <see cref="m_Reference"/>.</summary>
    public ushort m_Id = p_Id;

    /// <summary>For a bag item, its visual id: it draws the position while no such item is carried.</summary>
    public int m_Data0 = p_Data0;
}
