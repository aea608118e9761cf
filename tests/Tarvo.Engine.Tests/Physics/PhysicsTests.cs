/*
 * Checks physics queries and the trigger and collision callbacks by placing colliders on the stage
 * and comparing what is found or heard. Put makes an object with one collider, and Zone builds on
 * it to make a trigger box with a Recorder. Recorder and Knocker append to the test's own _heard
 * list while the host steps, so an event test must step after each move and before it reads the
 * list.
 */
namespace Tarvo.Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Near misses tell a true shape from its bounds. The doubled circle has its centre at (0, 2)
    /// and radius 1, so (0.9, 2.9) lies about 1.27 away although its bounds hold that point. The
    /// turned box spans x 9.5 to 10.5 and so misses (11, 0).
    /// </summary>
    [Fact]
    public void Queries_follow_the_true_shapes_and_the_layers()
    {
        Put("circle", 0, new CircleCollider { Radius = 0.5f, Offset = Vector2.UnitY }).Object.LocalScale = new Vector2(2);
        Put("box", 10, new BoxCollider { Size = new Vector2(4, 1) }).Object.LocalRotation = 90;
        Put("capsule", 20, new CapsuleCollider { Size = new Vector2(2, 4) }).Object.Layer = "Tall";
        Put("notched", 30, new PolygonCollider { Points = [new(0, 0), new(4, 0), new(4, 4), new(2, 1), new(0, 4)] });
        Put("off", 0, new CircleCollider { Radius = 100, Enabled = false });
        var hits = new Collider[8];
        string Names(int count) => string.Join(' ', hits.Take(count).Select(hit => hit.Object.Name));

        (float X, float Y, string Hit)[] points =
        [
            (0, 2.9f, "circle"), (0.9f, 2.9f, ""), (10, 1.9f, "box"), (11, 0, ""),
            (20, 1.9f, "capsule"), (20.9f, 1.9f, ""), (33.5f, 2, "notched"), (32, 2, ""),
        ];
        Assert.All(points, point => Assert.Equal(point.Hit, Names(Physics.OverlapPoint(new Vector2(point.X, point.Y), hits))));
        // The line ends at x = 29, one unit short of the notched polygon.
        Assert.Equal("circle box capsule", Names(Physics.OverlapLine(new Vector2(0, 1.5f), new Vector2(29, 1.5f), hits)));
        Assert.Equal("capsule", Names(Physics.OverlapCircle(Vector2.Zero, 50, hits, LayerMask.Of("Tall"))));
        // A span of two caps the result at two hits, which stay in the buffer for the checks
        // below.
        Assert.Equal("circle box", Names(Physics.OverlapCircle(Vector2.Zero, 50, hits.AsSpan(0, 2))));
        // The circle's centre is 9.5 from the box's left side at (9.5, 2), and taking off the
        // radius of 1 leaves 8.5.
        Assert.Equal(8.5f, hits[0].DistanceTo(hits[1]), 0.001f);
        Assert.Equal(new Rect(-1, 1, 2, 2), hits[0].Bounds);
    }

    [Fact]
    public void A_zone_hears_each_body_enter_and_leave_once_and_the_old_zone_hears_first()
    {
        Zone("east", 4);
        Zone("west", 0);
        Zone("picky", 0).ContactLayers = ["Other"];
        Put("scenery", 0, new CircleCollider());
        var walker = Stage.Add(new SceneObject("walker"));
        walker.AddChild("feet").Add<CircleCollider>();
        _host.Step(2);
        Assert.Empty(_heard);

        // The body sits on the parent and the collider on the child, yet the events name the
        // child. Until this line no body exists, so nothing is heard even where colliders overlap.
        walker.Add<Body>();
        _host.Step(3);
        walker.Position = new Vector2(4, 0);
        _host.Step(3);
        walker.Destroy();
        _host.Step(3);

        Assert.Equal(["west + feet", "west - feet", "east + feet", "east - feet"], _heard);
    }

    /// <summary>
    /// Switching the walker off inside the callback still owes the pit its exit, while the zone
    /// added later must hear neither event.
    /// </summary>
    [Fact]
    public void A_listener_may_switch_off_what_entered_it()
    {
        Zone("pit", 0).Get<Recorder>()!.OnEnter = other => other.Object.Active = false;
        Zone("later", 0);
        Put("walker", 0, new CircleCollider()).Object.Add<Body>();

        _host.Step(3);

        Assert.Equal(["pit + walker", "pit - walker"], _heard);
    }

    [Fact]
    public void Solid_colliders_meet_only_where_a_collision_listener_hears()
    {
        Put("wall", 0, new CircleCollider()).Object.Add(new Recorder(_heard));
        Put("stone", 4, new CircleCollider()).Object.Add(new Knocker(_heard));
        Zone("zone", 4).Object.Add(new Knocker(_heard));
        var walker = Put("walker", 0, new CircleCollider());
        walker.Object.Add<Body>();

        // The walker is stepped at 0, then at 4, and after the loop at 9, which gives one meeting
        // and one parting.
        foreach (var x in new[] { 4f, 9f })
        {
            _host.Step(3);
            walker.Object.Position = new Vector2(x, 0);
        }

        _host.Step(3);
        // Sorted, because the stone and the zone hear in the same step and their mutual order is
        // not under test.
        Assert.Equal(["stone hits walker", "stone leaves walker", "zone + walker", "zone - walker"], _heard.Order());
    }

    private static Collider Put(string name, float x, Collider collider) =>
        Stage.Add(new SceneObject(name) { Position = new Vector2(x, 0) }).Add(collider);

    private Collider Zone(string name, float x)
    {
        var zone = Put(name, x, new BoxCollider { Size = new Vector2(2), IsTrigger = true });
        zone.Object.Add(new Recorder(_heard));
        return zone;
    }

    private sealed class Recorder(List<string> heard) : Component, ITriggerListener
    {
        public Action<Collider>? OnEnter { get; set; }

        public void OnTriggerEnter(Collider other)
        {
            heard.Add($"{Object} + {other.Object}");
            OnEnter?.Invoke(other);
        }

        public void OnTriggerExit(Collider other) => heard.Add($"{Object} - {other.Object}");
    }

    private sealed class Knocker(List<string> heard) : Component, ICollisionListener
    {
        public void OnCollisionEnter(Collider other) => heard.Add($"{Object} hits {other.Object}");

        public void OnCollisionExit(Collider other) => heard.Add($"{Object} leaves {other.Object}");
    }
}
