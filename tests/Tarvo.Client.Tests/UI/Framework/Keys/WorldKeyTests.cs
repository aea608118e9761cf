/*
 * Checks which keys reach the character, by the commands they send or the distance walked. A
 * focused field, a binding in progress or the open options must hold a key back. Each test ends by
 * pressing a key with nothing in the way, which shows that it works by itself.
 */
namespace Tarvo.Client.Tests;

public class WorldKeyTests
{
    [GameFact]
    public void Tab_and_Escape_that_leave_a_field_or_are_being_bound_do_not_reach_the_character()
    {
        using var game = new Duet();
        var root = game.LoadInterface();
        Monster monster = game.AddMonster(new Vector2(3, 0));
        root.Layer(UILayer.Popups).Append(View.Input("Name").Width(200).At(Anchor.Center));

        foreach (var key in new[] { Key.Tab, Key.Escape, Key.Keypad0 })
        {
            game.Click("Name");
            // No command at all may be sent while the key belongs to the field.
            Assert.Empty(game.CommandsOf(() => game.Press(key)));
            Focus.Clear();
        }

        GameMenus.Toggle(eMenuType.Option);
        game.Step();
        game.Click("map_menu");
        Assert.Empty(game.CommandsOf(() => game.Press(Key.Escape)));
        // Escape cannot be bound, so the press above brought up a message that must be closed
        // first.
        game.Click("OK");

        GameMenus.CloseTabs();
        game.Step();
        Assert.Equal([$"CmdSetTarget({monster.NetId})"], game.CommandsOf(() => game.Press(Key.Tab)));
        Assert.Equal(["CmdCancelAction()"], game.CommandsOf(() => game.Press(Key.Escape)));
    }

    [GameFact]
    public void The_arrows_wait_like_the_bound_keys_while_the_options_are_open()
    {
        using var game = new Duet();
        game.LoadInterface();
        GameMenus.Toggle(eMenuType.Option);
        game.Step();
        game.Click("map_menu");
        Assert.Equal(0, Stride(Key.RightArrow));
        Assert.Equal(0, Stride(Key.UpArrow));

        GameMenus.CloseTabs();
        Assert.True(Stride(Key.UpArrow) > 0.5f);

        float Stride(Key key)
        {
            game.Advance(0.5f);
            Vector2 start = game.Me.Object.Position;
            game.Hold(key);
            game.Advance(0.3f);
            game.Release(key);
            // The length ignores direction, so the same measure serves for the up and right
            // arrows.
            return (game.Me.Object.Position - start).Length();
        }
    }
}
