namespace Tarvo.Client;

/// <summary>Keeps its object across scene loads. Of several objects with one name, only the first ever made stays.</summary>
public sealed class DontDestroyOnLoad : Component
{
    private static readonly Dictionary<string, DontDestroyOnLoad> singletons = [];

    protected override void OnCreate()
    {
        Stage.Keep(Object);
        if (!singletons.TryAdd(Object.Name, this))
        {
            Object.Destroy();
        }
    }
}
