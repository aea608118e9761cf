using Tarvo.Content;
using Xunit.Abstractions;

namespace Tarvo.Client.Tests;

/// <summary>Every map, searched for a place beside scenery or water where a walker pushed towards open ground stays put.</summary>
public class EdgeSweepTests(ITestOutputHelper p_Output)
{
    // What the player's template walks with: its sprint and the reach with which it steps round a post.
    private const float Speed = 5;
    private const float Skirt = 0.9f;

    // A point counts as beside an edge within this reach; a push is towards open ground when this much lies open ahead.
    private const float Near = 0.5f;
    private const float Ahead = 0.25f;
    private const float Grain = 1 / 16f;

    // Two frames of a push cover a third of a unit; any honest slide covers far more than this.
    private const int Frames = 2;
    private const float LeastMove = 0.05f;

    private static readonly Vector2[] Directions =
    [
        new(1, 0), new(-1, 0), new(0, 1), new(0, -1),
        Vector2.Normalize(new(1, 1)), Vector2.Normalize(new(1, -1)), Vector2.Normalize(new(-1, 1)), Vector2.Normalize(new(-1, -1)),
    ];

    [Theory]
    [MemberData(nameof(EveryMap.Ids), MemberType = typeof(EveryMap))]
    public void A_walker_beside_scenery_pushed_towards_open_ground_moves_on_the_client_and_the_server_follows(MapId p_Map)
    {
        using var host = new TestHost();
        var mesh = EveryMap.LayGround(Layouts.Of(p_Map));
        var ground = new Ground(mesh.Cells);
        var pushes = ground.PointsNearEdges().SelectMany(point => Directions.Where(way => ground.IsOpen(point, way))
            .Select(way => (Point: point, Way: way))).ToList();

        var walkers = Enumerable.Range(0, Math.Min(pushes.Count, 4096)).Select(_ =>
        {
            var body = Stage.Add(new SceneObject());
            return (Body: body, Agent: new NavAgent(body) { Enabled = true, Speed = Speed, Radius = Skirt });
        }).ToArray();
        var stuck = new List<string>();
        var path = new NavPath();
        foreach (var batch in pushes.Chunk(walkers.Length))
        {
            for (int i = 0; i < walkers.Length; i++)
            {
                walkers[i].Agent.Warp(batch[Math.Min(i, batch.Length - 1)].Point);
            }

            for (int frame = 0; frame < Frames; frame++)
            {
                for (int i = 0; i < batch.Length; i++)
                {
                    walkers[i].Agent.Velocity = batch[i].Way * Speed;
                }

                host.Step();
            }

            for (int i = 0; i < batch.Length; i++)
            {
                var (from, way) = batch[i];
                var reached = walkers[i].Body.Position;
                if (Vector2.Distance(from, reached) < LeastMove)
                {
                    stuck.Add($"at {from} pushed {way}: stands at {reached}");
                }
                else if (!NavWorld.Current.TryFindPath(from, reached, path) || path.Status != PathStatus.Complete
                    || Vector2.Distance(path.Corners[^1], reached) > 0.01f)
                {
                    // The server's copy walks to each reported place along a path: it must find the same ground.
                    stuck.Add($"at {from} pushed {way}: the client reached {reached}, a path {path.Status} to {path.Corners[^1]}");
                }
            }
        }

        p_Output.WriteLine($"{p_Map}: {pushes.DistinctBy(push => push.Point).Count()} points, {pushes.Count} pushes, "
            + $"{stuck.Count} stuck");
        Assert.True(stuck.Count == 0, $"{stuck.Count} of {pushes.Count} pushes on {p_Map} moved nothing:\n"
            + string.Join("\n", stuck.Take(30)));
    }

    /// <summary>The walkable ground as the mesh's boxes tell it, with nothing of the walking code in between.</summary>
    private sealed class Ground
    {
        private const float Bucket = 2;
        private const float Tolerance = 1e-4f;

        private readonly Rect[] m_Cells;
        private readonly Dictionary<(int, int), List<int>> m_Buckets = [];

