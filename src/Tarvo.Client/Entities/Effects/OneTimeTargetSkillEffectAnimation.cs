namespace Tarvo.Client;

/// <summary>The animation of a hit, which an entity spawns on itself. It is not networked.</summary>
public sealed class OneTimeTargetSkillEffectAnimation : Component
{
    public Animator? m_Animator;
    public bool m_WithDirection;
    public Entity? m_Target;
    public Vector2 m_Direction;

    /// <summary>It follows the target, and ends with the target's life.</summary>
    public bool m_OnTarget = true;

    /// <summary>For the last event of the clip.</summary>
    public void AnimationStoped() => Object.Destroy();

    protected override void Update()
    {
        var victim = m_Target.OrNull();
        if (m_OnTarget)
        {
            if (victim is not { m_Health: not 0 })
            {
                Object.Destroy();
                return;
            }

            Object.Position = victim.Centre();
        }

        if (m_WithDirection && m_Animator is not null)
        {
            if (m_Direction.IsNear(Vector2.Zero) && victim?.m_Agent is { } agent)
            {
                m_Direction = agent.m_Direction;
            }

            m_Animator.Face(m_Direction);
        }
    }
}
