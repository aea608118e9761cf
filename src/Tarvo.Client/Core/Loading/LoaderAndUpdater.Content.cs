namespace Tarvo.Client;

/// <summary>Fills one store from its bundle. It ends when the data is in place or its failure has been told.</summary>
public delegate IEnumerable<Wait> DataLoader(Component p_Host, Action<float>? p_Progress, Action<string>? p_Error);

// What start-up loads, apart from how that is shown.
public sealed partial class LoaderAndUpdater
{
    /// <summary>In the order in which they run. The configuration may move the later ones to another content server.</summary>
    public static readonly DataLoader[] m_DataLoaders =
    [
        BodyPartTemplate.LoadScriptable,
        ClientScriptableIncantation.LoadScriptable,
        ClientScriptableItem.LoadScriptable,
        ClientScriptablePortrait.LoadScriptable,
        CompressedSwapColors.LoadScriptable,
        ScriptableConfig.LoadScriptable,
        SpellVisual.LoadScriptableSpell,
        ScriptableSkillsTree.LoadScriptable,
        ScriptableSummonList.LoadScriptable,
        ClientScriptableString.LoadScriptableString,
    ];

    public static ContentManifest? m_AssetManifest;

    /// <summary>Fetches a bundle afresh, past the cache.</summary>
    public static IEnumerable<Wait> DownloadAssetBundle(string p_Address, Action<ContentBundle> p_Loaded, Action<string>? p_Error)
    {
        yield return Wait.For(LoaderScriptable.Await(ContentLibrary.Current.Request(p_Address), Arrived, null, Failed));

        void Arrived(byte[] p_Bytes) => p_Loaded(BundleReader.Read(p_Address.Split('/')[^1], p_Bytes, LoaderScriptable.m_Types));

        void Failed(string p_Failure)
        {
            Log.Info(p_Address);
            p_Error?.Invoke(p_Failure);
        }
    }

    /// <summary>Fetches the manifest into <see cref="m_AssetManifest"/>, which stays unset after a failure.</summary>
    public static IEnumerable<Wait> DownloadManifest(Action<string>? p_Error)
    {
        m_AssetManifest = null;
        return DownloadAssetBundle(Utils.GetManifestAddress(), bundle => m_AssetManifest = ContentManifest.From(bundle), p_Error);
    }
}
