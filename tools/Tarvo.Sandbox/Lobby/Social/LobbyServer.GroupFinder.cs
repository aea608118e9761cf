namespace Tarvo.Sandbox;

// The queues for the dungeon and the battleground. A character is in one at a time, and scripted players take the open places.
public sealed partial class LobbyServer
{
    public const int ReadyCheckSeconds = 30;

    private const double PlaceFillingPeriod = 1.5;
    private const double ConfirmingPeriod = 0.6;
    private const double SettingOffDelay = 2;

    private readonly List<FormingGroup> _forming = [];

    private FormingGroup? FormingGroupOf(Character? member) => _forming.Find(group => group.Members.Contains(member!));

    [Handles]
    private void OnQueue(MapSession map, SubscribPlayerToLFG request)
    {
        var goal = (MapId)request.m_MapID;
        if (StandingOn(map, request.m_CharacterID) is not { } player || FormingGroupOf(player)?.Map == goal)
        {
            return;
        }

        // A party queues together, and its players come before its scripted members.
        Character[] band =
            [.. (player.Party ?? [player]).OrderBy(member => member != player).ThenBy(member => member.IsScripted)];
        Array.ForEach(Array.FindAll(band, member => !member.IsScripted), LeaveQueue);
        FormingGroup? group = _forming.Find(open => open.Map == goal && open.Members.Count + band.Length <= open.Size);
        if (group is null)
        {
            _forming.Add(group = new FormingGroup(goal));
        }

        group.Members.AddRange(band.Except(group.Members).Take(group.Size).ToArray());
        group.NextMove = _options.Now() + PlaceFillingPeriod;
        group.SendPlaces();
    }

    [Handles]
    private void OnLeaveQueue(ClientSession client, ClientLeaveLFG request) => LeaveQueue(client.Character);

    [Handles]
    private void QuitQueue(CharacterLoggedOut departure) => LeaveQueue(departure.Character);

    [Handles]
    private void OnReadyAnswer(ClientSession client, ClientAnswerLFGInvite answer)
    {
        if (FormingGroupOf(client.Character) is not { Deadline: not null } group || answer.m_MapID != (int)group.Map)
        {
            return;
        }

        if (answer.m_Accept)
        {
            group.Ready.Add(client.Character!);
            group.SendPlaces();
        }
        else
        {
            LeaveQueue(client.Character);
        }
    }

    [Handles]
    private void AdvanceQueues(LobbyTick tick)
    {
        double now = _options.Now();
        foreach (FormingGroup group in _forming.ToArray())
        {
            if (group.Ready.Count == group.Size)
            {
                _forming.Remove(group);
                group.Send(new StartingLFG { m_LFGType = (byte)group.Type });
                Later(SettingOffDelay, () => SetOff(group));
            }
            else if (now > group.Deadline)
            {
                Array.ForEach([.. group.Players.Except(group.Ready)], LeaveQueue);
            }
            else if (now >= group.NextMove)
            {
                Move(group, now);
            }
        }
    }

    private void Move(FormingGroup group, double now)
    {
        group.NextMove = now + (group.Deadline is null ? PlaceFillingPeriod : ConfirmingPeriod);
        if (group.Members.Count < group.Size)
        {
            // Those in somebody's party come last, since they cannot go along.
            group.Members.Add(_regulars.Where(regular => regular.IsOnline).Except(group.Members)
                .OrderBy(regular => regular.Party is not null).First());
            group.SendPlaces();
        }
        else if (group.Deadline is null)
        {
            group.Deadline = now + ReadyCheckSeconds;
            group.Send(new InviteLFGGroup
            {
                m_MapId = (uint)group.Map,
                m_LFGType = (byte)group.Type,
                m_Timer = ReadyCheckSeconds * 1000,
                m_Difficulty = Places.Of((int)group.Map)!.Areas[0].Difficulty,
            });
            RequestMap((int)group.Map);
        }
        else if (group.Members.Except(group.Ready).FirstOrDefault(member => member.IsScripted) is { } regular)
        {
            group.Ready.Add(regular);
            group.SendPlaces();
        }
    }

    /// <summary>The others keep their places, and are asked again when the group is whole.</summary>
    private void LeaveQueue(Character? leaver)
    {
        if (FormingGroupOf(leaver) is not { } group)
        {
            return;
        }

        group.Send(new UInviteLFGGroup { m_MapId = (uint)group.Map });
        group.Members.Remove(leaver!);
        leaver!.Client?.Send(new RemoveFromLFG { m_LFGType = (byte)group.Type });
        group.Ready.Clear();
        group.Deadline = null;
        group.SendPlaces();
        _forming.RemoveAll(each => each.Players.Length == 0);
    }

    private void SetOff(FormingGroup group)
    {
        group.Send(new RemoveFromLFG { m_LFGType = (byte)group.Type });
        Character[] travellers = Array.FindAll(group.Players, player => player.IsOnline);

        // The battleground makes its own teams.
        if (group.Type == eLFGType.Dungeon && travellers is [var first, ..])
        {
            Array.ForEach(travellers, LeaveParty);
            group.Members.ForEach(member => JoinParty(first, member));
        }

        Array.ForEach(travellers, traveller => SendAlong(traveller, (int)group.Map));
    }

    /// <summary>Someone who is between two maps when its group sets off follows as soon as it has arrived.</summary>
    private void SendAlong(Character traveller, int mapId)
    {
        if (_journeys.ContainsKey(traveller.Id))
        {
            Later(ReactionTime, () => SendAlong(traveller, mapId));
        }
        else if (traveller is { IsOnline: true, Map: { } map } && map.MapId != mapId)
        {
            Travel(traveller, mapId);
        }
    }
}
