namespace Tarvo.Sandbox;

/// <summary>A character as the lobby knows it, whether it is being played or not.</summary>
public sealed partial class Character(CharacterRecord record)
{
    public CharacterRecord Record { get; } = record;

    public uint Id => Record.Id;

    public string Name => Record.Name;

    /// <summary>The player's connection to the lobby; null while nobody plays the character.</summary>
    public ClientSession? Client { get; set; }

    /// <summary>The map on which the character stands; null while it stands on none, as between two maps.</summary>
    public MapSession? Map { get; set; }
}
