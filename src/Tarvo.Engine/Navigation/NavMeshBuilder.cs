namespace Tarvo.Engine;

/// <summary>Makes a <see cref="NavMesh"/> from ground and from what stands in the way. Walls win over ground.</summary>
public sealed class NavMeshBuilder
{
    // Cutting tile by tile keeps a wall from slicing cells far away, and keeps cells small enough for good routes.
    private const float Tile = 8;

    // Edges land on this lattice, whose points are exact in a float.
    private const float Lattice = 64;

    private readonly List<NavBox> _ground = [];
    private readonly List<NavBox> _walls = [];

    public NavMeshBuilder Walkable(Rect area)
    {
        _ground.Add(Snap(NavBox.From(area)));
        return this;
    }

    public NavMeshBuilder Block(Rect area)
    {
        _walls.Add(Snap(NavBox.From(area)));
        return this;
    }

    /// <summary>Adds a grid of squares as ground; square (0, 0) has its bottom left corner at the origin.</summary>
    public NavMeshBuilder Grid(int columns, int rows, Func<int, int, bool> isWalkable, Vector2 origin = default, float size = 1)
    {
        for (int y = 0; y < rows; y++)
        {
            for (int x = 0; x < columns; x++)
            {
                int first = x;
                while (x < columns && isWalkable(x, y))
                {
                    x++;
                }

                if (x > first)
                {
                    _ground.Add(Snap(new(origin + new Vector2(first, y) * size, origin + new Vector2(x, y + 1) * size)));
                }
            }
        }

        return this;
    }

    /// <summary>The mesh stays <paramref name="clearance"/> away from every wall, since agents walk it as points.</summary>
    public NavMesh Build(float clearance = 0)
    {
        if (_ground.Count == 0)
        {
            return new NavMesh();
        }

        var bounds = _ground.Aggregate((a, b) => a.Union(b));
        var cells = new List<Rect>();
        for (float y = bounds.Min.Y; y < bounds.Max.Y; y += Tile)
        {
            for (float x = bounds.Min.X; x < bounds.Max.X; x += Tile)
            {
                cells.AddRange(CutTile(new NavBox(x, y, x + Tile, y + Tile), clearance).Select(cell => cell.ToRect()));
            }
        }

        return new NavMesh { Cells = [.. cells] };
    }

    private List<NavBox> CutTile(NavBox tile, float clearance)
    {
        List<NavBox> nothing = [tile.Grow(clearance + 1)];
        foreach (var ground in _ground)
        {
            NavBox.Cut(nothing, ground);
        }

        List<NavBox> cells = [tile];
        foreach (var wall in nothing.Concat(_walls))
        {
            NavBox.Cut(cells, Snap(wall.Grow(clearance)));
        }

        NavBox.Merge(cells);
        return cells;
    }

    private static NavBox Snap(NavBox box) =>
        new(Vector2.Round(box.Min * Lattice) / Lattice, Vector2.Round(box.Max * Lattice) / Lattice);
}
