/*
 * Lays out the two message panels, both hidden until a Show method reveals them. Only the modal
 * one scrolls its text and has a button to close it.
 */
namespace Tarvo.Client;

public sealed partial class UIPopup
{
    protected override Widget Build() =>
        Stack(
            m_PanelWithOutButton = Frame(m_MessageTextWithoutButton = Label().Rich().Centered())
                .Min(320).Max(560).At(Anchor.Center, y: 140).Hidden(),
            m_PanelWithButton = Modal(Frame(
                Scroll(m_MessageTextWithButton = Label().Rich().Centered().Margin(0, 8)),
                Button(eClientStrings.OkButton, HidePanelWithButton).Primary().Width(140)).Min(360).Max(560, 560)).Hidden())
        .Attach(out m_InterfaceAudioTrigger);
}
