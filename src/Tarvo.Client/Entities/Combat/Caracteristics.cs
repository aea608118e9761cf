/*
 * Carries a character's base statistics together with the values computed from them, as one record
 * that UpdateToPlayer hands to the owner's client. Equality, both operators and the hash code all
 * rest on BaseStatistics, so they cannot disagree.
 */
namespace Tarvo.Client;

/// <summary>A character's computed statistics. Two are equal when the five base statistics are.</summary>
[WireRecord]
public partial struct Caracteristics : IEquatable<Caracteristics>
{
    public uint m_Strength;
    public uint m_Intellect;
    public uint m_Stamina;
    public uint m_Dexterity;
    public uint m_Armor;
    public int m_SwapColorId;
    public int m_SwapColorIndex;
    /// <summary>
    /// Outside the comparison, like the other fields below m_Armor: two records that differ only
    /// here, say 100 and 200, are equal.
    /// </summary>
    public int m_MaxHealth;
    public uint m_MaxMana;
    public float m_Crit;
    public float m_StrengthModifier;
    public float m_IntellectModifier;
    public float m_CalculatedDexterity;
    public float m_ArmorReduction;
    public float m_CritWithBow;
    public float m_StrengthModifierWithSword;
    public float m_IntellectModifierWithStaff;
    public float m_CalculatedDexterityWithBow;

    /// <summary>
    /// A base statistic added to the struct must join this tuple, or a change in it goes unnoticed
    /// by comparisons.
    /// </summary>
    private readonly (uint, uint, uint, uint, uint) BaseStatistics => (m_Strength, m_Intellect, m_Stamina, m_Dexterity, m_Armor);

    public static bool operator ==(Caracteristics p_A, Caracteristics p_B) => p_A.Equals(p_B);

    public static bool operator !=(Caracteristics p_A, Caracteristics p_B) => !p_A.Equals(p_B);

    /// <summary>On a server, tells the player's client these statistics.</summary>
    public readonly void UpdateToPlayer(Player p_Player) => p_Player.CallTargetCaracteristicsSync(p_Player.Owner, this);

    public readonly bool Equals(Caracteristics p_Other) => BaseStatistics == p_Other.BaseStatistics;

    /// <summary>
    /// Null or a value of another type gives false.
    /// </summary>
    public override readonly bool Equals(object? p_Other) => p_Other is Caracteristics other && Equals(other);

    public override readonly int GetHashCode() => BaseStatistics.GetHashCode();
}
