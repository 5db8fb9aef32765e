namespace Trapwarden.Engine;

/// <summary>
/// Is anyone of some layers near? The nearest becomes the brain's target; when nobody is left, the brain gets back
/// the target that it started with.
/// </summary>
public sealed class DetectTarget : BrainDecision
{
    private Node? _standingTarget;

    public float Radius { get; set; } = 5;

    /// <summary>A fixed part of the world to watch, in place of the circle around the brain.</summary>
    public Rect? Zone { get; set; }

    public LayerMask TargetLayers { get; set; }

    public override void Initialize()
    {
        // A brain that was switched off in mid-chase still has its quarry as its target.
        var target = Brain!.Target;
        _standingTarget = target is null || TargetLayers.Contains(target.Layer) ? null : target;
    }

    public override bool Decide()
    {
        var position = Character?.Center ?? Node.Position;
        var watched = Zone is { } zone ? Shape.Box(zone.Center, zone.Size) : Shape.Circle(position, Radius);
        var found = Host.Physics.Nearest(position, watched, TargetLayers);
        Brain!.Target = found?.Node ?? _standingTarget;
        return found is not null;
    }
}
