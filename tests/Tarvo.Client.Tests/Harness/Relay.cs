using System.Net;

namespace Tarvo.Client.Tests;

/// <summary>
/// Stands between clients and one map server. While <see cref="Spoiling"/> it damages, cuts, repeats, holds back and drops what
/// the server says, by a seeded roll; a <see cref="Tamper"/> changes chosen frames. What clients say passes untouched.
/// </summary>
public sealed class Relay : IDisposable
{
    private readonly FrameListener m_Listener = new(IPAddress.Loopback, 0);
    private readonly ushort m_Server;
    private readonly Random m_Random;
    private readonly Thread m_Thread;
    private readonly List<(FrameLink Client, FrameLink Server, int Connection)> m_Pairs = [];
    private volatile bool m_Stopped;
    private byte[]? m_HeldBack;
    private int m_Connections;

    public Relay(ushort p_Server, int p_Seed)
    {
        (m_Server, m_Random) = (p_Server, new Random(p_Seed));
        m_Thread = new Thread(Run) { IsBackground = true, Name = "Relay" };
        m_Thread.Start();
    }

    public ushort Port => (ushort)m_Listener.Port;

    public volatile bool Spoiling;

    /// <summary>The kinds of message that spoiling leaves whole, by their first byte.</summary>
    public volatile byte[] Spared = [];

    /// <summary>
    /// Gives what to pass on of a frame from the server to the client of that connection (the first is 1), or null to drop
    /// it. It runs on the relay's thread.
    /// </summary>
    public volatile Func<int, byte[], byte[]?>? Tamper;

    /// <summary>How many connections of clients it has passed on so far.</summary>
    public int Connections => Volatile.Read(ref m_Connections);

    /// <summary>How many of the server's frames were spoiled so far.</summary>
    public int Spoiled { get; private set; }

    public void Dispose()
    {
        m_Stopped = true;
        m_Thread.Join();
        m_Listener.Dispose();
    }

    private void Run()
    {
        while (!m_Stopped)
        {
            if (m_Listener.TryAccept(out var newcomer))
            {
                var upstream = FrameLink.Connect(IPAddress.Loopback.ToString(), m_Server);
                upstream.WaitUntil(link => link.State != LinkState.Connecting, TimeSpan.FromSeconds(10));
                m_Pairs.Add((newcomer, upstream, Interlocked.Increment(ref m_Connections)));
            }

            foreach (var pair in m_Pairs.ToArray())
            {
                if (!Forward(pair.Client, pair.Server, 0) | !Forward(pair.Server, pair.Client, pair.Connection))
                {
                    pair.Client.Dispose();
                    pair.Server.Dispose();
                    m_Pairs.Remove(pair);
                }
            }

            Thread.Sleep(1);
        }

        foreach (var (client, server, _) in m_Pairs)
        {
            client.Dispose();
            server.Dispose();
        }
    }

    /// <summary>Passes on what has arrived, from the server when a connection is given. False once either end has gone.</summary>
    private bool Forward(FrameLink p_From, FrameLink p_To, int p_Connection)
    {
        while (true)
        {
            switch (p_From.Poll(out var frame))
            {
                case LinkEvent.None:
                    return p_From.State != LinkState.Closed && p_To.State != LinkState.Closed;
                case LinkEvent.Closed:
                    return false;
                case LinkEvent.Frame when p_Connection > 0 && Tamper is { } tamper:
                    if (tamper(p_Connection, frame.ToArray()) is { } tampered)
                        p_To.Send(tampered);
                    break;
                case LinkEvent.Frame when p_Connection > 0 && Spoiling && !(frame.Length > 0 && Spared.Contains(frame[0]))
                    && m_Random.Next(3) == 0:
                    Spoil(frame.ToArray(), p_To);
                    break;
                case LinkEvent.Frame:
                    p_To.Send(frame);
                    break;
            }
        }
    }

    private void Spoil(byte[] p_Frame, FrameLink p_To)
    {
        Spoiled++;
        switch (m_Random.Next(5))
        {
            case 0:
                for (int flips = m_Random.Next(1, 4); flips > 0 && p_Frame.Length > 0; flips--)
                {
                    p_Frame[m_Random.Next(p_Frame.Length)] = (byte)m_Random.Next(256);
                }

                p_To.Send(p_Frame);
                break;
            case 1:
                p_To.Send(p_Frame.AsSpan(0, m_Random.Next(p_Frame.Length + 1)));
                break;
            case 2:
                p_To.Send(p_Frame);
                p_To.Send(p_Frame);
                break;
            case 3:
                // Out of order: this one goes after the next that is held back.
                if (m_HeldBack is { } earlier)
                {
                    p_To.Send(p_Frame);
                    p_To.Send(earlier);
                    m_HeldBack = null;
                }
                else
                {
                    m_HeldBack = p_Frame;
                }

                break;
            default:
                break;
        }
    }
}
