namespace Tarvo.Client;

/// <summary>A slot whose content a <see cref="UIDragAndDropable"/> on it, or inside it, carries.</summary>
public interface IDragSource
{
    /// <summary>What follows the pointer.</summary>
    Sprite? DraggedIcon { get; }

    /// <summary>Tells apart contents that share an icon. A drag is called off when this or the icon changes under it.</summary>
    int DraggedId => 0;

    /// <summary>In canvas units.</summary>
    Vector2 GhostSize => new(Theme.SlotSize);

    /// <summary>The pointer has begun to drag, whether or not the slot has anything to give.</summary>
    void OnDragBegan()
    {
    }

    void OnGhostCreated()
    {
    }

    void OnGhostMoved(Widget p_Ghost)
    {
    }

    /// <summary>Follows every <see cref="OnDragBegan"/>.</summary>
    void OnDragEnded()
    {
    }
}
