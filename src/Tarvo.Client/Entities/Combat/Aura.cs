namespace Tarvo.Client;

/// <summary>The kinds of aura. The client acts only on root, stun, silence and casting while moving.</summary>
public enum eAuraType : byte
{
    AuraPhysicalDoT,
    AuraMagicalDoT,
    AuraHoT,
    AuraIncreaseStrength,
    AuraIncreaseIntellect,
    AuraIncreaseDexterity,
    AuraIncreaseStamina,
    AuraScriptEffect,
    AuraTriggerSpellFromHP,
    AuraTriggerSpellFromDamage,
    AuraModDamagePctDone,
    AuraRoot,
    AuraAllowCastWhileMoving,
    AuraModDamagePctTaken,
    AuraModHealingPctDone,
    AuraModMaxMana,
    AuraModThreatGeneration,
    AuraStun,
    AuraSilence,
    AuraPeriodicTriggerSpell,
    AuraSnare,
    AuraDummy,
    AuraChangeSkin,
    AuraPeriodicDrainMana,
    AuraXPBonus,
    AuraDopBonus,
    AuraGoldBonus,
}

/// <summary>One effect lasting on an entity. Its times are on the network clock.</summary>
[WireRecord]
public partial struct Aura
{
    public ushort m_SpellId;

    /// <summary>The index of the effect in the spell's effect list.</summary>
    public byte m_EffectIndex;

    /// <summary>An <see cref="eAuraType"/>.</summary>
    public byte m_AuraType;
    public SpellAuraInfo m_AuraInfo;
    public float m_DurationBegin;
    public float m_DurationEnd;
    public float m_NextTick;
    public uint m_CasterNetID;
    public bool m_Passive;
}
