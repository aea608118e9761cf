namespace Tarvo.Engine;

/// <summary>A window, or a piece of one, that builds its own widgets. Views nest: see <see cref="New{T}"/>.</summary>
public abstract partial class View : Widget
{
    private bool _built;

    /// <summary>What <see cref="Build"/> returned.</summary>
    public Widget? Body { get; set; }

    /// <summary>Makes a widget on an object of its own. A view is set up first and then built at once.</summary>
    public static T New<T>(Action<T>? setUp = null) where T : Widget, new()
    {
        var widget = new SceneObject(typeof(T).Name).Add<T>();
        setUp?.Invoke(widget);
        (widget as View)?.EnsureBuilt();
        return widget;
    }

    /// <summary>Makes its widgets and binds its fields. It runs once, at the latest when it joins a scene, even hidden.</summary>
    protected abstract Widget Build();

    protected sealed override void OnAssemble() => EnsureBuilt();

    private void EnsureBuilt()
    {
        if (_built)
        {
            return;
        }
        _built = true;

        // A copy of a built view brings widgets that have lost their handlers.
        Body?.Visible = false;
        Body?.Object.Destroy();
        Body = Append(Build());
    }
}
