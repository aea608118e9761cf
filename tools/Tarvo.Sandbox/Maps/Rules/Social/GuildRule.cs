/*
 * Carries guild requests from clients to the lobby, and applies to the character what the lobby
 * sends back. Start ties the commands to Ask, which packs them for the lobby, and ties the lobby's
 * messages to handlers that wait until the character has arrived. A request changes nothing here
 * by itself: guild name, member list and fee follow only from an answer. Founding thus runs from
 * the herald's charter through the create command to the lobby's news of success.
 */
using static Tarvo.Client.eGuildInteraction;

namespace Tarvo.Sandbox;

/// <summary>Notice: the character is in a guild, which may have changed.</summary>
public sealed record GuildJoined(Avatar Avatar);

/// <summary>Stands between a character and the lobby, which keeps the guilds. The herald founds them, for a fee.</summary>
public sealed class GuildRule : MapRule
{
    public const int CharterPrice = 50;

    private static readonly GossipTextStructList Founded =
        new("Guilde fondée", "Guild founded", "Gremio fundado", "Guilda fundada");

    private static readonly Choice Charter = Choice.Priced(
        new("Fonder une guilde", "Found a guild", "Fundar un gremio", "Fundar uma guilda"),
        new("Quel nom dois-je crier sur la place ?", "What name shall I cry across the square?",
            "¿Qué nombre he de pregonar en la plaza?", "Que nome devo anunciar na praça?"),
        CharterPrice,
        new Choice(NPCMenuButtons.CreateGuild,
            new("Signer la charte", "Sign the charter", "Firmar la carta", "Assinar a carta")));

    public override void Start()
    {
        Map.Offer(MonsterId.Herald, avatar => avatar.Player.HasGuild() ? null : Charter);
        Server.OnCmdGossipCreateGuild((player, name) =>
        {
            // The charter must be on offer to this character and the price in its purse: 49 coins
            // send nothing, 50 do. The coins are only checked here, not taken.
            if (player.Avatar.Offered(NPCMenuButtons.CreateGuild) is not null
                && player.GetCurrency(eCurrency.CrystalCoin) >= CharterPrice)
            {
                Ask(player, CreateGuild, name);
            }
        });
        Server.OnCmdInviteToGuild((player, name) => Ask(player, InviteMember, name));
        Server.OnCmdRankChange((player, name, rank) => Ask(player, ChangeGrade, name, rank));
        Server.OnCmdLeaveGuild((player, name) => Ask(player, LeaveGuild, name));
        Server.OnCmdDeleteGuild(player => Ask(player, DeleteGuild));
        // The answer travels as data, 1 for yes and 0 for no, and the name stays empty.
        Server.OnCmdAcceptGuildInvite((player, accepts) => Ask(player, AcceptInvite, data: accepts ? 1 : 0));

        Map.On<GuildMemberUpdate>(update => Map.WhenArrived(update.m_PlayerIDTarget, avatar => Show(avatar, update)));
        Map.On<GuildMemberInvite>(invitation => Map.WhenArrived(invitation.m_PlayerID, avatar =>
            avatar.Player.CallTargetGuildInvite(avatar.Connection, invitation.m_GuildName ?? "")));
        Map.On<GuildSuccessfulCreated>(news => Map.WhenArrived(news.m_PlayerID, avatar =>
        {
            // The fee is taken only now, so a request that the lobby does not confirm costs
            // nothing.
            avatar.Spend(eCurrency.CrystalCoin, CharterPrice);
            avatar.EndConversation();
            avatar.Announce(eInfoBubbleType.Guild, Founded, news.m_GuildName ?? "");
        }));
    }

    private void Show(Avatar avatar, GuildMemberUpdate update)
    {
        // A missing list counts as an empty one: the client is still told, but no GuildJoined is
        // raised.
        GuildMember[] members = update.m_GuildMembers ?? [];
        eGuildRanks rank = Array.Find(members, member => member.m_CharacterId == avatar.Id).m_Rank;
        // Set before the call below, which sends this same name to the client.
        avatar.Player.m_GuildName = update.m_GuildName ?? "";
        avatar.Player.CallTargetSendGuildUpdate(avatar.Connection, members, avatar.Player.m_GuildName, (byte)rank);
        if (members.Length > 0)
        {
            // Raised at each update that lists members, not only on joining, so a listener must
            // bear repeats.
            Map.Raise(new GuildJoined(avatar));
        }
    }

    /// <summary>
    /// The id is that of the player who gave the command, so a request acts in its sender's name.
    /// Values that an action does not use go out as defaults.
    /// </summary>
    private void Ask(Player player, eGuildInteraction action, string name = "", eGuildRanks rank = default, int data = 0) =>
        Map.Lobby.Send(
            new GuildPacket { m_Action = action, m_PlayerId = player.m_Id, m_String = name, m_Rank = (byte)rank, m_Data = data });
}
