/*
 * Plays quests and villager dialogues from start to end in a sandboxed world, which each test
 * starts for itself and disposes of. The steps go through clicks and keys where the interface is
 * under test, and through OnServer or a direct command where a state has to be forced or a request
 * made behind the interface's back. What a click causes arrives later, so a step waits with Until
 * or Advance before the next one relies on it. The windows are reached through static fields of
 * UIUtils, which are of use only once the world has started.
 */
using Tarvo.Content;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

public sealed class QuestPlaythroughs
{
    /// <summary>
    /// Reads the static field at each use, so a test gets the map of its own world. Use it only
    /// after InWorld has run.
    /// </summary>
    private static UIMap Map => UIUtils.m_UIMap!;

    [GameFact]
    public void The_farmer_speaks_to_whoever_walks_up_to_her_unasked()
    {
        using var game = Playthrough.InWorld();
        Vector2 farmer = Places.Vale.CampOf(MonsterId.Farmer).Positions.First();
        // She starts out five units above the player, so holding W leads straight to her. The
        // check below shows that this distance is still too far for a greeting.
        game.WarpTo(farmer - new Vector2(0, 5)).Advance(1);
        Assert.False(UIUtils.m_UIGossip!.m_Panel.Visible);

        game.Hold(Key.W);
        // Nothing is clicked here, so only the approach can open the dialogue.
        game.Until(() => UIUtils.m_UIGossip!.m_Panel.Visible);
        game.Release(Key.W);
        // The greeting must also make her the target. If the target is no monster, the cast gives
        // null and the comparison fails without an exception.
        Assert.Equal((uint)MonsterId.Farmer, (game.Player.target as Monster)?.m_Id);
        Assert.True(game.Sees("Don't tread on the turnips"));
        game.CheckLayout().Picture("farmer-hails");
    }

    [GameFact]
    public void A_player_takes_follows_and_turns_in_quests_and_chooses_a_reward()
    {
        using var game = Playthrough.InWorld();
        var elder = game.GoTo(MonsterId.Elder);
        game.Advance(4);
        game.ClickOn(elder).Until(() => game.Sees("Word from the Mill"));
        game.CheckLayout().Picture("dialogue");
        game.Click("menu/options").CheckLayout().Picture("dialogue-options");
        Assert.Equal("Options", UIUtils.m_UIGossip!.m_Title.Text);
        game.Click("Back to the conversation");
        // The quest must be in progress before the next steps, because the farmer's mark and her
        // side of the quest depend on it.
        game.Click("Word from the Mill").Click("I'll do it").Until(() => game.Player.HasQuestInProgress(QuestBook.Welcome.Id));

        // The farmer is the one to ask, so she is marked before anybody has spoken to her.
        var farmer = game.Nearest(MonsterId.Farmer);
        game.Until(() => farmer.m_OverHeadIcon!.m_CurrentPreset == OverHeadIconPreset.QuestFinisher);

        game.Talk(MonsterId.Farmer).Click("Word from the Mill").Click("Complete quest");
        // Three loaves in the bag show that the turn-in has gone through, so the next talk starts
        // from the finished quest.
        game.Until(() => game.Player.InventoryBagCountAmount((ushort)ItemId.Bread) == 3);
        game.Talk(MonsterId.Farmer).Click("Slime in the Turnips").CheckLayout().Picture("dialogue-quest");
        // Slays two of the five slimes, so that the log has a partial count to show. The three
        // slain after the map is closed bring it to five.
        game.Click("I'll do it").Slay(MonsterId.Slime, 2).OpenMenu("Quests").Click("Slime in the Turnips");
        Assert.Contains("2/5", game.Texts());
        game.CheckLayout().Picture("quest-log");

        game.Click("Show on map").Advance(1);
        game.CheckLayout().Picture("world-map");
        // The map stays open while the screen grows and shrinks again, with two steps each time
        // for the layout to follow. The markers counted below have then been through both changes.
        game.ScreenSize = new Vector2(2560, 1440);
        game.Step(2);
        game.Picture("world-map-1440");
        game.ScreenSize = new Vector2(1280, 720);
        game.Step(2);
        // A marker counts only if it is active and drawn at more than half size, so one that was
        // left hidden or shrunken by the resizing makes the count fall short of two.
        Assert.Equal(2, Map.m_Scenery.m_QuestIndicatorAnchor.Children.Count(place =>
            place is { Active: true, LocalScale.X: > 0.5f }));
        game.Click(Symbols.Close).Slay(MonsterId.Slime, 3).Talk(MonsterId.Farmer).Click("Slime in the Turnips");

        // Nothing is chosen for the player: the turn-in waits for a choice.
        game.Click("Complete quest").Advance(0.5f);
        // Half a second after the click the quest is still open, which shows that the turn-in was
        // held back and not merely slow.
        Assert.True(game.Player.HasQuestInProgress(QuestBook.Slimes.Id));
        Assert.True(game.Sees("Choose your reward"));
        game.CheckLayout().Picture("dialogue-choose-reward");
        // Picks the second item of the first pack. The last two checks show which one that is: the
        // boots arrive and the cap does not.
        game.Click(UIUtils.m_UIGossip!.m_ContentItemsPack.Child<UIPackSlot>(0).m_Content.Child<UIPackSlotItem>(1).m_Button);
        Assert.False(game.Sees("Choose your reward"));
        game.Click("Complete quest").Until(() => game.Player.InventoryBagCountAmount((ushort)ItemId.LeatherBoots) == 1);
        Assert.Equal(0, game.Player.InventoryBagCountAmount((ushort)ItemId.LeatherCap));
    }

