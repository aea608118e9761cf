/*
 * Drives the body and sprint animators from the character's state, movement and casts, and turns
 * the resulting clips into sprites. LateUpdate writes the animator parameters in a fixed order,
 * comparing state, velocity and speed with cached values to skip needless writes. FixedUpdate goes
 * the other way: FrameSelector reads the clip and time from the animator, then both body halves
 * and the spell overlay show the frame of that name. The weapon of the last cast is remembered
 * between the two, for the pose held in combat.
 */
namespace Tarvo.Client;

// After each frame the animators are told what the character does; at each fixed step they say which sprites to show.
public partial class Player
{
    /// <summary>The family of every clip of the body animator.</summary>
    public static readonly IReadOnlyDictionary<string, AnimationType> m_StringToAnimationType = (
        from type in Enum.GetValues<AnimationType>()
        where type != AnimationType.None
        from direction in Utils.Directions
        select (Utils.GetClipName(type) + direction, type)).ToDictionary();

    public SubAnimation m_SubAnimationTopBody = null!;
    public SubAnimation m_SubAnimationBottomBody = null!;
    public readonly FrameSelector m_Frames = new();

    EntityState m_CacheStateClientUpdate = EntityState.None;
    Vector2 m_CacheVelocityClientUpdate;
    float m_CacheSpeedClientUpdate;
    /// <summary>
    /// Gives the sword pose in combat until a first cast names another weapon.
    /// </summary>
    eWeaponType m_CacheLastWeaponNeeded = eWeaponType.Sword;

    public override void UpdateColorFilterFromAura() =>
        m_SubAnimationTopBody.renderer.Color = m_SubAnimationBottomBody.renderer.Color = AuraTint;

    /// <summary>Holds a weapon ready while in combat. The orb has no pose of its own there.</summary>
    public void CheckWeaponToCarry()
    {
        // All three are cleared first so that two poses cannot be set together when the weapon
        // changes.
        animator?.SetBool("CARRY_SWORD", false);
        animator?.SetBool("CARRY_BOW", false);
        animator?.SetBool("CARRY_WAND", false);
        if (state is not (EntityState.Casting or EntityState.Dead) && (m_PlayerFlag & PlayerFlags.InCombat) != 0)
        {
            // An orb is turned into a sword before the call, because SetCarryAnimationForType
            // would answer it with CARRY_WAND.
            SetCarryAnimationForType(m_CacheLastWeaponNeeded == eWeaponType.Orb ? eWeaponType.Sword : m_CacheLastWeaponNeeded);
        }
    }

    public void SetCarryAnimationForType(eWeaponType p_Type) =>
        animator?.SetBool(
            p_Type switch { eWeaponType.Bow => "CARRY_BOW", eWeaponType.Orb => "CARRY_WAND", _ => "CARRY_SWORD" }, true);

    protected override void LateUpdate()
    {
        if (IsClient && animator is { } body && m_Agent is { } agent)
        {
            ApplyMountSeatOffset();
            // Must precede CheckWeaponToCarry, which reads the weapon that this call may have just
            // changed. A cast on the move shows the difference, since it still carries a weapon.
            AnimateState(body, agent);
            CheckWeaponToCarry();
            AnimateCasts(body);
            AnimateMovement(body, agent);
        }
    }

    protected override void FixedUpdate()
    {
        // Apply both shows the body frames and fills m_CurrentFrameName, which the overlay reads
        // below. When it returns false the overlay is left alone as well.
        if ((IsClient || m_IsDummyForCharCreation) && animator is not null
            && m_Frames.Apply(animator, m_SubAnimationTopBody, m_SubAnimationBottomBody))
        {
            Direction facing = Utils.GetDirectionWithVector(Utils.OrthonormalVector2(m_Agent?.m_Direction ?? default));
            m_AnimationIncantationAndLaunch?.ShowFrame(m_Frames.m_CurrentFrameName[0]);
            // Facing up, the overlay sorts at -1 and otherwise at 2, so it changes sides with the
            // character.
            m_AnimationIncantationAndLaunch?.SetSortingOrder(facing == Direction.Up ? -1 : 2);
        }
    }

    void AnimateState(Animator p_Body, NavMeshAgent2D p_Agent)
    {
        if (state == m_CacheStateClientUpdate)
        {
            return;
        }

        p_Body.SetBool("CASTING", state == EntityState.Casting && !IsMounted());
        p_Body.SetBool("MOVING_AND_CASTING", state == EntityState.MovingAndCasting && p_Agent.IsMoving && !IsMounted());
        p_Body.SetBool("DEAD", state == EntityState.Dead);
        // The weapon is looked up only on entering a casting state, and stays remembered after the
        // cast ends.
        if (state is EntityState.Casting or EntityState.MovingAndCasting && TryGetCurrentSkill(out Skill skill))
        {
            m_CacheLastWeaponNeeded = skill.requiresWeapon;
        }

        m_CacheStateClientUpdate = state;
    }

    void AnimateMovement(Animator p_Body, NavMeshAgent2D p_Agent)
    {
        if (p_Agent.velocity != m_CacheVelocityClientUpdate)
        {
            m_CacheVelocityClientUpdate = p_Agent.velocity;
            bool onFoot = p_Agent.IsMoving && !IsMounted();
            // A knockback moves the agent but must not play the walk on the body.
            p_Body.SetBool("MOVING", onFoot && p_Agent.m_MovementType != MovementType.KNOCKBACK);
            m_AnimatorSprint?.SetLook(Utils.OrthonormalVector2WithDiagonal(p_Agent.velocity));
            m_AnimatorSprint?.SetBool("Moving", onFoot);
        }

        // A zero direction has no facing, so the last look is kept.
        if (p_Agent.m_Direction != Vector2.Zero)
        {
            p_Body.SetLook(Utils.OrthonormalVector2(p_Agent.m_Direction));
        }

        if (p_Agent.speed != m_CacheSpeedClientUpdate)
        {
            m_CacheSpeedClientUpdate = p_Agent.speed;
            m_AnimatorSprint?.SetFloat("Speed", p_Agent.speed);
            p_Body.SetFloat("Speed", p_Agent.speed);
        }
    }
}
