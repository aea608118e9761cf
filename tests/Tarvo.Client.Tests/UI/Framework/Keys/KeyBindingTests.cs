/*
 * Checks how key bindings are loaded, saved, changed and obeyed. Bindings are read from a cache
 * file when the interface loads, so a test that needs a particular file writes it before calling
 * LoadInterface. The outcome is then read from three places: the live table in
 * UIKeyBindController, the file itself through Saved, and what a key press does in the game.
 */
namespace Tarvo.Client.Tests;

public class KeyBindingTests
{
    /// <summary>
    /// Builds a new dictionary on each read, so a comparison cannot alter the controller's own
    /// table. The friends menu is set to J here, whatever the default table holds for it.
    /// </summary>
    private static Dictionary<eControlName, Key> Defaults =>
        new(UIKeyBindController.m_DefaultKeysControls) { [eControlName.friends_menu] = Key.J };

    /// <summary>
    /// Reads the file back through the game's own loader, which replaces the empty array through
    /// the ref parameter.
    /// </summary>
    private static KeyCodeEntry[] Saved()
    {
        KeyCodeEntry[] entries = [];
        UIUtils.LoadCacheFile(ref entries, UIKeyBindController.CacheName);
        return entries;
    }

    [GameFact]
    public void The_first_start_saves_the_defaults_in_control_order()
    {
        using var host = new TestHost();
        host.LoadInterface();
        var saved = Saved();
        Assert.Equal(23, saved.Length);
        // Sorting the entries by control must change nothing, which proves the order in the file.
        Assert.Equal(saved.OrderBy(entry => entry.m_NameControl), saved);
        Assert.Equal(Key.J, saved.Single(entry => entry.m_NameControl == eControlName.friends_menu).m_Key);
        SecondOpinion.AssertAgrees(saved);
    }

    [GameFact]
    public void A_saved_binding_holds_at_the_next_start()
    {
        using var game = new Duet();
        // The file names a single control and is written before the interface loads. The last
        // assertion expects it unchanged, so a start must not fill in the other controls.
        KeyCodeEntry[] entries = [new() { m_NameControl = eControlName.bag_menu, m_Key = Key.B }];
        UIUtils.SaveCacheFile(ref entries, UIKeyBindController.CacheName);
        game.LoadInterface();

        game.Press(Key.I);
        Assert.False(GameMenus.IsShown(eMenuType.Bag));
        game.Press(Key.B);
        Assert.True(GameMenus.IsShown(eMenuType.Bag));
        Assert.Equal(entries, Saved());
    }

    /// <summary>
    /// The rows give, in turn, a second entry for the same control, the control Max, a key value of
    /// 9999 and the left mouse button. Each follows a valid entry for B, and that one must be
    /// dropped as well: a file is applied whole or not at all.
    /// </summary>
    [GameTheory]
    [InlineData(eControlName.bag_menu, Key.C)]
    [InlineData(eControlName.Max, Key.C)]
    [InlineData(eControlName.chat, (Key)9999)]
    [InlineData(eControlName.chat, Key.Mouse0)]
    public void A_file_that_cannot_be_applied_gives_the_defaults(eControlName control, Key key)
    {
        using var host = new TestHost();
        KeyCodeEntry[] entries =
            [new() { m_NameControl = eControlName.bag_menu, m_Key = Key.B }, new() { m_NameControl = control, m_Key = key }];
        UIUtils.SaveCacheFile(ref entries, UIKeyBindController.CacheName);
        host.LoadInterface();
        Assert.Equal(Defaults, UIKeyBindController.m_KeysControls);
        // The refused file of two entries has been replaced by a full set of 23.
        Assert.Equal(23, Saved().Length);
    }

    [GameFact]
    public void Files_of_rubbish_give_the_default_keys_and_short_cuts()
    {
        using var host = new TestHost();
        File.WriteAllText(Path.Combine(Machine.DataFolder, "KeybindM.gd"), "rubbish");
        File.WriteAllText(Path.Combine(Machine.DataFolder, "shortcuts.gd"), "rubbish");
        host.LoadInterface();
        Assert.Equal(Key.I, UIKeyBindController.KeyOf(eControlName.bag_menu));
        Assert.Equal(ShortCutBarTypeReference.Bug, UIUtils.m_ShortCutBar!.m_ShortCuts[6].m_ShortCutType);
    }

