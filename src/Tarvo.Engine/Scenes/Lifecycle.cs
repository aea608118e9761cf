/*
 * Drives each component by the flags in its State. Assemble must come first, since Refresh ignores
 * a component without a listing; Refresh then creates, enables or disables it, and a newly enabled
 * one waits among the newcomers until StartNewcomers puts it in the lists that Run walks. Doom
 * only queues, and DestroyDoomed later ends what was queued. The lists and the places stored in
 * each State must always agree.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tarvo.Engine;

/// <summary>Takes the components of one game through their steps, from assembly to destruction.</summary>
internal sealed class Lifecycle
{
    private static readonly ConcurrentDictionary<Type, bool[]> OverriddenPhases = new();

    /// <summary>
    /// One list for each repeating phase, indexed by its number. A null is the gap left by a
    /// component that stopped running.
    /// </summary>
    private readonly List<Component?>[] _running = [[], [], []];
    private readonly List<Component> _newcomers = [];
    private readonly List<IMortal> _doomed = [];
    private readonly Dictionary<Type, LinkedList<Component>> _byType = [];

    public void Assemble(Component component)
    {
        if (component.State.Listing is not null || component.IsDestroyed)
        {
            return;
        }

        if (!_byType.TryGetValue(component.GetType(), out var ofType))
        {
            _byType[component.GetType()] = ofType = [];
        }

        // Listed before the call, so that a nested Assemble returns at once and a nested Refresh
        // takes effect.
        component.State.Listing = ofType.AddLast(component);
        component.Call(Phase.OnAssemble);
    }

    /// <summary>Creates, enables or disables a component as its flags and its object now demand.</summary>
    public void Refresh(Component component)
    {
        ref var state = ref component.State;
        if (state.Listing is null)
        {
            return;
        }

        if (!state.Created && !state.Ending && component.Object.ActiveInScene)
        {
            state.Created = true;
            component.Call(Phase.OnCreate);
        }

        // Worked out after OnCreate, so a component that disables itself there is not enabled.
        // Ending forces false, which is how End gets OnDisable called.
        var shouldRun = component.Enabled && !state.Ending && component.Object.ActiveInScene;
        if (shouldRun == component.IsRunning)
        {
            return;
        }

        // Set before the callback, so that a change of Enabled inside it is compared with the new
        // state.
        component.IsRunning = shouldRun;
        if (!shouldRun)
        {
            Delist(component);
        }
        else if (state.Started)
        {
            Enlist(component);
        }
        else
        {
            _newcomers.Add(component);
        }

        component.Call(shouldRun ? Phase.OnEnable : Phase.OnDisable);
    }

    public void StartNewcomers()
    {
        // The count is read anew, so components enabled by an OnFirstFrame start in this same
        // pass. One that was switched off and on while waiting is in the list twice, and Started
        // lets only the first entry through.
        for (var i = 0; i < _newcomers.Count; i++)
        {
            if (_newcomers[i] is { IsRunning: true, State.Started: false } component)
            {
                component.State.Started = true;
                Enlist(component);
                component.Call(Phase.OnFirstFrame);
            }
        }

        _newcomers.Clear();
    }

    /// <summary>
    /// Takes only the three repeating phases, whose numbers index the lists. Gaps are closed before
    /// the pass and never during it, so the indexes hold while components come and go.
    /// </summary>
    public void Run(Phase phase)
    {
        StartNewcomers();
        var list = _running[(int)phase];
        CloseGaps(list, (int)phase);

        // Those that join during the pass wait for the next one, so that none runs twice.
        for (int i = 0, count = list.Count; i < count; i++)
        {
            list[i]?.Call(phase);
        }
    }

    public void Doom(IMortal thing) => _doomed.Add(thing);

    public void DestroyDoomed()
    {
        // Destroying one thing may doom others; they join the end of the list and go in this same
        // pass.
        for (var i = 0; i < _doomed.Count; i++)
        {
            if (_doomed[i] is SceneObject doomedObject)
            {
                doomedObject.DestroyNow();
            }
            else if (_doomed[i] is Component { IsDestroyed: false } component)
            {
                End(component);
                component.Object.Forget(component);
            }
        }

        _doomed.Clear();
    }

    public void End(Component component)
    {
        ref var state = ref component.State;
        if (state.Ending)
        {
            return;
        }

        // Set before Refresh, which then can only disable. The order is OnDisable, OnDestroy,
        // IsDestroyed, so both callbacks still see a component that is not destroyed; one never
        // created gets no OnDestroy.
        state.Ending = true;
        Refresh(component);
        if (state.Created)
        {
            component.Call(Phase.OnDestroy);
        }

        state.Listing?.List?.Remove(state.Listing);
        component.IsDestroyed = true;
    }

    public T? Find<T>(bool includeInactive) where T : class
    {
        foreach (var ofType in _byType.Values)
        {
            // A list holds components of one exact type, so its first entry answers for them all.
            if (ofType.First?.Value is not T)
            {
                continue;
            }

            foreach (var component in ofType)
            {
                if (includeInactive || component.Object.ActiveInScene)
                {
                    return component as T;
                }
            }
        }

        return null;
    }

    private static void CloseGaps(List<Component?> list, int phase)
    {
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            // For [A, null, B], A stays, and B at index 2 moves to index 1 and gets place 2; the
            // last entry is then cut off.
            if (list[i] is { } component && kept++ != i)
            {
                list[kept - 1] = component;
                component.State.Places[phase] = kept;
            }
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    /// <summary>
    /// A phase counts as overridden when the method found by its name is not declared by Component
    /// itself, so the names in Phase and the method names must stay equal.
    /// </summary>
    private static bool[] FindOverriddenPhases(Type type) =>
    [
        .. Enumerable.Range(0, ComponentState.RepeatingPhases).Select(phase =>
            type.GetMethod(((Phase)phase).ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)
                ?.DeclaringType != typeof(Component)),
    ];

    private void Enlist(Component component)
    {
        var overridden = OverriddenPhases.GetOrAdd(component.GetType(), FindOverriddenPhases);
        for (var phase = 0; phase < overridden.Length; phase++)
        {
            if (overridden[phase])
            {
                _running[phase].Add(component);
                // The count after adding is the place counted from 1, which leaves 0 to mean not
                // listed.
                component.State.Places[phase] = _running[phase].Count;
            }
        }
    }

    private void Delist(Component component)
    {
        for (var phase = 0; phase < ComponentState.RepeatingPhases; phase++)
        {
            ref var place = ref component.State.Places[phase];
            if (place > 0)
            {
                // Leaves a gap instead of removing the entry, which would shift the others under a
                // running pass and falsify their places.
                _running[phase][place - 1] = null;
                place = 0;
            }
        }
    }
}
