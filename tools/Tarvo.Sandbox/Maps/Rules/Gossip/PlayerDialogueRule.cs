/*
 * Opens a menu of proposals when a player speaks to another player or to itself. Start checks the
 * target and the distance, then Proposals yields the rows that fit the pair. The rows carry no
 * action of their own here.
 */
using static Tarvo.Client.NPCMenuButtons;

namespace Tarvo.Sandbox;

/// <summary>What one character can propose to another. The client sends each row's own command.</summary>
public sealed class PlayerDialogueRule : MapRule
{
    private const int Invite = 0;
    private const int LeaveParty = 1;

    private static readonly GossipTextStructList Prompt = new(
        "Que voulez-vous proposer ?", "What would you like to propose?", "¿Qué quieres proponer?", "O que você quer propor?");

    public override void Start() => Server.OnCmdSpeakToPlayer(player =>
    {
        // A player may target itself only while in a party, since leaving it is the one row that
        // Proposals would then offer.
        if (player.target is not Player other || (other == player && !player.InParty()))
        {
            return;
        }

        if (player.IsWithinReach(other))
        {
            player.Avatar.Converse(other, new Page(Prompt, [.. Proposals(player, other)]));
        }
        else
        {
            player.Avatar.Tell(Refusals.TooFar);
        }
    });

    private static IEnumerable<Choice> Proposals(Player player, Player other)
    {
        // Any member of the player's own party, itself included, gets the row for leaving. Both
        // rows share a button type, so only the last value tells them apart.
        yield return player.m_PlayerSyncToOwner.m_Party.Members.Any(member => member.m_ID == other.m_Id)
            ? new(GroupInvitePlayer, new("Quitter le groupe", "Leave the party", "Dejar el grupo", "Sair do grupo"), LeaveParty)
            : new(GroupInvitePlayer, new("Inviter dans le groupe", "Invite to party", "Invitar al grupo", "Convidar ao grupo"),
                Invite);
        if (other == player)
        {
            yield break;
        }

        yield return new(TradeInvitePlayer,
            new("Proposer un échange", "Offer a trade", "Proponer un intercambio", "Propor uma troca"));
        yield return new(AddFriendPlayer, new("Ajouter aux amis", "Add as a friend", "Añadir a amigos", "Adicionar aos amigos"));
        if (player.HasGuild() && !other.HasGuild())
        {
            yield return new(AddGuildPlayer,
                new("Inviter dans la guilde", "Invite to guild", "Invitar al gremio", "Convidar à guilda"));
        }
    }
}
