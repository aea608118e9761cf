namespace Tarvo.Client;

/// <summary>A piece of a body, such as a pair of arms or one face. Its textures are downloaded when it is first drawn.</summary>
public sealed class BodyPartTemplate : Asset
{
    public static readonly IReadOnlyDictionary<BodyPartIndex, string> PartFolder =
        Enum.GetValues<BodyPartIndex>().ToDictionary(category => category, FolderOf);

    /// <summary>Every template by its id. Empty until the start-up loader has run.</summary>
    public static readonly Dictionary<uint, BodyPartTemplate> m_CacheBodyPartTemplate = [];

    public uint m_Id;
    public List<BodyPartTextureName> m_BodyPartTexturesName = [];

    private readonly SkinLoader<BodyPartIndex, BodyPartTexture> m_Loader = new(p_LastNameWins: false);

    public int m_LoadedCount => m_Loader.m_LoadedCount;

    /// <summary>Two templates with the same id fail the load.</summary>
    public static IEnumerable<Wait> LoadScriptable(Component p_Host, Action<float>? p_Progress, Action<string>? p_Error)
    {
        m_CacheBodyPartTemplate.Clear();
        return LoaderScriptable.LoadEachLocalFirst<BodyPartTemplate>(
            p_Host, BundleNames.BodyParts, template => m_CacheBodyPartTemplate.Add(template.m_Id, template), p_Progress, p_Error);
    }

    public string BundleName(BodyPartIndex p_Category) =>
        $"skins/bodypart/{PartFolder.GetValueOrDefault(p_Category)}{Name.ToLowerInvariant()}";

    /// <summary>Null for a category that the template does not cover.</summary>
    public BodyPartTextureName? NamesOf(BodyPartIndex p_Category) =>
        m_BodyPartTexturesName.Find(names => names.m_Category == p_Category);

    public BodyPartTexture GetBodyPartTextureForCategory(BodyPartIndex p_Category) => m_Loader.Get(p_Category);

    public IEnumerable<Wait> LoadBodyPartTextureForCategory(Component p_Host, BodyPartIndex p_Category) =>
        m_Loader.Load(p_Host, BundleName(p_Category), NamesOf(p_Category));

    public void IncrementalLoader() => m_Loader.m_LoadedCount++;

    public void DesincrementalLoader()
    {
        m_Loader.m_LoadedCount--;
        UnLoadTextures();
    }

    /// <summary>Drops the textures and their bundle, unless somebody still uses them.</summary>
    public void UnLoadTextures() => m_Loader.Unload();

    private static string FolderOf(BodyPartIndex p_Category) => p_Category switch
    {
        BodyPartIndex.Head => "head/",
        BodyPartIndex.FaceEyes => "face/eyes/",
        BodyPartIndex.FaceMouth => "face/mouth/",
        BodyPartIndex.FaceEars => "face/ears/",
        BodyPartIndex.FaceHairFront or BodyPartIndex.FaceHairBack => "face/hair/",
        BodyPartIndex.FaceAccessory1 or BodyPartIndex.FaceAccessory2 or BodyPartIndex.FaceAccessory3 => "face/accessory/",
        BodyPartIndex.Chest => "chest/",
        BodyPartIndex.Pelvis => "pelvis/",
        BodyPartIndex.ArmLeft or BodyPartIndex.ArmRight => "arms/",
        BodyPartIndex.LegLeft or BodyPartIndex.LegRight => "legs/",
        BodyPartIndex.HandLeft or BodyPartIndex.HandRight => "hands/",
        BodyPartIndex.Tail => "tail/",
        _ => "",
    };
}
