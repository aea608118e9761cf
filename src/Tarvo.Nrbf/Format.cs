namespace Tarvo.Nrbf;

/// <summary>The first byte of a record.</summary>
internal enum RecordTag : byte
{
    Header = 0,
    ClassWithId = 1,
    SystemClassWithMembersAndTypes = 4,
    ClassWithMembersAndTypes = 5,
    String = 6,
    BinaryArray = 7,
    Primitive = 8,
    Reference = 9,
    Null = 10,
    End = 11,
    Library = 12,
    ShortNullRun = 13,
    NullRun = 14,
    PrimitiveArray = 15,
    ObjectArray = 16,
    StringArray = 17,
}

/// <summary>How a class record announces the type of a member, or an array that of its elements.</summary>
internal enum MemberKind : byte
{
    Primitive = 0,
    String = 1,
    Object = 2,
    SystemClass = 3,
    Class = 4,
    ObjectArray = 5,
    StringArray = 6,
    PrimitiveArray = 7,
}

/// <summary>What keeps a hostile stream from costing more than its size.</summary>
internal static class Limits
{
    public const int DeepestNesting = 32;

    /// <summary>
    /// A run of nulls takes five bytes however long it is, so the size of a stream alone does not bound its arrays.
    /// </summary>
    public const int ElementsBeyondStreamLength = 4096;
}

/// <summary>The elements that the arrays of one payload may still hold: its length, and a fixed allowance beyond it.</summary>
internal sealed class ElementBudget(long payloadLength)
{
    private long _left = payloadLength + Limits.ElementsBeyondStreamLength;

    public bool Take(int elements)
    {
        _left -= elements;
        return _left >= 0;
    }
}
