/*
 * Describes the skill tree as lines of ranked skill slots and keeps one loaded tree in a static
 * field for later reads.
 */
namespace Tarvo.Client;

/// <summary>
/// Each value is its own bit, so categories can be combined: Sword | Tank is 1 + 16 = 17. A new one
/// needs the next free power of two, 32.
/// </summary>
[Flags]
public enum eSpecType
{
    None = 0,
    Sword = 1,
    Bow = 2,
    Orb = 4,
    Heal = 8,
    Tank = 16,
}

public struct SkillTreeSlot
{
    public ushort m_SkillId;
    public byte m_Rank;
}

/// <summary>One line of the skill tree.</summary>
public struct SkillTree
{
    public eSpecType m_Category;
    public SkillTreeSlot[] m_Skills;
}

/// <summary>The tree on which talent points are spent.</summary>
public sealed class ScriptableSkillsTree : Asset
{
    /// <summary>
    /// Null until the load callback runs. It holds a single tree, so a further asset would replace
    /// it, not add to it.
    /// </summary>
    public static ScriptableSkillsTree? m_Cache;

    public SkillTree[] m_SkillTree = [];

    public static IEnumerable<Wait> LoadScriptable(Component p_Host, Action<float>? p_Progress, Action<string>? p_Error) =>
        LoaderScriptable.LoadEachLocalFirst<ScriptableSkillsTree>(
            p_Host, BundleNames.SkillTree, tree => m_Cache = tree, p_Progress, p_Error);

    public static ScriptableSkillsTree? GetScriptableSkillsTree() => m_Cache;
}
