/*
 * Walks an object graph breadth-first and emits it as a sequence of records. Write puts out the
 * header and the library, then drains a queue: WriteRecord writes one object, and WriteValue
 * writes each of its fields or elements, either in place or as a reference whose target joins the
 * queue. The ids of objects, the layouts already described and the id counter build up over the
 * whole run, so an instance serves one graph. RecordParser reads back the same order of bytes, so
 * a change to the order here needs its match there.
 */
using System.Reflection;

namespace Tarvo.Nrbf;

/// <summary>
/// Writes one object graph. Values and strings stand where they are used; arrays and class instances follow later.
/// </summary>
internal sealed class GraphWriter(BinaryWriter writer, string libraryName)
{
    private const int RootId = 1;
    private const int LibraryId = 2;

    /// <summary>
    /// Compares by reference, so shared objects stay shared while equal but distinct ones get
    /// records of their own.
    /// </summary>
    private readonly Dictionary<object, int> _ids = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// The id of the first record of each type, which is the one that carries its full layout.
    /// </summary>
    private readonly Dictionary<Type, int> _layouts = [];
    private readonly Queue<object> _pending = new();
    /// <summary>
    /// Ids 1 and 2 are taken by the root and the library, so the first one handed out is 3.
    /// </summary>
    private int _lastId = LibraryId;

    public void Write(object root)
    {
        Begin(RecordTag.Header, RootId);
        writer.Write(-1); // no remoting headers
        writer.Write(1); // version 1.0
        writer.Write(0);
        Begin(RecordTag.Library, LibraryId);
        writer.Write(libraryName);

        _ids[root] = RootId;
        _pending.Enqueue(root);
        // WriteRecord may add to the queue. The loop still ends on cyclic graphs, since an object
        // gets its id before it is queued and is a plain reference from then on.
        while (_pending.TryDequeue(out object? next))
        {
            WriteRecord(next, _ids[next]);
        }

        writer.Write((byte)RecordTag.End);
    }

    private void Begin(RecordTag tag, int number)
    {
        writer.Write((byte)tag);
        writer.Write(number);
    }

    private void WriteRecord(object value, int id)
    {
        switch (value)
        {
            case string text:
                Begin(RecordTag.String, id);
                writer.Write(text);
                break;
            case Array array:
                WriteArrayHeader(array, id);
                WriteElements(array);
                break;
            default:
                // One array serves both the header and the values, which keeps names and values in
                // the same order.
                FieldInfo[] fields = Members.Of(value.GetType());
                WriteClassHeader(value.GetType(), fields, id);
                foreach (FieldInfo field in fields)
                {
                    WriteValue(field.GetValue(value));
                }

                break;
        }
    }

    private void WriteValue(object? value)
    {
        if (value is null)
        {
            writer.Write((byte)RecordTag.Null);
        }
        else if (Primitives.Includes(value.GetType()))
        {
            // Primitives go out bare, without a tag. This test must precede the one for ValueType,
            // which they would also pass.
            Primitives.Write(writer, value);
        }
        else if (value is ValueType)
        {
            // A negative id marks a record that nothing refers to.
            WriteRecord(value, -++_lastId);
        }
        else if (_ids.TryGetValue(value, out int known))
        {
            Begin(RecordTag.Reference, known);
        }
        else if (value is string)
        {
            // A string's first use carries the text and an id; later uses of the same instance
            // become references.
            WriteRecord(value, _ids[value] = ++_lastId);
        }
        else
        {
            // The reference goes out before its record exists, and the object waits in the queue.
            // Long chains of objects therefore nest neither the calls here nor the records in the
            // stream.
            Begin(RecordTag.Reference, _ids[value] = ++_lastId);
            _pending.Enqueue(value);
        }
    }

