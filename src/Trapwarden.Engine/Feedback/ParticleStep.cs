namespace Trapwarden.Engine;

/// <summary>Plays a particle effect; with a duration, a streaming effect is stopped after it.</summary>
public sealed class ParticleStep(ParticleEffect effect) : FeedbackStep
{
    protected override void Play() => effect.Play();

    protected override void Animate(float progress)
    {
        if (progress == 1 && Duration > 0)
        {
            effect.Stop();
        }
    }
}
