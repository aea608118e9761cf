namespace Tarvo.Client;

/// <summary>The map-test mode: a character that walks the maps with no server but the content's. It outlives the maps.</summary>
public sealed class SceneTesting : Component
{
    public const string Switch = "--map-test";

    public LoaderAndUpdaterTesting m_Loader = null!;
    public UIChatTesting m_Console = null!;
    public Vector2 m_SpawnPosition;
    public string m_LastSceneLoaded = "";

    private Routine? m_Loading;

    /// <summary>The mode's start scene.</summary>
    public static SceneTemplate Scene()
    {
        var root = new SceneObject("MapTest");
        root.Add<ScreenCanvas>();
        root.Add(new SceneTesting
        {
            m_Loader = root.Add<LoaderAndUpdaterTesting>(),
            m_Console = root.AddChild("Console").Add<UIChatTesting>(),
        });
        return new SceneTemplate { Name = "MapTest", Roots = [root] };
    }

    /// <summary>Replaces the map by the one of that scene name. One that cannot be had leaves everything as it is.</summary>
    public void LoadScene(string p_Name, Vector2 p_Position)
    {
        if (m_Loader.m_Kit is not null && m_Loading is not { IsDone: false })
        {
            m_Loading = Run(FetchAndLoad(p_Name, p_Position));
        }
    }

    protected override void OnCreate() => Stage.Keep(Object);

    protected override void OnFirstFrame()
    {
        Stage.SceneLoaded += OnSceneLoaded;
        Run(Start());
    }

    private IEnumerable<Wait> Start()
    {
        yield return Wait.For(m_Loader.StartLoadAssets(m_Console.ShowError));
        if (m_Loader.m_Kit is { } kit)
        {
            Theme.Skin = kit.m_Skin;
            m_Console.AddJoystick();
            LoadScene(kit.m_FirstMap, kit.m_FirstPosition);
        }
    }

    private IEnumerable<Wait> FetchAndLoad(string p_Name, Vector2 p_Position)
    {
        var bundle = BundleNames.ScenePrefix + p_Name.ToLowerInvariant();
        if (!bundle.StartsWith(BundleNames.MapPrefix, StringComparison.Ordinal)
            || LoaderAndUpdater.m_AssetManifest?.Find(bundle) is null)
        {
            m_Console.ShowError($"There is no map \"{p_Name}\".");
            yield break;
        }

        string? failure = null;
        yield return Wait.For(SceneManagerLoader.DownloadScene(this, bundle, null, error => failure = error));
        if (failure is null)
        {
            yield return Wait.For(SceneLoader.LoadAssetScenePath(bundle, path => Stage.Load(path), error => failure = error));
        }

        if (failure is not null)
        {
            m_Console.ShowError(failure);
            yield break;
        }

        (m_SpawnPosition, m_LastSceneLoaded) = (p_Position, p_Name);
    }

    private void OnSceneLoaded(Scene p_Scene, SceneLoadMode p_Mode)
    {
        if (p_Mode != SceneLoadMode.Single || m_Loader.m_Kit is not { } kit)
        {
            return;
        }

        // A map need not have ground at the spawn position, but each has a respawn point.
        var fallback = Stage.Find<SceneSettings>()?.m_RespawnList.FirstOrDefault()?.Object.Position ?? m_SpawnPosition;
        kit.m_Character.Spawn(fallback).Get<PlayerTesting>()?.m_Agent.Warp(m_SpawnPosition, Vector2.Zero);

        // The zone triggers answer only to a networked player, and a tester wants to see the whole map anyway.
        var zones = Stage.Find<SceneManagerLoader>();
        zones?.m_ZoneList.ForEach(zone => zones.LoadScene(zone.m_SceneManagerLoaderScene.m_SceneName));
    }
}
