namespace Tarvo.Sandbox;

/// <summary>
/// What a map server knows of a character besides its <see cref="Player"/>. Rules add members in their own files.
/// </summary>
public sealed partial class Avatar(MapServer map, CharacterRecord record, CharacterProgress progress, Local language) : Component
{
    public MapServer Map { get; } = map;

    public CharacterRecord Record { get; } = record;

    /// <summary>What is saved. Rules add properties to it, and bring them up to date in <see cref="MapRule.Save"/>.</summary>
    public CharacterProgress Progress { get; } = progress;

    public Local Language { get; set; } = language;

    /// <summary>The client has started its local player.</summary>
    public bool HasArrived { get; internal set; }

    public uint Id => Record.Id;

    public string Name => Player.name;

    public Player Player => field ??= Get<Player>()!;

    public PlayerSyncToOwner Sheet => Player.m_PlayerSyncToOwner;

    /// <summary>The addressee of this character's targeted calls.</summary>
    public NetConnection Connection => Player.Owner!;

    public Vector2 Position => Object.Position;

    /// <summary>The text in the player's language.</summary>
    public string Say(GossipTextStructList text) => text.GetStringForLocal(Language);

    public void SetFlag(PlayerFlags flag, bool on) =>
        Player.m_PlayerFlag = on ? Player.m_PlayerFlag | flag : Player.m_PlayerFlag & ~flag;
}

public sealed partial class CharacterProgress
{
    /// <summary>The character has been given what a new one starts with.</summary>
    public bool IsEquipped { get; set; }
}

public static class AvatarOfPlayer
{
    extension(Player player)
    {
        /// <summary>Only on a map server.</summary>
        public Avatar Avatar => player.Get<Avatar>()!;
    }
}
