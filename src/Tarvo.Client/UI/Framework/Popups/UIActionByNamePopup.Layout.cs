/*
 * Lays out the popup, whose captions stay blank until Show fills them; submitting the field and
 * pressing validate take the same path.
 */
namespace Tarvo.Client;

public sealed partial class UIActionByNamePopup
{
    protected override Widget Build() =>
        m_Panel = Modal(Frame(
            m_InfoText = Label(Theme.Heading).Centered(),
            m_InputText = Input(eClientStrings.Name).OnSubmit(OnValidateButton),
            Buttons(
                m_ValidateButton = Button(m_ValidateButtonText = Caption(), OnValidateButton).Primary(),
                m_CancelButton = Button(m_CancelButtonText = Caption(), PutAway))).Width(380)).Hidden();
}
