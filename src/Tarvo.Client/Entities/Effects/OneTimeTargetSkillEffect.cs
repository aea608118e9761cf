/*
 * Each frame puts the effect on its target's centre and asks for its removal when the target is
 * gone, has no health left or the time set on the first frame is over.
 */
namespace Tarvo.Client;

/// <summary>Stays on its target for a moment, turned towards the caster.</summary>
public sealed partial class OneTimeTargetSkillEffect : SkillEffect
{
    public Animator? m_Animator;

    /// <summary>How long it lasts, in seconds.</summary>
    public float m_Time = 1;
    public bool m_WithDirection;
    public float m_EndTime;

    protected override void OnFirstFrame() => m_EndTime = (float)Clock.Now + m_Time;

    protected override void Update()
    {
        var victim = target;
        if (victim is not null)
        {
            Object.Position = victim.Centre();
        }

        // Destroy acts just on a server, so a client keeps following the target until the despawn
        // arrives.
        if (victim is not { m_Health: not 0 } || Clock.Now > m_EndTime)
        {
            Destroy();
        }

        if (IsClient && m_WithDirection && victim is not null && caster is { } source)
        {
            var direction = source.Object.Position - victim.Object.Position;
            // With caster and target on one spot the difference has no direction, so the caster's
            // own facing replaces it.
            m_Animator?.Face(direction.IsNear(Vector2.Zero) && source.m_Agent is { } agent ? agent.m_Direction : direction);
        }
    }
}
