namespace Tarvo.Sandbox;

/// <summary>Who a character is. Only the lobby writes it.</summary>
public sealed partial class CharacterRecord
{
    public uint Id { get; set; }

    public uint AccountId { get; set; }

    public string Name { get; set; } = "";

    public PhysicalCharacteristic Look { get; set; }
}

/// <summary>Where a character stands and what it has. Only the map server that holds the character writes it.</summary>
public sealed partial class CharacterProgress
{
    public int MapId { get; set; }

    public float X { get; set; }

    public float Y { get; set; }

    public int Level { get; set; } = 1;

    /// <summary>What the selection screen dresses the character in.</summary>
    public ItemVisualInformation[] Worn { get; set; } = [];
}

/// <summary>The characters of a data folder, two files each, so that no file has two writers.</summary>
public sealed class CharacterStore(string dataFolder)
{
    private readonly string _folder = Path.Combine(dataFolder, "characters");

    public CharacterRecord? Read(uint id) => JsonFile.Read<CharacterRecord>(RecordPath(id));

    /// <summary>Null for a character that has never entered the world.</summary>
    public CharacterProgress? ReadProgress(uint id) => JsonFile.Read<CharacterProgress>(ProgressPath(id));

    public IEnumerable<CharacterRecord> ReadAll() => Directory.CreateDirectory(_folder).GetFiles("*.json")
        .Select(file => uint.TryParse(Path.GetFileNameWithoutExtension(file.Name), out uint id) ? Read(id) : null)
        .OfType<CharacterRecord>();

    /// <summary>An id that no character has ever had, so that nothing which remembers a deleted one meets a stranger.</summary>
    public uint NextId()
    {
        string path = Path.Combine(_folder, "last-id.json");
        uint id = (JsonFile.Read<Counter>(path)?.Last ?? ReadAll().Select(character => character.Id).DefaultIfEmpty().Max()) + 1;
        JsonFile.Write(path, new Counter(id));
        return id;
    }

    public void Write(CharacterRecord character) => JsonFile.Write(RecordPath(character.Id), character);

    public void WriteProgress(uint id, CharacterProgress progress) => JsonFile.Write(ProgressPath(id), progress);

    public void Delete(uint id)
    {
        File.Delete(RecordPath(id));
        File.Delete(ProgressPath(id));
    }

    private string RecordPath(uint id) => Path.Combine(_folder, $"{id}.json");

    private string ProgressPath(uint id) => Path.Combine(_folder, $"{id}.progress.json");

    private sealed record Counter(uint Last);
}
