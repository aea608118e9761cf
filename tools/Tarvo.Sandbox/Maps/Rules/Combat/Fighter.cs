namespace Tarvo.Sandbox;

/// <summary>The server's side of whoever can fight: a player, a hostile monster or a pet.</summary>
public sealed partial class Fighter(MapServer map, Entity entity) : Component
{
    private readonly CombatRule _combat = map.Rule<CombatRule>();

    public MapServer Map { get; } = map;

    public Entity Entity { get; } = entity;

    /// <summary>What a creature's amounts are multiplied by. A player's come from its characteristics.</summary>
    public float Might { get; set; } = 1;

    /// <summary>Who answers for what it does: a pet's owner, and otherwise itself.</summary>
    public Entity Master => (Entity as Pet)?.owner ?? Entity;

    public Vector2 Position => Object.Position;

    /// <summary>Monsters and pets have no quarrel with each other, and nobody harms a pet.</summary>
    public bool IsFoe(Entity? other) => other is { IsDestroyed: false, m_Health: > 0 } && (Master, other) switch
    {
        (Player player, Monster or Player) => !player.IsAlly(other) && other.Get<Fighter>() is not null,
        (Monster, Player) => other.Get<Avatar>() is { HasArrived: true },
        _ => false,
    };

    public bool IsFriend(Entity? other) => other is Player { IsDestroyed: false } && Master.IsAlly(other);

    /// <summary>The room between two bodies, as a client measures it.</summary>
    public float GapTo(Entity other) => Utils.ClosestDistance(Entity.collider!, other.collider!);

    /// <summary>The foes within a gap, nearest first.</summary>
    public IEnumerable<Entity> FoesWithin(float gap) =>
        _combat.Fighters.Select(fighter => fighter.Entity).Where(other => IsFoe(other) && GapTo(other) <= gap).OrderBy(GapTo);

    /// <summary>For a creature: casts the first of its spells that it can, or else closes in on its target.</summary>
    public void Pursue(Entity foe, IEnumerable<SpellId> spells, float speed)
    {
        Entity.target = foe;
        if (IsCasting)
        {
            return;
        }

        float gap = GapTo(foe);
        foreach (SpellKind spell in spells.Select(Spellbook.Of))
        {
            if (gap <= spell.Range - 0.5f && TryCast(spell) == Refusal.None)
            {
                Halt();
                return;
            }
        }

        WalkTo(foe.Object.Position, gap > 0.4f ? speed : 0, Entity.collider!.Radius + foe.collider!.Radius);
    }

    /// <summary>For a creature: walks as fast as its auras let it.</summary>
    public void WalkTo(Vector2 place, float speed, float stopShort = 0)
    {
        if (speed == 0 || !Entity.CanMove())
        {
            Halt();
            return;
        }

        NavMeshAgent2D agent = Entity.m_Agent!;
        (agent.speed, agent.stoppingDistance) = (speed * Pace, stopShort);
        agent.destination = place;
        Entity._state = Entity._state == EntityState.Idle ? EntityState.Moving : Entity._state;
    }

    public void Halt()
    {
        Entity.m_Agent!.ResetMovement();
        Entity._state = Entity._state == EntityState.Moving ? EntityState.Idle : Entity._state;
    }

    protected override void Update()
    {
        UpdateLife();
        UpdateAuras();
        UpdateCast();
    }
}

public static class FighterOfEntity
{
    extension(Entity entity)
    {
        /// <summary>Only on a map server, and not for a villager.</summary>
        public Fighter Fighter => entity.Get<Fighter>()!;

        /// <summary>Deals exactly that much damage, as if the attacker had.</summary>
        public void Hurt(Entity attacker, int amount) => entity.Fighter.Suffer(attacker.Fighter, amount);
    }
}
