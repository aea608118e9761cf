namespace Tarvo.Engine;

/// <summary>A behaviour or a piece of data on a <see cref="SceneObject"/>. Override the steps that you need.</summary>
public abstract class Component : IMortal
{
    private bool _enabled = true;

    /// <summary>The object that carries this component. Not yet set while the constructor runs.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Object?.Scene?.Lifecycle.Refresh(this);
            OnEnabledSet();
        }
    }

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    internal ComponentState State;

    public T? Get<T>() where T : class => Object.Get<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Object.GetInChildren<T>(includeInactive);

    public T? GetInParents<T>() where T : class => Object.GetInParents<T>();

    /// <summary>Runs a routine up to its first wait. It ends early when the object is deactivated or destroyed.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Runtime.Current.Routines.Start(this, steps, endsOnDeactivation: true);

    /// <summary>Calls the action once, later, unless this component is destroyed first.</summary>
    public Routine After(float seconds, Action action) =>
        Runtime.Current.Routines.Start(this, Timers.Once(seconds, action), endsOnDeactivation: false);

    /// <summary>Calls the action after the delay and then at every period, until this component is destroyed.</summary>
    public Routine Every(float delay, float period, Action action) =>
        Runtime.Current.Routines.Start(this, Timers.Repeated(this, delay, period, action), endsOnDeactivation: false);

    /// <summary>Stops what <see cref="Run"/> started.</summary>
    public void StopRoutines() => State.RoutineEpoch++;

    /// <summary>Takes this component, and not its object, away at the end of the frame.</summary>
    public void Remove()
    {
        if (Object.Scene is { } scene)
        {
            scene.Lifecycle.Doom(this);
        }
        else
        {
            Object.Forget(this);
        }
    }

    public override string ToString() => $"{GetType().Name} on \"{Object?.Name}\"";

    /// <summary>
    /// Once, when the object joins a scene, active or not and before any creation step: the place to build children.
    /// </summary>
    protected virtual void OnAssemble()
    {
    }

    /// <summary>Once, when the object is first active in a scene, even if this component is disabled.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first of the three update steps.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    /// <summary>Every <see cref="Clock.FixedDelta"/> seconds: none, one or several times a frame.</summary>
    protected virtual void FixedUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Once, and only after <see cref="OnCreate"/>.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>The object, or one of its ancestors, got another parent while in a scene.</summary>
    protected virtual void OnParentChanged()
    {
    }

    /// <summary>The object gained, lost or reordered a child while in a scene.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    /// <summary>Right after <see cref="Enabled"/> is set, on or off.</summary>
    private protected virtual void OnEnabledSet()
    {
    }

    /// <summary>Runs one step; a failure is logged and goes no further.</summary>
    internal void Call(Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.FixedUpdate: FixedUpdate(); break;
                case Phase.Update: Update(); break;
                case Phase.LateUpdate: LateUpdate(); break;
                case Phase.OnAssemble: OnAssemble(); break;
                case Phase.OnCreate: OnCreate(); break;
                case Phase.OnEnable: OnEnable(); break;
                case Phase.OnFirstFrame: OnFirstFrame(); break;
                case Phase.OnDisable: OnDisable(); break;
                case Phase.OnDestroy: OnDestroy(); break;
                case Phase.OnParentChanged: OnParentChanged(); break;
                case Phase.OnChildrenChanged: OnChildrenChanged(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{phase} of {this}");
        }
    }
}
