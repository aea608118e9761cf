/*
 * Reads an entity's combat figures from m_Caracteristics, where the weapon flags pick between two
 * stored values. The base getters ignore their level argument, so a figure changes with the level
 * only in a kind that overrides the getter. Nothing here computes or caches, and a new value in
 * m_Caracteristics shows at the next call.
 */
namespace Tarvo.Client;

// The level argument is for kinds whose numbers grow with the player who faces them.
public abstract partial class Entity
{
    /// <summary>Not synchronised: only the local player is sent its own.</summary>
    [Transient] public Caracteristics m_Caracteristics;

    /// <summary>
    /// Ignores the reference level, unlike Monster's override: with m_Level 5 and m_ScaleLevelMax
    /// 10, references of 3, 8 and 12 give 5, 8 and 10.
    /// </summary>
    public virtual byte GetLevelScale(byte p_LevelRef) => m_Level;

    public virtual float GetDexterity(byte p_LevelScale, bool p_WithBow) => m_Caracteristics.m_Dexterity;

    public virtual float GetStrength(byte p_LevelScale) => m_Caracteristics.m_Strength;

    public virtual float GetIntelligence(byte p_LevelScale) => m_Caracteristics.m_Intellect;

    public virtual float GetStamina(byte p_LevelScale) => m_Caracteristics.m_Stamina;

    public virtual float GetArmor(byte p_LevelScale) => m_Caracteristics.m_Armor;

    public virtual float GetCriticalChance(byte p_LevelScale, bool p_WithBow) =>
        p_WithBow ? m_Caracteristics.m_CritWithBow : m_Caracteristics.m_Crit;

    public virtual float GetStrMod(byte p_LevelScale, bool p_WithSword) =>
        p_WithSword ? m_Caracteristics.m_StrengthModifierWithSword : m_Caracteristics.m_StrengthModifier;

    public virtual float GetIntMod(byte p_LevelScale, bool p_WithStaff) =>
        p_WithStaff ? m_Caracteristics.m_IntellectModifierWithStaff : m_Caracteristics.m_IntellectModifier;

    public virtual float GetArmorReduction(byte p_LevelScale) => m_Caracteristics.m_ArmorReduction;

    public float GetTotalDamageReductionPct() => 0;
}
