namespace Trapwarden;

/// <summary>Starts one of the running battle's named waves.</summary>
/// <param name="SpawnShape"><c>None</c> leaves the shape to the wave.</param>
/// <param name="Size">Zero leaves the size to the wave.</param>
/// <param name="Rotation">Given to every enemy of the wave, in degrees.</param>
/// <param name="FollowTarget">Whether the wave is anchored on the spawner's target instead of on the position.</param>
public readonly record struct EnemySpawnTriggerEvent(
    string Name, SpawnShape SpawnShape, Vector2 Position, Vector2 Size, float Rotation, bool FollowTarget)
{
    public static void Trigger(
        string name, SpawnShape spawnShape, Vector2 position, Vector2 size, float rotation, bool followTarget) =>
        EventBus.Trigger(new EnemySpawnTriggerEvent(name, spawnShape, position, size, rotation, followTarget));
}
