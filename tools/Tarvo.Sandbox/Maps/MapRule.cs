namespace Tarvo.Sandbox;

/// <summary>One concern of the game's rules. Every class that derives from this is found, and runs on every map.</summary>
public abstract class MapRule
{
    public MapServer Map { get; internal set; } = null!;

    /// <summary>Rules take each step from the lowest order up, and by name within one.</summary>
    public virtual int Order => 0;

    protected static NetServer Server => Net.Server;

    /// <summary>
    /// The map is loaded: take commands with <c>Server.OnCmdX</c>, packets and notices with <c>Map.On</c>, and spawn.
    /// </summary>
    public virtual void Start() { }

    /// <summary>Sets the player up from its progress. It is not spawned yet, so it can be sent no calls.</summary>
    public virtual void Load(Avatar avatar) { }

    /// <summary>Gives a new character what it starts with: once in its life, after every rule's <see cref="Load"/>.</summary>
    public virtual void Equip(Avatar avatar) { }

    /// <summary>The character's client has started it, and can be sent calls. Once for each visit to a map.</summary>
    public virtual void Arrive(Avatar avatar) { }

    /// <summary>Every frame.</summary>
    public virtual void Update() { }

    /// <summary>The character is about to be saved for the last time and to leave the map.</summary>
    public virtual void Leave(Avatar avatar) { }

    /// <summary>Copies what must last from the player into its progress.</summary>
    public virtual void Save(Avatar avatar) { }
}
