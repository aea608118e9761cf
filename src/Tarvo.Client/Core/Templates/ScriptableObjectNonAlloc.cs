namespace Tarvo.Client;

/// <summary>A base for data assets whose name is read often: it keeps the first name that is not blank.</summary>
public abstract class ScriptableObjectNonAlloc : Asset
{
    private string? cachedName;

    public string name => Utils.IsNullOrWhiteSpace(cachedName) ? cachedName = Name : cachedName;
}
