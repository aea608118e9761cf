namespace Tarvo.Sandbox;

// Who plays on which side, and the way back out.
public sealed partial class BattlegroundRule
{
    private const int RivalTeam = 1;
    private const float RivalReturn = 8;

    // Stand-ins come two to one and a level up, so each is weaker than a monster of its level: one player with a sword
    // can hold the circle against them, as against a team of its own level.
    private const float StandInMight = 0.25f;
    private const float StandInHealth = 0.2f;

    private readonly List<Routine> _rivalPlaces = [];

    private void Join(Avatar avatar)
    {
        avatar.Team = TeamFor(avatar);

        // A client tells the other team from its own by this flag and by its party.
        avatar.SetFlag(PlayerFlags.OpenPVP, true);
        FormParties();
        TakePosition(avatar);
        ReportScore(avatar);
        if (_state == BattleGroundState.Waiting)
        {
            Enter(BattleGroundState.Starting, Countdown);
        }
        else if (_state == BattleGroundState.InProgress)
        {
            avatar.Banner(Begun);
        }
    }

    /// <summary>That of its party; else the smaller one, unless goblins have taken its place.</summary>
    private int TeamFor(Avatar avatar)
    {
        int lead = Players.Sum(other => other.Team == RivalTeam ? -1 : 1);
        return Array.Find(Players, other => other.Comrades.Contains(avatar.Id))?.Team
            ?? (lead > 0 && _rivalPlaces.Count == 0 ? RivalTeam : 1 - RivalTeam);
    }

    private void TakePosition(Avatar avatar)
    {
        Map.Teleport(avatar, Map.MapId, avatar.TeamStart);
        avatar.Player.Fighter.Restore();
    }

    private void FormParties()
    {
        foreach (IGrouping<int?, Avatar> team in Players.GroupBy(avatar => avatar.Team))
        {
            PartyMember[] members = [.. team.Select(each =>
                new PartyMember { m_ID = each.Id, m_Name = each.Name, m_Race = each.Player.m_Race, m_ServerID = Map.MapId })];
            foreach (Avatar avatar in team)
            {
                avatar.Player.m_Party = new Party(Party.Capacity, p_IsBattleGroundParty: true) { m_Members = members };
            }
        }
    }

    private void CallRivals()
    {
        if (Players.All(avatar => avatar.Team != RivalTeam))
        {
            byte level = (byte)(Players.Max(avatar => avatar.Player.m_Level) + 1);
            _rivalPlaces.AddRange(Enumerable.Range(0, Players.Length + 1).Select(place => Map.Run(FillPlace(place, level))));
        }
    }

    /// <summary>One goblin after another runs from its team's start to the circle, and holds it.</summary>
    private IEnumerable<Wait> FillPlace(int place, byte level)
    {
        while (true)
        {
            Monster rival = Map.Rule<MonsterRule>().Summon(MonsterId.Goblin, Map.Places.TeamStarts[RivalTeam], level);
            rival.Fighter.Might *= StandInMight;
            rival.m_Health = rival.m_MaxHealth = (int)(rival.m_MaxHealth * StandInHealth);
            rival.startPosition = Map.Places.CapturePoint!.Value + new Vector2(1 + place / 3, (place + 1) % 3 * 1.2f - 1.2f);
            rival.Get<Brain>()!.GoHome();
            yield return Wait.Until(() => rival.m_Health == 0);
            yield return Wait.Seconds(RivalReturn);
        }
    }

    private void DismissRivals()
    {
        _rivalPlaces.ForEach(place => place.Stop());
        _rivalPlaces.Clear();
        Map.All<Monster>().FindAll(rival => rival.m_Health > 0).ForEach(rival => Server.Despawn(rival.Identity));
    }

    private void SendBack(Avatar avatar)
    {
        CharacterProgress before = avatar.Progress;
        bool cameFromOutside = before.MapId != Map.MapId;
        Map.Teleport(avatar, cameFromOutside ? before.MapId : (int)MapId.Vale, cameFromOutside ? new(before.X, before.Y) : null);
    }
}

public sealed partial class Avatar
{
    /// <summary>0 or 1 in a battleground's match.</summary>
    public int? Team { get; internal set; }

    public Vector2? TeamStart => Team is { } team ? Map.Places.TeamStarts[team] : null;

    /// <summary>On the battleground, the character ids of the party that it has outside.</summary>
    internal uint[] Comrades { get; set; } = [];
}
