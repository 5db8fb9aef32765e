/*
 * Broadcasts how a level ended to the listeners of the event bus, with result data that may be
 * null.
 */
namespace Trapwarden;

public enum LevelResult { None, Success, Failure, Reload, Quit }

/// <summary>Tells how the level ended.</summary>
public readonly record struct LevelResultEvent(LevelResult Result, LevelResultData? Data)
{
    public static void Trigger(LevelResult result, LevelResultData? data) =>
        EventBus.Trigger(new LevelResultEvent(result, data));
}
