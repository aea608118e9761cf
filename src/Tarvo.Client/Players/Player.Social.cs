namespace Tarvo.Client;

// Friends, guild and the group finder.
public partial class Player
{
    /// <summary>The account's friends by character id, as the lobby last sent them.</summary>
    public static readonly Dictionary<uint, FriendStruct> m_FriendList = [];

    /// <summary>The members of the local player's guild, by character id.</summary>
    public static readonly Dictionary<uint, GuildMember> m_GuildList = [];

    /// <summary>Set by a server; the chat passes it along.</summary>
    [Transient] public eAdminLevel m_AdminLevel;

    public Chat? m_Chat;

    public bool IsFriendWith(Player p_Other) => m_FriendList.ContainsKey(p_Other.m_Id);

    public bool HasGuild() => m_GuildName != "";

    public void AcceptLFGInvite(uint p_MapId) => AnswerLFGInvite(p_MapId, p_Accept: true);

    public void DeclineLFGInvite(uint p_MapId) => AnswerLFGInvite(p_MapId, p_Accept: false);

    private void AnswerLFGInvite(uint p_MapId, bool p_Accept)
    {
        Stage.Find<UILFGDungeonInvite>()?.Hide();
        LobbyConnector.singleton?.Send(
            new ClientAnswerLFGInvite { m_Accept = p_Accept, m_CharacterID = m_Id, m_MapID = (int)p_MapId });
    }

    partial void TargetGuildInvite(NetConnection? p_Conn, string p_Guild)
    {
        Log.Info("--> HERE");
        Stage.Find<UIGuildInvite>()?.Show(p_Guild);
    }

    partial void TargetSendGuildUpdate(NetConnection? p_Conn, GuildMember[] p_GuildMembers, string p_GuildName, byte p_Rank)
    {
        if (Utils.ClientLocalPlayer() != null)
        {
            SetGuild(p_GuildMembers, p_GuildName, (eGuildRanks)p_Rank);
        }
    }

    /// <summary>The list outlives a change of map, and so also a change of character.</summary>
    private void ForgetOthersGuild()
    {
        if (m_GuildList.Count > 0 && !m_GuildList.ContainsKey(m_Id))
        {
            SetGuild([], "", eGuildRanks.Member);
        }
    }

    private static void SetGuild(GuildMember[] p_Members, string p_Name, eGuildRanks p_Rank)
    {
        uint[] formerMembers = [.. m_GuildList.Keys];
        m_GuildList.Clear();
        foreach (GuildMember member in p_Members)
        {
            m_GuildList[(uint)member.m_CharacterId] = member;
        }

        RecolourNames(m_GuildList.Keys);
        RemoveNameColorForOldGuildMembers(formerMembers);
        if (m_GuildList.Count == 0)
        {
            UIUtils.m_UIGuildPanel?.UpdateGuildList("", eGuildRanks.Member);
        }
        else
        {
            UIUtils.m_UIGuildPanel?.UpdateGuildList(p_Name, p_Rank);
        }
    }

    private static void RemoveNameColorForOldGuildMembers(uint[] p_FormerMembers) =>
        RecolourNames(p_FormerMembers.Except(m_GuildList.Keys));
}
