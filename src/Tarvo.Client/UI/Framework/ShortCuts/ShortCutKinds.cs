namespace Tarvo.Client;

/// <summary>The windows that a short cut can open. The short-cut file holds these numbers.</summary>
public enum ShortCutBarTypeReference : byte
{
    Bag,
    Map,
    Stuff,
    Guild,
    Skills,
    Group,
    Quests,
    Sale,
    Craft,
    Bug,
    Shop,
    Achievements,

    /// <summary>An empty slot.</summary>
    Max,
}

/// <summary>One slot of the short-cut bar, as it is saved.</summary>
[Serializable]
public struct ShortCutBarEntry
{
    public ShortCutBarTypeReference m_ShortCutType;
    public ushort m_IdOrIndex;
    public string? m_NameShortCut;
}

/// <summary>What a kind of short cut opens, and how it looks.</summary>
public sealed record ShortCutKind(eMenuType Menu, string Icon, eClientStrings Title)
{
    /// <summary>In the order of <see cref="ShortCutBarTypeReference"/>.</summary>
    public static readonly ShortCutKind[] All =
    [
        new(eMenuType.Bag, "menu/bag", eClientStrings.BagWindowTitle),
        new(eMenuType.Map, "menu/map", eClientStrings.MapWindowTitle),
        new(eMenuType.Stuff, "menu/equipment", eClientStrings.Equipment),
        new(eMenuType.Guild, "menu/guild", eClientStrings.GuildWindowTitle),
        new(eMenuType.Skills, "menu/skills", eClientStrings.SkillWindowTitle),
        new(eMenuType.Group, "menu/group", eClientStrings.GroupTitle),
        new(eMenuType.Quests, "menu/quests", eClientStrings.QuestWindowTitle),
        new(eMenuType.Sale, "menu/trade", eClientStrings.SaleItemsWindowTitle),
        new(eMenuType.Craft, "menu/craft", eClientStrings.CraftWindowTitle),
        new(eMenuType.BugReport, "menu/bug", eClientStrings.BugReportWindowTitle),
        new(eMenuType.Boutique, "menu/shop", eClientStrings.StoreTitle),
        new(eMenuType.Achievements, "menu/achievements", eClientStrings.Achievements),
    ];

    /// <summary>Null for an empty slot.</summary>
    public static ShortCutKind? Of(ShortCutBarTypeReference p_Type) => All.ElementAtOrDefault((int)p_Type);
}
