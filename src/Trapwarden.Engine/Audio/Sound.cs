namespace Trapwarden.Engine;

/// <summary>Which of the player's volume settings governs a sound.</summary>
public enum SoundChannel { Music, Effects, Interface }

/// <summary>A sound and how it is played. Its samples are rendered once, when they are first needed.</summary>
public sealed class Sound(string name, Func<Waveform> render)
{
    private readonly Lazy<Waveform> _waveform = new(render);

    public string Name => name;

    public SoundChannel Channel { get; init; } = SoundChannel.Effects;

    /// <summary>The height of the sound's peak, from 0 to 1.</summary>
    public float Volume { get; init; } = 1;

    /// <summary>The most, in semitones, by which one playing is out of tune, so that repeats don't drone.</summary>
    public float PitchVariation { get; init; }

    /// <summary>How often the sound may be heard over itself.</summary>
    public int MaxVoices { get; init; } = 3;

    /// <summary>Safe to ask for on any thread, which is how sounds are rendered ahead of their use.</summary>
    public Waveform Waveform => _waveform.Value;

    public bool IsRendered => _waveform.IsValueCreated;

    public override string ToString() => Name;
}
