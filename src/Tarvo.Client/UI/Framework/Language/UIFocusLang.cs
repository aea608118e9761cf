/*
 * Builds one clickable language row, whose highlight and arrow appear together on the current
 * language; UILanguage sets its text and click handler each time it unfolds the menu.
 */
namespace Tarvo.Client;

/// <summary>One language in the unfolded selector.</summary>
public sealed class UIFocusLang : UIView
{
    public Label m_Text = null!;
    public Widget m_Background = null!;
    public Widget m_Arrow = null!;
    public Button m_Button = null!;

    public void SetCurrent(bool p_Current) => m_Background.Visible = m_Arrow.Visible = p_Current;

    protected override Widget Build() =>
        m_Button = Clickable(
            m_Background = Image(Chrome.SelectedRow),
            m_Arrow = Icon(Symbols.Right).At(Anchor.Left, x: 6),
            m_Text = Caption()).On(Chrome.Row).Height(30);
}
