namespace Trapwarden;

/// <summary>How one kind of notice is made, and whether its banner is kept for the next time.</summary>
public sealed class GameNotificationTemplate
{
    public GameNotificationType notificationType;
    public bool useCache;
    public required Template templatePrefab;
}
