/*
 * Encodes primitive values, strings, byte arrays and records one after another into a growable
 * byte array, of which the first Length bytes count as written. Fixed-size values reserve their
 * bytes through Take, which moves Length, while code that learns its size only after encoding uses
 * Room and moves Length itself. Signed integers are folded into unsigned ones and then share the
 * variable-length path of WriteULong and WriteLarge.
 */
using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Text;

namespace Tarvo.Networking;

/// <summary>Writes values in the encodings of docs/protocol.md into a buffer that it keeps between uses.</summary>
public sealed class WireWriter
{
    /// <summary>The most UTF-8 bytes that a string may have.</summary>
    public const int MaxStringSize = 32767;

    private byte[] _bytes = new byte[256];

    public int Length { get; private set; }

    /// <summary>
    /// A view into the current array, not a copy: it goes stale once Grow replaces the array or
    /// writes after Clear overwrite it, so a caller that keeps the bytes needs ToArray.
    /// </summary>
    public ReadOnlySpan<byte> Written => _bytes.AsSpan(0, Length);

    public byte[] ToArray() => Written.ToArray();

    public WireWriter Clear()
    {
        Length = 0;
        return this;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void WriteByte(byte value)
    {
        if (Length == _bytes.Length)
        {
            Grow(1);
        }

        _bytes[Length++] = value;
    }

    public void WriteSByte(sbyte value) => WriteByte((byte)value);

    public void WriteBool(bool value) => WriteByte(value ? (byte)1 : (byte)0);

    public void WriteShort(short value) => WriteUShort((ushort)value);

    public void WriteUShort(ushort value) => BinaryPrimitives.WriteUInt16LittleEndian(Take(2), value);

    public void WriteFixedInt(int value) => BinaryPrimitives.WriteInt32LittleEndian(Take(4), value);

    public void WriteFloat(float value) => BinaryPrimitives.WriteSingleLittleEndian(Take(4), value);

    public void WriteDouble(double value) => BinaryPrimitives.WriteDoubleLittleEndian(Take(8), value);

    /// <summary>
    /// Ticks alone are written, so the value's Kind is lost.
    /// </summary>
    public void WriteDateTime(DateTime value) => BinaryPrimitives.WriteInt64LittleEndian(Take(8), value.Ticks);

    /// <summary>
    /// Zigzag keeps small negatives short: 0, -1, 1, -2 become 0, 1, 2, 3. The cast to uint before
    /// widening keeps the sign out of the upper 32 bits.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void WriteInt(int value) => WriteULong((uint)((value << 1) ^ (value >> 31)));

    public void WriteLong(long value) => WriteULong((ulong)((value << 1) ^ (value >> 63)));

    public void WriteUInt(uint value) => WriteULong(value);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void WriteULong(ulong value)
    {
        if (value <= 240)
        {
            WriteByte((byte)value);
        }
        else
        {
            WriteLarge(value);
        }
    }

    public void WriteVector2(Vector2 value)
    {
        WriteFloat(value.X);
        WriteFloat(value.Y);
    }

    public void WriteVector3(Vector3 value)
    {
        WriteVector2(new Vector2(value.X, value.Y));
        WriteFloat(value.Z);
    }

    public void WriteString(string? value)
    {
        if (value == null)
        {
            WriteUShort(0);
            return;
        }
        int size = value.Length;
        // UTF-8 never takes fewer bytes than the text has chars, so a text with too many chars is
        // refused without encoding it.
        if (size <= MaxStringSize)
        {
            // Three bytes per char is the worst case. The text lands two bytes past Length,
            // leaving a gap for its prefix, and Length stays put until the size is known, so the
            // throw below leaves nothing written.
            size = Encoding.UTF8.GetBytes(value, Room(2 + 3 * value.Length)[2..]);
        }

        if (size > MaxStringSize)
        {
            throw new WireException($"a string is over the limit of {MaxStringSize} bytes");
        }

        // The prefix is the size plus one because 0 means null: "é" has size 2 and prefix 3.
        WriteUShort((ushort)(size + 1));
        Length += size;
    }

    /// <summary>A byte array: its size plus one, or 0 for null, then the bytes.</summary>
    public void WriteBytes(byte[]? value)
    {
        WriteUInt(value == null ? 0 : (uint)value.Length + 1);
        // Null converts to an empty span, so nothing follows the 0.
        WriteRaw(value);
    }

    /// <summary>The count that starts an array, -1 for null. True when elements are to follow.</summary>
    public bool WriteCount([NotNullWhen(true)] Array? array)
    {
        WriteInt(array?.Length ?? -1);
        return array != null;
    }

    public void WriteRaw(ReadOnlySpan<byte> bytes) => bytes.CopyTo(Take(bytes.Length));

    public void WriteRecord<T>(in T value) where T : IWireRecord<T> => T.Write(this, value);

    private void WriteLarge(ulong value)
    {
        if (value <= 2287)
        {
            // The first byte runs from 241 to 248: 1000 leaves 760, written as 243 and 248.
            WriteByte((byte)(241 + (value - 240) / 256));
            WriteByte((byte)(value - 240));
        }
        else if (value <= 67823)
        {
            WriteByte(249);
            BinaryPrimitives.WriteUInt16BigEndian(Take(2), (ushort)(value - 2288));
        }
        else
        {
            int size = BitOperations.Log2(value) / 8 + 1;
            WriteByte((byte)(247 + size));
            // Eight bytes are stored but Length moves past the significant ones only; the rest are
            // zeros that the next write covers. 100000 has size 3 and becomes 250, then A0 86 01.
            BinaryPrimitives.WriteUInt64LittleEndian(Room(8), value);
            Length += size;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Span<byte> Take(int size)
    {
        var room = Room(size);
        Length += size;
        return room;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Span<byte> Room(int size)
    {
        if (_bytes.Length - Length < size)
        {
            Grow(size);
        }

        return _bytes.AsSpan(Length, size);
    }

    /// <summary>
    /// Doubling keeps repeated small writes cheap; Length + size wins when one request needs more
    /// than that.
    /// </summary>
    private void Grow(int size) => Array.Resize(ref _bytes, Math.Max(Length + size, _bytes.Length * 2));
}
