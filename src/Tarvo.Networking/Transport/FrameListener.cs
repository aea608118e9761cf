using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;

namespace Tarvo.Networking;

/// <summary>Listens on a port and hands out a <see cref="FrameLink"/> for each peer.</summary>
public sealed class FrameListener : IDisposable
{
    private readonly TcpListener _listener;

    /// <summary>Port 0 takes a free one. Throws <see cref="SocketException"/> when the port is in use.</summary>
    public FrameListener(IPAddress address, int port)
    {
        _listener = new TcpListener(address, port);
        _listener.Start();
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
    }

    public int Port { get; }

    /// <summary>Takes a peer that is waiting, without blocking. Until then it waits in the system's bounded backlog.</summary>
    public bool TryAccept([NotNullWhen(true)] out FrameLink? link)
    {
        link = null;
        if (!_listener.Pending())
        {
            return false;
        }

        Socket? socket = null;
        try
        {
            socket = _listener.AcceptSocket();
            link = FrameLink.Adopt(socket);
            return true;
        }
        catch (SocketException)
        {
            // The peer left before we got to it, or the system is out of sockets for now.
            socket?.Dispose();
            return false;
        }
    }

    public void Dispose() => _listener.Dispose();
}
