/*
 * Parses a stream into Composite, Reference and NullRun values without creating any object of the
 * types it names. Parse checks the header and then calls ReadRecord until the end record;
 * instances and arrays read their values through ReadValue, which comes back to ReadRecord for
 * whatever is not a bare primitive. Strings, instances and arrays are stored by id as they are
 * met, and references stay unresolved because their targets may come later. GraphReader follows
 * them through Resolve once Parse has returned.
 */
using System.Reflection.Metadata;
using System.Runtime.Serialization;

namespace Tarvo.Nrbf;

/// <summary>
/// Splits one stream into records. Nothing is sized by a count that the stream states: lists grow as bytes are read.
/// </summary>
internal sealed class RecordParser(BinaryReader reader)
{
    /// <summary>
    /// A marker compared by reference. Null could not serve, because a Null record already yields
    /// it.
    /// </summary>
    private static readonly object End = new();

    private readonly Dictionary<int, object> _records = [];
    /// <summary>
    /// Layouts by the id of each class record that used them, for ClassWithId to pick up.
    /// </summary>
    private readonly Dictionary<int, Layout> _layouts = [];

    /// <summary>Reads up to the end record and gives the root.</summary>
    public Composite Parse()
    {
        Require((RecordTag)reader.ReadByte() == RecordTag.Header, "The stream has no header.");
        var root = new Reference(reader.ReadInt32());
        reader.ReadInt32(); // remoting headers
        Require(reader.ReadInt32() == 1 && reader.ReadInt32() == 0, "The stream is not of version 1.0.");
        // The results can be dropped here, since records with an id have been stored by Remember.
        while (ReadRecord(depth: 0) != End)
        {
        }

        // Looked up only now, because the root's record may stand anywhere in the stream.
        return Resolve(root) as Composite ?? throw new SerializationException("The root is neither an object nor an array.");
    }

    /// <summary>
    /// Values that are not references, null included, pass through unchanged.
    /// </summary>
    public object? Resolve(object? value) => value is Reference reference
        ? _records.GetValueOrDefault(reference.Id) ?? throw new SerializationException($"There is no record {reference.Id}.")
        : value;

    private object? ReadRecord(int depth)
    {
        // Nested records recurse through ReadValue, so this bounds the use of the stack.
        Require(depth <= Limits.DeepestNesting, "The records are nested too deeply.");
        RecordTag tag;
        // Library records may precede any record, even one nested in an instance, and yield no
        // value, so they are skipped before the switch.
        while ((tag = (RecordTag)reader.ReadByte()) == RecordTag.Library)
        {
            reader.ReadInt32();
            reader.ReadString();
        }

        return tag switch
        {
            RecordTag.End when depth == 0 => End,
            RecordTag.Null => null,
            RecordTag.ShortNullRun => new NullRun(reader.ReadByte()),
            RecordTag.NullRun => new NullRun(ReadCount()),
            RecordTag.Reference => new Reference(reader.ReadInt32()),
            RecordTag.Primitive => Primitives.Read(reader, ReadPrimitiveType()),
            RecordTag.String => Remember(reader.ReadInt32(), reader.ReadString()),
            RecordTag.ClassWithId or RecordTag.ClassWithMembersAndTypes or RecordTag.SystemClassWithMembersAndTypes =>
                ReadInstance(tag, depth),
            RecordTag.BinaryArray or RecordTag.PrimitiveArray or RecordTag.ObjectArray or RecordTag.StringArray =>
                ReadArray(tag, depth),
            _ => throw new SerializationException($"Unexpected record of kind {(int)tag}."),
        };
    }

    private Composite ReadInstance(RecordTag tag, int depth)
    {
        int id = reader.ReadInt32();
        Layout layout = tag == RecordTag.ClassWithId
            ? _layouts.GetValueOrDefault(reader.ReadInt32()) ?? throw new SerializationException("A record reuses no layout.")
            : ReadLayout(hasLibrary: tag == RecordTag.ClassWithMembersAndTypes);
        // Stored before the values are read, so a nested record can already reuse it, and also for
        // ClassWithId, so a later record may name any earlier instance.
        _layouts[id] = layout;
        Composite instance = Remember(id, new Composite(layout.Type, layout.Names, layout.Names.Length));
        foreach (Type? primitive in layout.Primitives)
        {
            // One entry per member keeps Values in step with the member names, which GraphReader
            // relies on to find a value by index.
            instance.Values.Add(ReadValue(primitive, depth));
        }

        return instance;
    }

