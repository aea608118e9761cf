namespace Tarvo.Engine;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}

/// <summary>What the mouse or a finger is doing. The object is reused: do not keep it.</summary>
public sealed class PointerEvent
{
    /// <summary>In screen pixels.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The movement since the previous drag event.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>A finger counts as the left button.</summary>
    public MouseButton Button { get; set; }

    public bool IsTouch { get; set; }

    /// <summary>Notches of the wheel, positive away from the player.</summary>
    public float Wheel { get; set; }

    /// <summary>2 for the second press of a double click.</summary>
    public int ClickCount { get; set; }

    /// <summary>The topmost widget under the pointer.</summary>
    public Widget? Target { get; set; }

    /// <summary>The object that gets the drag events of this press.</summary>
    public SceneObject? Dragged { get; set; }
}

/// <summary>
/// A component that takes pointer events. Each kind of event goes to the nearest object, from the widget under the pointer
/// upwards, that has a handler of that kind; all its handlers get it. Hovering alone reaches every object on the way.
/// </summary>
public interface IPointerHandler;

public interface IHoverHandler : IPointerHandler
{
    void OnHoverStart(PointerEvent pointer);

    void OnHoverEnd(PointerEvent pointer);
}

public interface IPressHandler : IPointerHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>Comes wherever the pointer is by then.</summary>
    void OnRelease(PointerEvent pointer)
    {
    }
}

public interface IClickHandler : IPointerHandler
{
    /// <summary>Any button was pressed and released on it, with no drag between.</summary>
    void OnClick(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    void OnDragStart(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    /// <summary>Comes after the drop.</summary>
    void OnDragEnd(PointerEvent pointer)
    {
    }
}

public interface IDropHandler : IPointerHandler
{
    void OnDrop(PointerEvent pointer);
}

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(PointerEvent pointer);
}
