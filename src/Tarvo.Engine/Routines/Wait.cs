namespace Tarvo.Engine;

/// <summary>Something that a routine can wait for.</summary>
public interface IAwaited
{
    bool IsDone { get; }
}

/// <summary>What a routine yields. A wait for something that has happened already costs no frame.</summary>
public readonly struct Wait
{
    private Wait(float delay, object? subject) => (Delay, Subject) = (delay, subject);

    public static Wait NextFrame => default;

    internal float Delay { get; }

    internal object? Subject { get; }

    /// <summary>That much game time, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds > 0 ? seconds : 0, null);

    /// <summary>Tests the condition at once, then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(0, condition);

    /// <summary>Runs the steps as a part of this routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(0, steps);

    public static Wait For(IAwaited awaited) => new(0, awaited);

    /// <summary>Until the task has ended, in whatever way; <see cref="FinishedTasks.Outcome"/> then gives its result.</summary>
    public static Wait For(Task task) => new(0, task);
}

public static class FinishedTasks
{
    /// <summary>The result of a task that has ended, or its exception. It never blocks.</summary>
    public static T Outcome<T>(this Task<T> task) =>
        task.IsCompleted ? task.GetAwaiter().GetResult() : throw new InvalidOperationException("The task is still running.");
}
