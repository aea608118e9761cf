/*
 * Opens and closes the game's windows as a player would, by key, by short cut and by Escape. The
 * Windows table ties each window to its short cut and key, and IsOpen and IsMenuOpen tell what is
 * on the screen after each press. The tests run in a real world, because targets, gossip and the
 * chat take part in the order in which Escape undoes things.
 */
using Tarvo.Content;

namespace Tarvo.Client.Tests;

public class WindowKeyPlaythroughs
{
    /// <summary>
    /// The table is built anew on each read, since the panels exist only after the interface has
    /// loaded. A null Kind means that no short cut is listed, and Key.None that no key is. F2 and 7
    /// hold only after the first test has bound them.
    /// </summary>
    private static (ShortCutBarTypeReference? Kind, Key Key, Widget Window)[] Windows =>
    [
        (ShortCutBarTypeReference.Bag, Key.I, UIUtils.m_BagPanel!),
        (ShortCutBarTypeReference.Stuff, Key.H, UIUtils.m_StuffPanel!),
        (ShortCutBarTypeReference.Skills, Key.K, UIUtils.m_SkillsPanel!),
        (ShortCutBarTypeReference.Quests, Key.L, UIUtils.m_QuestsPanel!),
        (ShortCutBarTypeReference.Map, Key.M, UIUtils.m_UIMap!),
        (ShortCutBarTypeReference.Guild, Key.G, UIUtils.m_UIGuildPanel!),
        (ShortCutBarTypeReference.Craft, Key.F2, UIUtils.m_CraftPanel!),
        (ShortCutBarTypeReference.Achievements, Key.Alpha7, UIUtils.m_AchievementsPanel!),
        (ShortCutBarTypeReference.Bug, Key.None, UIUtils.m_BugPanel!),
        (ShortCutBarTypeReference.Shop, Key.None, UIUtils.m_StorePanel!),
        (null, Key.J, UIUtils.m_FriendPanel!),
    ];

    /// <summary>
    /// Covers both menus that a surplus Escape could bring up: the main menu and the docked side
    /// menu.
    /// </summary>
    private static bool IsMenuOpen => UIUtils.m_MainMenu!.Visible || UIUtils.m_Menu!.m_SideMenu.m_SideMenu.Visible;

    /// <summary>
    /// Being active is not enough: a window counts as open only if at least one label in it is
    /// shown, so an empty panel fails.
    /// </summary>
    private static bool IsOpen(Widget window) =>
        window.Object.ActiveInScene && WidgetFinder.Shown(window).Any(widget => widget is Label);

    [GameFact]
    public void Every_window_opens_and_closes_by_its_key()
    {
        using var game = Playthrough.InWorld();
        game.Press(Key.Escape);
        game.Click("Options").Click("craft_menu").Press(Key.F2);
        game.Click("achievements").Press(Key.Alpha7);
        game.Press(Key.Escape);
        foreach (var (_, key, window) in Windows.Where(each => each.Key != Key.None))
        {
            // Each window is opened twice, closed first by its own key and then by Escape. For the
            // bag the presses are I, I, I, Escape.
            foreach (var closer in new[] { key, Key.Escape })
            {
                game.Press(key);
                Assert.True(IsOpen(window), $"{key} opens nothing");
                // The layout check is limited to the top menu bar and returns the game, so the
                // closing key can follow in the same chain.
                game.CheckLayoutEverywhere(UIUtils.m_UIFullMenu!.m_TopMenuBar).Press(closer);
                Assert.False(IsOpen(window) || UIUtils.m_UIFullMenu.m_Panel.Visible || IsMenuOpen);
            }
        }
    }

    [GameFact]
    public void Every_window_of_the_main_menu_opens_from_the_short_cut_bar()
    {
        using var game = Playthrough.InWorld();
        var slot = UIUtils.m_ShortCutBar!.m_ShortCutBar[0];
        OpenShortCuts();
        // The list is copied before the loop, because dragging and reopening the menu change the
        // interface while it runs.
        foreach (var entry in UIUtils.m_MainMenu!.m_ShortCutMenu.m_Slots.Where(entry => entry.Visible).ToList())
        {
            // Single fails if a visible entry has no window in the table, so a new short cut needs
            // a row there. The row with a null Kind matches no numbered entry.
            var window = Windows.Single(each => (int?)each.Kind == entry.m_Index).Window;
            // The same slot is used each time, so each drag must replace the short cut that the
            // previous one left.
            game.Drag(entry, slot).Click(slot);
            Assert.True(IsOpen(window), $"{slot.m_ShortcutType} opens nothing");

            // The full menu covers the bar.
            game.Press(Key.Escape);
            Assert.False(IsOpen(window));
            OpenShortCuts();
        }
        // The slot keeps the last entry dragged, which is expected to be the achievements.
        Assert.Equal(ShortCutBarTypeReference.Achievements, slot.m_ShortcutType);

        // The options lead to the short-cut menu, as Escape leads to the menu.
        void OpenShortCuts()
        {
            game.Press(Key.Escape);
            game.Click("Options").Click("Edit");
        }
    }

    [GameFact]
    public void Escape_undoes_one_thing_at_a_time_and_Return_leads_in_and_out_of_the_chat()
    {
        using var game = Playthrough.InWorld();
        var chat = UIUtils.m_UIChat!;
        game.Advance(1);
        game.Press(Key.Return);
        game.Type("hi");
        Assert.Equal("hi", chat.mediumMessageInput.Text);
        game.Press(Key.Return);
        Assert.False(chat.IsEnlarged || chat.IsTyping);

        game.Press(Key.Return);
        // The first Escape ends the typing and leaves the chat enlarged; the second shrinks it.
        EscapeFrom(() => chat.IsTyping, () => chat.IsEnlarged);
        game.ClickOn(game.GoTo(MonsterId.Dummy)).Until(() => game.Player.target != null);

        // Tab and Escape typed in the chat keep the target.
        var dummy = game.Player.target;
        game.Press(Key.Return);
        game.Press(Key.Tab);
        game.Press(Key.Escape);
        game.Advance(0.3f);
        Assert.Same(dummy, game.Player.target);
        // Shrinks the chat again, so that it is no layer of its own in the next series of Escapes.
        game.Press(Key.Return);
        Assert.False(chat.IsEnlarged);

        game.Press(Key.M);
        // The target or its indicator goes first while the map stays open, and only the next press
        // closes the map.
        EscapeFrom(() => game.Player.target != null || Player.m_Indicator != null, () => GameMenus.IsShown(eMenuType.Map));
        game.ClickOn(game.GoTo(MonsterId.Elder)).Until(() => UIUtils.m_UIGossip!.m_Panel.Visible);
        game.Press(Key.Escape);
        // The first Escape gives up only the target. The gossip window must still be open, which
        // the next line checks before its own press.
        game.Until(() => game.Player.target == null);
        EscapeFrom(() => UIUtils.m_UIGossip!.m_Panel.Visible);

        // Takes the layers in the order in which they should go. Before each press the current
        // layer and those after it must still hold; afterwards the current one must be gone with
        // no menu opened. Two layers thus take two presses, and a press that undid both would fail
        // at the second round.
        void EscapeFrom(params Func<bool>[] layers)
        {
            foreach (var (index, layer) in layers.Index())
            {
                Assert.All(layers[index..], holds => Assert.True(holds()));
                game.Press(Key.Escape);
                game.Advance(0.3f);
                Assert.False(layer() || IsMenuOpen);
            }
        }
    }
}
