namespace Tarvo.Client.Tests;

public class MenuTests
{
    [GameFact]
    public void Escape_brings_up_the_main_menu_and_the_menu_button_the_side_menu_with_every_window()
    {
        using var game = Playthrough.InWorld();
        var (mainMenu, sideMenu) = (UIUtils.m_MainMenu!, UIUtils.m_Menu!.m_SideMenu.m_SideMenu);
        game.Press(Key.Escape);
        Assert.True(mainMenu.Visible && !sideMenu.Visible);
        game.CheckLayoutEverywhere(mainMenu);
        Pictures("main-menu");
        game.Press(Key.Escape);
        Assert.False(mainMenu.Visible);

        game.Click(UIUtils.m_Menu.m_OpenButton);
        Assert.True(sideMenu.Visible);
        game.CheckLayoutEverywhere(sideMenu);
        Pictures("menu");
        game.Click("Options");
        Pictures("options");

        // Right after a key is bound, Escape closes the options.
        game.Click("map_menu").Press(Key.F5);
        game.Press(Key.Escape);
        Assert.False(sideMenu.Visible || GameMenus.IsAnyTabShown);

        game.Click(UIUtils.m_Menu.m_OpenButton).Click("Crafting");
        Assert.True(GameMenus.IsShown(eMenuType.Craft) && !sideMenu.Visible);

        void Pictures(string p_Name)
        {
            foreach (int height in new[] { 1440, 720 })
            {
                game.ScreenSize = new Vector2(height * 16 / 9, height);
                game.Step(2);
                game.Picture($"{p_Name}-{height}");
            }
        }
    }

    [GameFact]
    public void Quitting_asks_first_and_No_or_Escape_keeps_the_game()
    {
        using var game = Playthrough.InWorld();
        game.Press(Key.Escape);
        game.Click("Quit game");
        Assert.True(game.Sees("Quit the game?"));
        game.CheckLayoutEverywhere(UIUtils.m_QuitQuestion!.m_Panel).Picture("quit-question");
        game.Press(Key.Escape);
        Assert.False(game.Sees("Quit the game?"));
        game.Click("Quit game").Click("No");
        Assert.False(game.Sees("Quit the game?") || game.QuitRequested);

        game.Click("Options").Click("Edit").Click("Quit game").Click("Yes");
        Assert.True(game.QuitRequested);
    }
}
