namespace Tarvo.Client;

/// <summary>The coordinates of one cell of a <see cref="Grid{T}"/>.</summary>
public readonly record struct Cell(int X, int Y);

/// <summary>A spatial hash with a 3x3 neighbourhood query. It only grows, so that a repeated query allocates nothing.</summary>
public sealed class Grid<T>
{
    private static readonly Cell[] neighorOffsets =
        [new(0, 1), new(-1, 1), new(1, 1), new(-1, 0), new(0, 0), new(1, 0), new(0, -1), new(-1, -1), new(1, -1)];

    private readonly Dictionary<Cell, HashSet<T>> grid = [];

    // A neighbourhood holds the very sets of the grid, so it never needs rebuilding.
    private readonly Dictionary<Cell, Dictionary<Cell, HashSet<T>>> gridBuild = [];
    private readonly HashSet<T> m_CashHashSet = [];

    public void Add(Cell p_Cell, T? p_Value)
    {
        var set = Get(p_Cell);
        if (p_Value is not null)
        {
            set.Add(p_Value);
        }
    }

    /// <summary>Gives a cell that does not exist yet its set.</summary>
    public void Add(Cell p_Cell, HashSet<T> p_Set) => grid.Add(p_Cell, p_Set);

    public void Remove(Cell p_Cell, T p_Value) => grid.GetValueOrDefault(p_Cell)?.Remove(p_Value);

    public HashSet<T> Get(Cell p_Cell)
    {
        if (!grid.TryGetValue(p_Cell, out var set))
        {
            grid[p_Cell] = set = [];
        }

        return set;
    }

    /// <summary>Everything in the nine cells around a position. The next query overwrites the result.</summary>
    public HashSet<T> GetWithNeighbours(Cell position, Cell p_OldPosition, ref Dictionary<Cell, HashSet<T>>? p_PersonalGrid)
    {
        if (p_PersonalGrid is null || position != p_OldPosition)
        {
            p_PersonalGrid = NeighbourhoodOf(position);
        }

        m_CashHashSet.Clear();
        foreach (var set in p_PersonalGrid.Values)
        {
            foreach (var value in set)
            {
                m_CashHashSet.Add(value);
            }
        }

        return m_CashHashSet;
    }

    private Dictionary<Cell, HashSet<T>> NeighbourhoodOf(Cell p_Centre)
    {
        if (!gridBuild.TryGetValue(p_Centre, out var neighbourhood))
        {
            gridBuild[p_Centre] = neighbourhood = [];
            foreach (var offset in neighorOffsets)
            {
                var cell = new Cell(p_Centre.X + offset.X, p_Centre.Y + offset.Y);
                neighbourhood[cell] = Get(cell);
            }
        }

        return neighbourhood;
    }
}
