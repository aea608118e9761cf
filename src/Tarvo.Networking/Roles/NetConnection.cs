namespace Tarvo.Networking;

/// <summary>
/// The link between one client and its server, as either end sees it. It carries messages of any size in frames.
/// </summary>
public sealed class NetConnection
{
    /// <summary>The most bytes in a message, once its fragments are put together.</summary>
    public const int MaxMessageSize = 1 << 20;

    private readonly WireWriter _fragments = new();

    internal NetConnection(int id, FrameLink link) => (Id, Link) = (id, link);

    public int Id { get; }

    public FrameLink Link { get; }

    public bool IsOpen => Link.IsOpen;

    /// <summary>The client has declared that it can take spawns.</summary>
    public bool IsReady { get; internal set; }

    /// <summary>The player object of this connection's client.</summary>
    public NetObject? Player { get; internal set; }

    /// <summary>The role has let go of the connection, or must at its next look.</summary>
    internal bool IsDropped { get; private set; }

    /// <summary>Sends a typed message, for the handler that the other side registered for its type.</summary>
    public void Send<T>(in T message) where T : IWireRecord<T> => Send(Message.Of(MessageKind.Typed, message));

    /// <summary>Hangs up once what was sent has gone out. The role then handles it like any lost connection.</summary>
    public void Disconnect()
    {
        IsDropped = true;
        Link.Dispose();
    }

    public override string ToString() => $"connection {Id}";

    internal void Send(WireWriter message)
    {
        var bytes = message.Written;
        if (bytes.Length <= FrameLink.MaxFrameSize)
        {
            Link.Send(bytes);
        }
        else if (bytes.Length <= MaxMessageSize)
        {
            SendFragments(bytes);
        }
        else
        {
            Log.Error($"A {(MessageKind)bytes[0]} message of {bytes.Length} bytes is too large to send to {this}.");
        }
    }

    /// <summary>Takes a frame. True when it completes a message, on which the reader then stands.</summary>
    internal bool Assemble(ReadOnlySpan<byte> frame, WireReader reader)
    {
        if (frame is not [(byte)MessageKind.Fragment or (byte)MessageKind.LastFragment, ..])
        {
            reader.Load(frame);
            return true;
        }
        if (_fragments.Length + frame.Length - 1 > MaxMessageSize)
        {
            Log.Error($"Dropped {this}: a message is over the limit of {MaxMessageSize} bytes.");
            Disconnect();
            return false;
        }
        _fragments.WriteRaw(frame[1..]);
        if (frame[0] == (byte)MessageKind.Fragment)
        {
            return false;
        }

        reader.Load(_fragments.Written);
        _fragments.Clear();
        return true;
    }

    private void SendFragments(ReadOnlySpan<byte> bytes)
    {
        Span<byte> frame = stackalloc byte[FrameLink.MaxFrameSize];
        while (!bytes.IsEmpty)
        {
            int size = Math.Min(bytes.Length, frame.Length - 1);
            frame[0] = (byte)(size == bytes.Length ? MessageKind.LastFragment : MessageKind.Fragment);
            bytes[..size].CopyTo(frame[1..]);
            Link.Send(frame[..(size + 1)]);
            bytes = bytes[size..];
        }
    }
}
