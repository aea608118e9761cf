/*
 * Tests the short-cut bar in both directions: rearranged by dragging and then saved, and read back
 * from a saved file. Slots reaches the live bar through the registry, and Drawn gives the type
 * that each slot shows at the moment it is read. The type Max marks an empty slot. Both tests
 * compare the bar with the cache file named by UIShortCutBar.CacheName.
 */
using static Tarvo.Client.ShortCutBarTypeReference;

namespace Tarvo.Client.Tests;

public class ShortCutTests
{
    private static UIShortCutBarSlot[] Slots => UIUtils.m_ShortCutBar!.m_ShortCutBar;

    private static IEnumerable<ShortCutBarTypeReference> Drawn => Slots.Select(slot => slot.m_ShortcutType);

    [GameFact]
    public void The_bar_is_rearranged_by_dragging_and_saved()
    {
        using var game = Playthrough.InWorld();
        game.Press(Key.Escape);
        game.Click("Options").Click("Edit").CheckLayoutEverywhere().Picture("main-menu");
        game.Drag(game.Find("Achievements menu slot"), Slots[2]).Drag(Slots[3], Slots[6]);
        game.Drag(Slots[0], game.Find("Bag menu slot")).Drag(Slots[1].ScreenPosition, new Vector2(200, 400));
        game.Step(2);
        Assert.Equal([Max, Max, Achievements, Bug, ShortCutBarTypeReference.Map, Guild, Quests], Drawn);
        // Slots 0 and 1 are both empty now, yet just one of them is hidden: one empty slot stays
        // visible.
        Assert.Equal([false, true, true, true, true, true, true], Slots.Select(slot => slot.Visible));
        Assert.False(GameMenus.IsAnyTabShown);
        game.Picture("short-cuts");

        ShortCutBarEntry[] saved = [];
        UIUtils.LoadCacheFile(ref saved, UIShortCutBar.CacheName);
        Assert.Equal(Drawn, saved.Select(entry => entry.m_ShortCutType));
        Assert.Equal((11, "shortcuts"), (saved[2].m_IdOrIndex, saved[2].m_NameShortCut));
        SecondOpinion.AssertAgrees(saved);
    }

    [GameTheory]
    [InlineData(7, Craft, Craft, 7)]
    [InlineData(7, Max, Max, 1)]
    [InlineData(6, Craft, Bag, 7)]
    [InlineData(7, (ShortCutBarTypeReference)13, Bag, 7)]
    public void A_saved_bar_is_read_back_unless_it_is_damaged(
        int length, ShortCutBarTypeReference stored, ShortCutBarTypeReference first, int shown)
    {
        using var host = new TestHost();
        ShortCutBarEntry[] entries = [.. Enumerable.Repeat(new ShortCutBarEntry { m_ShortCutType = stored }, length)];
        // The file has to be written before the interface loads, since the bar takes its entries
        // from there. Seven entries of Max are valid and leave one visible slot, while six
        // entries, or the type 13, make the bar fall back to a full one that starts with Bag.
        UIUtils.SaveCacheFile(ref entries, UIShortCutBar.CacheName);
        host.LoadInterface();
        host.Step(2);
        Assert.Equal((first, shown), (Drawn.First(), Slots.Count(slot => slot.Visible)));
    }
}
