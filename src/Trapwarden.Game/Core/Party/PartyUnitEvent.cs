namespace Trapwarden;

public enum PartyUnitEventType { Create, Merge, Death }

/// <summary>A unit joins, merges or dies. A creation in <c>Process</c> asks the player to choose the unit.</summary>
public readonly record struct PartyUnitEvent(EventStage EventStage, PartyUnitEventType Type, UnitData? Unit)
{
    public static void Trigger(EventStage eventStage, PartyUnitEventType type, UnitData? unit) =>
        EventBus.Trigger(new PartyUnitEvent(eventStage, type, unit));
}
