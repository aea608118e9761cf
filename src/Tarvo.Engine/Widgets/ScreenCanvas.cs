namespace Tarvo.Engine;

/// <summary>The root of widgets on the screen. It is at least 1280 by 720 canvas units, and is drawn in its sort order.</summary>
public class ScreenCanvas : Widget
{
    public static readonly Vector2 Reference = new(1280, 720);

    /// <summary>The scale at which the reference size just fits the screen.</summary>
    public static float FittingScale => Math.Max(0.1f, Math.Min(Display.Size.X / Reference.X, Display.Size.Y / Reference.Y));

    /// <summary>Above zero, the pixels of a canvas unit whatever the size of the screen.</summary>
    public float FixedScale { get; set; }

    /// <summary>The pixels of one canvas unit.</summary>
    public float ScaleFactor => FixedScale > 0 ? FixedScale : FittingScale;

    private protected override float RootScale => ScaleFactor;

    /// <summary>Puts widgets on the screen, on a new canvas in the active scene.</summary>
    public static ScreenCanvas Show(params Widget[] children)
    {
        var canvas = View.New<ScreenCanvas>().Holding(children);
        Stage.Add(canvas.Object);
        return canvas;
    }

    protected override void OnEnable() => WidgetService.Current.Canvases.Add(this);

    protected override void OnDisable() => WidgetService.Current.Canvases.Remove(this);

    private protected override void ArrangeAsRoot() => Arrange(new Rect(Vector2.Zero, Display.Size / ScaleFactor));
}