    private void WriteClassHeader(Type type, FieldInfo[] fields, int id)
    {
        // TryAdd both tests and registers. If the first instance of a type has id 1, a second with
        // id 3 is written as ClassWithId, 3, 1 and then its values.
        if (!_layouts.TryAdd(type, id))
        {
            Begin(RecordTag.ClassWithId, id);
            writer.Write(_layouts[type]);
            return;
        }

        bool system = TypeNames.IsSystem(type);
        Begin(system ? RecordTag.SystemClassWithMembersAndTypes : RecordTag.ClassWithMembersAndTypes, id);
        writer.Write(TypeNames.Of(type));
        writer.Write(fields.Length);
        // Three separate passes, because the stream holds all names, then all kinds, then the
        // details of those kinds that have any.
        Array.ForEach(fields, field => writer.Write(field.Name));
        Array.ForEach(fields, field => writer.Write((byte)KindOf(field.FieldType)));
        Array.ForEach(fields, field => WriteKindDetail(field.FieldType));
        if (!system)
        {
            writer.Write(LibraryId);
        }
    }

    private void WriteArrayHeader(Array array, int id)
    {
        Type element = array.GetType().GetElementType()!;
        switch (KindOf(array.GetType()))
        {
            case MemberKind.PrimitiveArray:
                Begin(RecordTag.PrimitiveArray, id);
                writer.Write(array.Length);
                writer.Write(Primitives.CodeOf(element));
                break;
            case MemberKind.StringArray:
                Begin(RecordTag.StringArray, id);
                writer.Write(array.Length);
                break;
            // Arrays of classes, structs, enumerations and other arrays. An int[][] is marked
            // jagged, and its element is announced as a PrimitiveArray with the code of int.
            default:
                Begin(RecordTag.BinaryArray, id);
                writer.Write(element.IsArray); // 0 single, 1 jagged
                writer.Write(1); // rank
                writer.Write(array.Length);
                writer.Write((byte)KindOf(element));
                WriteKindDetail(element);
                break;
        }
    }

    /// <summary>
    /// Nulls are counted and written only when another element or the end follows: a, null, null,
    /// b, null becomes a, a run of 2, b and a single Null.
    /// </summary>
    private void WriteElements(Array array)
    {
        int nulls = 0;
        foreach (object? element in array)
        {
            if (element is null)
            {
                nulls++;
                continue;
            }

            WriteNulls(nulls);
            nulls = 0;
            WriteValue(element);
        }

        WriteNulls(nulls);
    }

    /// <summary>
    /// Picks the shortest form: one byte for a single null, two for up to 255, five beyond. Zero
    /// writes nothing, which WriteElements relies on before every element that is not null.
    /// </summary>
    private void WriteNulls(int count)
    {
        if (count > byte.MaxValue)
        {
            Begin(RecordTag.NullRun, count);
        }
        else if (count > 1)
        {
            writer.Write([(byte)RecordTag.ShortNullRun, (byte)count]);
        }
        else if (count == 1)
        {
            writer.Write((byte)RecordTag.Null);
        }
    }

    /// <summary>
    /// Strings and string arrays have no detail, so nothing is written for them. ReadKindDetail
    /// must consume exactly these bytes.
    /// </summary>
    private void WriteKindDetail(Type type)
    {
        switch (KindOf(type))
        {
            case MemberKind.Primitive:
                writer.Write(Primitives.CodeOf(type));
                break;
            case MemberKind.PrimitiveArray:
                writer.Write(Primitives.CodeOf(type.GetElementType()!));
                break;
            case MemberKind.SystemClass:
                writer.Write(TypeNames.Of(type));
                break;
            case MemberKind.Class:
                writer.Write(TypeNames.Of(type));
                writer.Write(LibraryId);
                break;
        }
    }

    /// <summary>
    /// The order of the arms matters: supported primitives are caught first, so the later
    /// IsPrimitive test refuses only those missing from the table, such as char. Interfaces count
    /// as abstract and are refused too, while enumerations pass as classes.
    /// </summary>
    private static MemberKind KindOf(Type type) => type switch
    {
        _ when Primitives.Includes(type) => MemberKind.Primitive,
        _ when type == typeof(string) => MemberKind.String,
        _ when type == typeof(string[]) => MemberKind.StringArray,
        { IsSZArray: true } when Primitives.Includes(type.GetElementType()!) => MemberKind.PrimitiveArray,
        { IsPrimitive: true } or { IsAbstract: true } or { IsVariableBoundArray: true } => throw Unsupported(type),
        _ when type == typeof(object) => throw Unsupported(type),
        _ => TypeNames.IsSystem(type) ? MemberKind.SystemClass : MemberKind.Class,
    };

    private static NotSupportedException Unsupported(Type type) => new($"A member of type {type} cannot be written.");
}
