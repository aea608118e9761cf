namespace Tarvo.Client;

// What only a map server's rules read and call. A client leaves all of it as it starts.
public abstract partial class Entity
{
    public readonly List<Entity> m_SpawnedEntities = [];
    public float SpeedSprint = 5;
    public float SpeedWalk = 3;
    public float SpeedAdminModified;

    /// <summary>The network time at which the server removes the entity; negative for never.</summary>
    public double m_UnspawnTime = -1;
    public double m_GlobalCooldown;
    public double m_GlobalCooldownEnd;
    [Transient] public SpellCastInfo? m_CurrentSpellCastInfo;
    [Transient] public SpellCastInfo? m_NextSpellCastInfo;
    [Transient] public Queue<(double Time, DamageInfo Damage)>? m_DamageHistory;
    public bool m_Insensible;
    public bool m_HealthRecovery = true;
    public bool m_ManaRecovery = true;

    public bool EventDied() => m_Health == 0;

    public double UnspawnTimeRemaining() => Math.Max(0, m_UnspawnTime - Net.Time);

    public void CheckUnspawnTime()
    {
        if (m_UnspawnTime >= 0 && UnspawnTimeRemaining() == 0)
        {
            Despawn();
        }
    }

    /// <summary>A plain entity has no bag.</summary>
    public bool InventoryRemoveAmount(uint p_ItemId, byte p_Amount) => false;

    public bool InventoryCanAddAmount(ItemTemplate p_Item, int p_Amount) => false;

    public virtual void OnAggro(Entity p_Entity) { }

    public virtual void OnDeath() { }

    public abstract void InterruptSpell();

    public abstract void EnterInCombat();

    public abstract void OutOfCombat();

    /// <summary>Turns the entity for everybody who sees it.</summary>
    public void SetRotationToPoint(Vector2 p_Point)
    {
        if (m_Agent is not null)
        {
            m_Agent.m_Direction = DirectionOf(p_Point - m_Agent.truePosition);
            CallRpcChangeDirection(m_Agent.m_Direction);
        }
    }

    /// <summary>Shows a hit over its target, to the players on either end of it.</summary>
    public void SendDamagePopUp(Entity p_Caster, Entity p_Target, DamageInfo p_Damage)
    {
        if (!Net.RequireServer("System.Void Entity::SendDamagePopUp(Entity,Entity,DamageInfo)")
            || p_Damage.m_DamageType == eDamageType.None)
        {
            return;
        }

        if (p_Caster.PlayerConnection is { } caster)
        {
            p_Target.CallTargetShowDamagePopup(caster, p_Damage.m_DamageType, p_Damage.m_Amount);
        }

        if (p_Target != p_Caster && p_Target.PlayerConnection is { } victim)
        {
            p_Target.CallTargetShowDamagePopup(victim, p_Damage.m_DamageType, p_Damage.m_Amount);
        }
    }

    protected void Despawn() => Net.Server.Despawn(Identity);

    /// <summary>On a server, the connection whose character this is; null for everything but a player.</summary>
    private NetConnection? PlayerConnection => Owner is { } owner && owner.Player == Identity ? owner : null;

    private void DealDamageAt_Example(Entity p_Entity, int p_Amount) =>
        Net.RequireServer("System.Void Entity::DealDamageAt_Example(Entity,System.Int32)");
}
