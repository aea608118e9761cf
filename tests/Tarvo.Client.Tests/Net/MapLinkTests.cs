/*
 * Plays the client against map servers: entering, walking beside others, changing maps, and losing
 * the server. Each test drives the client's frames through a Playthrough and reads or changes the
 * server's side with Ask and OnServer, so that both views can be compared. Players, scenes and the
 * link are held in statics that outlive a connection; the tests of a lost server or a failed
 * switch therefore end in AssertBackAtLogin, which checks that these were emptied.
 */
using System.Net;
using Tarvo.Content;

namespace Tarvo.Client.Tests;

public sealed class MapLinkTests
{
    [GameFact]
    public void The_player_enters_the_village_walks_and_sees_another_player_move()
    {
        using var game = Playthrough.InWorld();
        Assert.Equal(("Hero", "Map10", eSpeedState.Sprinting),
            (game.Player.name, Stage.ActiveScene.Name, game.Player.m_SpeedState));
        Assert.False(LoadingScreen.m_LoadingScene);

        // The extra second lets the walk end and its last report arrive, since client and server
        // are compared next.
        game.Walk(Key.DownArrow, 0.5f).Advance(1);
        var here = game.Player.Object.Position;
        Assert.InRange(Places.Vale.Start.Y - here.Y, 2, 3);
        Assert.InRange(Vector2.Distance(here, game.Ask(me => me.Position)), 0, 0.05f);

        var bob = game.AddPlayer("Bob").WalkTo(Places.Vale.Start);
        Assert.InRange(Vector2.Distance(bob.Player!.Object.Position, Places.Vale.Start), 0, 0.05f);

        var smith = game.Nearest(MonsterId.Smith);
        game.ClickOn(smith).Advance(1);
        Assert.Equal(smith.NetId, game.Ask(me => me.Player.target?.NetId));
        game.Picture("village");

        bob.Leave();
        game.Until(() => bob.Player is null);
    }

    [GameFact]
    public void Two_clients_see_each_other_walk_turn_and_take_a_new_name()
    {
        using var game = Playthrough.InWorld();
        var other = game.AddClient("Ann");
        uint heroId = game.Player.m_Id;
        // Both sides must know both players first: Single and the lookups by heroId below fail on
        // a player who has not arrived yet.
        game.Until(() => Player.m_OnlinePlayers.Count == 2 && other.Ask(_ => Player.m_OnlinePlayers.ContainsKey(heroId)));
        var ann = Player.m_OnlinePlayers.Values.Single(player => player.name == "Ann");
        var (heroStart, annStart) = (game.Player.Object.Position, ann.Object.Position);

        // The key is only held here; the frames pass during the hero's walk, so that both move at
        // the same time.
        other.Does(host => host.Hold(Key.RightArrow));
        game.Walk(Key.DownArrow, 0.4f);
        other.Does(host => host.Release(Key.RightArrow));
        game.Advance(1);

        // Each end is taken from the client that owns the player, and is then compared with the
        // copy that the other client shows.
        var (heroEnd, annEnd) = (game.Player.Object.Position, other.Ask(_ => Utils.ClientLocalPlayer()!.Object.Position));
        Assert.True(heroEnd.Y < heroStart.Y - 1 && annEnd.X > annStart.X + 1, $"They stand at {heroEnd} and {annEnd}.");
        Assert.InRange(ann.GetDistance(annEnd), 0, 0.05f);
        Assert.InRange(other.Ask(_ => Player.m_OnlinePlayers[heroId].GetDistance(heroEnd)), 0, 0.05f);
        Assert.Equal(Vector2.UnitX, ann.m_Agent!.m_Direction);
        Assert.Equal(-Vector2.UnitY, other.Ask(_ => Player.m_OnlinePlayers[heroId].m_Agent!.m_Direction));
        game.Picture("two-clients");

        game.OnServer(me => me.Player.PutOnLook(me.Player.m_Characteristic, "Renamed"));
        Assert.Equal("Renamed", other.Ask(_ => Player.m_OnlinePlayers[heroId].name));
    }

    [GameFact]
    public void A_portal_leads_to_the_next_map_server_with_everything_the_character_has()
    {
        var portal = Places.Vale.Portals[0];
        using var game = Playthrough.InWorld(p_At: portal.Position - new Vector2(0, 2));
        // The amount is set on the server alone, so finding 77 after the switch shows that it came
        // along with the character.
        game.OnServer(me => me.Sheet.m_Currencies[0] = 77);
        // Kept because game.Player is another object once the next map is entered.
        var before = game.Player;
        game.Walk(Key.UpArrow, 0.35f).UntilOnMap(MapId.Coast).Advance(1);

        Assert.True(before.IsDestroyed);
        Assert.Equal(("Map11", 77u), (game.Player.Object.Scene!.Name, game.Player.m_Currencies[0]));
        Assert.InRange(Vector2.Distance(portal.Arrival, game.Player.Object.Position), 0, 0.05f);
        Assert.DoesNotContain(Stage.Scenes, scene => scene.Name.StartsWith("Map10"));
        Assert.False(NetworkMap.m_SwitchingServer || LoadingScreen.m_LoadingScene
            || game.Sees(eClientStrings.Disconnected.Text()));
        game.Picture("second-map");
    }

