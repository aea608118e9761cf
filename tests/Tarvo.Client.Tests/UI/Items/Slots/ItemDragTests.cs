/*
 * Tests dragging items between bag cells, equipment and the item bar, with a mouse and with a
 * finger. A drag is made in one go, or split into PickUp and DropOn so that the server can change
 * the inventory while the item is in the air. Results are read from the commands sent, from the
 * dragged image and from the scroll position of the list. The commands are recorded and the items
 * stay where they were, so a test that needs the outcome applies it with Serve.
 */
using Tarvo.Content;
using static Tarvo.Client.Tests.BagWindow;

namespace Tarvo.Client.Tests;

public class ItemDragTests
{
    private static readonly SkillbarEntry PotionEntry =
        new(SkillBarTypeReference.ItemInventory, (ushort)ItemId.HealthPotion, (int)ItemId.HealthPotion);

    private static UIBagSlot[] Bar => Player.m_UIItemBar!.m_Itembar;

    /// <summary>
    /// The dragged image is a clone that is recognised by its object name, so renaming that object
    /// breaks these checks.
    /// </summary>
    private static bool HasGhost => WidgetFinder.Shown().Exists(widget => widget.Object.Name == "Dragee(Clone)");

    /// <summary>
    /// The one item bar moves between its dock on the HUD and the bag, so its parent tells where it
    /// is.
    /// </summary>
    private static bool BarIsInBag => Bar[0].Object.IsWithin(Bag.Object);

    [GameFact]
    public void Only_a_drag_that_carries_its_item_to_another_slot_sends_a_command()
    {
        using var duet = new Duet().WithBag(ItemId.Apple.Make(), ItemId.Bread.Make());
        // Bag slots are numbered from 30 in commands, so cells 0 and 5 become 30 and 35.
        Assert.Equal(["CmdSwapItemFromBagToBag(30, 35)"], duet.CommandsOf(() => duet.Drag(Cell(0), Cell(5))));
        // The swap was not carried out, so cell 5 is still empty and there is nothing to drag.
        Assert.Empty(duet.CommandsOf(() => duet.Drag(Cell(5), Cell(0))));

        duet.PickUp(Cell(0));
        Assert.True(HasGhost);
        Assert.Empty(duet.CommandsOf(() => duet.DropOn(Cell(0))));

        // Each upset takes the carried item away in its own manner: another item replaces it, it
        // is removed, or its cell ceases to exist. By the third round the bread in cell 1 is the
        // one item left, and a bag of size 1 has just cell 0.
        Action<Player>[] upsets =
        [
            me => me.m_Inventory[0] = ItemId.FireSword.Make().InCell(0),
            me => me.m_Inventory.RemoveAt(0),
            me => me.m_InventorySize = 1,
        ];
        foreach (var (upset, cell) in upsets.Zip([0, 0, 1]))
        {
            duet.PickUp(Cell(cell));
            duet.Serve(upset);
            Assert.False(HasGhost);
            Assert.Empty(duet.CommandsOf(() => duet.DropOn(Worn(EquipmentPosition.Head))));
        }
    }

    [GameFact]
    public void On_a_phone_a_swipe_scrolls_the_bag_and_a_hold_picks_the_item_up()
    {
        using var duet = new Duet(HostPlatform.Android).WithBag(ItemId.Apple.Make());
        // With 200 cells the list is longer than its view and has something to scroll.
        duet.Serve(me => me.m_InventorySize = 200);
        var list = Cell(0).GetInParents<ScrollView>()!;
        Assert.Equal(["CmdSwapItemFromBagToBag(30, 32)"], duet.CommandsOf(() => duet.Drag(Cell(0), Cell(2), holdSeconds: 0.15f)));
        // A position of 1 is the top of the list, so the drag after a hold has not scrolled it.
        Assert.Equal(1, list.Position.Y);

        duet.Hover(Cell(0)).Hold(Key.Mouse0);
        // The hold picks the item up by itself, without any movement.
        duet.Advance(0.15f);
        Assert.True(HasGhost);
        duet.Release(Key.Mouse0);
        Assert.False(HasGhost);

        var start = Cell(0).ScreenPosition;
        // Without a hold the same gesture scrolls and carries nothing.
        Assert.Empty(duet.CommandsOf(() => duet.Drag(start, start + new Vector2(64, 90))));
        Assert.True(list.Position.Y < 1);
    }

