namespace Tarvo.Engine;

/// <summary>Plays an <see cref="AnimatorGraph"/> on its object. A parameter that the graph does not declare is ignored.</summary>
public sealed class Animator : Component
{
    public AnimatorGraph? Graph;

    /// <summary>How fast everything plays.</summary>
    public float Speed = 1;

    private AnimatorGraph? _bound;
    private float[] _values = [];
    private LayerPlayer[] _layers = [];
    private AnimatorClock? _clock;

    public bool HasParameter(string name) => Bind()?.IndexOf(name) >= 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetTrigger(string name) => SetFloat(name, 1);

    public void SetFloat(string name, float value)
    {
        if (Bind()?.IndexOf(name) is int index and >= 0 && float.IsFinite(value))
        {
            _values[index] = value;
        }
    }

    public bool GetBool(string name) => GetFloat(name) != 0;

    public int GetInt(string name) => (int)GetFloat(name);

    public float GetFloat(string name) => Bind()?.IndexOf(name) is int index and >= 0 ? _values[index] : 0;

    /// <summary>Empty when the layer plays nothing.</summary>
    public string StateName(int layer = 0) => Layer(layer)?.State?.Name ?? "";

    /// <summary>Empty when the layer plays nothing.</summary>
    public string ClipName(int layer = 0) => Layer(layer)?.Clip?.Name ?? "";

    /// <summary>Cycles since the state began: 2.5 is half way through the third. It counts on without a loop, too.</summary>
    public float NormalizedTime(int layer = 0) => (float)(Layer(layer)?.Time ?? 0);

    internal void Advance(float seconds)
    {
        Bind();
        foreach (var layer in _layers)
        {
            layer.TakeTransition();
        }

        // Only now, so that one trigger can move every layer.
        foreach (var layer in _layers)
        {
            layer.LowerUsedTriggers();
            layer.Play(seconds * Speed);
        }
    }

    protected override void OnEnable()
    {
        _clock = Runtime.Current.Get<AnimatorClock>();
        _clock.Add(this);
    }

    protected override void OnDisable() => _clock?.Remove(this);

    private LayerPlayer? Layer(int index) => Bind() is not null && (uint)index < _layers.Length ? _layers[index] : null;

    private AnimatorGraph? Bind()
    {
        if (_bound != Graph)
        {
            Restart();
        }

        return _bound;
    }

    private void Restart()
    {
        var graph = _bound = Graph;
        _values = graph is null ? [] : Array.ConvertAll(graph.Parameters, parameter => parameter.Default);
        _layers = graph is null ? [] : [.. Enumerable.Range(0, graph.Layers.Length).Select(layer => new LayerPlayer(graph, layer, _values, Object))];
    }
}

/// <summary>Advances the enabled animators once a frame.</summary>
internal sealed class AnimatorClock : Service
{
    // A clip's event may disable an animator in mid-round, so one that leaves only empties its place.
    private readonly List<Animator?> _animators = [];

    public void Add(Animator animator) => _animators.Add(animator);

    public void Remove(Animator animator)
    {
        if (_animators.IndexOf(animator) is >= 0 and var index)
        {
            _animators[index] = null;
        }
    }

    public override void AfterUpdate()
    {
        _animators.RemoveAll(static animator => animator is null);
        float seconds = Clock.Delta;
        for (int i = 0; i < _animators.Count; i++)
        {
            var animator = _animators[i];
            try
            {
                animator?.Advance(seconds);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"Playing {animator}");
            }
        }
    }
}
