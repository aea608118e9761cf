namespace Tarvo.Engine;

/// <summary>
/// Where a widget sits in the room that its parent gives it, in fractions from the bottom left. Along an axis where
/// <paramref name="Min"/> and <paramref name="Max"/> differ it stretches between them; else its pivot stands on that point.
/// </summary>
public record struct Anchor(Vector2 Min, Vector2 Max, Vector2 Pivot)
{
    public static readonly Anchor Fill = Between(0, 0, 1, 1);

    public static readonly Anchor TopLeft = Point(0, 1), Top = Point(0.5f, 1), TopRight = Point(1, 1);
    public static readonly Anchor Left = Point(0, 0.5f), Center = Point(0.5f, 0.5f), Right = Point(1, 0.5f);
    public static readonly Anchor BottomLeft = Point(0, 0), Bottom = Point(0.5f, 0), BottomRight = Point(1, 0);

    /// <summary>Stretched along one side.</summary>
    public static readonly Anchor TopEdge = Between(0, 1, 1, 1), BottomEdge = Between(0, 0, 1, 0);

    /// <summary>Stretched along one side.</summary>
    public static readonly Anchor LeftEdge = Between(0, 0, 0, 1), RightEdge = Between(1, 0, 1, 1);

    /// <summary>Outside the room, against the middle of one side: for floating widgets.</summary>
    public static readonly Anchor Above = Top with { Pivot = new(0.5f, 0) }, Below = Bottom with { Pivot = new(0.5f, 1) };

    /// <summary>Outside the room, against the middle of one side: for floating widgets.</summary>
    public static readonly Anchor Before = Left with { Pivot = new(1, 0.5f) }, After = Right with { Pivot = new(0, 0.5f) };

    public static Anchor Point(float x, float y) => Between(x, y, x, y);

    public static Anchor Between(float left, float bottom, float right, float top) =>
        new(new(left, bottom), new(right, top), new((left + right) / 2, (bottom + top) / 2));
}

/// <summary>Space on the four sides of a rectangle.</summary>
public record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public readonly Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all);

    public readonly Rect Shrink(Rect rect) =>
        new(rect.X + Left, rect.Y + Bottom, Math.Max(0, rect.Width - Total.X), Math.Max(0, rect.Height - Total.Y));
}

/// <summary>Where a row or column puts its children when they leave room over.</summary>
public enum Packing
{
    Start,
    Center,
    End,
}
