/*
 * Tests the loot window and its neighbours, the item details, the reward and the crafted item, by
 * sending them what a server would send. InTheOpen sets up a player with the menus closed, and
 * Offer delivers a list of loot on behalf of a chest or corpse. The tests then count the commands
 * that go back, and look for rows or choices left over from an earlier list.
 */
using Tarvo.Content;

namespace Tarvo.Client.Tests;

public class LootWindowTests
{
    /// <summary>
    /// Group -1 marks items that are taken singly; another group number makes a pack from which one
    /// item is chosen.
    /// </summary>
    private static readonly ItemsLoot Apples = new() { m_GroupID = -1, m_Items = [ItemId.Apple.Make(), ItemId.Bread.Make()] };
    private static readonly ItemsLoot Rings = new() { m_GroupID = 3, m_Items = [ItemId.Ring.Make(), ItemId.RubyRing.Make()] };

    private static UILoot Loot => UILoot.m_Cache!;

    [GameFact]
    public void The_server_hears_once_of_every_way_that_the_window_closes()
    {
        using var duet = InTheOpen();
        var corpse = duet.AddMonster(Vector2.UnitX);
        // Three endings come from the server (an empty list, no list, a corpse no longer dead) and
        // three from the player (the close button, the side menu, moving away).
        Action[] endings =
        [
            () => duet.Serve(corpse, monster => monster.CallTargetSetLoot(Net.Server.Connections.Single(), [])),
            () => duet.Serve(corpse, monster => monster.CallTargetSetLoot(Net.Server.Connections.Single(), null)),
            () => duet.Serve(corpse, monster => monster._state = EntityState.Idle),
            () => duet.Click(Symbols.Close),
            () => UIUtils.m_Menu!.m_SideMenu.Show(),
            () => duet.Me.m_Agent!.Warp(new Vector2(-9, 0), Vector2.UnitX),
        ];
        foreach (var end in endings)
        {
            // Runs in each round because one ending leaves the monster idle.
            duet.Serve(corpse, monster => monster._state = EntityState.Dead);
            Offer(duet, corpse, Apples);
            Assert.True(duet.Sees("Bread"));
            // Adding delegates runs them in order, so the three frames after the ending are
            // recorded as well, and a second closing command in any of them would fail the test.
            Assert.Equal([$"CmdCloseLootWindow({corpse.NetId})"], duet.CommandsOf(end + (() => duet.Step(3))));
            Assert.False(Loot.m_Panel.Visible);
        }
    }

    [GameFact]
    public void Rows_and_choices_never_outlive_the_list_that_they_came_from()
    {
        using var duet = InTheOpen();
        var (chest, other) = (duet.AddChest(Vector2.UnitX), duet.AddChest(-Vector2.UnitX));
        // Group 4 has no items. It still occupies the second pack slot, which must therefore be
        // hidden.
        Offer(duet, chest, Rings, new() { m_GroupID = 4 }, Apples);
        var ruby = Loot.m_ContentOptionsPack.Child<UIPackSlot>(0).m_Content.Child<UIPackSlotItem>(1);
        Assert.False(Loot.m_ContentOptionsPack.Child<UIPackSlot>(1).Visible);
        // The command ends with the group and the index within it: the bread is the second of
        // group -1, the ruby ring the second of group 3.
        Assert.EndsWith(", -1, 1)", duet.CommandsOf(() => duet.Click("Bread")).Single());
        Assert.EndsWith(", 3, 1)", duet.CommandsOf(() => duet.Click(ruby).Click("Take")).Single());

        // The same pack arrives again, yet the ruby ring chosen before must not count as chosen
        // now.
        Offer(duet, chest, Rings);
        Assert.Empty(duet.CommandsOf(() => duet.Click("Take")));

        // The other chest has not sent its loot yet, so nothing of the first may show in the
        // meantime.
        Loot.Show(other);
        Assert.False(duet.Sees("Choose one"));
    }

    [GameFact]
    public void Holding_a_pack_item_opens_details_that_any_key_but_a_step_closes()
    {
        using var duet = InTheOpen();
        Offer(duet, duet.AddChest(Vector2.UnitX), Rings);
        var box = UIUtils.m_UIClickItemDetails!.m_ItemInfo;
        // Time passing after a short click must not count as holding.
        duet.Click(Loot.m_ContentOptionsPack.Child<UIPackSlot>(0).m_Content.Child<UIPackSlotItem>(0)).Advance(1.2f);
        Assert.False(box.Visible);

        duet.Hold(Key.Mouse0);
        duet.Advance(1.1f);
        duet.Release(Key.Mouse0);
        // D is a walking key and leaves the details open; P stands for the other keys.
        duet.Press(Key.D);
        Assert.True(box.Visible);
        duet.Press(Key.P);
        Assert.False(box.Visible);
    }

    [GameFact]
    public void A_reward_shows_as_many_items_as_it_has_slots_and_none_of_an_earlier_one()
    {
        using var duet = InTheOpen();
        var slots = UIUtils.m_UILootReward!.m_Slots;
        duet.Serve(me => me.CallTargetShowItemLoot(null, [.. Enumerable.Repeat(ItemId.Gem.Make(), 40)]));
        duet.CheckLayoutEverywhere(UIUtils.m_UILootReward);
        duet.Serve(me => me.CallTargetShowItemLoot(null, [ItemId.Apple.Make()]));
        // Single fails if even one of the 40 gems from the first reward is still in a slot.
        Assert.Equal((ushort)ItemId.Apple, slots.Single(slot => slot.item.m_Amount > 0).item.m_Id);
    }

    [GameFact]
    public void A_crafted_item_is_presented_until_the_player_has_seen_it()
    {
        using var duet = InTheOpen();
        duet.Serve(me => me.CallTargetShowCraftedItem(null, ItemId.IronGloves.Make(), eExperienceType.ArmorSmith, 0, 1));
        duet.CheckLayoutEverywhere(UIUtils.m_UICraftedItem).Picture("crafted-item");
        Assert.True(duet.Sees("Iron gauntlets"));
        Assert.False(duet.Click("OK").Sees("You craft"));
    }

    private static Duet InTheOpen()
    {
        var duet = new Duet().WithBag();
        // WithBag leaves the bag open, and it has to be closed before loot is shown in the world.
        UIUtils.m_UIFullMenu!.m_TopMenuBar.Close();
        return duet;
    }

    /// <summary>
    /// Sends the list from the source itself to the one connected client; Single throws if there
    /// are more or none. Without further arguments the list is empty.
    /// </summary>
    private static void Offer<T>(Duet p_Duet, T p_Source, params ItemsLoot[] p_Loot) where T : Entity =>
        p_Duet.Serve(p_Source, source => source.CallTargetSetLoot(Net.Server.Connections.Single(), p_Loot));
}
