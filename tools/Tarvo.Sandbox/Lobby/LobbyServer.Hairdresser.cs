/*
 * Lets a character change its look or name after a map server has opened the salon for it. The
 * opening stores a mode under the character's id, and the client's order is judged against that
 * mode. An approved order is saved, uses up the opening, and is passed on to the map before the
 * client hears of it.
 */
namespace Tarvo.Sandbox;

// Changes of look and name. A map server opens the hairdresser for a character; the client then orders once.
public sealed partial class LobbyServer
{
    private const int NewCharacterMode = 1;
    /// <summary>
    /// A bit within the mode: 5 &amp; 4 is 4 and allows a new name, 1 &amp; 4 is 0 and does not.
    /// </summary>
    private const int RenameMode = 4;

    /// <summary>
    /// An entry is the permission to order. It goes with an approved order, a logout or a deletion.
    /// </summary>
    private readonly Dictionary<uint, int> _hairdresserModes = [];

    [Handles]
    private static void OnPricesWanted(ClientSession client, RequestHairdresserContent request) =>
        client.Send(Looks.Prices(NewCharacterMode));

    [Handles]
    private void OnHairdresserOpened(MapSession map, RequestHairdresserContent request)
    {
        if (FindCharacter((uint)request.m_CharacterId) is { Client: { } client } character)
        {
            // Opening again replaces the earlier mode.
            _hairdresserModes[character.Id] = request.m_CreationMode;
            client.Send(Looks.Prices(request.m_CreationMode));
        }
    }

    [Handles]
    private void ForgetSalon(CharacterDeleted deletion) => _hairdresserModes.Remove(deletion.Character.Id);

    [Handles]
    private void OnHaircut(ClientSession client, HairdresserPacket order)
    {
        if (client.Character is not { } character || character.Id != order.m_PlayerId
            || !_hairdresserModes.TryGetValue(character.Id, out int mode))
        {
            client.Refuse(LobbyTexts.CharacterUnavailable);
            return;
        }

        // A blank or unchanged name is no rename. Without this test CheckName would find the
        // character's own name taken.
        bool renames = (mode & RenameMode) != 0
            && !string.IsNullOrWhiteSpace(order.m_PlayerName) && order.m_PlayerName != character.Name;
        // The mode's limits come first, then the look itself, then the name. A refusal leaves the
        // opening in place, so the client may order again.
        GossipTextStructList? refusal = Looks.KeepsTo(order.m_Charac, character.Record.Look, mode)
            ? Looks.Check(order.m_Charac, character.Record.Look) ?? (renames ? CheckName(order.m_PlayerName) : null)
            : LobbyTexts.LookUnavailable;
        if (refusal is { } refused)
        {
            client.Refuse(refused);
            return;
        }

        character.Record.Look = order.m_Charac;
        character.Record.Name = renames ? order.m_PlayerName! : character.Name;
        Store.Write(character.Record);
        _hairdresserModes.Remove(character.Id);

        // The map puts on what was approved here, before the client can claim anything of its own.
        character.Map?.Send(new HairdresserPacket
        {
            m_Charac = character.Record.Look,
            m_PlayerId = character.Id,
            m_PlayerName = character.Name,
        });
        client.Send(new HairdresserValidation());
        Raise(new CharacterRestyled(character));
    }
}
