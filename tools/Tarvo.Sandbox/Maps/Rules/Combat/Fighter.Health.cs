namespace Tarvo.Sandbox;

/// <summary>Notice: one fighter has struck another, which may not have died of it yet.</summary>
public sealed record Struck(Fighter Victim, Fighter Attacker);

/// <summary>Notice: a fighter has died.</summary>
public sealed record Fell(Fighter Victim, Entity? Killer);

// Wounds, cures and death.
public sealed partial class Fighter
{
    private const double CombatLinger = 5;

    private double _lastFought = double.NegativeInfinity;

    /// <summary>No blow takes its last point of health.</summary>
    public bool IsUndying { get; set; }

    public bool IsInCombat => Clock.Now - _lastFought < CombatLinger;

    /// <summary>Whom it last struck or was struck by, for as long as it is in combat.</summary>
    public Entity? Opponent { get => IsInCombat ? field : null; private set; }

    /// <summary>The share of a blow that gets through its armour and its auras.</summary>
    public float Exposure => (1 - Entity.m_Caracteristics.m_ArmorReduction) * Factor(eAuraType.AuraModDamagePctTaken);

    public void Suffer(Fighter attacker, int amount, eDamageType flags = eDamageType.None)
    {
        if (Entity.m_Health <= 0)
        {
            return;
        }

        if (Entity.m_Insensible)
        {
            Show(attacker, eDamageType.Insensible, 0);
            return;
        }

        Entity.m_Health = Math.Max(Entity.m_Health - amount, IsUndying ? 1 : 0);
        Show(attacker, flags | eDamageType.Damage, amount);
        Engage(attacker);
        if (Entity.m_Health == 0)
        {
            Die(attacker.Master);
        }
    }

    /// <summary>Starts a fight, with or without a wound.</summary>
    public void Engage(Fighter attacker)
    {
        _lastFought = attacker._lastFought = Clock.Now;
        (Opponent, attacker.Opponent) = (attacker.Master, Entity);
        Map.Raise(new Struck(this, attacker));
    }

    /// <summary>Gives health, also to the dead, who rise.</summary>
    public void Mend(Fighter healer, int amount)
    {
        Entity.m_Health = Math.Min(Entity.m_Health + amount, Entity.m_MaxHealth);
        Show(healer, eDamageType.Heal, amount);
    }

    public void Restore() => (Entity.m_Health, Entity.m_Mana) = (Entity.m_MaxHealth, Entity.m_MaxMana);

    /// <summary>A number over this fighter's head, for the players on both ends.</summary>
    public void Show(Fighter source, eDamageType type, int amount) =>
        Entity.SendDamagePopUp(source.Master, Entity, new DamageInfo(type, amount, 0));

    // Health is the truth, so that whoever sets it, or saves a dead character, need know nothing of this.
    private void UpdateLife()
    {
        if (Entity.m_Health <= 0 && Entity._state != EntityState.Dead)
        {
            Die(null);
        }
        else if (Entity.m_Health > 0 && Entity._state == EntityState.Dead)
        {
            Entity._state = EntityState.Idle;
        }
    }

    private void Die(Entity? killer)
    {
        Interrupt();
        RemoveAuras(aura => !aura.m_Passive);
        Halt();
        (Entity._state, _lastFought) = (EntityState.Dead, double.NegativeInfinity);
        Map.Raise(new Fell(this, killer));
    }
}
