using System.Collections.Concurrent;
using System.Reflection;

namespace Tarvo.Nrbf;

/// <summary>The fields that a class record carries.</summary>
internal static class Members
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Cache = new();

    /// <summary>The type's own fields in declaration order, then the inherited ones.</summary>
    public static FieldInfo[] Of(Type type) => Cache.GetOrAdd(type, Collect);

    private static FieldInfo[] Collect(Type type)
    {
        var own = type.GetFields(Declared)
            .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
            .OrderBy(field => field.MetadataToken);
        return type.BaseType is { } parent ? [.. own, .. Of(parent)] : [.. own];
    }
}
