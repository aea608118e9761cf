namespace Tarvo.Client;

// How a player starts and ends, on a server, on any client and on its owner's.
public partial class Player
{
    /// <summary>The child whose circle keeps the zones around the local player loaded.</summary>
    public SceneObject? m_EnvironementLoadingCollider;

    /// <summary>The arrow that shows the local player which way it faces.</summary>
    public ObjectTemplate? m_IndicatorPlayerPrefab;

    public ushort m_ShortCutMenuSize = 11;

    /// <summary>The entries of the short-cut menu.</summary>
    [Transient] public ShortCut[] m_ShortCut = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        m_RespawnTimeEnd = (float)Net.Time;
        Utils.InvokeMany(typeof(Player), this, "Awake_");
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Utils.InvokeMany(typeof(Player), this, "Start_");
    }

    protected override void OnServerStart()
    {
        base.OnServerStart();
        m_EnvironementLoadingCollider?.Destroy();

        // Regeneration is the server's rule: one of its own components answers.
        Every(1, 1, () => Object.Send("Recover"));
        m_OnlinePlayers[m_Id] = this;
        m_Faction = (uint)eFaction.Ally;
        Utils.InvokeMany(typeof(Player), this, "OnStartServer_");
    }

    protected override void OnClientStart()
    {
        if (Utils.ClientLocalPlayer() is { } local && local != this)
        {
            StopSettingOffTriggers();
        }

        Run(RefreshImageOfPlayer(0));
        m_Skills.Changed += OnSkillsChanged;
        m_VisualEquipmentItem.Changed += OnVisualEquipmentItemChanged;
        m_Recipes.Changed += OnRecipesChanged;
        m_OnlinePlayers[m_Id] = this;
        m_ShortCut = [.. Enumerable.Range(0, m_ShortCutMenuSize).Select(index => new ShortCut { m_Id = (uint)index })];
        base.OnClientStart();
        UpdateFullName();
        UpdateGuildOverlay();
        UpdateNameOverlayColorAndBarCanvas();

        // After a change of map, the members of a party arrive one by one.
        if (Utils.ClientLocalPlayer() is { } viewer)
        {
            UIUtils.m_UIMap?.FollowParty(viewer);
        }
    }

    protected override void OnLocalPlayerStart()
    {
        base.OnLocalPlayerStart();
        NetworkMap.m_SwitchingServer = false;
        CameraMMO2D.Watch(Object);
        BindHud();
        RedrawItemWindows();
        ForgetOthersGuild();

        // Those who arrived first had nobody to be friend or foe of.
        RecolourNames(m_OnlinePlayers.Keys);
        UIUtils.m_UIMap?.StartOn(this, (ushort)NetworkManagerMMO.m_MapID);
        CallCmdLocalPlayerIsInit();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (IsLocalPlayer)
        {
            DestroyIndicator();
        }

        // A newer object of the same character may already have taken the entry.
        if (m_OnlinePlayers.GetValueOrDefault(m_Id) == this)
        {
            m_OnlinePlayers.Remove(m_Id);
        }
    }

    /// <summary>Only the local player loads zones and sets off triggers.</summary>
    private void StopSettingOffTriggers()
    {
        // Removal waits for the end of the frame, which is after a step of the physics.
        m_EnvironementLoadingCollider?.Active = false;
        m_EnvironementLoadingCollider?.Destroy();
        Get<Body>()?.Enabled = false;
        Get<Body>()?.Remove();
    }

    private void OnSkillsChanged(ListChange p_Change, int p_Index, Skill p_Skill)
    {
        if (Net.RequireClient("System.Void Player::OnSkillsChanged(ListChange,System.Int32,Skill)")
            && p_Change == ListChange.Add && IsLocalPlayer)
        {
            UIUtils.m_SkillsPanel?.RefreshSpells();
        }
    }

    private void OnRecipesChanged(ListChange p_Change, int p_Index, Recipe p_Recipe)
    {
        if (Net.RequireClient("System.Void Player::OnRecipesChanged(ListChange,System.Int32,Recipe)")
            && p_Change == ListChange.Add && IsLocalPlayer)
        {
            UIUtils.m_CraftPanel?.RefreshRecipes();
        }
    }
}
