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

    private static void SetLoading(bool p_Loading)
    {
        m_LoadingScene = p_Loading;
        UIUtils.m_LoadingScreen?.m_Panel.Visible = p_Loading;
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

        // The manager hears of a scene after this screen does, so a zone that has just arrived still counts as loading.
        if (m_CurrentSceneManager is not { m_ZoneList.Count: > 0 } zones
            || (zones.m_LoadedScene.Count + zones.m_LoadingScene.Count == Stage.Scenes.Count && m_Panel.Visible))
        {
            m_LoadingScene = false;
            m_Panel.Visible = false;
        }
    }
}
