namespace Tarvo.Engine;

/// <summary>
/// A node of a scene: a name, a place and a list of components. A new one is detached and inert, which is how templates
/// are put together; its components come alive when it joins a scene, by <see cref="Stage.Add"/> or under a parent
/// that is in one.
/// </summary>
public sealed partial class SceneObject(string name = "") : IMortal
{
    private readonly List<Component> _components = [];
    private bool _active = true;
    private bool _ending;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public string Layer
    {
        get;
        set
        {
            field = value;
            LayerBit = LayerMask.BitOf(value);
        }
    } = LayerMask.DefaultLayer;

    /// <summary>Null while detached.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active != value)
            {
                _active = value;
                Parent?.Widget?.ChildrenChanged();
                RefreshActivity();
            }
        }
    }

    /// <summary>In a scene, and active like all its ancestors.</summary>
    public bool ActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Destroyed, or about to be at the end of this frame.</summary>
    public bool IsDoomed { get; private set; }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Kept at hand, because layout and drawing ask every object of the interface for it.</summary>
    internal Widget? Widget { get; private set; }

    internal ulong LayerBit { get; private set; } = 1;

    /// <summary>Adds a component; in a scene its first steps run at once.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        if (component.Object is not null)
        {
            throw new InvalidOperationException($"{component} already has an object.");
        }

        if (component is Widget widget)
        {
            Widget = Widget is null ? widget : throw new InvalidOperationException($"\"{Name}\" already has a widget.");
            Parent?.Widget?.ChildrenChanged();
        }

        component.Object = this;
        _components.Add(component);
        Scene?.Lifecycle.Assemble(component);
        Scene?.Lifecycle.Refresh(component);
        return component;
    }

    /// <summary>Calls the method of that name on every component that has one. None need have it.</summary>
    public void Send(string message, object? argument = null)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            Messages.Deliver(_components[i], message, argument);
        }
    }

    /// <summary>A detached copy of this tree. References inside the tree lead to the copies.</summary>
    public SceneObject Copy() => TreeCopier.Copy([this])[0];

    /// <summary>Destroys this object and its children at the end of the frame.</summary>
    public void Destroy()
    {
        if (Scene is null)
        {
            DestroyNow();
        }
        else if (!IsDoomed)
        {
            IsDoomed = true;
            Scene.Lifecycle.Doom(this);
        }
    }

    public override string ToString() => Name;

    internal void DestroyNow()
    {
        if (_ending)
        {
            return;
        }

        EndComponents();
        Unlink();
        MarkDestroyed();
    }

    internal void Forget(Component component)
    {
        component.IsDestroyed = true;
        _components.Remove(component);
        if (component == Widget)
        {
            Widget = null;
            Parent?.Widget?.ChildrenChanged();
        }
    }

    private void EndComponents()
    {
        _ending = IsDoomed = true;
        for (var i = 0; i < _components.Count; i++)
        {
            Scene?.Lifecycle.End(_components[i]);
        }

        foreach (var child in _children.ToArray())
        {
            if (child.Parent == this)
            {
                child.EndComponents();
            }
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        ActiveInScene = false;
        Scene = null;
        _components.ForEach(component => component.IsDestroyed = true);
        _children.ForEach(child => child.MarkDestroyed());
    }

    // All the flags are set before any component hears of it, so that each sees the whole tree as it will be.
    private void RefreshActivity()
    {
        if (SetActivity())
        {
            RefreshComponents();
        }
    }

    private bool SetActivity()
    {
        var active = _active && Scene is not null && (Parent?.ActiveInScene ?? true);
        if (active == ActiveInScene)
        {
            return false;
        }

        ActiveInScene = active;
        if (!active)
        {
            _components.ForEach(static component => component.StopRoutines());
        }

        _children.ForEach(static child => child.SetActivity());
        return true;
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            Scene?.Lifecycle.Refresh(_components[i]);
        }

        VisitChildren(static child => child.RefreshComponents());
    }

    private void AssembleComponents()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            Scene?.Lifecycle.Assemble(_components[i]);
        }

        VisitChildren(static child => child.AssembleComponents());
    }

    private void Tell(Phase phase)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i].State is { Listing: not null, Ending: false })
            {
                _components[i].Call(phase);
            }
        }
    }
}
