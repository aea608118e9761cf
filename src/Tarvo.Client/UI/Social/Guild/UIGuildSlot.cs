/*
 * Shows one guild member as a contact row with a rank badge and a button for managing the member.
 * UIGuildPanel calls Fill on each update of the guild, which stores the member and picks the
 * action that fits the viewer. The button then opens the shared action panel, which reads the
 * member and the displayed name back from this row.
 */
using static Tarvo.Client.UIGuildActionPannel;

namespace Tarvo.Client;

/// <summary>One member of the guild.</summary>
public sealed class UIGuildSlot : UIContactSlot
{
    public Button m_OpenGuildActionPanelButton = null!;
    public UIGuildRank m_RankUtility = null!;
    /// <summary>
    /// A copy of the struct as it was at the last Fill; UIGuildActionPannel.Show takes its member
    /// from here.
    /// </summary>
    [Transient] public GuildMember m_GuildMember;

    private Widget m_ContactButtons = null!;
    private Button m_RemoveFriendButton = null!;

    /// <param name="p_IsOwn">The row is the local player's.</param>
    /// <param name="p_ViewerIsMaster">The local player leads the guild.</param>
    public void Fill(GuildMember p_Member, bool p_IsOwn, bool p_ViewerIsMaster)
    {
        m_GuildMember = p_Member;
        Describe((uint)p_Member.m_CharacterId, p_Member.m_Name, p_Member.m_Race, p_Member.m_Level, p_Member.m_IsOnline);
        m_ZoneName.Text = "zone";
        m_RankUtility.SetRankVisual(p_Member.m_Rank);

        bool isMaster = p_Member.m_Rank == eGuildRanks.Master;
        Body!.Background = isMaster ? Chrome.Paper : Chrome.Row;
        // Both cases set the style, because a row may have shown a member of another rank before.
        m_FriendSlotName.Style = m_LevelText.Style =
            isMaster ? UIGuildRank.BlackText : Theme.Strong with { Color = m_LevelText.Color };

        // Whispering to oneself or inviting oneself makes no sense, so the player's own row lacks
        // these buttons.
        m_ContactButtons.Visible = !p_IsOwn;
        // Anyone may manage their own row, but only the master may manage others.
        m_OpenGuildActionPanelButton.Interactable = p_IsOwn || p_ViewerIsMaster;
        // Another member's row leads to changing the rank or firing; the player's own row leads to
        // disbanding for the master and to leaving for the rest.
        m_OpenGuildActionPanelButton.Clicked.SetListener(
            !p_IsOwn ? OpenGuildRankChangePanel : p_ViewerIsMaster ? OpenGuildDelete : OpenGuildLeavePanel);
    }

    public void OpenGuildRankChangePanel() => UIUtils.m_UIGuildActionPannel?.Show(this, eGuildActionPanelMode.RankChange);

    public void OpenGuildLeavePanel() => UIUtils.m_UIGuildActionPannel?.Show(this, eGuildActionPanelMode.LeaveGuild);

    public void OpenGuildDelete() => UIUtils.m_UIGuildActionPannel?.Show(this, eGuildActionPanelMode.DeleteGuild);

    public void InviteGuildMateToGroup() => InviteToGroup();

    protected override Widget Build() =>
        Row(
                Identity(),
                m_RankUtility = New<UIGuildRank>(),

                // No server says where a member is, so the column is not shown.
                m_ZoneName = Label().Hidden(),
                Spacer(),
                m_ContactButtons = Row(
                    m_RemoveFriendButton = IconButton(SocialIcons.RemoveFriend, DeleteFriendRequest)
                        .Tip(eClientStrings.RemoveFriend),
                    IconButton("menu/group", InviteGuildMateToGroup).Tip(eClientStrings.GroupInvite),
                    IconButton(SocialIcons.Whisper, StartWhispFriend).Tip(eClientStrings.Whisp)).Gap(Theme.SmallGap),
                m_OpenGuildActionPanelButton = IconButton("menu/options").Tip(eClientStrings.ManageMember))
            .On(Chrome.Row).Pad(8, 4).Height(54);

    /// <summary>
    /// The friend list can change without a new Fill, so this is checked again on each update.
    /// </summary>
    protected override void Update() => m_RemoveFriendButton.Visible = Player.m_FriendList.ContainsKey(m_PlayerId);
}
