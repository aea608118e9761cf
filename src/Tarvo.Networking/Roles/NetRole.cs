namespace Tarvo.Networking;

/// <summary>
/// What the client and the server role share: the spawned objects, typed messages, and the one door for bad input.
/// </summary>
public abstract class NetRole : Service
{
    private readonly Dictionary<uint, NetObject> _objects = [];
    private readonly Dictionary<(MessageKind, ushort), Action<NetConnection, WireReader>> _handlers = [];
    private readonly WireReader _reader = new();

    /// <summary>The spawned objects.</summary>
    public Dictionary<uint, NetObject>.ValueCollection Objects => _objects.Values;

    /// <summary>While true, messages stay queued.</summary>
    private protected virtual bool IsPaused => false;

    public NetObject? Find(uint id) => _objects.GetValueOrDefault(id);

    /// <summary>Sets the handler of a typed message, in place of any earlier one.</summary>
    public void Handle<T>(Action<NetConnection, T> handler) where T : IWireRecord<T> => Handle(MessageKind.Typed, handler);

    /// <summary>Destroys a spawned object. On the server, its observers lose their copies.</summary>
    public void Despawn(NetObject spawned)
    {
        Forget(spawned);
        // It lasts until the end of the frame, and must not go on acting as if it were spawned.
        spawned.Object.Active = false;
        spawned.Object.Destroy();
    }

    internal void Add(NetObject spawned) => _objects.Add(spawned.Id, spawned);

    internal void Forget(NetObject spawned)
    {
        if (Find(spawned.Id) == spawned && _objects.Remove(spawned.Id))
        {
            OnForgotten(spawned);
        }
    }

    private protected abstract void OnForgotten(NetObject spawned);

    private protected abstract void Dispatch(NetConnection from, MessageKind kind, WireReader reader);

    private protected virtual void OnOpened(NetConnection connection) { }

    private protected void Handle<T>(MessageKind kind, Action<NetConnection, T> handler) where T : IWireRecord<T> =>
        _handlers[(kind, Message.IdOf<T>())] = (from, reader) => handler(from, T.Read(reader));

    private protected void DispatchTyped(NetConnection from, MessageKind kind, WireReader reader)
    {
        ushort id = reader.ReadUShort();
        var handler = _handlers.GetValueOrDefault((kind, id)) ?? throw new WireException($"type {id} has no handler");
        handler(from, reader);
    }

    private protected void DespawnAll()
    {
        foreach (var spawned in Objects.ToList())
        {
            Despawn(spawned);
        }
    }

    /// <summary>Handles what has arrived on a connection. False once the connection is over.</summary>
    private protected bool Receive(NetConnection from)
    {
        while (!IsPaused && !from.IsDropped)
        {
            switch (from.Link.Poll(out var frame))
            {
                case LinkEvent.None:
                    return true;
                case LinkEvent.Opened:
                    OnOpened(from);
                    break;
                case LinkEvent.Frame:
                    if (from.Assemble(frame, _reader))
                    {
                        HandleMessage(from);
                    }

                    break;
                default:
                    if (from.Link.Failure is { } failure)
                    {
                        Log.Info($"Lost {from}: {failure}");
                    }

                    from.Disconnect();
                    break;
            }
        }
        return !from.IsDropped;
    }

    private void HandleMessage(NetConnection from)
    {
        MessageKind kind = default;
        try
        {
            kind = (MessageKind)_reader.ReadByte();
            Dispatch(from, kind, _reader);
        }
        catch (WireException refusal)
        {
            Log.Error($"Ignored message {kind} from {from}: {refusal.Message}.");
        }
        catch (Exception error)
        {
            Log.Exception(error, $"Message {kind} from {from}");
        }
    }
}
