namespace Trapwarden;

/// <summary>Asks the game services for something, such as the leaderboard.</summary>
public sealed class SocialEventTrigger : EventTrigger<SocialEventType>
{
    protected override void OnInvoke()
    {
        SocialEvent.Trigger(eventType);
        base.OnInvoke();
    }
}
