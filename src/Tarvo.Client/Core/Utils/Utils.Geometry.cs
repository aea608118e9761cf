namespace Tarvo.Client;

// Distances between colliders, and where widgets stand on the screen.
public static partial class Utils
{
    /// <summary>The gap between two colliders' boxes, each taken at its point nearest to the other's object.</summary>
    public static float ClosestDistance(Collider p_A, Collider p_B)
    {
        // The skill bar asks this of every entity at every fixed step, so each box is worked out once.
        var (a, b) = (p_A.Bounds, p_B.Bounds);
        return a.Overlaps(b)
            ? 0
            : Vector2.Distance(
                Vector2.Clamp(p_B.Object.Position, a.Min, a.Max), Vector2.Clamp(p_A.Object.Position, b.Min, b.Max));
    }

    /// <summary>Whether a screen point lies on a widget, its edges included.</summary>
    public static bool IsPointInRT(Vector2 p_Point, Widget p_Widget) =>
        p_Widget.ScreenRect is var area && Vector2.Clamp(p_Point, area.Min, area.Max) == p_Point;

    /// <summary>How many corners of a widget are on the screen.</summary>
    public static int CountCornersVisibleFrom(Widget p_Widget)
    {
        var (area, screen) = (p_Widget.ScreenRect, new Rect(Vector2.Zero, Display.Size));
        Vector2[] corners = [area.Min, new(area.X, area.MaxY), area.Max, new(area.MaxX, area.Y)];
        return corners.Count(screen.Contains);
    }

    public static bool IsFullyVisibleFrom(Widget p_Widget) => CountCornersVisibleFrom(p_Widget) == 4;

    public static bool IsVisibleFrom(Widget p_Widget) => CountCornersVisibleFrom(p_Widget) > 0;
}
