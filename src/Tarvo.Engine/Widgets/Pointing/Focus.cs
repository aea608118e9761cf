namespace Tarvo.Engine;

/// <summary>The control that was last pressed, which gets what is typed when it is an input field.</summary>
public static class Focus
{
    public static Control? Current
    {
        get => WidgetService.Current.Focused;
        set
        {
            var previous = Current;
            if (previous != value)
            {
                WidgetService.Current.Focused = value;
                previous.OrNull()?.OnFocusChanged(false);
                value?.OnFocusChanged(true);
            }
        }
    }

    /// <summary>Keys go into a text, and are not meant for the game.</summary>
    public static bool IsTyping => Current is InputField { IsRunning: true };

    /// <summary>
    /// This frame's keys went into a text field, even if one of them, as Return, Escape or Tab does, then took the focus away.
    /// </summary>
    public static bool TookKeys => WidgetService.Current.TookKeys;

    public static void Clear() => Current = null;
}

/// <summary>What the mouse and the fingers are over.</summary>
public static class Pointer
{
    /// <summary>As it was when this frame began, so a click that closes a window does not also reach the world.</summary>
    public static bool IsOverInterface => WidgetService.Current.Pointers.IsOverInterface;

    /// <summary>The topmost widget that stops the pointer at a screen point, in the picture of the last frame.</summary>
    public static Widget? WidgetAt(Vector2 point) => WidgetService.Current.Pointers.Widgets.At(point);
}
