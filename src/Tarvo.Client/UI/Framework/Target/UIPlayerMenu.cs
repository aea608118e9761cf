/*
 * Shows the targeted player's name and portrait in a side bar panel, with two buttons that send
 * the same message and differ in one flag. Subject is worked out afresh from the local player's
 * target, so Show, Update and Send each test it for null. m_SideBar must be assigned before Show
 * or Hide is called.
 */
namespace Tarvo.Client;

/// <summary>The docked panel about the selected player: invite that player or, for oneself, leave the party.</summary>
public sealed class UIPlayerMenu : UIView
{
    public UISideBar m_SideBar = null!;
    public Widget m_Panel = null!;
    public Label m_Title = null!;
    public UIPortrait m_Portrait = null!;
    public Button m_InviteButton = null!;
    public Button m_LeaveGroupButton = null!;

    private static Player? Subject =>
        Utils.ClientLocalPlayer() is { target: Player target } player && player.IsWithinReach(target) ? target : null;

    /// <summary>Opens only on a player within reach, so that it displaces no other panel for nothing.</summary>
    public void Show()
    {
        if (Subject != null)
        {
            m_SideBar.ShowSideBar(m_Panel);
        }
    }

    public void Hide()
    {
        m_Panel.Visible = false;
        m_SideBar.HideSideBarDirect(m_Panel);
    }

    protected override Widget Build() =>
        m_Panel = UISideBar.Panel(m_Title = Label(), Hide,
            m_Portrait = New<UIPortrait>().Size(152).At(Anchor.Center).Margin(0, 12),
            m_InviteButton = Button("menu/group", eClientStrings.GroupInvite, () => Send(p_Leaving: false)).Primary(),
            m_LeaveGroupButton = Button("menu/logout", eClientStrings.LeaveGroupButton, () => Send(p_Leaving: true)).Danger());

    protected override void Update()
    {
        if (m_Panel.Visible && Subject is { } subject)
        {
            m_Title.Text = subject.name;
            m_Portrait.SetTarget(subject);
            m_InviteButton.Interactable = !subject.IsLocalPlayer;
            // Needs oneself as the target and company in the party: with one member the button
            // stays disabled, with two it works.
            m_LeaveGroupButton.Interactable = subject.IsLocalPlayer && subject.m_Party.Members.Length > 1;
        }
        else if (m_Panel.Visible)
        {
            // The target was dropped, replaced by something other than a player, or is now out of
            // reach.
            Hide();
        }
        Utils.InvokeMany(typeof(UIPlayerMenu), this, "Update_");
    }

    private static void Send(bool p_Leaving)
    {
        // Tested again at the click, since the target may have changed after the last Update.
        if (Subject is { } subject)
        {
            LobbyConnector.singleton?.Send(new PlayerInviteMsg { m_CharacterID = subject.m_Id, m_LeavingGroup = p_Leaving });
        }
    }
}
