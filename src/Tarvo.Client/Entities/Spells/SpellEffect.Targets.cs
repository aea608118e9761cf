namespace Tarvo.Client;

// Whether a cast has anything to hit. This only enables or refuses it locally; the server decides the outcome.
public partial class SpellEffect
{
    /// <summary>As a reach: no limit.</summary>
    public const float AnyDistance = -1;

    // An entity this close is in the cone wherever it stands.
    private const float TouchingDistance = 0.1f;

    private static readonly Collider[] m_CollidingsNonAlloc = new Collider[200];

    public bool HasTargetForEffectApplication(Entity p_Caster) =>
        HasTargetSelf() || IsDestEffect()
        || HasValidEntitysInRange(p_Caster, TargetRangeMin + (p_Caster.collider?.Radius ?? 0), false);

    public bool HasValidEntitysInRange(Entity p_Caster, float p_RadiusMax, bool p_WithUntargetable)
    {
        if (p_Caster.collider is null)
        {
            return false;
        }

        return Spell.GetSpellTemplate(m_SpellId) is { m_LaunchOnActiveTarget: true }
            ? IsValidEntity(p_Caster, p_Caster.target, p_WithUntargetable, p_RadiusMax)
            : GetValidEntitysInRange(p_Caster, p_RadiusMax, Spell.m_CacheEntityFound.AsSpan(0, 1), p_WithUntargetable) > 0;
    }

    /// <summary>Fills the buffer as far as it goes and gives the count. A server searches in its own way and gets 0.</summary>
    public int GetValidEntitysInRange(Entity p_Caster, float p_RadiusMax, Span<Entity?> p_NoneAlloc, bool p_WithUntargetable)
    {
        if (Utils.IsServer())
        {
            return 0;
        }

        var count = 0;
        for (var i = 0; i < Entity.m_OnlineEntities.Count && count < p_NoneAlloc.Length; i++)
        {
            if (IsValidEntity(p_Caster, Entity.m_OnlineEntities[i], p_WithUntargetable, p_RadiusMax))
            {
                p_NoneAlloc[count++] = Entity.m_OnlineEntities[i];
            }
        }

        return count;
    }

    public bool IsValidEntity(Entity? p_Caster, Entity? p_Entity, bool p_WithUntargetable, float p_MaxRadius)
    {
        if (p_Entity is null || p_Entity.m_Health < 1 || !(p_WithUntargetable || p_Entity.CanBeTarget()))
        {
            return false;
        }

        if (p_Caster is null)
        {
            return true;
        }

        if (!HasTarget(p_Caster.IsAlly(p_Entity) ? eTargetType.Ally : eTargetType.Enemy)
            || (p_Entity == p_Caster && !HasTargetSelf())
            || p_Entity.collider is null || p_Caster.collider is null)
        {
            return false;
        }

        var distance = Utils.ClosestDistance(p_Entity.collider, p_Caster.collider);
        if (p_MaxRadius != AnyDistance && distance > p_MaxRadius)
        {
            return false;
        }

        var angle = Template.m_TargetAngle;
        var hasCone = angle < 360 && m_TargetSelection != TargetSelection.Zone;
        if (hasCone && distance > TouchingDistance && !p_Caster.IsInAngle(angle, 0, p_Entity.Object.Position))
        {
            return false;
        }

        return p_Caster.target is not { } chosen || chosen == p_Entity
            || SpellVisual.GetSpellTemplate(m_SpellId) is not { m_NeedActiveTargetToLaunch: true };
    }

    /// <summary>Lays the effect's zone on the caster, fills the buffer with the entities in it and gives the count.</summary>
    public int GetTargetsForZone(Entity p_Caster, Span<Entity?> p_Targets)
    {
        var zone = m_EffectArea?.Spawn(p_Caster.Object.Position, p_Caster.Object);
        if (zone?.Get<Collider>() is not { } shape)
        {
            Log.Info("SpellEffect : ERROR, no Collider");
            zone?.Destroy();
            return 0;
        }

        var count = 0;
        foreach (var hit in m_CollidingsNonAlloc.AsSpan(0, Physics.Overlap(shape, m_CollidingsNonAlloc)))
        {
            if (count < p_Targets.Length && hit.Object.Get<Entity>() is { } entity)
            {
                p_Targets[count++] = entity;
            }
        }

        if (zone.Get<SpellEffectZoneParam>() is not { m_DepopTimer: > 0 })
        {
            zone.Destroy();
        }

        return count;
    }
}
