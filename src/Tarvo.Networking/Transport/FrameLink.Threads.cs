/*
 * Runs the link's two blocking loops, which meet the polling side in _inbox and _outbox under
 * _gate. Receive connects if it has to, then fills the inbox; Open starts Transmit, which empties
 * the outbox. Closing has two stages: Closed stops new traffic, and Abort then disposes the socket
 * and sets _aborted.
 */
using System.Buffers.Binary;
using System.Net.Sockets;

namespace Tarvo.Networking;

public sealed partial class FrameLink
{
    /// <summary>
    /// Set once Abort has run. Closed alone is not enough, as Dispose sets it while queued frames
    /// are still to be sent.
    /// </summary>
    private bool _aborted;

    internal static void StartThread(string name, ThreadStart work) =>
        new Thread(work) { Name = name, IsBackground = true }.Start();

    /// <summary>
    /// ArgumentException covers a port out of range, which Connect refuses that way.
    /// </summary>
    private static bool IsLinkFault(Exception error) =>
        error is SocketException or IOException or ObjectDisposedException or ArgumentException;

    private void Receive(Action? connect)
    {
        string? failure = null;
        try
        {
            if (connect != null)
            {
                connect();
                Open();
            }
            failure = ReceiveFrames();
        }
        catch (Exception error) when (IsLinkFault(error))
        {
            failure = error.Message;
        }
        Abort(failure);
    }

    private string? ReceiveFrames()
    {
        // A hang-up between frames ends the loop and gives null, but one inside a payload makes
        // ReadExactly throw, which becomes a failure.
        using var stream = new BufferedStream(new NetworkStream(_socket), 1 << 16);
        byte[] frame = new byte[MaxFrameSize];
        const int header = FrameBuffer.HeaderSize;
        while (stream.ReadAtLeast(frame.AsSpan(0, header), header, throwOnEndOfStream: false) == header)
        {
            // Read unsigned, so a length with the top bit set counts as too large, not as
            // negative.
            uint size = BinaryPrimitives.ReadUInt32BigEndian(frame);
            if (size > MaxFrameSize)
            {
                return $"a frame of {size} bytes is over the limit of {MaxFrameSize}";
            }

            stream.ReadExactly(frame, 0, (int)size);
            lock (_gate)
            {
                // Not reading makes TCP hold the peer back.
                while (_inbox.Length > MaxBacklog && IsOpen)
                {
                    // Poll wakes this when it swaps the inbox out, and so does a close; waiting
                    // releases _gate to let them in.
                    Monitor.Wait(_gate);
                }

                if (!IsOpen)
                {
                    // After a close, frames are read and dropped until the peer hangs up or the
                    // socket is disposed.
                    continue;
                }

                _inbox.Append(frame.AsSpan(0, (int)size));
                ReceivedCount++;
                Monitor.PulseAll(_gate);
            }
        }
        return null;
    }

    private void Transmit()
    {
        var sending = new FrameBuffer();
        try
        {
            while (TakeOutbox(ref sending))
            {
                for (int sent = 0; sent < sending.Length;)
                {
                    // Send may take only part of the bytes, so the rest is offered again.
                    sent += _socket.Send(sending.Bytes[sent..]);
                }
            }
            // Closing at once could reset the connection and cost the peer our last frames.
            _socket.Shutdown(SocketShutdown.Send);
            WaitUntil(link => link._aborted, TimeSpan.FromMilliseconds(SendTimeoutMs));
            Abort(null);
        }
        catch (Exception error) when (IsLinkFault(error))
        {
            Abort(error.Message);
        }
    }

    private bool TakeOutbox(ref FrameBuffer sending)
    {
        // This thread alone holds the buffer here. Once empty it is swapped for the outbox, so
        // sending needs no lock. An empty result means closed with nothing left to send.
        sending.Clear();
        lock (_gate)
        {
            while (_outbox.Length == 0 && IsOpen)
            {
                Monitor.Wait(_gate);
            }

            (sending, _outbox) = (_outbox, sending);
        }
        return sending.Length > 0;
    }

    private void Abort(string? failure)
    {
        lock (_gate)
        {
            if (_state != LinkState.Closed)
            {
                // Only the first close sets the reason; errors that the disposed socket then
                // causes in the other thread do not replace it.
                Failure = failure;
            }

            _state = LinkState.Closed;
            _aborted = true;
            Monitor.PulseAll(_gate);
        }
        _socket.Dispose();
    }
}
