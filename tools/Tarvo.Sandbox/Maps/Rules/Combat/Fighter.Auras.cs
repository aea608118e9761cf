namespace Tarvo.Sandbox;

// What lasts on a fighter. The synchronised list is all the state that there is.
public sealed partial class Fighter
{
    /// <summary>What slows and hastes make of its speed.</summary>
    public float Pace => Factor(eAuraType.AuraSnare);

    public float Factor(eAuraType type) => Entity.HasAuraType(type) ? Entity.GetTotalAuraMultiplier((uint)type) : 1;

    /// <summary>Puts an outcome of a spell on, in place of the same from an earlier cast.</summary>
    public void AddAura(Cast cast, int index)
    {
        Outcome outcome = cast.Spell.Outcomes[index];
        float now = (float)Net.Time;
        var aura = new Aura
        {
            m_SpellId = (ushort)cast.Spell.Id,
            m_EffectIndex = cast.Spell.EffectIndex(cast.Rank, index),
            m_AuraType = (byte)outcome.Aura,
            m_AuraInfo = outcome.InfoAt(cast.Rank).m_AddAura.m_AuraInfo,
            m_DurationBegin = now,
            m_DurationEnd = now + outcome.Seconds,
            m_NextTick = now + 1,
            m_CasterNetID = cast.Caster.Entity.NetId,
            m_Passive = outcome.Seconds == 0,
        };
        if (outcome.Ticks)
        {
            aura.m_AuraInfo.m_OverTime.m_Amount = cast.AmountOf(outcome, this);
        }

        RemoveAuras(other => other.m_SpellId == aura.m_SpellId && other.m_AuraType == aura.m_AuraType);
        Entity.m_AuraList.Add(aura);
    }

    public void Cleanse() => RemoveAuras(aura => OutcomeOf(aura) is { IsAffliction: true });

    private static Outcome? OutcomeOf(Aura aura) =>
        Spellbook.Find(aura.m_SpellId)?.Outcomes is { } outcomes ? outcomes[aura.m_EffectIndex % outcomes.Length] : null;

    private void RemoveAuras(Predicate<Aura> match)
    {
        while (Entity.m_AuraList.FindIndex(match) is >= 0 and var index)
        {
            Entity.m_AuraList.RemoveAt(index);
        }
    }

    private void UpdateAuras()
    {
        // A tick may kill, which empties the list.
        for (int index = 0; index < Entity.m_AuraList.Count; index++)
        {
            Aura aura = Entity.m_AuraList[index];
            if (aura.NextTickRemaining() == 0 && OutcomeOf(aura) is { Ticks: true })
            {
                Entity.m_AuraList[index] = aura with { m_NextTick = aura.m_NextTick + 1 };
                Tick(aura);
            }
        }

        // The moment of grace lets the last tick, which is due at the very end, land first.
        RemoveAuras(static aura => !aura.m_Passive && Net.Time > aura.m_DurationEnd + 0.01);
    }

    private void Tick(Aura aura)
    {
        Fighter source = Net.Server.Find(aura.m_CasterNetID)?.Get<Fighter>() ?? this;
        if ((eAuraType)aura.m_AuraType == eAuraType.AuraHoT)
        {
            Mend(source, aura.m_AuraInfo.m_OverTime.m_Amount);
        }
        else
        {
            Suffer(source, aura.m_AuraInfo.m_OverTime.m_Amount);
        }
    }
}
