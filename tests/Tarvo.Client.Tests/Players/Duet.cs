/*
 * Runs two runtimes in one process, the client that TestHost provides and a second one as the
 * server, joined over loopback. Net and Stage act on whichever runtime is current, so server work
 * goes through OnServer, which hands control back to the client afterwards. Each client step also
 * steps the server. Commands end up as text in _commands, and changes made through Serve travel
 * back to the client as they would in play.
 */
using System.Diagnostics.CodeAnalysis;
using System.Linq.Expressions;
using System.Net;
using System.Reflection;

namespace Tarvo.Client.Tests;

/// <summary>A client with its local player, and a server with no rules that notes every command, over loopback.</summary>
public sealed class Duet : TestHost
{
    private readonly Runtime _server;
    private readonly List<string> _commands = [];
    private readonly ObjectTemplate _player = new(Bodies.Player());
    private readonly ObjectTemplate _monster = new(Bodies.Entity<Monster>("Monster"));
    private readonly ObjectTemplate _chest = new(Bodies.Entity<Chest>("Chest"));
    /// <summary>
    /// Grows with every Serve, so a mark from an earlier call cannot be taken for the present one.
    /// </summary>
    private float _lastMark;
    private ushort _lastTemplate = 100;

    /// <summary>
    /// Lets tests write new Duet() without an initializer for required members.
    /// </summary>
    [SetsRequiredMembers]
    public Duet(HostPlatform platform = HostPlatform.Linux)
    {
        Platform = platform;
        Furnish();
        Stage.Add("Camera").Add<Camera>();

        _server = new Runtime(new Host { DataFolder = Machine.DataFolder });
        // Both runtimes need the same templates under the same ids, or a spawn could not be
        // matched on the client.
        Furnish();
        NoteCommands();
        // Port 0 lets the system pick a free one, so the real number can be read only after
        // listening.
        Net.Server.Listen(IPAddress.Loopback, 0);
        Net.Server.HandleJoin<ShortCut>((client, _) =>
            Net.Server.SpawnPlayer(client, _player, Vector2.Zero, made => made.Get<Player>()!.m_Id = 1));
        int port = Net.Server.Port;

        Runtime.MakeCurrent();
        // Must be in place before connecting: the waits below step the client, and without this
        // the server would never move to answer.
        Stepped += () => OnServer(() => _server.Step(FrameLength));
        Net.Client.Connect("127.0.0.1", port);
        Until(() => Net.Client.Connection!.IsOpen);
        Net.Client.DeclareReady();
        Net.Client.Join(default(ShortCut));
        Until(() => Utils.ClientLocalPlayer() != null);
        Me = Utils.ClientLocalPlayer()!;
    }

    public Player Me { get; }

    /// <summary>Acts on the server's copy of the local player, and waits until the client has heard.</summary>
    public void Serve(Action<Player> change) => Serve(Me, change);

    public void Serve<T>(T entity, Action<T> change)
        where T : Entity
    {
        // The copy is looked up inside OnServer because Net.Find searches the current runtime.
        OnServer(() => change(ServerCopy(entity)));
        // Gives the server some steps to send the change before the mark follows it.
        Advance(0.2f);

        // Messages keep their order, so once this mark is in, so is everything before it.
        float mark = ++_lastMark;
        OnServer(() => ServerCopy(Me).CallTargetBattleGroundTimerSync(null, new() { m_Timer = mark }));
        Until(() => Me.m_BattleGroundTimer.m_Timer == mark);
    }

    /// <summary>The commands that the server has received since this was last asked.</summary>
    public string[] Commands()
    {
        // This command serves as an end mark: once it is noted, all that was sent before it is
        // too. SkipLast then removes it from the result.
        Me.CallCmdUnstuck();
        Until(() => _commands.Contains("CmdUnstuck()"));
        string[] received = [.. _commands.SkipLast(1)];
        _commands.Clear();
        return received;
    }

    /// <summary>The commands that the action makes the client send.</summary>
    public string[] CommandsOf(Action action)
    {
        // Empties the list first, so commands from earlier steps are not put down to the action.
        Commands();
        action();
        return Commands();
    }

    public string[] ClickAt(Vector2 point) => CommandsOf(() => Click(Camera.Main!.WorldToScreen(point)));

    public Player AddPlayer(uint id, Vector2 at) => Add<Player>(_player, at, player => player.m_Id = id);

    public Monster AddMonster(Vector2 at, eFaction faction = eFaction.Enemy) =>
        Add<Monster>(_monster, at, monster => monster.m_Faction = (uint)faction);

    public Chest AddChest(Vector2 at) => Add<Chest>(_chest, at, _ => { });

    /// <summary>Spawns an object of a test's own making.</summary>
    public T AddObject<T>(SceneObject root, Vector2 at, Action<T> prepare)
        where T : Component
    {
        // Ids start at 101, clear of the 1 to 3 that Furnish uses, and each call takes a new one.
        var (id, template) = (new AssetId(++_lastTemplate), new ObjectTemplate(root));
        Net.Templates.Register(id, template);
        OnServer(() => Net.Templates.Register(id, template));
        return Add(template, at, prepare);
    }

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    private static T ServerCopy<T>(T entity)
        where T : Entity => Net.Find(entity.NetId)!.Get<T>()!;

    private T Add<T>(ObjectTemplate template, Vector2 at, Action<T> prepare)
        where T : Component
    {
        uint id = 0;
        Serve(_ => id = Net.Server.Spawn(template, at, made => prepare(made.Get<T>()!)).Id);

        // Wait for the object itself: the mark proves only that what was sent before it is in.
        Until(() => Net.Find(id) is not null);
        // The client is current again here, so this is its own copy and not the one that prepare
        // changed.
        return Net.Find(id)!.Get<T>()!;
    }

    /// <summary>
    /// Ends with the client current whatever was current before, so calls must not be nested.
    /// </summary>
    private void OnServer(Action action)
    {
        _server.MakeCurrent();
        action();
        Runtime.MakeCurrent();
    }

    private void Furnish()
    {
        Stage.Add(new SceneObject("Ground")
            .Add(new NavSurface { Mesh = new NavMeshBuilder().Walkable(new Rect(-50, -50, 100, 100)).Build() }).Object);
        Net.Templates.Register(new AssetId(1), _player);
        Net.Templates.Register(new AssetId(2), _monster);
        Net.Templates.Register(new AssetId(3), _chest);
    }

    /// <summary>
    /// Commands differ in their argument types, so a handler with the exact signature is compiled
    /// for each. It ignores the player and notes the rest: a call with 32 and 37 reads
    /// "CmdSwapItemFromBagToBag(32, 37)".
    /// </summary>
    private void NoteCommands()
    {
        foreach (CallEntry call in _player.Root.Get<Player>()!.Calls.Entries.Where(call => call.Kind == CallKind.Command))
        {
            ParameterInfo[] declared = typeof(Player).GetMethod("Call" + call.Name)!.GetParameters();
            ParameterExpression[] arguments = [.. declared.Select(each => Expression.Parameter(each.ParameterType))];
            Action<object[]> note = values => _commands.Add($"{call.Name}({string.Join(", ", values)})");
            // Value types must be boxed explicitly, as an expression tree does not convert them to
            // object by itself.
            var body = Expression.Invoke(
                Expression.Constant(note),
                Expression.NewArrayInit(typeof(object), arguments.Select(each => Expression.Convert(each, typeof(object)))));
            Delegate handler = Expression.Lambda(body, [Expression.Parameter(typeof(Player)), .. arguments]).Compile();
            Net.Server.AddHandler(call.Hash, handler);
        }
    }
}
