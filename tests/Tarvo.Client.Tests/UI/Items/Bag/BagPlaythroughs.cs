/*
 * Plays the bag through with a real server behind it: wearing, delivering, destroying, opening,
 * using and refusing items. Most steps act on the window and then wait with Until, because the
 * outcome has to travel to the server and back before it can be checked. Preparation through
 * p_Prepare and changes through OnServer work on the server's character. Where the window would
 * not let a request through, the commands are called directly on the player.
 */
using Tarvo.Content;
using Tarvo.Sandbox;
using static Tarvo.Client.Tests.BagWindow;

namespace Tarvo.Client.Tests;

public class BagPlaythroughs
{
    [GameFact]
    public void A_player_dresses_by_dragging_and_finds_it_all_again_on_another_map()
    {
        using var game = Playthrough.InWorld(p_Prepare: me =>
        {
            me.Give(ItemId.IronHelm);
            me.Give(ItemId.IronCuirass);
            me.Give(ItemId.FireSword);
            // A stack holds 20, so the 25 potions fill cell 3 and put 5 into cell 4. That moves
            // the hat to cell 5, and the later steps count on these places.
            me.Give(ItemId.HealthPotion, 25);
            me.Give(ItemId.MageHat.Make(condition: 0.25f));
            me.Give(ItemId.LeatherBoots.Make(condition: 0));
            foreach (var id in new[] { ItemId.VoidOrb, ItemId.Fang, ItemId.Letter, ItemId.Ring, ItemId.StarAmulet, ItemId.Gift })
                me.Give(id);
        });
        game.OpenBag().Drag(Cell(0), Worn(EquipmentPosition.Head)).Until(() => Worn(EquipmentPosition.Head).item.m_Amount == 1);
        game.Click(Cell(1)).Click("Equip").Until(() => game.Sees("Take off"));
        // Intersect leaves out whatever else the character wears and keeps the order of the looks,
        // so the cuirass is expected before the helm.
        Assert.Equal([ItemId.IronCuirass, ItemId.IronHelm], Looks().Intersect([ItemId.IronCuirass, ItemId.IronHelm]));

        game.Drag(Cell(2), Worn(EquipmentPosition.Boots)).Until(() => game.Sees("not worn there"));
        game.Advance(2.5f);
        Assert.False(game.Sees("not worn there"), "The notice goes by itself, with no click.");
        game.Drag(Cell(2), Worn((EquipmentPosition)InventoryPosition.BeginWeapon)).Until(() => game.Sees("level is too low"));
        // Cell 0 was emptied when the helm was put on, so the smaller stack of 5 moves there
        // whole.
        game.Drag(Cell(4), Cell(0)).Until(() => Cell(0).item.m_Amount == 5);
        game.Advance(2.5f);
        game.Click(Cell(2)).CheckLayoutEverywhere(Bag).Picture("bag");

        game.Drag(Worn(EquipmentPosition.Head), Cell(20)).Until(() => !Looks().Contains(ItemId.IronHelm));
        // The new map has to show what the server kept: the helm in cell 20, the hat's condition
        // of 0.25 as 25 percent, and the cuirass still worn.
        game.OnServer(me => me.Map.Teleport(me, (int)MapId.Coast)).UntilOnMap(MapId.Coast).OpenBag();
        Assert.Equal("Iron helm", Cell(20).item.m_Name.Text());
        Assert.Equal(25, Cell(5).item.DurabilityPct());
        Assert.Contains(ItemId.IronCuirass, Looks());
        Assert.Equal(3, game.Player.m_Delivery.Count);

        ItemId[] Looks() => [.. game.Player.m_VisualEquipmentItem.Select(look => (ItemId)look.m_VisualId)];
    }

    [GameFact]
    public void A_newcomer_collects_a_gift_opens_it_destroys_an_item_and_picks_a_title()
    {
        using var game = Playthrough.InWorld();
        game.OpenBag().Click("Deliveries").Click(Delivery(1)).CheckLayoutEverywhere(Bag).Picture("deliveries");
        Assert.True(game.Sees("100 cc"));
        // The last delivery is destroyed first, so the index of the gift at 0 does not shift
        // before it is collected.
        game.Click(Delivery(2)).Click("Destroy").Click("Yes").Until(() => game.Player.m_Delivery.Count == 2);
        game.Click(Delivery(0)).Click("Collect").Until(() => game.Player.HasItem((ushort)ItemId.Gift));
        Assert.False(Bag.m_ItemInformation.Visible);

        game.Click(eClientStrings.BagWindowTitle.ToString()).Click(Cell(0)).Click("Open").Until(() => game.Sees("You receive"));
        game.Hover(UIUtils.m_UILootReward!.m_Slots[2]).Step(2);
        game.Picture("loot-reward");
        game.Click("OK").Click(Cell(1)).Click("Destroy").CheckLayoutEverywhere(Bag).Picture("item-destroy");
        game.Click("Yes").Until(() => !game.Player.HasItem((ushort)ItemId.ManaPotion));
        // The potions came out of the gift, and destroying the item in cell 1 must not have
        // touched them.
        Assert.Equal(5, game.Player.InventoryBagCountAmount((uint)ItemId.HealthPotion));

        game.Click("Stats").Click("No title").Click("Recruit").Until(() => game.Player.m_CurrentTitle.m_TitleString == "Recruit");
        game.CheckLayoutEverywhere(Bag).Picture("characteristics");
        game.Click("Recruit").Click("No title").Until(() => game.Player.m_CurrentTitle.m_Id == 0);
    }

