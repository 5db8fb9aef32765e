namespace Trapwarden.Engine;

/// <summary>Takes an opacity from one value to another, leaving the colour alone.</summary>
public sealed class FadeStep(ITintable target, float from, float to, float seconds) : EasedStep(seconds)
{
    protected override void Apply(float share) => target.Color = target.Color with { A = float.Lerp(from, to, share) };
}
