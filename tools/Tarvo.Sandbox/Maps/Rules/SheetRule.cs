/*
 * Moves a character between its saved progress and the live player and sheet. Load fills both from
 * avatar.Progress when a visit begins, and Save writes them back, so a value that must survive
 * needs a line in each. Id, name and look come from the record and are only read here. The part of
 * CharacterProgress below supplies the starting values of a character that has never been saved.
 * Start adds the one change that asks for a save by itself, the choice of a language.
 */
namespace Tarvo.Sandbox;

/// <summary>Who a character is and all that its synchronised state holds, kept from one visit to the next.</summary>
public sealed class SheetRule : MapRule
{
    /// <summary>
    /// Used only when no bar has been saved. A saved bar keeps its own length, so changing this
    /// number does not resize the bars of existing characters.
    /// </summary>
    private const int BarPositions = 10;
    private const int Currencies = 4;
    private const uint FirstLevelExperience = 100;

    /// <summary>First, so that the other rules find a whole player.</summary>
    public override int Order => -100;

    // Saved at once, so that the lobby and the next map speak the language that the player has just picked.
    public override void Start() => Server.OnCmdSendLanguage((player, language) =>
    {
        // The language arrives as a bare number, so one that names no member of Local is ignored.
        // Picking the current language again causes no save.
        if (Enum.IsDefined((Local)language) && (Local)language != player.Avatar.Language)
        {
            player.Avatar.Language = (Local)language;
            Map.Save(player.Avatar);
        }
    });

    /// <summary>
    /// The lists are appended to, not replaced, so they must be empty when this runs: a second call
    /// on the same player would double skills, items and quests.
    /// </summary>
    public override void Load(Avatar avatar)
    {
        var (player, sheet, saved) = (avatar.Player, avatar.Sheet, avatar.Progress);
        (player.m_Id, player.name, player.m_Level) = (avatar.Id, avatar.Record.Name, (byte)saved.Level);
        (player.m_Characteristic, player.m_Race) = (avatar.Record.Look, avatar.Record.Look.m_Race);
        Utils.SetPlayerSkin(player, (eRace)avatar.Record.Look.m_Race);
        (player.m_MaxHealth, player.m_MaxMana) = (saved.MaxHealth, saved.MaxMana);
        (player.m_Health, player.m_Mana) = (saved.Health, saved.Mana);
        player.m_CurrentTitle = saved.Title;
        player.m_VisualEquipmentItem.AddRange(saved.Looks);

        // The times in a skill are those of the server that saved it.
        player.m_Skills.AddRange(saved.Skills.Select(skill =>
            skill with { m_CastTimeEnd = 0, m_CooldownEnd = 0, m_ApplyTimeLaunch = 0 }));
        (sheet.m_InventorySize, sheet.m_TalentPoint) = (saved.BagSize, saved.TalentPoints);
        sheet.m_Inventory.AddRange(saved.Inventory);
        // Null means that nothing was ever saved, which differs from an empty list: a new
        // character gets four zero amounts here, and ten default entries in its bar below.
        sheet.m_Currencies.AddRange(saved.Currencies ?? new uint[Currencies]);
        sheet.m_SkillBarEntry.AddRange(saved.Bar ?? new SkillbarEntry[BarPositions]);
        sheet.m_QuestsInProgress.AddRange(saved.Quests);
        sheet.m_DiscoveryArea.AddRange(saved.Areas);
        sheet.m_RespawnList.AddRange(saved.RespawnPoints);
        // Evaluated only for a character without saved tracks, whose normal track then starts at
        // the saved level and so agrees with m_Level.
        sheet.m_Experiences.AddRange(saved.Experiences ?? FirstExperiences(saved.Level));
        sheet.m_TitleList.AddRange(saved.Titles);
        sheet.m_Delivery.AddRange(saved.Delivery);
        sheet.m_Recipes.AddRange(saved.Recipes);
    }

    /// <summary>
    /// Each list is copied into a new array, so what is saved is a snapshot that later changes to
    /// the live lists do not reach.
    /// </summary>
    public override void Save(Avatar avatar)
    {
        var (player, sheet, saved) = (avatar.Player, avatar.Sheet, avatar.Progress);
        (saved.Level, saved.Title, saved.Language) = (player.m_Level, player.m_CurrentTitle, avatar.Language);
        (saved.MaxHealth, saved.MaxMana, saved.Health, saved.Mana) =
            (player.m_MaxHealth, player.m_MaxMana, player.m_Health, player.m_Mana);
        (saved.BagSize, saved.TalentPoints) = (sheet.m_InventorySize, sheet.m_TalentPoint);
        saved.Looks = [.. player.m_VisualEquipmentItem];
        // Derived from the looks saved just above, so it must come after them. Load does not read
        // it back.
        saved.Worn = [.. saved.Looks.Select(look => new ItemVisualInformation
        {
            m_ItemVisualId = look.m_VisualId,
            m_SwapColorId = look.m_SwapColorId,
            m_SwapColorIndex = look.m_SwapColorIndex,
        })];
        // Temporary skills are left out, so they end with the visit instead of coming back as
        // lasting ones at the next Load.
        saved.Skills = [.. player.m_Skills.Where(skill => !skill.m_IsTemporary)];
        saved.Inventory = [.. sheet.m_Inventory];
        saved.Currencies = [.. sheet.m_Currencies];
        saved.Bar = [.. sheet.m_SkillBarEntry];
        saved.Quests = [.. sheet.m_QuestsInProgress];
        saved.Areas = [.. sheet.m_DiscoveryArea];
        saved.RespawnPoints = [.. sheet.m_RespawnList];
        saved.Experiences = [.. sheet.m_Experiences];
        saved.Titles = [.. sheet.m_TitleList];
        saved.Delivery = [.. sheet.m_Delivery];
        saved.Recipes = [.. sheet.m_Recipes];
    }

    /// <summary>
    /// Makes one entry for each track, leaving out the enum's Max member, which is not a track. For
    /// a character of level 5 the normal track starts at level 5 and the others at level 1, each
    /// with 0 and 100 as its last two values.
    /// </summary>
    private static IEnumerable<Experience> FirstExperiences(int level) =>
        from track in Enum.GetValues<eExperienceType>()
        where track != eExperienceType.Max
        select new Experience(track, (ushort)(track == eExperienceType.Normal ? level : 1), 0, FirstLevelExperience);
}

public sealed partial class CharacterProgress
{
    /// <summary>What its player reads: the login's language from its arrival, then each one picked in the world.</summary>
    public Local? Language { get; set; }

    public int MaxHealth { get; set; } = 100;
    public uint MaxMana { get; set; } = 100;
    public int Health { get; set; } = 100;
    public uint Mana { get; set; } = 100;
    public ushort BagSize { get; set; } = 49;
    public byte TalentPoints { get; set; }
    public Title Title { get; set; }
    public VisualEquipment[] Looks { get; set; } = [];
    public Skill[] Skills { get; set; } = [];
    public Item[] Inventory { get; set; } = [];
    /// <summary>
    /// Stays null until the first Save, and Load then fills in the starting amounts. The same holds
    /// for Bar and Experiences, whose starting values are not empty lists.
    /// </summary>
    public uint[]? Currencies { get; set; }
    public SkillbarEntry[]? Bar { get; set; }
    public Quest[] Quests { get; set; } = [];
    public uint[] Areas { get; set; } = [];
    public uint[] RespawnPoints { get; set; } = [];
    public Experience[]? Experiences { get; set; }
    public Title[] Titles { get; set; } = [];
    public Item[] Delivery { get; set; } = [];
    public Recipe[] Recipes { get; set; } = [];
}
