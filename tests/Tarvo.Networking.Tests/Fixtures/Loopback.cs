using System.Net;

namespace Tarvo.Networking.Tests;

/// <summary>A server and its clients over real sockets, each a game of its own, stepped in turn on the test's thread.</summary>
public sealed class Loopback : IDisposable
{
    public const float FrameLength = 0.1f;

    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly List<Runtime> _games = [];
    private readonly ObjectTemplate _template = new(new SceneObject("Hero"));

    public Loopback()
    {
        Log.RedirectTo((level, line) => (level == LogLevel.Info ? null : Complaints)?.Add(line));
        _template.Root.Add<NetObject>();
        _template.Root.Add<Hero>();
        _template.Root.Add<Purse>().OwnerOnly = true;
        _template.Root.Add<Audience>();
        Server = NewGame().Get<NetServer>();
        Server.Listen(IPAddress.Loopback, 0);
        Server.HandleJoin<Hello>((from, hello) =>
            Server.SpawnPlayer(from, _template, new Vector2(3, 4), made => made.Get<Hero>()!.Title = hello.Name));
    }

    public NetServer Server { get; }

    /// <summary>The warnings and errors of every game.</summary>
    public List<string> Complaints { get; } = [];

    public static Hero HeroOf(NetRole role, uint id) => role.Find(id)!.Get<Hero>()!;

    public NetClient Connect(Action<NetClient>? connect = null)
    {
        var client = NewGame().Get<NetClient>();
        (connect ?? (each => each.Connect("127.0.0.1", Server.Port)))(client);
        Assert.True(client.Connection!.Link.WaitUntil(link => link.IsOpen, Patience));
        Step();
        return client;
    }

    /// <summary>A client with a player, and the server's copy of that player.</summary>
    public (NetClient Client, Hero OnServer) Join(string name)
    {
        var client = Connect();
        On(client, () =>
        {
            client.DeclareReady();
            client.Join(new Hello { Name = name });
        });
        Step();
        return (client, HeroOf(Server, client.Connection!.Player!.Id));
    }

    /// <summary>Acts in a client's game; at all other times the server's is the current one.</summary>
    public void On(NetClient client, Action action)
    {
        _games.Single(game => game.Get<NetClient>() == client).MakeCurrent();
        action();
        _games[0].MakeCurrent();
    }

    /// <summary>The server's end of a client's connection.</summary>
    public NetConnection? EndOf(NetClient client) =>
        Server.Connections.FirstOrDefault(each => each.Link.Ports.Remote == client.Connection?.Link.Ports.Local);

    /// <summary>A frame of the server, then of each client, every one with all that was sent to it.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Server.Accept();
            var clients = _games.Skip(1).Select(game => (Game: game, Role: game.Get<NetClient>())).ToList();
            clients.ForEach(client => Deliver(client.Role.Connection, EndOf(client.Role)));
            _games[0].Step(FrameLength);
            foreach (var (game, role) in clients)
            {
                Deliver(EndOf(role), role.Connection);
                game.Step(FrameLength);
            }
        }
        _games[0].MakeCurrent();
    }

    /// <summary>Steps until something that waits on a socket's closing has happened.</summary>
    public void Until(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
        Step();
        return condition();
    }, Patience));

    public void Dispose()
    {
        _games.ForEach(game => game.Dispose());
        Log.RedirectTo(null);
    }

    private static void Deliver(NetConnection? from, NetConnection? to)
    {
        if (from != null && to != null)
            Assert.True(to.Link.WaitUntil(link => link.ReceivedCount == from.Link.SentCount || !link.IsOpen, Patience));
    }

    private Runtime NewGame()
    {
        _games.Add(new Runtime(new Host { DataFolder = "" }));
        Net.Templates.Register(new AssetId(1), _template);
        return _games[^1];
    }
}
