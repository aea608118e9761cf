using System.Runtime.CompilerServices;
using System.Text.Json;
using Tarvo.Sandbox;

namespace Tarvo.Client.Tests;

/// <summary>
/// Another player in a playthrough. It has real connections to the lobby and its map, but no screen: it sends its commands
/// from the
/// server's side, as in <c>bob.Does(me => me.Player.CallCmdTradeRequestAccept())</c>, and ignores what the map tells it.
/// </summary>
public sealed class Companion
{
    private const byte TypedMessage = 32;

    private readonly Playthrough m_Game;
    private readonly LobbyPeer m_Lobby;
    private readonly NetClient m_Map = new();

    internal Companion(Playthrough p_Game, string p_Name, LoginMsg p_Login)
    {
        m_Game = p_Game;
        Character = p_Game.Lobby.Locked(() => p_Game.Lobby.FindCharacter(p_Name))!;
        m_Lobby = new LobbyPeer(p_Game.Lobby.Port).Send(p_Login, new CharacterSelectMsg { m_Index = 0 });
    }

    public Character Character { get; }

    /// <summary>This player as the test's own client sees it; null while it is out of view.</summary>
    public Player? Player => Player.m_OnlinePlayers.GetValueOrDefault(Character.Id);

    /// <summary>Every packet that the lobby has sent to it.</summary>
    public List<object> Received { get; } = [];

    internal FrameLink?[] Links => [m_Lobby.Link, m_Map.Connection?.Link];

    /// <summary>As <see cref="Playthrough.OnServer"/>, on this character.</summary>
    public Companion Does(Action<Avatar> p_Action, [CallerArgumentExpression(nameof(p_Action))] string p_Description = "")
    {
        using var _ = m_Game.Trail.Act($"{Character.Name} on the server: {Trail.Describe(p_Description)}");
        m_Game.RunOn(Character, p_Action);
        m_Game.Step(3);
        return this;
    }

    public T Ask<T>(Func<Avatar, T> p_Question) =>
        JsonSerializer.Deserialize<T>(m_Game.RunOn(Character, p_Question), RemoteLambda.Json)!;

    /// <summary>
    /// Reports that place, as a client does, until the server's copy has walked there and has told its observers.
    /// </summary>
    public Companion WalkTo(Vector2 p_Place)
    {
        using var _ = m_Game.Trail.Act($"{Character.Name} walks to {p_Place}");
        m_Game.Until(() => Ask(avatar =>
        {
            avatar.Player.m_Rubberbanding!.CallCmdMoved(p_Place);
            return avatar.Position.IsNear(p_Place);
        }));
        m_Game.Advance(0.5f);
        return this;
    }

    /// <summary>Sends a packet to the lobby, and lets its effects reach the client.</summary>
    public Companion Sends(PacketBase p_Packet)
    {
        using var _ = m_Game.Trail.Act($"{Character.Name} sends the lobby a {p_Packet.GetType().Name}");
        m_Lobby.Send(p_Packet);
        m_Game.Step(3);
        return this;
    }

    /// <summary>Closes both connections, as quitting the game does.</summary>
    public void Leave()
    {
        using var _ = m_Game.Trail.Act($"{Character.Name} leaves the game");
        m_Lobby.Dispose();
        m_Map.Dispose();
    }

    internal void Update()
    {
        while (m_Lobby.Link.Poll(out var frame) is var found and not LinkEvent.None)
        {
            foreach (object packet in found == LinkEvent.Frame ? Serialize.fromBytes(frame.ToArray())! : [])
            {
                Received.Add(packet);
                if (packet is SwitchServerMsg { m_ServerDefinition: var server })
                    Join(server.m_Ip!, server.m_Port, server.m_Token);
            }
        }

        while (m_Map.Connection?.Link is { } link && link.Poll(out var frame) != LinkEvent.None)
        {
            // The only typed message, behind its kind and its type's id.
            if (frame is [TypedMessage, _, _, .. var fields] && SwitchMap.Read(new WireReader(fields)) is var order)
                Join(order.m_Ip!, order.m_Port, order.m_Token);
        }
    }

    private void Join(string p_Address, int p_Port, string? p_Token)
    {
        m_Map.Connect(p_Address, p_Port);
        Assert.True(m_Map.Connection!.Link.WaitUntil(link => link.State != LinkState.Connecting, LinkLedger.Patience));
        m_Map.DeclareReady();
        m_Map.Join(new LoginToServer { m_Token = p_Token });
    }
}
