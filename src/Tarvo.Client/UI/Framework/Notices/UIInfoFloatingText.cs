namespace Tarvo.Client;

/// <summary>A coloured message for <see cref="UIInfoFloatingText"/>.</summary>
public readonly record struct MessageFloatingInfo(string m_Message, Color m_Color);

/// <summary>
/// One passing line over the world. A new message replaces the last at once. It lies on a plate of its own, so that it is never
/// written over the names, signs and bars of those who stand under it.
/// </summary>
public sealed class UIInfoFloatingText : UIView
{
    public Label m_Text = null!;

    private DateTime timer;

    public void AddMessage(MessageFloatingInfo p_Message, int p_Seconds)
    {
        (m_Text.Text, m_Text.Color, m_Text.Visible) = (p_Message.m_Message, p_Message.m_Color, true);
        timer = Clock.UtcNow.AddSeconds(p_Seconds);
    }

    protected override Widget Build() =>
        Column(m_Text = Label(Theme.Overlay with { Size = 20 }).Centered().On(Chrome.Tooltip).Pad(14, 4).At(Anchor.Top).Hidden())
            .Gap(0);

    protected override void Update()
    {
        if (m_Text.Visible && timer <= Clock.UtcNow)
        {
            (m_Text.Text, m_Text.Visible) = ("", false);
        }
    }
}
