namespace Tarvo.Engine;

// Layout runs in two passes, and only over what changed: parents measure their children, then give each its room.
public partial class Widget
{
    private readonly List<Widget> _shown = [];
    private readonly List<Widget> _flow = [];
    private bool _childrenChanged = true;
    private bool _unarranged = true;
    private Vector2? _natural;
    private (float Width, Vector2 Size)? _squeezed;
    private Rect _frame;

    public Anchor Anchor { get; set => Change(ref field, value); } = Anchor.Fill;

    /// <summary>Zero to take it from the content, or from the room when the anchor stretches.</summary>
    public float Width { get; set => Change(ref field, value); }

    /// <summary>Zero to take it from the content, or from the room when the anchor stretches.</summary>
    public float Height { get; set => Change(ref field, value); }

    public Vector2 MinSize { get; set => Change(ref field, value); }

    /// <summary>A side left at zero has no limit.</summary>
    public Vector2 MaxSize { get; set => Change(ref field, value); }

    public Edges Margin { get; set => Change(ref field, value); }

    public Edges Padding { get; set => Change(ref field, value); }

    /// <summary>Its share of the spare room of the row or column that it is in.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>It takes no room and is anchored to the whole of its parent: a badge, a backdrop, a tooltip.</summary>
    public bool Floating
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Container?.ChildrenChanged();
            }
        }
    }

    /// <summary>Its children that are switched on, in drawing order.</summary>
    internal List<Widget> ShownChildren => SortChildren()._shown;

    /// <summary>The narrowest that it can be made, with its margin.</summary>
    protected internal float LeastWidth => Margin.Total.X + Limit(Width, LeastContentWidth() + Padding.Total.X, 0);

    /// <summary>Its children that take room.</summary>
    protected List<Widget> Flow => SortChildren()._flow;

    /// <summary>Its rectangle less the padding, from its own bottom left corner.</summary>
    protected Rect ContentRect => Padding.Shrink(new Rect(0, 0, _frame.Width, _frame.Height));

    /// <summary>The size that it wants, with its margin, when it may be at most so wide.</summary>
    protected internal Vector2 Measure(float width) => MeasureWithin(width - Margin.Total.X) + Margin.Total;

    /// <summary>Places it in a room that is given from its parent's bottom left corner.</summary>
    protected internal void Arrange(Rect slot)
    {
        var room = Margin.Shrink(slot);
        var roomSize = room.Size;
        var span = roomSize * (Anchor.Max - Anchor.Min);
        var bound = Floating ? new Vector2(float.PositiveInfinity) : roomSize;
        float width = Limit(Width, Anchor.Min.X != Anchor.Max.X ? span.X : MeasureWithin(bound.X).X, 0);
        float height = Limit(Height, Anchor.Min.Y != Anchor.Max.Y ? span.Y : Math.Min(MeasureWithin(width).Y, bound.Y), 1);
        var corner = room.Min + roomSize * Anchor.Min + (span - new Vector2(width, height)) * Anchor.Pivot;
        _unarranged |= width != _frame.Width || height != _frame.Height;
        _frame = new Rect(corner.X, corner.Y, width, height);
        if (_unarranged)
        {
            _unarranged = false;
            ArrangeChildren();
        }
    }

    /// <summary><see cref="Measure"/> for layouts outside the engine.</summary>
    protected static Vector2 MeasureChild(Widget child, float width) => child.Measure(width);

    /// <summary><see cref="Arrange"/> for layouts outside the engine.</summary>
    protected static void ArrangeChild(Widget child, Rect slot) => child.Arrange(slot);

    protected virtual Vector2 MeasureContent(float width)
    {
        var size = Vector2.Zero;
        foreach (var child in Flow)
        {
            size = Vector2.Max(size, child.Measure(width));
        }
        return size;
    }

    protected virtual float LeastContentWidth()
    {
        float least = 0;
        foreach (var child in Flow)
        {
            least = Math.Max(least, child.LeastWidth);
        }
        return least;
    }

    protected virtual void ArrangeContent(Rect room)
    {
        foreach (var child in Flow)
        {
            child.Arrange(room);
        }
    }

    /// <summary>Sets a value that the layout depends on, and tells whether it changed.</summary>
    protected bool Change<T>(ref T member, T value)
    {
        if (EqualityComparer<T>.Default.Equals(member, value))
        {
            return false;
        }
        member = value;
        InvalidateLayout();
        return true;
    }

    protected internal void InvalidateLayout()
    {
        for (var widget = this; widget != null; widget = widget.Container)
        {
            (widget._unarranged, widget._natural, widget._squeezed) = (true, null, null);
            widget.Looks++;
        }
    }

    /// <summary>A child object came, left, moved in the order or was switched on or off.</summary>
    internal void ChildrenChanged()
    {
        _childrenChanged = true;
        InvalidateLayout();
    }

    private void ArrangeChildren()
    {
        ArrangeContent(ContentRect);
        foreach (var child in ShownChildren)
        {
            if (child.Floating)
            {
                child.Arrange(new Rect(0, 0, _frame.Width, _frame.Height));
            }
        }
    }

    private Vector2 MeasureWithin(float width)
    {
        var natural = _natural ??= MeasureAfresh(float.PositiveInfinity);
        if (natural.X <= width + 0.01f || Width > 0)
        {
            return natural;
        }
        if (_squeezed?.Width != width)
        {
            _squeezed = (width, MeasureAfresh(width));
        }
        return _squeezed.Value.Size;
    }

    private Vector2 MeasureAfresh(float width)
    {
        float room = Math.Max(0, Limit(Width, width, 0) - Padding.Total.X);
        var size = MeasureContent(room) + Padding.Total;
        return new Vector2(Limit(Width, size.X, 0), Limit(Height, size.Y, 1));
    }

    private float Limit(float fixedSize, float wanted, int axis) =>
        fixedSize > 0 ? fixedSize : Math.Max(MinSize[axis], MaxSize[axis] > 0 ? Math.Min(wanted, MaxSize[axis]) : wanted);

    private Widget SortChildren()
    {
        if (!_childrenChanged)
        {
            return this;
        }
        _childrenChanged = false;
        _shown.Clear();
        _flow.Clear();
        for (int i = 0; i < ChildCount; i++)
        {
            if (Object.Children[i].Widget is { Visible: true } child)
            {
                _shown.Add(child);
                if (!child.Floating)
                {
                    _flow.Add(child);
                }
            }
        }
        return this;
    }
}
