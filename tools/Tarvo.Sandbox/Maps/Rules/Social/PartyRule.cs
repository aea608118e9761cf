namespace Tarvo.Sandbox;

/// <summary>Notice: the character is in a party, which may have changed.</summary>
public sealed record PartyJoined(Avatar Avatar);

/// <summary>Keeps each character's party as the lobby says it is, and passes on requests about friends and queues.</summary>
public sealed class PartyRule : MapRule
{
    private static readonly (MapId Map, GossipTextStructList Text)[] Queues =
    [
        (MapId.Dungeon, new("Trouver un groupe pour la crypte", "Find a group for the crypt", "Buscar grupo para la cripta",
            "Procurar grupo para a cripta")),
        (MapId.Battleground, new("Combattre au Gué des bannières", "Fight at Banner Ford", "Luchar en el Vado de los estandartes",
            "Lutar no Vau dos estandartes")),
    ];

    public override void Start()
    {
        Server.OnCmdAddFriend((player, name) =>
            Map.Lobby.Send(new PlayerAddFriend { m_CharacterID = player.m_Id, m_TargetCharacterName = name }));
        Server.OnCmdDeleteFriend((player, id) =>
            Map.Lobby.Send(new PlayerRemoveFriend { m_CharacterID = player.m_Id, m_TargetId = id }));
        foreach (var (map, text) in Queues)
        {
            Map.Offer(MonsterId.Captain, Choice.Queue(text, map, avatar =>
            {
                avatar.EndConversation();
                Map.Lobby.Send(new SubscribPlayerToLFG { m_CharacterID = avatar.Id, m_MapID = (ushort)map });
            }));
        }

        // On the battleground, a character's party is its team.
        if (Map.Kind != eServerType.BattleGround)
        {
            Map.On<GroupMembers>(Gather);
            Map.On<KickedFromGroup>(news => Map.WhenArrived(news.m_CharactersID, avatar => SetParty(avatar, [])));
        }
    }

    public override void Update()
    {
        foreach (Avatar avatar in Map.Avatars.Where(avatar => avatar.HasArrived && avatar.Player.InParty()))
        {
            avatar.Player.UpdateUIFromServer();
        }
    }

    private void Gather(GroupMembers roster)
    {
        PartyMember[] members = [.. roster.m_CharactersID!.Select((id, place) => new PartyMember
        {
            m_ID = id,
            m_Name = roster.m_CharactersName![place],
            m_ServerID = roster.m_ServersID![place],
            m_Race = roster.m_Race![place],
        })];
        foreach (PartyMember member in members)
        {
            Map.WhenArrived(member.m_ID, avatar =>
            {
                SetParty(avatar, members);
                Map.Raise(new PartyJoined(avatar));
            });
        }
    }

    private void SetParty(Avatar avatar, PartyMember[] members)
    {
        avatar.Player.m_Party = new Party(Party.Capacity, p_IsBattleGroundParty: false) { m_Members = members };
        Map.Rule<FollowerRule>().Muster(avatar);
    }
}
