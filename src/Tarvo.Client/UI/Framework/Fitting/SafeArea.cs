namespace Tarvo.Client;

/// <summary>Keeps its widget clear of a phone's notch and rounded corners.</summary>
public sealed class SafeArea : Component
{
    private Widget? Panel;
    private Rect LastSafeArea;

    /// <summary>The anchor that covers an area of the screen, given in pixels.</summary>
    public static Anchor AnchorOf(Rect p_Area) =>
        Anchor.Fill with { Min = p_Area.Min / Display.Size, Max = p_Area.Max / Display.Size };

    public static Rect GetSafeArea() => Display.SafeArea;

    public void Refresh()
    {
        if (GetSafeArea() != LastSafeArea && !GetSafeArea().IsEmpty)
        {
            ApplySafeArea(GetSafeArea());
        }
    }

    public void ApplySafeArea(Rect p_Area)
    {
        LastSafeArea = p_Area;
        Panel?.Anchor = AnchorOf(p_Area);
        Log.Info($"Safe area applied to {Object.Name}: x={p_Area.X}, y={p_Area.Y}, w={p_Area.Width}, h={p_Area.Height} "
            + $"on full extents w={Display.Width}, h={Display.Height}");
    }

    protected override void OnCreate()
    {
        Panel = Get<Widget>();
        Refresh();
    }

    protected override void Update() => Refresh();
}
