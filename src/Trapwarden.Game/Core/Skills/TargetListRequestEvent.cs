namespace Trapwarden;

/// <summary>
/// A weapon asks where its targets are (<c>Start</c>), or the aimer answers (<c>End</c>). The positions of an answer
/// are good only while it is being handled.
/// </summary>
public readonly record struct TargetListRequestEvent(
    EventStage Stage, string RequesterId, TargetMode TargetMode, Collider? TargetArea, List<Vector2>? Positions)
{
    public static void Trigger(
        EventStage stage, string requesterId, TargetMode targetMode, Collider? targetArea, List<Vector2>? positions) =>
        EventBus.Trigger(new TargetListRequestEvent(stage, requesterId, targetMode, targetArea, positions));
}
