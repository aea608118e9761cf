using System.Runtime.InteropServices;

namespace Tarvo.Engine;

/// <summary>
/// Shows the widget of its object in the world: a name, a bar or a bubble over a head. It follows the object's position
/// but keeps the size of the rest of the interface, so it is as sharp and readable at every zoom. It takes no pointer
/// events, and costs nothing while no camera sees it.
/// </summary>
public sealed class WorldCanvas : Renderer, IAnimated
{
    private readonly KeptPicture _picture = new();
    private Vector2 _reach = new(2);
    private long _drawnFrame = -1;

    /// <summary>The point of the widget that stands on the object; by default the middle of its lower edge.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0);

    /// <summary>
    /// Steps aside from the canvases of the same kind drawn before it in this frame, so that two heads side by side
    /// never write over each other.
    /// </summary>
    public bool KeepsClear { get; set; }

    /// <summary>
    /// Steps aside as <see cref="KeepsClear"/> does, but only passes by, as a number that rises from a hit: drawn after the
    /// plates over heads, it gives way to them and never makes one of them give way.
    /// </summary>
    public bool Passes { get; set; }

    /// <summary>
    /// Painted over the interface, where a <see cref="LiftedCanvases"/> widget stands, and kept whole within the camera's
    /// view: what is said must be read, even by the edge of the screen or behind a frame of the interface.
    /// </summary>
    public bool Lifted { get; set; }

    /// <summary>The canvas on whose widget this one stands, as that was drawn in the same picture; without one, the object.</summary>
    public WorldCanvas? Above { get; set; }

    public override Rect Bounds => Rect.Around(Object.Position, 2 * _reach);

    /// <summary>Where its widget went, in pixels, the last time that a camera of the world drew it.</summary>
    public Rect Drawn { get; private set; }

    /// <summary>
    /// Where its widget would have stood, in pixels, had it not stepped aside for another, the last time that it was drawn; empty
    /// before that.
    /// </summary>
    public Rect Wanted { get; private set; }

    /// <summary>The pixels of one canvas unit, the last time that it was drawn.</summary>
    public float DrawnScale { get; private set; }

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
        var size = root.FrameSize * scale;
        var origin = Vector2.Round(Foot(list)) - Vector2.Round(size * Pivot);
        Wanted = new Rect(origin, size);
        if (KeepsClear || Passes)
        {
            origin = ClearRoom.Claim(new Rect(origin, size), list.Clip, MathF.Round(2 * scale)).Min;
        }
        if (Lifted)
        {
            origin = Vector2.Clamp(origin, list.Clip.Min, Vector2.Max(list.Clip.Min, list.Clip.Max - size));
        }
        DrawnScale = scale;

        // A camera in a panel of the interface, such as a portrait, shows it as it is, where it is.
        var place = new Placement(origin, scale);
        if (Camera.Drawing is { InPanel: true })
        {
            WidgetService.Current.DrawAlone(root, place, list, _picture);
            return;
        }
        (Drawn, _drawnFrame) = (new Rect(origin, size), Clock.Frame);
        if (Lifted)
        {
            WidgetService.Current.Lift(this, place, list.Clip);
        }
        else
        {
            WidgetService.Current.DrawAlone(root, place, list, _picture);
        }
    }

    /// <summary>Paints what <see cref="Draw"/> put aside, over the interface.</summary>
    internal void PaintLifted(Placement place, DrawList list)
    {
        if (IsRunning && Object.Widget is { } root)
        {
            WidgetService.Current.DrawAlone(root, place, list, _picture);
        }
    }

    /// <summary>
    /// The middle of the top of the canvas that it stands on, if the world drew that in this picture; else its object, as in
    /// a panel.
    /// </summary>
    private Vector2 Foot(DrawList list) =>
        Above is { _drawnFrame: var frame, Drawn: var below } && frame == Clock.Frame && !below.IsEmpty
            && Camera.Drawing is not { InPanel: true }
            ? new Vector2(below.Center.X, below.MaxY)
            : list.Transform.Translation;
}

/// <summary>The places on screen that the canvases drawn so far by one camera, in its latest drawing, have taken.</summary>
internal sealed class ClearRoom
{
    private const int Tries = 8;

    // A crowd takes hundreds of places: each is looked for only among its neighbours, in a grid over the clip. What lies
    // beyond the clip falls in the cells at its edge.
    private const float CellSize = 128;

    // One game runs on each thread.
    [ThreadStatic] private static ClearRoom? _current;

    // Each cell lists the places that reach into it.
    private List<Rect>[] _cells = [];
    private (int Columns, int Rows) _grid;
    private Rect _clip;
    private bool _restarts = true;

    private static ClearRoom Current => _current ??= new ClearRoom();

    /// <summary>
    /// Frees every place, as a camera starts to draw. A frame that is drawn twice must not find its own plates in the way.
    /// </summary>
    public static void Begin() => Current._restarts = true;

    /// <summary>The nearest place to the one asked for that is free: higher, or to either side; on whole pixels.</summary>
    public static Rect Claim(Rect wanted, Rect clip, float gap) => Current.Take(wanted, clip, gap);

    private Rect Take(Rect wanted, Rect clip, float gap)
    {
        if (_restarts || clip != _clip)
        {
            Restart(clip);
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

        // Back on whole pixels, as it was asked for.
        place = new Rect(Vector2.Round(place.Min), place.Size);
        var (from, to) = CellsOf(place);
        for (var y = from.Y; y <= to.Y; y++)
        {
            for (var x = from.X; x <= to.X; x++)
            {
                _cells[y * _grid.Columns + x].Add(place);
            }
        }
        return place;
    }

    private void Restart(Rect clip)
    {
        (_clip, _restarts) = (clip, false);
        _grid = (Count(clip.Width), Count(clip.Height));
        if (_cells.Length < _grid.Columns * _grid.Rows)
        {
            _cells = new List<Rect>[_grid.Columns * _grid.Rows];
            for (var i = 0; i < _cells.Length; i++)
            {
                _cells[i] = [];
            }
        }
        foreach (var cell in _cells)
        {
            cell.Clear();
        }

        static int Count(float length) => Math.Clamp((int)MathF.Ceiling(length / CellSize), 1, 256);
    }

    private static Rect Nearer(Rect wanted, Rect a, Rect b) =>
        Vector2.DistanceSquared(a.Min, wanted.Min) <= Vector2.DistanceSquared(b.Min, wanted.Min) ? a : b;

    private ((int X, int Y) From, (int X, int Y) To) CellsOf(Rect place) =>
        ((Cell(place.X - _clip.X, _grid.Columns), Cell(place.Y - _clip.Y, _grid.Rows)),
            (Cell(place.MaxX - _clip.X, _grid.Columns), Cell(place.MaxY - _clip.Y, _grid.Rows)));

    private static int Cell(float coordinate, int count) =>
        float.IsNaN(coordinate) ? 0 : (int)Math.Clamp(MathF.Floor(coordinate / CellSize), 0, count - 1);

    private Rect? Blocker(Rect place)
    {
        var (from, to) = CellsOf(place);
        for (var y = from.Y; y <= to.Y; y++)
        {
            for (var x = from.X; x <= to.X; x++)
            {
                foreach (ref readonly var taken in CollectionsMarshal.AsSpan(_cells[y * _grid.Columns + x]))
                {
                    if (taken.Overlaps(place))
                    {
                        return taken;
                    }
                }
            }
        }
        return null;
    }
}
