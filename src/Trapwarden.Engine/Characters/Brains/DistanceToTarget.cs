namespace Trapwarden.Engine;

/// <summary>Is the brain's target at most so far away?</summary>
public sealed class DistanceToTarget : BrainDecision
{
    public float Distance { get; set; }

    public override bool Decide() => ToTarget?.Length() <= Distance;
}
