/*
 * Plays two quests from the elder's offer to the chosen reward, through the same dialogue, log and
 * map that a player clicks. The steps build on each other: the first quest is turned in at the
 * farmer, who then offers the second. After an action that the server has to answer, the test
 * waits until the player's state shows the result.
 */
using Tarvo.Content;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

public sealed class QuestPlaythroughs
{
    private static UIMap Map => UIUtils.m_UIMap!;

    [GameFact]
    public void A_player_takes_follows_and_turns_in_quests_and_chooses_a_reward()
    {
        using var game = Playthrough.InWorld();
        var elder = game.GoTo(MonsterId.Elder);
        game.Advance(4);
        game.ClickOn(elder).Until(() => game.Sees("Word from the Mill"));
        game.CheckLayout().Picture("dialogue");
        game.Click("Word from the Mill").Click("I'll do it").Until(() => game.Player.HasQuestInProgress(QuestBook.Welcome.Id));

        game.Talk(MonsterId.Farmer).Click("Word from the Mill").Click("Complete quest");
        game.Until(() => game.Player.InventoryBagCountAmount((ushort)ItemId.Bread) == 3);
        game.Talk(MonsterId.Farmer).Click("Slime in the Turnips").CheckLayout().Picture("dialogue-quest");
        game.Click("I'll do it").Slay(MonsterId.Slime, 2).OpenMenu("Quests").Click("Slime in the Turnips");
        // Two of the five slimes are slain, so the log must show partial progress. The other three
        // follow after the look at the map.
        Assert.Contains("2/5", game.Texts());
        game.CheckLayout().Picture("quest-log");

        game.Click("Show on map").Advance(1);
        game.CheckLayout().Picture("world-map");
        // Counts only the markers that are active and larger than half scale, so hidden or
        // shrunken ones do not add to the two expected.
        Assert.Equal(2, Map.m_Scenery.m_QuestIndicatorAnchor.Children.Count(place => place is { Active: true, LocalScale.X: > 0.5f }));
        game.Click(Symbols.Close).Slay(MonsterId.Slime, 3).Talk(MonsterId.Farmer).Click("Slime in the Turnips");
        // Picks the second reward, at index 1. The boots must then arrive and the cap must not,
        // which shows that only the chosen item is given.
        game.Click(UIUtils.m_UIGossip!.m_ContentItemsPack.Child<UIPackSlot>(0).m_Content.Child<UIPackSlotItem>(1).m_Button);
        game.Click("Complete quest").Until(() => game.Player.InventoryBagCountAmount((ushort)ItemId.LeatherBoots) == 1);
        Assert.Equal(0, game.Player.InventoryBagCountAmount((ushort)ItemId.LeatherCap));
    }
}
