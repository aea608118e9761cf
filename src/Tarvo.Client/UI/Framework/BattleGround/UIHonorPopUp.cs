namespace Tarvo.Client;

/// <summary>Shows for a moment the honour just earned.</summary>
public sealed class UIHonorPopUp : UIView
{
    public Widget m_Panel = null!;
    public Label m_Amount = null!;
    public float m_TimeToHide = 3;

    private Routine? m_Hiding;

    /// <summary>A second reward gets the whole time of its own.</summary>
    public void Show(uint p_Amount)
    {
        m_Amount.Text = $"{p_Amount}";
        m_Panel.Visible = true;
        m_Hiding?.Stop();
        m_Hiding = After(m_TimeToHide, () => m_Panel.Visible = false);
    }

    protected override Widget Build() =>
        m_Panel = Row(Icon("currency/honor"), Label(eClientStrings.HonorEarned, Theme.Strong), m_Amount = Label(Theme.Title))
            .On(Chrome.Tooltip).Pad(14, 6).Hidden();
}
