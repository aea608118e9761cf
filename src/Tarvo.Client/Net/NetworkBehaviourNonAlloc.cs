namespace Tarvo.Client;

/// <summary>The base of the game's networked components.</summary>
public abstract class NetworkBehaviourNonAlloc : NetComponent
{
    private string? cachedName;

    /// <summary>The object's name, as it was first read or last set here.</summary>
    [Transient]
    public string name
    {
        get => string.IsNullOrWhiteSpace(cachedName) ? cachedName = Object.Name : cachedName;
        set => cachedName = Object.Name = value;
    }
}
