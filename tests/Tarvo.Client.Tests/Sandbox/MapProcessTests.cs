/*
 * Logs a guest in to a running sandbox, follows the lobby's directions to the map server with a
 * NetClient, then stops the lobby and reads the character's saved progress. The steps depend on
 * one another: the lobby's SwitchServerMsg holds the address and token that the second connection
 * needs.
 */
using Tarvo.Content;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

/// <summary>A map server as <c>./play</c> runs it: on the wall clock, with nobody stepping it.</summary>
public sealed class MapProcessTests
{
    [GameFact]
    public void A_character_that_is_playing_when_the_sandbox_stops_is_saved()
    {
        using var host = new TestHost();
        using var sandbox = new SandboxHost(new SandboxOptions(host.DataFolder) { FirstMap = (int)MapId.Coast });
        var (lobby, credential) = (sandbox.Lobby, "");
        var hero = lobby.Locked(() => lobby.AddCharacter(lobby.Accounts.AddGuest(out credential), "Hero", default));
        var login = new LoginMsg { m_Account = LoginMsg.GuestAccount, m_PasswordOrGuestHash = credential };
        using var peer = new LobbyPeer(lobby.Port).Send(login, new CharacterSelectMsg { m_Index = 0 });
        peer.Next<CharactersAvailableMsg>();
        peer.Next<WaitToConnect>();
        // The frames after the first two come only when the map is up, so they are awaited with
        // LinkLedger.Patience and not only with the shorter-lived steps of Next.
        Assert.True(peer.Link.WaitUntil(link => link.ReceivedCount > 2, LinkLedger.Patience));
        peer.Next<WaitToConnect>();
        var server = peer.Next<SwitchServerMsg>().m_ServerDefinition;

        using var client = new NetClient();
        client.Connect(server.m_Ip!, server.m_Port);
        host.Until(() => client.Connection!.IsOpen);
        client.DeclareReady();
        client.Join(new LoginToServer { m_Token = server.m_Token });
        host.Until(() => lobby.Locked(() => hero.Map) is not null);

        // Spoil what was saved on entry, so that only a save at the end can put it right.
        lobby.Store.WriteProgress(hero.Id, new CharacterProgress());
        // The store is read only after this returns, when the save must be done.
        sandbox.StopLobby();
        var saved = lobby.Store.ReadProgress(hero.Id)!;
        Assert.Equal(((int)MapId.Coast, Places.Coast.Start, true), (saved.MapId, new Vector2(saved.X, saved.Y), saved.IsEquipped));
    }
}
