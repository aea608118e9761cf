namespace Tarvo.Client;

/// <summary>
/// What the two tutorial scripts share: a run's beginning and end, the kinds of step, and the steps that are the same in both.
/// It only guides; the map server gives the items, the quests and the way out.
/// </summary>
public abstract partial class TutoScript : Component
{
    public const string SceneName = "Map0";

    private static readonly eMenuType[] m_GatedMenus =
    [
        eMenuType.Skills, eMenuType.Quests, eMenuType.Friends, eMenuType.Guild, eMenuType.Map, eMenuType.BugReport,
        eMenuType.Craft, eMenuType.Option, eMenuType.Help,
    ];

    [Transient] public Player? m_Player;
    public GossipTextStructList m_TextTitle, m_TextWelcome, m_TextBag, m_TextOptions, m_TextCombat, m_TextLoot, m_TextLootFinish;
    public GossipTextStructList m_TextSkill, m_TextTP, m_TextQuest, m_TextQuestMenu, m_TextQuestFinish, m_TextBelt;
    public GossipTextStructList m_TextBeltFinish, m_TextCongrats;
    [Transient] public bool m_PlayerHasBeenInit;

    /// <summary>What this script means by each highlight id.</summary>
    [Transient] public TutoUIPart[] m_Parts = [];

    private readonly Dictionary<eMenuType, bool> m_Gates = [];
    private readonly HashSet<Widget> m_Switched = [];

    /// <summary>The script that is being played. There is never a second.</summary>
    public static TutoScript? Running { get; private set; }

    protected static TutoUIManager Highlights => UIUtils.m_TutoUIManager!;

    private bool HasLostPlayer => m_PlayerHasBeenInit && (!m_Player.IsAlive() || m_Player != Utils.ClientLocalPlayer());

    public void OnSceneChanged()
    {
        if (!Utils.IsSceneOpen(SceneName))
        {
            EndRun();
        }
        else if (Running != this || HasLostPlayer)
        {
            StartTuto();
        }
        else
        {
            // Each load opens the menus.
            foreach (var (menu, enabled) in m_Gates)
            {
                Utils.m_MenuEnable[menu] = enabled;
            }
        }
    }

    /// <summary>Begins with the first popup, in place of any run that is under way.</summary>
    public void StartTuto()
    {
        if (Running != this)
        {
            Running?.Disable();
        }
        EndRun();
        Running = this;
        Object.Active = true;
        Highlights.AddTutoUIParts(m_Parts);
        SetMenus(false, m_GatedMenus);
        OnRunStarted();

        // The popup does not stay open without a player.
        Poll(FindPlayer, () => Popup(m_TextWelcome, Step2));
    }

    public virtual void Disable()
    {
        EndRun();
        Object.Active = false;
    }

    protected abstract void OnRunStarted();

    protected abstract void OnRunEnded();

    // The server's call may come after the last scene has loaded.
    protected override void OnEnable()
    {
        if (Running != this && Utils.IsSceneOpen(SceneName))
        {
            StartTuto();
        }
    }

    protected override void Update()
    {
        if (HasLostPlayer)
        {
            Disable();
        }
        else if (m_Guide != null)
        {
            Highlights.PointAt(IsDragging() ? m_Guide.Target() : m_Guide.Source());
        }
    }

    protected void SetMenus(bool p_Enabled, params ReadOnlySpan<eMenuType> p_Menus)
    {
        foreach (var menu in p_Menus)
        {
            Utils.m_MenuEnable[menu] = m_Gates[menu] = p_Enabled;
        }
        UIUtils.m_Menu?.m_SideMenu.UpdateEnableButtons();
    }

    /// <summary>Until a later step shows them, or the run ends.</summary>
    protected void Hide(params ReadOnlySpan<Widget?> p_Widgets) => SetShown(false, p_Widgets);

    protected void Show(params ReadOnlySpan<Widget?> p_Widgets) => SetShown(true, p_Widgets);

    private void SetShown(bool p_Shown, ReadOnlySpan<Widget?> p_Widgets)
    {
        foreach (var widget in p_Widgets)
        {
            if (widget != null)
            {
                widget.Visible = p_Shown;
                m_Switched.Add(widget);
            }
        }
    }

    private bool FindPlayer()
    {
        m_Player = Utils.ClientLocalPlayer();
        m_Player?.m_QuestsInProgress.Changed += NoteQuestProgress;
        return m_PlayerHasBeenInit = m_Player != null;
    }

    /// <summary>Leaves the interface as it is outside the tutorial.</summary>
    private void EndRun()
    {
        if (Running != this)
        {
            return;
        }

        Running = null;
        DropStep();
        Highlights.Clear();
        Show([.. m_Switched]);
        SetMenus(true, [eMenuType.Bag, .. m_GatedMenus]);
        SetMenus(false, eMenuType.Craft);
        m_Player?.m_QuestsInProgress.Changed -= NoteQuestProgress;
        (m_Player, m_PlayerHasBeenInit, m_ObjectiveWasDone) = (null, false, false);
        OnRunEnded();
    }
}
