namespace Trapwarden;

/// <summary>Announces that a location changed or was completed.</summary>
public sealed class LocationEventTrigger : EventTrigger<LocationEventType>
{
    public EventStage eventStage;
    public LocationData? data;

    protected override void OnInvoke()
    {
        LocationEvent.Trigger(eventStage, eventType, data);
        base.OnInvoke();
    }
}
