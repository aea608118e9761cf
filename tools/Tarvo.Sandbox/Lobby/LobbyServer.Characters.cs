/*
 * Keeps the lobby's characters in memory by id, in step with the store, and answers the selection
 * screen's requests. Creating or deleting one changes the store first, then the dictionary, and
 * ends by sending the client its new list. The client names a character by its position in that
 * list, so the order in which the list is built is part of the protocol.
 */
namespace Tarvo.Sandbox;

// The character list, creation and deletion.
public sealed partial class LobbyServer
{
    private const int CharacterSlots = 3;

    private readonly Dictionary<uint, Character> _characters;

    /// <summary>Every character of every account.</summary>
    public IEnumerable<Character> Characters => _characters.Values;

    /// <summary>
    /// Null for an unknown id.
    /// </summary>
    public Character? FindCharacter(uint id) => _characters.GetValueOrDefault(id);

    /// <summary>
    /// A scripted holder of the name gives null here. CheckName asks Someone directly, so such a
    /// name still counts as taken.
    /// </summary>
    public Character? FindCharacter(string? name) => Someone(name) is { IsScripted: false } found ? found : null;

    public Character AddCharacter(Account account, string name, PhysicalCharacteristic look)
    {
        // Written before it enters the dictionary: if the write throws, no unsaved character stays
        // in memory.
        var record = new CharacterRecord { Id = Store.NextId(), AccountId = account.Id, Name = name, Look = look };
        Store.Write(record);
        return _characters[record.Id] = new Character(record);
    }

    [Handles]
    private static void OnBaseEquipmentWanted(ClientSession client, GetBaseEquipements request) =>
        client.Send(new SendBaseEquipements { m_BaseEquipment = Looks.BaseEquipment });

    [Handles]
    private static void OnCreationWanted(ClientSession client, RaceChooseMsg request) =>
        client.Send(new CharactersCreationMsg { m_BaseEquipmentForCreation = Looks.BaseEquipment });

    [Handles]
    private void OnCreate(ClientSession client, CharacterCreateMsg form)
    {
        // Only the first failure is reported: slots, then name, then look. With 3 characters the
        // count already refuses.
        GossipTextStructList? refusal = CharactersOf(client).Length >= CharacterSlots
            ? LobbyTexts.NoFreeSlot
            : CheckName(form.m_Name) ?? Looks.Check(form.m_PhysicalCharacteristic);
        if (refusal is { } text)
        {
            client.Refuse(text);
            return;
        }

        AddCharacter(client.Account, form.m_Name!, form.m_PhysicalCharacteristic);
        SendCharacters(client);
    }

    [Handles]
    private void OnDelete(ClientSession client, CharacterDeleteMsg request)
    {
        // An index outside the list gives null and is refused like a character that still has a
        // client or a map.
        if (CharactersOf(client).ElementAtOrDefault(request.m_Index) is not { Client: null, Map: null } character)
        {
            client.Refuse(LobbyTexts.CharacterUnavailable);
            return;
        }

        Store.Delete(character.Id);
        _characters.Remove(character.Id);
        Raise(new CharacterDeleted(character));
        SendCharacters(client);
    }

    private GossipTextStructList? CheckName(string? name)
    {
        // Letters of any alphabet pass, so "Zoé" is accepted, while "Al" is too short and "Bot1"
        // has a digit.
        if (name is not { Length: >= 3 and <= 16 } || !name.All(char.IsLetter))
        {
            return LobbyTexts.BadName;
        }

        return Someone(name) is null ? null : LobbyTexts.NameTaken;
    }

    /// <summary>
    /// Sorted by id because OnSelect and OnDelete look up the client's index in a freshly built
    /// array, which must match the one sent.
    /// </summary>
    private Character[] CharactersOf(ClientSession client) =>
        [.. Characters.Where(character => character.Record.AccountId == client.Account.Id).OrderBy(character => character.Id)];

    private void SendCharacters(ClientSession client)
    {
        Character[] characters = CharactersOf(client);
        // The four arrays run in parallel: one index means one character in each. Without saved
        // progress the visuals are empty.
        client.Send(new CharactersAvailableMsg
        {
            m_CharactersId = [.. characters.Select(character => (int)character.Id)],
            m_CharacterNames = [.. characters.Select(character => character.Name)],
            m_PhysicalCharacteristic = [.. characters.Select(character => character.Record.Look)],
            m_EquipementVisuals = [.. characters.Select(character => Store.ReadProgress(character.Id)?.Worn ?? [])],
        });
    }
}
