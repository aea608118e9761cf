namespace Tarvo.Client;

// Casting, cooldowns and the skill bar.
public partial class Player
{
    /// <summary>The bar list's first positions are the skill bar; the item bar follows.</summary>
    public const int SkillBarSize = 5;

    public SyncListBarEntry m_SkillBar => m_PlayerSyncToOwner.m_SkillBarEntry;

    /// <summary>Asks to cast the spell, when the character knows it.</summary>
    public void UseSkill(int p_SpellId)
    {
        if (KnowsSpell(p_SpellId))
        {
            CallCmdUseSkill(p_SpellId);
        }
    }

    /// <summary>Asks to cast the spell on a point of the ground, when the character knows it.</summary>
    public void UseSkill(int p_SpellId, Vector2 p_Point)
    {
        if (KnowsSpell(p_SpellId))
        {
            CallCmdUseSkillOnPoint(p_SpellId, p_Point);
        }
    }

    /// <summary>The elapsed fraction of the skill's cooldown, or of the global one if that ends later; 1 is ready.</summary>
    public float CooldownPctRemainaingForSpell(int p_Index)
    {
        Skill skill = m_Skills[p_Index];
        double global = GlobalCooldownRemaining();
        double own = skill.CooldownRemaining();
        (double remaining, double length) = global > own ? (global, m_GlobalCooldown) : (own, skill.cooldown);
        return length <= 0 ? 1f : (float)(1 - remaining / length);
    }

    public bool HasSpellInSkillBar(uint p_SpellId) =>
        p_SpellId != 0 && m_SkillBar.IndexWhere(p_SpellId, static (entry, id) =>
            entry.m_Reference == SkillBarTypeReference.Skill && entry.m_Id == id) is >= 0 and < SkillBarSize;

    /// <summary>The first position of the skill bar that holds no skill, or -1.</summary>
    public int FirstSkillBarSlotEnable()
    {
        for (int position = 0; position < SkillBarSize; position++)
        {
            if (m_SkillBar.AtOrDefault(position).m_Reference != SkillBarTypeReference.Skill)
            {
                return position;
            }
        }

        return -1;
    }

    private bool KnowsSpell(int p_SpellId) => p_SpellId >= 0 && HasSpell((uint)p_SpellId);
}
