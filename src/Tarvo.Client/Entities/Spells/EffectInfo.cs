/*
 * Lays every view of an effect's parameters over the same bytes, so a value written through one
 * view can be read through another. Nothing in the block records which view applies; the effect's
 * type, held elsewhere, has to decide that. The order of the integers within a view is therefore
 * part of the data format: moving or inserting one shifts what the later ones read.
 */
using System.Runtime.InteropServices;

namespace Tarvo.Client;

/// <summary>The parameters of a spell effect: eleven integers, read through the view that suits the effect's type.</summary>
[StructLayout(LayoutKind.Explicit)]
public struct EffectInfo
{
    /// <summary>
    /// Sharing offset 0 makes the views a union: writing 30 to m_DirectHeal.m_PercentMaxHealth, a
    /// second integer, also sets m_Projectile.m_Speed and m_RawData.m_Data1 to 30. Views can hold
    /// plain values only, since the runtime refuses to load a type in which a reference overlaps an
    /// integer.
    /// </summary>
    [FieldOffset(0)] public EffectDirectDamage m_DirectDamage;
    [FieldOffset(0)] public EffectDirectHeal m_DirectHeal;
    [FieldOffset(0)] public EffectSummon m_Summon;
    [FieldOffset(0)] public EffectCastSpell m_CastSpell;
    [FieldOffset(0)] public EffectProjectile m_Projectile;
    [FieldOffset(0)] public EffectRemoveAura m_RemoveAura;
    [FieldOffset(0)] public EffectAddAura m_AddAura;
    [FieldOffset(0)] public EffectTeleport m_Teleport;
    [FieldOffset(0)] public EffectKnockBack m_KnockBack;
    [FieldOffset(0)] public EffectRegenMana m_RegenMana;
    [FieldOffset(0)] public EffectInterpellation m_Interpellation;
    [FieldOffset(0)] public EffectChangeSkin m_ChangeSkin;
    [FieldOffset(0)] public EffectLearnTitle m_LearnTitle;
    [FieldOffset(0)] public EffectTaunt m_Taunt;
    [FieldOffset(0)] public EffectRawData m_RawData;

    /// <summary>Whether the aura that the effect adds acts at intervals.</summary>
    public readonly bool IsPeriodic => m_AddAura.m_AuraType is (int)eAuraType.AuraPhysicalDoT or (int)eAuraType.AuraMagicalDoT
        or (int)eAuraType.AuraHoT or (int)eAuraType.AuraPeriodicTriggerSpell or (int)eAuraType.AuraPeriodicDrainMana;
}

public struct EffectDirectDamage
{
    public int m_PhysicalDamage;
    public int m_MagicalDamage;
    public int m_PercentMaxHealth;
}

public struct EffectDirectHeal
{
    public int m_Heal;
    public int m_PercentMaxHealth;
    public int m_AffectedByStats;
}

public struct EffectSummon
{
    public int m_SummonId;
    public int m_Duration;
    public int m_Type;
}

public struct EffectCastSpell
{
    public int m_SpellID;
}

public struct EffectProjectile
{
    public int m_TriggerSpellId;
    public int m_Speed;
    public int m_RangeIfNoTarget;
}

public struct EffectRemoveAura
{
    public int m_SpellID;
    public int m_EffectIndex;
    public int m_OnlySelfCasted;
}

public struct EffectAddAura
{
    /// <summary>
    /// The first integer of the block, and the one IsPeriodic tests, so that answer has a meaning
    /// only for an effect that adds an aura.
    /// </summary>
    public int m_AuraType;

    /// <summary>In milliseconds.</summary>
    public int m_Duration;
    /// <summary>
    /// Begins at byte 8, after two integers, and so overlays the raw view from m_Data2 on.
    /// </summary>
    public SpellAuraInfo m_AuraInfo;

    /// <summary>In seconds.</summary>
    public readonly float Duration => m_Duration / 1000f;
}

public struct EffectTeleport
{
    public int m_CastAtArrival;
}

public struct EffectKnockBack
{
    public int m_Distance;
}

public struct EffectRegenMana
{
    public int m_BaseAmount;
}

public struct EffectInterpellation
{
    public int m_InterpellationId;
}

public struct EffectChangeSkin
{
    public int m_SkinId;
}

public struct EffectLearnTitle
{
    public int m_TitleId;
}

public struct EffectTaunt
{
    public int m_PctTotalDamage;
}

/// <summary>
/// Names the block integer by integer, from m_Data0 at byte 0 to m_Data10 at byte 40, 44 bytes in
/// all. Copying through this view carries nothing that another view keeps beyond them.
/// </summary>
public struct EffectRawData
{
    public int m_Data0;
    public int m_Data1;
    public int m_Data2;
    public int m_Data3;
    public int m_Data4;
    public int m_Data5;
    public int m_Data6;
    public int m_Data7;
    public int m_Data8;
    public int m_Data9;
    public int m_Data10;
}
