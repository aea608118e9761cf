using System.Net;

namespace Tarvo.Networking;

/// <summary>The server role: it owns the spawned objects, runs their commands and sends their state to their observers.</summary>
public sealed partial class NetServer : NetRole
{
    private readonly List<NetConnection> _connections = [];
    private FrameListener? _listener;
    private int _lastConnectionId;
    private uint _lastObjectId;

    /// <summary>A connection is over. Its objects are despawned after this.</summary>
    public event Action<NetConnection>? Disconnected;

    public bool IsActive => _listener != null;

    public int Port => _listener?.Port ?? 0;

    public IReadOnlyList<NetConnection> Connections => _connections;

    /// <summary>Starts to serve. Port 0 takes a free one.</summary>
    public void Listen(IPAddress address, int port)
    {
        Stop();
        _listener = new FrameListener(address, port);
    }

    public void Stop()
    {
        _listener?.Dispose();
        while (_connections.Count > 0)
        {
            Drop(_connections[^1]);
        }

        DespawnAll();
        _listener = null;
    }

    /// <summary>Sets what answers a ready client's request for a player: <see cref="SpawnPlayer"/>, or a disconnect.</summary>
    public void HandleJoin<T>(Action<NetConnection, T> handler) where T : IWireRecord<T> => Handle(MessageKind.Join, handler);

    /// <summary>Tells a client which scene to load. What is sent afterwards waits there until the scene is in.</summary>
    public void SendScene(NetConnection to, string scene)
    {
        var message = Message.Start(MessageKind.Scene);
        message.WriteString(scene);
        to.Send(message);
    }

    /// <summary>Makes an object from a registered template, lets the caller prepare it, and sends it to its observers.</summary>
    public NetObject Spawn(
        ObjectTemplate template, Vector2 position, Action<SceneObject>? prepare = null, NetConnection? owner = null)
    {
        var spawned = Make(template, position, prepare);
        spawned.StartOnServer(this, ++_lastObjectId, Net.Templates.IdOf(template), owner);
        return spawned;
    }

    /// <summary>Spawns a connection's player object. The connection is then sent everything that it may observe.</summary>
    public NetObject SpawnPlayer(
        NetConnection owner, ObjectTemplate template, Vector2 position, Action<SceneObject>? prepare = null)
    {
        var player = owner.Player = Make(template, position, prepare);
        player.StartOnServer(this, ++_lastObjectId, Net.Templates.IdOf(template), owner);
        foreach (var other in Objects)
        {
            other.Offer(owner);
        }

        return player;
    }

    /// <summary>Takes the clients that wait to connect. Every frame begins with it.</summary>
    public void Accept()
    {
        while (_listener != null && _listener.TryAccept(out var link))
        {
            _connections.Add(new NetConnection(++_lastConnectionId, link));
        }
    }

    public override void Dispose() => Stop();

    public override void BeginFrame()
    {
        Accept();
        for (int i = 0; i < _connections.Count; i++)
        {
            var connection = _connections[i];
            if (!Receive(connection) && Drop(connection))
            {
                i--;
            }
        }
    }

    public override void AfterLateUpdate()
    {
        foreach (var spawned in Objects)
        {
            spawned.SendChanges(force: false);
        }
    }

    private protected override void OnForgotten(NetObject spawned)
    {
        foreach (var connection in _connections)
        {
            spawned.Hide(connection);
        }

        if (spawned.Owner?.Player == spawned)
        {
            spawned.Owner.Player = null;
        }
    }

    private NetObject Make(ObjectTemplate template, Vector2 position, Action<SceneObject>? prepare)
    {
        if (!IsActive || template.Root.Get<NetObject>() == null)
        {
            throw new InvalidOperationException($"Spawning {template.Name} takes an active server and a NetObject on it.");
        }

        var made = template.Spawn(position);
        prepare?.Invoke(made);
        return made.Get<NetObject>()!;
    }

    private bool Drop(NetConnection connection)
    {
        connection.Disconnect();
        if (!_connections.Remove(connection))
        {
            return false;
        }

        try
        {
            Disconnected?.Invoke(connection);
        }
        finally
        {
            foreach (var spawned in Objects.ToList())
            {
                spawned.Hide(connection);
                if (spawned.Owner == connection)
                {
                    Despawn(spawned);
                }
            }
        }
        return true;
    }
}
