namespace Tarvo.Client;

/// <summary>The textures of one template: downloaded when first drawn, and dropped when their last user lets go.</summary>
/// <param name="p_LastNameWins">Which of a bundle's textures counts when several have the same name.</param>
internal sealed class SkinLoader<TCategory, TTextures>(bool p_LastNameWins)
    where TCategory : struct, Enum
    where TTextures : DirectionTextures<TCategory>, new()
{
    private readonly Dictionary<TCategory, TTextures> m_Loaded = [];
    private ContentBundle? m_AssetsBundle;
    private Routine? m_Download;
    private bool m_IsLoadingFromCDN;

    public int m_LoadedCount { get; set; }

    /// <summary>An empty record while the category is not loaded.</summary>
    public TTextures Get(TCategory p_Category) =>
        m_Loaded.GetValueOrDefault(p_Category) ?? new TTextures { m_Category = p_Category };

    /// <summary>
    /// Loaders that overlap share one download. When it fails they all end without textures, and the next tries again.
    /// </summary>
    public IEnumerable<Wait> Load(Component p_Host, string p_BundleName, DirectionNames<TCategory>? p_Names)
    {
        if (p_Names is null || m_Loaded.ContainsKey(p_Names.m_Category))
        {
            yield break;
        }

        yield return Wait.For(AwaitBundle(p_Host, p_BundleName));
        if (m_IsLoadingFromCDN)
        {
            // The download was another host's, and was cut short with it.
            yield return Wait.For(AwaitBundle(p_Host, p_BundleName));
        }

        if (m_AssetsBundle is { } bundle)
        {
            m_Loaded[p_Names.m_Category] = new TTextures
            {
                m_Category = p_Names.m_Category,
                m_TextureDown = Find(bundle, p_Names.m_TextureDown),
                m_TextureLeft = Find(bundle, p_Names.m_TextureLeft),
                m_TextureRight = Find(bundle, p_Names.m_TextureRight),
                m_TextureUp = Find(bundle, p_Names.m_TextureUp),
            };
        }
    }

    public void Unload()
    {
        if (m_LoadedCount <= 0)
        {
            m_Loaded.Clear();
            m_AssetsBundle?.Close(destroyTextures: true);
            m_AssetsBundle = null;
        }
    }

    private IEnumerable<Wait> AwaitBundle(Component p_Host, string p_BundleName)
    {
        if (m_AssetsBundle is null)
        {
            m_Download = m_Download is { IsDone: false } ? m_Download : p_Host.Run(Download(p_Host, p_BundleName));
            yield return Wait.For(m_Download);
        }
    }

    private IEnumerable<Wait> Download(Component p_Host, string p_BundleName)
    {
        m_IsLoadingFromCDN = true;
        yield return Wait.For(LoaderScriptable.DownloadInBackground(p_Host, p_BundleName, bundle => m_AssetsBundle = bundle));
        m_IsLoadingFromCDN = false;
    }

    private CompressedPlayerTexture? Find(ContentBundle p_Bundle, string p_Name)
    {
        var named = p_Bundle.Assets.OfType<CompressedPlayerTexture>().Where(texture => texture.Name == p_Name);
        return p_LastNameWins ? named.LastOrDefault() : named.FirstOrDefault();
    }
}
