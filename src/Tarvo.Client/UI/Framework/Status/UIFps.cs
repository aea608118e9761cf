namespace Tarvo.Client;

/// <summary>The frame rate, smoothed.</summary>
public sealed class UIFps : UIView
{
    private const float Smoothing = 0.1f;

    /// <summary>The average only ever nears a steady rate from above, and would be rounded up past it.</summary>
    private const float Slack = 0.01f;

    public Widget m_Panel = null!;
    public Label m_FpsText = null!;

    private float m_DeltaTime;
    private Shown<int> m_Shown;

    protected override Widget Build() => m_Panel = m_FpsText = Label(Theme.Overlay with { Size = 12 }).Hidden();

    protected override void Update()
    {
        m_Panel.Visible = Utils.ClientLocalPlayer() != null;
        if (!m_Panel.Visible || Clock.Delta <= 0)
        {
            return;
        }
        m_DeltaTime += (Clock.Delta - m_DeltaTime) * Smoothing;
        int rate = (int)MathF.Ceiling(1 / m_DeltaTime - Slack);
        if (m_Shown.Changes(rate))
        {
            m_FpsText.Text = $"{rate}fps";
        }
    }
}
