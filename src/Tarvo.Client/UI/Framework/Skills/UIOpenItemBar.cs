namespace Tarvo.Client;

/// <summary>The place in a window where the item bar is edited, with the button that fetches it from the HUD.</summary>
public sealed class UIOpenItemBar : UIView
{
    public Button m_ButtonItemBar = null!;

    /// <summary>Where the bar waits for what is dragged from the bag.</summary>
    public Widget m_ItemBarDragDock = null!;

    public UIItembar m_ItemBar => UIUtils.m_UIFullMenu!.m_ItemBar;

    /// <summary>The bar's place on the HUD.</summary>
    public Widget m_Parent => UIUtils.m_UIFullMenu!.m_ItemBarDock;

    public bool IsOpen() => m_ItemBar.Container == this;

    public bool IsOnItemBarFilter() => UIUtils.m_UIChat?.m_ActiveFilterRo == eChatFilters.ItemBar;

    public void SetParentCamera()
    {
        m_ItemBar.DisableDragAndDrop();
        MoveTo(m_Parent);
    }

    public void SetParentMenu()
    {
        m_ItemBar.EnableDragandDrop();
        MoveTo(this);
    }

    public void SetParentForItemDrag() => MoveTo(m_ItemBarDragDock);

    public void ResetContainerPosition() => m_ItemBar.Offset = Vector2.Zero;

    public void OpenItemBar()
    {
        SetParentMenu();
        m_ItemBar.Visible = true;
    }

    /// <summary>Lasts until the full menu closes: the HUD always has its item bar.</summary>
    public void HideItemBar() => m_ItemBar.Visible = !UIUtils.m_UIFullMenu!.m_Panel.Visible;

    protected override Widget Build()
    {
        // The room is kept free, so that nothing moves under a drag when the bar arrives.
        this.Min(360, 68).Pad(new Edges(52, 0, 0, 0));
        m_ButtonItemBar = IconButton("item/potion_health", Toggle).Named("Item bar opener").Tip(eClientStrings.EditItemBar);
        Append(m_ButtonItemBar.At(Anchor.Left).Floating());
        return m_ItemBarDragDock = Stack();
    }

    protected override void Update() => Utils.InvokeMany(typeof(UIOpenItemBar), this, "Update_");

    private void MoveTo(Widget p_Place)
    {
        p_Place.Append(m_ItemBar);
        ResetContainerPosition();
    }

    // Opened by the button, the bar waits in the drag dock, which is still this window's.
    private void Toggle()
    {
        if (IsOpen() || m_ItemBar.Container == m_ItemBarDragDock)
        {
            SetParentCamera();
            return;
        }
        UIUtils.m_UIChat?.ChatChangeChatFilter((int)eChatFilters.ItemBar);
        OpenItemBar();
        SetParentForItemDrag();
    }
}
