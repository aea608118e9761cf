using System.Collections.Concurrent;

namespace Tarvo.Networking;

public abstract partial class NetComponent
{
    private static readonly ConcurrentDictionary<Type, CallTable> Tables = new();

    private byte _index;

    /// <summary>The commands and remote calls of this component's class, registered once a process.</summary>
    public CallTable Calls => Tables.GetOrAdd(GetType(), static (_, first) => first.BuildTable(), this);

    protected virtual void RegisterCalls(CallTable calls) { }

    /// <summary>Starts a call's message, for its arguments to follow.</summary>
    protected WireWriter StartCall(CallKind kind, int hash)
    {
        // State that changed before a call reaches the client before it.
        if (kind == CallKind.RemoteCall && IsServer)
        {
            Identity.SendChanges(force: true);
        }

        var writer = Message.Start(kind == CallKind.Command ? MessageKind.Command : MessageKind.RemoteCall);
        writer.WriteUInt(NetId);
        writer.WriteByte(_index);
        writer.WriteFixedInt(hash);
        return writer;
    }

    protected void SendCommand(string name, WireWriter message)
    {
        if (!Net.ClientActive)
        {
            Log.Error($"Command {name} was not sent: no client is active.");
        }
        else if (_identity is not { IsOwned: true })
        {
            Log.Warning($"Command {name} was not sent: this client does not own {Object.Name}.");
        }
        else if (Net.Client.Connection is not { IsReady: true } connection)
        {
            Log.Error($"Command {name} was not sent: the connection is not ready.");
        }
        else
        {
            connection.Send(message);
        }
    }

    protected void SendToObservers(string name, WireWriter message)
    {
        if (MayCallClients(name))
        {
            Identity.SendToObservers(message);
        }
    }

    protected void SendToOne(string name, WireWriter message, NetConnection? addressee)
    {
        // A client that does not observe the object has no copy to run the call on.
        if (MayCallClients(name) && (addressee ?? Owner) is { } connection && Identity.Observers!.Contains(connection))
        {
            connection.Send(message);
        }
    }

    private bool MayCallClients(string name)
    {
        if (!IsServer)
        {
            Log.Error($"Remote call {name} was not sent: {Object.Name} is not spawned on a server.");
        }

        return IsServer;
    }

    private CallTable BuildTable()
    {
        var table = new CallTable();
        RegisterCalls(table);
        return table;
    }
}
