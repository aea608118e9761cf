/*
 * Shows a hidden modal with one name field. Show fills the field and starts editing; the Add
 * button and submitting the field both run AddFriend, which sends the typed name through the local
 * player and then closes the popup.
 */
namespace Tarvo.Client;

/// <summary>Asks whom to send a friend request to.</summary>
public sealed class UIAddFriendPopup : UIView
{
    public Widget m_Panel = null!;
    public InputField m_FriendName = null!;
    public Button m_ValidateButton = null!;
    public Button m_CancelButton = null!;

    public void Show(string p_Name)
    {
        m_FriendName.Text = p_Name;
        m_Panel.Visible = true;
        m_FriendName.Edit();
    }

    public void AddFriend()
    {
        // Without a local player nothing is sent, yet the popup still closes and the name is
        // cleared.
        Utils.ClientLocalPlayer()?.CallCmdAddFriend(m_FriendName.Text);
        Hide();
    }

    public void Hide()
    {
        m_FriendName.Text = "";
        m_Panel.Visible = false;
    }

    protected override Widget Build() =>
        m_Panel = Modal(Dialog(eClientStrings.AddNewFriendButton,
            Label(eClientStrings.FriendName),
            m_FriendName = Input(eClientStrings.EnterFriendName).OnSubmit(AddFriend),
            Buttons(
                m_ValidateButton = Button(eClientStrings.Add, AddFriend).Primary(),
                m_CancelButton = Button(eClientStrings.Cancel, () => m_Panel.Visible = false))).Width(400)).Hidden();
}