    [GameFact]
    public void A_villager_clicked_from_eight_units_talks_and_one_across_the_square_asks_to_come_closer()
    {
        using var game = Playthrough.InWorld();
        var gossip = UIUtils.m_UIGossip!;
        // The vector gives direction and share of eight units: (0.6, 0.8) has length 1 and so
        // stands 8 units off, while the Ranger's (0, -0.5) makes 4.
        foreach (var (kind, way) in new (MonsterId, Vector2)[]
        {
            (MonsterId.Elder, new(0, -1)), (MonsterId.Farmer, new(1, 0)), (MonsterId.Smith, new(0.6f, 0.8f)),
            (MonsterId.Ranger, new(0, -0.5f)),
        })
        {
            var camp = Places.Vale.CampOf(kind).Positions.First();
            var villager = game.WarpTo(camp + way * 8).Nearest(kind);
            // Makes sure of the distance before the click, or the test could pass from too near.
            // For a vector of length 1 the range is 7.75 to 8.25, for the Ranger 3.75 to 8.25.
            Assert.InRange(Vector2.Distance(game.Player.Object.Position, villager.Object.Position), way.Length() * 8 - 0.25f, 8.25f);
            game.ClickOn(villager).Until(() => gossip.m_Panel.Visible, $"the {kind} talks");
            // A dialogue that opens and then closes because the player is too far away would pass
            // the wait above, so it is looked at again after a while.
            game.Advance(1);
            Assert.True(gossip.m_Panel.Visible, $"The {kind}'s dialogue closed while the player stood where it was clicked.");
        }

        game.Picture("dialogue-from-afar");

        // Far off, by the top of the screen: the remark is whole, and over the target frame that hides the Smith's head.
        var smith = game.WarpTo(Places.Vale.CampOf(MonsterId.Smith).Positions.First() + new Vector2(-2, -9.5f))
            .Nearest(MonsterId.Smith);
        // The Ranger's dialogue must be gone after the warp, otherwise the same check after the
        // click on the Smith would say nothing about the Smith.
        Assert.False(gossip.m_Panel.Visible);
        // Clicks the ground beside the player to drop the current target, so that the click on the
        // Smith selects him afresh.
        game.Click(Camera.Main!.WorldToScreen(game.Player.Object.Position + new Vector2(1.5f, 0)));
        game.Until(() => game.Player.target is null);
        var bubble = smith.m_UIBubbleDialogue!;
        game.ClickOn(smith).Until(() => bubble.m_Panel.Visible && bubble.m_Text.Text == "Come closer, I don't bite!");
        Assert.False(gossip.m_Panel.Visible);

        var said = bubble.Object.Get<WorldCanvas>()!;
        var withRemark = game.Picture("remark-over-the-target-frame");
        // The shared rectangle is where remark and target frame meet on the screen. Its pixels in
        // the picture tell which of the two is drawn on top.
        Rect remark = said.Drawn, frame = Stage.Find<UITarget>()!.m_TopBars.ScreenRect, shared = remark.Intersect(frame);
        Assert.True(remark.X >= 0 && remark.Y >= 0 && remark.MaxX <= game.ScreenSize.X && remark.MaxY <= game.ScreenSize.Y,
            $"The remark stands at {remark}, off a screen of {game.ScreenSize}.");
        // Without a real overlap there would be nothing to measure. The minimum also keeps the
        // area that the sum is divided by above zero.
        Assert.True(shared.Width > 20 && shared.Height > 10, $"The remark at {remark} is not over the target frame at {frame}.");

        // The bubble is pale and the frame dark, and lets what is under it show through darkened.
        float light = 0;
        // Two pixels are left out on each side, here and in the inner loop, to keep the edges of
        // both shapes out of the mean.
        for (int y = (int)shared.Y + 2; y < shared.MaxY - 2; y++)
        {
            for (int x = (int)shared.X + 2; x < shared.MaxX - 2; x++)
            {
                var pixel = withRemark[x, y];
                light += (pixel.R + pixel.G + pixel.B) / 3f;
            }
        }

        // Divides by the trimmed area, to match the loops: an overlap of 24 by 14 at whole
        // coordinates is averaged over 20 by 10, or 200 pixels.
        light /= (shared.Width - 4) * (shared.Height - 4);
        Assert.True(light > 120, $"The target frame covers the remark: where they meet, the mean light is {light}.");
    }

