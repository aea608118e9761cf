namespace Tarvo.Networking;

/// <summary>The client role: it keeps copies of the objects that the server shows it, and stands in the server's scene.</summary>
public sealed class NetClient : NetRole
{
    private NetManager? _manager;
    private SceneRequest? _loading;
    private string? _scene;
    private bool _announced;
    private int _lastConnectionId;

    /// <summary>The connection to the server, from <see cref="Connect"/> until it is lost or stopped.</summary>
    public NetConnection? Connection { get; private set; }

    public bool IsActive => Connection != null;

    public NetClock ServerClock { get; } = new();

    private protected override bool IsPaused => _loading != null;

    /// <summary>Starts to connect. The manager hears how it goes; with none, watch <see cref="Connection"/>.</summary>
    public void Connect(string address, int port, NetManager? manager = null)
    {
        Stop();
        _manager = manager;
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
        if (Connection is { IsOpen: true } server && !IsPaused)
        {
            ServerClock.PingIfDue(server);
        }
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

    private protected override void Dispatch(NetConnection from, MessageKind kind, WireReader reader)
    {
        switch (kind)
        {
            case MessageKind.Update:
                var changed = ReadObject(reader);
                changed.Apply(changed.Decode(reader, whole: false));
                break;
            case MessageKind.RemoteCall:
                ReadObject(reader).Invoke(CallKind.RemoteCall, reader);
                break;
            case MessageKind.Spawn:
                Spawn(reader);
                break;
            case MessageKind.Despawn:
                Despawn(ReadObject(reader));
                break;
            case MessageKind.Scene:
                Load(reader.ReadString() ?? throw new WireException("it names no scene"));
                break;
            case MessageKind.Pong:
                ServerClock.OnPong(reader);
                break;
            case MessageKind.Typed:
                DispatchTyped(from, kind, reader);
                break;
            default:
                throw new WireException("a client takes no such message");
        }
    }

    private NetObject ReadObject(WireReader reader)
    {
        uint id = reader.ReadUInt();
        return Find(id) ?? throw new WireException($"no object has the network id {id}");
    }

    private void Spawn(WireReader reader)
    {
        var header = SpawnHeader.Read(reader);
        if (header.Id == 0 || Find(header.Id) != null || !float.IsFinite(header.Rotation))
        {
            throw new WireException($"object {header.Id} is spawned already, or cannot be");
        }

        if (Net.Templates.All.GetValueOrDefault(header.Asset)?.Root.Copy().Get<NetObject>() is not { } copy)
        {
            throw new WireException($"no template has the asset id {header.Asset}");
        }

        // The copy stays detached, and so without effect, until its state has decoded.
        ulong stateMask = copy.Decode(reader, whole: true);
        (copy.Object.LocalPosition, copy.Object.LocalRotation, copy.Object.LocalScale) =
            (header.Position, header.Rotation, header.Scale);
        Stage.Add(copy.Object);
        copy.StartOnClient(this, header.Id, header.Flags, stateMask);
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
