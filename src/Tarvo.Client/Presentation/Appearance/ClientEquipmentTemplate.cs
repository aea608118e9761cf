/*
 * Turns a worn item's name and visual category into a skin bundle name, and passes loading,
 * reading and release of the textures to a single SkinLoader. A user raises the count, loads the
 * categories it draws, reads them, then lowers the count. The categories share that count and one
 * open bundle: while it is open, a category loaded later reads from it and its own bundle name
 * goes unused.
 */
namespace Tarvo.Client;

/// <summary>How an item looks when it is worn. Its textures are held only while a character is being redrawn.</summary>
[Saved]
public sealed class ClientEquipmentTemplate
{
    /// <summary>
    /// None stays in the table with an empty folder; only MAX is left out.
    /// </summary>
    public static readonly IReadOnlyDictionary<EquipmentVisualIndex, string> PartFolder =
        Enum.GetValues<EquipmentVisualIndex>()
            .Where(category => category != EquipmentVisualIndex.MAX).ToDictionary(category => category, FolderOf);

    public string m_Name = "";
    public List<EquipmentTextureName> m_EquipmentTexturesName = [];

    private readonly SkinLoader<EquipmentVisualIndex, EquipmentTexture> m_Loader = new(p_LastNameWins: true);

    public int m_LoadedCount => m_Loader.m_LoadedCount;

    /// <summary>
    /// A Head piece named "Iron" gives "skins/equipment/stuff/helmet/iron".
    /// </summary>
    public string BundleName(EquipmentVisualIndex p_Category) =>
        $"skins/equipment/{PartFolder.GetValueOrDefault(p_Category)}{m_Name.ToLowerInvariant()}";

    public EquipmentTexture GetEquipmentTextureForCategory(EquipmentVisualIndex p_Category) => m_Loader.Get(p_Category);

    /// <summary>
    /// A category without a names record makes Find return null, and the loader then ends without a
    /// download.
    /// </summary>
    public IEnumerable<Wait> LoadEquipmentTextureForCategory(Component p_Host, EquipmentVisualIndex p_Category) =>
        m_Loader.Load(p_Host, BundleName(p_Category), m_EquipmentTexturesName.Find(names => names.m_Category == p_Category));

    /// <summary>
    /// Loading does not count its user, so without this call another user's release could drop the
    /// textures.
    /// </summary>
    public void IncrementalLoader() => m_Loader.m_LoadedCount++;

    public void DesincrementalLoader()
    {
        // Lowered first, because Unload does nothing while the count is above zero.
        m_Loader.m_LoadedCount--;
        UnLoadTextures();
    }

    /// <summary>Drops the textures and their bundle, unless somebody still uses them.</summary>
    public void UnLoadTextures() => m_Loader.Unload();

    private static string FolderOf(EquipmentVisualIndex p_Category) => p_Category switch
    {
        EquipmentVisualIndex.Head => "stuff/helmet/",
        EquipmentVisualIndex.Chest or EquipmentVisualIndex.ArmLeft or EquipmentVisualIndex.ArmRight => "stuff/chest/",
        EquipmentVisualIndex.SholderLeft or EquipmentVisualIndex.SholderRight => "stuff/shoulders/",
        EquipmentVisualIndex.Belt => "stuff/belt/",
        EquipmentVisualIndex.LegLeft or EquipmentVisualIndex.LegRight or EquipmentVisualIndex.Pelvis => "stuff/legs/",
        EquipmentVisualIndex.FeetLeft or EquipmentVisualIndex.FeetRight => "stuff/feet/",
        EquipmentVisualIndex.HandLeft or EquipmentVisualIndex.HandRight => "stuff/hands/",
        EquipmentVisualIndex.Weapon => "weapons/",
        EquipmentVisualIndex.ClothesLegLeft or EquipmentVisualIndex.ClothesLegRight or EquipmentVisualIndex.ClothesPelvis =>
            "clothes/legs/",
        EquipmentVisualIndex.ClothesArmLeft or EquipmentVisualIndex.ClothesArmRight or EquipmentVisualIndex.ClothesChest =>
            "clothes/chest/",
        EquipmentVisualIndex.ClothesFeetLeft or EquipmentVisualIndex.ClothesFeetRight => "clothes/feet/",
        EquipmentVisualIndex.CloakFront or EquipmentVisualIndex.ClockBack => "stuff/cloak/",
        _ => "",
    };
}
