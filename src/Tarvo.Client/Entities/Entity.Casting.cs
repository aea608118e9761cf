/*
 * Decides whether a skill may start, and looks skills up by index or spell id. CastCheckSelf tests
 * the entity's own state and changes nothing, while CastCheckTarget and CastCheckApply share one
 * test of the spell's target, which can also send the player a message. Skills are addressed by
 * their position in m_Skills, so GetSpellIndex turns a spell id into the index that CastCheckSelf
 * takes.
 */
namespace Tarvo.Client;

// The local checks that enable a skill's button. The server still decides the outcome.
public abstract partial class Entity
{
    public abstract bool CanAttack(Entity p_Entity);

    public abstract bool CanBeTarget();

    public abstract bool CanBeSelected();

    public abstract bool IsAlly(Entity p_Target);

    /// <summary>The skill being cast; false when there is none or the server's index lies outside the list.</summary>
    public bool TryGetCurrentSkill(out Skill p_Skill)
    {
        // The cast turns a negative index into a huge number, so one comparison guards both ends:
        // -1 becomes 4294967295 and fails.
        var valid = (uint)m_CurrentSkill < m_Skills.Count;
        p_Skill = valid ? m_Skills[m_CurrentSkill] : default;
        return valid;
    }

    /// <summary>Whether the entity's own state lets it start a skill now.</summary>
    public bool CastCheckSelf(int p_SkillIndex, bool p_CheckReady = true)
    {
        if ((uint)p_SkillIndex >= m_Skills.Count)
        {
            return false;
        }

        var skill = m_Skills[p_SkillIndex];
        if (!SpellVisual.TemplateExist(skill.m_Id))
        {
            Log.Info("CastCheckSelf : ERROR no spell template found, the spell may not be loaded !");
            return false;
        }

        // Passing false for p_CheckReady skips just the skill's own readiness; health, mana,
        // silence, stun and the global cooldown still count.
        return (!p_CheckReady || skill.IsReady())
            && m_Health >= 1
            && m_Mana >= skill.manaCosts
            && CanCast()
            && GlobalCooldownRemaining() == 0;
    }

    public bool CanCast() => !HasAuraType(eAuraType.AuraSilence) && !HasAuraType(eAuraType.AuraStun);

    /// <summary>
    /// Clamped so that CastCheckSelf can compare with exactly 0: an end of 10 gives 0.5 at time 9.5
    /// and 0 at time 12.
    /// </summary>
    public double GlobalCooldownRemaining() => Math.Max(0, m_GlobalCooldownEnd - Net.Time);

    public bool CastCheckTarget(Spell p_Spell) => CheckIfCanBeApply(p_Spell);

    public bool CastCheckApply(Spell p_Spell) => CheckIfCanBeApply(p_Spell);

    public bool CastCheckConsume(Skill p_Skill) => true;

    /// <summary>Items cannot be used in a battleground.</summary>
    public bool CheckSpellItemCheck(SpellCastInfo p_Cast) => p_Cast.m_FromItemId < 0 || !Utils.IsBattleGroundServer();

    public bool CanCastWhileMoving(Skill p_Skill) =>
        HasAuraType(eAuraType.AuraAllowCastWhileMoving) || p_Skill.CanBeCastWhileMoving();

    public int GetSkillIndexByID(ushort p_SpellId) => GetSpellIndex(p_SpellId);

    public int GetSpellIndex(uint p_SpellId)
    {
        for (var i = 0; i < m_Skills.Count; i++)
        {
            if (m_Skills[i].m_Id == p_SpellId)
            {
                return i;
            }
        }

        // CastCheckSelf refuses -1 as out of range, so the result can be passed on unchecked.
        return -1;
    }

    public bool HasSpell(uint p_SpellId) => GetSpellIndex(p_SpellId) >= 0;

    private bool CheckIfCanBeApply(Spell p_Spell)
    {
        if (p_Spell.HasTarget(this, Object.Position))
        {
            return true;
        }

        // Without a player's connection the check fails silently.
        if (PlayerConnection is { } player)
        {
            CallTargetSendFloatingText(player, eClientStrings.NoTarget.Text(), 0.92f, 0.21f, 0.29f);
        }

        return false;
    }
}
