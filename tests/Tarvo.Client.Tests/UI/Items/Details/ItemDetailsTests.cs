/*
 * Checks that the item details, their question about destroying and the action popup stay tied to
 * the item they were opened for while the server changes the inventory under them. A test selects
 * a cell, alters the player's lists through Serve, then compares the commands sent or what is
 * still visible. Cells are places on the screen, whereas commands carry an index into the list,
 * and the two drift apart as the list shifts. Some handlers are called directly, to show that they
 * send nothing once their item is gone or not the player's own.
 */
using Tarvo.Content;
using static Tarvo.Client.Tests.BagWindow;

namespace Tarvo.Client.Tests;

public class ItemDetailsTests
{
    private static UIItemInformation Details => Bag.m_ItemInformation;

    [GameFact]
    public void The_details_follow_their_item_through_a_shifting_list_and_close_when_it_goes()
    {
        using var duet = new Duet()
            .WithBag(ItemId.Apple.Make(), ItemId.Bread.Make(3), ItemId.FireSword.Make(), ItemId.Gem.Make());
        // The bone goes in at index 0 but is drawn in cell 9, so the bread stays in cell 1 while
        // its index moves from 1 to 2, which is what the command must carry.
        duet.Click(Cell(1)).Serve(me => me.m_Inventory.Insert(0, ItemId.Bone.Make().InCell(9)));
        Assert.Equal(["CmdUseItem(2)"], duet.CommandsOf(() => duet.Click("Use")));
        duet.Serve(me => me.m_Inventory[2] = ItemId.Bread.Make(2).InCell(1));
        Assert.Equal("2", Details.m_Slot.m_StackText.Text);

        // Removes the apple while the question is open; the bread slides from index 2 to 1, and
        // the answer must use the new index.
        duet.Click("Destroy").Serve(me => me.m_Inventory.RemoveAt(1));
        Assert.Equal(["CmdDeleteItem(1)"], duet.CommandsOf(() => duet.Click("Yes")));

        // The list now runs bone, bread, sword, gem. Each loss hits the item selected in its
        // round: the bread in cell 1 is removed, the sword in cell 2 is replaced by ore at the
        // same index, and the gem in cell 3 goes when the list is cleared. The order matters,
        // since each index counts on the losses before it.
        Action<Player>[] losses =
            [me => me.m_Inventory.RemoveAt(1), me => me.m_Inventory[1] = ItemId.Ore.Make().InCell(2),
                me => me.m_Inventory.Clear()];
        foreach (var (loss, cell) in losses.Zip([1, 2, 3]))
        {
            duet.Click(Cell(cell)).Click("Destroy").Serve(loss);
            Assert.False(Details.Visible || Details.m_PanelDestroy.Visible);
            // The button is hidden by now, so its handler is called directly.
            Assert.Empty(duet.CommandsOf(Details.DeleteButton));
        }
    }

    [GameFact]
    public void A_right_click_selects_an_item_and_shows_its_details_as_a_left_click_does()
    {
        using var duet = new Duet().WithBag(ItemId.Apple.Make(), ItemId.Bread.Make());
        // Worn items sit in the same list as the bag's; the slot number alone places the helmet on
        // the head.
        duet.Serve(me => me.m_Inventory.Add(ItemId.IronHelm.Make() with { m_Slot = (short)EquipmentPosition.Head }));
        foreach (var (cell, item) in new[] { (Cell(1), ItemId.Bread), (Worn(EquipmentPosition.Head), ItemId.IronHelm) })
        {
            duet.Click(cell, button: 1);
            Assert.Equal((true, true, (ushort)item), (Details.Visible, cell.m_SelectedIndicator.Visible, Details.m_Slot.item.m_Id));
        }
    }

    [GameFact]
    public void A_delivery_is_followed_too_and_a_question_is_not_carried_over_to_another_item()
    {
        using var duet = new Duet().WithBag(ItemId.Apple.Make());
        duet.Serve(me => me.m_Delivery.AddRange([ItemId.Bone.Make(), ItemId.Gem.Make(), ItemId.Ore.Make()]));
        // The question is open for the apple when the gem is selected, and must not then ask about
        // the gem.
        duet.Click(Cell(0)).Click("Destroy").Click("Deliveries").Click(Delivery(1));
        Assert.False(duet.Sees("Destroy this item?"));

        // Taking the bone away moves the gem from index 1 to 0.
        duet.Serve(me => me.m_Delivery.RemoveAt(0));
        Assert.Equal(["CmdLootDeliveryItem(0)"], duet.CommandsOf(() => duet.Click("Collect")));
        // The ore now moves into index 0, and the details must close instead of showing it.
        duet.Click("Destroy").Serve(me => me.m_Delivery.RemoveAt(0));
        Assert.False(Details.Visible);
    }

