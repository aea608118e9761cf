/*
 * Plays whole group finder stories in a running world: talking to the captain, queueing, answering
 * the ready check and arriving on the new map. Game drives the hero's client, while Bob is a
 * player who talks to the lobby in messages and whose received packets can be read, and Ann is a
 * second full client. Scripted players fill the places that are left. Queueing, ready checks and
 * travel take game time, so the tests wait with Until or Advance before they look at the windows.
 */
using Tarvo.Content;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

public class GroupFinderPlaythroughs
{
    /// <summary>
    /// These are the captain's option texts, and clicks find the options by them, so they must
    /// match the conversation letter for letter.
    /// </summary>
    private const string ToCrypt = "Find a group for the crypt";
    private const string ToFord = "Fight at Banner Ford";

    [GameFact]
    public void A_lone_player_is_given_a_group_and_arrives_in_the_dungeon_with_it()
    {
        using var game = Playthrough.InWorld();
        var (queue, check) = (Stage.Find<UILFGDungeon>()!, Stage.Find<UILFGDungeonInvite>()!);
        game.Talk(MonsterId.Captain).Click(ToCrypt).Advance(2);
        game.Click("Leave queue").CheckLayoutEverywhere().Picture("queue-dungeon");
        // "No" turns down the question about leaving, so the player is still queued and the ready
        // check can come.
        game.Click("No").Until(() => check.m_Panel.Visible);
        // One more step lets the window draw its countdown before the text is read.
        game.Step();
        Assert.Equal(("29'", 4), (check.m_TimerText.Text, check.m_DifficultyIcons.ChildCount));
        game.CheckLayoutEverywhere().Picture("ready-check-dungeon");

        game.Click("Enter").Until(() => queue.m_StatingPanel.Visible);
        // The map can be reached before the others have appeared, so the test also waits for four
        // online players before it reads the party.
        game.UntilOnMap(MapId.Dungeon).Until(() => Player.m_OnlinePlayers.Count == 4);
        Assert.Equal(["Hero", "Wren", "Bram", "Dova"], game.Party());
        Assert.False(queue.m_Panel.Visible);
        game.Advance(3);
        game.Picture("dungeon-group");
    }

    [GameFact]
    public void A_battleground_waits_for_everybody_and_fills_the_place_of_one_who_declines()
    {
        using var game = Playthrough.InWorld();
        var (queue, check) = (Stage.Find<UILFGBattleground>()!, Stage.Find<UILFGBattlegroundInvite>()!);
        var bob = game.AddPlayer("Bob");
        bob.Does(me =>
            me.Map.Lobby.Send(new SubscribPlayerToLFG { m_CharacterID = me.Id, m_MapID = (ushort)MapId.Battleground }));
        // Bob queued first, so the hero joins his group, and the check opens only when scripted
        // players have filled it to six.
        game.Talk(MonsterId.Captain).Click(ToFord).Until(() => check.m_Panel.Visible);
        game.Advance(1.5f);
        Assert.Equal("6/6", queue.m_TextNumber.Text);
        game.CheckLayoutEverywhere().Picture("ready-check-battleground");

        // The result is asserted on the next line without waiting, so the answer has to take
        // effect within this call: the check closes and the count falls from 6 to 5.
        bob.Sends(new ClientAnswerLFGInvite { m_Accept = false, m_MapID = (int)MapId.Battleground });
        Assert.Equal((false, "5/6"), (check.m_Panel.Visible, queue.m_TextNumber.Text));
        Assert.True(game.Sees("Bob did not accept: the group is waiting for someone else."));
        // The notice is dismissed first; the check that then appears is a new one, held once Bob's
        // place is filled.
        game.Click("OK").Until(() => check.m_Panel.Visible);
        game.Click("Enter").UntilOnMap(MapId.Battleground).Until(game.Player.InBattleGroundParty);
    }

    [GameFact]
    public void A_queue_ends_by_leaving_it_or_by_letting_the_ready_check_run_out()
    {
        using var game = Playthrough.InWorld();
        var (queue, check) = (Stage.Find<UILFGDungeon>()!, Stage.Find<UILFGDungeonInvite>()!);
        game.Talk(MonsterId.Captain).Click(ToCrypt).Until(() => queue.m_Panel.Visible);
        game.Click("Leave queue").Click("Yes").Until(() => !queue.m_Panel.Visible);

        game.Talk(MonsterId.Captain).Click(ToCrypt).Until(() => check.m_Panel.Visible);
        // A dead player may not accept. Health is set on the server, and the short wait lets the
        // client learn of it.
        game.OnServer(me => me.Player.m_Health = 0).Advance(0.3f);
        Assert.False(check.acceptButton.Interactable);
        // Nobody answers, so the check expires; the extra 1.5 seconds leave room for the removal
        // to reach the client.
        game.Advance(LobbyServer.ReadyCheckSeconds + 1.5f);
        Assert.False(check.m_Panel.Visible || queue.m_Panel.Visible);
        Assert.True(game.Sees("The time to answer has run out: you have left the queue."));
        // Still being in the Vale shows that the expired check moved nobody.
        Assert.Equal((int)MapId.Vale, NetworkManagerMMO.m_MapID);
    }

