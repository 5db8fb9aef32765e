namespace Trapwarden;

/// <summary>Names the level that is about to be played; every service of the scene prepares itself from it.</summary>
public readonly record struct LevelLoadEvent(EventStage Stage, LevelData? Data)
{
    public static void Trigger(EventStage stage, LevelData? data) => EventBus.Trigger(new LevelLoadEvent(stage, data));
}
