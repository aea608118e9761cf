/*
 * Turns a pointer position into a number between Min and Max. A press goes through OnDrag as well,
 * so the knob jumps to the pointer at once, and Paint works the knob's place back out of Value.
 */
namespace Tarvo.Engine;

/// <summary>A number that is chosen by dragging a knob along a track.</summary>
public class Slider : Control, IDragHandler
{
    private static readonly Vector2 Knob = new(14, 22);
    private const float TrackHeight = 10;

    /// <summary>Raised when the player changes it, not when code does.</summary>
    public Signal<float> Changed { get; } = new();

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>
    /// Rounding happens on setting but the range is applied on reading, so Min and Max may be set
    /// after Value. If Min exceeds Max, Min wins.
    /// </summary>
    public float Value { get => Math.Max(Min, Math.Min(field, Max)); set => field = WholeNumbers ? MathF.Round(value) : value; }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!Accepts(pointer))
        {
            return;
        }
        float before = Value;
        // The knob's middle follows the pointer: in a frame 160 wide, x = 80 gives (80 - 7) / 146
        // = 0.5. The floor of 1 keeps a frame no wider than the knob from dividing by zero.
        float share = (FromScreen(pointer.Position).X - Knob.X / 2) / Math.Max(1, FrameSize.X - Knob.X);
        Value = Min + (Max - Min) * Math.Clamp(share, 0, 1);
        // Compared after rounding and clamping, so a drag within one whole number raises nothing.
        if (Value != before)
        {
            Changed.Invoke(Value);
        }
    }

    protected override Vector2 MeasureContent(float width) => new(Math.Min(width, 160), Knob.Y);

    protected internal override void Paint(Painter painter)
    {
        float knobX = (FrameSize.X - Knob.X) * (Max > Min ? (Value - Min) / (Max - Min) : 0);
        var track = new Rect(0, (FrameSize.Y - TrackHeight) / 2, FrameSize.X, TrackHeight);
        var filled = ((Edges)Theme.PixelSize).Shrink(track with { Width = knobX + Knob.X / 2 });
        painter.Part(Chrome.Bar, track, Color.White);
        painter.Part(Chrome.BarFill, filled, Interactable ? Theme.Accent : Theme.Muted);
        painter.Part(Chrome.Knob, new Rect(knobX, (FrameSize.Y - Knob.Y) / 2, Knob.X, Knob.Y), Color.White, ShownState);
    }
}
