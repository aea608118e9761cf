namespace Tarvo.Engine;

/// <summary>Maps a widget's own units, from its bottom left corner, to pixels.</summary>
internal readonly record struct Placement(Vector2 Origin, float Scale)
{
    public Vector2 ToPixels(Vector2 point) => Origin + point * Scale;

    public Rect ToPixels(Rect rect) => new(ToPixels(rect.Min), rect.Size * Scale);

    /// <summary>The same on whole pixels. Halves round one way, so that a rectangle keeps its size wherever it stands.</summary>
    public Rect Snap(Rect rect) =>
        Rect.Between(Vector2.Round(ToPixels(rect.Min) + new Vector2(0.01f)),
            Vector2.Round(ToPixels(rect.Max) + new Vector2(0.01f)));
}

// Where the layout put it. Reading any of this first brings the layout up to date.
public partial class Widget
{
    /// <summary>Moves it from where the layout put it, at no cost and with no effect on its neighbours.</summary>
    public Vector2 Offset { get; set => ChangeLook(ref field, value); }

    /// <summary>Enlarges it about its middle, with no effect on its neighbours.</summary>
    public float Scale { get; set => ChangeLook(ref field, value); } = 1;

    /// <summary>Its size as laid out, in canvas units.</summary>
    public Vector2 LaidSize
    {
        get
        {
            UpdateLayout();
            return FrameSize;
        }
    }

    public Rect ScreenRect
    {
        get
        {
            UpdateLayout();
            return Place().ToPixels(OwnRect);
        }
    }

    /// <summary>Its middle in screen pixels. Setting it changes <see cref="Offset"/>.</summary>
    [Transient]
    public Vector2 ScreenPosition
    {
        get => ScreenRect.Center;
        set => MoveByPixels(value - ScreenPosition);
    }

    /// <summary>The outermost widget that it is in: the canvas, once it is on one.</summary>
    public Widget Root => Container?.Root ?? this;

    internal Vector2 FrameSize => new(_frame.Width, _frame.Height);

    internal Rect OwnRect => new(0, 0, _frame.Width, _frame.Height);

    /// <summary>What its children may draw in when it clips.</summary>
    internal virtual Rect ClipRect => OwnRect;

    /// <summary>The pixels of one canvas unit, when this is the root.</summary>
    private protected virtual float RootScale => 1;

    public void MoveByPixels(Vector2 pixels) => Offset += pixels / Math.Max(0.001f, Container?.Place().Scale ?? RootScale);

    /// <summary>A screen point in canvas units from its bottom left corner.</summary>
    public Vector2 FromScreen(Vector2 pixel)
    {
        UpdateLayout();
        var place = Place();
        return (pixel - place.Origin) / Math.Max(0.001f, place.Scale);
    }

    /// <summary>Lays out now whatever changed on its canvas. This happens by itself before each frame is drawn.</summary>
    public void UpdateLayout() => Root.ArrangeAsRoot();

    internal Placement PlaceIn(Placement parent)
    {
        var corner = new Vector2(_frame.X, _frame.Y) + Offset + FrameSize * (1 - Scale) / 2;
        return new Placement(parent.ToPixels(corner), parent.Scale * Scale);
    }

    private protected virtual void ArrangeAsRoot()
    {
        var size = Measure(float.PositiveInfinity);
        Arrange(new Rect(0, 0, size.X, size.Y));
    }

    private protected Placement Place() => PlaceIn(Container?.Place() ?? new Placement(Vector2.Zero, RootScale));
}
