namespace Trapwarden;

public enum LevelActionType { Pause, Unpause, RequestResult, Succeed, Fail, Reload, Quit }

/// <summary>Asks the level manager to end, leave or replay the level.</summary>
public readonly record struct LevelActionEvent(EventStage Stage, LevelActionType Action)
{
    public static void Trigger(EventStage stage, LevelActionType action) =>
        EventBus.Trigger(new LevelActionEvent(stage, action));
}