    [GameFact]
    public void A_warp_is_not_undone_by_the_positions_that_the_client_reported_before_it()
    {
        using var game = Playthrough.InWorld();
        var near = Places.Vale.Start - new Vector2(0, 3);
        game.WarpTo(near);
        // Compared without tolerance: a late report from the start, three units away, would draw
        // the server's player back.
        Assert.Equal((near, near), (game.Player.Object.Position, game.Ask(me => me.Position)));
    }

    [GameFact]
    public void A_killed_map_server_leaves_nothing_behind_and_the_player_can_enter_again()
    {
        using var game = Playthrough.InWorld();
        game.Nearest(MonsterId.Merchant);
        // Both panels are opened by the server that is about to go, so nothing else would close
        // them; they must be gone when the player is back in the world.
        game.OnServer(me => me.Player.CallTargetShowPanelWithoutButton(me.Connection, "Wait here", 900));
        game.OnServer(me => me.Player.CallTargetShowItemLoot(me.Connection, [ItemId.RecipeScroll.Make(1)]));
        game.KillMap((int)MapId.Vale);
        AssertBackAtLogin(game);
        game.Picture("disconnected");

        game.Click(UIUtils.m_UIPopup!.m_PanelWithButton.GetInChildren<Button>()!).LogIn().Nearest(MonsterId.Merchant);
        // An entry left from the first visit would make this two.
        Assert.Single(Player.m_OnlinePlayers);
        Assert.False(game.Sees("Wait here") || UIUtils.m_UILootReward!.m_Panel.Visible);
    }

    [GameFact]
    public void A_map_server_that_goes_at_any_frame_of_the_hand_over_leads_back_to_login()
    {
        using var game = Playthrough.AtLogin();
        for (int frames = 0; frames < 5; frames++)
        {
            // Port 0 has the system pick a free port, which is read back for the definition sent
            // to the client.
            using var map = new FrameListener(IPAddress.Loopback, 0);
            var server = new ServerDefinition { m_Ip = "127.0.0.1", m_Port = (ushort)map.Port, m_MapID = (int)MapId.Vale };
            game.Advance(7);
            Stage.Find<UILogin>()!.Hide();
            // The switch is handed straight to the lobby's handler, so no character has to be
            // chosen; the login panel is hidden by hand for the same reason.
            LobbyConnector.singleton!.HandleMessage(Serialize.ToByte(new SwitchServerMsg { m_ServerDefinition = server }));
            game.Until(() => Net.ClientActive);
            // From 0 to 4 frames after the link comes up, so that the loss falls on a different
            // frame of the hand-over each round.
            game.Step(frames);
            // Held in a local, so that its closing can be awaited without asking the client for
            // its connection again.
            var link = Net.Client.Connection!.Link;
            // The using disposes the listener once more when the round ends, so Dispose must bear
            // a second call.
            map.Dispose();
            Assert.True(link.WaitUntil(each => each.State == LinkState.Closed, LinkLedger.Patience));

            AssertBackAtLogin(game);
            // Closes the message, which would otherwise satisfy the next round's wait at once.
            game.Click("OK");
        }
    }

    [GameFact]
    public void A_switch_to_a_map_whose_scene_cannot_be_fetched_returns_to_login()
    {
        using var game = Playthrough.InWorld();
        // The failed fetch is logged, and has to be announced as expected.
        game.Log.Expect("scenes/map999");
        game.OnServer(me => me.Connection.Send(new SwitchMap { m_Ip = "127.0.0.1", m_Port = 1, m_MapID = 999 }));
        AssertBackAtLogin(game);
    }

    [GameFact]
    public void A_token_that_was_used_or_never_issued_is_turned_away()
    {
        using var game = Playthrough.InWorld();
        var manager = NetworkManagerMMO.singleton!;
        // The first token is the one with which the hero came in, so it is already used.
        foreach (string? token in new[] { manager.m_ClientToken, "", null })
        {
            using var intruder = new NetClient();
            intruder.Connect(manager.Address, manager.Port);
            var link = intruder.Connection!.Link;
            game.Until(() => link.IsOpen);
            // The intruder goes through readiness and join like a client, so that the server gets
            // as far as the token.
            intruder.DeclareReady();
            intruder.Join(new LoginToServer { m_Token = token });
            game.Until(() => !link.IsOpen);
            Assert.Equal(1, link.ReceivedCount); // The answer to its ping.
        }

        // The hero is still the one avatar: a second use of his token neither adds a player nor
        // puts him out.
        Assert.Equal(1, game.Ask(me => me.Map.Avatars.Length));
    }

    /// <summary>
    /// Waits for the message first, then gives the clean-up five frames. The login screen has its
    /// own wait at the end, as it may come later than that.
    /// </summary>
    private static void AssertBackAtLogin(Playthrough p_Game)
    {
        p_Game.Until(() => p_Game.Sees(eClientStrings.Disconnected.Text()));
        p_Game.Step(5);
        Assert.Empty(Entity.m_OnlineEntities);
        Assert.Empty(Player.m_OnlinePlayers);
        Assert.Equal("", Assert.Single(Stage.Scenes).Name);
        Assert.False(Net.ClientActive || NetworkMap.m_SwitchingServer || LoadingScreen.m_LoadingScene);
        Assert.False(UIUtils.m_LoadingScreen!.m_Panel.Visible);
        p_Game.Until(() => p_Game.AtLoginScreen);
    }
}
