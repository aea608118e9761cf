using System.Reflection.Metadata;
using System.Runtime.Serialization;
using System.Text;

namespace Tarvo.Nrbf;

/// <summary>Writes objects as [MS-NRBF] streams and reads them back into a closed list of types. Safe on any thread.</summary>
/// <remarks>
/// A stream never chooses a type: its root must be one of the listed types, and everything below the root is read as the
/// type that its field declares. Classes go by their name without namespace; the library that a stream names is ignored.
/// </remarks>
/// <param name="libraryName">The library record under which the program's own classes are written.</param>
/// <param name="findRoot">Gives the listed type that a stream's root names, or null to refuse the stream.</param>
public sealed class NrbfCodec(string libraryName, Func<string, Type?> findRoot)
{
    /// <summary>Reads the streams whose root is one of these types.</summary>
    public NrbfCodec(string libraryName, params Type[] rootTypes)
        : this(libraryName, name => Array.Find(rootTypes, type => TypeNames.Matches(TypeName.Parse(name), type)))
    {
    }

    public byte[] Write(object root)
    {
        using var stream = new MemoryStream();
        Write(stream, root);
        return stream.ToArray();
    }

    public void Write(Stream stream, object root)
    {
        using var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        new GraphWriter(writer, libraryName).Write(root);
    }

    /// <exception cref="SerializationException">The bytes are not a stream of one of the root types.</exception>
    public object Read(byte[] bytes) => Read(new MemoryStream(bytes, writable: false));

    /// <summary>Reads one stream from a seekable source and leaves the position just after it.</summary>
    /// <exception cref="SerializationException">The bytes are not a stream of one of the root types.</exception>
    public object Read(Stream stream) => Read(stream, budget: null);

    /// <summary>
    /// Reads the streams that lie back to back in a payload, in their order. They share one allowance of elements, so that
    /// many small streams cost no more than one stream of their total size.
    /// </summary>
    /// <exception cref="SerializationException">Some part of the payload is not a stream of one of the root types.</exception>
    public List<object> ReadAll(byte[] payload)
    {
        using var stream = new MemoryStream(payload, writable: false);
        var budget = new ElementBudget(payload.Length);
        List<object> roots = [];
        while (stream.Position < stream.Length)
        {
            roots.Add(Read(stream, budget));
        }

        return roots;
    }

    private object Read(Stream stream, ElementBudget? budget)
    {
        try
        {
            long start = stream.Position;
            using var reader = new BinaryReader(stream, Encoding.UTF8, leaveOpen: true);
            var records = new RecordParser(reader);
            Composite root = records.Parse();
            Type type = findRoot(root.Type.FullName)
                ?? throw new SerializationException($"Unknown class {TypeNames.Printable(root.Type)}.");
            return new GraphReader(records, budget ?? new ElementBudget(stream.Position - start)).Read(root, type)!;
        }
        catch (Exception error) when (error is IOException or FormatException or ArgumentException or InvalidOperationException)
        {
            // A stream that is cut short, a broken string length, a type name that does not parse or is too complex.
            throw new SerializationException(error.Message, error);
        }
    }
}
