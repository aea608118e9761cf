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
internal static class ClearRoom
{
    private const int Tries = 8;

    // One game runs on each thread.
    [ThreadStatic] private static List<Rect>? _taken;
    [ThreadStatic] private static (long Frame, Rect Clip) _for;

    /// <summary>The nearest place to the one asked for that is free: higher, or to either side.</summary>
    public static Rect Claim(Rect wanted, Rect clip, float gap)
    {
        _taken ??= [];
        if (_for != (Clock.Frame, clip))
        {
            _for = (Clock.Frame, clip);
            _taken.Clear();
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

        _taken.Add(place);
        return place;
    }

    private static Rect Nearer(Rect wanted, Rect a, Rect b) =>
        Vector2.DistanceSquared(a.Min, wanted.Min) <= Vector2.DistanceSquared(b.Min, wanted.Min) ? a : b;

    private static Rect? Blocker(Rect place)
    {
        foreach (var taken in _taken!)
        {
            if (taken.Overlaps(place))
            {
                return taken;
            }
        }
        return null;
    }
}
