namespace Tarvo.Client;

/// <summary>The button of one tab of the full menu.</summary>
public sealed class UIMenuButton : UIView
{
    public string m_Icon = "";
    public eClientStrings m_Title;
    public Button m_Button = null!;
    public Widget m_BackgroundActivated = null!;
    public Widget m_BackgroundDisactivated = null!;

    /// <summary>Named for the state that it leaves: it gives the look of a tab that is not chosen.</summary>
    public void Activated() => SetFocused(false);

    /// <summary>Named for the state that it leaves: it gives the look of the chosen tab.</summary>
    public void Disactivated() => SetFocused(true);

    public void SetFocused(bool p_Focused)
    {
        m_BackgroundActivated.Visible = p_Focused;
        m_BackgroundDisactivated.Visible = !p_Focused;
        m_Button.Face = p_Focused ? m_BackgroundActivated : m_BackgroundDisactivated;
        m_Button.Caption.Color = p_Focused ? Theme.Accent : Theme.Text;
    }

    protected override Widget Build()
    {
        m_Button = Clickable(
            m_BackgroundActivated = Stack().On(Chrome.ActiveTab),
            m_BackgroundDisactivated = Stack().On(Chrome.Tab),
            Row(Icon(m_Icon), Caption(m_Title)).Gap(6).Pad(new Edges(8, 8, 12, 6)));
        SetFocused(false);
        return m_Button;
    }
}
