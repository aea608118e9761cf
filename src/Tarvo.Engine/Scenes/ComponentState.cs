using System.Runtime.CompilerServices;

namespace Tarvo.Engine;

/// <summary>The steps of a component, named like its methods. The three that repeat come first.</summary>
internal enum Phase
{
    FixedUpdate,
    Update,
    LateUpdate,
    OnAssemble,
    OnCreate,
    OnEnable,
    OnFirstFrame,
    OnDisable,
    OnDestroy,
    OnParentChanged,
    OnChildrenChanged,
}

/// <summary>The engine's bookkeeping about one component.</summary>
internal struct ComponentState
{
    public const int RepeatingPhases = 3;

    public bool Created;
    public bool Started;
    public bool Ending;

    /// <summary>A routine lives as long as this keeps the value that it had at the routine's start.</summary>
    public int RoutineEpoch;

    /// <summary>Its entry among the components of its type, from the time it joins a scene.</summary>
    public LinkedListNode<Component>? Listing;

    /// <summary>Its place in the list of each repeating phase, counted from 1; 0 when it is not there.</summary>
    public PhasePlaces Places;

    [InlineArray(RepeatingPhases)]
    public struct PhasePlaces
    {
        private int _first;
    }
}
