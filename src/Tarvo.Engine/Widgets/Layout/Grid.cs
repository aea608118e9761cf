/*
 * Plan picks the cell size and the number of columns for a width, and Extent turns them into the
 * size of the whole block. Measuring and arranging both go through these two, so they agree on the
 * columns when given the same width.
 */
namespace Tarvo.Engine;

/// <summary>Children in cells of one size, in reading order.</summary>
public class Grid : Sequence
{
    /// <summary>Zero for as many as fit.</summary>
    public int Columns { get; set => Change(ref field, value); }

    /// <summary>A side left at zero is that of the largest child; with fixed columns, such cells share the whole width.</summary>
    public Vector2 CellSize { get; set => Change(ref field, value); }

    protected override Vector2 MeasureContent(float width)
    {
        var (cell, columns) = Plan(width);
        return Extent(cell, columns);
    }

    /// <summary>
    /// With Columns at 0 a single column is enough, as further children can go to new rows.
    /// </summary>
    protected override float LeastContentWidth() =>
        Math.Max(1, Columns) * ((CellSize.X > 0 ? CellSize.X : base.LeastContentWidth()) + Gap) - Gap;

    protected override void ArrangeContent(Rect room)
    {
        var (cell, columns) = Plan(room.Width);
        float left = room.X + Lead(room.Width - Extent(cell, columns).X), top = room.Y + room.Height;
        for (int i = 0; i < Flow.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            Flow[i].Arrange(new Rect(left + column * (cell.X + Gap), top - cell.Y - row * (cell.Y + Gap), cell.X, cell.Y));
        }
    }

    private Vector2 Extent(Vector2 cell, int columns)
    {
        // Rounds the rows up: 5 children in 4 columns give (5 + 3) / 4 = 2.
        var count = new Vector2(columns, (Flow.Count + columns - 1) / columns);
        // Each cell brings a gap and the last one is taken off again; without children that would
        // leave a negative height, hence the floor of zero.
        return Vector2.Max(Vector2.Zero, count * (cell + new Vector2(Gap)) - new Vector2(Gap));
    }

    private (Vector2 Cell, int Columns) Plan(float width)
    {
        bool shared = Columns > 0 && float.IsFinite(width);
        // Four columns sharing 200 with a gap of 8 get (200 + 8) / 4 - 8 = 44 each. The width must
        // be known first, as the height is measured at it.
        float cellWidth = CellSize.X > 0 ? CellSize.X : shared ? (width + Gap) / Columns - Gap : Largest(width).X;
        var cell = new Vector2(cellWidth, CellSize.Y > 0 ? CellSize.Y : Largest(cellWidth).Y);
        // The extra 0.01 keeps a rounding error from losing a column that fits exactly. With
        // unlimited width all children go in one row.
        float fitting = float.IsFinite(width) ? (width + Gap + 0.01f) / Math.Max(1, cell.X + Gap) : Flow.Count;
        return (cell, Columns > 0 ? Columns : Math.Max(1, (int)fitting));
    }

    /// <summary>
    /// Calls the base on purpose: this class's own MeasureContent goes through Plan and would come
    /// back here without end.
    /// </summary>
    private Vector2 Largest(float width) => base.MeasureContent(width);
}
