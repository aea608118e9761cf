namespace Tarvo.Engine;

/// <summary>A gauge that fills from the left: health, experience, progress. Its children lie over it.</summary>
public class Bar : Widget
{
    /// <summary>From 0 to 1.</summary>
    public float Value { get; set => ChangeLook(ref field, value > 0 ? Math.Min(value, 1) : 0); }

    public Color Color { get; set => ChangeLook(ref field, value); } = Theme.Accent;

    protected internal override void Paint(Painter painter)
    {
        // A thin bar, as over a head, has no room for the frame of the skin.
        bool thin = FrameSize.Y < 5 * Theme.PixelSize;
        var inner = ((Edges)(thin ? 1 : Theme.PixelSize)).Shrink(OwnRect);
        painter.Part(thin ? Chrome.Solid : Chrome.Bar, OwnRect, thin ? Theme.Dark : Color.White);
        painter.Part(thin ? Chrome.Solid : Chrome.BarFill, inner with { Width = inner.Width * Value }, Color);
    }
}
