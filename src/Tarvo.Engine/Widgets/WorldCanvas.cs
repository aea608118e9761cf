namespace Tarvo.Engine;

/// <summary>
/// Shows the widget of its object in the world: a name, a bar or a bubble over a head. It follows the object's position
/// but keeps the size of the rest of the interface, so it is as sharp and readable at every zoom. It takes no pointer
/// events, and costs nothing while no camera sees it.
/// </summary>
public sealed class WorldCanvas : Renderer, IAnimated
{
    private Vector2 _reach = new(2);

    /// <summary>The point of the widget that stands on the object; by default the middle of its lower edge.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0);

    /// <summary>
    /// Steps aside from the canvases of the same kind drawn before it in this frame, so that two heads side by side
    /// never write over each other.
    /// </summary>
    public bool KeepsClear { get; set; }

    public override Rect Bounds => Rect.Around(Object.Position, 2 * _reach);

    void IAnimated.ShowFrame(Sprite? sprite) => (Object.Widget as Image)?.Sprite = sprite;

    void IAnimated.SetAlpha(float alpha) => Object.Widget?.Alpha = alpha;

    public override void Draw(DrawList list)
    {
        if (Object.Widget is not { } root)
        {
            return;
        }
        root.UpdateLayout();
        float scale = ScreenCanvas.FittingScale;
        float pixelsPerUnit = Math.Max(1, new Vector2(list.Transform.M21, list.Transform.M22).Length());
        _reach = (root.FrameSize + Vector2.Abs(root.Offset)) * scale / pixelsPerUnit + Vector2.One;

        // On whole pixels, so that the letters do not shimmer as it moves.
        var origin = Vector2.Round(list.Transform.Translation) - Vector2.Round(root.FrameSize * Pivot * scale);
        if (KeepsClear)
        {
            origin = ClearRoom.Claim(new Rect(origin, root.FrameSize * scale), list.Clip, MathF.Round(2 * scale)).Min;
        }
        WidgetService.Current.DrawAlone(root, new Placement(origin, scale), list);
    }
}

/// <summary>The places on screen that the canvases drawn so far in this frame, by one camera, have taken.</summary>
internal sealed class ClearRoom
{
    private const int Tries = 8;

    // A crowd takes hundreds of places: each is looked for only among its neighbours.
    private const float CellSize = 128;

    // One game runs on each thread.
    [ThreadStatic] private static ClearRoom? _current;

    private readonly List<Rect> _taken = [];
    private readonly Dictionary<(int X, int Y), List<int>> _cells = [];
    private (long Frame, Rect Clip) _for = (-1, default);

    /// <summary>The nearest place to the one asked for that is free: higher, or to either side.</summary>
    public static Rect Claim(Rect wanted, Rect clip, float gap) => (_current ??= new ClearRoom()).Take(wanted, clip, gap);

    private Rect Take(Rect wanted, Rect clip, float gap)
    {
        if (_for != (Clock.Frame, clip))
        {
            _for = (Clock.Frame, clip);
            _taken.Clear();
            foreach (var cell in _cells.Values)
            {
                cell.Clear();
            }
        }
        if (wanted.IsEmpty)
        {
            return wanted;
        }

        var place = wanted;
        for (var i = 0; i < Tries && Blocker(place) is { } blocker; i++)
        {
            place = Nearer(wanted, place with { Y = blocker.MaxY + gap },
                Nearer(wanted, place with { X = blocker.X - place.Width - gap }, place with { X = blocker.MaxX + gap }));
        }

        var (from, to) = CellsOf(place);
        for (var x = from.X; x <= to.X; x++)
        {
            for (var y = from.Y; y <= to.Y; y++)
            {
                if (!_cells.TryGetValue((x, y), out var cell))
                {
                    _cells[(x, y)] = cell = [];
                }
                cell.Add(_taken.Count);
            }
        }
        _taken.Add(place);
        return place;
    }

    private static Rect Nearer(Rect wanted, Rect a, Rect b) =>
        Vector2.DistanceSquared(a.Min, wanted.Min) <= Vector2.DistanceSquared(b.Min, wanted.Min) ? a : b;

    private static ((int X, int Y) From, (int X, int Y) To) CellsOf(Rect place) =>
        ((Cell(place.X), Cell(place.Y)), (Cell(place.MaxX), Cell(place.MaxY)));

    private static int Cell(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate, -1e6f, 1e6f) / CellSize);

    private Rect? Blocker(Rect place)
    {
        var (from, to) = CellsOf(place);
        for (var x = from.X; x <= to.X; x++)
        {
            for (var y = from.Y; y <= to.Y; y++)
            {
                if (_cells.TryGetValue((x, y), out var cell))
                {
                    foreach (var index in cell)
                    {
                        if (_taken[index].Overlaps(place))
                        {
                            return _taken[index];
                        }
                    }
                }
            }
        }
        return null;
    }
}
