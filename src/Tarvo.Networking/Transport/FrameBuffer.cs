/*
 * Packs frames end to end in one growing array: Append writes at Length, TryTake reads at _taken,
 * and Clear rewinds both so that the memory is filled again. It does no locking, so its users
 * must. Payloads point into the array and are overwritten once it is cleared and refilled.
 */
using System.Buffers.Binary;

namespace Tarvo.Networking;

/// <summary>A run of frames in their form on the wire. It keeps its memory, so steady traffic allocates nothing.</summary>
internal sealed class FrameBuffer
{
    public const int HeaderSize = 4;

    private byte[] _bytes = new byte[1024];
    /// <summary>
    /// Offset of the next frame's header; at Length, nothing is left to take.
    /// </summary>
    private int _taken;

    public int Length { get; private set; }

    public ReadOnlySpan<byte> Bytes => _bytes.AsSpan(0, Length);

    public void Append(ReadOnlySpan<byte> payload)
    {
        int end = Length + HeaderSize + payload.Length;
        if (end > _bytes.Length)
        {
            // With 1024 bytes, a first payload of 1500 needs 1504 and gets 2048.
            Array.Resize(ref _bytes, Math.Max(end, _bytes.Length * 2));
        }

        BinaryPrimitives.WriteInt32BigEndian(_bytes.AsSpan(Length), payload.Length);
        payload.CopyTo(_bytes.AsSpan(Length + HeaderSize));
        Length = end;
    }

    public bool TryTake(out ReadOnlySpan<byte> payload)
    {
        payload = default;
        if (_taken == Length)
        {
            return false;
        }

        payload = _bytes.AsSpan(_taken + HeaderSize, BinaryPrimitives.ReadInt32BigEndian(_bytes.AsSpan(_taken)));
        _taken += HeaderSize + payload.Length;
        return true;
    }

    public void Clear() => Length = _taken = 0;
}
