/*
 * Handles drags between the main menu and the short-cut bar by editing the bar's entries in place.
 * Handlers that change an entry check their indexes first and end in FinishShortCutEdit, which
 * flags the bar for an update, saves it and shows the menu buttons again.
 */
using System.Runtime.CompilerServices;

namespace Tarvo.Client;

// The ends of drags that edit the short-cut bar. No server hears of them.
public partial class Player
{
    /// <summary>
    /// Empty while there is no bar, so the range checks below also stop an edit that has no bar to
    /// work on.
    /// </summary>
    private static ShortCutBarEntry[] ShortCuts => UIUtils.m_ShortCutBar?.m_ShortCuts ?? [];

    public void OnDragAndDrop_ShortCutMenuSlot_ShortCutBarSlot((int From, int To) p_Drag)
    {
        // Max is what ClearShortCut writes into a cleared slot, so it does not count as a menu
        // entry.
        if (!BothSet(p_Drag) || p_Drag.From >= (int)ShortCutBarTypeReference.Max || p_Drag.To >= ShortCuts.Length)
        {
            return;
        }

        var type = (ShortCutBarTypeReference)p_Drag.From;
        Log.Info($"SlotIndice from= {p_Drag.From} fromIndice = {type}  to={p_Drag.To}");
        ShortCuts[p_Drag.To].m_ShortCutType = type;

        // The id of a menu entry is its index, also for the last kind, which m_ShortCut is too short to list.
        ShortCuts[p_Drag.To].m_IdOrIndex = (ushort)p_Drag.From;
        FinishShortCutEdit();
    }

    public void OnDragAndDrop_ShortCutBarSlot_ShortCutBarSlot((int From, int To) p_Drag)
    {
        // One comparison covers both ends: on a bar of 8, a drag from 2 to 9 gives 9 and is
        // refused.
        if (!BothSet(p_Drag) || Math.Max(p_Drag.From, p_Drag.To) >= ShortCuts.Length)
        {
            return;
        }

        (ShortCuts[p_Drag.From], ShortCuts[p_Drag.To]) = (ShortCuts[p_Drag.To], ShortCuts[p_Drag.From]);
        FinishShortCutEdit();
    }

    public void OnDragAndClear_ShortCutBarSlot(int p_Index) => ClearShortCut(p_Index);

    /// <summary>
    /// Dropping a short cut back on the menu removes it from the bar; the menu slot it lands on
    /// does not matter.
    /// </summary>
    public void OnDragAndDrop_ShortCutBarSlot_ShortCutMenuSlot((int From, int To) p_Drag) => ClearShortCut(p_Drag.From);

    public void OnDragAndDrop_ShortCutMenuSlot_ShortCutMenuSlot((int From, int To) p_Drag)
    {
        if (OnClient(nameof(OnDragAndDrop_ShortCutMenuSlot_ShortCutMenuSlot)))
        {
            UIUtils.m_MainMenu?.ShowButtons();
        }
    }

    /// <summary>
    /// The compiler fills p_Handler with the calling handler's name, so callers leave it out.
    /// </summary>
    private static void ClearShortCut(int p_Position, [CallerMemberName] string p_Handler = "")
    {
        if (!OnClient(p_Handler) || p_Position < 0 || p_Position >= ShortCuts.Length)
        {
            return;
        }

        // Only the type is reset; m_IdOrIndex keeps its old number.
        ShortCuts[p_Position].m_ShortCutType = ShortCutBarTypeReference.Max;
        FinishShortCutEdit();
    }

    /// <summary>
    /// Call it only after a range check against ShortCuts has passed, since that proves the bar
    /// exists.
    /// </summary>
    private static void FinishShortCutEdit()
    {
        UIShortCutBar bar = UIUtils.m_ShortCutBar!;
        bar.m_NeedUpdate = true;
        UIUtils.SaveCacheFile(ref bar.m_ShortCuts, UIShortCutBar.CacheName);
        UIUtils.m_MainMenu?.ShowButtons();
    }
}
