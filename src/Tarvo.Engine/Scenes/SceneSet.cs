/*
 * Holds the loaded scenes and queues the work that Stage asks for. Request only stores that work;
 * FinishRequests runs it later, and it may call Load or Unload, which change All, create or
 * destroy objects and raise the events. Lasting stays out of All, so that a single load does not
 * end it; Roots and DestroyAll add it back.
 */
namespace Tarvo.Engine;

/// <summary>The loaded scenes of one game; <see cref="Stage"/> is its public face.</summary>
internal sealed class SceneSet
{
    private readonly Queue<SceneRequest> _requests = [];

    public Action<Scene, SceneLoadMode>? Loaded { get; set; }
    public Action<Scene>? Unloaded { get; set; }
    public Action<Scene>? ActiveChanged { get; set; }

    public List<SceneTemplate> Offered { get; } = [];

    public bool Holds { get; set; }

    /// <summary>The active scene first. A game starts in an empty one.</summary>
    public List<Scene> All => field ??= [new Scene("", "")];

    /// <summary>Holds the objects that outlive scenes.</summary>
    public Scene Lasting => field ??= new Scene("Lasting", "");

    public IEnumerable<SceneObject> Roots => All.Append(Lasting).SelectMany(scene => scene.Roots);

    public SceneRequest Request(Func<bool> work)
    {
        var request = new SceneRequest(work);
        _requests.Enqueue(request);
        return request;
    }

    public void FinishRequests()
    {
        if (Holds)
        {
            return;
        }

        // The count is taken once, so a request made by work that is running waits for the next
        // call.
        for (var count = _requests.Count; count > 0; count--)
        {
            var request = _requests.Dequeue();
            request.Failed = !request.Work();
            request.IsDone = true;
        }
    }

    public bool Load(SceneTemplate template, SceneLoadMode mode)
    {
        SceneObject[] roots;
        try
        {
            // Copied before anything else changes, so that a failure here leaves the loaded scenes
            // as they were.
            roots = TreeCopier.Copy(template.Roots);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Loading the scene \"{template.Name}\"");
            return false;
        }

        var scene = new Scene(template.Name, template.Path);
        // Noted before the new scene is added, so that it is not among those ending. Adding it
        // before they go keeps All from running empty and leaves it first, where Stage.ActiveScene
        // looks.
        var ending = mode == SceneLoadMode.Single ? All.ToArray() : [];
        All.Add(scene);
        Array.ForEach(ending, Unload);
        SceneObject.Join(scene, roots);
        if (mode == SceneLoadMode.Single)
        {
            Raise(ActiveChanged, listener => listener(scene));
        }

        Raise(Loaded, listener => listener(scene, mode));
        return true;
    }

    public void Unload(Scene scene)
    {
        All.Remove(scene);
        Empty(scene);
        Raise(Unloaded, listener => listener(scene));
    }

    public void DestroyAll()
    {
        // Walks a snapshot, because components that end may change the list.
        foreach (var scene in All.Append(Lasting).ToArray())
        {
            Empty(scene);
        }
    }

    private static void Empty(Scene scene)
    {
        // From the end, because a root leaves the list as it dies.
        for (var i = scene.Roots.Count - 1; i >= 0; i = Math.Min(i, scene.Roots.Count) - 1)
        {
            // One call may take other roots along: if destroying index 4 leaves two roots,
            // Math.Min(4, 2) - 1 goes on at index 1.
            scene.Roots[i].DestroyNow();
        }
    }

    private static void Raise<T>(T? listeners, Action<T> call) where T : Delegate
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            // Caught for each listener, so that one that throws does not keep the rest from being
            // called.
            try
            {
                if (listener.Target is not IMortal { IsDestroyed: true })
                {
                    call(listener);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"{listener.Method.Name} of {listener.Target}");
            }
        }
    }
}
