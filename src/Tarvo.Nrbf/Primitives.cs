/*
 * Ties each supported primitive type to its format code and to the delegates that read and write
 * its bare value. ByType is the single source and ByCode is its inverse, so an entry added there
 * serves the writing and the parsing side alike.
 */
using System.Runtime.Serialization;

namespace Tarvo.Nrbf;

/// <summary>The primitive types of the format: their codes and their little-endian bytes.</summary>
internal static class Primitives
{
    /// <summary>
    /// Codes must be unique, or building ByCode throws. The casts unbox and so need the exact type,
    /// which Write ensures by looking up the value's own type.
    /// </summary>
    private static readonly Dictionary<Type, Primitive> ByType = new()
    {
        [typeof(bool)] = new(1, reader => reader.ReadBoolean(), (writer, value) => writer.Write((bool)value)),
        [typeof(byte)] = new(2, reader => reader.ReadByte(), (writer, value) => writer.Write((byte)value)),
        [typeof(double)] = new(6, reader => reader.ReadDouble(), (writer, value) => writer.Write((double)value)),
        [typeof(short)] = new(7, reader => reader.ReadInt16(), (writer, value) => writer.Write((short)value)),
        [typeof(int)] = new(8, reader => reader.ReadInt32(), (writer, value) => writer.Write((int)value)),
        [typeof(long)] = new(9, reader => reader.ReadInt64(), (writer, value) => writer.Write((long)value)),
        [typeof(sbyte)] = new(10, reader => reader.ReadSByte(), (writer, value) => writer.Write((sbyte)value)),
        [typeof(float)] = new(11, reader => reader.ReadSingle(), (writer, value) => writer.Write((float)value)),
        [typeof(ushort)] = new(14, reader => reader.ReadUInt16(), (writer, value) => writer.Write((ushort)value)),
        [typeof(uint)] = new(15, reader => reader.ReadUInt32(), (writer, value) => writer.Write((uint)value)),
        [typeof(ulong)] = new(16, reader => reader.ReadUInt64(), (writer, value) => writer.Write((ulong)value)),
    };

    /// <summary>
    /// Must stay below ByType, since static fields are initialized in textual order.
    /// </summary>
    private static readonly Dictionary<byte, Type> ByCode = ByType.ToDictionary(entry => entry.Value.Code, entry => entry.Key);

    public static bool Includes(Type type) => ByType.ContainsKey(type);

    /// <summary>
    /// Throws KeyNotFoundException for a type outside the table, so callers settle that with
    /// Includes or KindOf first.
    /// </summary>
    public static byte CodeOf(Type type) => ByType[type].Code;

    /// <summary>
    /// The code comes from the stream, so an unknown one is reported as bad data.
    /// </summary>
    public static Type TypeOf(byte code) =>
        ByCode.GetValueOrDefault(code) ?? throw new SerializationException($"Unsupported primitive type {code}.");

    public static object Read(BinaryReader reader, Type type) => ByType[type].Read(reader);

    public static void Write(BinaryWriter writer, object value) => ByType[value.GetType()].Write(writer, value);

    private sealed record Primitive(byte Code, Func<BinaryReader, object> Read, Action<BinaryWriter, object> Write);
}
