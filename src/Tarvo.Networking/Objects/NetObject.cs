namespace Tarvo.Networking;

/// <summary>The identity of an object that a server spawns and its observers hold copies of.</summary>
public sealed partial class NetObject : Component
{
    private NetComponent[] _components = [];
    private NetRole? _role;

    /// <summary>The network id; 0 until the object is spawned.</summary>
    public uint Id { get; private set; }

    public bool IsServer => _role is NetServer;

    public bool IsClient => _role is NetClient;

    /// <summary>On a client: this client may send the object's commands.</summary>
    public bool IsOwned { get; private set; }

    public bool IsLocalPlayer { get; private set; }

    /// <summary>Gives the object its place in a role's table and numbers its networked components.</summary>
    internal void Enlist(NetRole role, uint id)
    {
        (_role, Id) = (role, id);
        role.Add(this);
        BindComponents();
    }

    /// <summary>Decodes the state of the components that the message names. Nothing changes until <see cref="Apply"/>.</summary>
    internal ulong Decode(WireReader reader, bool whole)
    {
        if (whole)
        {
            BindComponents();
        }

        ulong mask = reader.ReadULong();
        if (_components.Length < 64 && mask >> _components.Length != 0)
        {
            throw new WireException($"{Object.Name} has only {_components.Length} networked components");
        }

        for (int i = 0; i < _components.Length; i++)
        {
            if (Bits.Has(mask, i))
            {
                _components[i].Decode(reader, whole);
            }
        }
        return mask;
    }

    internal void Apply(ulong mask) => ForEach(mask, static component => component.Apply());

    internal void StartOnClient(NetClient client, uint id, SpawnFlags flags, ulong stateMask)
    {
        IsOwned = flags.HasFlag(SpawnFlags.Owned);
        Enlist(client, id);
        Apply(stateMask);
        ForEach(ulong.MaxValue, static component => component.StartOnClient());
        if (!flags.HasFlag(SpawnFlags.Player))
        {
            return;
        }

        IsLocalPlayer = true;
        client.Connection?.Player = this;
        ForEach(ulong.MaxValue, static component => component.StartAsLocalPlayer());
    }

    /// <summary>Runs a call whose message is read up to its component index.</summary>
    internal void Invoke(CallKind kind, WireReader reader)
    {
        int index = reader.ReadByte();
        int hash = reader.ReadFixedInt();
        if (index >= _components.Length)
        {
            throw new WireException($"{Object.Name} has no networked component {index}");
        }

        var call = _components[index].Calls.Find(kind, hash) ?? throw new WireException($"{Object.Name} has no call {hash}");
        call.Invoker(_components[index], reader);
    }

    protected override void OnDestroy() => _role?.Forget(this);

    private void BindComponents()
    {
        if (_components.Length > 0)
        {
            return;
        }

        _components = [.. Object.Components.OfType<NetComponent>()];
        if (_components.Length > 64)
        {
            throw new InvalidOperationException($"{Object.Name} has more than 64 networked components.");
        }

        for (int i = 0; i < _components.Length; i++)
        {
            _components[i].Bind(this, (byte)i);
        }
    }

    private void ForEach(ulong mask, Action<NetComponent> step)
    {
        for (int i = 0; i < _components.Length; i++)
        {
            try
            {
                if (Bits.Has(mask, i))
                {
                    step(_components[i]);
                }
            }
            catch (Exception error)
            {
                Log.Exception(error, _components[i].ToString());
            }
        }
    }
}
