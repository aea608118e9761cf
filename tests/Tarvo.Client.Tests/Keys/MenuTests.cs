/*
 * Plays the quit question of the menu through its three answers, Escape, No and Yes, and checks
 * that only Yes requests the end of the game.
 */
namespace Tarvo.Client.Tests;

public class MenuTests
{
    [GameFact]
    public void Quitting_asks_first_and_No_or_Escape_keeps_the_game()
    {
        using var game = Playthrough.InWorld();
        game.Press(Key.Escape);
        game.Click("Quit game");
        Assert.True(game.Sees("Quit the game?"));
        game.CheckLayoutEverywhere(UIUtils.m_QuitQuestion!.m_Panel).Picture("quit-question");
        // Escape takes away the question alone: the next click finds "Quit game" without opening
        // the menu again.
        game.Press(Key.Escape);
        Assert.False(game.Sees("Quit the game?"));
        game.Click("Quit game").Click("No");
        Assert.False(game.Sees("Quit the game?") || game.QuitRequested);

        game.Press(Key.Escape);
        UIUtils.m_Menu!.m_SideMenu.Show();
        game.Click("Quit game").Click("Yes");
        Assert.True(game.QuitRequested);
    }
}
