namespace Trapwarden;

public enum SocialEventType { ShowLeaderboard }

/// <summary>A request to the game services.</summary>
public readonly record struct SocialEvent(SocialEventType Type)
{
    public static void Trigger(SocialEventType type) => EventBus.Trigger(new SocialEvent(type));
}
