/*
 * Stacks its children downward from the top of the room, each as wide as the room; the others take
 * their measured heights first, and the growing ones divide what is left in proportion to Grow.
 */
namespace Tarvo.Engine;

/// <summary>Children from top to bottom. Growing ones share the height that the others leave.</summary>
public class Column : Sequence
{
    protected override Vector2 MeasureContent(float width)
    {
        var size = new Vector2(0, Gaps);
        foreach (var child in Flow)
        {
            var wanted = child.Measure(width);
            size = new Vector2(Math.Max(size.X, wanted.X), size.Y + wanted.Y);
        }
        return size;
    }

    protected override void ArrangeContent(Rect room)
    {
        float spare = room.Height - Gaps, growth = 0;
        foreach (var child in Flow)
        {
            spare -= Growth(child) > 0 ? 0 : child.Measure(room.Width).Y;
            growth += Growth(child);
        }
        // Y runs upward, so the first child hangs from the top edge. Growing children use up the
        // spare height, so Packing counts only when there are none.
        float top = room.Y + room.Height - (growth > 0 ? 0 : Lead(spare));
        foreach (var child in Flow)
        {
            // With 60 to spare and growths of 1 and 2, the heights are 20 and 40.
            float height = Growth(child) > 0 ? Math.Max(0, spare) * Growth(child) / growth : child.Measure(room.Width).Y;
            child.Arrange(new Rect(room.X, top - height, room.Width, height));
            top -= height + Gap;
        }
    }

    /// <summary>
    /// A fixed Height overrides Grow.
    /// </summary>
    private static float Growth(Widget child) => child.Height > 0 ? 0 : child.Grow;
}
