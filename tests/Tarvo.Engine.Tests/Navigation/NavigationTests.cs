/*
 * Checks path finding, ray casts and agent movement on small meshes whose answers can be worked
 * out by hand, and on random mazes judged against a plain grid search. Lay puts a mesh on the
 * stage, where NavWorld.Current answers from it without a step in between. Walker adds an object
 * with an agent that moves it. Agents are driven either by WalkTo or by a Velocity that the tests
 * set again before each step, as a push does not last.
 */
namespace Tarvo.Engine.Tests;

public sealed class NavigationTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_path_hugs_the_corners_of_a_wall_at_the_clearance()
    {
        // The wall spans x 14 to 16 and y 0 to 20. A clearance of 0.5 widens it to 13.5 and 16.5
        // and raises its top to 20.5, which gives the two middle corners. The ray from x 5 meets
        // the widened side after 8.5 units.
        Lay(new NavMeshBuilder().Walkable(new Rect(0, 0, 30, 30)).Block(new Rect(14, 0, 2, 20)).Build(0.5f));
        var path = new NavPath();

        Assert.True(NavWorld.Current.TryFindPath(new Vector2(5, 5), new Vector2(25, 5), path));

        Assert.Equal([new(5, 5), new(13.5f, 20.5f), new(16.5f, 20.5f), new Vector2(25, 5)], path.Corners);
        Assert.True(NavWorld.Current.Raycast(new Vector2(5, 5), new Vector2(25, 5), out var hit));
        Assert.Equal(new NavHit(new Vector2(13.5f, 5), -Vector2.UnitX, 8.5f), hit);
    }

    [Fact]
    public void A_goal_that_is_cut_off_gives_a_partial_path_and_one_far_from_the_mesh_gives_none()
    {
        // The two squares touch at a corner, which is no way through.
        Lay(new NavMeshBuilder().Walkable(new Rect(0, 0, 5, 5)).Walkable(new Rect(5, 5, 5, 5)).Build());
        var path = new NavPath();

        Assert.True(NavWorld.Current.TryFindPath(Vector2.One, new Vector2(9, 9), path));
        Assert.False(NavWorld.Current.TryFindPath(Vector2.One, new Vector2(90, 9), path));
        Assert.False(NavWorld.Current.TryFindPath(Vector2.One, new Vector2(float.NaN, 9), path));

        // The partial path ends at the point of the reachable square nearest to the goal. As the
        // two failed searches came later, this also shows that they leave the path as it was.
        Assert.Equal((PathStatus.Partial, new Vector2(5, 5)), (path.Status, path.Corners[^1]));
    }

    [Theory]
    [InlineData(1, 0f)]
    [InlineData(2, 0.25f)]
    [InlineData(3, 0.3f)]
    public void In_a_random_maze_paths_are_short_and_neither_paths_nor_pushes_cross_a_wall(int seed, float clearance)
    {
        const int Side = 40;
        // A fixed seed gives the same maze and the same walks in each run. About 22 squares in 100
        // are walls.
        var random = new Random(seed);
        var walls = Enumerable.Range(0, Side * Side).Select(_ => random.Next(100) < 22).ToArray();
        // The cast to uint turns a negative number into a huge one, so a single comparison covers
        // both ends of the range.
        bool IsFree(int x, int y) => (uint)x < Side && (uint)y < Side && !walls[y * Side + x];
        // A point is clear if a free square lies within 0.01 of it on each axis, which allows
        // walking along a wall's edge or past its corner. With a wall from x 3 to 4, x 3.00 still
        // touches the free square on its left, but 3.02 does not.
        bool IsClear(Vector2 point) => new[] { -0.01f, 0.01f }.Any(dx => new[] { -0.01f, 0.01f }
            .Any(dy => IsFree((int)MathF.Floor(point.X + dx), (int)MathF.Floor(point.Y + dy))));
        Lay(new NavMeshBuilder().Grid(Side, Side, IsFree).Build(clearance));
        var free = Enumerable.Range(0, Side * Side).Where(i => !walls[i]).Select(i => (X: i % Side, Y: i / Side)).ToArray();

        var path = new NavPath();
        for (int round = 0; round < 300; round++)
        {
            var (from, to) = (free[random.Next(free.Length)], free[random.Next(free.Length)]);
            NavWorld.Current.TryFindPath(new Vector2(from.X + 0.5f, from.Y + 0.5f), new Vector2(to.X + 0.5f, to.Y + 0.5f), path);
            int? steps = GridSteps(from, to, IsFree);
            var legs = path.Corners.Zip(path.Corners.Skip(1)).ToArray();

            // A null from the grid search means that no walk exists, and the path must then be
            // partial.
            Assert.Equal(steps is null ? PathStatus.Partial : PathStatus.Complete, path.Status);
            // A path may cut across squares, so it should not be longer than the walk along the
            // grid. One unit is allowed on top, and partial paths are not measured.
            Assert.True(steps is null || legs.Sum(leg => Vector2.Distance(leg.First, leg.Second)) <= steps + 1);
            // Samples along a leg are less than 0.3 units apart, since no leg is longer than the
            // maze's diagonal of about 57.
            var trail =
                legs.SelectMany(leg => Enumerable.Range(0, 200).Select(i => Vector2.Lerp(leg.First, leg.Second, i / 200f)));
            Assert.True(trail.All(IsClear));
        }

        var (body, agent) = Walker(new Vector2(free[400].X + 0.5f, free[400].Y + 0.5f));
        agent.Radius = 0.6f;
        var push = Vector2.Zero;
        for (int frame = 0; frame < 3000; frame++)
        {
            // A new push every 15 frames, with -9, 0 or 9 on each axis, so the agent is driven
            // into walls and corners and at times left standing.
            push = frame % 15 == 0 ? new Vector2(random.Next(-1, 2), random.Next(-1, 2)) * 9 : push;
            var before = body.Position;
            agent.Velocity = push;
            _host.Step();
            Assert.True(IsClear(body.Position));
            // Sliding along a wall or stepping round a corner must not carry the body further than
            // its speed allows. The 0.002 is room for rounding.
            Assert.True(Vector2.Distance(before, body.Position) <= push.Length() * Clock.Delta + 0.002f);
        }
    }

    [Theory]
    [InlineData(1, 1, 11, 10)]
    [InlineData(-1, 1, 0, 10)]
    [InlineData(1, 0, 11, 8)]
    [InlineData(4, 1, 30, 10)]
    public void A_pushed_agent_slides_along_walls_and_stops_when_the_pushing_does(float x, float y, float endX, float endY)
    {
        Lay(new NavMeshBuilder().Walkable(new Rect(0, 0, 30, 10)).Build());
        var (body, agent) = Walker(new Vector2(1, 8));

        // Ten seconds of pushing from (1, 8). A push of (4, 1) would lead to (41, 18) and is held
        // at the edges, giving (30, 10). The 0.001 keeps rounding in the clock from adding a step.
        for (double end = Clock.Now + 10; Clock.Now < end - 0.001; _host.Step())
        {
            agent.Velocity = new Vector2(x, y);
        }

        // With no velocity set during this second, the body has to stay where the pushing left it.
        _host.Advance(1);
        Assert.True(Vector2.Distance(new Vector2(endX, endY), body.Position) < 0.05f, $"It stands at {body.Position}.");
        Assert.Equal(Vector2.Zero, agent.Velocity);
    }

    [Theory]
    [InlineData(1, 0.6f, true)]
    [InlineData(1, 0.4f, false)]
    [InlineData(6, 0.6f, false)]
    [InlineData(1.2f, 0.6f, true)]
    public void A_walker_pushed_straight_at_a_post_steps_round_it_when_an_end_is_within_its_radius(
        float postLength, float radius, bool passes)
    {
        // The walker comes at the post a little off its middle, so one end is nearer.
        Lay(new NavMeshBuilder().Walkable(new Rect(0, 0, 20, 10)).Block(new Rect(9, 4.6f - postLength / 2, 1, postLength)).Build());
        var (body, agent) = Walker(new Vector2(2, 4.5f));
        agent.Radius = radius;

        for (int frame = 0; frame < 300; frame++)
        {
            var before = body.Position;
            agent.Velocity = new Vector2(3, 0);
            _host.Step();
            Assert.True(Vector2.Distance(before, body.Position) <= 3 * Clock.Delta + 0.002f);
        }

        Assert.Equal(passes, body.Position.X > 12);
        // A walker that is held stands exactly at the post's face, with no sideways drift.
        Assert.True(passes || body.Position == new Vector2(9, 4.5f), $"It stands at {body.Position}.");
    }

    [Fact]
    public void An_agent_goes_round_an_obstacle_that_appears_and_stops_short_by_its_stopping_distance()
    {
        Lay(new NavMeshBuilder().Walkable(new Rect(0, 0, 20, 10)).Build());
        var (body, agent) = Walker(new Vector2(1, 5));
        agent.StoppingDistance = 1;
        agent.WalkTo(new Vector2(19, 5));
        // The agent is already on its way when the crate lands on its straight line, so the path
        // must be changed in mid-walk.
        _host.Advance(0.5f);
        var crate = Stage.Add(new SceneObject { Position = new Vector2(10, 5) });
        crate.Add<Crate>();

        while (agent.HasPath)
        {
            _host.Step();
            // The crate covers 4 by 4 units. The slightly smaller square lets the agent walk along
            // its edge.
            Assert.False(Rect.Around(crate.Position, new Vector2(3.99f)).Contains(body.Position));
            // Ends the loop with a failure if the agent never arrives.
            Assert.True(Clock.Now < 6);
        }

        Assert.Equal(1, Vector2.Distance(body.Position, new Vector2(19, 5)), 0.01f);
        crate.Active = false;
        // The way is open as soon as the crate is inactive, without a step in between.
        Assert.False(NavWorld.Current.Raycast(new Vector2(1, 5), new Vector2(19, 5), out _));
    }

    [Fact]
    public void An_agent_waits_for_a_mesh_and_then_steps_onto_it()
    {
        var (body, agent) = Walker(new Vector2(-1, 5));
        agent.Velocity = Vector2.One;
        _host.Step();
        // Without a mesh all three are false, so each of them is evaluated. The velocity set above
        // must not move the body either.
        Assert.False(agent.IsOnMesh || agent.Warp(Vector2.One) || agent.WalkTo(Vector2.One));
        Assert.Equal(new Vector2(-1, 5), body.Position);

        Lay(new NavMeshBuilder().Walkable(new Rect(0, 0, 10, 10)).Build());
        _host.Step();

        // The nearest point of the mesh, with nothing left over from the earlier push.
        Assert.Equal(new Vector2(0, 5), body.Position);
    }

    [Fact]
    public void A_crowd_that_walks_animates_and_crosses_a_zone_allocates_nothing()
    {
        // Every seventh column is a wall with a gap at each fifth row. The agents start in those
        // rows, five squares apart, so no start falls inside a wall.
        var builder = new NavMeshBuilder().Grid(100, 100, (x, y) => x % 7 != 3 || y % 5 == 0);
        Lay(builder.Build(0.25f));
        var zone = Stage.Add(new SceneObject { Position = new Vector2(50, 50) });
        zone.Add(new BoxCollider { Size = new Vector2(120), IsTrigger = true });
        zone.Add<Listener>();
        var graph = AnimatorTests.Walker();
        var agents = Enumerable.Range(0, 400).Select(i =>
        {
            var (body, agent) = Walker(new Vector2(i % 20 * 5 + 0.5f, i / 20 * 5 + 0.5f));
            body.Add<Body>();
            body.Add<CircleCollider>();
            body.Add(new Animator { Graph = graph }).SetBool("Moving", true);
            return agent;
        }).ToArray();

        long allocated = 0;
        // The variable first holds the starting count and then the difference, and each lap
        // overwrites the last. Just the third lap is judged, after two in which lists can grow to
        // their size.
        for (int lap = 0; lap < 3; lap++)
        {
            allocated = GC.GetAllocatedBytesForCurrentThread();
            foreach (var agent in agents)
            {
                agent.WalkTo(Vector2.Lerp(agent.Position, new Vector2(50), 0.2f));
            }

            _host.Step(10);
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        // What remains is a rare path that outgrows its list.
        Assert.InRange(allocated, 0, 400);
    }

    private static void Lay(NavMesh mesh) => Stage.Add(new SceneObject()).Add(new NavSurface { Mesh = mesh });

    private static (SceneObject Body, NavAgent Agent) Walker(Vector2 position)
    {
        var body = Stage.Add(new SceneObject { Position = position });
        return (body, new NavAgent(body) { Enabled = true });
    }

    /// <summary>The length of the shortest walk from square to square, with no diagonals.</summary>
    private static int? GridSteps((int X, int Y) from, (int X, int Y) to, Func<int, int, bool> isFree)
    {
        // A breadth-first search: squares are reached in order of distance, so the first count
        // stored for one is the shortest. TryAdd refuses a square already seen, which keeps it
        // from being queued twice and ends the search.
        Dictionary<(int, int), int> steps = new() { [from] = 0 };
        for (var open = new Queue<(int X, int Y)>([from]); open.TryDequeue(out var at);)
        {
            foreach (var (x, y) in new[] { (at.X + 1, at.Y), (at.X - 1, at.Y), (at.X, at.Y + 1), (at.X, at.Y - 1) })
            {
                if (isFree(x, y) && steps.TryAdd((x, y), steps[at] + 1))
                {
                    open.Enqueue((x, y));
                }
            }
        }

        return steps.TryGetValue(to, out int count) ? count : null;
    }

    private sealed class Crate : NavObstacle
    {
        /// <summary>
        /// Relative to the object's position, so a crate at (10, 5) blocks x 8 to 12 and y 3 to 7.
        /// </summary>
        protected override Rect? Footprint => new Rect(-2, -2, 4, 4);
    }

    /// <summary>
    /// Declares no handlers of its own and takes the interface's defaults, so that the zone has a
    /// listener that does nothing further.
    /// </summary>
    private sealed class Listener : Component, ITriggerListener;
}
