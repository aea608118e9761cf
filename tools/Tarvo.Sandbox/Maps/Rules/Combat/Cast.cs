/*
 * Carries a spell from its release to its effects. Release picks one of three ways: Linger for a
 * zone that pulses, Fly for a missile, or Touch at once. The first two run as routines on the
 * caster and end in Touch as well. Touch settles whether the spell takes hold, then passes each
 * outcome to Apply, which asks AmountOf for the points of damage and healing.
 */
namespace Tarvo.Sandbox;

/// <summary>One use of a spell: how it gets from its caster to those whom it touches, and what it does to each.</summary>
public sealed record Cast(Fighter Caster, SpellKind Spell, int Rank, Entity? Target, Vector2 Point)
{
    private const ushort MissileSpeed = 16;
    private const float CriticalFactor = 1.5f;
    private const float CreatureMissChance = 0.06f;

    private MapServer Map => Caster.Map;

    private Entity Source => Caster.Entity;

    public void Release()
    {
        if (Spell.Zone is { } zone)
        {
            // The centre is fixed here, so a zone laid round the caster stays behind when the
            // caster walks on.
            Caster.Run(Linger(zone, Spell.Aim == Aim.Ground ? Point : Caster.Position));
            return;
        }

        // The list is completed before the first touch, since a touch can kill or move the caster,
        // and would otherwise change who is still to come.
        foreach (Entity target in Targets().Where(target => !target.IsDestroyed).ToList())
        {
            if (Spell.Flies)
            {
                Caster.Run(Fly(target));
            }
            else
            {
                Touch(target.Fighter);
            }
        }
    }

    /// <summary>The points of damage or healing that an outcome is worth between the caster and that fighter.</summary>
    public int AmountOf(Outcome outcome, Fighter target)
    {
        Caracteristics stats = Source.m_Caracteristics;
        float power = Spell.Line switch
        {
            eSpecType.None => Spell.IsFromItem ? 1 : Caster.Might,
            eSpecType.Sword or eSpecType.Tank => stats.m_StrengthModifier,
            eSpecType.Bow => stats.m_CalculatedDexterity,
            _ => stats.m_IntellectModifier,
        };
        float odds = Spell.IsHostile ? Caster.Factor(eAuraType.AuraModDamagePctDone) * target.Exposure * EdgeOver(target) : 1;
        // Rounded at the end and never below 1: 10 points with a power of 1.2 and odds of 1.1 are
        // 13.2, so 13.
        return Math.Max(1, (int)MathF.Round(outcome.AmountAt(Rank) * power * odds));
    }

    private float EdgeOver(Fighter target) => Source is Monster && target.Entity is Player player
        ? MonsterRule.EdgeAt(Source.m_Level - player.m_Level)
        : 1;

    /// <summary>
    /// A ground spell without a zone touches its own caster, which lets a teleport leap to Point.
    /// In a cone the chosen target counts even when it is not ahead, but it must be in range. The
    /// other aims need a Target that is not null.
    /// </summary>
    private IEnumerable<Entity> Targets() => Spell.Aim switch
    {
        Aim.Ground => [Source],
        Aim.Cone => Caster.FoesWithin(Spell.Range + Source.collider!.Radius).Where(foe => foe == Target || IsAhead(foe)),
        _ => [Target!],
    };

    /// <summary>
    /// The dot product of two unit vectors is the cosine of their angle: 1 straight ahead, 0 at
    /// right angles. A larger value means a smaller angle, hence &gt;= against half the cone.
    /// </summary>
    private bool IsAhead(Entity foe) =>
        Vector2.Dot(Vector2.Normalize(foe.Object.Position - Caster.Position), Vector2.Normalize(Point - Caster.Position))
        >= MathF.Cos(float.DegreesToRadians(SpellKind.ConeDegrees / 2));

    private IEnumerable<Wait> Fly(Entity target)
    {
        Projectile missile = Map.Spawn<Projectile>(TemplateKey.OfProjectile((uint)Spell.Element), Source.Centre(), made =>
            (made.caster, made.target, made._positionTarget, made.m_Speed) = (Source, target, target.Centre(), MissileSpeed));
        yield return Wait.Until(() =>
            missile.IsDestroyed || target.IsDestroyed || missile.Object.Position.IsNear(target.Centre()));
        if (!missile.IsDestroyed)
        {
            missile.Destroy();
            // Asked on arrival, as things may have changed during the flight; for a target that is
            // not a foe the missile vanishes without effect.
            if (Caster.IsFoe(target))
            {
                Touch(target.Fighter);
            }
        }
    }

