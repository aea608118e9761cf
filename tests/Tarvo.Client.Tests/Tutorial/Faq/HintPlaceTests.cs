/*
 * Crowds the bottom of the screen, then checks that the hint overlaps neither bar and lets a click
 * through to the item bar.
 */
using Tarvo.Content;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

public class HintPlaceTests
{
    [GameFact]
    public void A_hint_stands_clear_of_the_bars_so_that_a_click_on_the_bar_is_the_bars()
    {
        using var game = Playthrough.InWorld(p_Prepare: me =>
        {
            me.Give(ItemId.HealthPotion, 3);
            // The index just past the skills is the first slot of the item bar, the same one that
            // is clicked below as m_Itembar[0]. The potion gives that click something to act on.
            me.Player.m_SkillBar[Player.SkillBarSize] = new(SkillBarTypeReference.ItemInventory, (ushort)ItemId.HealthPotion, 0);
        });
        game.ClickOn(game.GoTo(MonsterId.Dummy));
        game.Until(() => game.Sees("A target!"));

        // With the chat open and the menu docked, the bottom of the screen is at its most crowded.
        game.Press(Key.Return);
        game.Click(HudIcons.Menu);
        game.CheckLayoutEverywhere().Picture("hint-over-bars");
        var hint = UIUtils.m_UIFaq!.m_AskingCorner.ScreenRect;
        var bars = new Widget[] { UIUtils.m_UIFullMenu!.m_ItemBar, UIUtils.m_UIFullMenu.m_SkillBar };
        Assert.All(bars, bar => Assert.False(bar.ScreenRect.Overlaps(hint), $"{bar.GetType().Name} lies under the hint"));

        game.Click(UIUtils.m_UIFullMenu.m_ItemBar.m_Itembar[0]);
        Assert.False(UIUtils.m_UIFaq.m_Popup.Visible);
    }
}
