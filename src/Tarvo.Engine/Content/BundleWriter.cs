/*
 * Packs assets into a zip by way of a table that grows while it is written. WriteIndex enlists the
 * listed assets and then writes one record after another; WriteReference enlists whatever else a
 * record refers to, so the loop reaches it later. WriteData puts short runs of bytes into the JSON
 * and collects long ones in _data, which Zip stores beside the index at the end. _items and
 * _places mirror each other and change only in Enlist.
 */
using System.Collections;
using System.Globalization;
using System.IO.Compression;
using System.Text.Json;

namespace Tarvo.Engine;

/// <summary>Where an asset is listed: its bundle, and its place among that bundle's assets.</summary>
public readonly record struct AssetAddress(string Bundle, int Index);

/// <summary>Writes a bundle. The same assets give the same bytes.</summary>
public sealed class BundleWriter
{
    private const int LongestInlineData = 256;
    /// <summary>
    /// A fixed date, because the time of writing would otherwise make the bytes differ from run to
    /// run.
    /// </summary>
    private static readonly DateTimeOffset EntryDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly List<object> _items = [];
    /// <summary>
    /// Compares by identity, so two distinct objects that count as equal keep separate places.
    /// </summary>
    private readonly Dictionary<object, int> _places = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// The position in this list is the number in the entry's name: the first run becomes data/0.
    /// </summary>
    private readonly List<byte[]> _data = [];
    private readonly SortedSet<string> _dependencies = new(StringComparer.Ordinal);
    private readonly ContentTypes _types;
    private readonly Func<Asset, AssetAddress?>? _locate;
    private readonly Utf8JsonWriter _json;

    private BundleWriter(ContentTypes types, Func<Asset, AssetAddress?>? locate, Utf8JsonWriter json) =>
        (_types, _locate, _json) = (types, locate, json);

    /// <summary>
    /// Packs the assets with all that they refer to, except for what <paramref name="locate"/> finds in other bundles.
    /// Those bundles are the dependencies.
    /// </summary>
    public static (byte[] Bytes, string[] Dependencies) Write(
        IReadOnlyList<Asset> assets, ContentTypes types, Func<Asset, AssetAddress?>? locate = null)
    {
        using var index = new MemoryStream();
        using var json = new Utf8JsonWriter(index);
        var writer = new BundleWriter(types, locate, json);
        writer.WriteIndex(assets);
        // WriteIndex has flushed the JSON, so the stream holds the whole text. The dependencies
        // are complete only after that call too.
        return (writer.Zip(index.ToArray()), [.. writer._dependencies]);
    }

    private void WriteIndex(IReadOnlyList<Asset> assets)
    {
        // Done before any record is written, so that the listed assets take places 0 to Count - 1,
        // where the reader expects them. An asset listed twice throws in Enlist.
        foreach (var asset in assets)
        {
            Enlist(asset);
        }

        _json.WriteStartObject();
        _json.WriteNumber("format", BundleFormat.Version);
        _json.WriteNumber("listed", assets.Count);
        _json.WriteStartArray("items");

        // The table grows as references are met.
        for (var i = 0; i < _items.Count; i++)
        {
            // Writing a record may add items, and a foreach over the list would throw then.
            WriteRecord(_items[i], withType: true);
        }

        _json.WriteEndArray();
        _json.WriteEndObject();
        _json.Flush();
    }

    private void WriteRecord(object record, bool withType)
    {
        _json.WriteStartObject();
        if (withType)
        {
            _json.WriteString(BundleFormat.TypeKey, _types.NameOf(record.GetType()));
        }

        // Enlist puts an owner before its parts, so its place is known here. Roots, assets and
        // nested records have no owner and get no such key.
        if (((record as SceneObject)?.Parent ?? (record as Component)?.Object) is { } owner)
        {
            _json.WriteNumber(BundleFormat.OwnerKey, _places[owner]);
        }

        // The reader needs these values to construct the texture, before it sets any member.
        if (record is Texture texture)
        {
            _json.WriteNumber(nameof(texture.Width), texture.Width);
            _json.WriteNumber(nameof(texture.Height), texture.Height);
            _json.WriteNumber(nameof(texture.Format), (int)texture.Format);
            _json.WritePropertyName(nameof(texture.Pixels));
            WriteData(texture.Pixels);
        }

        foreach (var member in BundleFormat.MembersOf(record.GetType()))
        {
            _json.WritePropertyName(member.Name);
            WriteValue(member.Get(record), member.Type);
        }

        _json.WriteEndObject();
    }

