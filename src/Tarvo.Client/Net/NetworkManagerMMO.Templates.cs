namespace Tarvo.Client;

// The templates from which a map server's objects are made. They stay registered across disconnects and switches.
public sealed partial class NetworkManagerMMO
{
    /// <summary>Templates by the kind of their component and their id, for a server that fills it. A client does not.</summary>
    public static Dictionary<Type, Dictionary<uint, ObjectTemplate>>? m_SummonPrefabs;

    [Transient] public Player? m_PlayerPrefab;

    public static ObjectTemplate? GetPrefab<T>(uint p_Id) =>
        m_SummonPrefabs?.GetValueOrDefault(typeof(T))?.GetValueOrDefault(p_Id);

    public static void AddObjectToSummonList(ObjectTemplate p_Template) =>
        Net.Templates.Register(new AssetId(TemplateKey.Of(p_Template.Root)), p_Template);

    public static void RemoveObjectFromSummonList(ObjectTemplate p_Template) => Net.Templates.Unregister(p_Template);

    public static void LoadSpawnableObjects(ObjectTemplate?[] p_Templates) => Each(p_Templates, AddObjectToSummonList);

    public static void UnloadSpawnableObjects(ObjectTemplate?[] p_Templates) => Each(p_Templates, RemoveObjectFromSummonList);

    /// <summary>Registers the downloaded summon list, if there is one.</summary>
    public void FillSpawnableList() => Each(ScriptableSummonList.m_GameObjectCache, template =>
    {
        AddObjectToSummonList(template);
        m_PlayerPrefab = template.Root.Get<Player>() ?? m_PlayerPrefab;
    });

    /// <summary>
    /// The player template's component. The character screens ask for it before any connection has registered it.
    /// </summary>
    public Player? GetPlayerPrefab()
    {
        if (m_PlayerPrefab is null)
        {
            FillSpawnableList();
        }

        return m_PlayerPrefab;
    }

    /// <summary>The scene's start position for a class; failing that, any of its start positions.</summary>
    public SceneObject? GetStartPositionFor(byte p_ClassIndex)
    {
        var starts = Stage.FindAll<StartPosition>();
        var ours = starts.Find(start =>
            (start as NetworkStartPositionForClass)?.playerPrefab?.Root.Get<Player>()?.m_ClassIndex == p_ClassIndex);
        return (ours ?? starts.FirstOrDefault())?.Object;
    }

    private static void Each(ObjectTemplate?[]? p_Templates, Action<ObjectTemplate> p_Action)
    {
        foreach (var template in p_Templates?.OfType<ObjectTemplate>() ?? [])
        {
            p_Action(template);
        }
    }
}

/// <summary>Templates that can be spawned for as long as this component's scene lasts.</summary>
public sealed class SpawnableObjects : Component
{
    public ObjectTemplate?[] m_SpawnableObjects = [];

    protected override void OnCreate() => NetworkManagerMMO.LoadSpawnableObjects(m_SpawnableObjects);

    protected override void OnDestroy() => NetworkManagerMMO.UnloadSpawnableObjects(m_SpawnableObjects);
}
