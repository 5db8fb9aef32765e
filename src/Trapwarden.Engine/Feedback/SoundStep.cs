/*
 * Hands its sound to the current host when the step begins.
 */
namespace Trapwarden.Engine;

/// <summary>Plays a sound.</summary>
public sealed class SoundStep(Sound sound) : FeedbackStep
{
    protected override void Play() => Host.Current.Sound.Play(sound);
}
