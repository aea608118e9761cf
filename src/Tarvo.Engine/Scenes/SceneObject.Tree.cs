/*
 * Keeps the links between scene objects, changes them and searches along them. Parent and
 * _children are two halves of one link, which SetParent and Unlink change together; Join uses both
 * to move roots into a scene. After relinking, SetScene passes the scene down the tree. An object
 * that was already in a scene is then told of its new parent, while a detached one that enters a
 * scene goes through BringToLife. Component callbacks may move objects during all this, so
 * VisitChildren walks by index.
 */
namespace Tarvo.Engine;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>The place among the parent's children.</summary>
    public int SiblingIndex
    {
        // Without a parent the index is 0, even for a later root of the scene.
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent && value != SiblingIndex)
            {
                parent._children.Remove(this);
                // Clamped after the removal, so too large a value means last: with three children,
                // 5 becomes 2, the count of those that remain.
                parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
                parent.Widget?.ChildrenChanged();
                parent.Tell(Phase.OnChildrenChanged);
            }
        }
    }

    /// <summary>Makes a new, empty last child.</summary>
    public SceneObject AddChild(string childName) => AddChild(new SceneObject(childName));

    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves this object under another, as its last child; null makes it a root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        // A child that is already under this parent keeps its place among the siblings, and an
        // object whose end has begun is not moved.
        if (parent == Parent || _ending)
        {
            return;
        }

        // Refuses a cycle, which would make Tree recurse without end, and a live object under a
        // detached one. A detached object may go under either kind.
        if (parent is not null && (parent.IsWithin(this) || parent.IsDestroyed || (parent.Scene is null && Scene is not null)))
        {
            throw new InvalidOperationException($"\"{Name}\" cannot go under \"{parent.Name}\".");
        }

        // Read before Unlink, which clears Parent; after that Position would give the local place.
        var (position, oldScene) = (Position, Scene);
        Unlink();
        Parent = parent;
        (parent?._children ?? Scene?.RootList)?.Add(this);
        parent?.Widget?.ChildrenChanged();
        MarkMoved();
        if (keepWorldPosition)
        {
            // The setter goes through the inverse of the new parent's matrix: world (5, 0) under
            // an unturned, unscaled parent at (2, 0) becomes local (3, 0). LocalRotation and
            // LocalScale stay as they are, so the object may still turn or change size in the
            // world.
            Position = position;
        }

        // Must come before RefreshActivity and BringToLife, because SetActivity reads Scene.
        SetScene(parent is null ? Scene : parent.Scene);
        if (oldScene is not null)
        {
            TellParentChanged();
            RefreshActivity();
        }
        else if (Scene is not null)
        {
            BringToLife([this]);
        }

        parent?.Tell(Phase.OnChildrenChanged);
    }

    /// <summary>True for the ancestor itself and for everything under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first descendant of that name, depth first, active or not.</summary>
    public SceneObject? Find(string descendantName)
    {
        foreach (var child in _children)
        {
            if ((child.Name == descendantName ? child : child.Find(descendantName)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>This object and everything under it, depth first.</summary>
    public IEnumerable<SceneObject> Tree() => _children.SelectMany(child => child.Tree()).Prepend(this);

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Searches this object, then its descendants.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            // An inactive child hides its whole subtree, but the switch of the object where the
            // search starts is not checked.
            found = includeInactive || _children[i]._active ? _children[i].GetInChildren<T>(includeInactive) : null;
        }

        return found;
    }

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>
    /// Appends to the caller's list, so that one list can gather several trees, as Stage.FindAll
    /// does.
    /// </summary>
    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in _children)
        {
            if (includeInactive || child._active)
            {
                child.Collect(found, includeInactive);
            }
        }
    }

    /// <summary>
    /// Makes the objects roots of the scene. Detached ones come alive together, so that they can find each other.
    /// </summary>
    internal static void Join(Scene scene, IReadOnlyList<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            root.SetParent(null, keepWorldPosition: true);
            // SetParent leaves a live object among the roots of its old scene. This takes it out
            // of that list, which works only while Scene is still the old one.
            root.Unlink();
            scene.RootList.Add(root);
            root.SetScene(scene);
        }

        BringToLife(roots);
    }

    /// <summary>
    /// Runs three passes over the roots, flags, assembly and refresh, so that the components of one
    /// root are not refreshed before those of the next have been assembled.
    /// </summary>
    private static void BringToLife(IReadOnlyList<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            root.SetActivity();
        }

        foreach (var root in roots)
        {
            root.AssembleComponents();
        }

        foreach (var root in roots)
        {
            root.RefreshComponents();
        }
    }

    /// <summary>
    /// Leaves Scene as it was, for the caller to set or clear. The old parent hears of it after the
    /// link is cut, so its components no longer find this child.
    /// </summary>
    private void Unlink()
    {
        var parent = Parent;
        (parent?._children ?? Scene?.RootList)?.Remove(this);
        Parent = null;
        parent?.Widget?.ChildrenChanged();
        parent?.Tell(Phase.OnChildrenChanged);
    }

    private void SetScene(Scene? scene)
    {
        Scene = scene;
        foreach (var child in _children)
        {
            child.SetScene(scene);
        }
    }

    private void TellParentChanged()
    {
        Tell(Phase.OnParentChanged);
        VisitChildren(static child => child.TellParentChanged());
    }

    // A visited child may move elsewhere; the one that takes its place must not be skipped.
    private void VisitChildren(Action<SceneObject> visit)
    {
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            visit(child);
            if (child.Parent != this)
            {
                // When the child at 0 leaves, the next one slides into 0; stepping back to -1
                // makes the loop visit 0 again.
                i--;
            }
        }
    }
}
