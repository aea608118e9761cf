namespace Tarvo.Client;

/// <summary>What a hit did, as its floating text shows it.</summary>
[Flags]
public enum eDamageType
{
    None = 0,
    Damage = 1,
    Heal = 2,
    Crit = 4,
    Miss = 8,
    Insensible = 16,
    Experience = 32,
    DrainMana = 64,
    Eight = 128,
}

/// <summary>One hit or heal, as a server deals it.</summary>
public struct DamageInfo(eDamageType p_DamageType, int p_Amount, uint p_SpellId)
{
    public eDamageType m_DamageType = p_DamageType;
    public uint m_SpellId = p_SpellId;
    public int m_Amount = p_Amount;
}