    [GameFact]
    public void The_tale_goes_on_to_the_crypt_and_its_progress_travels_with_the_player()
    {
        // Marks the two earlier quests as done, so that the farmer offers the third without their
        // being played again.
        using var game = Playthrough.InWorld(p_Prepare: me =>
            me.Progress.QuestsDone.UnionWith([QuestBook.Welcome.Id, QuestBook.Slimes.Id]));
        game.Talk(MonsterId.Farmer).Click("What They Are Running From").Click("I'll do it");
        // Asks the server to complete the quest before a single boar is slain. The Ranger can
        // still take the turn-in below, so this request must have changed nothing.
        game.OnServer(me => me.Player.CallCmdGossipCompleteQuest(QuestBook.Boars.Id, null, null, true));
        game.WarpTo(new(46, 63)).Slay(MonsterId.Boar, 3).Talk(MonsterId.Ranger).Click("What They Are Running From");
        game.Click(UIUtils.m_UIGossip!.m_ContentItemsPack.Child<UIPackSlot>(0).m_Content.Child<UIPackSlotItem>(1).m_Button);
        game.Click("Complete quest").Until(() => Holds(ItemId.IronCloak));
        game.Talk(MonsterId.Ranger).Click("By Royal Post").Click("I'll do it").Slay(MonsterId.Goblin, 6);
        Loot(MonsterId.Goblin, ItemId.Letter);

        game.Talk(MonsterId.Elder).Click("By Royal Post").CheckLayoutEverywhere(UIUtils.m_UIGossip);
        // This turn-in has two packs, and each needs a choice. After the first choice the prompt
        // must still stand, and only the second one lets the quest be completed.
        game.Click(UIUtils.m_UIGossip!.m_ContentItemsPack.Child<UIPackSlot>(0).m_Content.Child<UIPackSlotItem>(2).m_Button);
        Assert.True(game.Sees("Choose your reward"));
        game.Click(UIUtils.m_UIGossip!.m_ContentItemsPack.Child<UIPackSlot>(1).m_Content.Child<UIPackSlotItem>(0).m_Button);
        game.Picture("dialogue-turn-in");
        // One condition covers both rewards and the letter, which the turn-in has to take out of
        // the bag.
        game.Click("Complete quest").Until(() => Holds(ItemId.FineOrb) && Holds(ItemId.Ring) && !Holds(ItemId.Letter));
        game.Talk(MonsterId.Elder).Click("One Crown Too Many").Click("I'll do it").Advance(0.5f);
        // The quest has a single place to show, and it depends on the map the player is on: Y is
        // 104 here, and 60 for the same quest after the teleport to the dungeon.
        Assert.Equal(104, Assert.Single(game.Player.RegularQuests()[0].m_QuestObjectivePositions!).m_Y);

        game.OnServer(me => me.Map.Teleport(me, (int)MapId.Dungeon)).UntilOnMap(MapId.Dungeon);
        Assert.Equal(60, Assert.Single(game.Player.RegularQuests()[0].m_QuestObjectivePositions!).m_Y);
        game.Until(() => game.Sees("The Bog King rules at the bottom of this dungeon."));
        game.Click("OK");
        game.Slay(MonsterId.BogSlime, 2).Slay(MonsterId.BogKing, 1);
        Loot(MonsterId.BogKing, ItemId.BogCrown);
        // The Elder lives on the other map, so the journey must be over before anybody looks for
        // her there.
        game.Talk(MonsterId.Wizard).Click("Get me out of here.").UntilOnMap(MapId.Vale);
        game.Talk(MonsterId.Elder).Click("One Crown Too Many");
        game.Click(UIUtils.m_UIGossip!.m_ContentItemsPack.Child<UIPackSlot>(0).m_Content.Child<UIPackSlotItem>(1).m_Button);
        game.Click("Complete quest").Until(() => Holds(ItemId.StarAmulet) && Holds(ItemId.VoidOrb));

        bool Holds(ItemId p_Item) => game.Player.InventoryBagCountAmount((ushort)p_Item) > 0;

        // Takes an item from a corpse by its name in the catalogue and waits until the bag holds
        // it. The bag must hold none beforehand, or the wait ends at once. The window is hidden
        // afterwards so that it can't stand in the way of later clicks.
        void Loot(MonsterId p_Corpse, ItemId p_Item)
        {
            game.ClickOn(game.GoTo(p_Corpse)).Click(ItemCatalogue.Of(p_Item).Name.Text()).Until(() => Holds(p_Item));
            UILoot.m_Cache!.Hide();
        }
    }

