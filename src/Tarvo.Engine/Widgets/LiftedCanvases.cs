namespace Tarvo.Engine;

/// <summary>
/// Where the world canvases that are lifted over the interface are painted: in front of the widgets drawn before it, and
/// behind those drawn after it. Without one, they are painted over everything.
/// </summary>
public sealed class LiftedCanvases : Widget
{
    public LiftedCanvases() => PointerMode = PointerMode.Ignore;

    protected internal override void Paint(Painter painter) => WidgetService.Current.PaintLifted(painter.List);
}
