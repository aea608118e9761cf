namespace Tarvo.Sandbox;

/// <summary>Notice: the character is in a party, which may have changed.</summary>
public sealed record PartyJoined(Avatar Avatar);

/// <summary>Keeps each character's party as the lobby says it is.</summary>
public sealed class PartyRule : MapRule
{
    public override void Start()
    {
        Map.On<GroupMembers>(Gather);
        Map.On<KickedFromGroup>(news => SetParty(news.m_CharactersID, []));
    }

    public override void Update()
    {
        foreach (Avatar avatar in Map.Arrived.Where(avatar => avatar.Player.InParty()))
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
        Array.ForEach(members, member => SetParty(member.m_ID, members));
    }

    private void SetParty(uint characterId, PartyMember[] members)
    {
        // On the battleground a client's party is its team, and the lobby's party only decides who plays together.
        if (Map.Kind == eServerType.BattleGround)
        {
            Map.Find(characterId)?.Comrades = Array.ConvertAll(members, member => member.m_ID);
            return;
        }

        Map.WhenArrived(characterId, avatar =>
        {
            avatar.Player.m_Party = new Party(Party.Capacity, p_IsBattleGroundParty: false) { m_Members = members };
            Map.Rule<FollowerRule>().Muster(avatar);
            if (members.Length > 0)
            {
                Map.Raise(new PartyJoined(avatar));
            }
        });
    }
}