    [GameFact]
    public void The_errand_of_the_notice_board_can_be_abandoned_and_runs_out_of_time()
    {
        // Starts beside the notice board, because Take clicks the nearest one without walking to
        // it.
        using var game = Playthrough.InWorld(p_At: new(79.5f, 53));
        Take();
        game.OpenMenu("Quests").Click("Urgent: Starblooms").Click("Abandon").CheckLayoutEverywhere(UIUtils.m_QuestsPanel)
            .Picture("quest-abandon");
        // Compares only the minutes, since the seconds run on while the test clicks and takes
        // pictures.
        Assert.StartsWith("04:", UIUtils.m_QuestsPanel!.m_TimeToComplete.Text);
        game.Click("Yes").Click(Symbols.Close).Until(() => game.Player.RegularQuests().Count == 0);

        Take();
        // Moves the deadline of the quest just taken to shortly after the present time, which
        // spares the test the wait. The expression makes a changed copy, so it has to be stored
        // back in the list.
        game.OnServer(me => me.Quests[^1] = me.Quests[^1] with { m_TimeToComplete = Net.Time + 1 });
        game.Until(() => game.Player.RegularQuests().Count == 0 && game.Sees("Out of time"));

        // Waits for exactly one quest, so it must be called with none in progress. The second call
        // can rely on the wait for zero that follows the abandoning.
        void Take() => game.ClickOn(game.Nearest(FindId.NoticeBoard)).Click("Urgent: Starblooms").Click("I'll do it")
            .Until(() => game.Player.RegularQuests().Count == 1);
    }

