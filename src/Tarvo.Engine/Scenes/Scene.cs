namespace Tarvo.Engine;

public enum SceneLoadMode
{
    /// <summary>Every other scene ends.</summary>
    Single,
    Additive,
}

/// <summary>A loaded scene.</summary>
public sealed class Scene
{
    internal Scene(string name, string path) => (Name, Path) = (name, path);

    public string Name { get; }

    public string Path { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    internal Lifecycle Lifecycle { get; } = Runtime.Current.Lifecycle;

    public override string ToString() => Name;
}

/// <summary>A load or an unload, which the next frame carries out.</summary>
public sealed class SceneRequest : IAwaited
{
    internal SceneRequest(Func<bool> work) => Work = work;

    public bool IsDone { get; internal set; }

    /// <summary>There was no such scene.</summary>
    public bool Failed { get; internal set; }

    internal Func<bool> Work { get; }
}
