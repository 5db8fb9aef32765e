namespace Trapwarden;

/// <summary>Asks the level manager for an action, and fires no callbacks of its own.</summary>
public sealed class LevelActionEventTrigger : EventTrigger<LevelActionType>
{
    protected override void OnInvoke() => LevelActionEvent.Trigger(EventStage.Start, eventType);
}
