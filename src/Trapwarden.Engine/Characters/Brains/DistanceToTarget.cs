namespace Trapwarden.Engine;

/// <summary>Is the brain's target at most so far away? As for an aim, a large body is as near as its edge.</summary>
public sealed class DistanceToTarget : BrainDecision
{
    public float Distance { get; set; }

    public override bool Decide()
    {
        var toEdge = Brain?.Target?.Get<Collider>()?.Shape.DistanceTo(Character?.Center ?? Node.Position);
        return (toEdge ?? ToTarget?.Length()) <= Distance;
    }
}
