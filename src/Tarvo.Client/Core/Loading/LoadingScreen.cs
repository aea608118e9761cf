namespace Tarvo.Client;

/// <summary>Covers the screen while the scene changes, until the map and the zones that it asked for are in.</summary>
public sealed class LoadingScreen : UIView
{
    /// <summary>A scene change is in progress.</summary>
    public static bool m_LoadingScene;

    private static readonly eMenuType[] m_MenusOfEveryScene =
    [
        eMenuType.Skills, eMenuType.Quests, eMenuType.Friends, eMenuType.Guild, eMenuType.Map, eMenuType.BugReport,
        eMenuType.Option, eMenuType.Help,
    ];

    public Widget m_Panel = null!;

    private SceneManagerLoader? m_CurrentSceneManager;
    private Routine? m_Coroutine;

    // The map is in and has zones: the screen lifts once the zones around the player have arrived or failed.
    private bool m_AwaitsZones;

    public static void OnLoadingScene() => SetLoading(true);

    public static void ResetLoadingScene() => SetLoading(false);

    /// <summary>Shows the screen for that long, in place of an earlier countdown.</summary>
    public void PrintLoadingScreen(float p_Seconds)
    {
        m_Coroutine?.Stop();
        m_Coroutine = After(p_Seconds, ResetLoadingScene);
        m_Panel.Visible = true;
    }

    protected override Widget Build() =>
        m_Panel = LoadingBackdrop.Behind(Label(eClientStrings.LoadingAssets, Theme.Title).Centered()).Hidden();

    protected override void OnCreate()
    {
        if (!Utils.IsServer())
        {
            Stage.SceneLoaded += OnSceneLoaded;
            Stage.ActiveSceneChanged += OnActiveSceneChanged;
        }
    }

    protected override void Update()
    {
        if (m_AwaitsZones && ZonesHaveSettled())
        {
            Lift();
        }
    }

    private static void SetLoading(bool p_Loading)
    {
        m_LoadingScene = p_Loading;
        if (UIUtils.m_LoadingScreen is { } screen)
        {
            screen.m_AwaitsZones = false;
            screen.m_Panel.Visible = p_Loading;
        }
    }

    private void Lift()
    {
        m_AwaitsZones = false;
        m_LoadingScene = false;
        m_Panel.Visible = false;
    }

    private bool ZonesHaveSettled()
    {
        if (m_CurrentSceneManager.OrNull() is not { } zones)
        {
            return true;
        }

        if (zones.IsLoadingAnyZone)
        {
            return false;
        }

        // Without a player of the network, as in the map test, what was asked for is what is waited for.
        if (Utils.ClientLocalPlayer() is not { } player)
        {
            return zones.m_LoadedScene.Count > 1 || zones.m_FailedScene.Count > 0;
        }

        // The zones that hold the player are asked for here too, so that the wait ends even if no trigger speaks.
        var settled = true;
        foreach (var zone in zones.m_ZoneList)
        {
            if (zone.m_SceneManagerLoaderScene is { m_Collider: { } area, m_SceneName: var name }
                && area.Contains(player.Object.Position) && !zones.HasSettled(name))
            {
                zones.LoadScene(name);
                settled = false;
            }
        }

        return settled;
    }

    private void OnActiveSceneChanged(Scene p_Scene)
    {
        UIUtils.m_UITopIndicatorGeneric?.Hide();
        m_Panel.Visible = true;
    }

    private void OnSceneLoaded(Scene p_Scene, SceneLoadMode p_Mode)
    {
        Array.ForEach(m_MenusOfEveryScene, menu => Utils.m_MenuEnable[menu] = true);
        Utils.m_MenuEnable[eMenuType.Craft] = false;
        Stage.Find<TutoScript>()?.OnSceneChanged();
        if (p_Mode == SceneLoadMode.Single)
        {
            m_CurrentSceneManager = Stage.Find<SceneManagerLoader>();
        }

        if (m_CurrentSceneManager is not { m_ZoneList.Count: > 0 })
        {
            Lift();
        }
        else if (p_Mode == SceneLoadMode.Single)
        {
            m_AwaitsZones = m_Panel.Visible;
        }
    }
}
