namespace Trapwarden;

/// <summary>A report of how far a stage and its level have come.</summary>
public readonly record struct LevelStageProgressEvent(
    int Time, int RemainingTime, int RealTime, float Progress, float LevelProgress)
{
    public static void Trigger(int time, int remainingTime, int realTime, float progress, float levelProgress) =>
        EventBus.Trigger(new LevelStageProgressEvent(time, remainingTime, realTime, progress, levelProgress));
}
