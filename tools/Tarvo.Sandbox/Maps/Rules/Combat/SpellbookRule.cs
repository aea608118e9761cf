/*
 * Gives characters their spells and lets them spend talent points on more. Load teaches the
 * starting spells before the character arrives, and Arrive then puts its passive spells into
 * effect. The learn and upgrade commands both end in Buy, which checks the request and takes the
 * point. Buy and Load share Avatar.Teach, which writes to the player's skill list, and RankOf
 * reads a spell's rank back from it.
 */
namespace Tarvo.Sandbox;

/// <summary>The spells that every character knows, and those that talent points buy.</summary>
public sealed class SpellbookRule : MapRule
{
    public override void Start()
    {
        // Both commands carry a line and a grade, not a spell id, so one method can serve them;
        // the flag alone decides which precondition applies.
        Server.OnCmdLearnSpell((player, line, grade) => Buy(player, line, grade, isUpgrade: false));
        Server.OnCmdUpgradeSpell((player, line, grade) => Buy(player, line, grade, isUpgrade: true));
    }

    public override void Load(Avatar avatar)
    {
        // The tutorial has the player put these two on the bar.
        bool isTutorial = Map.Kind == eServerType.Tutorial;
        // Teach leaves a spell alone that is already at rank 1 or higher, so a rank that was
        // bought earlier survives this call.
        avatar.Teach(SpellId.Strike);
        avatar.Teach(SpellId.Shot, putOnBar: !isTutorial);
        avatar.Teach(SpellId.Bolt, putOnBar: !isTutorial);
        if (!isTutorial)
        {
            avatar.Teach(SpellId.Heal);
        }

        // Spells that come from items skip Teach, so they take no place on the skill bar, and they
        // are marked temporary.
        avatar.Player.m_Skills.AddRange(Spellbook.All.Where(spell => spell.IsFromItem)
            .Select(spell => new Skill { m_Id = (uint)spell.Id, m_Rank = 1, m_IsTemporary = true }));
    }

    public override void Arrive(Avatar avatar) => avatar.ApplyPassives();

    private static void Buy(Player player, eSpecType line, byte grade, bool isUpgrade)
    {
        // Find gives null when no spell has that line and grade. The test for None below keeps
        // spells outside the talent lines from being bought.
        SpellKind? spell = Array.Find(Spellbook.All, each => each.Line == line && each.Grade == grade);
        if (spell is null || line == eSpecType.None)
        {
            return;
        }

        int rank = player.Avatar.RankOf(spell.Id);
        // Upgrading needs a spell that is already known: with three ranks, rank 1 may become 2,
        // but rank 0 and rank 3 are refused.
        bool canRise = rank > 0 && rank < spell.Ranks && player.m_TalentPoint > 0;
        if (isUpgrade ? canRise : rank == 0 && player.CanLeanSpell(line, grade))
        {
            // Teach charges nothing, so the point is paid here, only after the checks have passed.
            player.m_TalentPoint--;
            player.Avatar.Teach(spell.Id, rank + 1);
        }
    }
}

public sealed partial class Avatar
{
    /// <summary>0 for a spell that the character does not know.</summary>
    public int RankOf(SpellId id) => Player.m_Skills.AtOrDefault(Player.GetSpellIndex((uint)id)).m_Rank;

    /// <summary>Teaches a spell or raises its rank, for free. A new one takes a free place of the skill bar.</summary>
    public void Teach(SpellId id, int rank = 1, bool putOnBar = true)
    {
        (SpellKind spell, int index) = (Spellbook.Of(id), Player.GetSpellIndex((uint)id));
        // Ranks only go up here: asking for rank 1 when the character has rank 3 changes nothing.
        if (RankOf(id) >= rank)
        {
            return;
        }

        if (index >= 0)
        {
            // The with expression makes a changed copy, so it must be stored back at its index;
            // the skill's other fields are kept.
            Player.m_Skills[index] = Player.m_Skills[index] with { m_Rank = (byte)rank };
        }
        else
        {
            Player.m_Skills.Add(new Skill { m_Id = (uint)id, m_Rank = (byte)rank });
            // With a full bar the spell is still learnt, just not placed. Passive spells never
            // take a slot.
            if (putOnBar && !spell.IsPassive && Player.FirstSkillBarSlotEnable() is >= 0 and var free)
            {
                Player.m_SkillBar[free] = new SkillbarEntry(SkillBarTypeReference.Skill, (ushort)id, 0);
            }
        }

        // Before arrival this is skipped, because Arrive applies the passives once loading is
        // done.
        if (HasArrived)
        {
            ApplyPassives();
        }
    }

    internal void ApplyPassives()
    {
        // Goes through all known passives, not just the one that changed, and casts each from the
        // character on itself at its current rank.
        foreach (SpellKind spell in Spellbook.All.Where(spell => spell.IsPassive && RankOf(spell.Id) > 0))
        {
            Player.Fighter.AddAura(new Cast(Player.Fighter, spell, RankOf(spell.Id), Player, Position), 0);
        }
    }
}
