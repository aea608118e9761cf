using System.Diagnostics.CodeAnalysis;
using System.Net;

namespace Tarvo.Sandbox;

/// <summary>
/// A map server's end of its link with the lobby. It goes through the game's own <see cref="LobbyConnector"/>, because game code
/// in the server role sends through that too; the connector quits the process when the lobby goes away.
/// </summary>
public sealed class LobbyLink : IDisposable
{
    private readonly MapLaunch _launch;
    private readonly LobbyConnector _connector = LobbyConnector.singleton = new LobbyConnector();
    private readonly Dictionary<uint, NewPlayerEntering> _expected = [];
    private ushort? _portToAnnounce;

    public LobbyLink(MapLaunch launch)
    {
        _launch = launch;
        _connector.Config(IPAddress.Loopback.ToString(), launch.LobbyPort, launch.LobbyPort);
        _connector.TryConnection(0);
    }

    /// <summary>A packet from the lobby, raised from <see cref="Update"/>.</summary>
    public event Action<PacketBase>? Received;

    /// <summary>Tells the lobby that the map takes players on this port.</summary>
    public void Announce(int port) => _portToAnnounce = (ushort)port;

    /// <summary>Once the lobby has gone there is nobody to tell, and the process is about to end.</summary>
    public void Send(PacketBase packet)
    {
        if (_connector.Connected)
        {
            _connector.Send(packet);
        }
    }

    /// <summary>Whom the lobby sent with this token; the position is NaN for the map's own start. A token works once.</summary>
    public bool TryRedeem(string? token, [NotNullWhen(true)] out NewPlayerEntering? entry)
    {
        entry = _expected.Values.FirstOrDefault(expected => expected.m_Token == token);
        return entry is not null && _expected.Remove(entry.m_CharacterID);
    }

    /// <summary>Call it every frame.</summary>
    public void Update()
    {
        _connector.Update();
        if (_connector.Connected && _portToAnnounce is { } port)
        {
            _portToAnnounce = null;
            Send(new LoginServerMsg { m_MapID = _launch.MapId, m_Port = port, m_Version = _launch.Key });
            Send(new ServerIsReady());
        }

        if (LobbyConnector.GetPacketQueue() is not { } payloads)
        {
            return;
        }

        foreach (PacketBase packet in payloads.SelectMany(payload => Serialize.fromBytes(payload) ?? []).Cast<PacketBase>())
        {
            if (packet is NewPlayerEntering entry)
            {
                _expected[entry.m_CharacterID] = entry;
                Send(new AddPlayerToken { m_Token = entry.m_Token, m_CharacterID = entry.m_CharacterID });
            }

            Received?.Invoke(packet);
        }
    }

    public void Dispose() => _connector.Disconnection();
}