    [GameFact]
    public void Two_clients_who_queue_one_after_the_other_enter_the_battleground_together()
    {
        using var game = Playthrough.InWorld();
        var (queue, check) = (Stage.Find<UILFGBattleground>()!, Stage.Find<UILFGBattlegroundInvite>()!);
        game.Talk(MonsterId.Captain).Click(ToFord).Until(() => check.m_Panel.Visible);
        // Time has to pass here, so that Ann's countdown can later be told apart from a fresh one.
        game.Advance(3);

        // Ann comes when scripted players have filled the group, and one of them makes room for her.
        var ann = game.AddClient("Ann");
        uint captain = (uint)MonsterId.Captain;
        // Ann has windows and entities of her own, so they are looked up inside the calls that run
        // on her client; the variables above belong to the hero's.
        ann.Does(host =>
        {
            var npc = Entity.m_OnlineEntities.OfType<Monster>().First(monster => monster.m_Id == captain);
            // The captain is clicked where he appears on Ann's screen: at the centre of his click
            // collider, or at his position if he has none.
            host.Click(Camera.Main!.WorldToScreen(npc.m_ClickCollider?.Bounds.Center ?? npc.Object.Position));
        });
        game.Until(() => ann.Ask(_ => UIUtils.m_UIGossip!.m_Panel.Visible));
        ann.Does(host => host.Click(ToFord));
        game.Until(() => ann.Ask(_ => Stage.Find<UILFGBattlegroundInvite>()!.m_Panel.Visible));
        // A timer under 28 shows that Ann was let into the check already running; a new one starts
        // higher, as the "29'" of the dungeon test shows.
        var annSees = ann.Ask(_ =>
            (Stage.Find<UILFGBattleground>()!.m_TextNumber.Text, Stage.Find<UILFGBattlegroundInvite>()!.m_Timer < 28));
        Assert.Equal(("6/6", true), annSees);
        // Swapping a scripted player for Ann must not close the hero's check.
        Assert.True(check.m_Panel.Visible);
        game.CheckLayoutEverywhere();

        game.Click("Enter");
        ann.Does(host => host.Click("Enter"));
        game.UntilOnMap(MapId.Battleground).Until(game.Player.InBattleGroundParty);
        // The map id alone is not enough: her player must exist, be in the battleground party and
        // have the loading screen behind it.
        game.Until(() => ann.Ask(_ => NetworkManagerMMO.m_MapID == (int)MapId.Battleground
            && Utils.ClientLocalPlayer() is { } me && me.InBattleGroundParty() && !LoadingScreen.m_LoadingScene));
        // The names are sorted because either client may arrive first.
        Assert.Equal(["Ann", "Hero"], game.Ask(me => me.Map.Avatars.Select(avatar => avatar.Name).Order().ToArray()));
        Assert.False(queue.m_Panel.Visible || ann.Ask(_ => Stage.Find<UILFGBattleground>()!.m_Panel.Visible));
        game.Advance(1);
        game.Picture("battleground-two-clients");
    }

    [GameFact]
    public void Whoever_lets_a_ready_check_run_out_is_told_so_and_the_others_are_told_who()
    {
        using var game = Playthrough.InWorld();
        var check = Stage.Find<UILFGBattlegroundInvite>()!;
        game.Talk(MonsterId.Captain).Click(ToFord).Until(() => check.m_Panel.Visible);
        game.Advance(3);
        var bob = game.AddPlayer("Bob");
        bob.Does(me =>
            me.Map.Lobby.Send(new SubscribPlayerToLFG { m_CharacterID = me.Id, m_MapID = (ushort)MapId.Battleground }));
        Assert.True(check.m_Panel.Visible);
        // Bob is asked three seconds into the check, and his message, which counts in thousandths,
        // must carry the time left, not the full time.
        Assert.InRange(bob.Received.OfType<InviteLFGGroup>().Single().m_Timer, 1000, 28000);

        // The hero has accepted, so only Bob is late. Three seconds had already gone by, so
        // waiting the full length again takes the check past its end.
        game.Click("Enter").Advance(LobbyServer.ReadyCheckSeconds);
        Assert.True(game.Sees("Bob did not answer in time: the group is waiting for someone else."));
        Assert.Equal("The time to answer has run out: you have left the queue.",
            bob.Received.OfType<ErrorMsg>().Single().text);
        // Of these two packets the removal must come last: a group popup after it would show Bob a
        // queue he has left.
        Assert.IsType<RemoveFromLFG>(bob.Received.Last(packet => packet is RemoveFromLFG or GroupLFGBuildedPopup));
        game.CheckLayoutEverywhere().Picture("ready-check-run-out");
    }

