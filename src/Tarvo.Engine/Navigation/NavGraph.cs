/*
 * Indexes walkable boxes by place and links those that share an edge. The constructor does it in
 * one pass: each cell is linked to the cells already in the buckets it reaches, then joins those
 * buckets itself. A cell's number is its position in Cells, and Portals has one array for each
 * cell in the same order. TryNearest reads the same buckets to turn a free point into one with a
 * cell, which Cast needs to start from.
 */
using System.Runtime.InteropServices;

namespace Tarvo.Engine;

/// <summary>A point on the mesh, with the cell that holds it.</summary>
internal readonly record struct NavPoint(Vector2 Position, int Cell);

/// <summary>The stretch of a cell's edge that leads into another cell, its ends named as seen when walking through.</summary>
internal readonly record struct NavPortal(int To, Vector2 Left, Vector2 Right);

/// <summary>The cells that can be walked right now, linked and indexed. Never changed: a change makes a new graph.</summary>
internal sealed partial class NavGraph
{
    private const float BucketSize = 4;
    private const int MaxBucketsPerSide = 512;

    private readonly NavBox _bounds;
    private readonly Vector2 _bucketSize;
    private readonly List<int>?[,] _buckets;

    public NavGraph(List<NavBox> cells)
    {
        Cells = [.. cells];
        _bounds = cells.Count > 0 ? cells.Aggregate((a, b) => a.Union(b)) : default;
        // Buckets grow past 4 units only where the ground is over 512 * 4 = 2048 across; at 4096
        // they are 8 wide.
        _bucketSize = Vector2.Max(new Vector2(BucketSize), (_bounds.Max - _bounds.Min) / MaxBucketsPerSide);
        var (columns, rows) = BucketOf(_bounds.Max);
        _buckets = new List<int>?[columns + 1, rows + 1];

        var portals = cells.ConvertAll(_ => new List<NavPortal>());
        for (int cell = 0; cell < Cells.Length; cell++)
        {
            var reach = Cells[cell].Grow(NavBox.Tolerance);
            var (left, bottom) = BucketOf(reach.Min);
            var (right, top) = BucketOf(reach.Max);
            for (int y = bottom; y <= top; y++)
            {
                for (int x = left; x <= right; x++)
                {
                    var bucket = _buckets[x, y] ??= [];
                    foreach (int other in bucket)
                    {
                        Link(cell, other, portals);
                    }

                    bucket.Add(cell);
                }
            }
        }

        Portals = [.. portals.Select(list => list.ToArray())];
    }

    public NavBox[] Cells { get; }

    public NavPortal[][] Portals { get; }

    public bool TryNearest(Vector2 point, float maxDistance, out NavPoint nearest)
    {
        nearest = new NavPoint(point, -1);
        // The sum is not finite when either coordinate is not, and the negated test turns away a
        // NaN distance as well as a negative one.
        if (!float.IsFinite(point.X + point.Y) || !(maxDistance >= 0))
        {
            return false;
        }

        // The comparison with best is strict, so without the tolerance a distance of 0 would not
        // even find the cell that holds the point.
        float reach = maxDistance + NavBox.Tolerance;
        float best = reach * reach;
        var (left, bottom) = BucketOf(point - new Vector2(reach));
        var (right, top) = BucketOf(point + new Vector2(reach));
        for (int y = bottom; y <= top; y++)
        {
            for (int x = left; x <= right; x++)
            {
                foreach (int cell in CollectionsMarshal.AsSpan(_buckets[x, y]))
                {
                    var candidate = Cells[cell].Clamp(point);
                    float distance = Vector2.DistanceSquared(candidate, point);
                    if (distance < best)
                    {
                        best = distance;
                        nearest = new NavPoint(candidate, cell);
                    }
                }
            }
        }

        return nearest.Cell >= 0;
    }

    private (int X, int Y) BucketOf(Vector2 point)
    {
        // Clamping first keeps the index inside the grid for points off the mesh.
        var index = (_bounds.Clamp(point) - _bounds.Min) / _bucketSize;
        return ((int)index.X, (int)index.Y);
    }

    private void Link(int cell, int other, List<List<NavPortal>> portals)
    {
        var shared = Cells[cell].Intersect(Cells[other]);
        var size = shared.Max - shared.Min;
        // A gap within the tolerance still joins two cells, but cells that meet only at a corner
        // share no length and get no portal.
        bool sharesEdge = Math.Min(size.X, size.Y) >= -NavBox.Tolerance && Math.Max(size.X, size.Y) > NavBox.Tolerance;
        // Two cells can meet in several buckets, so the same pair may come here more than once.
        if (!sharesEdge || portals[cell].Exists(portal => portal.To == other))
        {
            return;
        }

        var heading = Cells[other].Min + Cells[other].Max - Cells[cell].Min - Cells[cell].Max;
        // From the box (0, 0)-(2, 2) into (2, 0)-(4, 2) the shared edge is upright and the heading
        // is (4, 0), so left is the upper end, (2, 2). The way back swaps the ends.
        bool maxIsLeft = size.Y > size.X ? heading.X > 0 : heading.Y < 0;
        var (left, right) = maxIsLeft ? (shared.Max, shared.Min) : (shared.Min, shared.Max);
        portals[cell].Add(new NavPortal(other, left, right));
        portals[other].Add(new NavPortal(cell, right, left));
    }
}
