namespace Tarvo.Client;

/// <summary>
/// Turns a drag between slots into a message to the local player. It sits on a slot's button, whose tag is the kind of slot
/// and whose name is the slot's index. The slot itself is an <see cref="IDragSource"/>.
/// </summary>
public sealed partial class UIDragAndDropable : Component, IPressHandler, IDragHandler, IDropHandler
{
    public MouseButton button = MouseButton.Left;
    public bool dragable = true;
    public bool dropable = true;
    public bool draggedToSlot;
    public InterfaceAudioTrigger? m_InterfaceAudioTrigger;

    public int Index => Object.Name.ToInt();

    private IDragSource? Source => GetInParents<IDragSource>();

    public void OnDragStart(PointerEvent p_Pointer)
    {
        Source?.OnDragBegan();
        if (!NeedsHold(p_Pointer) && p_Pointer.Button == button)
        {
            CreateGhost(p_Pointer.Position);
        }
    }

    public void OnDrag(PointerEvent p_Pointer)
    {
        ScrollIfSwiped(p_Pointer);
        if (p_Pointer.Button == button && currentlyDragged?.Get<Widget>() is { } ghost)
        {
            ghost.ScreenPosition = p_Pointer.Position;
            Utils.InvokeMany(typeof(UIDragAndDropable), this, "OnDrag_", ghost);
        }
    }

    /// <summary>A hook of every drag step: a ghost that passes over a closed bar's button opens the bar.</summary>
    public void OnDrag_BagPanel(Widget p_Ghost) => Source?.OnGhostMoved(p_Ghost);

    public void OnDrop(PointerEvent p_Pointer)
    {
        m_Holding = false;
        if (!dropable || p_Pointer.Button != button
            || p_Pointer.Dragged.OrNull()?.Get<UIDragAndDropable>() is not { IsCarrying: true } from)
        {
            return;
        }

        from.draggedToSlot = true;
        if (from != this)
        {
            string message = $"OnDragAndDrop_{from.Object.Tag}_{Object.Tag}";
            Play(InterfaceSfxType.GenericDrop);
            Log.Info($"-------> {message} : {from.Index} to {Index}");
            Utils.ClientLocalPlayer()?.Object.Send(message, (from.Index, Index));
        }
    }

    public void OnDragEnd(PointerEvent p_Pointer)
    {
        Source?.OnDragEnded();
        if (p_Pointer.Button != button)
        {
            return;
        }

        if (IsCarrying && !draggedToSlot)
        {
            Utils.ClientLocalPlayer()?.Object.Send($"OnDragAndClear_{Object.Tag}", Index);
        }
        EndDrag();
    }

    protected override void Update()
    {
        // The pointer's events come first in a frame, so a ghost that is still here was held and never moved.
        if (m_Released || (currentlyDragged != null && !IsCarrying))
        {
            EndDrag();
        }
    }

    protected override void OnDisable()
    {
        // A slot may hide its button for the length of a drag; only a slot that goes itself calls the drag off.
        if (Source is not Component { Object.ActiveInScene: true })
        {
            StopHold();
            DestroyGhost();
        }
    }

    protected override void OnDestroy() => DestroyGhost();

    private void EndDrag()
    {
        if (currentlyDragged != null)
        {
            CloseItemBarOnDrop(draggedToSlot, m_WaitForEndDrag);
        }
        StopHold();
        DestroyGhost();
        (draggedToSlot, m_Released) = (false, false);
    }

    private void Play(InterfaceSfxType p_Sound)
    {
        m_InterfaceAudioTrigger?.m_InterfaceSfx = p_Sound;
        m_InterfaceAudioTrigger?.PlaySFX();
    }
}
