namespace Tarvo.Engine;

/// <summary>Delayed and repeated calls, as routines.</summary>
internal static class Timers
{
    public static IEnumerable<Wait> Once(float delay, Action action)
    {
        yield return Wait.Seconds(delay);
        action();
    }

    public static IEnumerable<Wait> Repeated(Component owner, float delay, float period, Action action)
    {
        // Counted from when each call was due, so that the period does not drift with the frames.
        for (var due = Clock.Now + delay; ; due = Math.Max(due + period, Clock.Now))
        {
            yield return Wait.Seconds((float)(due - Clock.Now));
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"A repeated call of {owner}");
            }
        }
    }
}
