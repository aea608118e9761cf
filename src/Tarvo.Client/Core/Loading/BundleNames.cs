namespace Tarvo.Client;

/// <summary>The names under which the content server holds the game's bundles.</summary>
public static class BundleNames
{
    public const string BodyParts = "scriptablebodypart";
    public const string Incantations = "scriptableincantation";
    public const string Items = "scriptableitems";
    public const string Portraits = "scriptableportrait";
    public const string SwapColors = "scriptableswapcolor";
    public const string Config = "scriptableconfig";
    public const string Spells = "scriptablespell";
    public const string SkillTree = "skillstree";
    public const string SummonList = "summonlist";
    public const string Strings = "scriptablestring";

    /// <summary>A bundle whose name holds this is fetched into the cache at start-up.</summary>
    public const string ScenePrefix = "scenes/";
    public const string Interface = ScenePrefix + "interface";
    public const string MapPrefix = ScenePrefix + "map";

    /// <summary>The bundles that the data loaders ask for.</summary>
    public static readonly string[] Data =
        [BodyParts, Incantations, Items, Portraits, SwapColors, Config, Spells, SkillTree, SummonList, Strings];

    public static string Map(int p_MapId) => MapPrefix + p_MapId;
}