    [GameFact]
    public void A_player_whose_party_is_put_in_another_queue_is_told_by_whom()
    {
        using var game = Playthrough.InWorld();
        var (ford, check, crypt) = (Stage.Find<UILFGBattleground>()!, Stage.Find<UILFGBattlegroundInvite>()!, Stage.Find<UILFGDungeon>()!);
        var bob = game.AddPlayer("Bob");
        game.JoinPartyOf(bob);
        game.Talk(MonsterId.Captain).Click(ToFord).Until(() => check.m_Panel.Visible);
        // Bob never queued himself; his invitation proves that the hero's choice took the whole
        // party along.
        Assert.NotEmpty(bob.Received.OfType<InviteLFGGroup>());

        // Bob, who came along, takes the party to the crypt before the hero has answered.
        bob.Does(me => me.Map.Lobby.Send(new SubscribPlayerToLFG { m_CharacterID = me.Id, m_MapID = (ushort)MapId.Dungeon }));
        game.Until(() => !ford.m_Panel.Visible && !check.m_Panel.Visible);
        Assert.True(game.Sees("Bob has put your party in another queue: you have left yours."));
        // Leaving for another queue must not be reported as a refused ready check.
        Assert.False(game.Sees("did not accept"));
        // The hero's own client shows the crypt queue, though he did not pick it.
        Assert.True(crypt.m_Panel.Visible);
        game.CheckLayoutEverywhere().Picture("queue-taken-elsewhere");
    }

    [GameFact]
    public void A_scripted_player_holds_one_place_at_a_time()
    {
        using var game = Playthrough.InWorld();
        var dungeon = Stage.Find<UILFGDungeon>()!;
        // The crypt group has to be under way before Bob queues, or the scripted players could go
        // to him first.
        game.Talk(MonsterId.Captain).Click(ToCrypt).Until(() => dungeon.m_PanelQuitLFG.Object.Parent is not null);
        var bob = game.AddPlayer("Bob");
        bob.Does(me =>
            me.Map.Lobby.Send(new SubscribPlayerToLFG { m_CharacterID = me.Id, m_MapID = (ushort)MapId.Battleground }));
        game.Advance(12);

        // Five are about; three went to the crypt's group.
        var places = bob.Received.OfType<GroupLFGBuildedPopup>().Last().m_Players!;
        // Two scripted players are left, and with Bob that makes three places taken.
        Assert.Equal(3, places.Count(place => place != UILFGPlayerSlot.Empty));
        // Three of six is too few for a ready check, so Bob must not have been asked.
        Assert.Empty(bob.Received.OfType<InviteLFGGroup>());
    }

    [GameFact]
    public void A_scripted_member_of_the_party_comes_along_and_a_busy_one_gives_its_place_up()
    {
        using var game = Playthrough.InWorld();
        var (queue, check) = (Stage.Find<UILFGDungeon>()!, Stage.Find<UILFGDungeonInvite>()!);
        LobbyConnector.singleton!.Send(new PlayerInviteMsg { m_CharacterID = Regulars.Finn.Id });
        // Joining takes a while, and queueing earlier would leave Finn out of the party that goes
        // along.
        game.Until(() => game.Party().Contains("Finn"));
        game.Talk(MonsterId.Captain).Click(ToCrypt).Until(() => check.m_Panel.Visible);

        // Bram, asked into Bob's party during the ready check, can no longer go.
        var bob = game.AddPlayer("Bob");
        bob.Sends(new PlayerInviteMsg { m_CharacterID = Regulars.Bram.Id });
        game.Until(() => !check.m_Panel.Visible);
        Assert.True(game.Sees("Bram did not accept: the group is waiting for someone else."));
        game.Click("OK").Until(() => check.m_Panel.Visible);

        game.Click("Enter").UntilOnMap(MapId.Dungeon).Until(() => game.Party().Count() == 4);
        // Finn, as a member of the party, comes right after the hero, and Dova has taken the place
        // that Bram gave up.
        Assert.Equal(["Hero", "Finn", "Wren", "Dova"], game.Party());
        Assert.False(queue.m_Panel.Visible);
    }
}
