namespace Tarvo.Client;

// The icon that follows the pointer.
public sealed partial class UIDragAndDropable
{
    /// <summary>The tutorial knows by this name that a drag is under way.</summary>
    public const string GhostName = "Dragee(Clone)";

    // Over every window, and over what the tutorial lifts.
    private const int GhostOrder = 1500;

    /// <summary>The ghost, while a drag lasts.</summary>
    [Transient] public SceneObject? currentlyDragged;

    private (Sprite? Icon, int Id, int Index) m_Carried;

    /// <summary>A drag is under way, and the slot still holds what was picked up.</summary>
    private bool IsCarrying => currentlyDragged != null && dragable && m_Carried == Content;

    private (Sprite?, int, int) Content => (Source?.DraggedIcon, Source?.DraggedId ?? 0, Index);

    private void CreateGhost(Vector2 p_Position)
    {
        if (!dragable || currentlyDragged != null || Source is not { } source || Get<Widget>() is not { } slot)
        {
            return;
        }

        Play(InterfaceSfxType.GenericDrag);
        var ghost = View.Image(source.DraggedIcon).Size(source.GhostSize.X, source.GhostSize.Y);
        slot.Root.Append(ghost.Named(GhostName).At(Anchor.Center).Floating().ClickThrough());
        (ghost.SortOrder, ghost.ScreenPosition) = (GhostOrder, p_Position);
        (currentlyDragged, m_Carried) = (ghost.Object, Content);
        OpenItemBar();
        source.OnGhostCreated();
    }

    private void DestroyGhost()
    {
        currentlyDragged.OrNull()?.Destroy();
        currentlyDragged = null;
    }
}
