namespace Tarvo.Sandbox;

/// <summary>Notice: the monster is about to be spawned, and can still be given what its first observers should see.</summary>
public sealed record MonsterSpawning(Monster Monster, Camp Camp);

/// <summary>Peoples the map from its <see cref="MapPlaces"/>, and lets idle monsters stroll about their places.</summary>
public sealed class PopulationRule : MapRule
{
    private const float StrollRadius = 2;
    private const float StrollSpeed = 1.25f;
    private const float MeanSecondsBetweenStrolls = 5;

    // Seeded, so that a playthrough meets the same monsters in the same places every time.
    private readonly Random _random = new(1);
    private readonly List<Monster> _strollers = [];

    /// <summary>Late, so that the other rules are listening when the monsters spawn.</summary>
    public override int Order => 100;

    public override void Start()
    {
        foreach (Camp camp in Map.Places.Camps)
        {
            foreach (Vector2 position in camp.Positions)
            {
                Spawn(camp, position);
            }
        }

        foreach (FindSpot spot in Map.Places.Finds)
        {
            Map.Spawn<InteractableObject>(TemplateKey.OfInteractable((uint)spot.Find), spot.Position);
        }
    }

    /// <summary>One monster of a camp. It strolls if the camp has a radius, whenever it is alive and has no target.</summary>
    public Monster Spawn(Camp camp, Vector2 position) => Map.Spawn<Monster>(
        TemplateKey.OfMonster((uint)camp.Monster), position, monster =>
    {
        (monster.m_Level, monster.m_ScaleLevelMax, monster.m_EliteLevel) = (camp.Level, camp.Level, (eEliteLevel)camp.Elite);
        monster.m_Health = monster.m_MaxHealth = MonsterRule.HealthAt(camp.Level, camp.Elite);
        monster.m_Faction = (uint)(Bestiary.Of(camp.Monster).IsFriendly ? eFaction.Ally : eFaction.Enemy);
        monster.startPosition = position;
        if (camp.Radius > 0)
        {
            _strollers.Add(monster);
        }

        Map.Raise(new MonsterSpawning(monster, camp));
    });

    public override void Update()
    {
        _strollers.RemoveAll(monster => monster.IsDestroyed);
        foreach (Monster monster in _strollers)
        {
            if (monster is { _state: EntityState.Idle or EntityState.Moving, target: null, m_Agent: { } agent })
            {
                Stroll(monster, agent);
            }
        }
    }

    private void Stroll(Monster monster, NavMeshAgent2D agent)
    {
        if (!agent.hasPath && monster.IsWorthUpdating() && _random.NextSingle() < Clock.Delta / MeanSecondsBetweenStrolls)
        {
            var (sine, cosine) = MathF.SinCos(_random.NextSingle() * MathF.Tau);
            (agent.speed, agent.stoppingDistance) = (StrollSpeed, 0);
            agent.destination = monster.startPosition + new Vector2(cosine, sine) * StrollRadius * _random.NextSingle();
        }

        monster._state = agent.hasPath ? EntityState.Moving : EntityState.Idle;
    }
}
