namespace Tarvo.Engine;

/// <summary>The walkable ground of the running game: its surfaces less its obstacles, and the agents that walk it.</summary>
public sealed class NavWorld : Service
{
    /// <summary>How far off the mesh a point may lie and still count as the nearest point on it.</summary>
    public const float SnapDistance = 3;

    private readonly List<NavSurface> _surfaces = [];
    private readonly List<NavObstacle> _obstacles = [];
    private readonly List<NavAgent> _agents = [];
    private NavGraph? _graph;
    private PathFinder? _finder;

    public static NavWorld Current => Runtime.Current.Get<NavWorld>();

    internal NavGraph Graph => _graph ??= BuildGraph();

    public bool TryNearest(Vector2 point, float maxDistance, out NavHit hit)
    {
        bool found = Graph.TryNearest(point, maxDistance, out var nearest);
        hit = found ? new NavHit(nearest.Position, Vector2.Zero, Vector2.Distance(point, nearest.Position)) : default;
        return found;
    }

    /// <summary>True when a wall stands between the points. A line that starts off the mesh is stopped at once.</summary>
    public bool Raycast(Vector2 from, Vector2 to, out NavHit hit)
    {
        hit = new NavHit(from, Vector2.Zero, 0);
        if (!float.IsFinite(to.X + to.Y) || !Graph.TryNearest(from, SnapDistance, out var start))
        {
            return true;
        }

        bool blocked = Graph.Cast(start, to, out var reached, out var normal);
        hit = new NavHit(reached.Position, normal, Vector2.Distance(start.Position, reached.Position));
        return blocked;
    }

    /// <summary>False, with the path left as it was, when either point is far from the mesh.</summary>
    public bool TryFindPath(Vector2 from, Vector2 to, NavPath path)
    {
        if (!Graph.TryNearest(from, SnapDistance, out var start) || !Graph.TryNearest(to, SnapDistance, out var goal))
        {
            return false;
        }

        (_finder ??= new PathFinder(Graph)).Find(start, goal, path);
        return true;
    }

    public override void AfterUpdate()
    {
        foreach (var obstacle in _obstacles)
        {
            if (obstacle.RefreshHole())
            {
                Invalidate();
            }
        }

        float seconds = Clock.Delta;
        for (int i = 0; i < _agents.Count; i++)
        {
            _agents[i].Step(seconds);
        }
    }

    internal void Add(NavAgent agent) => _agents.Add(agent);

    internal void Remove(NavAgent agent) => _agents.Remove(agent);

    internal void Add(NavObstacle obstacle) => _obstacles.Add(obstacle);

    internal void Remove(NavObstacle obstacle) => _obstacles.Remove(obstacle);

    internal void Add(NavSurface surface)
    {
        _surfaces.Add(surface);
        Invalidate();
    }

    internal void Remove(NavSurface surface)
    {
        _surfaces.Remove(surface);
        Invalidate();
    }

    internal void Invalidate() => (_graph, _finder) = (null, null);

    private NavGraph BuildGraph()
    {
        var cells = _surfaces.SelectMany(surface => surface.Mesh?.Cells ?? []).Select(NavBox.From).ToList();
        cells.RemoveAll(cell => cell.IsEmpty || !float.IsFinite((cell.Max - cell.Min).Length()));
        foreach (var obstacle in _obstacles)
        {
            NavBox.Cut(cells, obstacle.Hole);
        }

        return new NavGraph(cells);
    }
}
