/*
 * Moves a character onto a map in steps spread over several packets and ticks. OnSelect or Travel
 * records a journey; AdvanceJourneys then asks for the map on each tick and, once it is ready,
 * announces the character there with a new token. When the map returns that token, the client is
 * directed to the map's address, and the arrival ends the journey. A logout or the loss of the
 * target map ends it early.
 */
using System.Net;

namespace Tarvo.Sandbox;

// Hand-overs: into the world from the selection screen, and from one map to another.
public sealed partial class LobbyServer
{
    /// <summary>
    /// Keyed by character id, so a character has one journey at most. Travel uses TryAdd and leaves
    /// a journey under way as it is.
    /// </summary>
    private readonly Dictionary<uint, Journey> _journeys = [];

    /// <summary>Sends a character that stands on a map to another. Without a position it arrives at that map's start.</summary>
    public void Travel(Character character, int mapId, Vector2? position = null) =>
        _journeys.TryAdd(character.Id, new Journey(character, mapId, position, From: character.Map));

    [Handles]
    private void OnSelect(ClientSession client, CharacterSelectMsg choice)
    {
        // The index counts in the order of CharactersOf, the same as in the list that was sent.
        if (CharactersOf(client).ElementAtOrDefault(choice.m_Index) is not { } character)
        {
            client.Refuse(LobbyTexts.CharacterUnavailable);
        }
        else if (client.Character is null)
        {
            // The two references point at each other; LeaveWorld clears both together.
            client.Character = character;
            character.Client = client;
            client.Send(new WaitToConnect { m_Waiting = true });
            // The map stays open until AdvanceJourneys reads the saved progress, which a map from
            // an earlier login may still have to write.
            _journeys[character.Id] = new Journey(character, MapId: null, Position: null, From: null);
        }
    }

    [Handles]
    private void OnSwitchMap(MapSession map, PlayerSwitchMap order)
    {
        if (StandingOn(map, order.m_CharacterID) is { Client: not null } character)
        {
            Travel(character, order.m_MapID, new Vector2(order.m_PosX, order.m_PosY));
        }
    }

    /// <summary>
    /// Tried again each tick until the journey has a token, after which the filter skips it. The
    /// copy is needed because the loop writes to the dictionary.
    /// </summary>
    [Handles]
    private void AdvanceJourneys(LobbyTick tick)
    {
        // A character that is still on a map from an earlier login waits until that map has saved it and let it go.
        foreach (Journey waiting in _journeys.Values.Where(j => j.Token is null && j.Character.Map == j.From).ToArray())
        {
            Journey journey = waiting.MapId is null ? ResumeWhereItLeft(waiting) : waiting;
            if (RequestMap(journey.MapId!.Value) is { } map)
            {
                journey = journey with { Token = Secrets.New() };
                // NaN coordinates tell the map that no position was given. Language and level fall
                // back to English and None if the client is gone.
                map.Send(new NewPlayerEntering
                {
                    m_Token = journey.Token,
                    m_CharacterID = journey.Character.Id,
                    m_PosX = journey.Position?.X ?? float.NaN,
                    m_PosY = journey.Position?.Y ?? float.NaN,
                    m_Language = (byte)(journey.Character.Client?.Language ?? Local.EN),
                    m_AdminLevel = (sbyte)(journey.Character.Client?.Account.Level ?? eAdminLevel.None),
                });
            }

            // Stored even when the map is not ready: the resolved map id is kept, so the progress
            // is not read again and CancelJourneysTo can find the journey.
            _journeys[journey.Character.Id] = journey;
        }
    }

    [Handles]
    private void OnTokenAccepted(MapSession map, AddPlayerToken accepted)
    {
        // A journey that has been cancelled, or replaced by one with another token, no longer
        // matches and the answer is dropped.
        if (!_journeys.TryGetValue(accepted.m_CharacterID, out Journey? journey) || journey.Token != accepted.m_Token)
        {
            return;
        }

        var server = new ServerDefinition
        {
            m_Ip = IPAddress.Loopback.ToString(),
            m_Port = _options.MapPortForClients(map.Port),
            m_MapID = map.MapId,
            m_Token = journey.Token,
        };
        // On a change of map the client is reached through the map it is leaving; after a login
        // there is none, and the lobby tells it directly.
        if (journey.From is { } origin)
        {
            origin.Send(new SwitchCharacterMap
            {
                m_CharacterID = journey.Character.Id,
                m_ServerDefinition = server,
                m_Token = journey.Token,
            });
        }
        else
        {
            journey.Character.Client?.Send(new WaitToConnect());
            journey.Character.Client?.Send(new SwitchServerMsg { m_ServerDefinition = server });
        }
    }

    [Handles]
    private void OnArrival(MapSession map, AddPlayer arrival)
    {
        // The player may have logged out on the way. The map has let the character in by then, so
        // it is told to remove it.
        if (FindCharacter(arrival.m_CharacterID) is not { Client: not null } character)
        {
            map.Send(new KickPlayerFromServer { m_CharacterID = arrival.m_CharacterID });
            return;
        }

        // Kept until now so that Travel could not start a second journey; from here on a new one
        // is possible.
        _journeys.Remove(character.Id);
        character.Map = map;
        character.Client.HasArrived = true;
        Raise(new CharacterArrived(character));
    }

    /// <summary>
    /// Clearing the map also frees a later login's journey, which waits in AdvanceJourneys for it
    /// to be null.
    /// </summary>
    [Handles]
    private void OnDeparture(MapSession map, RemovePlayer departure) => StandingOn(map, departure.m_CharacterID)?.Map = null;

    /// <summary>
    /// A character without saved progress goes to the first map with no position.
    /// </summary>
    private Journey ResumeWhereItLeft(Journey journey) => Store.ReadProgress(journey.Character.Id) is { } saved
        ? journey with { MapId = saved.MapId, Position = new Vector2(saved.X, saved.Y) }
        : journey with { MapId = _options.FirstMap };

    /// <summary>
    /// A player coming from the selection screen is put back there. One who was changing maps gets
    /// only the message and keeps its character.
    /// </summary>
    private void CancelJourneysTo(int mapId)
    {
        foreach (Journey journey in _journeys.Values.Where(journey => journey.MapId == mapId).ToArray())
        {
            _journeys.Remove(journey.Character.Id);
            if (journey.Character.Client is { } client)
            {
                client.Refuse(LobbyTexts.MapUnavailable);
                if (journey.From is null)
                {
                    client.Send(new WaitToConnect());
                    LeaveWorld(client);
                }
            }
        }
    }

    /// <summary>
    /// Does nothing without a chosen character, so a repeated call is harmless. Map is left set
    /// until the map reports the departure; until then the character cannot be deleted, and a new
    /// login waits.
    /// </summary>
    private void LeaveWorld(ClientSession client)
    {
        if (client.Character is not { } character)
        {
            return;
        }

        client.Character = null;
        character.Client = null;
        _journeys.Remove(character.Id);
        _hairdresserModes.Remove(character.Id);
        character.Map?.Send(new KickPlayerFromServer { m_CharacterID = character.Id });
        Raise(new CharacterLoggedOut(character));
    }

    /// <summary>
    /// A hand-over under way. It has no map yet when that is the saved one, and no token until the map is ready.
    /// It lasts until the character arrives: a second one would replace the token that the client is carrying.
    /// </summary>
    private sealed record Journey(Character Character, int? MapId, Vector2? Position, MapSession? From, string? Token = null);
}
