namespace Trapwarden;

/// <summary>The states of a stage. <c>Start</c> is the board phase; a clear bonus comes before the battle.</summary>
public enum LevelStageState { Start, Battle, Complete, ClearBonus }

/// <summary>Announces a state of the current stage, three times: at its start, in process and at its end.</summary>
public readonly record struct LevelStageStateEvent(
    EventStage EventStage, LevelStageState State, LevelStageStateData? Data)
{
    public static void Trigger(EventStage eventStage, LevelStageState state, LevelStageStateData? data) =>
        EventBus.Trigger(new LevelStageStateEvent(eventStage, state, data));
}
