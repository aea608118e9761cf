using Tarvo.Content;

namespace Tarvo.Client.Tests;

/// <summary>A server that goes in the middle of play leaves a login screen from which the player enters again.</summary>
public sealed class ServerLossPlaythroughs
{
    [GameFact]
    public void A_lobby_that_goes_during_play_leaves_a_login_from_which_the_player_enters_again()
    {
        using var game = Playthrough.InWorld();
        game.Sandbox.StopLobby();
        game.Until(() => Player.m_OnlinePlayers.Count == 0 && game.Sees(eClientStrings.Disconnected.Text()));
        game.Picture("lobby-gone");

        game.Sandbox.StartLobby();
        game.Click("OK").Until(() => game.AtLoginScreen);
        game.LogIn().Advance(1);
        Assert.Single(Player.m_OnlinePlayers);
    }

    [GameFact]
    public void A_map_server_that_goes_at_any_frame_of_a_map_switch_leaves_a_login_from_which_the_player_enters_again()
    {
        using var game = Playthrough.InWorld();
        for (int frames = 0; frames < 6; frames += 1)
        {
            game.OnServer(me => me.Map.Teleport(me, (int)MapId.Coast));
            game.Step(frames);
            game.KillMap((int)MapId.Coast);
            game.Until(() => game.Sees(eClientStrings.Disconnected.Text()) && game.AtLoginScreen);
            Assert.Empty(Player.m_OnlinePlayers);
            Assert.Equal("", Assert.Single(Stage.Scenes).Name);
            Assert.False(Net.ClientActive || NetworkMap.m_SwitchingServer || LoadingScreen.m_LoadingScene);

            // Back where the character was saved; the lobby starts the lost map again when it is next needed.
            game.Click("OK").LogIn().Advance(1);
            Assert.Single(Player.m_OnlinePlayers);
            if (NetworkManagerMMO.m_MapID == (int)MapId.Coast)
            {
                game.OnServer(me => me.Map.Teleport(me, (int)MapId.Vale)).UntilOnMap(MapId.Vale).Advance(1);
            }
        }
    }
}
