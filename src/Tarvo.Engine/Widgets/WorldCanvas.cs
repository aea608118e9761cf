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
        WidgetService.Current.DrawAlone(root, new Placement(origin, scale), list);
    }
}
