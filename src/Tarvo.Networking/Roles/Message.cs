namespace Tarvo.Networking;

/// <summary>The first byte of every frame. docs/protocol.md gives what follows each.</summary>
internal enum MessageKind : byte
{
    Ready = 1,
    Join = 2,
    Command = 3,
    Ping = 4,
    Scene = 16,
    Spawn = 17,
    Despawn = 18,
    Update = 19,
    RemoteCall = 20,
    Pong = 21,
    Typed = 32,
    Fragment = 33,
    LastFragment = 34,
}

[Flags]
internal enum SpawnFlags : byte { Owned = 1, Player = 2 }

/// <summary>What a spawn message says before the object's state.</summary>
[WireRecord]
internal partial struct SpawnHeader
{
    public uint Id;
    public SpawnFlags Flags;
    public AssetId Asset;
    public Vector2 Position;
    public float Rotation;
    public Vector2 Scale;
}

/// <summary>Starts outgoing messages. Each is sent before the next starts, so one writer serves a thread.</summary>
internal static class Message
{
    [ThreadStatic]
    private static WireWriter? _writer;

    public static WireWriter Start(MessageKind kind)
    {
        var writer = (_writer ??= new()).Clear();
        writer.WriteByte((byte)kind);
        return writer;
    }

    /// <summary>A message that holds a typed record behind its id.</summary>
    public static WireWriter Of<T>(MessageKind kind, in T record) where T : IWireRecord<T>
    {
        var writer = Start(kind);
        writer.WriteUShort(IdOf<T>());
        writer.WriteRecord(record);
        return writer;
    }

    /// <summary>The low 16 bits of the hash of the type's name.</summary>
    public static ushort IdOf<T>() => (ushort)typeof(T).Name.Aggregate(23, (hash, unit) => unchecked(hash * 31 + unit));
}
