namespace Tarvo.Client;

// In a scrolling list a slot is picked up by holding it for a moment, so that a swipe can still scroll the list.
public sealed partial class UIDragAndDropable
{
    private const float SwipeSquared = 35;

    /// <summary>The scrolling list that the slot is in, if any.</summary>
    public Widget? m_InScollRect;

    /// <summary>Seconds that a finger holds the slot before it is dragged. A mouse drags at once, for its wheel scrolls.</summary>
    public float m_SpeedDrag = 0.1f;

    public bool m_Holding;
    public bool m_WaitingHolding;

    private Vector2 m_StartDragPointerPosition;
    private Routine? m_Hold;
    private bool m_Released;

    public bool IsInScrollRect => m_InScollRect != null;

    public void SetScrollRect(Widget p_List) => m_InScollRect = p_List;

    public void OnPress(PointerEvent p_Pointer)
    {
        bool startsHold = NeedsHold(p_Pointer) && p_Pointer.Button == MouseButton.Left && !m_Holding;
        if (p_Pointer.Button == MouseButton.Left)
        {
            (m_StartDragPointerPosition, m_Released) = (p_Pointer.Position, false);
        }
        if (startsHold)
        {
            m_Hold?.Stop();
            m_WaitingHolding = true;
            m_Hold = After(m_SpeedDrag, CompleteHold);
        }
        // The slot's button takes the left button alone, so the right one selects through here.
        if ((startsHold || (p_Pointer.Button == MouseButton.Right && !m_Holding)) && Get<Button>() is { Enabled: true } slot)
        {
            slot.Click();
        }
    }

    public void OnRelease(PointerEvent p_Pointer)
    {
        if (p_Pointer.Button != MouseButton.Left)
        {
            return;
        }

        m_Released = m_Hold != null;
        if (p_Pointer.Position == m_StartDragPointerPosition)
        {
            CloseItemBarOnDrop(p_Dropped: false, m_WaitForEndDrag);
        }
    }

    /// <summary>A touch screen may have a mouse beside it; on a phone the mouse's events come from a finger.</summary>
    private bool NeedsHold(PointerEvent p_Pointer) =>
        IsInScrollRect && m_SpeedDrag > 0 && (p_Pointer.IsTouch || !Mouse.IsPresent);

    private void CompleteHold()
    {
        (m_Holding, m_WaitingHolding) = (true, false);
        CreateGhost(m_StartDragPointerPosition);
    }

    private void StopHold()
    {
        m_Hold?.Stop();
        (m_Hold, m_Holding, m_WaitingHolding) = (null, false, false);
    }

    private void ScrollIfSwiped(PointerEvent p_Pointer)
    {
        // Once a swipe has ended the hold, the list follows the pointer however slowly it goes on.
        bool swipes = !m_WaitingHolding || p_Pointer.Delta.LengthSquared() > SwipeSquared;
        if (NeedsHold(p_Pointer) && !m_Holding && swipes && GetInParents<ScrollView>() is { } list)
        {
            list.OnDrag(p_Pointer);
            StopHold();
        }
    }
}
