using Tarvo.Networking;

namespace Tarvo.Client.Tests;

/// <summary>A bare connection to a lobby, with which a test plays a client or a map server packet by packet.</summary>
public sealed class LobbyPeer : IDisposable
{
    private static readonly TimeSpan m_Patience = TimeSpan.FromSeconds(30);

    private readonly Queue<object> m_Received = [];
    private long m_Taken;

    public LobbyPeer(int p_Port)
        : this(FrameLink.Connect("127.0.0.1", p_Port))
    {
    }

    public LobbyPeer(FrameLink p_Link)
    {
        Link = p_Link;
        Assert.True(Link.WaitUntil(p => p.State != LinkState.Connecting, m_Patience) && Link.IsOpen);
    }

    public FrameLink Link { get; }

    /// <summary>Sends the packets in one payload.</summary>
    public LobbyPeer Send(params PacketBase[] p_Packets)
    {
        Assert.True(Link.Send([.. p_Packets.SelectMany(Serialize.ToByte)]));
        return this;
    }

    /// <summary>Waits for the very next packet, which must be of that class.</summary>
    public T Next<T>() => Assert.IsType<T>(Next(typeof(T).Name));

    /// <summary>The packets that came before the next one of that class.</summary>
    public object[] Until<T>()
    {
        List<object> l_Before = [];
        for (object l_Packet = Next(typeof(T).Name); l_Packet is not T; l_Packet = Next(typeof(T).Name))
        {
            l_Before.Add(l_Packet);
        }

        return [.. l_Before];
    }

    /// <summary>Proves that the lobby has handled all that was sent, and has answered none of it.</summary>
    public void HearsNothing() => Send(new PingMsg()).Next<PongMsg>();

    public void IsDropped() => Assert.True(Link.WaitUntil(p => p.State == LinkState.Closed, m_Patience));

    public void Dispose() => Link.Dispose();

    private object Next(string p_Awaited)
    {
        while (m_Received.Count == 0)
        {
            Assert.True(Link.WaitUntil(p => p.ReceivedCount > m_Taken, m_Patience), $"No {p_Awaited} came.");
            if (Link.Poll(out ReadOnlySpan<byte> l_Frame) == LinkEvent.Frame)
            {
                m_Taken++;
                Serialize.fromBytes(l_Frame.ToArray())!.FindAll(packet => !IsSocialNews(packet)).ForEach(m_Received.Enqueue);
            }
        }

        return m_Received.Dequeue();
    }

    /// <summary>What the lobby sends unasked: news whenever somebody arrives or leaves, and its welcome after a login.</summary>
    private static bool IsSocialNews(object p_Packet) =>
        p_Packet is UpdateFriend or GuildMemberUpdate or LobbyChatMessageToServer or ManageUI;
}
