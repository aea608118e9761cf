using System.Net;
using System.Reflection;

namespace Tarvo.Sandbox;

/// <summary>
/// The stand-in for the lobby. Clients and map servers connect to the same port; each concern has a file of handlers.
/// </summary>
public sealed partial class LobbyServer : IDisposable
{
    private static readonly LobbyTick Tick = new();

    private readonly Lock _gate = new();
    private readonly SandboxOptions _options;
    private readonly string _contentUrl;
    private readonly FrameListener _listener;
    private readonly Dictionary<FrameLink, Session> _sessions = [];
    private readonly List<string> _failures = [];
    private readonly Thread _thread;
    private volatile bool _disposed;

    public LobbyServer(SandboxOptions options, string contentUrl)
    {
        _options = options;
        _contentUrl = contentUrl;
        Accounts = new AccountStore(options.DataFolder);
        Store = new CharacterStore(options.DataFolder);
        _characters = Store.ReadAll().ToDictionary(record => record.Id, record => new Character(record));
        ForgetVanishedFriends();
        _listener = new FrameListener(IPAddress.Loopback, options.LobbyPort);
        _thread = new Thread(Run) { Name = "Lobby", IsBackground = true };
        _thread.Start();
    }

    public int Port => _listener.Port;

    /// <summary>What the handlers have thrown so far.</summary>
    public IReadOnlyList<string> Failures => Locked(() => _failures.ToArray());

    public AccountStore Accounts { get; }

    /// <summary>Damages what goes to the clients that log in from now on, as a faulty line would. For tests.</summary>
    public Func<PacketBase, byte[], byte[]>? ClientSpoiler { get; set; }

    public CharacterStore Store { get; }

    /// <summary>
    /// Everyone who is connected. Like all of the lobby's state, it is for handlers and for <see cref="Locked"/>.
    /// </summary>
    public IEnumerable<Session> Sessions => _sessions.Values;

    /// <summary>Lets another thread look at the lobby, or act on it, between two packets.</summary>
    public T Locked<T>(Func<T> action)
    {
        lock (_gate)
        {
            return action();
        }
    }

    /// <summary>
    /// Deals with everything that has arrived. The lobby's thread does so all the time; a caller that cannot wait may too.
    /// </summary>
    public void Pump()
    {
        lock (_gate)
        {
            while (!_disposed && _listener.TryAccept(out FrameLink? accepted))
            {
                _sessions[accepted] = new Visitor(accepted);
            }

            foreach (FrameLink link in _sessions.Keys.ToArray())
            {
                Receive(link);
            }

            Raise(Tick);
        }
    }

    public void Dispose()
    {
        _disposed = true;
        _thread.Join();
        lock (_gate)
        {
            _listener.Dispose();
            foreach (FrameLink link in _sessions.Keys)
            {
                link.Dispose();
            }

            _sessions.Clear();
            StopMaps();
        }
    }

    private void Run()
    {
        while (!_disposed)
        {
            Pump();
            Thread.Sleep(4);
        }
    }

    private void Receive(FrameLink link)
    {
        while (link.Poll(out ReadOnlySpan<byte> frame) is var happened and not LinkEvent.None)
        {
            if (happened == LinkEvent.Closed)
            {
                Close(_sessions[link]);
            }
            else if (happened == LinkEvent.Frame)
            {
                foreach (object packet in Serialize.fromBytes(frame.ToArray()) ?? [])
                {
                    // Looked up for each packet, because the one before may have been a login.
                    if (_sessions.TryGetValue(link, out Session? sender))
                    {
                        Raise(sender, packet);
                    }
                }
            }
        }
    }

    private void Close(Session session)
    {
        session.Link.Dispose();
        _sessions.Remove(session.Link);
        Raise(session, new Hangup());
    }

    /// <summary>Runs the handlers of a packet or a notice. One that fails takes nothing else with it.</summary>
    private void Raise(params object[] arguments)
    {
        foreach (MethodInfo handler in Handlers.For(arguments))
        {
            try
            {
                handler.Invoke(this, arguments);
            }
            catch (TargetInvocationException error)
            {
                _failures.Add($"Lobby handler {handler.Name} failed: {error.InnerException}");
                Console.Error.WriteLine(_failures[^1]);
            }
        }
    }

    [Handles]
    private static void OnPing(Session peer, PingMsg ping) => peer.Send(new PongMsg());

    /// <summary>Handled like a last packet of a session whose connection has ended.</summary>
    private sealed record Hangup;
}
