namespace Trapwarden;

/// <summary>Announces that a goal is finished, achieved or not.</summary>
public readonly record struct LevelGoalResultEvent(EventStage EventStage, LevelGoal? Goal)
{
    public static void Trigger(EventStage eventStage, LevelGoal? goal) =>
        EventBus.Trigger(new LevelGoalResultEvent(eventStage, goal));
}
