using System.Runtime.InteropServices;

namespace Tarvo.Engine;

/// <summary>The keys, mouse buttons among them. A press or a release shows in exactly one frame and one fixed step.</summary>
public static class Keyboard
{
    /// <summary>The keys and buttons that went down in this frame.</summary>
    public static ReadOnlySpan<Key> Pressed => CollectionsMarshal.AsSpan(State.Pressed);

    /// <summary>What was typed in this frame, in order.</summary>
    public static ReadOnlySpan<KeyStroke> Strokes => CollectionsMarshal.AsSpan(State.Strokes);

    /// <summary>The arrow keys as two axes, each -1, 0 or 1.</summary>
    public static Vector2 Arrows => Axes(Key.LeftArrow, Key.RightArrow, Key.DownArrow, Key.UpArrow);

    private static InputState State => Runtime.Current.Input;

    /// <summary>Held now, or tapped so briefly that it is up again.</summary>
    public static bool IsDown(Key key) => State[key].Held || State[key].Press.Seen;

    public static bool WasPressed(Key key) => State[key].Press.Seen;

    public static bool WasReleased(Key key) => State[key].Release.Seen;

    public static Vector2 Axes(Key left, Key right, Key down, Key up) => new(Axis(left, right), Axis(down, up));

    private static int Axis(Key negative, Key positive) => (IsDown(positive) ? 1 : 0) - (IsDown(negative) ? 1 : 0);
}

/// <summary>The mouse, in screen pixels from the bottom left.</summary>
public static class Mouse
{
    public static bool IsPresent => Machine.Platform is not (HostPlatform.Android or HostPlatform.IPhone);

    public static Vector2 Position => Runtime.Current.Input.MousePosition;

    public static Vector2 Delta => Runtime.Current.Input.MouseDelta;

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public static float Wheel => Runtime.Current.Input.Wheel;

    public static bool IsDown(int button = 0) => Keyboard.IsDown(Key.Mouse0 + button);

    public static bool WasPressed(int button = 0) => Keyboard.WasPressed(Key.Mouse0 + button);

    public static bool WasReleased(int button = 0) => Keyboard.WasReleased(Key.Mouse0 + button);
}

public static class Touchscreen
{
    public static bool IsPresent => !Mouse.IsPresent || Runtime.Current.Input.HasSeenTouch;

    /// <summary>The fingers on the screen, and those lifted in this frame.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(Runtime.Current.Input.Touches);
}
