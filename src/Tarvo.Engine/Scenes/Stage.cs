namespace Tarvo.Engine;

/// <summary>The scenes of the current game, and the search through them.</summary>
public static class Stage
{
    /// <summary>Raised when the scene's components have been created, before their first frame.</summary>
    public static event Action<Scene, SceneLoadMode> SceneLoaded
    {
        add => Set.Loaded += value;
        remove => Set.Loaded -= value;
    }

    public static event Action<Scene> SceneUnloaded
    {
        add => Set.Unloaded += value;
        remove => Set.Unloaded -= value;
    }

    /// <summary>Raised for a single load, just before <see cref="SceneLoaded"/>.</summary>
    public static event Action<Scene> ActiveSceneChanged
    {
        add => Set.ActiveChanged += value;
        remove => Set.ActiveChanged -= value;
    }

    public static IReadOnlyList<Scene> Scenes => Set.All;

    /// <summary>While set, loads and unloads wait, as on a machine whose disk is slow; they go on once it is cleared.</summary>
    public static bool HoldsRequests
    {
        get => Set.Holds;
        set => Set.Holds = value;
    }

    /// <summary>Where new objects go: the scene last loaded as the only one.</summary>
    public static Scene ActiveScene => Set.All[0];

    /// <summary>The roots of every scene, and the objects that outlive scenes.</summary>
    public static IEnumerable<SceneObject> Roots => Set.Roots;

    private static SceneSet Set => Runtime.Current.Scenes;

    /// <summary>Makes the object a root of the active scene, which brings a detached one to life.</summary>
    public static SceneObject Add(SceneObject root) => MoveTo(ActiveScene, root);

    /// <summary>A new, empty object in the active scene.</summary>
    public static SceneObject Add(string name) => Add(new SceneObject(name));

    /// <summary>Makes the object a root that no scene load destroys.</summary>
    public static SceneObject Keep(SceneObject root) => MoveTo(Set.Lasting, root);

    /// <summary>
    /// Lets <see cref="Load(string, SceneLoadMode)"/> find a scene; a bundle offers its scenes while it is open.
    /// </summary>
    public static void Offer(SceneTemplate template) => Set.Offered.Add(template);

    public static void Withdraw(SceneTemplate template) => Set.Offered.Remove(template);

    public static SceneRequest Load(SceneTemplate template, SceneLoadMode mode = SceneLoadMode.Single) =>
        Set.Request(() => Set.Load(template, mode));

    public static SceneRequest Load(string nameOrPath, SceneLoadMode mode = SceneLoadMode.Single)
    {
        if (Set.Offered.FindLast(offered => IsCalled(nameOrPath, offered.Name, offered.Path)) is { } template)
        {
            return Load(template, mode);
        }

        Log.Error($"No open bundle holds the scene \"{nameOrPath}\".");
        return Set.Request(() => false);
    }

    /// <summary>Unloads a scene that was loaded additively.</summary>
    public static SceneRequest Unload(string nameOrPath) => Set.Request(() =>
    {
        if (FindScene(nameOrPath) is not { } scene || scene == ActiveScene)
        {
            return false;
        }

        Set.Unload(scene);
        return true;
    });

    /// <summary>Unloads every scene and leaves an empty one, as at the start. Nothing is reported as loaded.</summary>
    public static SceneRequest Clear() => Set.Request(() =>
    {
        var ending = Set.All.ToArray();
        Set.All.Add(new Scene("", ""));
        Array.ForEach(ending, Set.Unload);
        return true;
    });

    public static Scene? FindScene(string nameOrPath) => Set.All.Find(scene => IsCalled(nameOrPath, scene.Name, scene.Path));

    /// <summary>A component of that type. Cheap enough to call every frame.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class => Runtime.Current.Lifecycle.Find<T>(includeInactive);

    /// <summary>Every component of that type, in the order of the trees. It walks all of them.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in Roots.Where(root => includeInactive || root.Active))
        {
            root.Collect(found, includeInactive);
        }

        return found;
    }

    public static SceneObject? FindTagged(string tag) =>
        Roots.SelectMany(root => root.Tree()).FirstOrDefault(each => each.ActiveInScene && each.Tag == tag);

    private static bool IsCalled(string wanted, string name, string path) =>
        wanted.Equals(name, StringComparison.OrdinalIgnoreCase) || wanted.Equals(path, StringComparison.OrdinalIgnoreCase);

    private static SceneObject MoveTo(Scene scene, SceneObject root)
    {
        if (!root.IsDestroyed)
        {
            SceneObject.Join(scene, [root]);
        }

        return root;
    }
}
