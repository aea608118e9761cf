/*
 * Turns the bytes of a zip into a ContentBundle, with one reader object per call of Read.
 * ReadAssets opens the zip and borrows a buffer for the index, and ReadIndex goes over the table
 * twice: CreateItem makes the items from first to last, then Fill sets their members from last to
 * first. ReadValue picks a way to read by the declared type and comes back to Fill for nested
 * records. The passes share _items, where references are looked up by place, and every zip entry
 * is opened through Open, which keeps the running total in _unpacked.
 */
using System.Buffers;
using System.Collections;
using System.Globalization;
using System.IO.Compression;
using System.Text.Json;

namespace Tarvo.Engine;

/// <summary>Reads a bundle. This is where a damaged or hostile one is refused, whole.</summary>
public sealed class BundleReader
{
    /// <summary>What one bundle may unpack to, however small it is when zipped.</summary>
    public const int MaxUnpackedBytes = 256 << 20;

    private const int MaxIndexBytes = 32 << 20;
    private const int MaxTreeDepth = 64;

    /// <summary>
    /// Setting a member or an array element by reflection needs a boxed value. These 256 boxes are
    /// made once and can be shared, because unboxing copies the number out.
    /// </summary>
    private static readonly object[] BoxedBytes = [.. Enumerable.Range(0, 256).Select(number => (object)(byte)number)];

    /// <summary>
    /// The place of an item here is the number that owners and references use, so each record must
    /// add exactly one item, in table order.
    /// </summary>
    private readonly List<object> _items = [];
    private readonly ContentTypes _types;
    private readonly Func<AssetAddress, Asset?> _resolve;
    /// <summary>
    /// Set at the start of ReadAssets and disposed at its end, so all raw data must be read before
    /// that method returns.
    /// </summary>
    private ZipArchive _zip = null!;
    /// <summary>
    /// Sum of the unpacked lengths of the entries opened so far, index included. An entry that is
    /// opened twice counts twice.
    /// </summary>
    private long _unpacked;

    private BundleReader(ContentTypes types, Func<AssetAddress, Asset?> resolve) => (_types, _resolve) = (types, resolve);

    /// <summary>
    /// Fails with a <see cref="ContentException"/>. <paramref name="resolve"/> gives the assets of other bundles.
    /// </summary>
    public static ContentBundle Read(string name, byte[] bytes, ContentTypes types, Func<AssetAddress, Asset?>? resolve = null)
    {
        // Without a resolver, references to other bundles become null.
        var reader = new BundleReader(types, resolve ?? (_ => null));
        try
        {
            // Arguments are evaluated from left to right, so _items is full when the textures are
            // picked from it. They include textures that the bundle does not list.
            return new ContentBundle(name, reader.ReadAssets(bytes), [.. reader._items.OfType<Texture>()]);
        }
        catch (Exception error)
        {
            // The zip, the JSON, a conversion or any setter may object, each in its own way.
            reader._items.OfType<Texture>().ToList().ForEach(texture => texture.Destroy());
            // The innermost exception says what went wrong; the outer ones may only tell that a
            // reflected call failed.
            throw new ContentException($"The bundle \"{name}\" is damaged: {error.GetBaseException().Message}", error);
        }
    }

    private Asset[] ReadAssets(byte[] bytes)
    {
        using var zip = _zip = new ZipArchive(new MemoryStream(bytes));

        // The index is needed only while it is read, and is often large enough to be a large object: it is lent.
        var (text, length) = Lend(BundleFormat.IndexEntry, MaxIndexBytes);
        try
        {
            // The lent array may be longer than the text, so it is cut to length. The JSON
            // document reads from this memory without copying it, which is why the array goes back
            // only after ReadIndex has finished.
            return ReadIndex(text.AsMemory(0, length));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(text);
        }
    }

    private Asset[] ReadIndex(ReadOnlyMemory<byte> text)
    {
        using var index = JsonDocument.Parse(text);
        Require(index.RootElement.GetProperty("format").GetInt32() == BundleFormat.Version, "its format is unknown");
        // Kept as an array because the second pass needs the records by index, backwards.
        JsonElement[] records = [.. index.RootElement.GetProperty("items").EnumerateArray()];
        foreach (var record in records)
        {
            // All items exist before any is filled, so a reference may point forwards or backwards
            // in the table, even in a circle.
            _items.Add(CreateItem(record));
        }

        // Backwards, so that an item's setters mostly find what it refers to filled in already.
        for (var i = records.Length - 1; i >= 0; i--)
        {
            Fill(_items[i], records[i]);
        }

        // Fails when the count exceeds the table or when one of the first items is not an asset.
        return [.. _items.GetRange(0, index.RootElement.GetProperty("listed").GetInt32()).Cast<Asset>()];
    }

