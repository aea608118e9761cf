namespace Tarvo.Client;

/// <summary>The start-up of the map-test mode: the manifest, and the data that drawing a character takes.</summary>
public sealed class LoaderAndUpdaterTesting : Component
{
    private static readonly DataLoader[] m_NotNeeded =
        [ClientScriptablePortrait.LoadScriptable, ClientScriptableString.LoadScriptableString];

    /// <summary>Null until the start-up is through, and after it when it failed.</summary>
    [Transient] public MapTestKit? m_Kit;

    public IEnumerable<Wait> StartLoadAssets(Action<string> p_Error)
    {
        yield return Wait.For(LoaderAndUpdater.DownloadManifest(p_Error));
        if (LoaderAndUpdater.m_AssetManifest is not null)
        {
            yield return Wait.For(LoadAssets());
            yield return Wait.For(
                LoaderScriptable.LoadEach<MapTestKit>(this, MapTestKit.Bundle, kit => m_Kit = kit, null, p_Error));
        }
    }

    public IEnumerable<Wait> LoadAssets()
    {
        foreach (var loader in LoaderAndUpdater.m_DataLoaders.Except(m_NotNeeded))
        {
            yield return Wait.For(loader(this, null, null));
        }

        Stage.Find<NetworkManagerMMO>()?.FillSpawnableList();
    }
}
