using System.Runtime.InteropServices;

namespace Tarvo.Client;

/// <summary>An aura's type-specific data: six words seen through four overlapping views.</summary>
[WireRecord]
[StructLayout(LayoutKind.Explicit)]
public partial struct SpellAuraInfo
{
    [FieldOffset(0)] public AuraOverTime m_OverTime;
    [FieldOffset(0)] public AuraModifier m_Modifier;
    [FieldOffset(0)] public AuraTriggerSpellFromHP m_TriggerSpellFromHP;
    [FieldOffset(0)] public TriggerSpellFromDamage m_TriggerSpellFromDamage;
}

/// <summary>An amount dealt at every tick.</summary>
[WireRecord]
public partial struct AuraOverTime
{
    /// <summary>In milliseconds.</summary>
    public int m_TickInterval;
    public int m_Amount;

    /// <summary>In seconds.</summary>
    public readonly float TickInterval => m_TickInterval / 1000f;
}

/// <summary>A change by a percentage.</summary>
[WireRecord]
public partial struct AuraModifier
{
    public int BaseAmount;
}

/// <summary>A spell cast when health crosses a bound.</summary>
[WireRecord]
public partial struct AuraTriggerSpellFromHP
{
    public int TriggerSpellId;
    public int WhenHPUnder;
    public int WhenHPOver;
}

/// <summary>A spell cast in answer to damage.</summary>
[WireRecord]
public partial struct TriggerSpellFromDamage
{
    public int TriggerSpellId;
    public int Probability;
    public int DamageNeededPct;
    public int OverTime;
    public int Period;
    public int TriggerOnSelf;
}
