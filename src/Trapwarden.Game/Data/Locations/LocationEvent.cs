/*
 * Sends a location's change or completion over `EventBus`, with its stage, so that senders need no
 * reference to the listeners.
 */
namespace Trapwarden;

public enum LocationEventType { Change, Complete }

/// <summary>Announces something about a location.</summary>
public readonly record struct LocationEvent(EventStage Stage, LocationEventType Type, LocationData? Data)
{
    public static void Trigger(EventStage stage, LocationEventType eventType, LocationData? data) =>
        EventBus.Trigger(new LocationEvent(stage, eventType, data));
}
