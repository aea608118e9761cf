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
    Reference = 9,
    Null = 10,
    End = 11,
    Library = 12,
    ShortNullRun = 13,
    NullRun = 14,
    PrimitiveArray = 15,
    StringArray = 17,
}

/// <summary>How a class record announces the type of a member, or an array that of its elements.</summary>
internal enum MemberKind : byte
{
    Primitive = 0,
    String = 1,
    SystemClass = 3,
    Class = 4,
    StringArray = 6,
    PrimitiveArray = 7,
}

/// <summary>The primitive types of the format: their codes and their little-endian bytes.</summary>
internal static class Primitives
{
    private static readonly Dictionary<Type, (byte Code, Action<BinaryWriter, object> Write)> Table = new()
    {
        [typeof(bool)] = (1, (writer, value) => writer.Write((bool)value)),
        [typeof(byte)] = (2, (writer, value) => writer.Write((byte)value)),
        [typeof(double)] = (6, (writer, value) => writer.Write((double)value)),
        [typeof(short)] = (7, (writer, value) => writer.Write((short)value)),
        [typeof(int)] = (8, (writer, value) => writer.Write((int)value)),
        [typeof(long)] = (9, (writer, value) => writer.Write((long)value)),
        [typeof(sbyte)] = (10, (writer, value) => writer.Write((sbyte)value)),
        [typeof(float)] = (11, (writer, value) => writer.Write((float)value)),
        [typeof(ushort)] = (14, (writer, value) => writer.Write((ushort)value)),
        [typeof(uint)] = (15, (writer, value) => writer.Write((uint)value)),
        [typeof(ulong)] = (16, (writer, value) => writer.Write((ulong)value)),
    };

    public static bool Includes(Type type) => Table.ContainsKey(type);

    public static byte CodeOf(Type type) => Table[type].Code;

    public static void Write(BinaryWriter writer, object value) => Table[value.GetType()].Write(writer, value);
}
