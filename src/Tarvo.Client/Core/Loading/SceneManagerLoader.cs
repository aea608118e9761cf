namespace Tarvo.Client;

/// <summary>One zone of a map.</summary>
public struct ZoneInfo
{
    public SceneManagerLoaderScene m_SceneManagerLoaderScene;
}

/// <summary>Loads and unloads the zone scenes of its map: a client as its player walks, a server all at once.</summary>
public sealed class SceneManagerLoader : Component
{
    public static SceneManagerLoader? Instance;

    public List<ZoneInfo> m_ZoneList = [];

    /// <summary>The scenes loaded since this manager was made, its own included.</summary>
    public readonly List<string> m_LoadedScene = [];
    public readonly List<string> m_LoadingScene = [];
    public readonly List<string> m_UnLoadingScene = [];

    /// <summary>Zones whose last load failed. Walking in again tries once more.</summary>
    public readonly List<string> m_FailedScene = [];

    // A server tells the lobby once, when the last of its zones is in.
    private bool m_AnnouncedReady;

    // The loads that have not yet come back, so that one that fails is not waited for.
    private readonly Dictionary<string, SceneRequest> m_Requests = [];

    /// <summary>A zone load is still on its way.</summary>
    public bool IsLoadingAnyZone => m_Requests.Values.Any(request => !request.IsDone);

    /// <summary>The zone is in, or there is no waiting for it: its load failed.</summary>
    public bool HasSettled(string p_Name) =>
        m_LoadedScene.Contains(p_Name) || m_FailedScene.Contains(p_Name) || Utils.IsSceneOpen(p_Name);

    /// <summary>Fetches a scene bundle into the cache without opening it. Its dependencies are opened, and stay so.</summary>
    public static IEnumerable<Wait> DownloadScene(
        Component p_Host, string p_Bundle, Action<float>? p_Progress, Action<string>? p_Error)
    {
        if (p_Bundle.Split('/')[0] == "mobile")
        {
            yield break;
        }

        foreach (var dependency in LoaderScriptable.DependenciesOf(p_Bundle))
        {
            Log.Info("Load Dependencie");
            if (!LoaderScriptable.IsOpen(dependency))
            {
                yield return Wait.For(LoaderScriptable.DownloadAssetBundle(p_Host, dependency, null, null, p_Error));
            }
        }

        Log.Info($"Download from CDN {p_Bundle} {Utils.GetBundleAddress(p_Bundle)}");
        yield return Wait.For(LoaderScriptable.Fetch(p_Bundle, null, p_Progress, p_Error));
    }

    public void LoadScene(string p_Name)
    {
        if (m_LoadedScene.Contains(p_Name) || m_LoadingScene.Contains(p_Name))
        {
            return;
        }

        m_LoadingScene.Add(p_Name);
        m_FailedScene.Remove(p_Name);
        if (!Utils.IsSceneOpen(p_Name))
        {
            Log.Info("LoadAsync scene : " + p_Name);
            m_Requests[p_Name] = Stage.Load(p_Name, SceneLoadMode.Additive);
        }
    }

    public void UnLoadScene(string p_Name)
    {
        if (m_LoadedScene.Contains(p_Name) && !m_UnLoadingScene.Contains(p_Name))
        {
            m_UnLoadingScene.Add(p_Name);
            Stage.Unload(p_Name);
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        if (Utils.IsServer())
        {
            m_ZoneList.ForEach(zone => LoadScene(zone.m_SceneManagerLoaderScene.m_SceneName));
        }

        Stage.SceneLoaded += OnSceneLoaded;
        Stage.SceneUnloaded += OnSceneUnloaded;
    }

    protected override void Update()
    {
        if (m_Requests.Count == 0)
        {
            return;
        }

        foreach (var (name, request) in m_Requests.Where(pending => pending.Value.IsDone).ToArray())
        {
            m_Requests.Remove(name);

            // The load has logged why. Out of the loading list, so that walking in again tries once more.
            if (request.Failed)
            {
                m_LoadingScene.Remove(name);
                m_FailedScene.Add(name);
            }
        }
    }

    protected override void OnDestroy()
    {
        Stage.SceneLoaded -= OnSceneLoaded;
        Stage.SceneUnloaded -= OnSceneUnloaded;
    }

    private void OnSceneLoaded(Scene p_Scene, SceneLoadMode p_Mode)
    {
        if (m_LoadedScene.Contains(p_Scene.Name))
        {
            return;
        }

        m_LoadedScene.Add(p_Scene.Name);
        m_LoadingScene.Remove(p_Scene.Name);
        m_Requests.Remove(p_Scene.Name);
        if (Utils.IsServer() && !m_AnnouncedReady
            && m_ZoneList.All(zone => m_LoadedScene.Contains(zone.m_SceneManagerLoaderScene.m_SceneName)))
        {
            m_AnnouncedReady = true;
            LobbyConnector.singleton?.Send(new ServerIsReady());
        }
    }

    private void OnSceneUnloaded(Scene p_Scene)
    {
        m_UnLoadingScene.Remove(p_Scene.Name);
        m_LoadedScene.Remove(p_Scene.Name);
    }
}
