namespace Trapwarden;

/// <summary>Announces that an enemy has fallen.</summary>
public readonly record struct EnemyDeathEvent(EventStage Stage, Enemy? Enemy)
{
    public static void Trigger(EventStage stage, Enemy? enemy) => EventBus.Trigger(new EnemyDeathEvent(stage, enemy));
}
