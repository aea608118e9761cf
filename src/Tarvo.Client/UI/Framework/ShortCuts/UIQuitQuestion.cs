namespace Tarvo.Client;

/// <summary>Asks before the game closes: a click on the way out is easily a slip.</summary>
public sealed class UIQuitQuestion : UIView
{
    public Widget m_Panel = null!;

    public bool IsShown => m_Panel.Visible;

    public void Show() => m_Panel.Visible = true;

    public void Hide() => m_Panel.Visible = false;

    protected override Widget Build() =>
        m_Panel = Modal(Frame(
            Label(eClientStrings.QuitQuestion, Theme.Title).Centered(),
            Buttons(Button(eClientStrings.YesButton, Machine.Quit).Danger(), Button(eClientStrings.NoButton, Hide).Primary()))
        .Width(380)).Hidden();
}