    [GameFact]
    public void Only_the_players_own_items_offer_buttons_and_none_do_during_a_trade()
    {
        using var duet = new Duet().WithBag(ItemId.Apple.Make());
        Assert.True(duet.Click(Cell(0)).Sees("Destroy") && Details.m_TutoPanel.Visible);
        // The same window shows an item from someone else's inventory, so it may offer no action
        // on it.
        Details.Show(ItemId.Gem.Make(), UIBagSlot.eInventoryType.OtherInventory);
        Assert.False(duet.Sees("Destroy") || Details.m_TutoPanel.Visible);
        Assert.Empty(duet.CommandsOf(Details.UseButton));

        // The apple is the player's own again, so the visible trading panel is what withholds the
        // buttons here.
        UIUtils.m_UIFullMenu!.m_TradingPanel.Visible = true;
        Details.ShowBagItem(0);
        Assert.False(Details.m_ButtonPersonalBagPanel.Visible);
    }

    [GameFact]
    public void Odd_items_are_drawn_as_far_as_they_can_be()
    {
        // Values outside the usual range: the level of 0 is shown as 1 and the stamina of -1 as a
        // question mark, while the name and the maximum durability are left empty.
        var odd = ItemId.Ring.Make() with { m_LevelMin = 0, m_Quality = (eQuality)9, m_Name = default };
        (odd.m_Datas.m_EquipmentData.m_Stamina, odd.m_Datas.m_EquipmentData.m_MaxDurability) = (-1, 0);
        using var duet = new Duet().WithBag(
            odd, ItemId.MageHat.Make(condition: 0.25f), ItemId.MageHat.Make(condition: 0),
            ItemId.Apple.Make() with { m_ItemVisualId = 999 },
            ItemId.Gift.Make() with { m_Type = eItemTypeFlags.Box | eItemTypeFlags.Consumable });
        // The bag has cells 0 to 11, so cell 12 lies one past the end, and slot 20 lies below 30,
        // where the bag's slots begin. Neither may upset the drawing of the others.
        duet.Serve(me => me.m_Inventory.AddRange([ItemId.Gem.Make().InCell(12), ItemId.Sword.Make() with { m_Slot = 20 },
            ItemId.Ore.Make()]));
        duet.Click(Cell(0));
        Assert.Equal(("1", "?", "0"), (Details.m_LevelMinValue.Text, Details.m_StatStamina.Text, Details.m_StatArmor.Text));
        // A condition of 0.25 asks for repair and one of 0 counts as broken; the two icons exclude
        // each other.
        Assert.Equal([(true, false), (false, true)],
            new[] { Cell(1), Cell(2) }.Select(c => (c.m_NeedRepairIcon.Visible, c.m_BrokenItemIcon.Visible)));
        // The apple with visual 999 is not drawn at all: its cell reads as empty.
        Assert.Equal(0, Cell(3).item.m_Amount);
        duet.Click(Cell(4));
        Assert.Equal("Consumable", Details.m_Type.Text);

        // Removes the broken hat, whose icons must not linger on the emptied cell.
        duet.Serve(me => me.m_Inventory.RemoveAt(2));
        Assert.False(Cell(2).m_IntellType.Visible || Cell(2).m_BrokenItemIcon.Visible);
    }

    [GameFact]
    public void A_slot_names_the_bonuses_of_equipment_and_of_nothing_else()
    {
        using var duet = new Duet().WithBag(ItemId.Apple.Make());
        // The flags are bits: 1 is STR, 2 is INT, and 7 adds the remaining bit, 4, for DEX. The
        // names come in a fixed order that is not that of the bits.
        foreach (var (id, flags, names) in new[]
        {
            (ItemId.Ring, 1, "STR"), (ItemId.Ring, 2, "INT"), (ItemId.Ring, 0, ""), (ItemId.Ring, 7, "STR DEX INT"),
            (ItemId.Apple, 7, ""),
        })
        {
            var item = id.Make().InCell(0);
            item.m_Datas.m_EquipmentData.m_BonusFlag = flags;
            duet.Serve(me => me.m_Inventory[0] = item);
            // Joins the text of each label shown in the cell, so a stray one, such as a stack
            // count, would fail the comparison too.
            Assert.Equal(names, string.Join(' ', WidgetFinder.Shown(Cell(0)).OfType<Label>().Select(label => label.Text)));
        }
    }

    [GameFact]
    public void The_action_popup_acts_on_what_its_slot_shows_and_on_nothing_after_that()
    {
        using var duet = new Duet().WithBag(ItemId.Letter.Make(), ItemId.Apple.Make());
        var popup = UIUtils.m_UIItemAction!;
        popup.ShowItemAction(Cell(0), 0);
        Assert.False(duet.Sees("Use"));
        Assert.Equal(["CmdDeleteItem(0)"],
            duet.CommandsOf(() => duet.Click("Destroy").CheckLayoutEverywhere(popup).Click("Yes")));

        popup.ShowItemAction(Cell(1), 1);
        // The cell stays filled but with another item, so the popup must close, or its button
        // would destroy the sword instead of the apple.
        duet.Serve(me => me.m_Inventory[1] = ItemId.FireSword.Make().InCell(1));
        Assert.False(popup.Visible);
        Assert.Empty(duet.CommandsOf(popup.DeleteButton));
    }
}
