using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tarvo.Engine;

/// <summary>
/// What the writer and the reader of bundles agree on. A bundle is a zip. Its index is one flat JSON table of items (assets,
/// objects and components) that refer to each other by their place in it; the first items are the assets that it lists.
/// Pixels, samples and other long runs of numbers lie beside the index as raw little-endian data.
/// </summary>
public static class BundleFormat
{
    internal const int Version = 1;
    internal const string IndexEntry = "bundle.json";
    internal const string TypeKey = "$type";

    /// <summary>The parent of an object, or the object of a component. It always comes earlier in the table.</summary>
    internal const string OwnerKey = "$in";

    /// <summary>Stands for <see cref="Texture.White"/>, which no bundle owns.</summary>
    internal const string WhiteTexture = "white";

    private static readonly ConcurrentDictionary<Type, IReadOnlyList<SavedMember>> Members = new();

    // Asked for every list that a bundle reads, and the answer takes reflection.
    private static readonly ConcurrentDictionary<Type, bool> Raw = new();

    /// <summary>The members that a bundle stores for a type. A struct is stored whole, as it is copied whole.</summary>
    public static IReadOnlyList<SavedMember> MembersOf(Type type) => Members.GetOrAdd(type, static type =>
        type.IsValueType ? [.. FieldsOf(type).Where(IsStored).Select(Describe)]
        : type == typeof(SceneObject) ? [.. SavedMembers.Of(type).Where(IsLocal)]
        : SavedMembers.Of(type));

    /// <summary>Whether a type is nothing but numbers with no gap between them, so that an array of it is stored raw.</summary>
    public static bool IsRaw(Type type) => Raw.GetOrAdd(type, static type => type.IsEnum || (type.IsPrimitive
        ? type != typeof(bool)
        : type.IsValueType && FieldsOf(type) is var fields && fields.All(field => IsRaw(field.FieldType))
            && fields.Sum(field => SizeOf(field.FieldType)) == SizeOf(type)));

    internal static int SizeOf(Type type) => RuntimeHelpers.SizeOf(type.TypeHandle);

    internal static Span<byte> BytesOf(Array raw) =>
        MemoryMarshal.CreateSpan(
            ref MemoryMarshal.GetArrayDataReference(raw), raw.Length * SizeOf(raw.GetType().GetElementType()!));

    internal static string DataEntry(int number) => $"data/{number}";

    private static FieldInfo[] FieldsOf(Type type) =>
        [.. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .OrderBy(each => each.MetadataToken)];

    private static bool IsStored(FieldInfo field) =>
        SavedMembers.IsData(field.FieldType) && !field.IsDefined(typeof(TransientAttribute));

    // The field behind a property is called <Name>k__BackingField.
    private static SavedMember Describe(FieldInfo field) =>
        new(field.Name.TrimStart('<').Split('>')[0], field);

    private static bool IsLocal(SavedMember member) =>
        member.Name is not (nameof(SceneObject.Position) or nameof(SceneObject.SiblingIndex));
}
