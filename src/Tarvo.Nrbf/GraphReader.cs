using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Tarvo.Nrbf;

/// <summary>Turns the decoded records of one stream into objects of the types that the reader expects.</summary>
internal sealed class GraphReader(long streamLength)
{
    private const int DeepestNesting = 32;

    /// <summary>A run of nulls takes five bytes however long it is, so the size of the stream alone does not bound its arrays.</summary>
    private const int ElementsBeyondStreamLength = 4096;

    // A record that many others refer to is built once, which also keeps shared objects shared.
    private readonly Dictionary<SerializationRecord, object> _built = new(ReferenceEqualityComparer.Instance);
    private long _elementsLeft = streamLength + ElementsBeyondStreamLength;

    public object? Read(object? raw, Type type, int depth = 0)
    {
        if (raw is PrimitiveTypeRecord primitive)
        {
            raw = primitive.Value;
        }

        if (raw is SerializationRecord record)
        {
            return ReadRecord(record, type, depth);
        }

        if (raw is null ? !type.IsValueType : raw.GetType() == type)
        {
            return raw;
        }

        return type.IsEnum && raw?.GetType() == type.GetEnumUnderlyingType()
            ? Enum.ToObject(type, raw)
            : throw Mismatch(raw?.GetType().Name ?? "null", type);
    }

    private object ReadRecord(SerializationRecord record, Type type, int depth)
    {
        if (!TypeNames.Matches(record.TypeName, type))
        {
            throw Mismatch(TypeNames.Printable(record.TypeName), type);
        }

        if (depth > DeepestNesting)
        {
            throw new SerializationException("The objects are nested too deeply.");
        }

        return _built.GetValueOrDefault(record) ?? record switch
        {
            ArrayRecord array when type.IsArray => ReadArray(array, type, depth),
            ClassRecord value when type.IsEnum && value.HasMember(Members.EnumValue) =>
                Read(value.GetRawValue(Members.EnumValue), type, depth + 1)!,
            ClassRecord instance when !type.IsArray && !type.IsEnum && !type.IsPrimitive && type != typeof(string) =>
                ReadInstance(instance, type, depth),
            _ => throw Mismatch(record.RecordType.ToString(), type),
        };
    }

    private object ReadInstance(ClassRecord record, Type type, int depth)
    {
        object instance = _built[record] = RuntimeHelpers.GetUninitializedObject(type);
        foreach (FieldInfo field in Members.Of(type))
        {
            // Members are matched by name, so a peer may be a field ahead or behind.
            if (record.HasMember(field.Name))
            {
                field.SetValue(instance, Read(record.GetRawValue(field.Name), field.FieldType, depth + 1));
            }
        }

        return instance;
    }

    private object ReadArray(ArrayRecord record, Type type, int depth)
    {
        int length = record.Lengths[0];
        _elementsLeft -= length;
        if (_elementsLeft < 0)
        {
            throw new SerializationException($"An array of {length} elements is out of proportion to its stream.");
        }

        Array stored = record switch
        {
            SZArrayRecord<SerializationRecord> classes => classes.GetArray(),
            SZArrayRecord<ArrayRecord> arrays => arrays.GetArray(),
            _ => record.GetArray(type),
        };
        if (stored is not SerializationRecord?[] elements)
        {
            return _built[record] = stored;
        }

        Array array = Array.CreateInstanceFromArrayType(type, length);
        _built[record] = array;
        for (int i = 0; i < length; i++)
        {
            array.SetValue(Read(elements[i], type.GetElementType()!, depth + 1), i);
        }

        return array;
    }

    private static SerializationException Mismatch(string found, Type expected) =>
        new($"Found {found} where {TypeNames.Of(expected)} belongs.");
}
