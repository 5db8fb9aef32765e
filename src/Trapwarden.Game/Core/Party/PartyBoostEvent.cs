/*
 * Carries boosters over the event bus. PlayerParty acts on Start, except for the cell opener, and
 * replies with End when nobody can be helped or Process when an antifreeze is stored; Citadel
 * raises End after healing.
 */
namespace Trapwarden;

public enum PartyBoosterType { Heal, Silencer, RandomCellOpener, Shield, DebuffClear, Buff, Antifreeze }

public enum PartyBoosterSource { None, Board, Battle, Backpack, ClearReward }

/// <summary>A booster was found (<c>Start</c>), was stored (<c>Process</c>) or has acted (<c>End</c>).</summary>
public readonly record struct PartyBoostEvent(
    EventStage EventStage, PartyBoosterType Booster, PartyBoosterSource Source, Vector2 Position)
{
    public static void Trigger(
        EventStage eventStage, PartyBoosterType booster, PartyBoosterSource source, Vector2 position) =>
        EventBus.Trigger(new PartyBoostEvent(eventStage, booster, source, position));
}
