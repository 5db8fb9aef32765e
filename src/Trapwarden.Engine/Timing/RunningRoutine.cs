/*
 * Steps a routine from wait to wait: Advance returns until IsDue finds the stored wait over, then
 * runs the routine on and records its next wait with the current frame and due time.
 */
namespace Trapwarden.Engine;

/// <summary>A routine that has been started, and the wait that it stands at.</summary>
public sealed class RunningRoutine
{
    private readonly Component _owner;
    /// <summary>
    /// Taken at the start; once the owner's number differs, the routine counts as over without a
    /// call to Stop.
    /// </summary>
    private readonly int _generation;
    private Routine? _routine;
    private Wait _wait;
    private long _waitFrame;
    private double _due;

    internal RunningRoutine(Component owner, Routine routine) =>
        (_owner, _generation, _routine) = (owner, owner.RoutineGeneration, routine);

    public bool IsOver => _routine is null || _generation != _owner.RoutineGeneration;

    public void Stop() => _routine = null;

    /// <summary>Runs on to the next wait, if the present one has ended.</summary>
    internal void Advance(Clock clock, bool isFirstRun = false)
    {
        try
        {
            if (!isFirstRun && !IsDue(clock))
            {
                return;
            }

            // The routine may stop itself.
            var routine = _routine!;
            if (!routine.MoveNext())
            {
                Stop();
                return;
            }

            _wait = routine.Current;
            _waitFrame = clock.Frame;
            // At game time 10, a wait of 2 seconds is due at 12 less the tolerance.
            _due = (_wait.Kind == WaitKind.Real ? clock.RealTime : clock.Time) + _wait.Duration - Clock.Tolerance;
        }
        catch (Exception exception)
        {
            // An exception from the routine or its condition ends it.
            Stop();
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// The frame test comes first, so a condition is not called in the frame that set it.
    /// </summary>
    private bool IsDue(Clock clock) => clock.Frame > _waitFrame && _wait.Kind switch
    {
        WaitKind.Scaled => clock.TimeScale > 0 && clock.Time >= _due,
        WaitKind.Real => clock.RealTime >= _due,
        WaitKind.Condition => _wait.Condition!(),
        _ => true,
    };
}
