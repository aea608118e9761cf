namespace Tarvo.Client;

public static partial class Extensions
{
    /// <summary>Makes this the one handler that code has added to the event. What the layout bound stays.</summary>
    public static void SetListener(this Signal p_Event, Action p_Handler) => p_Event.Set(p_Handler);

    /// <inheritdoc cref="SetListener(Signal, Action)"/>
    public static void SetListener<T>(this Signal<T> p_Event, Action<T> p_Handler) => p_Event.Set(p_Handler);
}