    [GameFact]
    public void Show_on_map_marks_the_places_of_a_daily_quest_though_the_map_lists_no_entry_for_it()
    {
        using var game = Playthrough.InWorld();
        // The day's quests arrive after the world has started, and the log can't list them before.
        game.Until(() => game.Player.m_DailyQuests.Count == 3);
        game.OpenMenu("Quests").Click("Meadow Patrol").Click("Show on map").Advance(1);
        game.CheckLayout().Picture("world-map-daily");

        var marked = Map.m_Scenery.m_QuestIndicatorAnchor.Children.Where(place => place.Active).ToList();
        // Needed because the check of all markers below would pass on an empty list.
        Assert.NotEmpty(marked);
        Assert.All(marked, place => Assert.Equal($"Quest {QuestBook.Dailies[0].Id}", place.Name));
        // The map must also lead the player to one of the marked places, at exactly the marker's
        // position.
        Assert.Contains(Map.Controller.m_Destination, marked.Select(place => place.Position));
        Assert.False(Map.m_QuestList.m_Quests.ContainsKey(QuestBook.Dailies[0].Id));
    }

    [GameFact]
    public void A_player_finishes_the_daily_quests_takes_the_big_reward_once_and_gets_new_ones_the_next_day()
    {
        using var game = Playthrough.InWorld();
        // Three of each kind finish two of the three daily quests, so the popup has one left to
        // count.
        game.Slay(MonsterId.Slime, 3).Slay(MonsterId.Shroom, 3).Advance(4);
        game.Click("Daily quests button").CheckLayoutEverywhere(UIUtils.m_UIDailyQuestPopup).Picture("daily-popup");
        Assert.True(game.Sees("1 to go"));
        // One reward is claimed in the popup and the other on the board below, so both ways of
        // claiming are tried.
        game.Click("Claim reward").Until(() => game.Player.GetCurrency(eCurrency.Honor) == 30);
        game.Click("Details").CheckLayoutEverywhere(UIUtils.m_UIDailyQuestInterface).Picture("daily-board");
        game.Click("Claim reward").Click(Symbols.Close).Until(() => !game.Player.HasQuestInProgress(QuestBook.Dailies[0].Id));

        // Raises the two harvests on the server instead of walking to a herb and an ore. This
        // finishes the last quest and brings up the big reward.
        game.OnServer(me => Array.ForEach([FindId.Herb, FindId.Ore], find => me.Map.Raise(new Harvested(me, find))));
        game.Click("Daily quests button").Until(() => game.Sees("The Big Reward"));
        game.Click(UIUtils.m_UIDailyQuestPopup!.m_ContentQuestsListTransform.Child<UIDailyQuestAdditionalInfo>(0).m_Validation)
            .Advance(0.5f);
        // Read right before the big reward is claimed, so that the difference below comes from
        // that reward alone.
        uint coins = game.Player.GetCurrency(eCurrency.CrystalCoin);
        game.Click("Details").Click("Claim reward");
        // Sends a claim again, past the window and its buttons. The coins may still have risen by
        // one reward only.
        game.Player.CallCmdCompleteAndRewardDailyQuest(0, true);
        game.Advance(1);
        Assert.Equal(coins + QuestBook.BigReward.Coins, game.Player.GetCurrency(eCurrency.CrystalCoin));
        Assert.True(game.Click("Daily quests button").Sees("All of today's quests are done!"));

        // With the stored day cleared, the server takes today for a new day and hands out fresh
        // quests, which shows in the count going back to 0/3.
        game.OnServer(me => me.Progress.DayOfDailies = default).Until(() => game.Sees("Slimes cleared 0/3"));
        Assert.True(game.Click("Map").Sees("3 to go"));
    }

