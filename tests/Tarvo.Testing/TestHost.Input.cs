namespace Tarvo.Testing;

/// <summary>Scripted input. Each call steps until the game has seen it.</summary>
public partial class TestHost
{
    public void Input(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var inputEvent in events)
        {
            Runtime.Input.Push(inputEvent);
        }

        do
        {
            Step();
        }
        while (Runtime.Input.HasBacklog);
    }

    public void Hold(Key key) => Input(new InputEvent(InputKind.KeyDown, key));

    public void Release(Key key) => Input(new InputEvent(InputKind.KeyUp, key));

    public void Press(Key key)
    {
        Hold(key);
        Release(key);
    }

    /// <summary>Types as a keyboard does: the keys that exist go down and up around their characters.</summary>
    public void Type(string text)
    {
        foreach (var character in text)
        {
            var key = char.IsAscii(character) ? (Key)char.ToLowerInvariant(character) : Key.None;
            key = Enum.IsDefined(key) ? key : Key.None;
            Input(new(InputKind.KeyDown, key), new(InputKind.Text, Character: character), new(InputKind.KeyUp, key));
        }
    }

    public void MoveMouse(Vector2 to) => Input(new InputEvent(InputKind.MouseMove, Position: to));

    public void Click(Vector2 at, int button = 0)
    {
        MoveMouse(at);
        Press(Key.Mouse0 + button);
    }

    public void Drag(Vector2 from, Vector2 to, float holdSeconds = 0)
    {
        const int Moves = 6;
        MoveMouse(from);
        Hold(Key.Mouse0);
        Advance(holdSeconds);
        for (var move = 1; move <= Moves; move++)
        {
            MoveMouse(Vector2.Lerp(from, to, (float)move / Moves));
        }

        Release(Key.Mouse0);
    }

    /// <summary>Turns the wheel; away from the player is positive.</summary>
    public void Scroll(float notches) => Input(new InputEvent(InputKind.Wheel, Position: new Vector2(0, notches)));
}
