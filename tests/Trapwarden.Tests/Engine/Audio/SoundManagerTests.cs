/*
 * Checks what a SoundManager asks of its audio device, with a recording device in place of real
 * output. Tests play beeps of 1 s and move time on with Advance, then read the recorded voices or
 * the current loop and its volume.
 */
namespace Trapwarden.Tests;

public class SoundManagerTests
{
    private const float Frame = 1 / 50f;

    private readonly RecordingDevice _device = new();

    [Fact]
    public void EqualVoicesAreCappedUntilOneHasEnded()
    {
        var manager = new SoundManager(_device);
        var beep = Beep(SoundChannel.Effects);

        for (var i = 0; i < 5; i++)
        {
            manager.Play(beep);
            manager.Play(beep);
            manager.Advance(0.1f);
        }

        Assert.Equal(2, _device.Voices.Count);
        // With the 0.5 s of the rounds above this makes 1.05 s, just past the beep's length, so a
        // place under MaxVoices is free again.
        manager.Advance(0.55f);
        manager.Play(beep);
        Assert.Equal(3, _device.Voices.Count);
    }

    [Fact]
    public void EachChannelHasItsOwnVolume()
    {
        var manager = new SoundManager(_device);
        manager.SetVolume(SoundChannel.Effects, 0);
        manager.SetVolume(SoundChannel.Interface, 0.5f);

        manager.Play(Beep(SoundChannel.Effects));
        manager.Play(Beep(SoundChannel.Interface));

        // The channel at volume 0 sends no voice at all; the other gives 0.5 x 0.5 = 0.25.
        Assert.Equal(0.25f, Assert.Single(_device.Voices).Volume);
    }

    [Fact]
    public void OneLoopFadesOutBeforeTheNextBegins()
    {
        var manager = new SoundManager(_device);
        var (first, second) = (Beep(SoundChannel.Music), Beep(SoundChannel.Music));
        var (firstLoop, secondLoop) = (first.Waveform, second.Waveform);
        manager.PlayMusic(first);
        manager.Advance(Frame);
        manager.Advance(1);

        manager.PlayMusic(second);
        // Halfway through a fade of 0.5 s the first loop is still on, at half of its 0.5. The
        // second takes over only once that fade is done.
        manager.Advance(0.25f);
        Assert.Equal((firstLoop, 0.25f), (_device.Looping, _device.LoopVolume));

        manager.Advance(0.25f);
        manager.Advance(1);
        Assert.Equal((secondLoop, 0.5f), (_device.Looping, _device.LoopVolume));
    }

    private static Sound Beep(SoundChannel channel) =>
        new("Beep", () => new Synth().Noise(440, 440, length: 1).Finish())
        {
            Channel = channel,
            Volume = 0.5f,
            MaxVoices = 2,
        };

    private sealed class RecordingDevice : IAudioDevice
    {
        /// <summary>
        /// Entries are added and not removed, so the count is of plays so far, not of voices still
        /// sounding.
        /// </summary>
        public List<(Waveform Waveform, float Volume, float Speed)> Voices { get; } = [];

        public Waveform? Looping { get; private set; }

        public float LoopVolume { get; set; }

        public void Play(Waveform waveform, float volume, float speed) => Voices.Add((waveform, volume, speed));

        public void Loop(Waveform? waveform) => Looping = waveform;
    }
}
