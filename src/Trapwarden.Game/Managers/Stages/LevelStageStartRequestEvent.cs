namespace Trapwarden;

/// <summary>Asks for the current stage to be played anew, if its id is <c>StageId</c> or that is empty.</summary>
public readonly record struct LevelStageStartRequestEvent(string? StageId)
{
    public static void Trigger(string? stageId) => EventBus.Trigger(new LevelStageStartRequestEvent(stageId));
}
