namespace Tarvo.Client;

/// <summary>Where the lobby is.</summary>
public struct ConnectorConfiguration
{
    public string m_Host;
    public int m_PortMin;
    public int m_PortMax;
}

/// <summary>The connection to the lobby. It sends packets, and collects what arrives for the lobby manager.</summary>
public sealed class LobbyConnector
{
    /// <summary>The connector in use; null from a lost connection until the lobby manager's next frame.</summary>
    public static LobbyConnector? singleton;
    public static ConnectorConfiguration m_Config;

    private static List<byte[]> m_ConcurrentQueue = [];
    private static Lock m_Mutex = new();

    private bool m_HungUp;

    public LobbyConnector()
    {
        m_ConcurrentQueue = [];
        m_Mutex = new();
        Log.Info("New Lobby Connector");
    }

    public static LobbyConnector? Instance => singleton;

    /// <summary>The transport's connection, from the start of an attempt until its end is reported.</summary>
    public FrameLink? Link { get; private set; }

    public bool Connected => Link is { IsOpen: true };

    /// <summary>Takes the payloads that have arrived, oldest first; null when there are none.</summary>
    public static Queue<byte[]>? GetPacketQueue()
    {
        lock (m_Mutex)
        {
            if (m_ConcurrentQueue.Count == 0)
            {
                return null;
            }

            var l_Payloads = new Queue<byte[]>(m_ConcurrentQueue);
            m_ConcurrentQueue.Clear();
            return l_Payloads;
        }
    }

    public void Config(string p_Ip, int p_PortMin, int p_PortMax) =>
        m_Config = new ConnectorConfiguration { m_Host = p_Ip, m_PortMin = p_PortMin, m_PortMax = p_PortMax };

    /// <summary>Starts to connect, unless an attempt is still under way.</summary>
    public void TryConnection(int p_TriedNumber) =>
        Link ??= FrameLink.Connect(m_Config.m_Host, m_Config.m_PortMin + p_TriedNumber);

    /// <summary>Takes the transport's events. Called once a frame.</summary>
    public void Update()
    {
        while (Link is not null && Link.Poll(out ReadOnlySpan<byte> l_Frame) is var l_Event and not LinkEvent.None)
        {
            if (l_Event == LinkEvent.Frame)
            {
                HandleMessage(l_Frame.ToArray());
            }
            else if (l_Event == LinkEvent.Closed)
            {
                Disconnection();
            }
        }

        if (m_HungUp)
        {
            OnConnectionLost();
        }
    }

    public void HandleMessage(byte[] p_Buffer)
    {
        lock (m_Mutex)
        {
            m_ConcurrentQueue.Add(p_Buffer);
        }
    }

    public void Send(PacketBase l_Packet)
    {
        if (Link?.Send(Serialize.ToByte(l_Packet)) != true)
        {
            string l_Reason = Connected ? "it is too large" : "the lobby is not connected";
            Log.Warning($"{l_Packet.GetType().Name} was not sent: {l_Reason}.");
            return;
        }

        LobbyNetworkManager.singleton?.OnSent(l_Packet);
    }

    /// <summary>Closes the connection. The next <see cref="Update"/> reports it as lost.</summary>
    public void Disconnection()
    {
        Link?.Dispose();
        m_HungUp = Link is not null;
    }

    private void OnConnectionLost()
    {
        if (Link?.Failure is { } l_Failure)
        {
            Log.Info($"Lobby connection: {l_Failure}");
        }

        Link = null;
        m_HungUp = false;
        LobbyNetworkManager.singleton?.OnDisconnected();
        if (Utils.IsServer())
        {
            Machine.Quit();
        }
    }
}
