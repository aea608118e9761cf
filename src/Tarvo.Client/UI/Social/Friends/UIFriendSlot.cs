namespace Tarvo.Client;

/// <summary>One friend. A click opens the actions that all the rows share.</summary>
public sealed class UIFriendSlot : UIContactSlot
{
    private static UIFriendActionPanel Actions => UIUtils.m_FriendActionPanel!;

    public void Fill(FriendStruct p_Friend)
    {
        // The actions were opened for the friend who had this row.
        if (Actions.m_Owner == this && p_Friend.m_CharacterId != m_PlayerId)
        {
            Actions.Hide();
        }
        Describe(p_Friend.m_CharacterId, p_Friend.m_Name, p_Friend.m_Race, p_Friend.m_Level, p_Friend.m_IsOnline);
        m_ZoneName.Text = p_Friend.m_Zone ?? "";
    }

    public void ToggleFriendActionPanel() => OpenFriendActionPanel(Actions.m_Owner != this);

    public void OpenFriendActionPanel(bool p_Open)
    {
        if (p_Open)
        {
            Actions.Show(this);
        }
        else
        {
            Actions.Hide();
        }
    }

    public void InviteFriendToGroup() => InviteToGroup();

    protected override Widget Build() =>
        ListRow(Identity(), m_ZoneName = Label().OneLine().Colored(Theme.Muted).Grow(), Icon(Symbols.Right))
            .Height(48).OnClick(ToggleFriendActionPanel);
}
