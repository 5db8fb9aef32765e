namespace Trapwarden.Engine;

/// <summary>Flies a node in an arc from where one node was to wherever another is.</summary>
public sealed class TravelStep(Node traveller, Node origin, Node destination, float seconds) : EasedStep(seconds)
{
    private Vector2 _start;

    /// <summary>How far the middle of the path lies off the straight line, in world units.</summary>
    public Vector2 Arc { get; init; }

    protected override void Play() => _start = origin.Position;

    protected override void Apply(float share) =>
        traveller.Position = Vector2.Lerp(_start, destination.Position, share) + Arc * (4 * share * (1 - share));
}
