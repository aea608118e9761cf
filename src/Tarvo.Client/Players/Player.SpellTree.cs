namespace Tarvo.Client;

// The rules by which the skill tree offers to learn and to upgrade. A grade is a row of the tree, counted from 1.
public partial class Player
{
    private const int TalentPointsPerGrade = 3;

    /// <summary>The unspent talent points.</summary>
    [Transient]
    public byte m_TalentPoint
    {
        get => m_PlayerSyncToOwner.m_TalentPoint;
        set => m_PlayerSyncToOwner.m_TalentPoint = value;
    }

    /// <summary>The talent points spent: every level after the first gave one.</summary>
    public int TalenPointSpended => m_Level - 1 - m_TalentPoint;

    private static SkillTree[] TreeLines => ScriptableSkillsTree.GetScriptableSkillsTree()?.m_SkillTree ?? [];

    /// <summary>The highest grade learnt in the line of that category.</summary>
    public byte GetMaxRankOnCategorySpellTree(eSpecType p_Category) =>
        HighestGrade(TreeLines.IndexWhere(p_Category, static (line, category) => line.m_Category == category));

    /// <summary>The highest grade learnt in any line.</summary>
    public byte GetMaxRankSpellOnSpellTree() => MainLine().Grade;

    /// <summary>The line with the highest learnt grade; of equals, the first in the tree.</summary>
    public eSpecType GetMaxCategorySpellOnSpellTree() => MainLine().Category;

    /// <summary>The main line may go one row deeper; any other as deep as the main one, or one row below its own.</summary>
    public bool CanLeanSpell(eSpecType p_Category, byte p_Grade)
    {
        if (m_TalentPoint == 0 || TalenPointSpended < TalentPointsPerGrade * (p_Grade - 1))
        {
            return false;
        }

        (eSpecType main, byte top) = MainLine();
        return p_Category == main
            ? p_Grade <= top + 1
            : p_Grade <= top || p_Grade == GetMaxRankOnCategorySpellTree(p_Category) + 1;
    }

    public bool CanUpgradeSpell(Spell p_Spell, byte p_Rank) =>
        m_TalentPoint > 0 && p_Spell.m_SpellEffects.Length > 0 && p_Spell.MaxRank() >= p_Rank;

    /// <summary>Every line in which the character knows a skill.</summary>
    public eSpecType GetSpecFlag() => TreeLines
        .Where(line => (line.m_Skills ?? []).Any(slot => HasSpell(slot.m_SkillId)))
        .Aggregate(eSpecType.None, (flags, line) => flags | line.m_Category);

    private (eSpecType Category, byte Grade) MainLine()
    {
        (eSpecType Category, byte Grade) best = default;
        for (int i = 0; i < TreeLines.Length; i++)
        {
            byte grade = HighestGrade(i);
            if (grade > best.Grade)
            {
                best = (TreeLines[i].m_Category, grade);
            }
        }

        return best;
    }

    private byte HighestGrade(int p_Line)
    {
        byte highest = 0;
        foreach (SkillTreeSlot slot in TreeLines.AtOrDefault(p_Line).m_Skills ?? [])
        {
            if (slot.m_Rank > highest && Spell.GetSpellTemplate(slot.m_SkillId) is { } spell && HasSpell(spell.m_Id))
            {
                highest = slot.m_Rank;
            }
        }

        return highest;
    }
}
