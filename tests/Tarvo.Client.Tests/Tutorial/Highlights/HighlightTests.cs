/*
 * Exercises the tutorial highlighter on its own, without a script behind it. A test asks
 * TriggerTutoUIPart for one part or a list of them, presses the framed control, and compares three
 * outcomes: whether the menu reacted, how often the callback ran, and whether the panel went away.
 * The static helpers come from Pupil and need a loaded game.
 */
using static Tarvo.Client.Tests.Pupil;

namespace Tarvo.Client.Tests;

public sealed class HighlightTests
{
    private static Button Opener => UIUtils.m_Menu!.m_OpenButton;

    private static bool IsMenuOpen => UIUtils.m_Menu!.m_SideMenu.m_SideMenu.Visible;

    [GameFact]
    public void Each_part_of_a_list_is_pressed_once_and_only_the_last_calls_back()
    {
        using var game = Playthrough.InWorld();
        int calls = 0;
        Assert.True(Highlights.TriggerTutoUIPart([0, 1], () => calls++));
        // Resizing after the trigger moves the button, so the frame has to follow it instead of
        // keeping its first position.
        game.ScreenSize = new Vector2(2560, 1440);
        game.Step(2);
        Assert.Equal(Opener.ScreenPosition, Highlights.m_Highlight.ScreenPosition);

        // A press outside the frame must be swallowed. The next click lands on the button's
        // corner, since its whole area counts and not just the middle.
        game.Click(Mascot.m_HelpButton.ScreenPosition);
        Assert.False(Mascot.m_Popup.Visible);
        game.Click(Opener.ScreenRect.Min);
        Assert.Equal((true, 0), (IsMenuOpen, calls));
        game.Click(Entry(eMenuType.Bag).ScreenPosition);
        Assert.Equal((true, 1, false), (Bag.Visible, calls, Highlights.m_Panel.Visible));

        // The shade of a lifted window does not listen for the part that was pressed last.
        Assert.True(Highlights.ToForeground(10));
        game.Click(Entry(eMenuType.Bag).ScreenPosition);
        Assert.Equal(1, calls);
    }

    [GameFact]
    public void A_part_that_is_missing_hidden_or_gone_never_blocks_the_screen()
    {
        using var game = Playthrough.InWorld();
        Assert.False(Highlights.ToForeground(99) || Highlights.m_Panel.Visible);
        // Part 0 is shown first, so the unknown number 99 must also clear a panel that is already
        // up.
        Highlights.TriggerTutoUIPart(0, null);
        Assert.False(Highlights.TriggerTutoUIPart(99, null) || Highlights.m_Panel.Visible);

        Highlights.TriggerTutoUIPart([0, 99], () => Assert.Fail("The list was not finished."));
        game.Step();
        game.Click(Opener.ScreenPosition);
        Assert.Equal((true, false), (IsMenuOpen, Highlights.m_Panel.Visible));

        // The cross is hidden until a window opens, so its highlight waits and appears with the
        // bag.
        Highlights.TriggerTutoUIPart(2, null);
        Assert.False(Highlights.m_Panel.Visible);
        game.Click(Entry(eMenuType.Bag)).Step();
        Assert.True(Highlights.m_Panel.Visible);
        Cross.Object.Destroy();
        game.Step(2);
        Assert.False(Highlights.m_Panel.Visible);
    }

    [GameFact]
    public void A_tap_presses_the_highlighted_part_once()
    {
        using var game = Playthrough.InWorld();
        int calls = 0;
        Highlights.TriggerTutoUIPart(0, () => calls++);
        game.Step();
        foreach (var kind in new[] { InputKind.TouchDown, InputKind.TouchUp })
        {
            // Press and release are separate events with steps between them; if both counted,
            // calls would be 2.
            game.Input(new InputEvent(kind, Position: Opener.ScreenPosition));
            game.Step(2);
        }
        Assert.Equal((true, 1), (IsMenuOpen, calls));
    }

    [GameFact]
    public void The_chat_command_highlights_a_part()
    {
        using var game = Playthrough.InWorld();
        game.Press(Key.Return);
        game.Type("/tuto abc");
        game.Press(Key.Return);
        new Pupil(game).Press(Opener);
        Assert.Equal((true, false), (IsMenuOpen, Highlights.m_Panel.Visible));
    }
}
