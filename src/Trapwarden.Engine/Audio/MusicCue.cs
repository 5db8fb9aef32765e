namespace Trapwarden.Engine;

/// <summary>Makes a loop the music whenever it is enabled.</summary>
public sealed class MusicCue(Sound music) : Component
{
    protected override void OnEnable() => Host.Sound.PlayMusic(music);
}
