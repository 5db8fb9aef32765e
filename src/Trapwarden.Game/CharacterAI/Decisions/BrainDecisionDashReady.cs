namespace Trapwarden;

/// <summary>True when a dash is allowed, has cooled down, and the target is neither too near nor too far.</summary>
public sealed class BrainDecisionDashReady : BrainDecision
{
    public Dash? dashAbility;
    public float minDistance = 3;
    public float maxDistance = 6;

    public override bool Decide()
    {
        if (Brain?.Target is null || dashAbility is not { IsPermitted: true, IsReady: true })
        {
            return false;
        }

        var distance = Vector2.Distance(Node.Position, Brain.LastKnownTargetPosition);
        return minDistance <= distance && distance <= maxDistance;
    }
}
