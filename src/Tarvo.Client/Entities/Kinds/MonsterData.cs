namespace Tarvo.Client;

public enum eMonsterClasses : sbyte
{
    Dummy = 0,
    Fighter = 1,
    Assassin = 2,
    Trashy_Trash = 3,
    Tank_Mage = 4,
    Turret = 5,
}

public enum eEliteLevel : sbyte
{
    None = 0,
    Elite_1 = 1,
    Elite_2 = 2,
    Elite_3 = 3,
    Elite_4 = 4,
    Elite_5 = 5,
}

public enum eAggresivity : byte
{
    Agressive = 0,
    Neutral = 1,
    Peon = 2,
}

/// <summary>What makes a creature cast one of its spells.</summary>
public enum SpellTrigger
{
    /// <summary>Whenever it is ready and the target is in reach.</summary>
    InCombat,

    /// <summary>Once its share of health falls under the datum.</summary>
    HealthUnder,
}

public struct SpellTemplateAndTrigger
{
    /// <summary>The spell's id.</summary>
    public uint m_SpellTemplate;
    public SpellTrigger m_SpellTriger;
    public float m_Data1;
}

public struct StatsMultiplierMonster
{
    public float m_StrengthMultiplier;
    public float m_IntellectMultiplier;
    public float m_DexterityMultiplier;
    public float m_HealthMultiplier;
    public float m_ArmorMultiplier;
}
