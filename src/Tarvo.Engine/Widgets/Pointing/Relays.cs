/*
 * Adapts the pointer handler interfaces to plain delegates, so a widget can react without a
 * component class of its own. Each relay forwards the calls of one interface and passes on nothing
 * of the event but the wheel's value. A null delegate means that the event has no effect.
 */
namespace Tarvo.Engine;

// These hand one kind of pointer event to the delegates that a layout gives them.

internal sealed class ClickRelay : Component, IClickHandler
{
    public Action? Clicked { get; set; }

    public void OnClick(PointerEvent pointer)
    {
        // Other buttons are dropped here, whereas PressRelay forwards presses without checking the
        // button.
        if (pointer.Button == MouseButton.Left)
        {
            Clicked?.Invoke();
        }
    }
}

internal sealed class PressRelay : Component, IPressHandler
{
    public Action? Pressed { get; set; }

    public Action? Released { get; set; }

    public void OnPress(PointerEvent pointer) => Pressed?.Invoke();

    public void OnRelease(PointerEvent pointer) => Released?.Invoke();
}

internal sealed class HoverRelay : Component, IHoverHandler
{
    public Action? Started { get; set; }

    public Action? Ended { get; set; }

    public void OnHoverStart(PointerEvent pointer) => Started?.Invoke();

    public void OnHoverEnd(PointerEvent pointer) => Ended?.Invoke();
}

internal sealed class WheelRelay : Component, IWheelHandler
{
    public Action<float>? Turned { get; set; }

    public void OnWheel(PointerEvent pointer) => Turned?.Invoke(pointer.Wheel);
}
