/*
 * Carries a request for a notice over the event bus. GameNotificationManager acts on it only when
 * the stage is Start, picks the banner by the type and hands the message, sprite and parameter to
 * its Setup.
 */
namespace Trapwarden;

public enum GameNotificationType
{
    Default,
    Information,
    Error,
    LevelGoalComplete,
    LevelSuccess,
    LevelFailure,
    Boss,
    Progress,
    StageStart,
    StageBattle,
    StageComplete,
    StageClearBonus,
}

/// <summary>Asks for a notice to be queued on the screen.</summary>
public readonly record struct GameNotificationEvent(
    EventStage Stage, GameNotificationType Type, string Message, Sprite? Sprite, object? Param)
{
    public static void Trigger(
        EventStage stage, GameNotificationType notificationType, string message, Sprite? sprite, object? param) =>
        EventBus.Trigger(new GameNotificationEvent(stage, notificationType, message, sprite, param));
}
