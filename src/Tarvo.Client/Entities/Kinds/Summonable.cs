namespace Tarvo.Client;

/// <summary>A creature bound to the player who called it.</summary>
public abstract partial class Summonable : Bystander
{
    [Synced] public partial NetObject? _owner { get; set; }

    /// <summary>Null until the owner's own object has arrived.</summary>
    [Transient]
    public Player? owner
    {
        get => _owner.OrNull()?.Object.Get<Player>();
        set => _owner = value?.Identity;
    }
}