    private object CreateItem(JsonElement record)
    {
        var type = TypeOf(record);
        // The owner must be made already: a place at or beyond the current count throws, and so
        // does one that holds no SceneObject.
        var owner = record.TryGetProperty(BundleFormat.OwnerKey, out var place) ? (SceneObject)_items[place.GetInt32()] : null;
        if (type == typeof(Texture))
        {
            // The constructor needs size, format and pixels, so they are read here and not left to
            // Fill.
            var format = (PixelFormat)record.GetProperty(nameof(Texture.Format)).GetInt32();
            Require(Enum.IsDefined(format), "a pixel format is unknown");
            return new Texture(record.GetProperty(nameof(Texture.Width)).GetInt32(),
                record.GetProperty(nameof(Texture.Height)).GetInt32(), format,
                ReadData(record.GetProperty(nameof(Texture.Pixels))));
        }

        if (type == typeof(SceneObject))
        {
            // A root has a null owner and depth 0 here. An owner at depth 63 may still get a
            // child, one at depth 64 may not, so a tree has at most 64 levels.
            Require(DepthOf(owner) < MaxTreeDepth, "its objects are nested too deeply");
            return owner?.AddChild("") ?? new SceneObject();
        }

        var item = Activator.CreateInstance(type, nonPublic: true)!;
        // A component without an owner, or an item that is neither component nor asset, throws
        // here and so fails the whole bundle.
        return item is Component component ? owner!.Add(component) : (Asset)item;
    }

    private object Fill(object target, JsonElement record)
    {
        // The type's members lead, not the record: an unknown name in the record is ignored, and a
        // member that the record lacks keeps the value its constructor gave it.
        foreach (var member in BundleFormat.MembersOf(target.GetType()))
        {
            if (record.TryGetProperty(member.Name, out var value))
            {
                member.Set(target, ReadValue(value, Nullable.GetUnderlyingType(member.Type) ?? member.Type));
            }
        }

        // A struct arrives boxed and is changed inside its box, so the caller must use the
        // returned object.
        return target;
    }

    /// <summary>
    /// Null is tested first, whatever the type. An enum is read as its underlying number, and what
    /// no earlier case takes is a record written in place.
    /// </summary>
    private object? ReadValue(JsonElement value, Type type) =>
        value.ValueKind == JsonValueKind.Null ? null
        : type == typeof(string) ? value.GetString()
        : type.IsEnum ? Enum.ToObject(type, ReadValue(value, Enum.GetUnderlyingType(type))!)
        : type.IsPrimitive ? ReadPrimitive(value, type)
        : SavedMembers.IsReference(type) ? ReadReference(value)
        : SavedMembers.ElementType(type) is { } element ? ReadList(value, type, element)
        : Fill(CreateRecord(value, type), value);

    // Frames of pixels are mostly small whole numbers: read them without a string of their text, and bytes without a box.
    private static object ReadPrimitive(JsonElement value, Type type)
    {
        if (value.ValueKind == JsonValueKind.Number)
        {
            switch (Type.GetTypeCode(type))
            {
                case TypeCode.Byte when value.TryGetByte(out var number):
                    return BoxedBytes[number];
                case TypeCode.SByte when value.TryGetSByte(out var number):
                    return number;
                case TypeCode.Int16 when value.TryGetInt16(out var number):
                    return number;
                case TypeCode.UInt16 when value.TryGetUInt16(out var number):
                    return number;
                case TypeCode.Int32 when value.TryGetInt32(out var number):
                    return number;
                case TypeCode.UInt32 when value.TryGetUInt32(out var number):
                    return number;
                case TypeCode.Int64 when value.TryGetInt64(out var number):
                    return number;
                case TypeCode.UInt64 when value.TryGetUInt64(out var number):
                    return number;
            }
        }

        // Floats, booleans, characters and numbers that did not fit end here. For a byte, 300
        // fails TryGetByte and then overflows in this conversion, which refuses the bundle instead
        // of cutting the number short.
        return Convert.ChangeType(value.ToString(), type, CultureInfo.InvariantCulture);
    }

