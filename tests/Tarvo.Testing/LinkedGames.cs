using System.Net;
using Tarvo.Networking;

namespace Tarvo.Testing;

/// <summary>A server and its clients over real sockets, each a game of its own, stepped in turn on the test's thread.</summary>
public class LinkedGames : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly List<Runtime> _games = [];
    private readonly float _frameLength;
    private readonly Action _setUp;

    /// <summary>The set-up runs in each game as it is made: the place to register templates.</summary>
    public LinkedGames(float frameLength, Action setUp)
    {
        (_frameLength, _setUp) = (frameLength, setUp);
        Log.RedirectTo((level, line) => (level == LogLevel.Info ? null : Complaints)?.Add(line));
        Server = NewGame().Get<NetServer>();
        Server.Listen(IPAddress.Loopback, 0);
    }

    public NetServer Server { get; }

    /// <summary>The warnings and errors of every game.</summary>
    public List<string> Complaints { get; } = [];

    public NetClient Connect(Action<NetClient>? connect = null)
    {
        var client = NewGame().Get<NetClient>();
        (connect ?? (each => each.Connect("127.0.0.1", Server.Port)))(client);
        Assert.True(client.Connection!.Link.WaitUntil(link => link.IsOpen, Patience));
        Step();
        return client;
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
            _games[0].Step(_frameLength);
            foreach (var (game, role) in clients)
            {
                Deliver(EndOf(role), role.Connection);
                game.Step(_frameLength);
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
        {
            Assert.True(to.Link.WaitUntil(link => link.ReceivedCount == from.Link.SentCount || !link.IsOpen, Patience));
        }
    }

    private Runtime NewGame()
    {
        _games.Add(new Runtime(new Host { DataFolder = "" }));
        _setUp();
        return _games[^1];
    }
}
