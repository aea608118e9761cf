using System.Collections.Concurrent;
using System.Reflection;

namespace Tarvo.Engine;

/// <summary>Marks a plain class as data: a member of that type is copied deeply and stored in bundles.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SavedAttribute : Attribute;

/// <summary>Keeps a public member out of copies and bundles.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TransientAttribute : Attribute;

/// <summary>A field or a property that copies and bundles hold, under the name by which a bundle knows it.</summary>
public sealed record SavedMember(string Name, MemberInfo Member)
{
    public Type Type { get; } = Member is PropertyInfo property ? property.PropertyType : ((FieldInfo)Member).FieldType;

    public object? Get(object? owner) =>
        Member is PropertyInfo property ? property.GetValue(owner) : ((FieldInfo)Member).GetValue(owner);

    public void Set(object? owner, object? value)
    {
        if (Member is PropertyInfo property)
        {
            property.SetValue(owner, value);
        }
        else
        {
            ((FieldInfo)Member).SetValue(owner, value);
        }
    }
}

/// <summary>
/// What a component, an asset or a piece of data is made of, for copies and bundles: its public, writable members that hold data.
/// Everything else stays as the constructor leaves it.
/// </summary>
public static class SavedMembers
{
    private static readonly ConcurrentDictionary<Type, SavedMember[]> Cache = new();

    /// <summary>The members, those of base classes first.</summary>
    public static IReadOnlyList<SavedMember> Of(Type type) => Cache.GetOrAdd(type, static type => [.. Find(type)]);

    public static bool IsData(Type type) =>
        (type.IsValueType && !type.IsByRefLike) || type == typeof(string) || IsReference(type)
        || type.IsDefined(typeof(SavedAttribute), inherit: true)
        || (ElementType(type) is { } element && IsData(element));

    /// <summary>The types that are pointed at, and not held.</summary>
    public static bool IsReference(Type type) =>
        type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component)) || type.IsAssignableTo(typeof(Asset));

    /// <summary>The element type of an array or a <see cref="List{T}"/>, else null.</summary>
    public static Type? ElementType(Type type) =>
        type.IsSZArray ? type.GetElementType() :
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : null;

    private static IEnumerable<SavedMember> Find(Type type)
    {
        var declared = type.GetMembers(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
            .Where(member => !member.IsDefined(typeof(TransientAttribute)))
            .OrderBy(member => member.MetadataToken)
            .Select(Describe)
            .OfType<SavedMember>()
            .Where(member => IsData(member.Type));
        return (type.BaseType is { } baseType ? Of(baseType).Concat(declared) : declared).DistinctBy(member => member.Name);
    }

    private static SavedMember? Describe(MemberInfo member) => member switch
    {
        FieldInfo { IsInitOnly: false } field => new(field.Name, field),
        PropertyInfo { GetMethod.IsPublic: true, SetMethod.IsPublic: true } property when property.GetIndexParameters() is [] =>
            new(property.Name, property),
        _ => null,
    };
}