    [GameFact]
    public void A_potion_dragged_to_the_item_bar_heals_from_the_hud_and_then_cools_down()
    {
        using var game = Playthrough.InWorld(p_Prepare: me => me.Give(ItemId.HealthPotion, 3));
        var cell = Player.m_UIItemBar!.m_Itembar[0];
        // The drag is split into picking up, moving and dropping so that a picture can be taken
        // with the potion in mid-air.
        game.OpenBag().PickUp(Cell(0));
        game.MoveMouse(cell.ScreenPosition + new Vector2(20, 50));
        game.Picture("bag-drag");
        game.DropOn(cell);
        game.Until(() => cell.item.m_Amount == 3);
        // The health is lowered because a potion is refused at full health.
        game.CheckLayoutEverywhere(Bag).Click(Symbols.Close).OnServer(me => me.Player.m_Health = 10);

        game.Click(cell).Until(() => game.Player.m_Health > 30 && cell.item.m_Amount == 2);
        game.Advance(2);
        // This click falls into the cooldown of the first potion. The five frames give a mistaken
        // use time to arrive before the amount is checked.
        game.Click(cell).Step(5);
        Assert.Equal(2, cell.item.m_Amount);
        Assert.True(cell.m_CooldownMask.Visible && cell.m_CooldownIndicator.Fill is > 0 and < 1);
        game.Picture("item-bar");
    }

    [GameFact]
    public void A_full_bag_loses_nothing_and_commands_out_of_range_change_nothing()
    {
        using var game = Playthrough.InWorld(p_Prepare: me =>
        {
            me.Sheet.m_InventorySize = 2;
            me.Sheet.m_Delivery.Clear();
            // The bag has two places, so 47 apples become 20 and 20 in slots 30 and 31, and the
            // remaining 7 go to the deliveries, which were cleared beforehand.
            me.Give(ItemId.Apple, 47);
        });
        var player = game.Player;
        // The bag is full, so collecting must leave the 7 apples where they are.
        player.CallCmdLootDeliveryItem(0);
        player.CallCmdUseItem(player.GetFirstIndexOfItemID((ushort)ItemId.Sword));
        // The last bag slot is 31, so 32 is the first number beyond it. 65536 + 31 would turn into
        // the valid 31 if it were cut to 16 bits, and the other values try the ends of the range
        // and the negative side.
        foreach (int wild in new[] { -1, 32, 65536 + 31, int.MaxValue, int.MinValue })
        {
            player.CallCmdSwapItemFromBagToBag(30, wild);
            player.CallCmdSwapItemFromEquipmentToBag(wild, 30);
            player.CallCmdDeleteItem(wild);
            player.CallCmdUseItem(wild);
            player.CallCmdLootDeliveryItem(wild);
            player.CallCmdDeleteDeliveryItem(wild);
        }
        player.CallCmdSwapItemFromEquipmentToBag(27, 30);
        player.CallCmdUpdateSkillItemBar(200, SkillBarTypeReference.ItemInventory, (ushort)ItemId.Apple);
        game.Step(5);
        Assert.Equal([(30, 20), (31, 20)],
            player.m_Inventory.Where(item => item.IsInBagSlot()).Select(item => ((int)item.m_Slot, (int)item.m_Amount)));
        Assert.Equal(7, player.m_Delivery.Single().m_Amount);

        // The bag holds 40, so taking 41 fails and must take nothing at all. Taking 23 then leaves
        // 17, and the 7 collected apples make 24, stacked as 20 and 4.
        Assert.False(game.Ask(me => me.Take(ItemId.Apple, 41)));
        Assert.True(game.Ask(me => me.Take(ItemId.Apple, 23)));
        player.CallCmdLootDeliveryItem(0);
        game.Until(() => player.m_Delivery.Count == 0);
        Assert.Equal([20, 4], player.m_Inventory.Where(item => item.IsInBagSlot()).Select(item => (int)item.m_Amount));
    }

    [GameFact]
    public void A_potion_that_could_give_nothing_back_stays_in_the_bag_with_a_word()
    {
        using var game = Playthrough.InWorld(p_Prepare: me =>
        {
            me.Give(ItemId.HealthPotion, 2);
            me.Give(ItemId.ManaPotion, 2);
        });
        var (player, line) = (game.Player, UIUtils.m_UIInfoFloatingText!.m_Text);
        game.Advance(1);
        foreach (var (potion, why) in new[]
            { (ItemId.HealthPotion, "You are already at full health"), (ItemId.ManaPotion, "Your mana is already full") })
        {
            // The command is called directly, so the refusal and its message have to come from the
            // rules for using a potion and not from the bag window.
            player.CallCmdUseItemId((ushort)potion);
            game.Until(() => line is { Visible: true } && line.Text == why);
            // Half a second passes before the count, so that a potion used up after the message
            // would still be noticed.
            game.Advance(0.5f);
            Assert.Equal(2, player.InventoryBagCountAmount((ushort)potion));
        }

        game.Picture("potion-refused");
        game.OnServer(me => (me.Player.m_Health, me.Player._mana) = (me.Player.m_MaxHealth / 2, 0));
        // The client has to know the lowered values first, or the checks below could pass on the
        // old ones.
        game.Until(() => player.m_Health < player.m_MaxHealth && player._mana == 0);
        player.CallCmdUseItemId((ushort)ItemId.HealthPotion);
        player.CallCmdUseItemId((ushort)ItemId.ManaPotion);
        game.Until(() => player.InventoryBagCountAmount((ushort)ItemId.HealthPotion) == 1
            && player.InventoryBagCountAmount((ushort)ItemId.ManaPotion) == 1);
        game.Until(() => player.m_Health > player.m_MaxHealth / 2 && player._mana > 0);
    }
}
