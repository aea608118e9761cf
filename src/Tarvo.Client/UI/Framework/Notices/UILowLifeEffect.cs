namespace Tarvo.Client;

/// <summary>A red glow at the edges of the screen, which pulses harder as the player's health falls below half.</summary>
public sealed class UILowLifeEffect : UIView
{
    private const float PulseStep = 0.005f;

    public Image m_CanvasGroup = null!;
    public float m_CurrentOppacity;

    /// <summary>Seconds between two looks at a health that is above half.</summary>
    public float m_OppacityChangeFrequency = 0.1f;

    private float m_OppacityMin;
    private float m_OppacityMax;
    private bool m_IsIncreasing;
    private float m_CurrentTimer;

    /// <summary>One step of the pulse, which turns at the bounds.</summary>
    public void UpdateOppacity()
    {
        m_IsIncreasing = m_IsIncreasing ? m_CurrentOppacity < m_OppacityMax : m_CurrentOppacity <= m_OppacityMin;
        m_CurrentOppacity += m_IsIncreasing ? PulseStep : -PulseStep;
    }

    protected override Widget Build() =>
        m_CanvasGroup = Image(HudIcons.Vignette).With(glow => glow.KeepsAspect = false).Floating().ClickThrough().Hidden();

    protected override void FixedUpdate()
    {
        m_CanvasGroup.Alpha = MathUtil.Clamp01(m_CurrentOppacity);
        m_CanvasGroup.Visible = m_CurrentOppacity > 0;
        m_CurrentTimer -= Clock.Delta;
        if (m_CurrentTimer > 0)
        {
            return;
        }

        float health = Utils.ClientLocalPlayer() is { HealthMax: > 0 } player ? player.HealthPercent() : 1;
        (m_OppacityMin, m_OppacityMax) = health switch
        {
            <= 0.1f => (1, 1),
            <= 0.2f => (0.8f, 1),
            <= 0.35f => (0.35f, 0.6f),
            <= 0.5f => (0.1f, 0.25f),
            _ => (0f, 0f),
        };
        if (m_OppacityMax > 0)
        {
            UpdateOppacity();
        }
        else
        {
            (m_CurrentOppacity, m_CurrentTimer) = (0, m_OppacityChangeFrequency);
        }
    }
}