        public Ground(Rect[] p_Cells)
        {
            m_Cells = p_Cells;
            for (int i = 0; i < p_Cells.Length; i++)
            {
                var (left, bottom) = BucketOf(p_Cells[i].Min - new Vector2(Tolerance));
                var (right, top) = BucketOf(p_Cells[i].Max + new Vector2(Tolerance));
                for (int x = left; x <= right; x++)
                {
                    for (int y = bottom; y <= top; y++)
                    {
                        ListAt(x, y).Add(i);
                    }
                }
            }
        }

        /// <summary>Points on a fine grid and on the edges of the ground, within reach of where it ends.</summary>
        public IEnumerable<Vector2> PointsNearEdges()
        {
            var points = new HashSet<Vector2>();
            foreach (var cell in m_Cells)
            {
                for (float x = MathF.Floor(cell.X / Grain) * Grain; x <= cell.MaxX + Tolerance; x += Grain)
                {
                    for (float y = MathF.Floor(cell.Y / Grain) * Grain; y <= cell.MaxY + Tolerance; y += Grain)
                    {
                        var point = Vector2.Clamp(new Vector2(x, y), cell.Min, cell.Max);
                        if (IsNearEdge(point))
                        {
                            points.Add(point);
                        }
                    }
                }
            }

            return points.OrderBy(point => point.Y).ThenBy(point => point.X);
        }

        /// <summary>
        /// True when the line ahead lies on the ground, or, for a slant, one of its two sides does: a wall then takes the
        /// other. Each two samples in turn share a box, so a line never counts as open through the corner where two meet.
        /// </summary>
        public bool IsOpen(Vector2 p_From, Vector2 p_Way) =>
            IsLineOpen(p_From, p_Way)
            || (p_Way.X != 0 && p_Way.Y != 0 && (IsLineOpen(p_From, new(MathF.Sign(p_Way.X), 0))
                || IsLineOpen(p_From, new(0, MathF.Sign(p_Way.Y)))));

        private bool IsNearEdge(Vector2 p_Point) =>
            Directions.Any(way => !IsLineOpen(p_Point, way, Near));

        private bool IsLineOpen(Vector2 p_From, Vector2 p_Way, float p_Length = Ahead)
        {
            const float Step = 0.02f;
            int previous = CellAt(p_From, -1);
            for (float t = Step; previous >= 0 && t <= p_Length + Tolerance; t += Step)
            {
                var point = p_From + p_Way * Math.Min(t, p_Length);
                previous = Holds(previous, point) ? previous : CellAt(point, previous);
            }

            return previous >= 0;
        }

        /// <summary>A box that holds the point and, when one is named, the point before too.</summary>
        private int CellAt(Vector2 p_Point, int p_Before)
        {
            if (!m_Buckets.TryGetValue(BucketOf(p_Point), out var cells))
            {
                return -1;
            }

            foreach (int cell in cells)
            {
                if (Holds(cell, p_Point) && (p_Before < 0 || Shares(cell, p_Before)))
                {
                    return cell;
                }
            }

            return -1;
        }

        private bool Holds(int p_Cell, Vector2 p_Point)
        {
            var cell = m_Cells[p_Cell];
            return p_Point.X >= cell.X - Tolerance && p_Point.X <= cell.MaxX + Tolerance
                && p_Point.Y >= cell.Y - Tolerance && p_Point.Y <= cell.MaxY + Tolerance;
        }

        // Neighbours that share more than a corner.
        private bool Shares(int p_A, int p_B)
        {
            var (a, b) = (m_Cells[p_A], m_Cells[p_B]);
            float across = Math.Min(a.MaxX, b.MaxX) - Math.Max(a.X, b.X);
            float up = Math.Min(a.MaxY, b.MaxY) - Math.Max(a.Y, b.Y);
            return across >= -Tolerance && up >= -Tolerance && Math.Max(across, up) > Tolerance;
        }

        private List<int> ListAt(int p_X, int p_Y) =>
            m_Buckets.TryGetValue((p_X, p_Y), out var list) ? list : m_Buckets[(p_X, p_Y)] = [];

        private static (int, int) BucketOf(Vector2 p_Point) =>
            ((int)MathF.Floor(p_Point.X / Bucket), (int)MathF.Floor(p_Point.Y / Bucket));
    }
}
