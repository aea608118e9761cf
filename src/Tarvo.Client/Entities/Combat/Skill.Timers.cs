namespace Tarvo.Client;

// A skill's spell and its timers. A spell that is not loaded reads as one that costs and shows nothing.
public partial struct Skill
{
    public readonly Spell? template => Spell.GetSpellTemplate(m_Id);

    /// <summary>In seconds.</summary>
    public readonly float castTime => (template?.m_CastTime ?? 0) / 1000f;

    /// <summary>In seconds.</summary>
    public readonly float cooldown => (template?.m_Cooldown ?? 0) / 1000f;

    public readonly uint manaCosts => template?.m_ManaCost ?? 0;

    public readonly Sprite? image => template?.m_Icon;

    public readonly bool showCastBar => template?.m_ShowCastBar ?? false;

    public readonly bool cancelCastIfTargetDied => template?.cancelCastIfTargetDied ?? false;

    public readonly eWeaponType requiresWeapon => template?.m_WeaponType ?? eWeaponType.None;

    public readonly bool VisualExists() => SpellVisual.TemplateExist(m_Id);

    public readonly bool CanBeCastWhileMoving() => template?.m_CastableWhileMoving == 1;

    public readonly double CastTimeRemaining() => Remaining(m_CastTimeEnd);

    public readonly double ApplyRemaining() => Remaining(m_ApplyTimeLaunch);

    public readonly double CooldownRemaining() => Remaining(m_CooldownEnd);

    /// <summary>The share of the cast still to run, from 1 down to 0.</summary>
    public readonly float CastTimePct() => Share(CastTimeRemaining(), castTime);

    /// <summary>The share of the apply phase still to run, from 1 down to 0.</summary>
    public readonly float ApplyTimePct() => Share(ApplyRemaining(), applyTime);

    public readonly bool IsReady() => CooldownRemaining() == 0;

    public readonly bool IsCasting() => CastTimeRemaining() > 0;

    public void ResetCastTime() => m_CastTimeEnd = m_ApplyTimeLaunch = (float)Net.Time;

    private static double Remaining(double p_End) => Math.Max(p_End - Net.Time, 0);

    private static float Share(double p_Remaining, float p_Length) => p_Length > 0 ? (float)(p_Remaining / p_Length) : 0;
}
