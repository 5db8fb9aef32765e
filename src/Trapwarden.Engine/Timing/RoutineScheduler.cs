/*
 * Start runs a routine at once and lists it only if it is not over by then; Advance resumes the
 * listed ones.
 */
namespace Trapwarden.Engine;

/// <summary>Resumes the waiting routines once a frame, in the order they were started.</summary>
public sealed class RoutineScheduler
{
    private readonly Clock _clock;
    private readonly List<RunningRoutine> _routines = [];

    internal RoutineScheduler(Clock clock) => _clock = clock;

    public int Count => _routines.Count(routine => !routine.IsOver);

    internal RunningRoutine Start(Component owner, Routine routine)
    {
        var running = new RunningRoutine(owner, routine);
        // This run comes before the listing, so an unfinished routine started during it is listed
        // first.
        running.Advance(_clock, isFirstRun: true);
        if (!running.IsOver)
        {
            _routines.Add(running);
        }

        return running;
    }

    internal void Advance()
    {
        // The count is fixed beforehand, so routines added during the pass wait for the next one.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (!_routines[i].IsOver)
            {
                _routines[i].Advance(_clock);
            }
        }

        // Removal waits until here to keep the loop's indexes valid.
        _routines.RemoveAll(static routine => routine.IsOver);
    }
}
