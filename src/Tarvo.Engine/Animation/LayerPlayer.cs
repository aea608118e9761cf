/*
 * Runs one layer's state machine and plays the clip of its current state. Each frame Animator
 * calls TakeTransition on every layer, and only then LowerUsedTriggers and Play on each, because
 * the layers share one array of parameter values. Play advances the time, shows the clip through
 * ClipTarget and sends the events it passed. LayerPlan supplies parameter and transition indexes,
 * so no parameter is looked up by name during play.
 */
namespace Tarvo.Engine;

/// <summary>One running layer of an animator: its state, its clip and its time.</summary>
internal sealed class LayerPlayer
{
    private readonly AnimatorGraph _graph;
    private readonly AnimatorLayer _layer;
    /// <summary>
    /// The animator's own array: SetFloat writes to it, and a trigger lowered here is down for
    /// every layer.
    /// </summary>
    private readonly float[] _values;
    private readonly SceneObject _owner;
    private readonly ClipTarget _target;
    private readonly LayerPlan _plan;
    /// <summary>
    /// Index of State in the layer's States, and so into the plan's arrays. It means nothing while
    /// State is null.
    /// </summary>
    private int _state;
    /// <summary>
    /// The transition taken this frame, or -1; carries the choice from TakeTransition to
    /// LowerUsedTriggers.
    /// </summary>
    private int _taken = -1;
    private bool _starting = true;

    public LayerPlayer(AnimatorGraph graph, int layer, float[] values, SceneObject owner)
    {
        (_graph, _layer, _plan, _values, _owner) = (graph, graph.Layers[layer], graph.PlanOf(layer), values, owner);
        _target = new ClipTarget(owner, _layer.Target);
        State = _layer.States.FirstOrDefault();
        Clip = State?.Clips.FirstOrDefault();
    }

    public AnimatorState? State { get; private set; }

    public AnimationClip? Clip { get; private set; }

    public double Time { get; private set; }

    public void TakeTransition()
    {
        _taken = -1;
        foreach (var i in _plan.Leaving[State is null ? ^1 : _state])
        {
            var transition = _layer.Transitions[i];
            if (Time >= transition.ExitTime && Holds(i))
            {
                _taken = i;
                // A transition back to the playing state restarts it only with an exit time or a
                // trigger. Otherwise a flag that stays up would reset the time to 0 every frame.
                // Even without a restart it counts as taken and ends the search.
                if (transition.To != State?.Name || transition.ExitTime > 0 || UsesTrigger(i))
                {
                    Enter(transition.To);
                }

                return;
            }
        }
    }

    public void LowerUsedTriggers()
    {
        if (_taken < 0)
        {
            return;
        }

        foreach (var parameter in _plan.ConditionParameters[_taken])
        {
            if (IsTrigger(parameter))
            {
                _values[parameter] = 0;
            }
        }
    }

    public void Play(float seconds)
    {
        if (State is null)
        {
            return;
        }

        var parameters = _plan.StateParameters[_state];
        // Chosen anew each frame, so a turn swaps the clip while Time runs on.
        Clip = Facing(State, parameters.X, parameters.Y);
        // Just below 0 on a state's first frame, so that an event at time 0 passes the strict test
        // in SendEvents.
        double before = _starting ? -1e-9 : Time;
        // Cycles per second: speed 2 with a clip of 0.5 seconds gives 4, so a frame of 0.1 seconds
        // adds 0.4. Without a clip a cycle lasts one second.
        float rate = State.Speed * ValueAt(parameters.Speed, 1) / Math.Max(Clip?.Seconds ?? 1, 0.001f);
        // A negative rate holds the time still instead of rewinding it.
        Time += Math.Max(0, seconds * rate);
        _starting = false;
        if (Clip is { } clip)
        {
            // The offset shifts only the picture; events, exit times and DestroyAtEnd go by Time.
            // Time 2.75 with offset 0.5 shows phase 0.25 in a loop, and 1 without one.
            double shifted = Time + ValueAt(parameters.Offset, 0);
            _target.Show(clip, (float)(clip.Loop ? shifted - Math.Floor(shifted) : Math.Clamp(shifted, 0, 1)));
            SendEvents(clip, before);
        }

        // Comes after the events, so one at time 1 is still sent. A looping clip also ends here,
        // after one cycle.
        if (State.DestroyAtEnd && Time >= 1)
        {
            _owner.Destroy();
        }
    }

