using Tarvo.Content;

namespace Tarvo.Client.Tests;

/// <summary>
/// A map's ground on a fine grid, read from its layout alone: where a walker's centre may stand (the mesh), where a body
/// fits whole, and what the terrain is made of at each point.
/// </summary>
internal sealed class GroundGrid
{
    public const float Step = 1 / 20f;

    /// <summary>
    /// How many points further than the mesh's clearance the body reaches from the walker's centre: one short, since a
    /// gap that the mesh finds just wide enough may fall a point short on this coarser grid.
    /// </summary>
    public static readonly int BodyReach = (int)MathF.Round((PlayerTemplate.BodyRadius - MapLayout.Clearance) / Step) - 1;

    private static readonly (int X, int Y)[] Sides = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    public GroundGrid(MapLayout p_Layout)
    {
        Width = (int)(p_Layout.Places.Width / Step);
        Height = (int)(p_Layout.Places.Height / Step);
        Terrain = new Ground[Width * Height];
        Walker = new bool[Width * Height];
        for (int i = 0; i < Terrain.Length; i++)
        {
            Terrain[i] = p_Layout.Terrain.At(PointOf(i));
        }

        foreach (var cell in p_Layout.BuildMesh().Cells)
        {
            var (left, bottom) = (First(cell.X), First(cell.Y));
            var (right, top) = (First(cell.MaxX), First(cell.MaxY));
            for (int y = Math.Max(bottom, 0); y < Math.Min(top, Height); y++)
            {
                Array.Fill(Walker, true, y * Width + Math.Max(left, 0), Math.Min(right, Width) - Math.Max(left, 0));
            }
        }

        // The mesh already keeps the walker's centre its clearance from every wall; the body reaches further.
        Body = Shrunk(Walker, BodyReach);
        Reached = Flood(Walker, p_Layout.Places.Entrances.Select(IndexOf).Where(i => i >= 0 && Walker[i]));
    }

    public int Width { get; }

    public int Height { get; }

    public Ground[] Terrain { get; }

    /// <summary>Where the mesh lets a walker's centre stand.</summary>
    public bool[] Walker { get; }

    /// <summary>Where the walker stands with the whole of its body clear of walls and water.</summary>
    public bool[] Body { get; }

    /// <summary>The walker's ground that can be walked to from where players appear.</summary>
    public bool[] Reached { get; }

    public Vector2 PointOf(int p_Index) => new Vector2(p_Index % Width + 0.5f, p_Index / Width + 0.5f) * Step;

    public int IndexOf(Vector2 p_Point)
    {
        var (x, y) = ((int)MathF.Floor(p_Point.X / Step), (int)MathF.Floor(p_Point.Y / Step));
        return x >= 0 && x < Width && y >= 0 && y < Height ? y * Width + x : -1;
    }

    /// <summary>The points whose middles lie in the rectangle.</summary>
    public IEnumerable<int> Within(Rect p_Rect)
    {
        for (int y = Math.Max(First(p_Rect.Y), 0); y < Math.Min(First(p_Rect.MaxY), Height); y++)
        {
            for (int x = Math.Max(First(p_Rect.X), 0); x < Math.Min(First(p_Rect.MaxX), Width); x++)
            {
                yield return y * Width + x;
            }
        }
    }

    /// <summary>The point beside, or -1 past the edge of the map.</summary>
    public int Beside(int p_Index, (int X, int Y) p_Way, int p_Times = 1)
    {
        var (x, y) = (p_Index % Width + p_Way.X * p_Times, p_Index / Width + p_Way.Y * p_Times);
        return x >= 0 && x < Width && y >= 0 && y < Height ? y * Width + x : -1;
    }

    public static bool IsLand(Ground p_Ground) => p_Ground < Ground.Water && p_Ground != Ground.Planks;

    /// <summary>The points of the set that stand a whole square of that many points each way inside it.</summary>
    public bool[] Shrunk(bool[] p_Set, int p_By) => Along(Along(p_Set, p_By, 1, Width, Height), p_By, Width, Height, Width);

    /// <summary>The set and every point within a square of that many points each way of it.</summary>
    public bool[] Grown(bool[] p_Set, int p_By) => Not(Shrunk(Not(p_Set), p_By));

    /// <summary>Every point of the set joined to one of the seeds, side to side.</summary>
    public bool[] Flood(bool[] p_Set, IEnumerable<int> p_Seeds)
    {
        var reached = new bool[p_Set.Length];
        var open = new Stack<int>();
        foreach (int seed in p_Seeds)
        {
            Visit(seed);
        }

        while (open.TryPop(out int index))
        {
            foreach (var side in Sides)
            {
                Visit(Beside(index, side));
            }
        }

        return reached;

        void Visit(int p_Index)
        {
            if (p_Index >= 0 && p_Set[p_Index] && !reached[p_Index])
            {
                reached[p_Index] = true;
                open.Push(p_Index);
            }
        }
    }

    /// <summary>The separate pieces of a set, each as the list of its points.</summary>
    public List<List<int>> Pieces(bool[] p_Set)
    {
        var pieces = new List<List<int>>();
        var taken = new bool[p_Set.Length];
        for (int i = 0; i < p_Set.Length; i++)
        {
            if (p_Set[i] && !taken[i])
            {
                var piece = new List<int>();
                var open = new Stack<int>([i]);
                taken[i] = true;
                while (open.TryPop(out int index))
                {
                    piece.Add(index);
                    foreach (var side in Sides)
                    {
                        int next = Beside(index, side);
                        if (next >= 0 && p_Set[next] && !taken[next])
                        {
                            taken[next] = true;
                            open.Push(next);
                        }
                    }
                }

                pieces.Add(piece);
            }
        }

        return pieces;
    }

    /// <summary>The smallest rectangle, in world units, that holds every point of the piece.</summary>
    public Rect Bounds(IEnumerable<int> p_Piece)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (int index in p_Piece)
        {
            var point = PointOf(index);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.Between(min - new Vector2(Step / 2), max + new Vector2(Step / 2));
    }

    private int First(float p_Edge) => (int)MathF.Ceiling(p_Edge / Step - 0.5f);

    private static bool[] Not(bool[] p_Set) => Array.ConvertAll(p_Set, point => !point);

    /// <summary>Keeps a point where the run of points through it, one way, holds that many on each side of it.</summary>
    private static bool[] Along(bool[] p_Set, int p_By, int p_Stride, int p_Length, int p_Lines)
    {
        var kept = new bool[p_Set.Length];
        int across = p_Stride == 1 ? p_Length : 1;
        for (int line = 0; line < p_Lines; line++)
        {
            int start = line * across;
            int run = 0;
            for (int i = 0; i < p_Length; i++)
            {
                run = p_Set[start + i * p_Stride] ? run + 1 : 0;
                if (run > 2 * p_By)
                {
                    kept[start + (i - p_By) * p_Stride] = true;
                }
            }
        }

        return kept;
    }
}
