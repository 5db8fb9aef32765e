/*
 * Leads a level through its stages by sending events and listening to them itself. A loaded level
 * supplies the stages and enters Start; goal results and requests then choose the later states.
 * SetState records a state and runs a routine that waits and announces it, and the End
 * announcement comes back through the event bus: that of ClearBonus leads to Battle, that of
 * Complete to the next stage or to the level's success. The counts of running boosters and traps
 * and the coin flag are shared by the handlers, which set them, and the routines, which wait on
 * them.
 */
namespace Trapwarden;

public delegate void LevelStageEvent(LevelStageStateData data);

/// <summary>
/// The stage machine. Each stage runs Start (the board), ClearBonus unless an alarm went off, Battle and Complete;
/// a state waits until the board and the party are at rest and is then announced three times.
/// </summary>
public sealed class LevelStageManager : Component,
    IEventListener<LevelLoadEvent>, IEventListener<LevelStageStateEvent>,
    IEventListener<LevelStageStartRequestEvent>, IEventListener<LevelStageCompleteRequestEvent>,
    IEventListener<ItemMagnetEvent>, IEventListener<PartyBoostEvent>, IEventListener<TrapEvent>,
    IEventListener<LevelGoalResultEvent>
{
    private const float PollInterval = 0.1f;
    private const int CoinMagnetId = 0;

    /// <summary>
    /// A state without an entry has delays of zero.
    /// </summary>
    public Dictionary<LevelStageState, LevelStageStateDelay> delays = [];

    /// <summary>
    /// The states entered since the last Start, by which EnterOnce turns repeats away.
    /// </summary>
    private readonly HashSet<LevelStageState> _enteredStates = [];
    private List<LevelStage> _stages = [];
    private int _currentIndex;
    private int _stagesCount;
    private string _levelName = "";
    private LevelStage? _current;
    private bool _isCollectingCoins;

    /// <summary>The boosters and trap effects that have started and not yet ended; they may overlap.</summary>
    private int _boosting;

    private int _trapping;
    private DateTime _start;

    private bool HasNextStage => _currentIndex < _stagesCount - 1;

    public LevelStage? GetByIndex(int index) => index >= 0 && index < _stagesCount ? _stages[index] : null;

    public void SetState(LevelStageState state)
    {
        // Without this, a replayed or following stage would find Battle and Complete already
        // entered and never reach them.
        if (state == LevelStageState.Start)
        {
            _enteredStates.Clear();
        }

        // Recorded before the routine begins to wait, so that a second request during the wait is
        // already a repeat.
        _enteredStates.Add(state);
        Run(SetStateCo(state));
    }

    public void OnGameEvent(LevelLoadEvent e)
    {
        if (e.Data?.stages is not { } stages)
        {
            return;
        }

        _levelName = e.Data.Name;
        _stages = stages;
        // One before the first stage, since SwitchStage steps forward before it reads: -1 becomes
        // 0.
        _currentIndex = -1;
        _stagesCount = stages.Count;
        SwitchStage();
        SetState(LevelStageState.Start);
    }

    public void OnGameEvent(LevelGoalResultEvent e)
    {
        if (e is { EventStage: EventStage.Start, Goal: { } goal })
        {
            // The order of the cases matters: a goal that was not achieved leads to Battle
            // whatever its type, and only an achieved Survive goal completes the stage at once.
            EnterOnce(goal switch
            {
                { Achieved: false } => LevelStageState.Battle,
                { Type: LevelGoalType.Survive } => LevelStageState.Complete,
                _ => LevelStageState.ClearBonus,
            });
        }
    }

    public void OnGameEvent(LevelStageStateEvent e)
    {
        // The End of Start or Battle leads nowhere by itself; a goal result or a request must move
        // the stage on.
        if (e is { EventStage: EventStage.End, State: LevelStageState.ClearBonus })
        {
            EnterOnce(LevelStageState.Battle);
        }
        else if (e is { EventStage: EventStage.End, State: LevelStageState.Complete })
        {
            Run(AfterCompleteCo());
        }
    }

    public void OnGameEvent(LevelStageStartRequestEvent e)
    {
        // Calls SetState and not EnterOnce, because a stage that is played anew has already
        // entered Start.
        if (string.IsNullOrEmpty(e.StageId) || e.StageId == _current?.id)
        {
            SetState(LevelStageState.Start);
        }
    }

    public void OnGameEvent(LevelStageCompleteRequestEvent e)
    {
        if (_current is not null)
        {
            EnterOnce(LevelStageState.Complete);
        }
    }

    public void OnGameEvent(ItemMagnetEvent e)
    {
        if (e.Id == CoinMagnetId)
        {
            _isCollectingCoins = e.EventStage == EventStage.Start;
        }
    }

    public void OnGameEvent(PartyBoostEvent e)
    {
        Log.Info("LevelStageManager PartyBoostEvent: Stage {0} for Type {1}", e.EventStage, e.Booster);
        Track(ref _boosting, e.EventStage);
    }

    public void OnGameEvent(TrapEvent e)
    {
        Log.Info("LevelStageManager TrapEvent: Stage {0} for Type {1}", e.EventStage, e.Type);
        // Alarms are not counted, so a state does not wait for them.
        if (e.Type != TrapType.Alarm)
        {
            Track(ref _trapping, e.EventStage);
        }
    }

    /// <summary>Every start is answered by its end; an end that comes without one is ignored.</summary>
    private static void Track(ref int running, EventStage stage)
    {
        // Two overlapping boosters count 1, 2, 1, 0, and the wait ends only at the last. Stages
        // other than Start and End change nothing.
        if (stage == EventStage.Start)
        {
            running++;
        }
        else if (stage == EventStage.End && running > 0)
        {
            running--;
        }
    }

    /// <summary>
    /// Goals can report more than once (two alarms, say), and a stage can be asked to complete more than once, which
    /// must not restart a state. Nor does a bonus for the board come once its battle is under way.
    /// </summary>
    private void EnterOnce(LevelStageState state)
    {
        // If a first alarm has led to Battle, a goal achieved later asks for ClearBonus and is
        // refused, though that state was never entered.
        var isLate = state == LevelStageState.ClearBonus &&
            (_enteredStates.Contains(LevelStageState.Battle) || _enteredStates.Contains(LevelStageState.Complete));
        if (!isLate && !_enteredStates.Contains(state))
        {
            SetState(state);
        }
    }

    private void SwitchStage()
    {
        // On the last stage the current one stays in place: with three stages, index 2 is not
        // below 2.
        if (!HasNextStage)
        {
            return;
        }

        _current = GetByIndex(++_currentIndex);
        _current?.ChooseClearBonus();
        // Clears what the previous stage left running, which could otherwise hold back every state
        // of this one. An end that arrives afterwards finds a count of zero and is ignored.
        _isCollectingCoins = false;
        _boosting = _trapping = 0;
        _start = Host.Clock.Now;
    }

    private Routine SetStateCo(LevelStageState state)
    {
        // Waits at least one interval even when all is at rest, which leaves effects set off by
        // the same event time to report their start.
        do
        {
            yield return Wait.RealSeconds(PollInterval);
        }
        while (_isCollectingCoins || _boosting > 0 || _trapping > 0);

        var (before, inProcess, after) = delays.GetValueOrDefault(state);
        SendStageActionEvent(EventStage.Start, state, before);
        yield return Wait.Seconds(before);
        SendStageActionEvent(EventStage.Process, state, inProcess);
        yield return Wait.Seconds(inProcess);
        // The last delay is only passed on to the listeners, not waited for here; AfterCompleteCo
        // waits for that of Complete itself.
        SendStageActionEvent(EventStage.End, state, after);
    }

    private Routine AfterCompleteCo()
    {
        // Coins may have begun to fly since SetStateCo last looked, and they must be in before the
        // level succeeds or the flag is cleared.
        while (_isCollectingCoins)
        {
            yield return Wait.RealSeconds(PollInterval);
        }

        if (!HasNextStage)
        {
            LevelActionEvent.Trigger(EventStage.Start, LevelActionType.Succeed);
            yield break;
        }

        // The stage is switched before Start is entered, so that the announcements carry the new
        // stage and its index.
        yield return Wait.Seconds(delays.GetValueOrDefault(LevelStageState.Complete).After);
        SwitchStage();
        SetState(LevelStageState.Start);
    }

    private void SendStageActionEvent(EventStage eventStage, LevelStageState state, float delay)
    {
        if (_current is null)
        {
            Log.Warning(
                "LevelStageManager SendStageActionEvent: Current stage is NULL for Action = {0} and EventStage = {1}",
                state,
                eventStage);
            return;
        }

        // Only the first announcement of Complete carries the time, cut to whole seconds: 83.9
        // becomes 83. The others carry 0.
        var isOver = eventStage == EventStage.Start && state == LevelStageState.Complete;
        var time = isOver ? (int)(Host.Clock.Now - _start).TotalSeconds : 0;
        LevelStageStateEvent.Trigger(
            eventStage, state, new LevelStageStateData(_current, _levelName, _currentIndex, _stagesCount, delay, time));
    }
}
