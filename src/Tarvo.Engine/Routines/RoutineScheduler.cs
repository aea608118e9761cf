/*
 * Keeps the unfinished routines: Start runs a new one at once and lists it only if it must wait,
 * and Resume advances the list and drops those that are over.
 */
namespace Tarvo.Engine;

/// <summary>Resumes the routines of one game, once a frame, in the order of their start.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps, bool endsOnDeactivation)
    {
        var routine = new Routine(owner, steps, endsOnDeactivation);
        if (routine.Advance(Clock.Now, Clock.Frame))
        {
            _routines.Add(routine);
        }

        return routine;
    }

    public void Resume(double time)
    {
        var (kept, frame) = (0, Clock.Frame);
        for (var i = 0; i < _routines.Count; i++)
        {
            if (_routines[i].Advance(time, frame))
            {
                // Moves kept routines forward over finished ones, in order. One started during the
                // pass is appended and visited too.
                _routines[kept++] = _routines[i];
            }
        }

        _routines.RemoveRange(kept, _routines.Count - kept);
    }

    public void StopAll()
    {
        // Stopping runs finally blocks, which may change the list, hence the copy.
        Array.ForEach([.. _routines], routine => routine.Stop());
        _routines.Clear();
    }
}
