/*
 * Goes through the skills each frame to set the attack parameter, the overlay's sprites and the
 * launch sound. The first running cast in list order picks the attack animation, while only the
 * current skill feeds the overlay and CAST_TIME.
 */
namespace Tarvo.Client;

// What a cast looks and sounds like: the attack parameter, the overlay's sprites and the launch sound.
public partial class Player
{
    /// <summary>The spell whose sprites the overlay holds.</summary>
    Spell? m_OverlaySpell;

    void AnimateCasts(Animator p_Body)
    {
        if (m_CurrentSkill < 0)
        {
            SetOverlaySpell(null);
        }

        Spell? firstRunning = null;
        for (int i = 0; i < m_Skills.Count; i++)
        {
            Skill skill = m_Skills[i];
            if (skill.template is not { } spell)
            {
                continue;
            }

            p_Body.SetBool(spell.GetPlayerAttackAnimationName(), false);
            if (skill.IsCasting())
            {
                firstRunning ??= spell;
                AnimateRunningCast(p_Body, skill, spell);
            }
        }

        if (firstRunning is null)
        {
            m_GeneralAudio?.Clip = null;
        }
        else
        {
            // Set after the loop because a later skill with the same animation name would clear it
            // again.
            p_Body.SetBool(firstRunning.GetPlayerAttackAnimationName(), true);
        }
    }

    void AnimateRunningCast(Animator p_Body, Skill p_Skill, Spell p_Spell)
    {
        if (TryGetCurrentSkill(out Skill current) && current.m_Id == p_Skill.m_Id)
        {
            SetOverlaySpell(p_Spell);
            p_Body.SetFloat("CAST_TIME", (float)p_Skill.CastTimeRemaining());
        }

        // Comparing clips keeps the sound from restarting each frame. AnimateCasts empties the
        // clip once no cast runs, which lets the same spell sound again.
        if (p_Spell.m_LaunchAudio is { } sound && m_GeneralAudio is { } audio && audio.Clip != sound)
        {
            audio.Clip = sound;
            audio.Play();
        }
    }

    void SetOverlaySpell(Spell? p_Spell)
    {
        if (p_Spell != m_OverlaySpell)
        {
            m_OverlaySpell = p_Spell;
            // Keyed by sprite name to match the body's frame names; repeated names are dropped
            // because ToDictionary throws on them.
            m_AnimationIncantationAndLaunch?.m_SpritesToAnimate = p_Spell?.GetLaunchIncantationSlashSprites()
                .DistinctBy(sprite => sprite.Name)
                .ToDictionary(sprite => sprite.Name, sprite => (Direction.None, sprite));
        }
    }
}
