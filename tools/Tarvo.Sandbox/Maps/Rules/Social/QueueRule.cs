/*
 * Has the captain offer one choice for each row of Queues. Picking one ends the conversation and
 * asks the lobby to queue the character for that row's map; no queue is kept here.
 */
namespace Tarvo.Sandbox;

/// <summary>The captain puts characters in the queues, which the lobby keeps.</summary>
public sealed class QueueRule : MapRule
{
    /// <summary>
    /// Start reads each row, so another queue needs only a row here.
    /// </summary>
    private static readonly (MapId Map, GossipTextStructList Text)[] Queues =
    [
        (MapId.Dungeon, new("Trouver un groupe pour la crypte", "Find a group for the crypt", "Buscar grupo para la cripta",
            "Procurar grupo para a cripta")),
        (MapId.Battleground, new("Combattre au Gué des bannières", "Fight at Banner Ford", "Luchar en el Vado de los estandartes",
            "Lutar no Vau dos estandartes")),
    ];

    public override void Start()
    {
        foreach (var (map, text) in Queues)
        {
            // Each pass has its own map variable, so each choice keeps the map of its own row.
            Map.Offer(MonsterId.Captain, Choice.Queue(text, map, avatar =>
            {
                avatar.EndConversation();
                Map.Lobby.Send(new SubscribPlayerToLFG { m_CharacterID = avatar.Id, m_MapID = (ushort)map });
            }));
        }
    }
}
