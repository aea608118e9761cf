/*
 * Checks the life of scene objects: the order of component callbacks, copying through templates,
 * scene loading, and routines and timers. Probe writes each callback into its Steps list, and the
 * tests compare that list after the host has stepped. Holder, Kinds, Record and Link supply
 * members of many types, so that a copy can be checked for references into its own tree,
 * references out of it and containers of its own. Stage changes such as destruction and loading
 * take effect during a step, so the tests look both before and after one.
 */
namespace Tarvo.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    /// <summary>
    /// One frame is as long as one fixed step, so that each frame brings a single fixed update and
    /// the expected lists stay exact.
    /// </summary>
    private readonly TestHost _host = new() { FrameLength = Clock.FixedDelta };

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Steps_run_in_order_and_destruction_waits_for_the_end_of_the_frame()
    {
        var probe = new SceneObject("Probe").Add<Probe>();
        Assert.Empty(probe.Steps);

        Stage.Add(probe.Object);
        // Destroying before the first frame still lets that frame run in full: the object stays
        // alive here, and disable and destroy come after late. The second step must add nothing.
        probe.Object.Destroy();
        Assert.True(probe.IsAlive());
        _host.Step(2);

        Assert.Equal("assemble create enable first fixed update late disable destroy", string.Join(' ', probe.Steps));
        Assert.Null(probe.OrNull());
        Assert.Null(Stage.Find<Probe>(includeInactive: true));
    }

    [Fact]
    public void A_child_of_an_inactive_object_is_assembled_but_not_created()
    {
        var parent = Stage.Add(new SceneObject { Active = false });
        var probe = parent.AddChild("Child").Add<Probe>();
        _host.Step();
        Assert.Equal(["assemble"], probe.Steps);
        Assert.Null(Stage.Find<Probe>());

        // Switching on, off and on between two frames runs create once but enable twice, and the
        // first-frame callback waits for the next step.
        parent.Active = true;
        parent.Active = false;
        parent.Active = true;
        _host.Step();
        Assert.Equal("assemble create enable disable enable first fixed update late", string.Join(' ', probe.Steps));
    }

    [Fact]
    public void A_failing_component_or_routine_is_logged_by_name_and_the_frame_goes_on()
    {
        // Both failures below, one from Update and one from the delayed call, must be logged under
        // this object's name.
        _host.Log.Expect("Saboteur");
        var saboteur = Stage.Add("Saboteur").Add(new Probe { OnUpdate = () => throw new InvalidOperationException() });
        saboteur.After(0, () => throw new InvalidOperationException());
        var bystander = Stage.Add("Bystander").Add<Probe>();
        _host.Step();

        Assert.Equal(2, _host.Log.Errors.Length);
        Assert.Contains("late", bystander.Steps);
    }

    /// <summary>
    /// References into the copied tree must lead to the copy's own child, while a reference to an
    /// object outside the tree stays as it is. The array inside the Link struct must be a new one,
    /// or redirecting its entries would change the source too.
    /// </summary>
    [Fact]
    public void A_copy_points_at_its_own_parts_and_shares_nothing_that_can_change()
    {
        var root = new SceneObject("Root");
        var outside = Stage.Add("Outside");
        var child = root.AddChild("Child").Add<Probe>();
        root.Add(new Holder { Inner = child, Links = [new Link { Targets = [child.Object, outside] }] });

        var copy = new ObjectTemplate(root).Spawn(new Vector2(3, 4)).Get<Holder>()!;
        // Send finds the method by its name, although Poke is private, and hands it the 7 that is
        // checked below.
        copy.Object.Send("Poke", 7);

        Assert.Same(copy.GetInChildren<Probe>(), copy.Inner);
        Assert.Equal([copy.Inner!.Object, outside], copy.Links[0].Targets);
        Assert.Same(child.Object, root.Get<Holder>()!.Links[0].Targets[0]);
        // The child has no offset of its own, so its world position equals the spawn point of the
        // root.
        Assert.Equal((new Vector2(3, 4), 7), (copy.Inner.Object.Position, copy.Poked));
    }

    /// <summary>
    /// Kinds holds one member of each sort the copier must handle: an inherited field, plain
    /// values, nullables, structs with references, an array, a list, a saved class and a property
    /// with a setter.
    /// </summary>
    [Fact]
    public void Every_kind_of_member_is_copied_alike_before_and_after_its_copier_is_compiled()
    {
        var root = new SceneObject("Root");
        var (outside, asset) = (Stage.Add("Outside"), new ObjectTemplate());
        var inner = root.AddChild("Inner").Add<Probe>();
        Link link = new() { Targets = [inner.Object, outside] };
        var source = root.Add(new Kinds
        {
            Level = 3,
            Speed = 1.5f,
            Mode = SceneLoadMode.Additive,
            Name = "kin",
            Place = new(1, 2),
            Tint = new(9, 8, 7),
            Area = new(1, 2, 3, 4),
            Maybe = 5,
            Template = asset,
            Inner = inner,
            Outside = outside,
            Pair = link,
            MaybePair = link,
            Numbers = [1, 2],
            Names = ["a"],
            Data = new Record { Target = inner, Count = 4 },
            Counted = 6,
        });
        var template = new ObjectTemplate(root);

        // The first copies go through reflection while the direct copier is compiled; both must give the same.
        for (var watch = System.Diagnostics.Stopwatch.StartNew(); watch.Elapsed < TimeSpan.FromSeconds(1); Thread.Sleep(25))
        {
            // Spawning is repeated for a second, so the same checks meet copies made both ways.
            var copy = template.Spawn(Vector2.Zero).Get<Kinds>()!;
            var copiedInner = copy.GetInChildren<Probe>()!;
            Assert.Equal(
                (3, 1.5f, SceneLoadMode.Additive, "kin", new Vector2(1, 2), new Color(9, 8, 7), new Rect(1, 2, 3, 4), (int?)5, 6, 1),
                (copy.Level, copy.Speed, copy.Mode, copy.Name, copy.Place, copy.Tint, copy.Area, copy.Maybe, copy.Counted,
                    copy.Writes));
            // A template is shared as an asset, unlike the objects of the copied tree.
            Assert.Same(asset, copy.Template);
            Assert.Equal((copiedInner, outside), (copy.Inner, copy.Outside));
            Assert.All(
                [copy.Pair, copy.MaybePair!.Value],
                pair => Assert.Equal([copiedInner.Object, outside], pair.Targets));
            Assert.Equal((copiedInner, 4), (copy.Data!.Target, copy.Data.Count));
            Assert.Equal([1, 2], copy.Numbers);
            Assert.Equal(["a"], copy.Names);
            Assert.False(ReferenceEquals(copy.Numbers, source.Numbers) || ReferenceEquals(copy.Names, source.Names)
                || ReferenceEquals(copy.Data, source.Data));
            // A plain copy of the struct would share its array, and the source would then point at
            // the copy's child.
            Assert.Equal([inner.Object, outside], source.Pair.Targets);
            copy.Object.Destroy();
        }
    }

    /// <summary>
    /// Loads wait for the next step, in the order they were asked for. The second single load must
    /// therefore unload both Town and Cellar before Town comes in anew, while the kept object
    /// outlives both.
    /// </summary>
    [Fact]
    public void A_single_load_ends_every_scene_but_spares_what_is_kept()
    {
        List<string> events = [];
        Stage.SceneLoaded += (scene, mode) => events.Add($"{scene} {mode}");
        Stage.SceneUnloaded += scene => events.Add($"-{scene}");
        Stage.Offer(new SceneTemplate { Name = "Town", Path = "Scenes/Town.scene", Roots = [new SceneObject("Well")] });
        Stage.Offer(new SceneTemplate { Name = "Cellar" });
        var kept = Stage.Keep(new SceneObject("Kept"));

        var load = Stage.Load("Scenes/Town.scene");
        Stage.Load("Cellar", SceneLoadMode.Additive);
        Assert.False(load.IsDone);
        _host.Step();
        // The additive load must leave Town active: Cellar has no roots, so Single would throw on
        // it.
        var well = Stage.ActiveScene.Roots.Single();
        Stage.Load("Town");
        _host.Step();

        // The lone dash is the scene that stood before the first load.
        Assert.Equal(["-", "Town Single", "Cellar Additive", "-Town", "-Cellar", "Town Single"], events);
        Assert.Equal((true, false), (kept.IsAlive(), well.IsAlive()));
    }

    /// <summary>
    /// The timer fires at 0.1, 0.35, 0.6 and so on. By about 10 seconds the last tick is at 0.1 +
    /// 39 * 0.25 = 9.85, the fortieth. The count shows that the timer runs on while its owner is
    /// inactive and ends when the owner is destroyed.
    /// </summary>
    [Fact]
    public void Routines_end_with_their_owner_and_timers_keep_their_period()
    {
        var owner = Stage.Add("Owner").Add<Probe>();
        var (ticks, cleanedUp) = (0, false);
        owner.Every(0.1f, 0.25f, () => ticks++);
        var routine = owner.Run(Outer());

        _host.Advance(0.48f);
        Assert.DoesNotContain("woke", owner.Steps);
        _host.Step();
        Assert.Contains("woke", owner.Steps);

        // Going inactive ends the routine, unlike the timer.
        owner.Object.Active = false;
        _host.Advance(9.5f);
        Assert.True(routine.IsDone && cleanedUp);
        owner.Object.Destroy();
        _host.Advance(5);
        Assert.Equal(40, ticks);

        IEnumerable<Wait> Outer()
        {
            try
            {
                yield return Wait.For([Wait.Seconds(0.5f)]);
                owner.Steps.Add("woke");
                // This wait never ends by itself, so the finally block runs only if the engine
                // disposes the routine.
                yield return Wait.Until(() => false);
            }
            finally
            {
                cleanedUp = true;
            }
        }
    }

    /// <summary>
    /// A value type that holds an array, so that copying the struct alone does not separate two
    /// holders.
    /// </summary>
    private struct Link
    {
        public SceneObject[] Targets;
    }

    /// <summary>
    /// Puts a field in a base class, to show that a copy takes in inherited members.
    /// </summary>
    private class Ranked : Component
    {
        public int Level;
    }

    private sealed class Kinds : Ranked
    {
        public float Speed;
        public SceneLoadMode Mode;
        public string Name = "";
        public Vector2 Place;
        public Color Tint;
        public Rect Area;
        public int? Maybe;
        public ObjectTemplate? Template;
        public Probe? Inner;
        public SceneObject? Outside;
        public Link Pair;
        public Link? MaybePair;
        public int[] Numbers = [];
        public List<string> Names = [];
        public Record? Data;

        /// <summary>Counts the writes, so that a copy shows that it went through the setter once.</summary>
        [Transient] public int Writes;

        public int Counted
        {
            get;
            set
            {
                field = value;
                Writes++;
            }
        }
    }

    [Saved]
    private sealed class Record
    {
        public Component? Target;
        public int Count;
    }

    /// <summary>
    /// Inner and Links point into the holder's own tree or out of it, and Poked shows what Send
    /// delivered.
    /// </summary>
    private sealed class Holder : Component
    {
        public Probe? Inner;
        public List<Link> Links = [];
        public int Poked;

        private void Poke(int value) => Poked = value;
    }

    /// <summary>
    /// Steps grows over the probe's whole life and is not cleared between frames, so the tests
    /// compare everything since creation.
    /// </summary>
    private sealed class Probe : Component
    {
        public readonly List<string> Steps = [];
        /// <summary>
        /// Runs after "update" is recorded, so a throwing action still leaves that entry in Steps.
        /// </summary>
        public Action? OnUpdate;

        protected override void OnAssemble() => Steps.Add("assemble");
        protected override void OnCreate() => Steps.Add("create");
        protected override void OnEnable() => Steps.Add("enable");
        protected override void OnFirstFrame() => Steps.Add("first");
        protected override void FixedUpdate() => Steps.Add("fixed");
        protected override void LateUpdate() => Steps.Add("late");
        protected override void OnDisable() => Steps.Add("disable");
        protected override void OnDestroy() => Steps.Add("destroy");

        protected override void Update()
        {
            Steps.Add("update");
            OnUpdate?.Invoke();
        }
    }
}
