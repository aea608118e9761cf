/*
 * Looks up the widget under the mouse and under each touch, and passes it to that pointer's Hover
 * and Gesture. Update follows the touches first, and the mouse when there are none. The three
 * mouse buttons have a gesture each but share one hover, while a finger has both to itself, from
 * its first touch until it ends. Hit tests use the list as WidgetList last built it.
 */
namespace Tarvo.Engine;

/// <summary>Follows the mouse and each finger over the widgets.</summary>
internal sealed class PointerRouter(WidgetList widgets)
{
    private readonly Hover _mouseHover = new();
    /// <summary>
    /// The index is also the button number given to Mouse, so the order matters.
    /// </summary>
    private readonly Gesture[] _buttons = [new(MouseButton.Left), new(MouseButton.Right), new(MouseButton.Middle)];
    private readonly Dictionary<int, (Gesture Gesture, Hover Hover)> _fingers = [];
    /// <summary>
    /// The finger lifted last is taken first, and its gesture still knows the time and place of its
    /// press, so a second tap can count as a double click even under a new finger number.
    /// </summary>
    private readonly Stack<(Gesture Gesture, Hover Hover)> _idleFingers = [];
    private readonly PointerEvent _mouse = new();

    public WidgetList Widgets => widgets;

    public bool IsOverInterface { get; private set; }

    public void Update()
    {
        IsOverInterface = false;
        foreach (var touch in Touchscreen.Touches)
        {
            Follow(touch);
        }

        // Some systems send a mouse click along with each touch.
        if (Touchscreen.Touches.IsEmpty)
        {
            FollowMouse();
        }
    }

    private void FollowMouse()
    {
        var target = widgets.At(Mouse.Position);
        IsOverInterface = target != null;
        (_mouse.Position, _mouse.Target, _mouse.Wheel) = (Mouse.Position, target, Mouse.Wheel);
        _mouseHover.MoveTo(target, _mouse);
        for (int button = 0; button < _buttons.Length; button++)
        {
            _buttons[button].Update(Mouse.Position, target, Mouse.WasPressed(button), Mouse.WasReleased(button));
        }
        if (Mouse.Wheel != 0)
        {
            Handlers.Send<IWheelHandler>(Handlers.Nearest<IWheelHandler>(target), _mouse, static (to, e) => to.OnWheel(e));
        }
    }

    private void Follow(Touch touch)
    {
        // Goes by the dictionary, not the phase, so a finger first seen as it ends still gets its
        // press and then its release.
        bool began = !_fingers.TryGetValue(touch.Finger, out var finger);
        if (began)
        {
            finger = _idleFingers.Count > 0 ? _idleFingers.Pop() : (new Gesture(MouseButton.Left, isTouch: true), new Hover());
            _fingers[touch.Finger] = finger;
        }
        var target = widgets.At(touch.Position);
        IsOverInterface |= target != null;
        finger.Gesture.Update(touch.Position, target, began, touch.Phase == TouchPhase.Ended);
        // Comes after the gesture's update, which fills the event that the hover handlers get. An
        // ended finger is over nothing, so its hover is empty when it is reused.
        finger.Hover.MoveTo(touch.Phase == TouchPhase.Ended ? null : target, finger.Gesture.Event);
        if (touch.Phase == TouchPhase.Ended)
        {
            _fingers.Remove(touch.Finger);
            _idleFingers.Push(finger);
        }
    }

    /// <summary>The objects that one pointer is over: the topmost widget and all around it.</summary>
    private sealed class Hover
    {
        private readonly List<SceneObject> _over = [];

        public void MoveTo(Widget? target, PointerEvent pointer)
        {
            // Ends are sent before starts, and backwards because entries are removed on the way.
            // From one button to its neighbour in a panel, the first hears the end and the second
            // the start, while the panel hears nothing.
            for (int i = _over.Count - 1; i >= 0; i--)
            {
                if (target is null || !target.Object.IsWithin(_over[i]))
                {
                    Handlers.Send<IHoverHandler>(_over[i], pointer, static (to, e) => to.OnHoverEnd(e));
                    _over.RemoveAt(i);
                }
            }
            for (var each = target?.Object; each != null; each = each.Parent)
            {
                if (!_over.Contains(each))
                {
                    _over.Add(each);
                    Handlers.Send<IHoverHandler>(each, pointer, static (to, e) => to.OnHoverStart(e));
                }
            }
        }
    }
}
