namespace Tarvo.Sandbox;

/// <summary>
/// A new look and name are the lobby's to approve. The map puts on the order that the lobby passes on, once the client has
/// asked with its command; what the command carries is never taken, so no client can rename itself or wear a refused look.
/// </summary>
public sealed class HairdresserRule : MapRule
{
    private readonly Dictionary<uint, HairdresserPacket> _approved = [];

    // The two come over different links, so either may be first.
    private readonly HashSet<uint> _asked = [];

    public override void Start()
    {
        Map.On<HairdresserPacket>(order =>
        {
            _approved[order.m_PlayerId] = order;
            PutOn(order.m_PlayerId);
        });
        Server.OnCmdSetPlayerPhysCharAndRedraw((player, _, _) =>
        {
            _asked.Add(player.Avatar.Id);
            PutOn(player.Avatar.Id);
        });
    }

    public override void Leave(Avatar avatar)
    {
        _approved.Remove(avatar.Id);
        _asked.Remove(avatar.Id);
    }

    private void PutOn(uint character)
    {
        if (!_asked.Contains(character) || !_approved.Remove(character, out HairdresserPacket? order)
            || Map.Find(character) is not { } avatar)
        {
            return;
        }

        _asked.Remove(character);
        string name = order.m_PlayerName is { Length: > 0 } approved && approved != avatar.Name ? approved : "";
        avatar.Player.PutOnLook(order.m_Charac, name);

        // A new race shows on the battleground's rolls too, as it does after the next arrival.
        avatar.Player.m_Race = order.m_Charac.m_Race;
    }
}
