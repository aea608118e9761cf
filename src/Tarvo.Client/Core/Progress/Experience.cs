namespace Tarvo.Client;

/// <summary>The experience tracks: the character's own and the four professions.</summary>
public enum eExperienceType : byte
{
    Normal,
    Lumber,
    Leather,
    Herbalist,
    ArmorSmith,
    Max,
}

/// <summary>One experience track of a character.</summary>
[WireRecord]
public partial struct Experience(eExperienceType p_Type, ushort p_Level, uint p_Experience, uint p_ExperienceMax)
{
    public eExperienceType m_Type = p_Type;
    public ushort m_Level = p_Level;

    /// <summary>Earned within the current level.</summary>
    public uint m_Experience = p_Experience;

    /// <summary>Needed for the next level.</summary>
    public uint m_ExperienceMax = p_ExperienceMax;
}

/// <summary>A reward on one experience track.</summary>
[WireRecord]
public partial struct ExperienceLoot(eExperienceType p_Experience, ushort p_Value)
{
    /// <summary>An <see cref="eExperienceType"/>.</summary>
    public sbyte m_Experience = (sbyte)p_Experience;
    public ushort m_Value = p_Value;
}
