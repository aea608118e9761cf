namespace Tarvo.Sandbox;

/// <summary>Someone connected to the lobby.</summary>
public abstract class Session(FrameLink link)
{
    public FrameLink Link { get; } = link;

    /// <summary>Gives the bytes that go out for a packet in place of its own; a test may damage them.</summary>
    public Func<PacketBase, byte[], byte[]>? Spoiler { get; init; }

    public void Send(PacketBase packet)
    {
        byte[] bytes = Serialize.ToByte(packet);
        Link.Send(Spoiler?.Invoke(packet, bytes) ?? bytes);
    }
}

/// <summary>A peer that has not logged in. It can only log in, register and ping.</summary>
public sealed class Visitor(FrameLink link) : Session(link);

/// <summary>A client that has logged in.</summary>
public sealed partial class ClientSession(FrameLink link, Account account, Local language, CharacterStore store) : Session(link)
{
    private Local _language = language;

    public Account Account { get; } = account;

    /// <summary>
    /// The language of the login until its character arrives on a map. From then on it is what that map saved, which follows
    /// a pick made in the world, and it stays so after the character has left.
    /// </summary>
    public Local Language
    {
        get
        {
            if (HasArrived && Character is { } character && store.ReadProgress(character.Id)?.Language is { } picked)
            {
                _language = picked;
            }

            return _language;
        }
    }

    /// <summary>Its character has stood on a map since this login; until then, what is saved may be an earlier login's.</summary>
    public bool HasArrived { get; set; }

    /// <summary>The character that the player chose; null on the selection screen.</summary>
    public Character? Character { get; set; }

    /// <summary>Shows the text in the client's error popup.</summary>
    public void Refuse(GossipTextStructList text) => Send(new ErrorMsg { text = text.GetStringForLocal(Language) });

    /// <summary>As <see cref="Refuse(GossipTextStructList)"/>, with a name in the place that the text keeps for it.</summary>
    public void Refuse(GossipTextStructList text, string name) =>
        Send(new ErrorMsg { text = string.Format(text.GetStringForLocal(Language), name) });
}

/// <summary>A map server that the lobby started and that has logged in.</summary>
public sealed partial class MapSession(FrameLink link, int mapId, ushort port) : Session(link)
{
    public int MapId { get; } = mapId;

    public ushort Port { get; } = port;
}
