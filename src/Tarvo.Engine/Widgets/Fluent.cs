/*
 * Lets a tree of widgets be written as one chained expression. The words that set properties go
 * through With, which runs the change at once and hands back the same widget, so calls take effect
 * in the order written and a later one overwrites an earlier one that sets the same property. The
 * generic methods return the caller's own type, so words for a Label or a Grid can still follow
 * them. The pointer methods, such as OnPress, put a relay component on the widget's object to
 * carry the handlers.
 */
namespace Tarvo.Engine;

/// <summary>The adjectives of a layout. Each changes the widget and returns it.</summary>
public static class Fluent
{
    /// <summary>
    /// Parents the children in the order given. A null is skipped, so an optional child can be
    /// written in place as a condition that yields null.
    /// </summary>
    public static T Holding<T>(this T widget, params Widget?[] children) where T : Widget
    {
        foreach (var child in children)
        {
            child?.Object.SetParent(widget.Object);
        }
        return widget;
    }

    /// <summary>Sets whatever has no word of its own.</summary>
    public static T With<T>(this T widget, Action<T> change) where T : Widget
    {
        change(widget);
        return widget;
    }

    /// <summary>Adds a component to its object: <c>.Attach(out m_Drag)</c>.</summary>
    public static T Attach<T, TComponent>(this T widget, out TComponent component)
        where T : Widget where TComponent : Component, new()
    {
        // Handed out through the parameter because the return value has to stay the widget for the
        // chain to go on.
        component = widget.Object.Add<TComponent>();
        return widget;
    }

    public static T Named<T>(this T widget, string name) where T : Widget => widget.With(w => w.Object.Name = name);

    public static T Tagged<T>(this T widget, string tag) where T : Widget => widget.With(w => w.Object.Tag = tag);

    public static T Hidden<T>(this T widget) where T : Widget => widget.With(w => w.Visible = false);

    public static T Size<T>(this T widget, float width, float height) where T : Widget => widget.Width(width).Height(height);

    public static T Size<T>(this T widget, float side) where T : Widget => widget.Size(side, side);

    /// <summary>
    /// The widget has a property of the same name. A call still finds this method, because C#
    /// passes over members that cannot be invoked; a property of a delegate type would be called
    /// instead.
    /// </summary>
    public static T Width<T>(this T widget, float width) where T : Widget => widget.With(w => w.Width = width);

    public static T Height<T>(this T widget, float height) where T : Widget => widget.With(w => w.Height = height);

    /// <summary>
    /// A height of zero or less keeps the least height already set: after Min(100, 40), Min(120)
    /// gives 120 by 40.
    /// </summary>
    public static T Min<T>(this T widget, float width, float height = 0) where T : Widget =>
        widget.With(w => w.MinSize = new Vector2(width, height > 0 ? height : w.MinSize.Y));

    /// <summary>
    /// Unlike Min, this writes the height as given, so Max(120) also sets the height of MaxSize to
    /// 0.
    /// </summary>
    public static T Max<T>(this T widget, float width, float height = 0) where T : Widget =>
        widget.With(w => w.MaxSize = new Vector2(width, height));

    public static T Grow<T>(this T widget, float share = 1) where T : Widget => widget.With(w => w.Grow = share);

    /// <summary>Anchors it, and moves it right and up from there.</summary>
    public static T At<T>(this T widget, Anchor anchor, float x = 0, float y = 0) where T : Widget =>
        widget.With(w => (w.Anchor, w.Offset) = (anchor, new Vector2(x, y)));

    /// <inheritdoc cref="Widget.Floating"/>
    public static T Floating<T>(this T widget) where T : Widget => widget.With(w => w.Floating = true);

    /// <summary>
    /// Edges converts from a single number, so Pad(8) puts 8 on all four sides; the overload below
    /// gives left and right one value, top and bottom the other.
    /// </summary>
    public static T Pad<T>(this T widget, Edges padding) where T : Widget => widget.With(w => w.Padding = padding);

    public static T Pad<T>(this T widget, float horizontal, float vertical) where T : Widget =>
        widget.Pad(new Edges(horizontal, vertical));

    public static T Margin<T>(this T widget, Edges margin) where T : Widget => widget.With(w => w.Margin = margin);

    public static T Margin<T>(this T widget, float horizontal, float vertical) where T : Widget =>
        widget.Margin(new Edges(horizontal, vertical));

