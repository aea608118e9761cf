namespace Tarvo.Engine;

/// <summary>A change of state. It is a cut: sprite frames do not cross-fade.</summary>
[Saved]
public sealed class AnimatorTransition
{
    /// <summary>Empty for any state.</summary>
    public string From = "";
    public string To = "";
    public AnimatorCondition[] Conditions = [];

    /// <summary>The normalised time that the playing state must have reached; 1 lets it play through.</summary>
    public float ExitTime;

    public static AnimatorTransition Any(string to, params AnimatorCondition[] when) => new() { To = to, Conditions = when };

    public static AnimatorTransition Between(string from, string to, params AnimatorCondition[] when) =>
        new() { From = from, To = to, Conditions = when };

    public static AnimatorTransition AtEnd(string from, string to, params AnimatorCondition[] when) =>
        new() { From = from, To = to, Conditions = when, ExitTime = 1 };
}

public enum Comparison
{
    NotEqual,
    Equal,
    Above,
    Below,
}

/// <summary>A test of one parameter. Flags and triggers count as 0 or 1.</summary>
[Saved]
public sealed class AnimatorCondition
{
    public string Parameter = "";
    public Comparison Comparison;
    public float Value;

    /// <summary>The flag or trigger is up.</summary>
    public static AnimatorCondition Is(string parameter) => new() { Parameter = parameter };

    public static AnimatorCondition Not(string parameter) => Equal(parameter, 0);

    public static AnimatorCondition Equal(string parameter, float value) =>
        new() { Parameter = parameter, Comparison = Comparison.Equal, Value = value };

    public static AnimatorCondition Above(string parameter, float value) =>
        new() { Parameter = parameter, Comparison = Comparison.Above, Value = value };

    public static AnimatorCondition Below(string parameter, float value) =>
        new() { Parameter = parameter, Comparison = Comparison.Below, Value = value };

    internal bool Holds(float value) => Comparison switch
    {
        Comparison.Equal => value == Value,
        Comparison.Above => value > Value,
        Comparison.Below => value < Value,
        _ => value != Value,
    };
}
