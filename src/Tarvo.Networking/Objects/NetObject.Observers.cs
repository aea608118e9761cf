namespace Tarvo.Networking;

/// <summary>Decides who observes the object that carries it. An object without one is observed by every player.</summary>
public interface IInterest
{
    /// <summary>Whether a connection whose player has just joined observes the object.</summary>
    bool MayObserve(NetConnection connection);

    /// <summary>Adds everyone who should observe the object now. The owner always does.</summary>
    void CollectObservers(HashSet<NetConnection> observers, bool initial);

    /// <summary>Shows or hides the object in this process.</summary>
    void SetVisible(bool visible);
}

public sealed partial class NetObject
{
    private HashSet<NetConnection>? _observers;
    private HashSet<NetConnection>? _wanted;
    private IInterest? _interest;
    private AssetId _assetId;

    /// <summary>On the server, the connection that may send the object's commands.</summary>
    public NetConnection? Owner { get; private set; }

    /// <summary>On the server, the connections that hold a copy of the object. Null on a client.</summary>
    public IReadOnlySet<NetConnection>? Observers => _observers;

    /// <summary>Asks again who observes the object, sends it to newcomers and takes it from those who no longer do.</summary>
    public void RebuildObservers(bool initial = false)
    {
        if (_role is not NetServer server || server.Find(Id) != this)
        {
            return;
        }

        var wanted = _wanted ??= [];
        wanted.Clear();
        if (_interest != null)
        {
            _interest.CollectObservers(wanted, initial);
        }
        else
        {
            wanted.UnionWith(server.Connections);
        }

        if (Owner != null)
        {
            wanted.Add(Owner);
        }

        foreach (var observer in _observers!)
        {
            if (!wanted.Contains(observer))
            {
                Hide(observer);
            }
        }
        foreach (var connection in wanted)
        {
            Show(connection);
        }
    }

    internal void StartOnServer(NetServer server, uint id, AssetId assetId, NetConnection? owner)
    {
        (_assetId, Owner, _observers) = (assetId, owner, []);
        _interest = Object.Components.OfType<IInterest>().FirstOrDefault();
        Enlist(server, id);
        ForEach(ulong.MaxValue, static component => component.StartOnServer());
        RebuildObservers(initial: true);
    }

    internal void Offer(NetConnection newcomer)
    {
        if (_interest?.MayObserve(newcomer) ?? true)
        {
            Show(newcomer);
        }
    }

    internal void Hide(NetConnection observer)
    {
        if (!_observers!.Remove(observer))
        {
            return;
        }

        var message = Message.Start(MessageKind.Despawn);
        message.WriteUInt(Id);
        observer.Send(message);
    }

    /// <summary>Sends what changed in the components whose interval has run out, or in all of them.</summary>
    internal void SendChanges(bool force)
    {
        double now = force ? double.PositiveInfinity : Clock.Now;
        ulong due = 0;
        for (int i = 0; i < _components.Length; i++)
        {
            due |= _components[i].IsDue(now) ? 1UL << i : 0;
        }

        if (due == 0)
        {
            return;
        }

        ulong shared = due & Visible(toOwner: false);
        if (shared != 0 && _observers!.Count > 0)
        {
            SendToObservers(Update(shared));
        }

        if (due != shared && Owner != null && _observers!.Contains(Owner))
        {
            Owner.Send(Update(due & ~shared));
        }

        ForEach(due, static component => component.MarkSent(Clock.Now));
    }

    internal void SendToObservers(WireWriter message)
    {
        foreach (var observer in _observers!)
        {
            observer.Send(message);
        }
    }

    private void Show(NetConnection connection)
    {
        // Until it has a player, a connection has proved nothing and is shown nothing.
        if (connection.Player == null || !connection.IsOpen || _observers!.Contains(connection))
        {
            return;
        }
        // The whole state already holds the pending changes, so the newcomer must not be sent them too.
        SendChanges(force: true);
        _observers.Add(connection);

        var flags = (connection == Owner ? SpawnFlags.Owned : 0) | (connection.Player == this ? SpawnFlags.Player : 0);
        var message = Message.Start(MessageKind.Spawn);
        message.WriteRecord(new SpawnHeader
        {
            Id = Id,
            Flags = flags,
            Asset = _assetId,
            Position = Object.Position,
            Rotation = Object.LocalRotation,
            Scale = Object.LocalScale,
        });
        WriteComponents(message, Visible(connection == Owner), whole: true);
        connection.Send(message);
    }

    private ulong Visible(bool toOwner)
    {
        ulong mask = 0;
        for (int i = 0; i < _components.Length; i++)
        {
            mask |= toOwner || !_components[i].OwnerOnly ? 1UL << i : 0;
        }

        return mask;
    }

    private WireWriter Update(ulong mask)
    {
        var message = Message.Start(MessageKind.Update);
        message.WriteUInt(Id);
        WriteComponents(message, mask, whole: false);
        return message;
    }

    private void WriteComponents(WireWriter message, ulong mask, bool whole)
    {
        message.WriteULong(mask);
        for (int i = 0; i < _components.Length; i++)
        {
            if (Bits.Has(mask, i))
            {
                _components[i].OnSerialize(message, whole);
            }
        }
    }
}
