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

        if (Someone(request.m_TargetCharacterName) is not { } friend || friend.Record.AccountId == owner.Record.AccountId)
        {
            owner.Refuse(LobbyTexts.NoSuchPlayer);
            return;
        }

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
        SendFriends(arrival.Character);
        TellFriendsOf(arrival.Character);
    }

    [Handles]
    private void TellFriends(CharacterLoggedOut departure) => TellFriendsOf(departure.Character);

    [Handles]
    private void TellFriends(CharacterDeleted deletion) => TellFriendsOf(deletion.Character);

    [Handles]
    private void TellFriends(CharacterRestyled change) => TellFriendsOf(change.Character);

    private void TellFriendsOf(Character friend)
    {
        foreach (Character owner in Characters.Where(owner => owner.Record.Friends.Contains(friend.Id)))
        {
            SendFriends(owner);
        }
    }

    private void SetFriends(Character owner, IEnumerable<uint> friends)
    {
        owner.Record.Friends = [.. friends];
        Store.Write(owner.Record);
        SendFriends(owner);
    }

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
