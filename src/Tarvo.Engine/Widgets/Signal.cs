namespace Tarvo.Engine;

/// <summary>
/// An event of a widget. Handlers that a layout <see cref="Bind"/>s stay for good; those that code adds later can be
/// replaced with <see cref="Set"/>, as a row does when it is refilled.
/// </summary>
public abstract class SignalOf<THandler> where THandler : Delegate
{
    private THandler? _bound;
    private THandler? _added;

    protected THandler? Bound => _bound;

    protected THandler? Added => _added;

    public void Bind(THandler? handler) => _bound = (THandler?)Delegate.Combine(_bound, handler);

    public void Add(THandler handler) => _added = (THandler?)Delegate.Combine(_added, handler);

    /// <summary>Replaces every added handler by this one, or by none.</summary>
    public void Set(THandler? handler) => _added = handler;
}

/// <inheritdoc/>
public sealed class Signal : SignalOf<Action>
{
    public void Invoke()
    {
        var added = Added;
        Bound?.Invoke();
        added?.Invoke();
    }
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalOf<Action<T>>
{
    public void Invoke(T value)
    {
        var added = Added;
        Bound?.Invoke(value);
        added?.Invoke(value);
    }
}
