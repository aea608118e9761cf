namespace Tarvo.Networking;

/// <summary>Which way a call travels: a command to the server, a remote call to clients.</summary>
public enum CallKind { Command, RemoteCall }

/// <summary>A registered call. The invoker reads the arguments and runs it on the component.</summary>
public sealed record CallEntry(string Class, string Name, CallKind Kind, int Hash, Action<NetComponent, WireReader> Invoker);

/// <summary>The calls that one type of component accepts, its base classes' first.</summary>
public sealed class CallTable
{
    private readonly OrderedDictionary<int, CallEntry> _entries = [];

    public IEnumerable<CallEntry> Entries => _entries.Values;

    public void Add(CallEntry entry) => _entries.Add(entry.Hash, entry);

    public CallEntry? Find(CallKind kind, int hash) =>
        _entries.TryGetValue(hash, out var entry) && entry.Kind == kind ? entry : null;
}
