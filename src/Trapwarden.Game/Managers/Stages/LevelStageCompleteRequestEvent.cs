namespace Trapwarden;

/// <summary>Asks for the current stage to be completed at once.</summary>
public readonly record struct LevelStageCompleteRequestEvent
{
    public static void Trigger() => EventBus.Trigger(new LevelStageCompleteRequestEvent());
}
