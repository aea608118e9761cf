using System.Buffers.Binary;

namespace Tarvo.Networking;

/// <summary>The 16 bytes by which server and client name a template: this number, low byte first.</summary>
public readonly record struct AssetId(UInt128 Value) : IWireRecord<AssetId>
{
    public static int MinWireSize => 16;

    public static void Write(WireWriter writer, in AssetId value)
    {
        Span<byte> bytes = stackalloc byte[MinWireSize];
        BinaryPrimitives.WriteUInt128LittleEndian(bytes, value.Value);
        writer.WriteRaw(bytes);
    }

    public static AssetId Read(WireReader reader) => new(BinaryPrimitives.ReadUInt128LittleEndian(reader.ReadRaw(MinWireSize)));

    public override string ToString() => $"0x{Value:X4}";
}

/// <summary>The templates that can be spawned over the network. They outlive connections, and serve both roles.</summary>
public sealed class SpawnTemplates : Service
{
    private readonly Dictionary<AssetId, ObjectTemplate> _byId = [];
    private readonly Dictionary<ObjectTemplate, AssetId> _ids = [];

    public IReadOnlyDictionary<AssetId, ObjectTemplate> All => _byId;

    /// <summary>A later template with the same id replaces the earlier one.</summary>
    public void Register(AssetId id, ObjectTemplate template)
    {
        Unregister(template);
        if (_byId.TryGetValue(id, out var replaced))
        {
            _ids.Remove(replaced);
        }

        (_byId[id], _ids[template]) = (template, id);
    }

    public void Unregister(ObjectTemplate template)
    {
        if (_ids.Remove(template, out var id))
        {
            _byId.Remove(id);
        }
    }

    internal AssetId IdOf(ObjectTemplate template) =>
        _ids.TryGetValue(template, out var id) ? id : throw new ArgumentException($"{template.Name} is not registered.");
}
