namespace Tarvo.Engine;

/// <summary>Work that spans frames, on behalf of a component.</summary>
public sealed class Routine : IAwaited
{
    private readonly Stack<IEnumerator<Wait>> _stack = [];
    private readonly Component _owner;
    private readonly int? _epoch;
    private object? _subject;
    private double _wakeTime;
    private long _wakeFrame;
    private bool _stopped;
    private bool _advancing;

    internal Routine(Component owner, IEnumerable<Wait> steps, bool endsOnDeactivation)
    {
        _owner = owner;
        _epoch = endsOnDeactivation ? owner.State.RoutineEpoch : null;
        _stack.Push(steps.GetEnumerator());
    }

    /// <summary>It has finished, failed, been stopped or lost its owner.</summary>
    public bool IsDone => _stopped || _owner.IsDestroyed || (_epoch is { } epoch && epoch != _owner.State.RoutineEpoch);

    /// <summary>Ends the routine where it stands; its <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        _stopped = true;
        while (!_advancing && _stack.TryPop(out var steps))
        {
            try
            {
                steps.Dispose();
            }
            catch (Exception exception)
            {
                Report(exception);
            }
        }
    }

    /// <summary>Runs as far as it can now; false once it is over.</summary>
    internal bool Advance(double time, long frame)
    {
        _advancing = true;
        try
        {
            while (!IsDone && frame >= _wakeFrame && time >= _wakeTime && SubjectIsReady())
            {
                TakeStep(time, frame);
            }
        }
        catch (Exception exception)
        {
            Report(exception);
            _stopped = true;
        }

        _advancing = false;
        if (IsDone)
        {
            Stop();
        }

        return !_stopped;
    }

    private void TakeStep(double time, long frame)
    {
        var steps = _stack.Peek();
        _subject = null;
        if (!steps.MoveNext())
        {
            _stack.Pop().Dispose();
            _stopped |= _stack.Count == 0;
        }
        else if (steps.Current.Subject is IEnumerable<Wait> inner)
        {
            _stack.Push(inner.GetEnumerator());
        }
        else if ((_subject = steps.Current.Subject) is null)
        {
            // The margin keeps rounding in the sum of frame lengths from costing a frame.
            _wakeTime = time + steps.Current.Delay - 1e-5;
            _wakeFrame = frame + 1;
        }
    }

    private bool SubjectIsReady() => _subject switch
    {
        Func<bool> condition => condition(),
        IAwaited awaited => awaited.IsDone,
        Task task => task.IsCompleted,
        _ => true,
    };

    private void Report(Exception exception) => Log.Exception(exception, $"A routine of {_owner}");
}