    private object CreateRecord(JsonElement record, Type declared)
    {
        // A struct's record carries no type name, as the declared type says it all. A class names
        // its own, which may derive from the declared one.
        var type = declared.IsValueType ? declared : TypeOf(record);
        Require(type.IsAssignableTo(declared), $"a {type.Name} stands for a {declared.Name}");
        return Activator.CreateInstance(type, nonPublic: true)!;
    }

    /// <summary>
    /// A reference has three forms: an array of bundle name and index, the word for the white
    /// texture, or a place in this table. The first gives null when the resolver finds nothing; any
    /// other string fails in GetInt32.
    /// </summary>
    private object? ReadReference(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Array => _resolve(new AssetAddress(value[0].GetString()!, value[1].GetInt32())),
        JsonValueKind.String when value.ValueEquals(BundleFormat.WhiteTexture) => Texture.White,
        _ => _items[value.GetInt32()],
    };

    private IList ReadList(JsonElement value, Type type, Type element)
    {
        var array = BundleFormat.IsRaw(element) ? ReadRaw(value, element) : ReadElements(value, element);
        // A list type other than an array must have a constructor that accepts the array.
        return type.IsArray ? array : (IList)Activator.CreateInstance(type, [array])!;
    }

    private Array ReadElements(JsonElement value, Type element)
    {
        var (array, index) = (Array.CreateInstance(element, value.GetArrayLength()), 0);
        foreach (var each in value.EnumerateArray())
        {
            array.SetValue(ReadValue(each, Nullable.GetUnderlyingType(element) ?? element), index++);
        }

        return array;
    }

    // Unpacked straight into the array: pixels are most of a bundle, and a copy of them on the way is pure garbage.
    private Array ReadRaw(JsonElement value, Type element)
    {
        if (value.ValueKind == JsonValueKind.String)
        {
            var bytes = value.GetBytesFromBase64();
            var inline = Array.CreateInstance(element, bytes.Length / BundleFormat.SizeOf(element));
            // Ten bytes of ints make an array of two, or eight bytes, and this copy throws because
            // the target is too short.
            bytes.CopyTo(BundleFormat.BytesOf(inline));
            return inline;
        }

        using var stream = Open(BundleFormat.DataEntry(value.GetInt32()), MaxUnpackedBytes, out var length);
        var array = Array.CreateInstance(element, length / BundleFormat.SizeOf(element));
        var target = BundleFormat.BytesOf(array);
        // The division above rounds down, so a length that is no multiple of the element size
        // shows up as a shorter target.
        Require(target.Length == length, "a list of numbers ends inside a number");
        stream.ReadExactly(target);
        return array;
    }

    private byte[] ReadData(JsonElement value) => value.ValueKind == JsonValueKind.String
        ? value.GetBytesFromBase64()
        : Unpack(BundleFormat.DataEntry(value.GetInt32()), MaxUnpackedBytes);

    private byte[] Unpack(string name, int limit)
    {
        using var stream = Open(name, limit, out var length);
        var bytes = new byte[length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    private (byte[] Text, int Length) Lend(string name, int limit)
    {
        using var stream = Open(name, limit, out var length);
        var text = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            // Throws when the entry yields fewer bytes than it declares. The caller then gets no
            // array to give back, so the catch returns it.
            stream.ReadExactly(text, 0, length);
            return (text, length);
        }
        catch
        {
            ArrayPool<byte>.Shared.Return(text);
            throw;
        }
    }

    private Stream Open(string name, int limit, out int length)
    {
        var entry = _zip.GetEntry(name) ?? throw new ContentException($"it lacks {name}");
        // An entry above its own limit is refused before it is added to the total.
        Require(entry.Length <= limit && (_unpacked += entry.Length) <= MaxUnpackedBytes, "it unpacks to too much");
        // Cannot overflow: the limits passed in are 32 and 256 MiB, and both fit an int.
        length = (int)entry.Length;
        return entry.Open();
    }

    private Type TypeOf(JsonElement record) => _types.Find(record.GetProperty(BundleFormat.TypeKey).GetString()!);

    private static int DepthOf(SceneObject? node) => node is null ? 0 : 1 + DepthOf(node.Parent);

    /// <summary>
    /// The text continues the sentence that Read begins with "is damaged:".
    /// </summary>
    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new ContentException(otherwise);
        }
    }
}
