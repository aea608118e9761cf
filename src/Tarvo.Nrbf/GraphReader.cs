using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Tarvo.Nrbf;

/// <summary>Turns the records of one stream into objects of the types that the reader expects.</summary>
internal sealed class GraphReader(RecordParser records, ElementBudget budget)
{
    // A record that many others refer to is built once, which also keeps shared objects shared.
    private readonly Dictionary<Composite, object> _built = [];

    public object? Read(object? raw, Type type, int depth = 0)
    {
        raw = records.Resolve(raw);
        if (raw is Composite record)
        {
            return ReadComposite(record, type, depth);
        }

        if (raw is null ? !type.IsValueType : raw.GetType() == type)
        {
            return raw;
        }

        return type.IsEnum && raw?.GetType() == type.GetEnumUnderlyingType()
            ? Enum.ToObject(type, raw)
            : throw Mismatch(raw?.GetType().Name ?? "null", type);
    }

    private object ReadComposite(Composite record, Type type, int depth)
    {
        bool isArray = record.MemberNames is null;
        if (!TypeNames.Matches(record.Type, type) || isArray != type.IsArray || type.IsPrimitive || type == typeof(string))
        {
            throw Mismatch(TypeNames.Printable(record.Type), type);
        }

        if (depth > Limits.DeepestNesting)
        {
            throw new SerializationException("The objects are nested too deeply.");
        }

        return _built.GetValueOrDefault(record) ?? (isArray ? ReadArray(record, type, depth) : ReadInstance(record, type, depth));
    }

    // An enumeration value is an instance like any other: its one field holds the number.
    private object ReadInstance(Composite record, Type type, int depth)
    {
        object instance = _built[record] = RuntimeHelpers.GetUninitializedObject(type);
        foreach (FieldInfo field in Members.Of(type))
        {
            // Members are matched by name, so a peer may be a field ahead or behind.
            if (Array.IndexOf(record.MemberNames!, field.Name) is >= 0 and int index)
            {
                field.SetValue(instance, Read(record.Values[index], field.FieldType, depth + 1));
            }
        }

        return instance;
    }

    private Array ReadArray(Composite record, Type type, int depth)
    {
        if (!budget.Take(record.Length))
        {
            throw new SerializationException($"An array of {record.Length} elements is out of proportion to its stream.");
        }

        Type element = type.GetElementType()!;
        Array array = Array.CreateInstanceFromArrayType(type, record.Length);
        _built[record] = array;
        int next = 0;
        foreach (object? value in record.Values)
        {
            if (value is NullRun run && !element.IsValueType)
            {
                next += run.Count;
            }
            else
            {
                array.SetValue(Read(value, element, depth + 1), next++);
            }
        }

        return array;
    }

    private static SerializationException Mismatch(string found, Type expected) =>
        new($"Found {found} where {TypeNames.Of(expected)} belongs.");
}
