namespace Tarvo.Client;

// The item bar comes into the bag window for as long as one of that window's items is dragged.
public sealed partial class UIDragAndDropable
{
    /// <summary>Seconds that the bar stays after a drop, for the player to see where the item went.</summary>
    public const float m_WaitForEndDrag = 1;

    /// <summary>The bar's own cells are in the window too while it is there, but do not send it away.</summary>
    private bool m_IsInUIBag => GetInParents<UIBag>() != null && GetInParents<UIItembar>() is null;

    private UIBag? Bag => m_IsInUIBag ? GetInParents<UIBag>() : null;

    public void CloseItemBarOnDrop(bool p_Dropped, float p_Wait) => Bag?.CloseItemBar(p_Dropped ? p_Wait : 0);

    private void OpenItemBar() => Bag?.OpenItemBar();
}
