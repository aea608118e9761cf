/*
 * Drives one game on its thread. Step runs a frame in a set order: input and scene requests, fixed
 * steps, update, routines, late update, then destructions, with service hooks in between; Draw
 * gathers the picture afterwards. Services are made when Get first asks for them and are held
 * twice, by kind for lookup and by Order for the hooks. Step, Draw and Dispose first make this
 * game current, because code such as the input classes finds it through Current.
 */
namespace Tarvo.Engine;

/// <summary>One running game. It belongs to one thread, where the static faces of the engine stand for it.</summary>
public sealed class Runtime : IDisposable
{
    public const string Version = "2026.1.0p1";

    // After a long stall the fixed steps give up on catching up, or each frame would be longer than the last.
    private const float LongestCatchUp = 1 / 3f;

    [ThreadStatic]
    private static Runtime? _current;
    private static int _serviceKinds;

    private Service?[] _servicesByKind = [];
    /// <summary>
    /// Sorted by Order and replaced as a whole, so a loop in Call keeps its old array when a hook
    /// makes a new service.
    /// </summary>
    private Service[] _services = [];
    private double _fixedBacklog;

    public Runtime(Host host)
    {
        Host = host;
        MakeCurrent();
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("No game runs on this thread.");

    public static bool IsRunning => _current is not null;

    public Host Host { get; }
    public InputState Input { get; } = new();
    public double Time { get; private set; }
    public float FrameLength { get; private set; }
    public long Frame { get; private set; }
    public bool InFixedStep { get; private set; }

    internal DateTime StartedAt { get; } = DateTime.UtcNow;
    internal SceneSet Scenes { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineScheduler Routines { get; } = new();

    /// <summary>For a thread that runs several games in turn.</summary>
    public void MakeCurrent() => _current = this;

    public T Get<T>() where T : Service, new()
    {
        var kind = Kind<T>.Index;
        // The constructor runs before the service is stored, so it may get other services but not
        // its own type, which would recurse without end.
        return kind < _servicesByKind.Length && _servicesByKind[kind] is T service ? service : Start(new T(), kind);
    }

    /// <summary>Runs one frame of the given length.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        Frame++;
        Time += seconds;
        FrameLength = seconds;

        Input.BeginFrame();
        Scenes.FinishRequests();
        Call(static service => service.BeginFrame());
        RunFixedSteps(seconds);
        Lifecycle.Run(Phase.Update);
        Routines.Resume(Time);
        Call(static service => service.AfterUpdate());
        Lifecycle.Run(Phase.LateUpdate);
        Call(static service => service.AfterLateUpdate());
        Lifecycle.DestroyDoomed();
        Call(static service => service.EndFrame());
    }

    /// <summary>Fills the list with the picture of the last frame.</summary>
    public void Draw(DrawList list)
    {
        MakeCurrent();
        list.Begin(Host.ScreenSize);
        Call(static (service, list) => service.Draw(list), list);
    }

    public void Dispose()
    {
        MakeCurrent();
        // Scenes go first, while the services still stand and Current still answers.
        Scenes.DestroyAll();
        Routines.StopAll();
        Call(static service => service.Dispose());
        _services = [];
        _servicesByKind = [];
        _current = null;
    }

    private void RunFixedSteps(float seconds)
    {
        _fixedBacklog += Math.Min(seconds, LongestCatchUp);
        // The small allowance keeps a rounding error from putting off a step that is due. The
        // remainder carries over, so a frame may run no step or several.
        while (_fixedBacklog >= Clock.FixedDelta - 1e-6)
        {
            _fixedBacklog -= Clock.FixedDelta;
            Lifecycle.StartNewcomers();
            InFixedStep = true;
            Input.BeginFixedStep();
            Lifecycle.Run(Phase.FixedUpdate);
            Call(static service => service.AfterFixedUpdate());
            InFixedStep = false;
        }
    }

    private T Start<T>(T service, int kind) where T : Service
    {
        Array.Resize(ref _servicesByKind, Math.Max(_servicesByKind.Length, kind + 1));
        _servicesByKind[kind] = service;
        // The sort is stable, so services of equal Order keep the order in which they were made.
        _services = [.. _services.Append(service).OrderBy(each => each.Order)];
        return service;
    }

    private void Call(Action<Service> hook) => Call(static (service, hook) => hook(service), hook);

    private void Call<TState>(Action<Service, TState> hook, TState state)
    {
        foreach (var service in _services)
        {
            // Caught for each service, so one that throws doesn't keep the others from their hook.
            try
            {
                hook(service, state);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, service.GetType().Name);
            }
        }
    }

    private static class Kind<T>
    {
        /// <summary>
        /// Set once for each T, for all games in the process; atomic because games on other threads
        /// may number their services at the same time.
        /// </summary>
        public static readonly int Index = Interlocked.Increment(ref _serviceKinds) - 1;
    }
}
