using System.Net;
using System.Net.Sockets;

namespace Tarvo.Networking;

/// <summary>Where a link is in its life.</summary>
public enum LinkState { Connecting, Open, Closed }

/// <summary>What <see cref="FrameLink.Poll"/> found.</summary>
public enum LinkEvent { None, Opened, Frame, Closed }

/// <summary>
/// One TCP connection that carries frames: a 4-byte big-endian length, then that many bytes.
/// Its own two threads do the waiting, so no call here blocks.
/// </summary>
public sealed partial class FrameLink : IDisposable
{
    public const int MaxFrameSize = 16384;
    public const int SendTimeoutMs = 5000;

    /// <summary>The most bytes that wait in either direction. Past it, receiving pauses and sending ends the link.</summary>
    public const int MaxBacklog = 4 << 20;

    private readonly object _gate = new();
    private readonly Socket _socket;
    private FrameBuffer _outbox = new();
    private FrameBuffer _inbox = new();
    private FrameBuffer _batch = new();
    private volatile LinkState _state;
    private bool _wasOpened;
    private bool _toldOpened;
    private bool _toldClosed;
    private bool _batchTaken;
    private bool _disposed;

    private FrameLink(Socket socket) => _socket = socket;

    public LinkState State => _state;

    public bool IsOpen => _state == LinkState.Open;

    /// <summary>Why the link failed; null while it lives, and when either side simply hung up.</summary>
    public string? Failure { get; private set; }

    /// <summary>This side's port and the other's; 0 until the link is open.</summary>
    public (int Local, int Remote) Ports { get; private set; }

    /// <summary>How many frames <see cref="Send"/> has accepted.</summary>
    public long SentCount { get; private set; }

    /// <summary>How many frames have arrived, polled or not.</summary>
    public long ReceivedCount { get; private set; }

    /// <summary>Starts to connect. <see cref="Poll"/> later reports Opened, or Closed alone when it fails.</summary>
    public static FrameLink Connect(string host, int port)
    {
        var link = new FrameLink(new Socket(SocketType.Stream, ProtocolType.Tcp));
        StartThread("Link receive", () => link.Receive(() => link._socket.Connect(host, port)));
        return link;
    }

    internal static FrameLink Adopt(Socket accepted)
    {
        var link = new FrameLink(accepted);
        link.Open();
        StartThread("Link receive", () => link.Receive(connect: null));
        return link;
    }

    /// <summary>Queues a frame. False when the link is not open, or the frame is over <see cref="MaxFrameSize"/>.</summary>
    public bool Send(ReadOnlySpan<byte> frame)
    {
        lock (_gate)
        {
            if (!IsOpen || frame.Length > MaxFrameSize)
            {
                return false;
            }

            if (_outbox.Length > MaxBacklog)
            {
                Abort("the peer has stopped reading");
                return false;
            }
            _outbox.Append(frame);
            SentCount++;
            Monitor.PulseAll(_gate);
            return true;
        }
    }

    /// <summary>
    /// Takes the next event: Opened once, the frames in order, Closed once. A frame is valid until the next call.
    /// Call it until it answers None, which it does after each batch, so a flood cannot hold the caller for ever.
    /// </summary>
    public LinkEvent Poll(out ReadOnlySpan<byte> frame)
    {
        // A batch that was handed over is the caller's alone: its frames come without the lock that the receiver takes.
        if (_batchTaken && !Volatile.Read(ref _disposed) && _batch.TryTake(out frame))
        {
            return LinkEvent.Frame;
        }

        frame = default;
        lock (_gate)
        {
            if (_disposed || _toldClosed)
            {
                return LinkEvent.None;
            }

            if (_wasOpened && !_toldOpened)
            {
                _toldOpened = true;
                return LinkEvent.Opened;
            }
            if (_batch.TryTake(out frame))
            {
                return LinkEvent.Frame;
            }

            if (!_batchTaken && _inbox.Length > 0)
            {
                _batch.Clear();
                (_batch, _inbox) = (_inbox, _batch);
                _batchTaken = _batch.TryTake(out frame);
                Monitor.PulseAll(_gate);
                return LinkEvent.Frame;
            }
            _batchTaken = false;
            _toldClosed = _state == LinkState.Closed && _inbox.Length == 0;
            return _toldClosed ? LinkEvent.Closed : LinkEvent.None;
        }
    }

    /// <summary>Blocks until the condition on this link holds; false on time-out. For tools, never for a game's frame.</summary>
    public bool WaitUntil(Func<FrameLink, bool> condition, TimeSpan timeout)
    {
        long deadline = Environment.TickCount64 + (long)timeout.TotalMilliseconds;
        lock (_gate)
        {
            while (!condition(this))
            {
                long left = deadline - Environment.TickCount64;
                if (left <= 0)
                {
                    return false;
                }

                Monitor.Wait(_gate, (int)left);
            }
            return true;
        }
    }

    /// <summary>Hangs up. What was sent before still goes out; nothing more is reported.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            if (_state == LinkState.Connecting)
            {
                _socket.Dispose();
            }

            _disposed = true;
            _state = LinkState.Closed;
            Monitor.PulseAll(_gate);
        }
    }

    private void Open()
    {
        lock (_gate)
        {
            if (_disposed)
            {
                return;
            }

            _socket.NoDelay = true;
            _socket.SendTimeout = SendTimeoutMs;
            Ports = (((IPEndPoint)_socket.LocalEndPoint!).Port, ((IPEndPoint)_socket.RemoteEndPoint!).Port);
            _wasOpened = true;
            _state = LinkState.Open;
            Monitor.PulseAll(_gate);
        }
        StartThread("Link send", Transmit);
    }
}