    /// <summary>
    /// An unknown name leaves the state and its time as they are. Of several states with the same
    /// name, the last is entered.
    /// </summary>
    private void Enter(string name)
    {
        for (var i = 0; i < _layer.States.Length; i++)
        {
            if (_layer.States[i].Name == name)
            {
                (State, _state, Time, _starting) = (_layer.States[i], i, 0, true);
            }
        }
    }

    private AnimationClip? Facing(AnimatorState state, int x, int y)
    {
        if (state.Clips.Length <= 1)
        {
            return state.Clips.Length == 1 ? state.Clips[0] : null;
        }

        var heading = new Vector2(ValueAt(x, 0), ValueAt(y, 0));
        // Dividing by the clip's length makes only its direction count. With a heading of zero
        // every match is 0 and the first clip stays.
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
            // The event's last moment up to now, in cycles. For an event at 0.25 and Time 2.5 it
            // is 2.25, sent if the frame began before that. A frame that spans several cycles
            // sends it once.
            double latest = clipEvent.Time + (clip.Loop ? Math.Max(0, Math.Floor(Time - clipEvent.Time)) : 0);
            if (before < latest && latest <= Time)
            {
                _owner.Send(clipEvent.Message, clipEvent.Argument);
            }
        }
    }

    /// <summary>
    /// True when there are no conditions. An undeclared parameter is tested as 0.
    /// </summary>
    private bool Holds(int transition)
    {
        var (conditions, parameters) = (_layer.Transitions[transition].Conditions, _plan.ConditionParameters[transition]);
        for (var i = 0; i < conditions.Length; i++)
        {
            if (!conditions[i].Holds(ValueAt(parameters[i], 0)))
            {
                return false;
            }
        }

        return true;
    }

    private bool UsesTrigger(int transition)
    {
        foreach (var parameter in _plan.ConditionParameters[transition])
        {
            if (IsTrigger(parameter))
            {
                return true;
            }
        }

        return false;
    }

    private bool IsTrigger(int parameter) => parameter >= 0 && _graph.Parameters[parameter].Kind == ParameterKind.Trigger;

    /// <summary>
    /// A negative index stands for an unnamed or undeclared parameter, which takes the fallback: 1
    /// for speed, so that it changes nothing, and 0 elsewhere.
    /// </summary>
    private float ValueAt(int parameter, float fallback) => parameter >= 0 ? _values[parameter] : fallback;
}

/// <summary>What a layer reads every frame, found by name once for all the animators that play its graph.</summary>
internal sealed class LayerPlan
{
    public LayerPlan(AnimatorGraph graph, AnimatorLayer layer)
    {
        int IndexOf(string parameter) => parameter.Length > 0 ? graph.IndexOf(parameter) : -1;

        ConditionParameters = Array.ConvertAll(layer.Transitions,
            transition => Array.ConvertAll(transition.Conditions, condition => IndexOf(condition.Parameter)));
        StateParameters = Array.ConvertAll(layer.States, state =>
            (IndexOf(state.SpeedParameter), IndexOf(state.OffsetParameter), IndexOf(state.DirectionX), IndexOf(state.DirectionY)));
        // Entries follow the order of States, so _state indexes them. The appended null equals no
        // From, which leaves the last entry only the transitions with an empty one.
        Leaving = [.. layer.States.Select(state => state.Name).Append(null).Select(name =>
            Enumerable.Range(0, layer.Transitions.Length)
                .Where(i => layer.Transitions[i].From.Length == 0 || layer.Transitions[i].From == name).ToArray())];
    }

    /// <summary>Transition by transition, the parameter of each condition; -1 for one that the graph does not declare.</summary>
    public int[][] ConditionParameters { get; }

    public (int Speed, int Offset, int X, int Y)[] StateParameters { get; }

    /// <summary>
    /// For each state, the transitions that may leave it, in their order: a character's layer has hundreds, a few from each.
    /// The last entry is for a layer with no state, which only those from any state may leave.
    /// </summary>
    public int[][] Leaving { get; }
}
