/*
 * Drives the main menu, the side menu and the quit question by key and click, to pin down what one
 * press of Escape closes and what it leaves alone. Each test enters the world afresh and then
 * keeps one menu state going from step to step, so a step relies on what the previous one left
 * open.
 */
using Tarvo.Content;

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
        // The one condition covers both: the side menu must be hidden and no menu tab may be left
        // open.
        Assert.False(sideMenu.Visible || GameMenus.IsAnyTabShown);

        game.Click(UIUtils.m_Menu.m_OpenButton).Click("Crafting");
        Assert.True(GameMenus.IsShown(eMenuType.Craft) && !sideMenu.Visible);

        void Pictures(string p_Name)
        {
            foreach (int height in new[] { 1440, 720 })
            {
                // Multiplying before dividing matters with whole numbers: 1440 * 16 / 9 is 2560,
                // whereas 16 / 9 alone would be 1. The later steps run at the last size, 1280 by
                // 720.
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
        // The menu is not opened again here, so this click also needs Escape to have closed the
        // question alone.
        game.Click("Quit game").Click("No");
        Assert.False(game.Sees("Quit the game?") || game.QuitRequested);

        game.Click("Options").Click("Edit").Click("Quit game").Click("Yes");
        Assert.True(game.QuitRequested);
    }

    [GameFact]
    public void Escape_puts_a_question_away_first_and_keeps_the_target_and_the_window_behind_it()
    {
        using var game = Playthrough.InWorld();
        var slime = game.GoTo(MonsterId.Slime);
        game.ClickOn(slime).Until(() => game.Player.target == slime);

        // The quit question, in front of a target.
        game.Click(UIUtils.m_Menu!.m_OpenButton).Click("Quit game");
        game.Press(Key.Escape);
        Assert.False(game.Sees("Quit the game?"));
        // Three more frames, so that a target dropped slightly later than the question would be
        // noticed too.
        game.Step(3);
        Assert.Same(slime, game.Player.target);

        // A refused key's notice, in front of the options: one Escape for each.
        game.Press(Key.Escape);
        game.Until(() => game.Player.target == null);
        // The step works whether or not the side menu is still up after that Escape: the button is
        // clicked only when the menu is hidden.
        if (!UIUtils.m_Menu.m_SideMenu.m_SideMenu.Visible)
            game.Click(UIUtils.m_Menu.m_OpenButton);
        game.Click("Options").Click("map_menu").Press(Key.Escape);
        Assert.True(UIUtils.m_UIPopup!.m_PanelWithButton.Visible);
        game.Press(Key.Escape);
        Assert.False(UIUtils.m_UIPopup.m_PanelWithButton.Visible);
        // Looked at between the two presses, since one Escape that closed both notice and options
        // would otherwise go unnoticed.
        Assert.True(GameMenus.IsShown(eMenuType.Option));
        game.Press(Key.Escape);
        Assert.False(GameMenus.IsShown(eMenuType.Option));
    }
}
