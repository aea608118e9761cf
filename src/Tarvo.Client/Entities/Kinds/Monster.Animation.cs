/*
 * Copies a monster's state, skill, facing and movement to its animator once a frame, on clients
 * only. Most parameters are written only when their source differs from the m_CacheLast fields,
 * which hold what was last sent. LateUpdate stores the state last, because DriveState and
 * DriveMovement both compare the new state with the old one.
 */
namespace Tarvo.Client;

// Drives the animator from the synchronised state. An animator ignores the parameters it lacks, so one driver serves all.
public partial class Monster
{
    private Vector2 m_CacheLastVelocity;
    private Vector2 m_CacheLastDirection;
    /// <summary>
    /// Starting at None makes the first real state count as a change, so DriveState runs on the
    /// first pass.
    /// </summary>
    private EntityState m_CacheLastEntityState = EntityState.None;
    private int m_CacheLastCurrentSkill = -1;
    private bool m_CacheLastTargetingAttackable;
    private float m_CacheLastSpeed;

    protected override void LateUpdate()
    {
        if (!IsClient || animator is null || !IsWorthUpdating())
        {
            return;
        }

        // A fresh roll near the end of each cycle lets the graph choose what to play next.
        if (animator.NormalizedTime() % 1 > 0.9f)
        {
            // The remainder drops finished cycles: a normalized time of 3.95 leaves 0.95, so a new
            // number is written each frame until the clip wraps.
            animator.SetFloat("RANDOM_VALUE", Random.Shared.NextSingle());
        }

        DriveSkill(animator);
        if (state != m_CacheLastEntityState)
        {
            DriveState(animator);
        }

        if (m_IsTargetingAttackable != m_CacheLastTargetingAttackable)
        {
            m_CacheLastTargetingAttackable = m_IsTargetingAttackable;
            animator.SetBool("HASTARGET", m_IsTargetingAttackable);
        }

        DriveFacing(animator);
        if (m_Agent is not null)
        {
            DriveMovement(animator, m_Agent);
        }

        m_CacheLastEntityState = state;
    }

    private void DriveSkill(Animator p_Animator)
    {
        var casting = TryGetCurrentSkill(out var skill);
        if (casting)
        {
            p_Animator.SetFloat("CAST_TIME", (float)skill.CastTimeRemaining());
        }

        if (m_CurrentSkill != m_CacheLastCurrentSkill)
        {
            m_CacheLastCurrentSkill = m_CurrentSkill;
            // m_CurrentSkill is an index into m_Skills, while the animator gets the skill's own
            // id, or -1 when no skill is found.
            p_Animator.SetInt("SKILL_ID", casting ? (int)skill.m_Id : -1);
        }
    }

    private void DriveState(Animator p_Animator)
    {
        p_Animator.SetBool("HASLOOT", m_EntityLoot is not null && m_EntityLoot.IsLocalPlayerLooter());
        // True only when the remembered state is None, as on the first pass; the next change of
        // state clears it.
        p_Animator.SetBool("JUSTSPAWN", m_CacheLastEntityState >= EntityState.None);
        p_Animator.SetBool("CASTING", state == EntityState.Casting);
        p_Animator.SetBool("DEAD", state == EntityState.Dead);
        if (state == EntityState.Dead)
        {
            m_UIEliteIndicator?.HideIcons();
        }
        else if (m_CacheLastEntityState == EntityState.Dead)
        {
            m_UIEliteIndicator?.UpdateIcons();
        }
    }

    private void DriveFacing(Animator p_Animator)
    {
        // Without an agent the monster faces down, towards negative Y.
        var facing = m_Agent?.m_Direction ?? -Vector2.UnitY;
        if (!facing.IsNear(m_CacheLastDirection))
        {
            m_CacheLastDirection = facing;
            p_Animator.SetLook(facing);
        }
    }

    private void DriveMovement(Animator p_Animator, NavMeshAgent2D p_Agent)
    {
        if (!p_Agent.velocity.IsNear(m_CacheLastVelocity) || state != m_CacheLastEntityState)
        {
            m_CacheLastVelocity = p_Agent.velocity;
            var underWay = p_Agent.IsMoving || p_Agent.remainingDistance > 0;
            // The pattern groups before the &&, so both Moving and Evade also need the agent to be
            // under way; an evading monster with no distance left and no motion gets false.
            p_Animator.SetBool("MOVING", state is EntityState.Moving or EntityState.Evade && underWay);
        }

        if (p_Agent.speed != m_CacheLastSpeed)
        {
            m_CacheLastSpeed = p_Agent.speed;
            p_Animator.SetFloat("Speed", p_Agent.speed);
        }
    }
}
