namespace Trapwarden;

public enum UnitEventType { ChangeState, LevelUp, Select, CardBalanceChange }

/// <summary>Announces a change to a unit of the roster, or that the player picked it there.</summary>
public readonly record struct UnitEvent(EventStage Stage, UnitEventType Type, UnitData? Data)
{
    public static void Trigger(EventStage stage, UnitEventType eventType, UnitData? data) =>
        EventBus.Trigger(new UnitEvent(stage, eventType, data));
}
