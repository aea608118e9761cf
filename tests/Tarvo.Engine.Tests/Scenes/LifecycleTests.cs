namespace Tarvo.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestHost _host = new() { FrameLength = Clock.FixedDelta };

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Steps_run_in_order_and_destruction_waits_for_the_end_of_the_frame()
    {
        var probe = new SceneObject("Probe").Add<Probe>();
        Assert.Empty(probe.Steps);

        Stage.Add(probe.Object);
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

        parent.Active = true;
        parent.Active = false;
        parent.Active = true;
        _host.Step();
        Assert.Equal("assemble create enable disable enable first fixed update late", string.Join(' ', probe.Steps));
    }

    [Fact]
    public void A_failing_component_or_routine_is_logged_by_name_and_the_frame_goes_on()
    {
        _host.Log.Expect("Saboteur");
        var saboteur = Stage.Add("Saboteur").Add(new Probe { OnUpdate = () => throw new InvalidOperationException() });
        saboteur.After(0, () => throw new InvalidOperationException());
        var bystander = Stage.Add("Bystander").Add<Probe>();
        _host.Step();

        Assert.Equal(2, _host.Log.Errors.Length);
        Assert.Contains("late", bystander.Steps);
    }

    [Fact]
    public void A_copy_points_at_its_own_parts_and_shares_nothing_that_can_change()
    {
        var root = new SceneObject("Root");
        var outside = Stage.Add("Outside");
        var child = root.AddChild("Child").Add<Probe>();
        root.Add(new Holder { Inner = child, Links = [new Link { Targets = [child.Object, outside] }] });

        var copy = new ObjectTemplate(root).Spawn(new Vector2(3, 4)).Get<Holder>()!;
        copy.Object.Send("Poke", 7);

        Assert.Same(copy.GetInChildren<Probe>(), copy.Inner);
        Assert.Equal([copy.Inner!.Object, outside], copy.Links[0].Targets);
        Assert.Same(child.Object, root.Get<Holder>()!.Links[0].Targets[0]);
        Assert.Equal((new Vector2(3, 4), 7), (copy.Inner.Object.Position, copy.Poked));
    }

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
        var well = Stage.ActiveScene.Roots.Single();
        Stage.Load("Town");
        _host.Step();

        Assert.Equal(["-", "Town Single", "Cellar Additive", "-Town", "-Cellar", "Town Single"], events);
        Assert.Equal((true, false), (kept.IsAlive(), well.IsAlive()));
    }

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
                yield return Wait.Until(() => false);
            }
            finally
            {
                cleanedUp = true;
            }
        }
    }

    private struct Link
    {
        public SceneObject[] Targets;
    }

    private sealed class Holder : Component
    {
        public Probe? Inner;
        public List<Link> Links = [];
        public int Poked;

        private void Poke(int value) => Poked = value;
    }

    private sealed class Probe : Component
    {
        public readonly List<string> Steps = [];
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
