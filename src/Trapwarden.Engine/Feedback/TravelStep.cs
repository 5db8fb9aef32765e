namespace Trapwarden.Engine;

/// <summary>Flies a node from where one node was to wherever another is.</summary>
public sealed class TravelStep(Node traveller, Node origin, Node destination, float seconds) : EasedStep(seconds)
{
    private Vector2 _start;

    protected override void Play() => _start = origin.Position;

    protected override void Apply(float share) =>
        traveller.Position = Vector2.Lerp(_start, destination.Position, share);
}
