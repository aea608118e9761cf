/*
 * Rebuilds the guild window from the shared Player.m_GuildList whenever UpdateGuildList is called,
 * so the list must be up to date before the call. Each member gets a row, which learns whether it
 * is the player's own and whether the player is master. Invitations take a name from a popup,
 * which calls back FunctionOnAccept.
 */
namespace Tarvo.Client;

/// <summary>The local player's guild: its members by rank, and the invitation of new ones.</summary>
public sealed partial class UIGuildPanel : UIView, IFullMenuInterface, IUIActionByName
{
    public Widget m_GuildContentList = null!;
    public Label m_GuildName = null!;
    public Button m_AddMemberButton = null!;
    public eGuildRanks m_CurrentRank = eGuildRanks.Member;

    public void Show() => Visible = true;

    public void Hide()
    {
        Visible = false;
        // The action panel is a separate view, so it would stay open without this.
        UIUtils.m_UIGuildActionPannel?.Hide();
    }

    public void TogglePanel() => GameMenus.Toggle(eMenuType.Guild);

    public void UpdateGuildList(string p_GuildName, eGuildRanks p_Rank)
    {
        // This rank only governs the invite button; the rights of the rows come from the player's
        // own entry in the list.
        m_CurrentRank = p_Rank;
        m_GuildName.Text = p_GuildName;

        var members = Player.m_GuildList.Values;
        uint ownId = Utils.ClientLocalPlayer()?.m_Id ?? 0;
        // A list without the player's own entry gives the player no rights.
        bool isMaster = Player.m_GuildList.TryGetValue(ownId, out var own) && own.m_Rank == eGuildRanks.Master;
        var rows = UIUtils.BalancePrefabs<UIGuildSlot>(members.Count, m_GuildContentList);
        // Ranks sort by their enum values, so the master comes first, and there are as many rows
        // as members for Zip to pair.
        foreach (var (row, member) in rows.Zip(members.OrderBy(member => member.m_Rank)))
        {
            row.Fill(member, p_IsOwn: member.m_CharacterId == ownId, isMaster);
        }

        // Without a guild there is nothing to count.
        m_Counts.Visible = members.Count > 0;
        m_NoGuild.Visible = members.Count == 0;
        m_OnlineCount.Text = $"{members.Count(member => member.m_IsOnline)} / {members.Count}";
        UIUtils.m_UIGuildActionPannel?.HideIfOutdated(isMaster);
    }

    public void OpenGuildInvitePanel() => UIUtils.m_UIActionByNamePopup?.Show(this, "New member's name", "Invite", "Cancel");

    public void InviteToGuild(string p_Name) => Utils.ClientLocalPlayer()?.CallCmdInviteToGuild(p_Name);

    public void FunctionOnAccept(string p_Input) => InviteToGuild(p_Input);

    public void FunctionOnCancel()
    {
    }

    /// <summary>
    /// The "or" belongs to the pattern, so a master and an officer alike need a list that is not
    /// empty.
    /// </summary>
    public bool CanAddMembers() => Player.m_GuildList.Count > 0 && m_CurrentRank is eGuildRanks.Master or eGuildRanks.Officer;

    protected override void Update() => m_AddMemberButton.Interactable = CanAddMembers();
}
