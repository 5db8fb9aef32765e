namespace Trapwarden.Engine;

/// <summary>Turns a node from one local angle to another.</summary>
public sealed class RotateStep(Node target, float from, float to, float seconds) : EasedStep(seconds)
{
    protected override void Apply(float share) => target.LocalRotation = float.Lerp(from, to, share);
}