    private IEnumerable<Wait> Linger(Zone zone, Vector2 centre)
    {
        AreaTrigger mark = Map.Spawn<AreaTrigger>(TemplateKey.OfAreaTrigger((uint)Spell.Id), centre);
        mark.After(zone.Seconds, () => Net.Server.Despawn(mark.Identity));
        for (int pulse = 0; pulse < zone.Pulses; pulse++)
        {
            // With a delay of 2 and three pulses, the zone strikes after 2, 3 and 4 seconds. Who
            // stands in it is looked up at each pulse, so walking out in time helps.
            yield return Wait.Seconds(pulse == 0 ? zone.Delay : 1);
            foreach (Fighter fighter in Map.Rule<CombatRule>().Fighters.ToList())
            {
                Entity other = fighter.Entity;
                bool isMeant = Spell.IsHostile ? Caster.IsFoe(other) : Caster.IsFriend(other) && other.m_Health > 0;
                if (isMeant && other.GetDistance(centre) <= zone.Radius + other.collider!.Radius)
                {
                    Touch(fighter);
                }
            }
        }
    }

    private void Touch(Fighter target)
    {
        // An insensible target turns away healing too, and costs no roll. A miss ends here, with
        // none of the outcomes applied.
        if (target.Entity.m_Insensible || (Source is Monster && Roll(CreatureMissChance)))
        {
            target.Show(Caster, target.Entity.m_Insensible ? eDamageType.Insensible : eDamageType.Miss, 0);
            return;
        }

        for (int index = 0; index < Spell.Outcomes.Length; index++)
        {
            // Asked before each outcome, as an earlier one may have killed, and no aura should
            // then land on the dead. Revive is the exception.
            if (target.Entity.m_Health > 0 || Spell.Id == SpellId.Revive)
            {
                Apply(index, target);
            }
        }

        // After the numbers, whose tint would fall on the effect too.
        target.Entity.CallRpcPlayAnimations(target.Position - Caster.Position, (uint)Spell.Id, Spell.EffectId(Rank, 0));
    }

    // Summoning and going home are other rules' business: they hear the cast.
    private void Apply(int index, Fighter target)
    {
        Outcome outcome = Spell.Outcomes[index];
        switch (outcome.Type)
        {
            // A failed roll falls to the plain case below. The factor comes after AmountOf has
            // rounded, and the cast cuts the rest: 7 * 1.5 = 10.5 gives 10.
            case eEffectType.DirectDamage when Roll(Source.m_Caracteristics.m_Crit / 100):
                target.Suffer(Caster, (int)(AmountOf(outcome, target) * CriticalFactor), eDamageType.Crit);
                break;
            case eEffectType.DirectDamage:
                target.Suffer(Caster, AmountOf(outcome, target));
                break;
            case eEffectType.DirectHeal:
                target.Mend(Caster, AmountOf(outcome, target));
                break;
            case eEffectType.RegenMana:
                target.Entity.m_Mana += (uint)outcome.Amount;
                target.Show(Caster, eDamageType.DrainMana, outcome.Amount);
                break;
            case eEffectType.ApplyAura:
                target.AddAura(this, index);
                break;
            case eEffectType.RemoveAura:
                target.Cleanse();
                break;
            case eEffectType.Taunt:
                target.Engage(Caster);
                // Brain goes for the first foe in its list that is in reach, so the caster is put
                // at the front.
                target.Get<Brain>()?.TurnOn(Source);
                Map.Spawn<OneTimeTargetSkillEffect>(TemplateKey.OfTargetEffect((uint)Spell.Id), target.Entity.Centre(), made =>
                    (made.caster, made.target) = (Source, target.Entity));
                break;
            case eEffectType.Charge:
                Leap(MathUtil.MoveTowards(target.Position, Caster.Position, target.Entity.collider!.Radius + 0.5f));
                break;
            case eEffectType.Teleport:
                Leap(Point);
                break;
        }
    }

    /// <summary>Moves the caster in a straight line, as far as the first wall.</summary>
    private void Leap(Vector2 goal) =>
        Caster.Get<Avatar>()?.Warp(NavWorld.Current.Raycast(Caster.Position, goal, out NavHit wall) ? wall.Position : goal);

    private bool Roll(float chance) => Map.Rule<CombatRule>().Dice.NextSingle() < chance;
}
