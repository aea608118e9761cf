namespace Tarvo.Engine;

/// <summary>A window onto content that may be larger than it, moved by the wheel, by dragging or by its scroll bar.</summary>
public class ScrollView : Widget, IWheelHandler, IPressHandler, IDragHandler
{
    private const float BarWidth = 10;
    private const float BarGap = 4;
    private const float ShortestThumb = 24;
    private const float WheelStep = 48;

    private Vector2 _scrolled;
    private Vector2 _range;
    private bool _holdingBar;

    public ScrollView() => Clips = true;

    /// <summary>Scrolls sideways instead of up and down.</summary>
    public bool Horizontal { get; set => Change(ref field, value); }

    /// <summary>Its first child, which is what moves.</summary>
    public Widget Content => Child<Widget>(0);

    /// <summary>How far it is scrolled: x from 0 at the left to 1, y from 0 at the bottom to 1 at the top.</summary>
    [Transient]
    public Vector2 Position
    {
        get
        {
            UpdateLayout();
            return new Vector2(_range.X > 0 ? _scrolled.X / _range.X : 0, _range.Y > 0 ? 1 - _scrolled.Y / _range.Y : 1);
        }
        set
        {
            UpdateLayout();
            ScrollTo(new Vector2(value.X, 1 - value.Y) * _range);
        }
    }

    internal override Rect ClipRect => ContentRect;

    private int Axis => Horizontal ? 0 : 1;

    private Rect Track => Horizontal
        ? ContentRect with { Height = BarWidth }
        : ContentRect with { X = ContentRect.MaxX - BarWidth, Width = BarWidth };

    private float ThumbLength => Math.Max(ShortestThumb, MathF.Pow(Track.Size[Axis], 2) / (Track.Size[Axis] + _range[Axis]));

    public void ScrollToStart() => ScrollTo(Vector2.Zero);

    /// <summary>Goes to the end, also when it is hidden now and laid out only later.</summary>
    public void ScrollToEnd()
    {
        _scrolled = new Vector2(float.MaxValue);
        InvalidateLayout();
    }

    /// <summary>Scrolls just far enough to show a widget of its content.</summary>
    public void Reveal(Widget widget)
    {
        var target = widget.ScreenRect;
        var low = FromScreen(target.Min) - ContentRect.Min;
        var high = low + widget.FrameSize - ContentRect.Size;
        var excess = Vector2.Max(high, Vector2.Zero) + Vector2.Min(low, Vector2.Zero);
        ScrollBy(new Vector2(excess.X, -excess.Y));
    }

    public void OnWheel(PointerEvent pointer) => ScrollBy(new Vector2(-pointer.Wheel * WheelStep));

    public void OnPress(PointerEvent pointer)
    {
        _holdingBar = _range[Axis] > 0 && Track.Contains(FromScreen(pointer.Position));
        if (_holdingBar)
        {
            OnDrag(pointer);
        }
    }

    public void OnRelease(PointerEvent pointer) => _holdingBar = false;

    public void OnDrag(PointerEvent pointer)
    {
        var point = FromScreen(pointer.Position);
        if (_holdingBar)
        {
            float along = Horizontal ? point.X - Track.X : Track.MaxY - point.Y;
            ScrollTo(_range * (along - ThumbLength / 2) / Math.Max(1, Track.Size[Axis] - ThumbLength));
            return;
        }
        var moved = point - FromScreen(pointer.Position - pointer.Delta);
        ScrollBy(new Vector2(-moved.X, moved.Y));
    }

    protected override Vector2 MeasureContent(float width)
    {
        // The bar's room is asked for in advance, so that content that just fits is not squeezed when the bar appears.
        var size = base.MeasureContent(Horizontal ? float.PositiveInfinity : width);
        return Horizontal
            ? new Vector2(Math.Min(size.X, width), size.Y + BarWidth + BarGap)
            : size with { X = Math.Min(size.X + BarWidth + BarGap, width) };
    }

    protected override float LeastContentWidth() => Horizontal ? 0 : base.LeastContentWidth() + BarWidth + BarGap;

    protected override void ArrangeContent(Rect room)
    {
        var view = room.Size;
        if (base.MeasureContent(Horizontal ? float.PositiveInfinity : view.X)[Axis] > view[Axis] + 0.5f)
        {
            view[1 - Axis] -= BarWidth + BarGap;
        }
        var size = view;
        size[Axis] = base.MeasureContent(Horizontal ? float.PositiveInfinity : view.X)[Axis];
        _range = Vector2.Max(Vector2.Zero, size - view);
        base.ArrangeContent(new Rect(room.X, room.MaxY - size.Y, size.X, size.Y));
        ScrollTo(_scrolled);
    }

    protected internal override void Paint(Painter painter)
    {
        if (_range[Axis] <= 0.5f)
        {
            return;
        }
        float along = (Track.Size[Axis] - ThumbLength) * _scrolled[Axis] / _range[Axis];
        var thumb = Horizontal
            ? Track with { X = Track.X + along, Width = ThumbLength }
            : Track with { Y = Track.MaxY - along - ThumbLength, Height = ThumbLength };
        painter.Part(Chrome.ScrollTrack, Track, Color.White);
        painter.Part(Chrome.ScrollThumb, thumb, Color.White, _holdingBar ? ControlState.Hovered : ControlState.Normal);
    }

    private void ScrollBy(Vector2 distance)
    {
        UpdateLayout();
        ScrollTo(_scrolled + distance);
    }

    private void ScrollTo(Vector2 scrolled)
    {
        _scrolled = Vector2.Clamp(scrolled, Vector2.Zero, _range);
        foreach (var child in Flow)
        {
            child.Offset = new Vector2(-_scrolled.X, _scrolled.Y);
        }
    }
}
