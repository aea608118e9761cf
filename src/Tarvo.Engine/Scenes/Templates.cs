namespace Tarvo.Engine;

/// <summary>A detached tree of objects from which live ones are copied.</summary>
public sealed class ObjectTemplate : Asset
{
    public ObjectTemplate() => Root = new SceneObject();

    public ObjectTemplate(SceneObject root) => (Root, Name) = (root, root.Name);

    public SceneObject Root { get; set; }

    /// <summary>A live copy at a place in the world, under the parent or else in the active scene.</summary>
    public SceneObject Spawn(Vector2 position, SceneObject? parent = null)
    {
        var copy = Root.Copy();
        copy.LocalPosition = position;
        copy.SetParent(parent, keepWorldPosition: true);
        return parent is null ? Stage.Add(copy) : copy;
    }

    /// <summary>A live copy under the parent, at the template's own offset.</summary>
    public SceneObject Spawn(SceneObject parent) => parent.AddChild(Root.Copy());
}

/// <summary>The detached objects from which a scene is loaded, once <see cref="Stage.Offer"/> has made it known.</summary>
public sealed class SceneTemplate : Asset
{
    /// <summary>Such as "Scenes/Harbour.scene". A scene is asked for by this or by its name.</summary>
    public string Path { get; set; } = "";

    public List<SceneObject> Roots { get; set; } = [];
}
