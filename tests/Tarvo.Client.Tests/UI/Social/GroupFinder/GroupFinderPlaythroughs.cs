using Tarvo.Content;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

public class GroupFinderPlaythroughs
{
    private const string ToCrypt = "Find a group for the crypt";
    private const string ToFord = "Fight at Banner Ford";

    [GameFact]
    public void A_lone_player_is_given_a_group_and_arrives_in_the_dungeon_with_it()
    {
        using var game = Playthrough.InWorld();
        var (queue, check) = (Stage.Find<UILFGDungeon>()!, Stage.Find<UILFGDungeonInvite>()!);
        game.Talk(MonsterId.Captain).Click(ToCrypt).Advance(2);
        game.Click("Leave queue").CheckLayoutEverywhere().Picture("queue-dungeon");
        game.Click("No").Until(() => check.m_Panel.Visible);
        game.Step();
        Assert.Equal(("29'", 4), (check.m_TimerText.Text, check.m_DifficultyIcons.ChildCount));
        game.CheckLayoutEverywhere().Picture("ready-check-dungeon");

        game.Click("Enter").Until(() => queue.m_StatingPanel.Visible);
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
        game.Talk(MonsterId.Captain).Click(ToFord).Until(() => check.m_Panel.Visible);
        game.Advance(1.5f);
        Assert.Equal("6/6", queue.m_TextNumber.Text);
        game.CheckLayoutEverywhere().Picture("ready-check-battleground");

        bob.Sends(new ClientAnswerLFGInvite { m_Accept = false, m_MapID = (int)MapId.Battleground });
        Assert.Equal((false, "5/6"), (check.m_Panel.Visible, queue.m_TextNumber.Text));
        game.Until(() => check.m_Panel.Visible);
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
        game.OnServer(me => me.Player.m_Health = 0).Advance(0.3f);
        Assert.False(check.acceptButton.Interactable);
        game.Advance(LobbyServer.ReadyCheckSeconds);
        Assert.False(check.m_Panel.Visible || queue.m_Panel.Visible);
        Assert.Equal((int)MapId.Vale, NetworkManagerMMO.m_MapID);
    }
}
