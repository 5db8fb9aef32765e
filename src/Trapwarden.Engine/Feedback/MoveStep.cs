namespace Trapwarden.Engine;

/// <summary>Takes a node from one local position to another.</summary>
public sealed class MoveStep(Node target, Vector2 from, Vector2 to, float seconds) : EasedStep(seconds)
{
    protected override void Apply(float share) => target.LocalPosition = Vector2.Lerp(from, to, share);
}
