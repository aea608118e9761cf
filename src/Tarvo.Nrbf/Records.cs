using System.Reflection.Metadata;

namespace Tarvo.Nrbf;

// What a stream says, before any of it is believed. A value is null, a primitive, a string or one of these.

/// <summary>A class instance or an array, with its values in stream order.</summary>
internal sealed class Composite(TypeName type, string[]? memberNames, int length)
{
    public TypeName Type => type;

    /// <summary>Null for an array.</summary>
    public string[]? MemberNames => memberNames;

    /// <summary>
    /// How many members or elements it has; more than <see cref="Values"/> where those hold a <see cref="NullRun"/>.
    /// </summary>
    public int Length => length;

    public List<object?> Values { get; } = [];
}

/// <summary>Stands for the record with this id, which may come later in the stream.</summary>
internal sealed record Reference(int Id);

/// <summary>Stands for several null elements of an array.</summary>
internal sealed record NullRun(int Count);
