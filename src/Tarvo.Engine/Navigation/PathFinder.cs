/*
 * Turns a start and a goal on the mesh into a list of corners. Find tries a straight walk first
 * and searches only when a wall stops it. Search leaves a trail in _visits, which Find follows
 * back into _corridor; Funnel then tightens that into corners, and Straighten thins them out. The
 * buffers are shared between calls, so an instance serves one search at a time, and _visits is
 * sized for the graph it was made with.
 */
namespace Tarvo.Engine;

/// <summary>Finds a corridor of cells with A*, then pulls a string tight through it. Keeps its scratch space.</summary>
internal sealed class PathFinder(NavGraph graph)
{
    /// <summary>
    /// An entry counts only while its Search equals _search, so a new search need not clear the
    /// array.
    /// </summary>
    private readonly Visit[] _visits = new Visit[graph.Cells.Length];
    private readonly PriorityQueue<int, float> _open = new(64);
    private readonly List<NavPortal> _corridor = new(64);
    private int _search;

    public void Find(NavPoint start, NavPoint goal, NavPath path)
    {
        path.Status = PathStatus.Complete;
        path.Corners.Clear();
        path.Corners.Add(start.Position);
        if (!graph.Cast(start, goal.Position, out _, out _))
        {
            path.Corners.Add(goal.Position);
            return;
        }

        int last = Search(start, goal);
        if (last != goal.Cell)
        {
            path.Status = PathStatus.Partial;
        }

        // On a partial route this is the point of the last cell nearest to the goal. It goes in as
        // a portal with both ends on one point, so that the funnel closes on it.
        var end = graph.Cells[last].Clamp(goal.Position);
        _corridor.Clear();
        _corridor.Add(new NavPortal(last, end, end));
        for (int cell = last; cell != start.Cell; cell = _visits[cell].From)
        {
            _corridor.Add(_visits[cell].Through);
        }

        _corridor.Reverse();
        Funnel(path.Corners);
        Straighten(path.Corners);
    }

    /// <summary>Gives the goal's cell, or the reachable cell nearest to the goal.</summary>
    private int Search(NavPoint start, NavPoint goal)
    {
        _search++;
        _open.Clear();
        _visits[start.Cell] = new Visit { Search = _search, Entry = start.Position };
        _open.Enqueue(start.Cell, 0);
        (int nearest, float nearestGap) = (start.Cell, float.MaxValue);
        while (_open.TryDequeue(out int cell, out _))
        {
            if (cell == goal.Cell)
            {
                return cell;
            }

            ref var visit = ref _visits[cell];
            // A cell is queued again when a better way in turns up, so an older entry can still
            // come out after the cell is closed.
            if (visit.Closed)
            {
                continue;
            }

            visit.Closed = true;
            float gap = Vector2.DistanceSquared(graph.Cells[cell].Clamp(goal.Position), goal.Position);
            if (gap < nearestGap)
            {
                (nearest, nearestGap) = (cell, gap);
            }

            foreach (var portal in graph.Portals[cell])
            {
                var entry = Crossing(portal, visit.Entry, goal.Position);
                float cost = visit.Cost + Vector2.Distance(visit.Entry, entry);
                float estimate = cost + Vector2.Distance(entry, goal.Position);
                ref var next = ref _visits[portal.To];
                // Ways in are compared by estimate and not by cost, since each may enter the cell
                // at a different point. A closed cell keeps the way it has.
                if (next.Search != _search || (!next.Closed && estimate < next.Estimate))
                {
                    next = new Visit { Search = _search, From = cell, Through = portal, Entry = entry, Cost = cost };
                    next.Estimate = estimate;
                    _open.Enqueue(portal.To, estimate);
                }
            }
        }

        return nearest;
    }

    /// <summary>The point of a portal that makes the way between two points shortest.</summary>
    private static Vector2 Crossing(NavPortal portal, Vector2 from, Vector2 to)
    {
        var edge = portal.Right - portal.Left;
        // Both products contain the edge's length, so their ratio is that of the distances to the
        // portal's line. With a portal from (2, 2) to (2, 0), the way from (0, 0) to (6, 3) gives
        // 4 and 8, so it crosses a third of the way along, at (2, 1).
        float before = Math.Abs(Geometry.Cross(edge, from - portal.Left));
        float after = Math.Abs(Geometry.Cross(edge, to - portal.Left));
        var onLine = before > 0 ? Vector2.Lerp(from, to, before / (before + after)) : from;
        return Geometry.ClosestOnSegment(portal.Left, portal.Right, onLine);
    }

    private void Funnel(List<Vector2> corners)
    {
        var apex = corners[0];
        var (left, right) = (apex, apex);
        (int leftAt, int rightAt) = (-1, -1);
        for (int i = 0; i < _corridor.Count; i++)
        {
            var portal = _corridor[i];
            // A side still at the apex gives 0 and cannot cause a turn, so the index -1 is never
            // taken up.
            bool turnsLeft = Geometry.Cross(left - apex, portal.Right - apex) > 0;
            if (turnsLeft || Geometry.Cross(right - apex, portal.Left - apex) < 0)
            {
                (apex, i) = turnsLeft ? (left, leftAt) : (right, rightAt);
                (left, right, leftAt, rightAt) = (apex, apex, i, i);
                // The index now names the portal that set this corner, so the loop goes on with
                // the one after it and measures later portals from the new apex.
                corners.Add(apex);
                continue;
            }

            // A portal that the apex lies in hides nothing, and would open the funnel to a half turn.
            if (Geometry.ClosestOnSegment(portal.Left, portal.Right, apex) is var near
                && Vector2.DistanceSquared(near, apex) <= NavBox.Tolerance * NavBox.Tolerance)
            {
                (left, right, leftAt, rightAt) = (apex, apex, i, i);
                continue;
            }

            // A side moves only inward, or off the apex; a portal end that would widen the funnel
            // is passed over.
            if (Geometry.Cross(right - apex, portal.Right - apex) >= 0)
            {
                (right, rightAt) = (portal.Right, i);
            }

            if (Geometry.Cross(left - apex, portal.Left - apex) <= 0)
            {
                (left, leftAt) = (portal.Left, i);
            }
        }

        corners.Add(_corridor[^1].Left);
    }

    /// <summary>Drops corners that bend round a cell's corner in open ground and not round a wall.</summary>
    private void Straighten(List<Vector2> corners)
    {
        for (int i = 1; i < corners.Count - 1; i++)
        {
            if (graph.TryNearest(corners[i - 1], 0, out var from) && !graph.Cast(from, corners[i + 1], out _, out _))
            {
                // Stepping back tests the corner that slides into this place against the same
                // predecessor.
                corners.RemoveAt(i--);
            }
        }
    }

    private struct Visit
    {
        public int Search;
        public int From;
        public NavPortal Through;
        public Vector2 Entry;
        public float Cost;
        public float Estimate;
        public bool Closed;
    }
}
