namespace Tarvo.Networking;

/// <summary>
/// A component with state or calls that cross the network. It sits on an object that has a <see cref="NetObject"/>.
/// </summary>
public abstract partial class NetComponent : Component
{
    private NetObject? _identity;

    /// <summary>The least time between two updates of this component's state, in seconds.</summary>
    public float SyncInterval { get; set; } = 0.05f;

    /// <summary>Only the object's owner is sent this component's state.</summary>
    public bool OwnerOnly { get; set; }

    public NetObject Identity => FindIdentity() ?? throw new InvalidOperationException($"{Object.Name} has no NetObject.");

    /// <summary>The object's network id; 0 until it is spawned.</summary>
    public uint NetId => _identity?.Id ?? 0;

    /// <summary>This is the server's copy of a spawned object.</summary>
    public bool IsServer => _identity is { IsServer: true };

    /// <summary>This is a client's copy of a spawned object.</summary>
    public bool IsClient => _identity is { IsClient: true };

    public bool IsLocalPlayer => _identity is { IsLocalPlayer: true };

    /// <summary>On the server, the connection that may send this object's commands.</summary>
    public NetConnection? Owner => _identity?.Owner;

    /// <summary>Runs on the server when the object is spawned, before anyone is sent its state.</summary>
    protected virtual void OnServerStart() { }

    /// <summary>Runs on a client once the object's whole state is in.</summary>
    protected virtual void OnClientStart() { }

    /// <summary>Runs on the owning client's player object, after every component's client start.</summary>
    protected virtual void OnLocalPlayerStart() { }

    internal void Bind(NetObject identity, byte index) => (_identity, _index) = (identity, index);

    internal void StartOnServer()
    {
        Lists.ForEach(list => list.IsRecording = true);
        OnServerStart();
    }

    internal void StartOnClient() => OnClientStart();

    internal void StartAsLocalPlayer() => OnLocalPlayerStart();

    private NetObject? FindIdentity() => _identity ??= Object.Get<NetObject>();
}
