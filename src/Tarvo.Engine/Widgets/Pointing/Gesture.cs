/*
 * Keeps the state of one button or finger between calls of Update, which PointerRouter makes with
 * the widget now under the pointer. Press looks up the objects that will hear of this press and
 * holds them, so drags and the release reach them wherever the pointer goes. Release then ends in
 * either a drop or a click. All handlers get the same Event, whose fields are set before the
 * calls, and Handlers finds the receivers and calls them.
 */
namespace Tarvo.Engine;

/// <summary>Turns one button or finger, from press to release, into a click or a drag and drop.</summary>
internal sealed class Gesture(MouseButton button, bool isTouch = false)
{
    private const float DragThreshold = 6;
    private const float DoubleClickTime = 0.35f;

    private SceneObject? _pressed;
    private SceneObject? _clickable;
    private Vector2 _draggedTo;
    /// <summary>
    /// Makes the first press count as 1, since the time since the last one is infinite.
    /// </summary>
    private double _pressedAt = double.NegativeInfinity;
    private bool _down;
    private bool _dragging;

    public PointerEvent Event { get; } = new() { Button = button, IsTouch = isTouch };

    private bool IsFarFromPress =>
        Vector2.Distance(Event.Position, Event.PressPosition) > DragThreshold * ScreenCanvas.FittingScale;

    public void Update(Vector2 position, Widget? target, bool pressed, bool released)
    {
        (Event.Position, Event.Target, Event.Delta) = (position, target, Vector2.Zero);
        if (pressed)
        {
            Press();
        }
        // The threshold counts until the drag starts; after that the pointer may come back to
        // where it was pressed. Dragging comes before the release, so the last movement arrives
        // before the drop.
        if (_down && Event.Dragged != null && position != _draggedTo && (_dragging || IsFarFromPress))
        {
            Drag();
        }
        if (_down && released)
        {
            Release();
        }
    }

    private void Press()
    {
        // Has to run before PressPosition is overwritten, as it measures from the previous press.
        // Presses at 0, 0.3 and 0.6 seconds in one place count 1, 2 and 3; one at 1.0 starts again
        // at 1.
        Event.ClickCount = Clock.Now - _pressedAt < DoubleClickTime && !IsFarFromPress ? Event.ClickCount + 1 : 1;
        (_down, _dragging, _pressedAt) = (true, false, Clock.Now);
        Event.PressPosition = _draggedTo = Event.Position;
        Event.Dragged = Handlers.Nearest<IDragHandler>(Event.Target);
        _pressed = Handlers.Nearest<IPressHandler>(Event.Target);
        _clickable = Handlers.Nearest<IClickHandler>(Event.Target);
        // Pressing beside the controls, or on one that is not interactable, clears the focus. It
        // moves before OnPress is sent.
        Focus.Current = Event.Target?.GetInParents<Control>() is { Interactable: true } control ? control : null;
        Handlers.Send<IPressHandler>(_pressed, Event, static (to, e) => to.OnPress(e));
    }

    private void Drag()
    {
        if (!_dragging)
        {
            _dragging = true;
            Handlers.Send<IDragHandler>(Event.Dragged, Event, static (to, e) => to.OnDragStart(e));
        }
        (Event.Delta, _draggedTo) = (Event.Position - _draggedTo, Event.Position);
        // The first delta holds the whole way since the press: pressed at 100, held back at 104,
        // started at 109, it is 9.
        Handlers.Send<IDragHandler>(Event.Dragged, Event, static (to, e) => to.OnDrag(e));
    }

    private void Release()
    {
        (_down, Event.Delta) = (false, Vector2.Zero);
        Handlers.Send<IPressHandler>(_pressed, Event, static (to, e) => to.OnRelease(e));
        if (_dragging)
        {
            // Event.Dragged is still set here, so the drop handler can see what it is given.
            Handlers.Send<IDropHandler>(Handlers.Nearest<IDropHandler>(Event.Target), Event, static (to, e) => to.OnDrop(e));
            Handlers.Send<IDragHandler>(Event.Dragged, Event, static (to, e) => to.OnDragEnd(e));
        }
        else if (_clickable == Handlers.Nearest<IClickHandler>(Event.Target))
        {
            // Objects are compared, not widgets, so a press on a button's label and a release on
            // its edge make a click.
            Handlers.Send<IClickHandler>(_clickable, Event, static (to, e) => to.OnClick(e));
        }
        _pressed = _clickable = Event.Dragged = null;
    }
}

/// <summary>Finds the components that take a kind of pointer event, and calls them.</summary>
internal static class Handlers
{
    public static SceneObject? Nearest<T>(Widget? target) where T : IPointerHandler
    {
        for (var each = target?.Object; each != null; each = each.Parent)
        {
            for (int i = 0; i < each.Components.Count; i++)
            {
                if (each.Components[i] is T and Component { Enabled: true })
                {
                    return each;
                }
            }
        }
        return null;
    }

    // An object that was hidden meanwhile still hears the end of what it heard begin.
    public static void Send<T>(SceneObject? receiver, PointerEvent pointer, Action<T, PointerEvent> call)
        where T : IPointerHandler
    {
        // Asked anew on each pass, because a handler may destroy the object or change its
        // components.
        for (int i = 0; receiver.IsAlive() && i < receiver.Components.Count; i++)
        {
            var component = receiver.Components[i];
            // One try for each component, so a failing handler neither silences the others nor
            // stops the gesture from finishing its step.
            try
            {
                if (component is T handler && component.Enabled)
                {
                    call(handler, pointer);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"A pointer event of {component}");
            }
        }
    }
}
