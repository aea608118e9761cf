namespace Tarvo.Client;

// What a map server's rules read from the template and keep for each monster. A client reads none of it.
public partial class Monster
{
    public static readonly List<Monster> s_SpawnedMonsterFromDB = [];

    /// <summary>Events that wait for the server's state machine.</summary>
    public readonly HashSet<string> m_CmdEvents = [];

    public eMonsterClasses m_Class;
    public eAggresivity m_Aggresivity;
    public bool m_CanAggro = true;
    public StatsMultiplierMonster m_StatsMultiplier;
    public Waypoints? _m_Waypoints;
    [Transient] public DateTime m_TimeToDie;

    /// <summary>-1 for no limit.</summary>
    public int m_LifeTimeInSeconds = -1;
    public SpellTemplateAndTrigger[] m_SpellsTemplates = [];
    public float moveProbability = 0.1f;
    public float moveDistance = 3;
    public float followDistance = 5;
    public NavMeshObstacle2D? m_NavMeshObstacle;
    public float deathTime = 30;
    public float m_DeathTimeEnd;
    public bool respawn = true;
    public float m_RespawnTime = 10;
    public float m_RespawnTimeEnd;
    public float m_HiddenTimer;
    public double m_CombatTimer;
    public Vector2 startPosition;
    [Transient] public List<Player>? m_ListInteractPlayers;
    public int lastSkill = -1;

    /// <summary>The patrol round, while its object is active.</summary>
    public Waypoints? m_Waypoints => _m_Waypoints.OrNull() is { Object.Active: true } waypoints ? waypoints : null;

    public override void InterruptSpell() => m_CmdEvents.Add("InterruptSpell");

    public override void EnterInCombat() => m_CmdEvents.Add("EnterInCombat");

    public override void OutOfCombat() => m_CmdEvents.Add("OutOfCombat");

    private void OnAggro_Example(Entity p_Entity) => Net.RequireServer("System.Void Monster::OnAggro_Example(Entity)");

    private void OnDeath_Example() => Net.RequireServer("System.Void Monster::OnDeath_Example()");
}
