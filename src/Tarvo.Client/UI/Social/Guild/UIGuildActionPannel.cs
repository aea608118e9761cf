namespace Tarvo.Client;

/// <summary>Changes a member's rank or fires the member; for the player's own row, leaves or disbands the guild.</summary>
public sealed partial class UIGuildActionPannel : UIView
{
    public Image m_RaceIcon = null!;
    public Label m_FriendSlotName = null!;
    public UIGuildRank m_RankUtility = null!;

    /// <summary>Its options are the ranks, in their order.</summary>
    public Dropdown m_DropDown = null!;
    public Widget RankChangeGob = null!;
    public Widget FireMemberGob = null!;
    public Widget LeaveGuildGob = null!;
    public Widget DeleteGuildGob = null!;

    private GuildMember m_Member;

    public enum eGuildActionPanelMode
    {
        RankChange,
        LeaveGuild,
        DeleteGuild,
    }

    public void Show(UIGuildSlot p_Row, eGuildActionPanelMode p_Mode)
    {
        m_Member = p_Row.m_GuildMember;
        m_RaceIcon.ShowIcon(SocialIcons.OfRace(m_Member.m_Race));
        m_FriendSlotName.Text = p_Row.m_FriendSlotName.Text;
        m_RankUtility.SetRankVisual(m_Member.m_Rank);
        m_DropDown.Options = [.. Enum.GetValues<eGuildRanks>().Select(rank => UIGuildRank.NameOf(rank).Text())];
        m_DropDown.Value = (int)m_Member.m_Rank;
        RankChangeGob.Visible = FireMemberGob.Visible = p_Mode == eGuildActionPanelMode.RankChange;
        LeaveGuildGob.Visible = p_Mode == eGuildActionPanelMode.LeaveGuild;
        DeleteGuildGob.Visible = p_Mode == eGuildActionPanelMode.DeleteGuild;
        Visible = true;
    }

    public void Hide() => Visible = false;

    public void RankValidate()
    {
        if ((eGuildRanks)m_DropDown.Value != m_Member.m_Rank)
        {
            Utils.ClientLocalPlayer()?.CallCmdRankChange(m_FriendSlotName.Text, (eGuildRanks)m_DropDown.Value);
        }
        Hide();
    }

    public void LeaveValidate()
    {
        Utils.ClientLocalPlayer()?.CallCmdLeaveGuild(m_FriendSlotName.Text);
        Hide();
    }

    public void DeleteGuildValidate()
    {
        Utils.ClientLocalPlayer()?.CallCmdDeleteGuild();
        Hide();
    }

    /// <summary>Closes when its member has left or has another rank, or when it offers what only a master may do.</summary>
    internal void HideIfOutdated(bool p_ViewerIsMaster)
    {
        if (!Player.m_GuildList.TryGetValue((uint)m_Member.m_CharacterId, out var member) || member.m_Rank != m_Member.m_Rank
            || !(p_ViewerIsMaster || LeaveGuildGob.Visible))
        {
            Hide();
        }
    }

    // It blocks the whole screen, so it must not outlast the player.
    protected override void Update() => Visible = Utils.ClientLocalPlayer() != null;
}
