/*
 * Keeps each character's list of friends as saved character ids, and sends the owner's client the
 * whole list anew after a change. The owner's own additions and removals go through SetFriends,
 * which saves before it sends. When a friend arrives, logs out or is restyled, TellFriendsOf
 * searches the lists of all characters for its id, because friendship runs one way and the friend
 * does not know who lists it.
 */
namespace Tarvo.Sandbox;

// Each character's list of friends. Nobody is asked: a friend is someone to keep an eye on.
public sealed partial class LobbyServer
{
    [Handles]
    private void OnAddFriend(MapSession map, PlayerAddFriend request)
    {
        if (StandingOn(map, request.m_CharacterID) is not { } owner)
        {
            return;
        }

        // Comparing accounts rules out the owner itself as well as its other characters.
        if (Someone(request.m_TargetCharacterName) is not { } friend || friend.Record.AccountId == owner.Record.AccountId)
        {
            owner.Refuse(LobbyTexts.NoSuchPlayer);
            return;
        }

        // Union keeps an id from being listed twice; adding a friend again only saves and sends
        // the same list.
        SetFriends(owner, owner.Record.Friends.Union([friend.Id]));
    }

    [Handles]
    private void OnRemoveFriend(MapSession map, PlayerRemoveFriend request)
    {
        if (StandingOn(map, request.m_CharacterID) is { } owner)
        {
            SetFriends(owner, owner.Record.Friends.Except([request.m_TargetId]));
        }
    }

    [Handles]
    private void TellFriends(CharacterArrived arrival)
    {
        // The newcomer needs its own list, and those who list the newcomer need its new state and
        // zone.
        SendFriends(arrival.Character);
        TellFriendsOf(arrival.Character);
    }

    [Handles]
    private void TellFriends(CharacterLoggedOut departure) => TellFriendsOf(departure.Character);

    // A deleted character leaves no trace in the lists of others, on disk as on their screens.
    [Handles]
    private void ForgetFriend(CharacterDeleted deletion)
    {
        uint gone = deletion.Character.Id;
        foreach (Character owner in Characters.Where(owner => owner.Record.Friends.Contains(gone)).ToArray())
        {
            SetFriends(owner, owner.Record.Friends.Except([gone]));
        }
    }

    [Handles]
    private void TellFriends(CharacterRestyled change) => TellFriendsOf(change.Character);

    /// <summary>Drops from the saved lists the friends who are no more, as deletions before this one left them.</summary>
    private void ForgetVanishedFriends()
    {
        // Only records that hold a vanished id are written again, and nothing is sent to clients.
        foreach (Character owner in Characters.Where(owner => owner.Record.Friends.Any(id => Someone(id) is null)).ToArray())
        {
            owner.Record.Friends = [.. owner.Record.Friends.Where(id => Someone(id) is not null)];
            Store.Write(owner.Record);
        }
    }

    private void TellFriendsOf(Character friend)
    {
        foreach (Character owner in Characters.Where(owner => owner.Record.Friends.Contains(friend.Id)))
        {
            SendFriends(owner);
        }
    }

    private void SetFriends(Character owner, IEnumerable<uint> friends)
    {
        // The record must change first, since both the saving and the sending read the list from
        // it.
        owner.Record.Friends = [.. friends];
        Store.Write(owner.Record);
        SendFriends(owner);
    }

    /// <summary>
    /// Does nothing for an owner without a client. Ids that no longer lead to a character are
    /// skipped. Those online come first, then names decide: Zoe online stands before Adam offline.
    /// The zone stays empty for a friend who is offline or in no known area.
    /// </summary>
    private void SendFriends(Character owner) => owner.Client?.Send(new UpdateFriend
    {
        m_FriendList =
        [
            .. from friend in owner.Record.Friends.Select(Someone).OfType<Character>()
               let seen = Whereabouts(friend)
               orderby friend.IsOnline descending, friend.Name
               select new FriendStruct
               {
                   m_AccountId = owner.Record.AccountId,
                   m_FriendAccountId = friend.Record.AccountId,
                   m_CharacterId = friend.Id,
                   m_Name = friend.Name,
                   m_Race = friend.Record.Look.m_Race,
                   m_Level = seen.Level,
                   m_IsOnline = friend.IsOnline,
                   m_Zone = friend.IsOnline && seen.Area is { } area ? owner.Say(area.Name) : "",
               },
        ],
    });
}

public sealed partial class CharacterRecord
{
    /// <summary>Character ids.</summary>
    public uint[] Friends { get; set; } = [.. Regulars.FirstFriends.Select(regular => regular.Id)];
}
