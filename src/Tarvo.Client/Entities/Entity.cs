namespace Tarvo.Client;

/// <summary>
/// Every creature and world object that a map server spawns. The server owns all of its values; a client applies what
/// arrives, draws it and answers local questions. This part holds the links of its template, and its life.
/// </summary>
public abstract partial class Entity : NetworkBehaviourNonAlloc
{
    /// <summary>Every entity that has had its first frame and still exists, oldest first.</summary>
    public static readonly List<Entity> m_OnlineEntities = [];

    public NavMeshAgent2D? m_Agent;
    public NetworkProximityGridChecker? m_Proxchecker;
    public NetObject? m_NetIdentity;
    public CircleCollider? collider;
    public Collider? m_ClickCollider;

    /// <summary>Shown while the local player may loot this entity.</summary>
    public SceneObject? m_Glitter;
    public Animator? animator;
    public Animator? m_AnimatorSprint;
    public SpriteRenderer? m_Shadow;
    public SceneObject? m_AnchorSpellHitVisual;
    public SceneObject? m_AnchorProjectileLaunch;
    public AudioSource? m_GeneralAudio;
    public int m_SortingOrder;
    public Sprite? m_Portrait;
    public ObjectTemplate? damagePopupPrefab;
    public EntityLoot? m_EntityLoot;
    public Label? m_NameOverlay;
    public BodyPartInfo[] m_BodyPartInfo = [];
    public SubAnimation? m_AnimationIncantationAndLaunch;

    /// <summary>The dialogue of a talking entity; -1 for none.</summary>
    public int m_GossipId = -1;

    private Entity? _target;

    /// <summary>Never an entity that has gone.</summary>
    [Transient]
    public Entity? target
    {
        get => _target.OrNull();
        set => _target = value.OrNull();
    }

    [Transient]
    public int sortingOrder
    {
        get => m_SortingOrder;
        set => m_SortingOrder = value;
    }

    public bool IsHidden() => m_Proxchecker is { forceHidden: true };

    public float VisRange() => NetworkProximityGridChecker.visRange;

    public bool IsInWorld() => Object.Active;

    /// <summary>False only on a server, for an entity that nobody sees. A hidden one still counts down to its return.</summary>
    public virtual bool IsWorthUpdating()
    {
        if (m_NetIdentity is null)
        {
            Log.Warning("Warning : NetIdentity is null for " + name);
            return false;
        }

        return m_NetIdentity.Observers is not { Count: 0 } || IsHidden();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_NetIdentity ??= Object.Get<NetObject>();
    }

    protected override void OnServerStart() => WatchAuras();

    protected override void OnClientStart()
    {
        m_EntityLoot = Object.Get<EntityLoot>();
        SetPortrait();
        if (m_EntityLoot is not null)
        {
            m_EntityLoot.m_Entity = this;
        }

        WatchAuras();
        UpdateBars();
        ShowBarsFor(state);
    }

    protected override void OnFirstFrame()
    {
        m_OnlineEntities.Add(this);
        if (!IsClient)
        {
            animator?.Enabled = false;
            m_AnimatorSprint?.Enabled = false;
        }

        m_AnchorProjectileLaunch ??= animator?.Object;
    }

    protected override void Update()
    {
        if (!IsWorthUpdating() || !IsClient)
        {
            return;
        }

        UpdateCastBar();
        UpdateClient();
        if (m_Shadow is not null && m_Shadow.Enabled != m_Health > 0)
        {
            m_Shadow.Enabled = m_Health > 0;
        }
    }

    /// <summary>The kind's own work, each frame on a client.</summary>
    protected abstract void UpdateClient();

    protected override void OnDestroy()
    {
        m_OnlineEntities.Remove(this);
        target = null;
        base.OnDestroy();
    }
}
