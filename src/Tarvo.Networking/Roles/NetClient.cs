namespace Tarvo.Networking;

/// <summary>The client role: it keeps copies of the objects that the server shows it, and stands in its scene.</summary>
public sealed partial class NetClient : NetRole
{
    /// <summary>Seconds without a word from the server, which answers every ping, after which it counts as lost.</summary>
    public const float LongestSilence = 20;

    private NetManager? _manager;
    private SceneRequest? _loading;
    private string? _scene;
    private bool _announced;
    private int _lastConnectionId;
    private long _framesHeard;
    private float _silence;

    // How many messages of this connection have named each object that the client does not hold.
    private readonly Dictionary<uint, int> _strays = [];

    /// <summary>The connection to the server, from <see cref="Connect"/> until it is lost or stopped.</summary>
    public NetConnection? Connection { get; private set; }

    public bool IsActive => Connection != null;

    public NetClock ServerClock { get; } = new();

    /// <summary>
    /// The most messages of this connection that have named one object which this client does not hold. A damaged message
    /// names one now and then; a count that keeps growing means that the server sees objects that the client never got.
    /// </summary>
    public int Disagreement { get; private set; }

    /// <summary>The scene that the server's objects go in is loading, and its messages wait.</summary>
    public bool IsLoadingScene => _loading != null;

    private protected override bool IsPaused => _loading != null;

    /// <summary>Starts to connect. The manager hears how it goes; with none, watch <see cref="Connection"/>.</summary>
    public void Connect(string address, int port, NetManager? manager = null)
    {
        Stop();
        (_manager, _framesHeard, _silence) = (manager, 0, 0);
        Connection = new NetConnection(++_lastConnectionId, FrameLink.Connect(address, port));
    }

    /// <summary>Hangs up, and ends the spawned objects and the server's scene. The manager is not told.</summary>
    public void Stop()
    {
        Connection?.Disconnect();
        DespawnAll();
        if (_scene != null)
        {
            Stage.Clear();
        }

        (Connection, _manager, _loading, _scene, _announced) = (null, null, null, null, false);
        _strays.Clear();
        Disagreement = 0;
    }

    /// <summary>Tells the server that this client can take spawns.</summary>
    public void DeclareReady()
    {
        if (Connection is not { } server)
        {
            return;
        }
        // Asked first, so that the clock is set by the time the first deadline arrives.
        ServerClock.PingIfDue(server);
        server.IsReady = true;
        server.Send(Message.Start(MessageKind.Ready));
    }

    /// <summary>Asks for a player object. The request is what the server judges it by.</summary>
    public void Join<T>(in T request) where T : IWireRecord<T> => Connection?.Send(Message.Of(MessageKind.Join, request));

    public override void BeginFrame()
    {
        if (_loading is { IsDone: true } loaded)
        {
            FinishLoading(loaded);
        }

        if (Connection is { } server && !Receive(server) && Connection == server)
        {
            Lose(server);
        }
    }

    public override void AfterLateUpdate()
    {
        // An answer that had to wait for a scene would make the round trip look long.
        if (Connection is not { } server || IsPaused)
        {
            return;
        }

        if (server.IsOpen)
        {
            ServerClock.PingIfDue(server);
        }

        WatchForSilence(server);
    }

    public override void Dispose() => Connection?.Disconnect();

    private protected override void OnForgotten(NetObject spawned)
    {
        if (Connection?.Player == spawned)
        {
            Connection.Player = null;
        }
    }

    private protected override void OnOpened(NetConnection connection)
    {
        ServerClock.Reset();
        if (_manager?.TakeOnlineScene() is { Length: > 0 } scene)
        {
            Load(scene);
        }
        else
        {
            Announce();
        }
    }

    private void WatchForSilence(NetConnection server)
    {
        // A long frame is our own stall, in which no ping went out to be answered.
        long heard = server.Link.ReceivedCount;
        _silence = heard == _framesHeard ? _silence + Math.Min(Clock.Delta, 1) : 0;
        _framesHeard = heard;
        if (_silence > LongestSilence)
        {
            Log.Info($"Lost {server}: the server has been silent for {LongestSilence} seconds");
            server.Disconnect();
        }
    }

    private void Load(string scene)
    {
        if (!scene.Equals(_scene, StringComparison.OrdinalIgnoreCase))
        {
            (_scene, _loading) = (scene, Stage.Load(scene));
        }
    }

    private void FinishLoading(SceneRequest loaded)
    {
        _loading = null;
        if (loaded.Failed)
        {
            // There is nowhere to put the server's objects.
            _scene = null;
            Connection?.Disconnect();
            return;
        }
        Announce();
        _manager?.TellSceneChanged();
    }

    private void Announce()
    {
        if (_announced || Connection == null)
        {
            return;
        }

        _announced = true;
        _manager?.TellConnected(Connection);
    }

    private void Lose(NetConnection server)
    {
        var manager = _manager;
        Stop();
        manager?.OnClientDisconnect(server);
    }
}
