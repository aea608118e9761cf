/*
 * Turns SDL window events into engine input the moment SDL raises them. The constructor registers
 * Watch as an event watch together with a handle to the instance; Watch gets the instance back
 * from that handle and passes the event to Translate. Translate works out keys through the two
 * ToKey overloads, converts positions to the engine's upward Y axis and pushes the results into
 * the runtime's Input. The handle must outlive the registration, which dictates the order in both
 * the constructor and Dispose.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tarvo.Desktop;

/// <summary>Hands the window's events to the engine one by one. Polling would lose a click that ends within a frame.</summary>
internal sealed unsafe class WindowInput : IDisposable
{
    private readonly Runtime _runtime;
    /// <summary>
    /// Not readonly: Free clears the struct's own value, and on a readonly field it would clear
    /// only a copy.
    /// </summary>
    private GCHandle _self;

    public WindowInput(Runtime runtime)
    {
        _runtime = runtime;
        _self = GCHandle.Alloc(this);
        // Comes last because events can reach Watch as soon as this returns, and Translate needs
        // _runtime.
        Sdl.SDL_AddEventWatch(&Watch, GCHandle.ToIntPtr(_self));
    }

    public void Dispose()
    {
        // SDL finds the watch by callback and handle value together, so both must match the
        // registration. Freeing the handle first would let a late event resolve a dead one.
        Sdl.SDL_DelEventWatch(&Watch, GCHandle.ToIntPtr(_self));
        _self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Watch(nint self, Sdl.Event* happened)
    {
        ((WindowInput)GCHandle.FromIntPtr(self).Target!).Translate(happened);
        // SDL ignores the result of an event watch, so 0 does not drop the event.
        return 0;
    }

    // Keys that type go by what they type; the digit row, letters of other alphabets and the rest go by where they are.
    private static Key ToKey(int scanCode, int keyCode) => scanCode switch
    {
        >= 4 and <= 29 when keyCode >= 128 => Key.A + (scanCode - 4),
        >= 30 and <= 38 => Key.Alpha1 + (scanCode - 30),
        39 => Key.Alpha0,
        >= 58 and <= 69 => Key.F1 + (scanCode - 58),
        73 => Key.Insert,
        74 => Key.Home,
        75 => Key.PageUp,
        77 => Key.End,
        78 => Key.PageDown,
        79 => Key.RightArrow,
        80 => Key.LeftArrow,
        81 => Key.DownArrow,
        82 => Key.UpArrow,
        >= 84 and <= 88 => Key.KeypadDivide + (scanCode - 84),
        >= 89 and <= 97 => Key.Keypad1 + (scanCode - 89),
        98 => Key.Keypad0,
        99 => Key.KeypadPeriod,
        224 => Key.LeftControl,
        225 => Key.LeftShift,
        226 => Key.LeftAlt,
        227 => Key.LeftCommand,
        228 => Key.RightControl,
        229 => Key.RightShift,
        230 => Key.RightAlt,
        231 => Key.RightCommand,
        _ => keyCode < 128 && Enum.IsDefined((Key)keyCode) ? (Key)keyCode : Key.None,
    };

    /// <summary>
    /// SDL counts from 1 as left, middle, right, while the engine puts right before middle, so 2
    /// and 3 swap. The others shift down by one: 1 gives Mouse0, 4 gives Mouse0 + 3.
    /// </summary>
    private static Key ToKey(byte button) => button switch
    {
        2 => Key.Mouse2,
        3 => Key.Mouse1,
        _ => Key.Mouse0 + (button - 1),
    };

    private void Translate(Sdl.Event* happened)
    {
        var screen = _runtime.Host.ScreenSize;
        // SDL can repeat a touch as mouse events. The motion and button cases skip those, since
        // the finger cases already report the touch.
        var isMouse = happened->MouseDevice != Sdl.Event.TouchAsMouse;
        // SDL counts Y down from the top, so it is flipped, and the half aims at the pixel's
        // centre. On a screen 600 high, row 0 becomes 599.5 and row 599 becomes 0.5.
        var mouse = new Vector2(happened->MouseX + 0.5f, screen.Y - happened->MouseY - 0.5f);
        switch (happened->Type)
        {
            case Sdl.EventType.KeyDown or Sdl.EventType.KeyUp
                when ToKey(happened->ScanCode, happened->KeyCode) is > 0 and var key:
                var down = happened->KeyRepeat == 0 ? InputKind.KeyDown : InputKind.KeyRepeat;
                Push(new(happened->Type == Sdl.EventType.KeyUp ? InputKind.KeyUp : down, key));
                break;
            case Sdl.EventType.TextInput:
                // Goes by UTF-16 units, so an emoji arrives as two pushes. A null text pushes
                // nothing.
                foreach (var character in Marshal.PtrToStringUTF8((nint)happened->Text) ?? "")
                {
                    Push(new(InputKind.Text, Character: character));
                }

                break;
            case Sdl.EventType.MouseMotion when isMouse:
                Push(new(InputKind.MouseMove, Position: mouse));
                break;
            case Sdl.EventType.MouseButtonDown or Sdl.EventType.MouseButtonUp when isMouse:
                var kind = happened->Type == Sdl.EventType.MouseButtonDown ? InputKind.KeyDown : InputKind.KeyUp;
                // Moves the pointer first, so that the button is handled where it was pressed even
                // if no motion event came before.
                Push(new(InputKind.MouseMove, Position: mouse));
                Push(new(kind, ToKey(happened->MouseButton)));
                break;
            case Sdl.EventType.MouseWheel:
                Push(new(InputKind.Wheel, Position: new Vector2(0, happened->WheelY)));
                break;
            case Sdl.EventType.FingerDown or Sdl.EventType.FingerUp or Sdl.EventType.FingerMotion:
                var touch = happened->Type == Sdl.EventType.FingerDown ? InputKind.TouchDown :
                    happened->Type == Sdl.EventType.FingerUp ? InputKind.TouchUp : InputKind.TouchMove;
                // Finger positions run from 0 to 1 from the top left: (0.25, 0.25) on 800 by 600
                // becomes (200, 450).
                var place = new Vector2(happened->FingerX, 1 - happened->FingerY) * screen;
                Push(new(touch, Position: place, Finger: (int)happened->Finger));
                break;
            case Sdl.EventType.Window when happened->WindowEvent == Sdl.Event.FocusLost:
                Push(new(InputKind.FocusLost));
                break;
        }
    }

    private void Push(InputEvent happened) => _runtime.Input.Push(happened);
}
