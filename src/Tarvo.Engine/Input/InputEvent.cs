namespace Tarvo.Engine;

public enum InputKind
{
    KeyDown,
    KeyRepeat,
    KeyUp,
    Text,
    MouseMove,
    Wheel,
    TouchDown,
    TouchMove,
    TouchUp,

    /// <summary>The window lost the focus: whatever is held is let go.</summary>
    FocusLost,
}

/// <summary>One thing that the player did. The wheel's notches are in the position's Y.</summary>
public readonly record struct InputEvent(
    InputKind Kind, Key Key = Key.None, char Character = '\0', Vector2 Position = default, int Finger = 0);

/// <summary>For text fields: a key pressed or repeating, or else a character typed.</summary>
public readonly record struct KeyStroke(Key Key, char Character, bool Shift, bool Control);

public enum TouchPhase
{
    Began,
    Held,
    Ended,
}

public readonly record struct Touch(int Finger, Vector2 Position, Vector2 Delta, TouchPhase Phase);