    /// <summary>Puts one of the <see cref="Chrome"/> behind it.</summary>
    public static T On<T>(this T widget, string? part, Color? color = null) where T : Widget =>
        widget.With(w => (w.Background, w.BackgroundColor) = (part, color ?? Color.White));

    public static T Clipped<T>(this T widget) where T : Widget => widget.With(w => w.Clips = true);

    /// <summary>Lets the pointer through it and all that it holds.</summary>
    public static T ClickThrough<T>(this T widget) where T : Widget => widget.With(w => w.PointerMode = PointerMode.Ignore);

    /// <summary>
    /// Bound to Sequence, so it can be called on a Row, Column or Grid but not on a plain Widget.
    /// </summary>
    public static T Gap<T>(this T sequence, float gap) where T : Sequence => sequence.With(s => s.Gap = gap);

    public static T Packed<T>(this T sequence, Packing packing) where T : Sequence => sequence.With(s => s.Packing = packing);

    /// <summary>
    /// A side given as 0 is left to the grid: Cells(48, 0) fixes the width and takes the height
    /// from the largest child.
    /// </summary>
    public static Grid Cells(this Grid grid, float width, float height) =>
        grid.With(g => g.CellSize = new Vector2(width, height));

    public static Label Centered(this Label label) => label.With(l => l.Align = TextAlign.Center);

    public static Label RightAligned(this Label label) => label.With(l => l.Align = TextAlign.Right);

    /// <summary>
    /// Changing this makes the label parse its text again at the next layout, so it may come before
    /// or after the text is set.
    /// </summary>
    public static Label Rich(this Label label) => label.With(l => l.Rich = true);

    /// <summary>Never wraps: when room is short it shrinks a little, then ends in an ellipsis.</summary>
    public static Label OneLine(this Label label) => label.With(l => (l.Wraps, l.Fits) = (false, true));

    public static Label Colored(this Label label, Color color) => label.With(l => l.Color = color);

    public static Image Colored(this Image image, Color color) => image.With(i => i.Color = color);

    /// <summary>
    /// The mode shows only while the fill is between 0 and 1. At 1 the whole picture is drawn, and
    /// at 0 nothing is.
    /// </summary>
    public static Image Filled(this Image image, FillMode mode, float fill = 1) =>
        image.With(i => (i.FillMode, i.Fill) = (mode, fill));

    /// <summary>The look of the button that goes ahead.</summary>
    public static Button Primary(this Button button) => button.On(Chrome.PrimaryButton);

    /// <summary>The look of a button that destroys or leaves.</summary>
    public static Button Danger(this Button button) => button.On(Chrome.DangerButton);

    public static InputField Password(this InputField input) => input.With(i => i.Masked = true);

    public static InputField Digits(this InputField input) => input.With(i => i.DigitsOnly = true);

    public static InputField Lines(this InputField input, int lines) => input.With(i => i.Lines = lines);

    /// <summary>What Return does in the field.</summary>
    public static InputField OnSubmit(this InputField input, Action handler) => input.With(i => i.Submitted.Bind(_ => handler()));

    /// <summary>
    /// A button has its own Clicked signal, so the handler is bound there; other widgets get a
    /// ClickRelay. The test is on the runtime type, so a Button held in a Widget variable is still
    /// treated as one. With ignores its argument here and serves to return T rather than Button.
    /// </summary>
    public static T OnClick<T>(this T widget, Action? handler) where T : Widget =>
        widget is Button button ? widget.With(_ => button.Clicked.Bind(handler))
        : widget.With(w => w.Object.Add<ClickRelay>().Clicked = handler);

    /// <summary>
    /// Attach and With keep this a single expression: the first hands out the relay, the second
    /// fills it and returns the widget. Leaving out the second handler sets Released to null.
    /// </summary>
    public static T OnPress<T>(this T widget, Action? pressed, Action? released = null) where T : Widget =>
        widget.Attach(out PressRelay relay).With(_ => (relay.Pressed, relay.Released) = (pressed, released));

    public static T OnHover<T>(this T widget, Action? started, Action? ended = null) where T : Widget =>
        widget.Attach(out HoverRelay relay).With(_ => (relay.Started, relay.Ended) = (started, ended));

    /// <summary>
    /// The relay is needed for one assignment only, so it is added and filled in one step.
    /// </summary>
    public static T OnWheel<T>(this T widget, Action<float> turned) where T : Widget =>
        widget.With(w => w.Object.Add<WheelRelay>().Turned = turned);
}
