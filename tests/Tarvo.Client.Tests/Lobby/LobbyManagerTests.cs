/*
 * Puts a hand-played lobby on a loopback port and checks how the client treats bad packets,
 * silence, kicks and lost connections. GoToTestRealm points the client at m_Realm and returns the
 * accepted connection as a LobbyPeer, through which a test sends packets and takes the client's
 * replies. Accept serves again when the client reconnects. Time passes for the client only as the
 * playthrough runs frames, so Until and Advance drive both the connecting and the timeouts.
 */
using System.Net;
using Tarvo.Networking;

namespace Tarvo.Client.Tests;

/// <summary>The client against a lobby that the test plays by hand, reached as the test realm.</summary>
public sealed class LobbyManagerTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, which GoToTestRealm then writes into the
    /// configuration.
    /// </summary>
    private readonly FrameListener m_Realm = new(IPAddress.Loopback, 0);

    private static UILogin Screen => Stage.Find<UILogin>()!;

    [GameFact]
    public void Bad_packets_cost_nothing_but_themselves()
    {
        using var game = Playthrough.AtLogin();
        using LobbyPeer l_Lobby = GoToTestRealm(game);
        game.Log.Expect("Lobby packet 2000");

        // Too short to be a packet: the first of the two broken frames counted below.
        l_Lobby.Link.Send([1, 2, 3]);
        // A valid ping and a class that is not a packet share one frame, the second of the broken
        // ones.
        l_Lobby.Link.Send([.. Serialize.ToByte(new PingMsg()), .. Serialize.ToByte(new ServerDefinition())]);
        // Good packets follow on the same connection. The friend list names id 4 twice, and the
        // later entry must replace the earlier, leaving one friend called "Later".
        l_Lobby.Send(
            new ServerIsReady(),
            new PongMsg { m_MsgId = 2000 },
            new UpdateFriend { m_FriendList = [new() { m_CharacterId = 4 }, new() { m_CharacterId = 4, m_Name = "Later" }] },
            new PingMsg());
        game.Until(() => Player.m_FriendList.Count > 0);

        // The ping that came after everything bad is still answered.
        l_Lobby.Next<PongMsg>();
        Assert.Equal("Later", Assert.Single(Player.m_FriendList).Value.m_Name);
        Assert.Contains(game.Log.Lines, p_Line => p_Line.Contains("Error, try to get packetID : 3011"));

        // Each broken frame costs one line; a class that is not a packet is refused, and its frame with it.
        Assert.Equal(2, game.Log.Count("Failed to serialize. Reason: "));
        Assert.Equal(1, game.Log.Count("Unknown class ServerDefinition"));
    }

    [GameFact]
    public void A_lobby_that_ignores_the_ping_of_a_login_is_hung_up_on()
    {
        using var game = Playthrough.AtLogin();
        using LobbyPeer l_Lobby = GoToTestRealm(game);

        game.Fill(Screen.accountInput, "ann@example.org").Fill(Screen.passwordInput, "sesame").Click(Screen.buttonLogin);

        Assert.True(l_Lobby.Next<LoginMsg>() is
        {
            m_Account: "ann@example.org",
            m_PasswordOrGuestHash: "sesame",
            m_Language: 1,
            m_Platform: "LinuxPlayer",
            m_AlreadyOnServer: false,
        });
        // The login is followed by a ping, which the test takes and leaves unanswered.
        l_Lobby.Next<PingMsg>();
        // The limit is pinned between two points: still connected after 4.5 seconds, dropped after
        // 5.5.
        game.Advance(4.5f);
        Assert.True(LobbyConnector.singleton!.Connected);
        game.Advance(1);
        l_Lobby.IsDropped();
    }

    [GameFact]
    public void A_map_that_cannot_be_fetched_is_reported_and_a_kick_ends_the_connection()
    {
        using var game = Playthrough.AtLogin();
        using LobbyPeer l_Lobby = GoToTestRealm(game);
        game.Log.Expect("scenes/map999");

        l_Lobby.Send(new SwitchServerMsg { m_ServerDefinition = { m_MapID = 999 } });
        game.Until(() => game.Sees("Error: "));
        // The flag must be cleared after the failure, or the client would go on as if a switch
        // were under way.
        Assert.False(NetworkMap.m_SwitchingServer);

        l_Lobby.Send(new KickPlayerFromEverything { m_Reason = "Closed for the night" });
        game.Until(() => game.Sees("Closed for the night"));
        game.Step(2);
        l_Lobby.IsDropped();
    }

    [GameFact]
    public void The_base_equipment_is_asked_for_once_and_again_only_after_a_while_without_an_answer()
    {
        using var game = Playthrough.AtLogin();
        using LobbyPeer l_Lobby = GoToTestRealm(game);

        l_Lobby.Send(new CharactersAvailableMsg { m_CharactersId = [], m_CharacterNames = [], m_PhysicalCharacteristic = [] });
        game.Until(() => UIUtils.m_UICharacterCreation!.m_Panel.Visible);
        // Well within the while that it waits, so that a slow round trip of the ping cannot reach its end.
        game.Advance(2);
        l_Lobby.Next<GetBaseEquipements>();
        AnswersPingNext(game, l_Lobby);

        // Brings the time since the first wait to 5.5 seconds, past the point where the unanswered
        // request is repeated.
        game.Advance(3.5f);
        l_Lobby.Next<GetBaseEquipements>();

        // An empty answer is an answer.
        l_Lobby.Send(new SendBaseEquipements { m_BaseEquipment = [] });
        // Far longer than the wait that brought the repeat, so a third request would have shown up
        // by now.
        game.Advance(20);
        AnswersPingNext(game, l_Lobby);
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_the_lobby_sends_as_it_hangs_up_is_handled_before_the_hang_up(bool p_Kick)
    {
        using var game = Playthrough.AtLogin();
        // The block ends right after the send, so the peer is disposed with the message as the
        // last thing on the connection.
        using (LobbyPeer l_Lobby = GoToTestRealm(game))
        {
            l_Lobby.Send(p_Kick
                ? new KickPlayerFromEverything { m_Reason = "Closed for the night" }
                : new ErrorMsg { text = "Closed for the night", causesDisconnect = true });
        }

        // The packet and the end of the connection reach the client in the same frame.
        Assert.True(LobbyConnector.singleton!.Link!.WaitUntil(p => p.State == LinkState.Closed, TimeSpan.FromSeconds(30)));
        game.Until(() => game.Sees("Closed for the night"));
        Assert.True(Screen.panel.Visible);

        // The kick has had its way: the next connection is kept.
        using LobbyPeer l_Back = Accept(game);
        // Time for a kick that was still remembered to end the new connection as well.
        game.Advance(4);
        AnswersPingNext(game, l_Back);
        Assert.True(LobbyConnector.singleton!.Connected);
    }

    [GameFact]
    public void A_switch_to_a_map_whose_bundle_is_at_hand_tells_the_lobby_before_it_connects()
    {
        using var game = Playthrough.AtLogin();
        using LobbyPeer l_Lobby = GoToTestRealm(game);
        using var l_Map = new FrameListener(IPAddress.Loopback, 0);
        FrameLink l_ToLobby = LobbyConnector.singleton!.Link!;
        // The baseline for counting what the client sends to the lobby during the switch.
        long l_Before = l_ToLobby.SentCount;

        // The client starts to connect right after it says where it goes.
        long? l_SentAsItConnects = null;
        Tarvo.Engine.Log.RedirectTo((p_Level, p_Line) =>
        {
            // The value stays null until the line about connecting is logged, and ??= then keeps
            // the count of that moment. Later lines cannot change it.
            l_SentAsItConnects ??= p_Line.StartsWith("switch to server from server:") ? l_ToLobby.SentCount - l_Before : null;
            game.Log.Add(p_Level, p_Line);
        });
        Stage.Find<NetworkMap>()!.OnPlayerSwitchMap(
            null, new SwitchMap { m_Ip = "127.0.0.1", m_Port = (ushort)l_Map.Port, m_MapID = 10 });
        // Gives the log back to the playthrough alone, now that the call has returned.
        Tarvo.Engine.Log.RedirectTo(game.Log.Add);

        Assert.True(Net.ClientActive);
        // Just one frame had gone to the lobby by then, and the next check shows that it was
        // ClientConfirmLogin.
        Assert.Equal(1, l_SentAsItConnects);
        l_Lobby.Next<ClientConfirmLogin>();
    }

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lobby_lost_during_a_switch_gets_a_silent_login_unless_it_had_kicked_the_player(bool p_Kicked)
    {
        using var game = Playthrough.AtLogin();
        using LobbyPeer l_Lost = GoToTestRealm(game);
        using var l_Map = new FrameListener(IPAddress.Loopback, 0);
        var l_Download = new TaskCompletionSource<bool>();
        // Without the bundles the map must be downloaded, and the intercept holds that download
        // until l_Download is completed. This keeps the switch open while the lobby is lost.
        Directory.Delete(Path.Combine(game.DataFolder, "bundles"), recursive: true);
        game.Sandbox.Web.Intercept = _ => l_Download.Task;
        // The fields are filled but not sent; the silent login later is expected to carry these
        // values.
        game.Fill(Screen.accountInput, "ann@example.org").Fill(Screen.passwordInput, "sesame").Step();

        // With game time stopped, no attempt to reconnect comes before the map is in.
        game.FrameLength = 0;
        Stage.Find<NetworkMap>()!.OnPlayerSwitchMap(
            null, new SwitchMap { m_Ip = "127.0.0.1", m_Port = (ushort)l_Map.Port, m_MapID = 10 });
        l_Lost.Next<ClientConfirmLogin>();
        if (p_Kicked)
        {
            l_Lost.Send(new KickPlayerFromEverything());
        }
        else
        {
            l_Lost.Dispose();
        }

        // The client must have noticed the loss before the download is let go, or the switch could
        // finish with the lobby still there.
        game.Until(() => LobbyConnector.singleton is null);
        l_Download.SetResult(false);
        // After a kick there is no map connection to wait for, so the condition is true at once.
        game.Until(() => p_Kicked || Net.ClientActive);
        game.FrameLength = 0.1f;
        using LobbyPeer l_Back = Accept(game);
        game.Advance(1);

        // Not kicked expects true and true, the switch going on under the loading screen; kicked
        // expects false for both.
        Assert.Equal((!p_Kicked, !p_Kicked), (Net.ClientActive, LoadingScreen.m_LoadingScene));
        l_Back.Send(new PingMsg());
        // A client that was not kicked sends its login before the answer to the ping, so two
        // packets are awaited; a kicked one sends the answer alone.
        game.Until(() => l_Back.Link.ReceivedCount > (p_Kicked ? 0 : 1));
        Assert.True(p_Kicked || l_Back.Next<LoginMsg>() is
        {
            m_Account: "ann@example.org",
            m_PasswordOrGuestHash: "sesame",
            m_AlreadyOnServer: true,
        });
        l_Back.Next<PongMsg>();
    }

    public void Dispose() => m_Realm.Dispose();

    /// <summary>
    /// The address must be in the configuration before the click, because the account text "#UVX"
    /// makes the client connect there. It returns once the login shows the test realm with an
    /// emptied account field.
    /// </summary>
    private LobbyPeer GoToTestRealm(Playthrough p_Game)
    {
        ScriptableConfig.InsertKeyValueConfig("PTRLobbyIP", "127.0.0.1");
        ScriptableConfig.InsertKeyValueConfig("PTRLobbyPort", m_Realm.Port.ToString());

        p_Game.Fill(Screen.accountInput, "#UVX").Click(Screen.buttonLogin);

        LobbyPeer l_Lobby = Accept(p_Game);
        p_Game.Until(() => p_Game.Sees("Test realm") && p_Game.Sees("Log in"));
        Assert.Equal("", Screen.accountInput.Text);
        return l_Lobby;
    }

    /// <summary>Shows that the client has sent nothing more since what the lobby last took.</summary>
    private static void AnswersPingNext(Playthrough p_Game, LobbyPeer p_Lobby)
    {
        // Read before the ping goes out, so that the wait ends with a packet that came after it.
        long l_Sent = p_Lobby.Link.ReceivedCount;
        p_Lobby.Send(new PingMsg());
        p_Game.Until(() => p_Lobby.Link.ReceivedCount > l_Sent);
        p_Lobby.Next<PongMsg>();
    }

    /// <summary>
    /// The listener is polled between frames, since the client makes its connection only while
    /// frames run.
    /// </summary>
    private LobbyPeer Accept(Playthrough p_Game)
    {
        FrameLink? l_Link = null;
        p_Game.Until(() => m_Realm.TryAccept(out l_Link));
        return new LobbyPeer(l_Link!);
    }
}
