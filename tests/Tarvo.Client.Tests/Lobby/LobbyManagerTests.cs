using System.Net;
using Tarvo.Networking;

namespace Tarvo.Client.Tests;

/// <summary>The client against a lobby that the test plays by hand, reached as the test realm.</summary>
public sealed class LobbyManagerTests
{
    private static UILogin Screen => Stage.Find<UILogin>()!;

    [GameFact]
    public void Bad_packets_cost_nothing_but_themselves()
    {
        using var game = Playthrough.AtLogin();
        using LobbyPeer l_Lobby = GoToTestRealm(game);
        game.Log.Expect("Lobby packet 2000");

        l_Lobby.Link.Send([1, 2, 3]);
        l_Lobby.Send(
            new ServerIsReady(),
            new PongMsg { m_MsgId = 2000 },
            new UpdateFriend { m_FriendList = [new() { m_CharacterId = 4 }, new() { m_CharacterId = 4, m_Name = "Later" }] },
            new PingMsg());
        game.Until(() => Player.m_FriendList.Count > 0);

        l_Lobby.Next<PongMsg>();
        Assert.Equal("Later", Assert.Single(Player.m_FriendList).Value.m_Name);
        Assert.Contains(game.Log.Lines, p_Line => p_Line.Contains("Error, try to get packetID : 3011"));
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
        l_Lobby.Next<PingMsg>();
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
        Assert.False(NetworkMap.m_SwitchingServer);

        l_Lobby.Send(new KickPlayerFromEverything { m_Reason = "Closed for the night" });
        game.Until(() => game.Sees("Closed for the night"));
        game.Step(2);
        l_Lobby.IsDropped();
    }

    private static LobbyPeer GoToTestRealm(Playthrough p_Game)
    {
        using var l_Listener = new FrameListener(IPAddress.Loopback, 0);
        ScriptableConfig.InsertKeyValueConfig("PTRLobbyIP", "127.0.0.1");
        ScriptableConfig.InsertKeyValueConfig("PTRLobbyPort", l_Listener.Port.ToString());

        p_Game.Fill(Screen.accountInput, "#UVX").Click(Screen.buttonLogin);

        FrameLink? l_Link = null;
        p_Game.Until(() => l_Listener.TryAccept(out l_Link));
        p_Game.Until(() => p_Game.Sees("Test realm") && p_Game.Sees("Log in"));
        Assert.Equal("", Screen.accountInput.Text);
        return new LobbyPeer(l_Link!);
    }
}
