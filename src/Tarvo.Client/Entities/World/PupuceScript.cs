namespace Tarvo.Client;

/// <summary>The swamp boss. A client shows its phase; the rest serves the server.</summary>
public sealed partial class PupuceScript : NetworkBehaviourNonAlloc
{
    public readonly List<Entity> m_SpitCollider = [];
    public readonly List<Entity> m_SwipCollider = [];
    public readonly List<Entity> m_BitCollider = [];
    public readonly List<Entity> m_TentacleCollider = [];
    public readonly List<Entity> m_VomitCollider = [];
    public readonly List<Entity> m_TentacleList = [];

    public Entity? m_Entity;
    public Monster? m_Monster;
    public ObjectTemplate? m_Tentacle;
    public ObjectTemplate? m_Vomit;
    public NavMeshObstacle2D[] m_Obstacles2D = [];
    public AreaTrigger? m_CurrentVomit;
    public SwampDungeonScript? m_DungeonScript;

    // No phase has this number, so the first fixed step always shows one.
    private byte m_OldStep = 99;

    [Synced] public partial byte m_Step { get; set; }

    protected override void OnCreate()
    {
        m_DungeonScript = Stage.Find<SwampDungeonScript>();
        m_Entity = Get<Entity>();
        m_Monster = Get<Monster>();
        m_Step = 0;
        m_Monster?.m_HealthRecovery = false;
    }

    protected override void FixedUpdate()
    {
        if (!Utils.IsServer() && m_Step != m_OldStep)
        {
            m_Entity?.animator?.SetInt("PHASE", m_Step);
            m_OldStep = m_Step;
        }
    }
}

/// <summary>The reach of one of the boss's attacks.</summary>
public sealed class PupuceSpellCollider : Component
{
    public PupuceScript? m_Pupuce;
    public uint m_SpellID;
}
