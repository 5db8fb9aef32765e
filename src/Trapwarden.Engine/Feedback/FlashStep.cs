namespace Trapwarden.Engine;

/// <summary>Lights a figure up, and lets the light die away.</summary>
public sealed class FlashStep(Rig target, Color light, float seconds) : EasedStep(seconds)
{
    protected override void Apply(float share) => target.Flash = light.Faded(1 - share);
}
