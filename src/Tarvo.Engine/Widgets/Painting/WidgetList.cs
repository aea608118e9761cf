/*
 * Flattens widget trees into one list from back to front, which Draw walks forwards and At
 * backwards. A round runs Begin, which sets the screen that AddRoot needs, then AddRoot for the
 * roots, then End. End takes the waiting entries by sort order, and Visit adds a widget and then
 * its children, or sends a child of higher order back to wait. What is inherited travels in copies
 * of PlacedWidget, so a change made for one branch does not reach its siblings.
 */
using System.Runtime.InteropServices;

namespace Tarvo.Engine;

/// <summary>A widget with all that it inherits from those around it.</summary>
internal record struct PlacedWidget(Widget Widget, Placement Place, float CanvasScale, Rect Clip)
{
    public float Alpha = 1;
    public int Order;
    public bool IgnoresPointer;
    public ControlState State;
    public Control? Control;
}

/// <summary>The visible widgets from back to front: what is drawn is exactly what the pointer can hit.</summary>
internal sealed class WidgetList
{
    private const float DisabledAlpha = 0.45f;

    private readonly List<PlacedWidget> _placed = [];
    private readonly List<PlacedWidget> _waiting = [];
    private Rect _screen;

    /// <summary>
    /// The span looks straight into the list's storage, so do not hold it over Begin or End, which
    /// change the list.
    /// </summary>
    public ReadOnlySpan<PlacedWidget> Items => CollectionsMarshal.AsSpan(_placed);

    public void Begin(Rect screen)
    {
        _screen = screen;
        _placed.Clear();
    }

    public void AddRoot(Widget root, Placement canvas) =>
        _waiting.Add(new PlacedWidget(root, root.PlaceIn(canvas), canvas.Scale, _screen) { Order = root.SortOrder });

    /// <summary>Lists the roots, and the widgets lifted out of them, from the lowest sort order up.</summary>
    public void End()
    {
        // Visit may add to the waiting entries, but with a higher order than the tree it is in, so
        // the result stays sorted.
        while (_waiting.Count > 0)
        {
            int lowest = 0;
            for (int i = 1; i < _waiting.Count; i++)
            {
                // The strict comparison lets the earlier of two equals go first: orders 5, 0, 0
                // come out as second, third, first.
                lowest = _waiting[i].Order < _waiting[lowest].Order ? i : lowest;
            }
            var next = _waiting[lowest];
            _waiting.RemoveAt(lowest);
            Visit(next);
        }
    }

    public Widget? At(Vector2 point)
    {
        for (int i = _placed.Count - 1; i >= 0; i--)
        {
            var (widget, place, _, clip) = _placed[i];
            // The widget's state is asked again here because it may have changed since the list
            // was made.
            if (!_placed[i].IgnoresPointer && clip.Contains(point) && place.ToPixels(widget.OwnRect).Contains(point)
                && widget.Enabled && widget.Object.ActiveInScene && widget.StopsPointer)
            {
                return widget;
            }
        }
        return null;
    }

    public void Draw(DrawList list, Painter painter)
    {
        var outer = list.Transform;
        list.Transform = Matrix3x2.Identity;
        foreach (ref readonly var placed in Items)
        {
            if (placed is { Alpha: > 0, Widget: { Enabled: true } widget })
            {
                list.PushClip(placed.Clip);
                painter.Begin(list, placed);
                if (widget.Background != null)
                {
                    painter.Part(widget.Background, widget.OwnRect, widget.BackgroundColor, placed.State);
                }
                Paint(widget, painter);
                list.PopClip();
            }
        }
        list.Transform = outer;
    }

    /// <summary>
    /// An exception ends here, so Draw still pops the clip and goes on to the next widget.
    /// </summary>
    private static void Paint(Widget widget, Painter painter)
    {
        try
        {
            widget.Paint(painter);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Painting {widget}");
        }
    }

    private void Visit(PlacedWidget placed)
    {
        var widget = placed.Widget;
        placed.Alpha *= Math.Clamp(widget.Alpha, 0, 1);
        placed.IgnoresPointer |= widget.PointerMode == PointerMode.Ignore;
        placed.Control = widget as Control ?? placed.Control;
        placed.State = placed.Control is { } control && control.ShowsStateOn(widget) ? control.ShownState : ControlState.Normal;
        // Added before the steps below, so the clip, the dimming and the shift touch the children
        // and not the widget itself.
        _placed.Add(placed);

        if (widget.Clips)
        {
            placed.Clip = placed.Clip.Intersect(placed.Place.Snap(widget.ClipRect));
        }
        // Dims once, at the control itself, and the widgets inside inherit 0.45. A disabled
        // control within another disabled one dims its own children again, to about 0.2.
        if (widget == placed.Control && placed.Control.ShownState == ControlState.Disabled)
        {
            placed.Alpha *= DisabledAlpha;
        }
        if (placed.State == ControlState.Pressed && widget is Button { Background: not null })
        {
            // Moves the content of a pressed button one unit down, while its background stays.
            placed.Place = placed.Place with { Origin = placed.Place.ToPixels(-Vector2.UnitY) };
        }
        foreach (var child in widget.ShownChildren)
        {
            var inner = placed with { Widget = child, Place = child.PlaceIn(placed.Place) };
            if (child.SortOrder > placed.Order)
            {
                // A lifted child leaves the clips around it but keeps the inherited alpha, state
                // and pointer mode.
                _waiting.Add(inner with { Order = child.SortOrder, Clip = _screen });
            }
            else if (inner.Clip == _screen || inner.Clip.Overlaps(inner.Place.ToPixels(child.OwnRect)))
            {
                Visit(inner);
            }
        }
    }
}
