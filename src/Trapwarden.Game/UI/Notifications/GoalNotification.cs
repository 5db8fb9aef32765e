/*
 * Accepts only a LevelGoal as its param, and takes its wording from notificationPattern, ignoring
 * the message passed in.
 */
namespace Trapwarden;

/// <summary>The banner of an achieved goal.</summary>
public class GoalNotification : GameNotification
{
    public LocalizedText? notificationPattern;

    public override bool Setup(string? message, Sprite? sprite, object? param) =>
        param is LevelGoal && notificationPattern is { } pattern && base.Setup(pattern.Value, sprite, param);
}
