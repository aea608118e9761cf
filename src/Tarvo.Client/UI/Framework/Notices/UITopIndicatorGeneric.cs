namespace Tarvo.Client;

/// <summary>A line of the server's at the top of the screen, which stays until the server or a new scene takes it away.</summary>
public sealed class UITopIndicatorGeneric : UIView
{
    public Widget m_Panel = null!;
    public Label m_Text = null!;

    public void SetText(string p_Text)
    {
        m_Text.Text = p_Text;
        Show();
    }

    public void Show() => m_Panel.Visible = true;

    public void Hide() => m_Panel.Visible = false;

    protected override Widget Build() => m_Panel = m_Text = Label(Theme.Strong).Centered().On(Chrome.Glass).Pad(14, 8).Hidden();
}
