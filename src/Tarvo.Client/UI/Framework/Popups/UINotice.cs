namespace Tarvo.Client;

/// <summary>A fixed text under a title, which stays until the player has read it.</summary>
public sealed class UINotice : UIView
{
    public eClientStrings m_Title;
    public eClientStrings m_Text;

    protected override Widget Build() =>
        Modal(Dialog(m_Title,
            Label(m_Text),
            Button(eClientStrings.OkButton, () => Visible = false).Primary().Width(140)).Width(440));
}
