/*
 * Queues input events and applies them at the start of a frame, up to the first one that must
 * wait. BeginFrame clears what the last frame saw, then Apply updates keys, strokes, mouse and
 * touches. Each key keeps a held flag and two edges, which are tracked apart for frames and for
 * fixed steps, as a frame may hold any number of steps. The runtime calls BeginFrame once a frame
 * and BeginFixedStep before the components of each fixed step.
 */
namespace Tarvo.Engine;

/// <summary>
/// Turns the host's events into what a frame sees. An event that would hide an earlier one of the same frame, such as a
/// second press of a key or a move after a click, waits for the next frame, so nothing is lost however quick the player is.
/// </summary>
public sealed class InputState
{
    private readonly Queue<InputEvent> _events = [];
    private readonly KeyState[] _keys = new KeyState[(int)Key.Mouse6 + 1];
    /// <summary>
    /// Set once a mouse button changes or a finger goes down or up in this frame; later pointer and
    /// text events then wait.
    /// </summary>
    private bool _pointerChanged;

    internal List<Key> Pressed { get; } = [];
    internal List<KeyStroke> Strokes { get; } = [];
    internal List<Touch> Touches { get; } = [];
    internal Vector2 MousePosition { get; private set; } = new(-1, -1);
    internal Vector2 MouseDelta { get; private set; }
    internal float Wheel { get; private set; }
    internal bool HasSeenTouch { get; private set; }

    /// <summary>Some events still wait for a frame.</summary>
    public bool HasBacklog => _events.Count > 0;

    public void Push(InputEvent inputEvent) => _events.Enqueue(inputEvent);

    /// <summary>
    /// The cast turns a negative key into a huge number, so one comparison guards both ends; a key
    /// out of range reads as never touched. The result is a copy, so changes must go through the
    /// array.
    /// </summary>
    internal KeyState this[Key key] => (uint)key < _keys.Length ? _keys[(int)key] : default;

    internal void BeginFrame()
    {
        foreach (ref var key in _keys.AsSpan())
        {
            key.Press.InFrame = key.Release.InFrame = false;
        }

        Pressed.Clear();
        Strokes.Clear();
        (MouseDelta, Wheel, _pointerChanged) = (default, 0, false);
        // A lifted finger stays for the frame that saw it end and goes here, before a new touch
        // can reuse its number.
        Touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < Touches.Count; i++)
        {
            Touches[i] = Touches[i] with { Delta = default, Phase = TouchPhase.Held };
        }

        // Stops at the first event that must wait, so those behind it keep their order. With the
        // frame's marks just cleared, the first event in the queue never waits, and a backlog
        // always shrinks.
        while (_events.TryPeek(out var next) && !MustWait(next))
        {
            Apply(_events.Dequeue());
        }
    }

    internal void BeginFixedStep()
    {
        foreach (ref var key in _keys.AsSpan())
        {
            key.Press.BeginFixedStep();
            key.Release.BeginFixedStep();
        }
    }

    /// <summary>
    /// For down, up, down of one key, the first two apply together, as press and release are marked
    /// apart, and the second down waits. A mouse button also waits for strokes already taken, and
    /// text waits after a click, so typing and clicking keep their order.
    /// </summary>
    private bool MustWait(InputEvent next) => next.Kind switch
    {
        InputKind.KeyDown or InputKind.KeyUp when next.Key >= Key.Mouse0 => _pointerChanged || Strokes.Count > 0,
        InputKind.KeyDown => _pointerChanged || this[next.Key].Press.InFrame || this[next.Key].Release.InFrame,
        InputKind.KeyUp or InputKind.FocusLost => false,
        _ => _pointerChanged,
    };

    private void Apply(InputEvent next)
    {
        switch (next.Kind)
        {
            case InputKind.KeyDown or InputKind.KeyUp:
                SetKey(next.Key, next.Kind == InputKind.KeyDown);
                break;
            case InputKind.KeyRepeat:
                AddStroke(next.Key, '\0');
                break;
            case InputKind.Text when !char.IsControl(next.Character):
                AddStroke(Key.None, next.Character);
                break;
            case InputKind.MouseMove:
                MouseDelta += next.Position - MousePosition;
                MousePosition = next.Position;
                break;
            case InputKind.Wheel:
                Wheel += next.Position.Y;
                break;
            case InputKind.TouchDown or InputKind.TouchMove or InputKind.TouchUp:
                SetTouch(next);
                break;
            case InputKind.FocusLost:
                for (var key = 0; key < _keys.Length; key++)
                {
                    // SetKey skips keys that are not held, so only held ones get a release.
                    SetKey((Key)key, down: false);
                }

                break;
        }
    }

    private void SetKey(Key key, bool down)
    {
        // A repeated down or up changes nothing and so raises no second edge.
        if (key <= Key.None || key > Key.Mouse6 || _keys[(int)key].Held == down)
        {
            return;
        }

        ref var state = ref _keys[(int)key];
        state.Held = down;
        (down ? ref state.Press : ref state.Release).Raise();
        _pointerChanged |= key >= Key.Mouse0;
        if (down)
        {
            Pressed.Add(key);
        }

        if (down && key < Key.Mouse0)
        {
            AddStroke(key, '\0');
        }
    }

    /// <summary>
    /// Modifiers are read as they stand when the event is applied, so Shift's own press already
    /// counts as shifted. Command counts as Control.
    /// </summary>
    private void AddStroke(Key key, char character) => Strokes.Add(new KeyStroke(
        key,
        character,
        this[Key.LeftShift].Held || this[Key.RightShift].Held,
        this[Key.LeftControl].Held || this[Key.RightControl].Held || this[Key.LeftCommand].Held || this[Key.RightCommand].Held));

    private void SetTouch(InputEvent next)
    {
        HasSeenTouch = true;
        _pointerChanged |= next.Kind != InputKind.TouchMove;
        for (var i = 0; i < Touches.Count; i++)
        {
            if (Touches[i] is var touch && touch.Finger == next.Finger)
            {
                var phase = next.Kind == InputKind.TouchUp ? TouchPhase.Ended : touch.Phase;
                // Moves within a frame add up: from X 10 to 13 and on to 18 gives a delta of 8.
                Touches[i] = new Touch(touch.Finger, next.Position, touch.Delta + next.Position - touch.Position, phase);
                return;
            }
        }

        // A move or a lift of an unknown finger is dropped.
        if (next.Kind == InputKind.TouchDown)
        {
            Touches.Add(new Touch(next.Finger, next.Position, default, TouchPhase.Began));
        }
    }

    internal struct KeyState
    {
        public bool Held;
        public Edge Press;
        public Edge Release;
    }

    /// <summary>A press or a release, which one frame and one fixed step each get to see.</summary>
    internal struct Edge
    {
        public bool InFrame;
        private bool _inFixedStep;
        /// <summary>
        /// A count, not a flag: two presses in frames without a fixed step leave 2 here, and the
        /// next two steps see one each.
        /// </summary>
        private int _unseenByFixedSteps;

        public readonly bool Seen => Runtime.Current.InFixedStep ? _inFixedStep : InFrame;

        public void Raise()
        {
            InFrame = true;
            _unseenByFixedSteps++;
        }

        public void BeginFixedStep()
        {
            _inFixedStep = _unseenByFixedSteps > 0;
            _unseenByFixedSteps -= _inFixedStep ? 1 : 0;
        }
    }
}
