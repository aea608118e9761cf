namespace Tarvo.Client;

/// <summary>Sets off a prop's animation every few seconds, or gives a cloud its own timing.</summary>
public sealed class DecorAnimation : Component
{
    public const string TriggerParameter = "TRIGGER";

    private const float UsualPeriod = 5;

    public Animator? m_Animator;
    public float m_CurrentTimer;

    /// <summary>The period in seconds. Left at 0 or 5 it is drawn at random, so that props do not stir together.</summary>
    public float m_Timer;

    public bool m_IsCloud;

    public bool HasAnimatorParameterNamed(string p_Name) => m_Animator?.HasParameter(p_Name) ?? false;

    protected override void OnFirstFrame()
    {
        if (Utils.IsServer())
        {
            Remove();
            return;
        }

        if (m_Timer is 0 or UsualPeriod)
        {
            m_Timer = UsualPeriod + float.Lerp(-1, 3, Random.Shared.NextSingle());
        }

        m_Animator = Get<Animator>();
        if (m_IsCloud)
        {
            m_Animator?.SetFloat("TIMER", float.Lerp(-0.1f, 0.5f, Random.Shared.NextSingle()));
        }
    }

    protected override void FixedUpdate()
    {
        if (m_IsCloud || Utils.IsServer())
        {
            return;
        }

        bool due = m_CurrentTimer <= 0;
        m_CurrentTimer = due ? m_Timer : m_CurrentTimer - Clock.Delta;
        m_Animator?.SetBool(TriggerParameter, due);
    }
}

/// <summary>Runs an animator only while a camera sees the renderer beside it.</summary>
public sealed class DisableAnimatorOutOfCamera : Component, IVisibilityListener
{
    public Animator? p_Animator;

    public void OnVisibilityChanged(bool p_Visible) => p_Animator.OrNull()?.Enabled = p_Visible;

    protected override void OnCreate() => p_Animator ??= Get<Animator>();
}
