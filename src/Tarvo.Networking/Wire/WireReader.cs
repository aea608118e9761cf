/*
 * Decodes one message at a time from its own copy of the bytes, moving _position towards _end.
 * Each read goes through ReadByte or ReadRaw, which check the bounds before they advance. Load
 * rewinds the reader for the next message and reuses the array, so one instance can serve many
 * messages. Fixed-size numbers are little-endian, while ReadInt, ReadUInt and their long forms
 * take a variable number of bytes.
 */
using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Unicode;

namespace Tarvo.Networking;

/// <summary>Reads what <see cref="WireWriter"/> wrote. Whatever does not decode throws <see cref="WireException"/>.</summary>
public sealed class WireReader
{
    private byte[] _bytes = [];
    private int _position;
    /// <summary>
    /// End of the loaded message, not of the array, which may hold older bytes past it.
    /// </summary>
    private int _end;

    public WireReader(ReadOnlySpan<byte> bytes = default) => Load(bytes);

    public int Remaining => _end - _position;

    /// <summary>Starts over on a copy of these bytes.</summary>
    public WireReader Load(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length > _bytes.Length)
        {
            _bytes = new byte[Math.Max(bytes.Length, _bytes.Length * 2)];
        }

        bytes.CopyTo(_bytes);
        (_position, _end) = (0, bytes.Length);
        return this;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public byte ReadByte()
    {
        if (_position == _end)
        {
            ThrowShort();
        }

        return _bytes[_position++];
    }

    public sbyte ReadSByte() => (sbyte)ReadByte();

    public bool ReadBool() => ReadByte() != 0;

    public short ReadShort() => (short)ReadUShort();

    public ushort ReadUShort() => BinaryPrimitives.ReadUInt16LittleEndian(ReadRaw(2));

    public int ReadFixedInt() => BinaryPrimitives.ReadInt32LittleEndian(ReadRaw(4));

    public float ReadFloat() => BinaryPrimitives.ReadSingleLittleEndian(ReadRaw(4));

    public double ReadDouble() => BinaryPrimitives.ReadDoubleLittleEndian(ReadRaw(8));

    public DateTime ReadDateTime()
    {
        long ticks = BinaryPrimitives.ReadInt64LittleEndian(ReadRaw(8));
        // The check comes first because the DateTime constructor would throw its own exception,
        // not a WireException.
        return ticks >= 0 && ticks <= DateTime.MaxValue.Ticks ? new(ticks) : throw new WireException("a date is out of range");
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int ReadInt()
    {
        uint folded = ReadUInt();
        // The lowest bit carries the sign, so small negatives stay short: 0, 1, 2, 3 decode to 0,
        // -1, 1, -2. For 3, 1 ^ -1 gives -2.
        return (int)(folded >> 1) ^ -(int)(folded & 1);
    }

    public long ReadLong()
    {
        ulong folded = ReadULong();
        return (long)(folded >> 1) ^ -(long)(folded & 1);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public uint ReadUInt()
    {
        byte first = ReadByte();
        // Up to 240 the first byte is the value itself; above that it tells ReadLarge the form.
        // The cast loses nothing, as ReadLarge refuses more than the given maximum.
        return first <= 240 ? first : (uint)ReadLarge(first, uint.MaxValue);
    }

    public ulong ReadULong()
    {
        byte first = ReadByte();
        return first <= 240 ? first : ReadLarge(first, ulong.MaxValue);
    }

    /// <summary>Refuses what is not a finite point: it would spread through every distance computed from it.</summary>
    public Vector2 ReadVector2()
    {
        var value = new Vector2(ReadFloat(), ReadFloat());
        return float.IsFinite(value.X) && float.IsFinite(value.Y) ? value : throw new WireException("a vector is not a number");
    }

    public Vector3 ReadVector3() => new(ReadVector2(), ReadFloat());

    public string? ReadString()
    {
        // The prefix is the size plus one: 0 means null, 1 an empty string, 6 five bytes.
        int size = ReadUShort() - 1;
        if (size > WireWriter.MaxStringSize)
        {
            throw new WireException($"a string is over the limit of {WireWriter.MaxStringSize} bytes");
        }

        if (size < 0)
        {
            return null;
        }

        var bytes = ReadRaw(size);
        if (Ascii.IsValid(bytes))
        {
            return Encoding.Latin1.GetString(bytes); // The same text, without a pass to count its characters.
        }

        // Checked first because GetString would replace malformed bytes instead of failing.
        return Utf8.IsValid(bytes) ? Encoding.UTF8.GetString(bytes) : throw new WireException("a string is not UTF-8");
    }

    public byte[]? ReadBytes()
    {
        uint prefix = ReadUInt();
        // The prefix is again the size plus one. The clamp keeps the cast within int, and ReadRaw
        // refuses a size beyond the message before anything is allocated. ToArray makes a copy
        // that outlives the next Load.
        return prefix == 0 ? null : ReadRaw((int)Math.Min(prefix - 1, int.MaxValue)).ToArray();
    }

    /// <summary>Reads an array's count and makes the array for the caller to fill; null for a negative count.</summary>
    public T[]? StartArray<T>(int minElementSize)
    {
        int count = ReadInt();
        // The count is checked before the array is allocated, so a short message cannot demand a
        // huge one: 1000 elements of at least 4 bytes are refused when 100 bytes remain.
        return count < 0 ? null : count == 0 ? [] : new T[CheckCount((uint)count, minElementSize)];
    }

    /// <summary>Refuses a count of elements that the remaining bytes cannot hold.</summary>
    public int CheckCount(uint count, int minElementSize) =>
        (long)count * Math.Max(minElementSize, 1) <= Remaining
            ? (int)count
            : throw new WireException($"{count} elements cannot fit in {Remaining} bytes");

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ReadOnlySpan<byte> ReadRaw(int size)
    {
        // The unsigned comparison also refuses negative sizes, as -1 becomes 4294967295.
        if ((uint)size > (uint)Remaining)
        {
            ThrowShort();
        }

        _position += size;
        // A view into the reader's array, to be used or copied before the next Load overwrites it.
        return _bytes.AsSpan(_position - size, size);
    }

    public T ReadRecord<T>() where T : IWireRecord<T> => T.Read(this);

    private ulong ReadLarge(byte first, ulong max)
    {
        if (first <= 248)
        {
            // Two bytes in all, for 240 to 2287: 241 then 0 gives 240, and 248 then 255 gives 240
            // + 1792 + 255.
            return (ulong)(240 + 256 * (first - 241) + ReadByte());
        }

        if (first == 249)
        {
            // Three bytes in all, for 2288 to 67823. This form is big-endian, unlike the longer
            // ones below.
            return 2288u + BinaryPrimitives.ReadUInt16BigEndian(ReadRaw(2));
        }

        ulong value = 0;
        // First bytes 250 to 255 announce 3 to 8 bytes, lowest first: 250, then 0, 0, 2 gives
        // 131072.
        var bytes = ReadRaw(first - 247);
        for (int i = 0; i < bytes.Length; i++)
        {
            // Widened before the shift, because an int shift would wrap from the fifth byte on.
            value |= (ulong)bytes[i] << (8 * i);
        }

        // Can fail only for ReadUInt, when five or more bytes carry a value above uint.MaxValue.
        return value <= max ? value : throw new WireException($"{value} does not fit in 32 bits");
    }

    [DoesNotReturn]
    private static void ThrowShort() => throw new WireException("the message ends too early");
}
