namespace Tarvo.Engine;

/// <summary>One running layer of an animator: its state, its clip and its time.</summary>
internal sealed class LayerPlayer
{
    private readonly AnimatorGraph _graph;
    private readonly AnimatorLayer _layer;
    private readonly float[] _values;
    private readonly SceneObject _owner;
    private readonly ClipTarget _target;
    private AnimatorTransition? _taken;
    private bool _starting = true;

    public LayerPlayer(AnimatorGraph graph, AnimatorLayer layer, float[] values, SceneObject owner)
    {
        (_graph, _layer, _values, _owner) = (graph, layer, values, owner);
        _target = new ClipTarget(owner, layer.Target);
        State = layer.States.FirstOrDefault();
        Clip = State?.Clips.FirstOrDefault();
    }

    public AnimatorState? State { get; private set; }

    public AnimationClip? Clip { get; private set; }

    public double Time { get; private set; }

    public void TakeTransition()
    {
        _taken = null;
        foreach (var transition in _layer.Transitions)
        {
            bool leavesFromHere = transition.From.Length == 0 || transition.From == State?.Name;
            if (leavesFromHere && Time >= transition.ExitTime && Holds(transition))
            {
                _taken = transition;
                if (transition.To != State?.Name || transition.ExitTime > 0 || UsesTrigger(transition))
                {
                    Enter(transition.To);
                }

                return;
            }
        }
    }

    public void LowerUsedTriggers()
    {
        foreach (var condition in _taken?.Conditions ?? [])
        {
            if (IsTrigger(condition))
            {
                _values[_graph.IndexOf(condition.Parameter)] = 0;
            }
        }
    }

    public void Play(float seconds)
    {
        if (State is null)
        {
            return;
        }

        Clip = Facing(State);
        double before = _starting ? -1e-9 : Time;
        float rate = State.Speed * ValueOf(State.SpeedParameter, 1) / Math.Max(Clip?.Seconds ?? 1, 0.001f);
        Time += Math.Max(0, seconds * rate);
        _starting = false;
        if (Clip is { } clip)
        {
            double shifted = Time + ValueOf(State.OffsetParameter, 0);
            _target.Show(clip, (float)(clip.Loop ? shifted - Math.Floor(shifted) : Math.Clamp(shifted, 0, 1)));
            SendEvents(clip, before);
        }

        if (State.DestroyAtEnd && Time >= 1)
        {
            _owner.Destroy();
        }
    }

    private void Enter(string name)
    {
        foreach (var state in _layer.States)
        {
            if (state.Name == name)
            {
                (State, Time, _starting) = (state, 0, true);
            }
        }
    }

    private AnimationClip? Facing(AnimatorState state)
    {
        if (state.Clips.Length <= 1)
        {
            return state.Clips.Length == 1 ? state.Clips[0] : null;
        }

        var heading = new Vector2(ValueOf(state.DirectionX, 0), ValueOf(state.DirectionY, 0));
        var (best, bestMatch) = (state.Clips[0], float.MinValue);
        foreach (var clip in state.Clips)
        {
            // The margin settles exact diagonals for the earlier clip, where rounding would make two flicker.
            float match = Vector2.Dot(heading, clip.Direction) / Math.Max(clip.Direction.Length(), 1e-6f);
            if (match > bestMatch + 1e-3f)
            {
                (best, bestMatch) = (clip, match);
            }
        }

        return best;
    }

    private void SendEvents(AnimationClip clip, double before)
    {
        foreach (var clipEvent in clip.Events)
        {
            double latest = clipEvent.Time + (clip.Loop ? Math.Max(0, Math.Floor(Time - clipEvent.Time)) : 0);
            if (before < latest && latest <= Time)
            {
                _owner.Send(clipEvent.Message, clipEvent.Argument);
            }
        }
    }

    private bool Holds(AnimatorTransition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (!condition.Holds(ValueOf(condition.Parameter, 0)))
            {
                return false;
            }
        }

        return true;
    }

    private bool UsesTrigger(AnimatorTransition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (IsTrigger(condition))
            {
                return true;
            }
        }

        return false;
    }

    private bool IsTrigger(AnimatorCondition condition) =>
        _graph.IndexOf(condition.Parameter) is >= 0 and var index && _graph.Parameters[index].Kind == ParameterKind.Trigger;

    private float ValueOf(string parameter, float fallback) =>
        parameter.Length > 0 && _graph.IndexOf(parameter) is >= 0 and var index ? _values[index] : fallback;
}
