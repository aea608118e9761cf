namespace Tarvo.Engine;

/// <summary>What an <see cref="Animator"/> plays: named parameters, and layers that each run one state machine.</summary>
public sealed class AnimatorGraph : Asset
{
    public AnimatorParameter[] Parameters = [];
    public AnimatorLayer[] Layers = [];

    private Dictionary<string, int>? _indexes;
    private LayerPlan[]? _plans;

    /// <summary>-1 for a name that the graph does not declare.</summary>
    internal int IndexOf(string parameter)
    {
        if (_indexes is null)
        {
            var indexes = new Dictionary<string, int>();
            for (int i = 0; i < Parameters.Length; i++)
            {
                indexes[Parameters[i].Name] = i;
            }

            _indexes = indexes;
        }

        return _indexes.GetValueOrDefault(parameter, -1);
    }

    /// <summary>Made on first use, like the index of the parameters: a graph does not change once it plays.</summary>
    internal LayerPlan PlanOf(int layer) => (_plans ??= Array.ConvertAll(Layers, each => new LayerPlan(this, each)))[layer];
}

public enum ParameterKind
{
    Bool,
    Int,
    Float,

    /// <summary>A flag that stays up until a transition uses it.</summary>
    Trigger,
}

[Saved]
public sealed class AnimatorParameter
{
    public string Name = "";
    public ParameterKind Kind;
    public float Default;

    public static AnimatorParameter Bool(string name) => new() { Name = name };

    public static AnimatorParameter Int(string name, int start = 0) =>
        new() { Name = name, Kind = ParameterKind.Int, Default = start };

    public static AnimatorParameter Float(string name, float start = 0) =>
        new() { Name = name, Kind = ParameterKind.Float, Default = start };

    public static AnimatorParameter Trigger(string name) => new() { Name = name, Kind = ParameterKind.Trigger };
}

[Saved]
public sealed class AnimatorLayer
{
    /// <summary>The name of the descendant that the clips animate; empty for the animator's own object.</summary>
    public string Target = "";

    /// <summary>The layer starts in the first.</summary>
    public AnimatorState[] States = [];

    /// <summary>
    /// In order of priority: each frame the first that holds is taken. One that leads to the state already playing
    /// keeps the layer there, and restarts it only when it used a trigger.
    /// </summary>
    public AnimatorTransition[] Transitions = [];
}

[Saved]
public sealed class AnimatorState
{
    public string Name = "";

    /// <summary>With several, the one whose direction is nearest to the two direction parameters plays.</summary>
    public AnimationClip[] Clips = [];
    public string DirectionX = "";
    public string DirectionY = "";

    public float Speed = 1;

    /// <summary>A parameter that multiplies the speed.</summary>
    public string SpeedParameter = "";

    /// <summary>A parameter that shifts the cycle, so that copies do not move in step.</summary>
    public string OffsetParameter = "";

    /// <summary>Destroys the animator's object once the clip has played through.</summary>
    public bool DestroyAtEnd;
}
