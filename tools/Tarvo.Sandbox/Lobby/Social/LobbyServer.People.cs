namespace Tarvo.Sandbox;

// Everybody who can be named, played or scripted, and the delays that make the scripted ones seem to think.
public sealed partial class LobbyServer
{
    private const double ReactionTime = 1;

    private readonly List<(double Due, Action Action)> _later = [];

    private readonly Character[] _regulars =
        [.. Regulars.All.Select(regular => new Character(new() { Id = regular.Id, Name = regular.Name, Look = regular.Look }))];

    private IEnumerable<Character> Everybody => Characters.Concat(_regulars);

    /// <summary>The character that a map speaks for, provided that it stands on that map.</summary>
    private Character? StandingOn(MapSession map, uint id) => FindCharacter(id) is { } found && found.Map == map ? found : null;

    private Character? Someone(uint id) => Everybody.FirstOrDefault(character => character.Id == id);

    private Character? Someone(string? name) =>
        Everybody.FirstOrDefault(character => character.Name.Equals(name?.Trim(), StringComparison.OrdinalIgnoreCase));

    /// <summary>The level and the area of a character, as last saved. The level is -1 before it has ever played.</summary>
    private (short Level, Area? Area) Whereabouts(Character character)
    {
        if (Regulars.Of(character.Id) is { } regular)
        {
            return (regular.Level, Places.All.SelectMany(map => map.Areas).FirstOrDefault(area => area.Id == regular.Haunt));
        }

        // A place in a dungeon or a battleground is never saved.
        CharacterProgress? saved = Store.ReadProgress(character.Id);
        MapPlaces? places = Places.Of(character.Map?.MapId ?? -1);
        Area? area = places?.AreaAt(saved?.MapId == (int)places.Id ? new(saved.X, saved.Y) : places.Start);
        return ((short)(saved?.Level ?? -1), area);
    }

    private void Later(double seconds, Action action) => _later.Add((_options.Now() + seconds, action));

    [Handles]
    private void RunWhatIsDue(LobbyTick tick)
    {
        while (_later.FindIndex(entry => entry.Due <= _options.Now()) is >= 0 and var index)
        {
            Action action = _later[index].Action;
            _later.RemoveAt(index);
            action();
        }
    }
}

public sealed partial class Character
{
    public bool IsScripted => Regulars.Of(Id) is not null;

    public bool IsOnline => Regulars.Of(Id)?.IsOnline ?? Client is not null;

    /// <summary>The text in its player's language.</summary>
    public string Say(GossipTextStructList text) => text.GetStringForLocal(Client?.Language ?? Local.EN);

    /// <summary>Shows its player why something cannot be done.</summary>
    public void Refuse(GossipTextStructList text) => Client?.Refuse(text);

    public void Refuse(GossipTextStructList text, string name) => Client?.Refuse(text, name);
}
