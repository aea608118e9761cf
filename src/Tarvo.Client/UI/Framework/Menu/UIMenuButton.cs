namespace Tarvo.Client;

/// <summary>The button of one tab of the full menu.</summary>
public sealed class UIMenuButton : UIView
{
    public string m_Icon = "";
    public eClientStrings m_Title;

    /// <summary>The title is then a tooltip.</summary>
    public bool m_IconOnly;

    public Button m_Button = null!;
    public Widget m_BackgroundActivated = null!;
    public Widget m_BackgroundDisactivated = null!;

    private Label? m_Caption;

    /// <summary>Named for the state that it leaves: it gives the look of a tab that is not chosen.</summary>
    public void Activated() => SetFocused(false);

    /// <summary>Named for the state that it leaves: it gives the look of the chosen tab.</summary>
    public void Disactivated() => SetFocused(true);

    public void SetFocused(bool p_Focused)
    {
        m_BackgroundActivated.Visible = p_Focused;
        m_BackgroundDisactivated.Visible = !p_Focused;
        m_Button.Face = p_Focused ? m_BackgroundActivated : m_BackgroundDisactivated;
        m_Caption?.Color = p_Focused ? Theme.Accent : Theme.Text;
    }

    protected override Widget Build()
    {
        m_Caption = m_IconOnly ? null : Caption(m_Title);
        m_Caption?.Object.Add(new UIWindowName { m_Text = m_Caption, m_NameWindow = m_Title });
        m_Button = Clickable(
            m_BackgroundActivated = Stack().On(Chrome.ActiveTab),
            m_BackgroundDisactivated = Stack().On(Chrome.Tab),
            Row(Icon(m_Icon), m_Caption).Gap(6).Pad(new Edges(8, 8, 10, 6)));
        SetFocused(false);
        return m_IconOnly ? m_Button.Tip(m_Title) : m_Button;
    }
}