    [GameFact]
    public void The_villagers_repair_restyle_and_carry_for_a_price()
    {
        using var game = Playthrough.InWorld();
        // Wears the gear down first, because there is nothing to repair on a new character and the
        // offer would be unavailable, as it is after the repair.
        game.OnServer(me => me.WearOut(0.1f)).Talk(MonsterId.Smith).Click("Repair my gear").Picture("dialogue-repair");
        game.Click("Repair everything").Advance(0.5f);
        Assert.Equal(0, game.Ask(me => me.MissingDurability()));
        Assert.True(game.Click("Repair my gear").Sees("Unavailable"));
        uint coins = game.Player.GetCurrency(eCurrency.CrystalCoin);
        // The lower bound leaves enough for the fare of 15 that the journey below takes.
        Assert.InRange(coins, 30u, 99u);

        // Nobody here offers this journey.
        game.Player.CallCmdGossipTeleport((ushort)MapId.Coast, 48, 45);
        game.Talk(MonsterId.Wizard).Click("Travel to Gull Harbour").Click("Let's go!").UntilOnMap(MapId.Coast);
        // Just one fare is gone, so the direct request above took no coins either, and the map
        // window has changed to the picture of the new map.
        Assert.Equal((coins - 15, "Map11 picture"),
            (game.Player.GetCurrency(eCurrency.CrystalCoin), Map.m_CurrentMapTexture!.Name));
        game.Talk(MonsterId.Sailor).Click("Travel to Willowbrook").Click("Let's go!").UntilOnMap(MapId.Vale);

        game.Talk(MonsterId.Hairdresser).Click("Change my looks").Picture("dialogue-hairdresser");
        // The hairdresser uses the window of the character creation, and the flag tells that it
        // was opened in his mode.
        game.Click("Face, hair and colours").Until(() => UIUtils.m_UICharacterCreation!.m_IsHairdresserActive);
    }

    [GameFact]
    public void A_player_invited_through_the_dialogue_shows_on_the_map()
    {
        using var game = Playthrough.InWorld();
        var bob = game.AddPlayer("Bob", game.Player.Object.Position + new Vector2(1.5f, 0));
        game.Until(() => bob.Player != null);
        game.ClickOn(bob.Player!).Click(Stage.Find<UITarget>()!.m_ButtonOpenMenu).Picture("dialogue-player");
        // Bob has no window to click in, so the test looks for the invitation among the messages
        // he received and sends his answer as a message too.
        game.Click("Invite to party").Until(() => bob.Received.OfType<InvitePlayerToGroup>().Any());
        bob.Sends(new PlayerInviteMsgAnswer { m_Answer = true });
        game.Until(() => game.Player.InParty());
        bob.Does(me => me.Map.Teleport(me, me.Map.MapId, new Vector2(104, 60)));
        // The pattern wants exactly one member at X 104, so it also fails if the player appears in
        // the list beside Bob.
        game.OpenMenu("Map").Until(() => Map.m_PartyMembers is [{ m_Position.X: 104 }]);
        // The first set is the required one: these six marks must be there, and others may be.
        Assert.Superset(
            new HashSet<string> { "mark/quest", "mark/shop", "mark/repair", "mark/dungeon", "mark/battleground", "mark/respawn" },
            Map.m_Scenery.m_IconAnchor.Children.Select(icon => icon.Name).ToHashSet());
        game.Click(Symbols.Minus).Click(Symbols.Minus).Click(Symbols.Minus).Advance(0.2f);
        game.CheckLayoutEverywhere(Map).Picture("world-map-party");
    }
}
