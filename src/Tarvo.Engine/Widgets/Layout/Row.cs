namespace Tarvo.Engine;

/// <summary>A widget that sets its children one after the other.</summary>
public abstract class Sequence : Widget
{
    /// <summary>The space between two children.</summary>
    public float Gap { get; set => Change(ref field, value); } = Theme.Gap;

    public Packing Packing { get; set => Change(ref field, value); }

    protected float Gaps => Gap * Math.Max(0, Flow.Count - 1);

    protected float Lead(float spare) => Math.Max(0, spare) * (int)Packing / 2;
}

/// <summary>
/// Children from left to right. Growing ones share the spare width; when it is short, those that can give way do.
/// </summary>
public class Row : Sequence
{
    private readonly List<float> _widths = [];

    protected override Vector2 MeasureContent(float width)
    {
        float total = ShareOut(width), height = 0;
        for (int i = 0; i < Flow.Count; i++)
        {
            height = Math.Max(height, Flow[i].Measure(_widths[i]).Y);
        }
        return new Vector2(total, height);
    }

    protected override float LeastContentWidth()
    {
        float least = Gaps;
        foreach (var child in Flow)
        {
            least += child.LeastWidth;
        }
        return least;
    }

    protected override void ArrangeContent(Rect room)
    {
        float x = room.X + Lead(room.Width - ShareOut(room.Width));
        for (int i = 0; i < Flow.Count; i++)
        {
            Flow[i].Arrange(new Rect(x, room.Y, _widths[i], room.Height));
            x += _widths[i] + Gap;
        }
    }

    /// <summary>Gives each child its width and returns the width of them all.</summary>
    private float ShareOut(float width)
    {
        float taken = Gaps, give = 0, total = Gaps;
        _widths.Clear();
        foreach (var child in Flow)
        {
            _widths.Add(Growth(child, width) > 0 ? child.LeastWidth : child.Measure(float.PositiveInfinity).X);
            taken += _widths[^1];
            give += _widths[^1] - child.LeastWidth;
        }
        float squeeze = taken > width && give > 0 ? Math.Min(1, (taken - width) / give) : 0;
        float share = taken < width ? Share(width) : 0;
        for (int i = 0; i < Flow.Count; i++)
        {
            _widths[i] = Math.Max(_widths[i] - (_widths[i] - Flow[i].LeastWidth) * squeeze, share * Growth(Flow[i], width));
            total += _widths[i];
        }
        return total;
    }

    /// <summary>The width of one unit of growth, once the children that need more than their share have had it.</summary>
    private float Share(float width)
    {
        float share = float.MaxValue, previous;
        do
        {
            float pool = width - Gaps, growth = 0;
            for (int i = 0; i < Flow.Count; i++)
            {
                bool grows = share * Growth(Flow[i], width) > _widths[i];
                growth += grows ? Flow[i].Grow : 0;
                pool -= grows ? 0 : _widths[i];
            }
            (previous, share) = (share, growth > 0 ? pool / growth : 0);
        }
        while (share > 0 && share < previous);
        return share;
    }

    private static float Growth(Widget child, float width) => child.Width > 0 || !float.IsFinite(width) ? 0 : child.Grow;
}
