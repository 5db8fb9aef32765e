namespace Trapwarden;

/// <summary>Asks for an amount to be added to every open goal of a type.</summary>
public readonly record struct LevelGoalEvent(LevelGoalType Type, int Amount)
{
    public static void Trigger(LevelGoalType type, int amount) => EventBus.Trigger(new LevelGoalEvent(type, amount));
}
