/*
 * Turns scripted actions into input events and runs frames until the game has taken them. Every
 * action ends up in Input, which queues events and steps. Larger actions are built from smaller
 * ones, and since the trail notes only the outermost scope, a click leaves one line rather than
 * four.
 */
namespace Tarvo.Testing;

/// <summary>Scripted input. Each call steps until the game has seen it, and leaves a line in the trail.</summary>
public partial class TestHost
{
    public void Input(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var inputEvent in events)
        {
            Runtime.Input.Push(inputEvent);
        }

        // Steps at least once, even with no events, and goes on while the queue still holds any.
        do
        {
            Step();
        }
        while (Runtime.Input.HasBacklog);
    }

    /// <summary>
    /// The key stays down through later calls until Release is called for it.
    /// </summary>
    public void Hold(Key key)
    {
        using var _ = Trail.Act("Hold", key);
        Input(new InputEvent(InputKind.KeyDown, key));
    }

    public void Release(Key key)
    {
        using var _ = Trail.Act("Release", key);
        Input(new InputEvent(InputKind.KeyUp, key));
    }

    public void Press(Key key)
    {
        using var _ = Trail.Act("Press", key);
        // Two separate calls, so at least one frame runs between the key going down and coming up.
        Hold(key);
        Release(key);
    }

    /// <summary>Types as a keyboard does: the keys that exist go down and up around their characters.</summary>
    public void Type(string text)
    {
        using var _ = Trail.Act("Type", $"\"{text}\"");
        foreach (var character in text)
        {
            // Letters are looked up by their lower-case code, so 'A' sends the key of 'a' but the
            // text 'A', with no Shift. Characters without a key send Key.None around their text.
            var key = char.IsAscii(character) ? (Key)char.ToLowerInvariant(character) : Key.None;
            key = Enum.IsDefined(key) ? key : Key.None;
            Input(new(InputKind.KeyDown, key), new(InputKind.Text, Character: character), new(InputKind.KeyUp, key));
        }
    }

    public void MoveMouse(Vector2 to)
    {
        using var _ = Trail.Act("Move the mouse to", to);
        Input(new InputEvent(InputKind.MouseMove, Position: to));
    }

    public void Click(Vector2 at, int button = 0)
    {
        using var _ = Trail.Act(ClickAt(button), at);
        MoveMouse(at);
        // Relies on the mouse buttons being consecutive Key values, so button 1 is the one after
        // Mouse0.
        Press(Key.Mouse0 + button);
    }

    public void Drag(Vector2 from, Vector2 to, float holdSeconds = 0)
    {
        const int Moves = 6;
        using var _ = Trail.Act(holdSeconds > 0 ? $"Drag, held {holdSeconds:0.##} s, from" : "Drag from", from, to);
        MoveMouse(from);
        Hold(Key.Mouse0);
        // Zero seconds rounds to no frames, so the pointer then moves on at once.
        Advance(holdSeconds);
        for (var move = 1; move <= Moves; move++)
        {
            // Each move runs at least one frame, so the game sees a path and not a jump. From x =
            // 0 to 60 it stops at 10, 20 and so on, the sixth landing on the target before the
            // release.
            MoveMouse(Vector2.Lerp(from, to, (float)move / Moves));
        }

        Release(Key.Mouse0);
    }

    /// <summary>Turns the wheel; away from the player is positive.</summary>
    public void Scroll(float notches)
    {
        using var _ = Trail.Act("Scroll", notches, " notches");
        // A wheel event carries its notches in the Y of Position, not a place on the screen.
        Input(new InputEvent(InputKind.Wheel, Position: new Vector2(0, notches)));
    }

    private static string ClickAt(int button) => button switch
    {
        0 => "Click at",
        1 => "Right-click at",
        _ => $"Click button {button} at",
    };

    internal static string ButtonName(int button) => button switch
    {
        0 => "Click",
        1 => "Right-click",
        _ => $"Click button {button}",
    };
}