    [GameFact]
    public void On_a_touch_screen_beside_a_mouse_a_finger_holds_before_it_drags_and_the_mouse_does_not()
    {
        using var duet = new Duet().WithBag(ItemId.Apple.Make());
        duet.Serve(me => me.m_InventorySize = 200);
        var list = Cell(0).GetInParents<ScrollView>()!;
        // Both points are taken once, before any gesture can scroll the cells away from them.
        var (from, to) = (duet.Reach(Cell(0)), duet.Reach(Cell(2)));
        // Plays a finger gesture from the first cell: down, a hold of the given seconds, six even
        // moves, then up. It returns the commands sent meanwhile.
        string[] Touch(Vector2 p_To, float p_Hold) => duet.CommandsOf(() =>
        {
            duet.Input(new InputEvent(InputKind.TouchDown, Position: from));
            duet.Advance(p_Hold);
            for (int move = 1; move <= 6; move++)
            {
                duet.Input(new InputEvent(InputKind.TouchMove, Position: Vector2.Lerp(from, p_To, move / 6f)));
            }
            duet.Input(new InputEvent(InputKind.TouchUp, Position: p_To));
        });

        Assert.Equal(["CmdSwapItemFromBagToBag(30, 32)"], Touch(to, 0.15f));
        // The mouse drags at once, on the same list where a finger has to wait.
        Assert.Equal(["CmdSwapItemFromBagToBag(30, 32)"], duet.CommandsOf(() => duet.Drag(Cell(0), Cell(2))));
        Assert.Equal(1, list.Position.Y);

        Assert.Empty(Touch(from + new Vector2(64, 90), 0));
        Assert.True(list.Position.Y < 1);
        Assert.False(HasGhost);
    }

    [GameFact]
    public void The_item_bar_comes_to_a_drag_stays_a_second_and_is_locked_again_on_the_hud()
    {
        using var duet = new Duet().WithBag(ItemId.HealthPotion.Make(), ItemId.Apple.Make());
        duet.PickUp(Cell(0));
        // The item bar starts at entry 5 of the skill bar, so Bar[1] is entry 6.
        Assert.Equal(["CmdUpdateSkillItemBar(6, ItemInventory, 10)"], duet.CommandsOf(() => duet.DropOn(Bar[1])));
        duet.Serve(me => me.m_SkillBar[6] = PotionEntry);

        // A second drag keeps the bar beyond the first one's second.
        duet.PickUp(Cell(1));
        duet.Advance(1.5f);
        Assert.True(BarIsInBag);
        duet.DropOn(Cell(2));
        // At 0.8 seconds after the drop the bar is still there; with 0.4 more the second is over
        // and it leaves.
        duet.Advance(0.8f);
        Assert.True(BarIsInBag);
        duet.Advance(0.4f);
        Assert.False(BarIsInBag);

        duet.Click("Item bar opener");
        // Dropping an entry outside the bar clears it, which is sent as None with id 0.
        Assert.Equal(["CmdUpdateSkillItemBar(6, None, 0)"], duet.CommandsOf(() => duet.Drag(Bar[1], Bag.m_Currencies)));
        duet.Click(Cell(0));
        Assert.False(BarIsInBag);

        duet.OpenBag();
        UIUtils.m_UIFullMenu!.Hide();
        // The entry is still there, so it is the locked bar on the HUD that stops this drag.
        Assert.Empty(duet.CommandsOf(() => duet.Drag(Bar[1], Bar[2])));
    }

    [GameFact]
    public void The_item_bar_button_fetches_the_bar_for_editing_and_sends_it_back()
    {
        using var duet = new Duet().WithBag(ItemId.HealthPotion.Make());
        var (bar, menu) = (Player.m_UIItemBar!, UIUtils.m_UIFullMenu!);
        // The second round starts from what the first left behind, which shows that sending the
        // bar back restores it fully.
        for (int round = 0; round < 2; round++)
        {
            duet.Click("Item bar opener");
            Assert.Equal((true, true, eChatFilters.ItemBar), (BarIsInBag, bar.m_Dragable, UIUtils.m_UIChat!.m_ActiveFilterRo));
            duet.Click("Item bar opener");
            Assert.Equal((menu.m_ItemBarDock, false), (bar.Container, bar.m_Dragable));
        }
    }

    [GameFact]
    public void A_bar_cell_counts_every_stack_yields_to_typing_and_greys_when_none_is_left()
    {
        using var duet = new Duet().WithBag(ItemId.HealthPotion.Make(200), ItemId.HealthPotion.Make(100));
        UIUtils.m_UIFullMenu!.m_TopMenuBar.Close();
        duet.Serve(me => me.m_SkillBar[5] = PotionEntry);
        Bar[0].m_KeyCode = Key.F9;
        // The two stacks make 300, but the number shown stops at 255.
        Assert.Equal("255", Bar[0].m_StackText.Text);
        Assert.Equal(["CmdUseItemId(10)"], duet.CommandsOf(() => duet.Press(Key.F9)));

        // While the popup with its text field is open, the key belongs to typing.
        Stage.Find<UIAddFriendPopup>()!.Show("");
        Assert.Empty(duet.CommandsOf(() => duet.Press(Key.F9)));
        Stage.Find<UIAddFriendPopup>()!.Hide();

        duet.Serve(me => me.m_Inventory.Clear());
        Assert.Empty(duet.CommandsOf(() => duet.Click(Bar[0]).Press(Key.F9)));
        // The entry remains on the bar with its own icon, greyed, so that it can serve again once
        // potions are found.
        Assert.Equal((Theme.Icon("item/potion_health"), Color.Hex(0x808080)), (Bar[0].m_Icon.Sprite, Bar[0].m_Icon.Color));
        // The bar counts as empty although the entry is still set.
        Assert.True(Player.m_UIItemBar!.IsEmpty());
    }
}
