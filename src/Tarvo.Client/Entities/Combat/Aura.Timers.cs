namespace Tarvo.Client;

public partial struct Aura
{
    public readonly float DurationRemaining() => Math.Max(m_DurationEnd - (float)Net.Time, 0);

    /// <summary>1 at the start and 0 at the end; not clamped.</summary>
    public readonly float DurationRemainingPct() => 1 - ((float)Net.Time - m_DurationBegin) / (m_DurationEnd - m_DurationBegin);

    public readonly float NextTickRemaining() => Math.Max(m_NextTick - (float)Net.Time, 0);

    public readonly Spell? GetScriptableSpell() => Spell.GetSpellTemplate(m_SpellId);

    /// <summary>Null when the spell is not loaded or has no such effect.</summary>
    public readonly SpellEffect? GetScriptableSpellEffect() =>
        GetScriptableSpell()?.m_SpellEffects.ElementAtOrDefault(m_EffectIndex);
}
