namespace Trapwarden;

public enum EnemySpawnEventType { Started, InProgress, Finished, Canceled, Cleared }

/// <summary>Reports how far the battle has come, from 0 to 1.</summary>
public readonly record struct EnemySpawnEvent(EnemySpawnEventType EventType, float Progress)
{
    public static void Trigger(EnemySpawnEventType eventType, float progress) =>
        EventBus.Trigger(new EnemySpawnEvent(eventType, progress));
}