    /// <summary>
    /// The order of cases matters. JSON has no number for NaN or the infinities, so they become
    /// strings before the case for primitives can take them, and characters do likewise. References
    /// come before the default, which would write the object out in place.
    /// </summary>
    private void WriteValue(object? value, Type declared)
    {
        switch (value)
        {
            case null:
                _json.WriteNullValue();
                break;
            case bool flag:
                _json.WriteBooleanValue(flag);
                break;
            case string or char or float and (float.NaN or float.PositiveInfinity or float.NegativeInfinity)
                or double and (double.NaN or double.PositiveInfinity or double.NegativeInfinity):
                _json.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
            case Enum member:
                _json.WriteRawValue(member.ToString("D"));
                break;
            case IFormattable number when value.GetType().IsPrimitive:
                _json.WriteRawValue(number.ToString(null, CultureInfo.InvariantCulture));
                break;
            case Asset or SceneObject or Component:
                WriteReference(value);
                break;
            case IList list when SavedMembers.ElementType(declared) is { } element:
                WriteList(list, element);
                break;
            default:
                // The declared type of a class may be a base of the actual one, so its name is
                // stored; a struct's type is known from its member.
                WriteRecord(value, withType: value is not ValueType);
                break;
        }
    }

    private void WriteList(IList list, Type element)
    {
        if (BundleFormat.IsRaw(element))
        {
            // BytesOf needs an array, so a list of another kind is copied into one first.
            var raw = Array.CreateInstance(element, list.Count);
            list.CopyTo(raw, 0);
            WriteData(BundleFormat.BytesOf(raw));
            return;
        }

        _json.WriteStartArray();
        foreach (var value in list)
        {
            WriteValue(value, element);
        }

        _json.WriteEndArray();
    }

    private void WriteData(ReadOnlySpan<byte> bytes)
    {
        // 64 ints make 256 bytes and stay inline as base64; 65 make 260 and get an entry of their
        // own.
        if (bytes.Length <= LongestInlineData)
        {
            _json.WriteBase64StringValue(bytes);
        }
        else
        {
            // The count before adding is the index that the new run will have, so these two lines
            // must keep their order.
            _json.WriteNumberValue(_data.Count);
            _data.Add(bytes.ToArray());
        }
    }

    /// <summary>
    /// An item already in the table is referred to by place even if the locator knows it elsewhere.
    /// Only an asset can be left to another bundle; the rest is enlisted here.
    /// </summary>
    private void WriteReference(object target)
    {
        if (target == Texture.White)
        {
            _json.WriteStringValue(BundleFormat.WhiteTexture);
        }
        else if (_places.TryGetValue(target, out var place))
        {
            _json.WriteNumberValue(place);
        }
        else if (target is Asset asset && _locate?.Invoke(asset) is { } address)
        {
            _dependencies.Add(address.Bundle);
            _json.WriteStartArray();
            _json.WriteStringValue(address.Bundle);
            _json.WriteNumberValue(address.Index);
            _json.WriteEndArray();
        }
        else
        {
            // A scene object or component brings its whole tree along from the root, since its
            // record needs the place of its owner. The target has its own place afterwards.
            Enlist(target is Asset ? target : RootOf(target));
            _json.WriteNumberValue(_places[target]);
        }
    }

    private static SceneObject RootOf(object part) => part switch
    {
        SceneObject node => node.Parent is null ? node : RootOf(node.Parent),
        _ => RootOf(((Component)part).Object ?? throw new ContentException($"A {part.GetType().Name} is on no object")),
    };

    /// <summary>
    /// Goes depth first: an object, then its components, then each child with all below it. A root
    /// with one component and one child gives places 0, 1 and 2, so an owner precedes its parts, as
    /// the reader requires. An item enlisted before throws.
    /// </summary>
    private void Enlist(object item)
    {
        _places.Add(item, _items.Count);
        _items.Add(item);
        foreach (var part in item is SceneObject node ? node.Components.Concat<object>(node.Children) : [])
        {
            Enlist(part);
        }
    }

    private byte[] Zip(byte[] index)
    {
        using var output = new MemoryStream();
        // The zip writes its directory when it is disposed, so this block must end before the
        // output is copied.
        using (var zip = new ZipArchive(output, ZipArchiveMode.Create))
        {
            var entries = _data.Select((bytes, number) => (BundleFormat.DataEntry(number), bytes));
            foreach (var (name, bytes) in entries.Prepend((BundleFormat.IndexEntry, index)))
            {
                var entry = zip.CreateEntry(name);
                entry.LastWriteTime = EntryDate;
                // A zip being created allows one open entry at a time; this stream closes at the
                // end of each round.
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }

        return output.ToArray();
    }
}
