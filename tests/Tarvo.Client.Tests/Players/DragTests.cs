/*
 * Checks which commands a finished drag makes the client send. Each case names a pair of slot
 * kinds, their cell indices and the expected commands; Check fills one Duet with items, skills and
 * a bar, then sends the player's object the matching message for each case in turn. The server
 * only notes commands, so its lists stay as they were filled.
 */
using static Tarvo.Client.Tests.Bodies;

namespace Tarvo.Client.Tests;

public class DragTests
{
    private const string Bar = "CmdUpdateSkillItemBar";

    /// <summary>
    /// Bag cells count from slot 30 and equipment cells from slot 6, so (2, 7) becomes 32 and 37,
    /// and equipment cell 21 becomes 27. Trade cells are sent as they are. A bar entry names the
    /// item's id, not its slot, and a swap within a bar takes two commands, one for each cell.
    /// </summary>
    [GameFact]
    public void A_drop_sends_the_command_of_its_two_slots() => Check(
        ("InventorySlot_InventorySlot", (2, 7), "CmdSwapItemFromBagToBag(32, 37)"),
        ("InventorySlot_EquipmentSlot", (2, 21), "CmdSwapItemFromBagToEquipment(32, 27)"),
        ("EquipmentSlot_InventorySlot", (1, 0), "CmdSwapItemFromEquipmentToBag(7, 30)"),
        ("InventorySlot_ItemTradeSlot", (2, 3), "CmdSwapItemFromBagToTradeSlot(32, 3)"),
        ("ItemTradeSlot_ItemTradeSlot", (0, 3), "CmdSwapTradeSlotToTradeSlot(0, 3)"),
        ("ItemTradeSlot_InventorySlot", (3, 1), "CmdSwapTradeSlotToBag(3, 31)"),
        ("InventorySlot_SkillbarSlot", (2, 4), $"{Bar}(4, ItemInventory, 50)"),
        ("InventorySlot_ItembarSlot", (2, 9), $"{Bar}(9, ItemInventory, 50)"),
        ("ItembarSlot_ItembarSlot", (6, 5), $"{Bar}(6, ItemInventory, 50) {Bar}(5, ItemInventory, 52)"),
        ("SkillbarSlot_SkillbarSlot", (0, 1), $"{Bar}(0, None, 0) {Bar}(1, Skill, 31)"),
        ("SkillsSlot_SkillbarSlot", (0, 3), $"{Bar}(3, Skill, 31)"),
        ("ItembarSlot_InventorySlot", (5, -1), $"{Bar}(5, None, 0)"),
        ("SkillbarSlot", 0, $"{Bar}(0, None, 0)"),
        ("ItembarSlot", 6, $"{Bar}(6, None, 0)"));

    /// <summary>
    /// Among the sources, bag cell 0 and bar cell 1 are empty, bar cell 9 lies past the seven
    /// entries, skill 1 is passive and skill 2 does not exist. A target of -1 is no cell of the
    /// bag.
    /// </summary>
    [GameFact]
    public void A_drag_that_carries_nothing_or_has_no_place_sends_nothing() => Check(
        ("InventorySlot_InventorySlot", (0, 2), ""),
        ("InventorySlot_InventorySlot", (2, -1), ""),
        ("InventorySlot_EquipmentSlot", (0, 1), ""),
        ("EquipmentSlot_InventorySlot", (0, 2), ""),
        ("InventorySlot_ItemTradeSlot", (0, 0), ""),
        ("InventorySlot_ItembarSlot", (0, 5), ""),
        ("SkillbarSlot_SkillbarSlot", (1, 0), ""),
        ("ItembarSlot_ItembarSlot", (9, 5), ""),
        ("SkillsSlot_SkillbarSlot", (1, 3), ""),
        ("SkillsSlot_SkillbarSlot", (2, 3), ""),
        ("EquipmentSlot_SkillbarSlot", (1, 3), ""),
        ("SkillbarSlot", 1, ""));

    [GameFact]
    public void A_drag_out_of_the_pet_revive_panel_makes_it_forget_its_item()
    {
        using var game = new Duet();
        var panel = Stage.Add("Pet revive").Add(new UINpcPetRevive { itemIndex = 4 });
        Assert.Empty(game.CommandsOf(() => game.Me.Object.Send("OnDragAndClear_NpcPetReviveSlot", 0)));
        Assert.Equal(-1, panel.itemIndex);
    }

    private static void Check(params (string Slots, object Indices, string Sent)[] drags)
    {
        using var game = new Duet();
        game.Serve(me =>
        {
            // Item 50 lies in bag cell 2 and item 51 in equipment cell 1.
            me.m_Inventory.AddRange([Stack(50, 32), Stack(51, 7)]);
            me.m_Skills.AddRange([Bodies.Spell(31), Bodies.Spell(32, passive: 1)]);
            // The skill bar and the item bar index the same list: the skill is at 0, cells 1 to 4
            // are empty, and the items follow at 5 and 6.
            me.m_SkillBar.AddRange([new(SkillBarTypeReference.Skill, 31, 0), default, default, default, default]);
            me.m_SkillBar.Add(new(SkillBarTypeReference.ItemInventory, 50, 0));
            me.m_SkillBar.Add(new(SkillBarTypeReference.ItemInventory, 52, 0));
        });

        foreach ((string slots, object indices, string sent) in drags)
        {
            // A lone index means a drag let go over nothing, a pair means a drop on another slot.
            string message = (indices is int ? "OnDragAndClear_" : "OnDragAndDrop_") + slots;
            string[] commands = game.CommandsOf(() => game.Me.Object.Send(message, indices));
            Assert.Equal((slots, sent), (slots, string.Join(' ', commands)));
        }
    }
}
