namespace Trapwarden.Engine;

/// <summary>Takes a colour from one value to another.</summary>
public sealed class TintStep(ITintable target, Color from, Color to, float seconds) : EasedStep(seconds)
{
    protected override void Apply(float share) => target.Color = Color.Lerp(from, to, share);
}
