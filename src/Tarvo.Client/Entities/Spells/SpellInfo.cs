/*
 * Holds spells and their effects as plain data, without checking the values. SpellEffectInfo keeps
 * its parameters as an EffectInfo with typed views, while ScriptableSpellEffect keeps the same
 * block as bare integers.
 */
namespace Tarvo.Client;

/// <summary>A spell as a game server describes it.</summary>
public sealed class SpellInfo
{
    public uint Id;
    public string NameSpell = "";
    public uint ApplyTime;
    public uint CastTime;
    public uint Cooldown;
    public uint ManaCost;
    public sbyte WeaponType;
    public bool Passive;
    public bool CastableWhileMoving;
    public bool CantCastIfAuraAlreadyApply;
    public bool CantCastIfAuraAlreadyApplyByOwner;
    public string Tooltip = "";
    public List<SpellEffectInfo> Effects = [];
    public float CalculationModifier;
}

/// <summary>One effect of a <see cref="SpellInfo"/>.</summary>
public sealed class SpellEffectInfo
{
    public uint m_Id;
    public uint m_Rank;
    public uint m_TargetRange;
    public uint m_TargetTypes;
    public uint m_TargetAngle;
    public uint m_TargetRadius;
    public uint m_MaxTargetNumber;
    public uint m_SpellId;
    public uint m_Index;
    public uint m_EffectType;
    public EffectInfo m_EffectInfo;

    /// <summary>
    /// Looks only at the parameters and not at m_EffectType, so check first that the effect is an
    /// ApplyAura; for another type the same integer may be a damage or a spell id.
    /// </summary>
    public bool IsPeriodic() => m_EffectInfo.IsPeriodic;
}

/// <summary>One effect of a spell as a game server stores it.</summary>
public struct ScriptableSpellEffect
{
    public uint m_Id;
    public uint m_Rank;
    public uint m_SpellId;
    public uint m_Index;
    public uint m_TargetRangeMin;
    public uint m_TargetRangeMax;
    public uint m_TargetType;
    public uint m_TargetAngle;
    public uint m_TargetRadius;
    public uint m_MaxTargetNumber;
    public eEffectType m_EffectType;
    /// <summary>
    /// Assigned to EffectInfo.m_RawData, these integers become readable through the view that fits
    /// m_EffectType.
    /// </summary>
    public EffectRawData m_RawData;

    public readonly float TargetRangeMin => m_TargetRangeMin;
}
