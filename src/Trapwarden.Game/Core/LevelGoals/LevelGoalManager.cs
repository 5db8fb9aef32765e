/*
 * Keeps the goals by key, with the current stage's goal under one fixed key. Stage events replace
 * that goal, while cell, spawn and goal events advance it through Advance, which finishes it when
 * the amount is reached. FinishGoal records the result, raises LevelGoalResultEvent and renews the
 * subscriptions. Those must follow the goals: whoever changes _goals or Achieved has to call
 * Unsubscribe and then Subscribe, or events are missed or still heard for nothing.
 */
namespace Trapwarden;

/// <summary>
/// Holds the stage's goal (account for every trap, then survive the battle), counts what advances it and announces
/// its result, from which the stage machine takes its next state.
/// </summary>
public sealed class LevelGoalManager : Component,
    IEventListener<LevelLoadEvent>, IEventListener<LevelResultEvent>, IEventListener<LevelStageStateEvent>,
    IEventListener<LevelGoalEvent>, IEventListener<LevelGoalProgressEvent>,
    IEventListener<CellEvent>, IEventListener<EnemySpawnEvent>
{
    public const string stageGoal = "StageGoal";

    private readonly OrderedDictionary<string, LevelGoal> _goals = [];

    /// <summary>The types of the open goals, whose events are being listened to.</summary>
    private readonly List<LevelGoalType> _goalTypes = [];

    public static void SetGoalValue(LevelGoal goal, MathAction action, int value) =>
        goal.CurrentAmount = goal.CurrentAmount.ApplyMathAction(action, value);

    public void FinishCurrentGoals()
    {
        // Works on a copy, because a listener of the result may change the goals during the loop.
        foreach (var goal in _goals.Values.ToArray())
        {
            FinishGoal(goal, true);
        }
    }

    public void OnGameEvent(LevelLoadEvent e)
    {
        if (e.Stage == EventStage.Start)
        {
            ClearGoals();
        }
    }

    public void OnGameEvent(LevelResultEvent e)
    {
        if (e.Result == LevelResult.Failure)
        {
            ClearGoals();
        }
    }

    public void OnGameEvent(LevelStageStateEvent e)
    {
        // A stage state matters here at its end, and only with data, since the trap count comes
        // from there.
        if (e is not { EventStage: EventStage.End, Data: { } data })
        {
            return;
        }

        // Both goals use the same key, so the battle's goal replaces that of the traps. Its target
        // of 1 is met by a single Cleared event.
        if (e.State == LevelStageState.Start)
        {
            _goals[stageGoal] = new LevelGoal(LevelGoalType.Traps, data.Stage.TrapsCount);
        }
        else if (e.State == LevelStageState.Battle)
        {
            _goals[stageGoal] = new LevelGoal(LevelGoalType.Survive, 1);
        }

        // The new goal may need other events than the old one. Other states pass here too and
        // merely renew the subscriptions of the goals that remain.
        Unsubscribe();
        Subscribe();
    }

    public void OnGameEvent(CellEvent e)
    {
        if (e.Cell is not { Type: CellType.Trap, Item: CellTrap trap })
        {
            return;
        }

        // Opening an alarm ends the goal as not achieved, whatever the count. Any other event on a
        // trap cell adds 1, so a stage with 3 traps needs three of them.
        if (e.Type == CellEventType.Open && trap.TrapType == TrapType.Alarm)
        {
            FinishGoal(LevelGoalType.Traps, false);
        }
        else
        {
            ManageGoals(LevelGoalType.Traps, MathAction.Add, 1, "");
        }
    }

    public void OnGameEvent(EnemySpawnEvent e)
    {
        if (e.EventType == EnemySpawnEventType.Cleared)
        {
            ManageGoals(LevelGoalType.Survive, MathAction.Add, 1, "");
        }
    }

    public void OnGameEvent(LevelGoalEvent e) => ManageGoals(e.Type, MathAction.Add, e.Amount, "");

    public void OnGameEvent(LevelGoalProgressEvent e)
    {
        // End is the report that Advance itself raises; taking it for a request would add the
        // progress again.
        if (e.Stage == EventStage.Start)
        {
            ManageGoal(e.GoalId, e.Progress);
        }
    }

    protected override void OnEnable()
    {
        // Cells and spawns are heard only while a goal counts them.
        Unsubscribe();
        Subscribe();
    }

    protected override void OnDisable() => Unsubscribe();

    private void ClearGoals()
    {
        // Listening ends along with the goals, so later cells and spawns are not counted for a
        // level that is over or being loaded.
        _goals.Clear();
        Unsubscribe();
    }

    private void Subscribe()
    {
        foreach (var goal in _goals.Values)
        {
            if (!goal.Achieved)
            {
                SubscribeByGoalType(goal.Type);
            }
        }
    }

    private void SubscribeByGoalType(LevelGoalType type)
    {
        // Several open goals may share a type, but this component must listen just once for it.
        if (_goalTypes.Contains(type))
        {
            return;
        }

        _goalTypes.Add(type);
        if (type == LevelGoalType.Traps)
        {
            Listen<CellEvent>(this);
        }
        else if (type == LevelGoalType.Survive)
        {
            Listen<EnemySpawnEvent>(this);
        }
    }

    private void Unsubscribe()
    {
        // The list has to be emptied together with the listeners; a type left in it would make the
        // next Subscribe skip it.
        _goalTypes.Clear();
        StopListening<CellEvent>(this);
        StopListening<EnemySpawnEvent>(this);
    }

    private void ManageGoals(LevelGoalType goalType, MathAction action, int value, string id)
    {
        // By index, because a listener of the result may clear the goals.
        for (var i = 0; i < _goals.Count; i++)
        {
            var (key, goal) = _goals.GetAt(i);
            if (goal.Suitable(goalType, id))
            {
                Advance(key, goal, action, value);
            }
        }
    }

    private void ManageGoal(string id, int value)
    {
        // An unknown id is ignored, and no progress is reported for it.
        if (_goals.TryGetValue(id, out var goal))
        {
            Advance(id, goal, MathAction.Add, value);
        }
    }

    private void Advance(string key, LevelGoal goal, MathAction action, int value)
    {
        // Order matters to listeners: with a target of 3 and a count of 2, adding 1 raises the
        // result first and then the progress, 3 of 3.
        SetGoalValue(goal, action, value);
        if (goal.CanBeCompleted)
        {
            FinishGoal(goal, true);
        }

        LevelGoalProgressEvent.Trigger(EventStage.End, key, goal.CurrentAmount, goal.Amount);
    }

    private void FinishGoal(LevelGoalType goalType, bool result)
    {
        // Takes the first goal of the type in order of insertion, and does nothing if there is
        // none.
        if (_goals.Values.FirstOrDefault(goal => goal.Type == goalType) is { } first)
        {
            FinishGoal(first, result);
        }
    }

    private void FinishGoal(LevelGoal goal, bool result)
    {
        // Set before the event, so that listeners read the result from the goal, and before
        // Subscribe, which skips achieved goals. A result of false leaves the goal open and its
        // events heard.
        goal.Achieved = result;
        LevelGoalResultEvent.Trigger(EventStage.Start, goal);
        // Comes after the event, so that goals cleared by a listener are not subscribed to again.
        Unsubscribe();
        Subscribe();
    }
}