    [GameFact]
    public void Any_free_key_can_be_bound_and_works_and_a_taken_one_is_refused()
    {
        using var game = Playthrough.InWorld();
        game.Press(Key.Escape);
        game.Click("Options").CheckLayoutEverywhere();
        game.Click("move_right").Picture("options");
        game.Press(Key.E);
        game.Click("bag_menu").Press(Key.F1);
        game.Click("skill_4").Press(Key.Mouse4);
        (Key, string)[] refused = [(Key.W, "W"), (Key.Mouse4, "Mouse 4"), (Key.Keypad7, "7 Num"), (Key.Escape, "Escape")];
        // Each attempt must leave the map menu on M. Mouse 4 is refused because the fourth skill
        // took it just above.
        foreach (var (taken, name) in refused)
        {
            game.Click("map_menu").Press(taken);
            Assert.True(game.Sees($"Key : {name} is already assigned."));
            game.Click("OK");
        }
        Assert.Equal(Key.M, UIKeyBindController.KeyOf(eControlName.map_menu));
        Assert.Contains(new KeyCodeEntry { m_NameControl = eControlName.bag_menu, m_Key = Key.F1 }, Saved());

        // The options hold the player still, and a button left waiting forgets it when they close.
        Assert.Equal(0, StrideOf(Key.E));
        // Clicking the control makes it wait for a key, and closing the window must end that wait.
        // Otherwise the next E would be taken as a binding instead of moving the character.
        game.Click("map_menu").Click(Symbols.Close);
        Assert.True(StrideOf(Key.E) > 0.5f);
        // D lost its role when moving right was bound to E, while the left arrow on the next line
        // still moves without having been bound here.
        Assert.Equal(0, StrideOf(Key.D));
        Assert.True(StrideOf(Key.LeftArrow) < -0.5f);

        game.Advance(2);
        game.Press(Key.Mouse4);
        game.Until(() => game.Player.m_State == EntityState.Casting);
        game.Advance(3);
        game.Press(Key.F1);
        Assert.True(GameMenus.IsShown(eMenuType.Bag));

        game.Click("Option tab").Click("Reset");
        Assert.Equal(Defaults, UIKeyBindController.m_KeysControls);

        // Gives the signed distance along X, so right is positive and left negative. The half
        // second beforehand lets earlier movement end, so that it is not counted.
        float StrideOf(Key key)
        {
            game.Advance(0.5f);
            float start = game.Player.Object.Position.X;
            return game.Walk(key, 0.3f).Player.Object.Position.X - start;
        }
    }

    [GameFact]
    public void Keys_do_nothing_while_typing_with_the_mouse_held_or_for_a_locked_menu()
    {
        using var game = new Duet();
        var root = game.LoadInterface();
        root.Layer(UILayer.Popups).Append(View.Input("Name").Width(200).At(Anchor.Center));
        game.Click("Name").Press(Key.I);
        // Escape is spent on leaving the field, so it must not open the main menu as well.
        game.Press(Key.Escape);
        Assert.False(GameMenus.IsAnyTabShown || UIUtils.m_MainMenu!.Visible);

        game.Hold(Key.Mouse0);
        game.Press(Key.I);
        game.Release(Key.Mouse0);
        game.Step();
        // Removes the focus left by the earlier click, so that the following checks concern the
        // keys and not a field.
        Focus.Clear();
        game.Step();
        Assert.False(GameMenus.IsAnyTabShown);

        Utils.m_MenuEnable[eMenuType.Skills] = false;
        game.Press(Key.K);
        Assert.False(GameMenus.IsAnyTabShown);
        // Shows that keys work again at this point, so the silence of K came from its locked menu.
        game.Press(Key.I);
        Assert.True(GameMenus.IsAnyTabShown);
    }
}
