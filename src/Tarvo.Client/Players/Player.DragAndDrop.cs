/*
 * Turns a finished drag into a command to the server; nothing here changes the inventory or the
 * bar itself. Bag and equipment indices are counted from 0 within their panel, so they are raised
 * by FirstBagSlot or FirstEquipmentSlot to the slot numbers that items carry, while trade and bar
 * positions go as they are. The checks before sending build on one another: OnClient, then BothSet
 * for the indices, then Carries for the item, with HasBarEntry for the bar.
 */
using System.Runtime.CompilerServices;

namespace Tarvo.Client;

// The ends of drags between slots. They arrive as messages named after the kinds of the two slots, with the slots' indices.
// A drag that carries nothing sends nothing: its item may have gone while it lasted.
public partial class Player
{
    public void OnDragAndDrop_InventorySlot_InventorySlot((int From, int To) p_Drag)
    {
        // Only the source must hold an item; the destination may be empty or taken, and is not
        // looked at here.
        if (Carries(p_Drag, FirstBagSlot))
        {
            CallCmdSwapItemFromBagToBag(p_Drag.From + FirstBagSlot, p_Drag.To + FirstBagSlot);
        }
    }

    public void OnDragAndDrop_InventorySlot_EquipmentSlot((int From, int To) p_Drag)
    {
        if (Carries(p_Drag, FirstBagSlot))
        {
            CallCmdSwapItemFromBagToEquipment(p_Drag.From + FirstBagSlot, p_Drag.To + FirstEquipmentSlot);
        }
    }

    public void OnDragAndDrop_EquipmentSlot_InventorySlot((int From, int To) p_Drag)
    {
        if (Carries(p_Drag, FirstEquipmentSlot))
        {
            CallCmdSwapItemFromEquipmentToBag(p_Drag.From + FirstEquipmentSlot, p_Drag.To + FirstBagSlot);
        }
    }

    public void OnDragAndDrop_InventorySlot_ItemTradeSlot((int From, int To) p_Drag)
    {
        if (Carries(p_Drag, FirstBagSlot))
        {
            CallCmdSwapItemFromBagToTradeSlot(p_Drag.From + FirstBagSlot, p_Drag.To);
        }
    }

    public void OnDragAndDrop_ItemTradeSlot_ItemTradeSlot((int From, int To) p_Drag)
    {
        if (BothSet(p_Drag))
        {
            CallCmdSwapTradeSlotToTradeSlot(p_Drag.From, p_Drag.To);
        }
    }

    public void OnDragAndDrop_ItemTradeSlot_InventorySlot((int From, int To) p_Drag)
    {
        if (BothSet(p_Drag))
        {
            CallCmdSwapTradeSlotToBag(p_Drag.From, p_Drag.To + FirstBagSlot);
        }
    }

    public void OnDragAndDrop_InventorySlot_SkillbarSlot((int From, int To) p_Drag) => PutItemOnBar(p_Drag);

    public void OnDragAndDrop_InventorySlot_ItembarSlot((int From, int To) p_Drag) => PutItemOnBar(p_Drag);

    public void OnDragAndDrop_ItembarSlot_ItembarSlot((int From, int To) p_Drag) => SwapBarEntries(p_Drag);

    public void OnDragAndDrop_SkillbarSlot_SkillbarSlot((int From, int To) p_Drag) => SwapBarEntries(p_Drag);

    public void OnDragAndDrop_SkillsSlot_SkillbarSlot((int From, int To) p_Drag)
    {
        if (!BothSet(p_Drag) || !m_Skills.HasIndex(p_Drag.From))
        {
            return;
        }

        Skill skill = m_Skills[p_Drag.From];
        // A passive skill stays off the bar, and so does one whose template is null, since the
        // pattern fails on null.
        if (skill.template is { m_Passive: not 1 })
        {
            CallCmdUpdateSkillItemBar((byte)p_Drag.To, SkillBarTypeReference.Skill, (ushort)skill.m_Id);
        }
    }

    /// <summary>
    /// Dropping on the bag only empties the bar position; the target cell is ignored and no item
    /// moves.
    /// </summary>
    public void OnDragAndDrop_ItembarSlot_InventorySlot((int From, int To) p_Drag) => ClearBarEntry(p_Drag.From);

    public void OnDragAndClear_SkillbarSlot(int p_Index) => ClearBarEntry(p_Index);

    public void OnDragAndClear_ItembarSlot(int p_Index) => ClearBarEntry(p_Index);

    /// <summary>The item was dragged out of the pet-revive panel, which forgets it.</summary>
    public void OnDragAndClear_NpcPetReviveSlot(int p_Index)
    {
        if (OnClient(nameof(OnDragAndClear_NpcPetReviveSlot)) && Stage.Find<UINpcPetRevive>() is { } window)
        {
            window.itemIndex = -1;
        }
    }

    private static bool OnClient(string p_Handler) => Net.RequireClient($"System.Void Player::{p_Handler}()");

    /// <summary>
    /// The compiler fills in the calling method's name, so a helper in between must pass its own
    /// p_Handler on, or the helper would be named in place of the handler. Index 0 is valid; a
    /// negative one ends the drag.
    /// </summary>
    private static bool BothSet((int From, int To) p_Drag, [CallerMemberName] string p_Handler = "") =>
        OnClient(p_Handler) && p_Drag.From >= 0 && p_Drag.To >= 0;

    /// <summary>
    /// BothSet runs first because a From of -1 would otherwise turn into the slot just before
    /// p_FirstSlot and could find an item there.
    /// </summary>
    private bool Carries((int From, int To) p_Drag, int p_FirstSlot, [CallerMemberName] string p_Handler = "") =>
        BothSet(p_Drag, p_Handler) && GetItemIndexOnSlot((short)(p_Drag.From + p_FirstSlot)) != -1;

    private bool HasBarEntry(int p_Position) => m_SkillBar.AtOrDefault(p_Position).m_Reference != SkillBarTypeReference.None;

    private void PutItemOnBar((int From, int To) p_Drag, [CallerMemberName] string p_Handler = "")
    {
        if (!Carries(p_Drag, FirstBagSlot, p_Handler))
        {
            return;
        }

        Item item = GetItemOnSlot((short)(p_Drag.From + FirstBagSlot));
        // The entry gets the item's id, not its slot, so it does not depend on where the stack
        // lies in the bag.
        CallCmdUpdateSkillItemBar((byte)p_Drag.To, SkillBarTypeReference.ItemInventory, item.m_Id);
    }

    private void SwapBarEntries((int From, int To) p_Drag, [CallerMemberName] string p_Handler = "")
    {
        if (!BothSet(p_Drag, p_Handler) || !HasBarEntry(p_Drag.From))
        {
            return;
        }

        SkillbarEntry dragged = m_SkillBar[p_Drag.From];
        SkillbarEntry displaced = m_SkillBar.AtOrDefault(p_Drag.To);
        // Both entries were read before either command goes out. Dragging 2 onto 5 sends position
        // 2 what 5 held, then position 5 what 2 held.
        CallCmdUpdateSkillItemBar((byte)p_Drag.From, displaced.m_Reference, displaced.m_Id);
        CallCmdUpdateSkillItemBar((byte)p_Drag.To, dragged.m_Reference, dragged.m_Id);
    }

    private void ClearBarEntry(int p_Position, [CallerMemberName] string p_Handler = "")
    {
        if (OnClient(p_Handler) && HasBarEntry(p_Position))
        {
            CallCmdUpdateSkillItemBar((byte)p_Position, SkillBarTypeReference.None, 0);
        }
    }
}
