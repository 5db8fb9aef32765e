namespace Trapwarden.Engine;

/// <summary>The loudspeaker: any number of short sounds over one loop, summed so that they never clip.</summary>
public interface IAudioDevice
{
    float LoopVolume { set; }

    /// <param name="speed">2 plays the sound an octave higher, in half its time.</param>
    void Play(Waveform waveform, float volume, float speed);

    /// <summary>Replaces the loop; null ends it.</summary>
    void Loop(Waveform? waveform);
}
