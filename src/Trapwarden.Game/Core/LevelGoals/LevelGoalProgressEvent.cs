namespace Trapwarden;

/// <summary>Asks for progress to be added to a goal (<c>Start</c>) or tells how far it has come (<c>End</c>).</summary>
public readonly record struct LevelGoalProgressEvent(EventStage Stage, string GoalId, int Progress, int Total)
{
    public static void Trigger(EventStage stage, string goalId, int progress, int total) =>
        EventBus.Trigger(new LevelGoalProgressEvent(stage, goalId, progress, total));
}
