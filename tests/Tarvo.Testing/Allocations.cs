namespace Tarvo.Testing;

public static class Allocations
{
    /// <summary>
    /// The bytes that the action allocates once it is warm: the least of a few runs, as the runtime has its own one-offs.
    /// </summary>
    public static long Of(Action action) => Enumerable.Range(0, 4).Min(_ =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
