namespace Tarvo.Sandbox;

// The queues for the dungeon and the battleground. A character is in one at a time, and scripted players take the open places.
public sealed partial class LobbyServer
{
    public const int ReadyCheckSeconds = 30;

    private const double PlaceFillingPeriod = 1.5;
    private const double ConfirmingPeriod = 0.6;
    private const double SettingOffDelay = 2;

    // An answer given in the last moment of the countdown is still on its way when the countdown ends.
    private const double AnswerGrace = 1;
    private const double ShortestAnswer = 10;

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

        // A party queues together, and its players come before its scripted members. One of them who already waits for that
        // map keeps its place, and the others join it there.
        Character[] party =
            [.. (player.Party ?? [player]).OrderBy(member => member != player).ThenBy(member => member.IsScripted)];
        FormingGroup? joined = Array.ConvertAll(party, FormingGroupOf)
            .FirstOrDefault(group => group is { IsSettingOff: false } && group.Map == goal);

        // Its scripted members come when they wait for nothing else; its players leave any other queue. Those taken out of
        // one by another's choice are told by whom, since their queue and its invitation go without a click of theirs.
        Character[] band = Array.FindAll(party,
            member => FormingGroupOf(member) is not { } own || (own != joined && !member.IsScripted));
        Character[] movers = Array.FindAll(band, member => !member.IsScripted && FormingGroupOf(member) is not null);
        foreach (IGrouping<FormingGroup, Character> left in movers.GroupBy(member => FormingGroupOf(member)!))
        {
            Drop(left.Key, [.. left], LobbyTexts.DidNotAccept);
        }

        Array.ForEach(Array.FindAll(movers, member => member != player),
            member => member.Refuse(LobbyTexts.TakenToAnotherQueue, player.Name));

        // A scripted player gives its place up to someone who plays, so that players who queue one after another meet.
        FormingGroup? group = joined ?? _forming.Find(open =>
            open.Map == goal && !open.IsSettingOff && open.Players.Length + band.Length <= open.Size);
        if (group is null)
        {
            _forming.Add(group = new FormingGroup(goal));
        }

        band = [.. band.Take(group.Size - group.Players.Length)];
        while (group.Members.Count + band.Length > group.Size
            && group.Members.FindLast(member => member.IsScripted && member.Party is null) is { } standIn)
        {
            group.Members.Remove(standIn);
            group.Ready.Remove(standIn);
        }

        group.Members.AddRange(band.Take(group.Size - group.Members.Count));
        group.NextMove = _options.Now() + (group.Deadline is null ? PlaceFillingPeriod : ConfirmingPeriod);
        group.SendPlaces();
        if (group.Deadline is { } deadline)
        {
            // A ready check under way asks them too, in the time that is left, but never in a moment.
            group.Deadline = Math.Max(deadline, _options.Now() + ShortestAnswer + AnswerGrace);
            Invite(group, band, group.Deadline.Value - AnswerGrace - _options.Now());
        }
    }

    [Handles]
    private void OnLeaveQueue(ClientSession client, ClientLeaveLFG request) => LeaveQueue(client.Character);

    [Handles]
    private void QuitQueue(CharacterLoggedOut departure) => LeaveQueue(departure.Character);

    [Handles]
    private void OnReadyAnswer(ClientSession client, ClientAnswerLFGInvite answer)
    {
        if (FormingGroupOf(client.Character) is not { Deadline: not null, IsSettingOff: false } group
            || answer.m_MapID != (int)group.Map)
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
        foreach (FormingGroup group in _forming.Where(group => !group.IsSettingOff).ToArray())
        {
            if (group.Ready.Count == group.Size)
            {
                group.IsSettingOff = true;
                group.Send(new StartingLFG { m_LFGType = (byte)group.Type });
                Later(SettingOffDelay, () => SetOff(group));
            }
            else if (now > group.Deadline)
            {
                Character[] late = [.. group.Players.Except(group.Ready)];
                Array.ForEach(late, player => player.Refuse(LobbyTexts.ReadyCheckTimedOut));
                Drop(group, late, LobbyTexts.DidNotAnswerInTime);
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
            // Only one who is in no other group, and follows nobody: it could not be in two places at once.
            if (_regulars.FirstOrDefault(IsFree) is { } regular)
            {
                group.Members.Add(regular);
                group.SendPlaces();
            }
        }
        else if (group.Deadline is null)
        {
            group.Deadline = now + ReadyCheckSeconds + AnswerGrace;
            Invite(group, group.Players, ReadyCheckSeconds);
            RequestMap((int)group.Map);
        }
        else if (group.Members.Except(group.Ready).FirstOrDefault(member => member.IsScripted) is { } regular)
        {
            group.Ready.Add(regular);
            group.SendPlaces();
        }
    }

    /// <summary>A scripted player who has joined a party goes with that party, and gives up its place in any other group.</summary>
    private void FollowParty(Character regular)
    {
        if (FormingGroupOf(regular) is { IsSettingOff: false } group
            && !Array.Exists(group.Players, player => player.Party == regular.Party))
        {
            Drop(group, [regular], LobbyTexts.DidNotAccept);
        }
    }

    private bool IsFree(Character regular) =>
        regular is { IsScripted: true, IsOnline: true, Party: null } && FormingGroupOf(regular) is null;

    private static void Invite(FormingGroup group, Character[] players, double seconds)
    {
        var invitation = new InviteLFGGroup
        {
            m_MapId = (uint)group.Map,
            m_LFGType = (byte)group.Type,
            m_Timer = (int)(Math.Max(0, seconds) * 1000),
            m_Difficulty = Places.Of((int)group.Map)!.Areas[0].Difficulty,
        };
        Array.ForEach(players, player => player.Client?.Send(invitation));
    }

    private void LeaveQueue(Character? leaver)
    {
        if (FormingGroupOf(leaver) is { } group)
        {
            Drop(group, [leaver!], LobbyTexts.DidNotAccept);
        }
    }

    /// <summary>
    /// Takes them out of their group. The others keep their places; in a ready check they are told who failed it, and are
    /// asked again when the group is whole.
    /// </summary>
    private void Drop(FormingGroup group, Character[] leavers, GossipTextStructList failure)
    {
        bool wasChecking = group.Deadline is not null && !group.IsSettingOff;
        if (wasChecking)
        {
            group.Send(new UInviteLFGGroup { m_MapId = (uint)group.Map });
        }

        foreach (Character leaver in leavers)
        {
            group.Members.Remove(leaver);
            group.Ready.Remove(leaver);
            leaver.Client?.Send(new RemoveFromLFG { m_LFGType = (byte)group.Type });
        }

        if (group.IsSettingOff)
        {
            return;
        }

        if (wasChecking)
        {
            string names = string.Join(", ", leavers.Select(leaver => leaver.Name));
            Array.ForEach(group.Players, stayer => stayer.Refuse(failure, names));
        }

        group.Ready.Clear();
        group.Deadline = null;
        group.SendPlaces();
        _forming.RemoveAll(each => each.Players.Length == 0);
    }

    private void SetOff(FormingGroup group)
    {
        _forming.Remove(group);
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
