namespace Tarvo.Engine;

/// <summary>An upright rectangle kept by its edges, so that neighbouring cells share exactly the same numbers.</summary>
internal readonly record struct NavBox(Vector2 Min, Vector2 Max)
{
    /// <summary>Gaps and overlaps below this are rounding, not geometry.</summary>
    public const float Tolerance = 1e-3f;

    public NavBox(float left, float bottom, float right, float top) : this(new(left, bottom), new(right, top)) { }

    public bool IsEmpty => !(Max.X - Min.X > Tolerance && Max.Y - Min.Y > Tolerance);

    public static NavBox From(Rect rect) => new(rect.Min, rect.Max);

    public Rect ToRect() => Rect.Between(Min, Max);

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);

    public bool Touches(Vector2 point) => Vector2.DistanceSquared(Clamp(point), point) <= Tolerance * Tolerance;

    public NavBox Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public NavBox Intersect(NavBox other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public NavBox Union(NavBox other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>Takes the hole out of the boxes; each one that it meets falls into at most four pieces.</summary>
    public static void Cut(List<NavBox> boxes, NavBox hole)
    {
        for (int i = boxes.Count - 1; i >= 0; i--)
        {
            var box = boxes[i];
            var gap = box.Intersect(hole);
            if (gap.IsEmpty)
            {
                continue;
            }

            boxes[i] = boxes[^1];
            boxes.RemoveAt(boxes.Count - 1);
            ReadOnlySpan<NavBox> pieces =
            [
                new(box.Min.X, box.Min.Y, box.Max.X, gap.Min.Y),
                new(box.Min.X, gap.Max.Y, box.Max.X, box.Max.Y),
                new(box.Min.X, gap.Min.Y, gap.Min.X, gap.Max.Y),
                new(gap.Max.X, gap.Min.Y, box.Max.X, gap.Max.Y),
            ];
            foreach (var piece in pieces)
            {
                if (!piece.IsEmpty)
                {
                    boxes.Add(piece);
                }
            }
        }
    }

    /// <summary>Joins boxes that share a whole side, until none do.</summary>
    public static void Merge(List<NavBox> boxes)
    {
        for (int i = 0; i < boxes.Count; i++)
        {
            int other = boxes.FindIndex(boxes[i].SharesSide);
            if (other >= 0)
            {
                boxes[i] = boxes[i].Union(boxes[other]);
                boxes.RemoveAt(other);
                i = Math.Min(i, other) - 1;
            }
        }
    }

    private bool SharesSide(NavBox other) =>
        (Min.X == other.Min.X && Max.X == other.Max.X && (Max.Y == other.Min.Y || Min.Y == other.Max.Y))
        || (Min.Y == other.Min.Y && Max.Y == other.Max.Y && (Max.X == other.Min.X || Min.X == other.Max.X));
}
