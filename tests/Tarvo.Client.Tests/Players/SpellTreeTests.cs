/*
 * Checks which spells a player may learn or upgrade, given level, unspent points and known spells.
 * PlantTree puts a small tree of three lines with three rows into the static
 * ScriptableSkillsTree.m_Cache, and Knowing builds a player who has the given spells. The tree
 * must be planted before its lines are read.
 */
namespace Tarvo.Client.Tests;

public class SpellTreeTests
{
    /// <summary>
    /// The order matters: it gives the tens digit of the spell ids and settles which of two equal
    /// lines leads.
    /// </summary>
    private static readonly eSpecType[] s_Lines = [eSpecType.Sword, eSpecType.Bow, eSpecType.Heal];

    [GameFact]
    public void The_tree_opens_row_by_row_behind_the_main_line()
    {
        // Spell ids read as line, then grade: 12 is the sword's second row.
        (byte Level, byte Unspent, uint[] Known, string Offered)[] cases =
        [
            (2, 1, [], "11 21 31"),
            (30, 1, [], "11 21 31"),
            (30, 0, [11], ""),
            (4, 1, [11], "11 21 31"),
            (5, 1, [11], "11 12 21 31"),
            (7, 1, [11, 12], "11 12 21 22 31 32"),
            (30, 1, [11, 12, 31], "11 12 13 21 22 31 32"),
            (30, 1, [12, 32], "11 12 13 21 22 31 32 33"),
        ];
        PlantTree();

        // With 11 known, level 5 opens row two for the sword alone; at level 7 with 12 known, the
        // other lines follow. In the last case 33 is offered and 23 is not: heal has its second
        // row and bow has none. Known spells stay on offer, and without an unspent point nothing
        // is.
        foreach ((byte level, byte unspent, uint[] known, string offered) in cases)
        {
            Player player = Knowing(known);
            (player.m_Level, player.m_TalentPoint) = (level, unspent);
            var learnable = from line in ScriptableSkillsTree.m_Cache!.m_SkillTree
                            from slot in line.m_Skills
                            where player.CanLeanSpell(line.m_Category, slot.m_Rank)
                            select slot.m_SkillId;
            Assert.Equal(offered, string.Join(' ', learnable));
        }
    }

    [GameFact]
    public void Of_two_equal_lines_the_earlier_leads_and_upgrades_stop_at_the_last_rank()
    {
        // This has to come before PlantTree: a spell gets its line from the tree, so without one
        // even a known spell leads to None.
        Assert.Equal(eSpecType.None, Knowing(32).GetMaxCategorySpellOnSpellTree());
        PlantTree();
        // Heal is learned first, yet Bow leads, because the tie follows the order of the tree and
        // not of learning.
        Player player = Knowing(32, 22);
        Spell spell = Spell.GetSpellTemplate(22)!;

        Assert.Equal(eSpecType.Bow, player.GetMaxCategorySpellOnSpellTree());
        Assert.Equal(eSpecType.Bow | eSpecType.Heal, player.GetSpecFlag());
        Assert.False(player.CanUpgradeSpell(spell, 2));
        player.m_TalentPoint = 1;
        // One point pays for rank 3, while rank 4 is past the last rank whatever points are left.
        Assert.Equal((true, false), (player.CanUpgradeSpell(spell, 3), player.CanUpgradeSpell(spell, 4)));
    }

    private static void PlantTree()
    {
        ScriptableSkillsTree.m_Cache = new()
        {
            m_SkillTree = [.. s_Lines.Select((category, line) => new SkillTree
            {
                m_Category = category,
                m_Skills = [Slot(line, 1), Slot(line, 2), Slot(line, 3)],
            })],
        };

        static SkillTreeSlot Slot(int line, byte grade) =>
            new() { m_SkillId = (ushort)Bodies.Spell((uint)(10 * (line + 1) + grade)).m_Id, m_Rank = grade };
    }

    private static Player Knowing(params uint[] spells)
    {
        Player player = Bodies.Holding();
        player.m_Skills.AddRange(spells.Select(id => new Skill { m_Id = id }));
        return player;
    }
}
