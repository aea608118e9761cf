namespace Tarvo.Content;

/// <summary>What a piece of equipment adds to its wearer.</summary>
public readonly record struct GearStats(int Strength = 0, int Dexterity = 0, int Intellect = 0, int Stamina = 0, int Armor = 0)
{
    public static GearStats operator +(GearStats a, GearStats b) => new(
        a.Strength + b.Strength, a.Dexterity + b.Dexterity, a.Intellect + b.Intellect, a.Stamina + b.Stamina, a.Armor + b.Armor);

    public static GearStats Of(ItemEquipmentData data) =>
        new(data.m_Strenght, data.m_Dexterity, data.m_Intellect, data.m_Stamina, data.m_Armor);
}

/// <summary>A kind of item.</summary>
/// <param name="Icon">Its name among the item icons.</param>
/// <param name="Price">What a vendor asks for one, in crystal coins.</param>
public sealed record ItemKind(
    ItemId Id, string Icon, eItemTypeFlags Type, eQuality Quality, ushort Price, GossipTextStructList Name,
    GossipTextStructList Description)
{
    public const eItemFlags Ordinary = eItemFlags.Sellable | eItemFlags.Tradable | eItemFlags.Destroyable;

    public int VisualId { get; init; } = (int)Id;

    /// <summary>The most that one cell holds.</summary>
    public byte Stack { get; init; } = 1;

    public eItemFlags Flags { get; init; } = Ordinary;

    public ushort Level { get; init; } = 1;

    public GearStats Stats { get; init; }

    public SpellId Spell { get; init; }

    /// <summary>A new stack that lies nowhere yet.</summary>
    /// <param name="condition">For equipment, the share of its durability that is left.</param>
    public Item Make(int amount = 1, float condition = 1) => new()
    {
        m_Id = (ushort)Id,
        m_Amount = checked((byte)amount),
        m_ItemVisualId = VisualId,
        m_Slot = -1,
        m_Type = Type,
        m_Flags = Flags,
        m_Quality = Quality,
        m_LevelMin = Level,
        m_Name = Name,
        m_Description = Description,
        m_Datas = Type.HasFlag(eItemTypeFlags.Equipment)
            ? new() { m_EquipmentData = EquipmentData(condition) }
            : new() { m_ConsumableData = new() { m_TriggerSpellID = (int)Spell } },
    };

    private ItemEquipmentData EquipmentData(float condition)
    {
        int durability = 40 + 20 * (int)Quality;
        return new()
        {
            m_ILevel = Level + 4 * (int)Quality,
            m_Level = Level,
            m_MaxDurability = durability,
            m_Durability = (int)MathF.Round(durability * condition),
            m_BonusFlag = (Stats.Strength > 0 ? 1 : 0) | (Stats.Intellect > 0 ? 2 : 0) | (Stats.Dexterity > 0 ? 4 : 0),
            m_Strenght = Stats.Strength,
            m_Dexterity = Stats.Dexterity,
            m_Intellect = Stats.Intellect,
            m_Stamina = Stats.Stamina,
            m_Armor = Stats.Armor,
            m_CurrentVisualID = VisualId,
        };
    }
}
