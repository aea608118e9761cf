/*
 * Binds a friend to a row and connects the row to the one action panel held by UIUtils. Fill loads
 * the data, and a click toggles the panel, which then calls back into the row for the chosen
 * action.
 */
namespace Tarvo.Client;

/// <summary>One friend. A click opens the actions that all the rows share.</summary>
public sealed class UIFriendSlot : UIContactSlot
{
    private static UIFriendActionPanel m_FriendActionPopup => UIUtils.m_FriendActionPanel!;

    public void Fill(FriendStruct p_Friend)
    {
        // The actions were opened for the friend who had this row.
        if (m_FriendActionPopup.m_Owner == this && p_Friend.m_CharacterId != m_PlayerId)
        {
            m_FriendActionPopup.Hide();
        }
        // Describe overwrites m_PlayerId, so the comparison above has to come first.
        Describe(p_Friend.m_CharacterId, p_Friend.m_Name, p_Friend.m_Race, p_Friend.m_Level, p_Friend.m_IsOnline);
        m_ZoneName.Text = p_Friend.m_Zone ?? "";
    }

    /// <summary>
    /// Only the panel's visibility counts: if it is open for another row, a click here closes it,
    /// and the next click opens it for this row.
    /// </summary>
    public void ToggleFriendActionPanel() => OpenFriendActionPanel(!m_FriendActionPopup.Visible);

    public void OpenFriendActionPanel(bool p_Open)
    {
        if (p_Open)
        {
            m_FriendActionPopup.Show(this);
        }
        else
        {
            m_FriendActionPopup.Hide();
        }
    }

    public void InviteFriendToGroup() => InviteToGroup();

    protected override Widget Build() =>
        ListRow(Identity(), m_ZoneName = Label().OneLine().Colored(Theme.Muted).Grow(), Icon(Symbols.Right))
            .Height(48).OnClick(ToggleFriendActionPanel);
}