    private Layout ReadLayout(bool hasLibrary)
    {
        TypeName type = TypeName.Parse(reader.ReadString());
        List<string> names = [];
        // The count only drives the loop. If it is far too high, reading fails at the end of the
        // stream before much memory is used.
        for (int left = ReadCount(); left > 0; left--)
        {
            names.Add(reader.ReadString());
        }

        // Every kind is read before the first detail, as they lie in the stream, so these two
        // passes cannot be merged.
        List<MemberKind> kinds = names.ConvertAll(_ => (MemberKind)reader.ReadByte());
        List<Type?> primitives = kinds.ConvertAll(kind => ReadKindDetail(kind).Primitive);
        if (hasLibrary)
        {
            // The library id is unused but must be consumed, or the first value would start four
            // bytes early.
            reader.ReadInt32();
        }

        return new Layout(type, [.. names], primitives);
    }

    private Composite ReadArray(RecordTag tag, int depth)
    {
        int id = reader.ReadInt32();
        // Only a BinaryArray has these two fields, its array type and its rank; for the other tags
        // the test stops before reading anything.
        Require(tag != RecordTag.BinaryArray || (reader.ReadByte() <= 2 && reader.ReadInt32() == 1), "Not a plain array.");
        int length = ReadCount();
        // The tag implies the kind of element except for a BinaryArray, which states it in a byte
        // after the length.
        var (element, primitive) = ReadKindDetail(tag switch
        {
            RecordTag.PrimitiveArray => MemberKind.Primitive,
            RecordTag.StringArray => MemberKind.String,
            RecordTag.ObjectArray => MemberKind.Object,
            _ => (MemberKind)reader.ReadByte(),
        });
        Composite array = Remember(id, new Composite(TypeName.Parse(element).MakeSZArrayTypeName(), memberNames: null, length));
        for (int left = length; left > 0;)
        {
            array.Values.Add(ReadValue(primitive, depth));
            // A run counts for all its nulls: with length 5, a value, a run of 3 and a value leave
            // 4, 1 and 0. A run of 6 would go below zero and is refused. An empty run makes no
            // progress but uses up bytes, so the loop still ends.
            left -= array.Values[^1] is NullRun run ? run.Count : 1;
            Require(left >= 0, "A run of nulls is longer than its array.");
        }

        return array;
    }

    /// <summary>
    /// Primitives have no tag in front; everything else is a full record, one level deeper.
    /// </summary>
    private object? ReadValue(Type? primitive, int depth) =>
        primitive is null ? ReadRecord(depth + 1) : Primitives.Read(reader, primitive);

    /// <summary>The name of a member's or an element's type, and the type itself when its values are bare primitives.</summary>
    private (string Name, Type? Primitive) ReadKindDetail(MemberKind kind)
    {
        switch (kind)
        {
            case MemberKind.Primitive:
                Type primitive = ReadPrimitiveType();
                return (TypeNames.Of(primitive), primitive);
            case MemberKind.Class:
                string name = reader.ReadString();
                reader.ReadInt32(); // its library
                return (name, null);
            default:
                // The type is null even for primitive arrays, because such a value is a record or
                // a reference: code 8 gives System.Int32[] and null here, but System.Int32 and int
                // for a plain primitive.
                return (kind switch
                {
                    MemberKind.SystemClass => reader.ReadString(),
                    MemberKind.PrimitiveArray => TypeNames.Of(ReadPrimitiveType()) + "[]",
                    MemberKind.String => "System.String",
                    MemberKind.StringArray => "System.String[]",
                    MemberKind.Object => "System.Object",
                    MemberKind.ObjectArray => "System.Object[]",
                    _ => throw new SerializationException($"Unknown member kind {(int)kind}."),
                }, null);
        }
    }

    private Type ReadPrimitiveType() => Primitives.TypeOf(reader.ReadByte());

    private int ReadCount() =>
        reader.ReadInt32() is >= 0 and int count ? count : throw new SerializationException("A count is negative.");

    /// <summary>
    /// Refusing a second record with the same id keeps every reference unambiguous.
    /// </summary>
    private T Remember<T>(int id, T record)
        where T : class
    {
        Require(_records.TryAdd(id, record), "Two records have the same id.");
        return record;
    }

    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new SerializationException(otherwise);
        }
    }

    /// <summary>
    /// Names and Primitives run in parallel; a null in Primitives means that the member's value is
    /// a record.
    /// </summary>
    private sealed record Layout(TypeName Type, string[] Names, List<Type?> Primitives);
}
