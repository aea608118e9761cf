/*
 * Forms and dissolves parties, whose members share one list through Character.Party. An invitation
 * to a played guest waits in PartyInviter until OnPartyAnswer, while a scripted guest joins by
 * itself after a delay. Both ways end in JoinParty, which checks the conditions again because they
 * may have changed since the invitation. LeaveParty takes a member out and breaks up the party
 * when too little of it remains. After a change the roster goes out to the maps where members are.
 */
namespace Tarvo.Sandbox;

// Parties. They have no leader, and last for as long as they hold two members, one of them played.
public sealed partial class LobbyServer
{
    /// <summary>Tells each map with a member the whole party. Scripted members go where the first played one goes.</summary>
    private static void AnnounceParty(List<Character>? party)
    {
        if (party is null)
        {
            return;
        }

        // First throws when nobody in the party is played, so a party must not be left with
        // scripted members alone; LeaveParty sees to that. A member without a map is shown on -1.
        int leadersMap = party.First(member => !member.IsScripted).Map?.MapId ?? -1;
        var roster = new GroupMembers
        {
            m_CharactersID = [.. party.Select(member => member.Id)],
            m_CharactersName = [.. party.Select(member => member.Name)],
            m_ServersID = [.. party.Select(member => member.IsScripted ? leadersMap : member.Map?.MapId ?? -1)],
            m_Race = [.. party.Select(member => member.Record.Look.m_Race)],
        };
        foreach (MapSession map in party.Select(member => member.Map).OfType<MapSession>().Distinct())
        {
            map.Send(roster);
        }
    }

    /// <summary>
    /// Inviting oneself is answered like an offline guest. A host without a party passes the
    /// capacity test, because comparing null gives false.
    /// </summary>
    private static GossipTextStructList? ObjectionToJoining(Character host, Character guest) =>
        !guest.IsOnline || !host.IsOnline || guest == host ? LobbyTexts.NobodyOnline
        : guest.Party is not null ? LobbyTexts.AlreadyInParty
        : host.Party?.Count >= Party.Capacity ? LobbyTexts.PartyFull
        : null;

    /// <summary>Gives the reason when it cannot be done.</summary>
    private static GossipTextStructList? JoinParty(Character host, Character guest)
    {
        GossipTextStructList? objection = ObjectionToJoining(host, guest);
        if (objection is null)
        {
            // The first guest creates the list with the host in it. Both must hold the same list,
            // not copies, or later joins and departures would be missed by some members.
            guest.Party = host.Party ??= [host];
            guest.Party.Add(guest);
            AnnounceParty(guest.Party);
        }

        return objection;
    }

    private static void LeaveParty(Character leaver)
    {
        if (leaver.Party is not { } party)
        {
            return;
        }

        party.Remove(leaver);
        // Judged after the leaver is out. If one played and two scripted members were together and
        // the played one leaves, two remain but neither is played, so the party ends and all three
        // are told.
        bool goesOn = party.Count > 1 && party.Exists(member => !member.IsScripted);
        foreach (Character former in goesOn ? [leaver] : party.Append(leaver))
        {
            former.Party = null;
            former.Map?.Send(new KickedFromGroup { m_CharactersID = former.Id });
        }

        if (goesOn)
        {
            AnnounceParty(party);
        }
    }

    [Handles]
    private static void OnPartyAnswer(ClientSession client, PlayerInviteMsgAnswer answer)
    {
        if (client.Character is not { PartyInviter: { } host } guest)
        {
            return;
        }

        // Cleared before the answer is looked at, so an invitation can be answered once, whether
        // accepted or declined.
        guest.PartyInviter = null;
        if (answer.m_Answer && JoinParty(host, guest) is { } objection)
        {
            guest.Refuse(objection);
        }
    }

    [Handles]
    private static void TellParty(CharacterArrived arrival) => AnnounceParty(arrival.Character.Party);

    [Handles]
    private static void TellParty(CharacterRestyled change) => AnnounceParty(change.Character.Party);

    [Handles]
    private static void QuitParty(CharacterLoggedOut departure)
    {
        // Only the invitation it received is dropped. Those it sent stay with their guests, and
        // JoinParty refuses them while the host is offline.
        departure.Character.PartyInviter = null;
        LeaveParty(departure.Character);
    }

    // An invitation from a character that is no more can be answered by nobody.
    [Handles]
    private void ForgetInviter(CharacterDeleted deletion)
    {
        foreach (Character guest in Characters.Where(guest => guest.PartyInviter == deletion.Character))
        {
            guest.PartyInviter = null;
        }
    }

    [Handles]
    private void OnPartyInvitation(ClientSession client, PlayerInviteMsg request)
    {
        if (client.Character is not { } host)
        {
            return;
        }

        // One packet serves for leaving and inviting; when it says leave, the character id is not
        // looked at.
        if (request.m_LeavingGroup)
        {
            LeaveParty(host);
        }
        else if ((Someone(request.m_CharacterID) is { } guest ? InviteToParty(host, guest) : LobbyTexts.NobodyOnline) is { } why)
        {
            host.Refuse(why);
        }
    }

    /// <inheritdoc cref="JoinParty"/>
    private GossipTextStructList? InviteToParty(Character host, Character guest)
    {
        GossipTextStructList? objection = ObjectionToJoining(host, guest);
        if (objection is null && guest.IsScripted)
        {
            // JoinParty may still object after the delay, for instance if the party has filled up.
            // Only a guest who did join gives up its place in a forming group, through
            // FollowParty.
            Later(ReactionTime, () =>
            {
                if (JoinParty(host, guest) is null)
                {
                    FollowParty(guest);
                }
            });
        }
        else if (objection is null)
        {
            // A newer invitation replaces one not yet answered. The null returned here means that
            // the guest was asked, not that it joined.
            guest.PartyInviter = host;
            guest.Client?.Send(new InvitePlayerToGroup { m_CharacterName = host.Name });
        }

        return objection;
    }
}

public sealed partial class Character
{
    /// <summary>The members of its party, itself included. They all share the one list.</summary>
    public List<Character>? Party { get; set; }

    /// <summary>Whose invitation it has yet to answer.</summary>
    public Character? PartyInviter { get; set; }
}
