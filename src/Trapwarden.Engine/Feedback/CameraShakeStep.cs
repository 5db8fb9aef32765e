namespace Trapwarden.Engine;

/// <summary>Shakes the picture of the world.</summary>
public sealed class CameraShakeStep(float strength, float seconds) : FeedbackStep
{
    protected override void Play() => Host.Current.Camera.Shake(strength, seconds);
}
