namespace Tarvo.Client;

/// <summary>Shows the details of a slot's item for as long as the mouse rests on its object.</summary>
public sealed class UIItemTip : Component, IHoverHandler
{
    /// <summary>Without one, the first slot at or under its object.</summary>
    public UIBagSlot? m_Slot;

    private bool m_Hovered;
    private Item? m_Shown;

    public void OnHoverStart(PointerEvent p_Pointer) => m_Hovered = !p_Pointer.IsTouch;

    public void OnHoverEnd(PointerEvent p_Pointer) => OnDisable();

    protected override void OnDisable()
    {
        m_Hovered = false;
        PutAway();
    }

    // A row can be refilled under a pointer that does not move.
    protected override void Update()
    {
        if (!m_Hovered || (m_Slot ??= GetInChildren<UIBagSlot>()) is not { item: { m_Amount: > 0 } item })
        {
            PutAway();
        }
        else if (m_Shown is not { } shown || !ItemTracker.IsSame(shown, item))
        {
            m_Shown = item;
            UIUtils.m_UIHoverItemDetails?.Show(item, Get<Widget>()!);
        }
    }

    private void PutAway()
    {
        if (m_Shown != null)
        {
            m_Shown = null;
            UIUtils.m_UIHoverItemDetails.OrNull()?.Hide();
        }
    }
}
