/*
 * Plays sounds through a real SoundManager into a real Mixer and judges the samples that come out.
 * Run drives both in steps of one frame and returns what was rendered; Loudest reduces that to a
 * peak. The mixer also carries its limiter's lowest gain, which shows whether anything was turned
 * down. One test skips the manager and feeds a Limiter directly.
 */
namespace Trapwarden.Tests;

/// <summary>What comes out of the mixer when the game plays through the sound manager, a frame at a time.</summary>
public class MixerTests
{
    private const float Frame = 1 / 60f;
    private const int FrameSamples = Mixer.SampleRate / 60;

    private readonly Mixer _mixer = new();
    private readonly SoundManager _manager;

    public MixerTests() => _manager = new SoundManager(_mixer);

    [Fact]
    public void AnUproarIsHeldUnderTheCeilingAndTheLoopIsSoonBackAtItsLevel()
    {
        var hum = Steady("Hum", SoundChannel.Music, volume: 0.3f, seconds: 4);
        _manager.PlayMusic(hum);
        var before = Loudest(Run(seconds: 1));

        Sound[] uproar = [Sounds.Bomb, Sounds.Slam, Sounds.CitadelHit, Sounds.Explosion, Sounds.TurretShot];
        Array.ForEach(uproar, _manager.Play);
        var during = Run(seconds: 0.3f);
        // The first 0.3 s of the effects is already rendered, so this plays out the rest of the
        // longest one and leaves the loop alone.
        Run(uproar.Max(sound => sound.Waveform.Seconds) - 0.3f);
        var after = Run(seconds: 0.4f);

        Assert.InRange(Loudest(during), 0.7f * Mixer.Ceiling, Mixer.Ceiling);
        Assert.InRange(_mixer.Limiter.LowestGain, 0, 0.9f);
        // Compares the last frame only, which gives the gain most of the 0.4 s to recover.
        Assert.Equal(before, Loudest(after[^FrameSamples..]), 0.01f);
    }

    [Fact]
    public void SoundsThatFitUnderTheCeilingTogetherAreNotTurnedDown()
    {
        // Their peaks add up to more than full scale, but they never fall together.
        var ticks = Enumerable.Range(0, 6).Select(i => Steady($"Tick{i}", SoundChannel.Effects, 0.3f, 0.05f)).ToList();
        foreach (var tick in ticks)
        {
            _manager.Play(tick);
            Run(seconds: 0.1f);
        }

        Assert.Equal(1, _mixer.Limiter.LowestGain);
    }

    [Fact]
    public void TheLimiterPassesAQuietSignalUnchangedAndHoldsALoudOneUnderItsCeiling()
    {
        var limiter = new Limiter(ceiling: 0.5f, lookAhead: 64, releaseSeconds: 0.1f, sampleRate: 8000);
        var random = new Random(3);
        var signal = new float[8000];
        for (var i = 0; i < signal.Length; i++)
        {
            // Samples 2001 to 2599 and 5001 to 5009 reach up to 3; the others stay within 0.3,
            // below the ceiling of 0.5.
            var loudness = i is > 2000 and < 2600 or > 5000 and < 5010 ? 3 : 0.3f;
            signal[i] = loudness * (2 * random.NextSingle() - 1);
        }

        var output = (float[])signal.Clone();
        limiter.Process(output);

        Assert.All(output, sample => Assert.InRange(sample, -0.5f, 0.5f));
        // Input up to 1899 stays clear of the loud stretch from 2001 even with 64 samples of
        // look-ahead, so it must come out identical, only later by Delay.
        Assert.Equal(signal[..1900], output[limiter.Delay..(1900 + limiter.Delay)]);
        Assert.InRange(limiter.Samples.Reduced, 600, 4000);
    }

    private static Sound Steady(string name, SoundChannel channel, float volume, float seconds)
    {
        var sound = new Sound(name, () => new Synth().Glide(new Instrument(new Overtone(1, 1)), 500, 500, seconds).Finish())
        {
            Channel = channel,
            Volume = volume,
        };
        _ = sound.Waveform;
        return sound;
    }

    private static float Loudest(ReadOnlySpan<float> signal)
    {
        var peak = 0f;
        foreach (var sample in signal)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        return peak;
    }

    /// <summary>
    /// Advance comes before Render, so each block is rendered with that frame's volumes. A span of
    /// 0.3 s gives 18 frames; a negative one gives an empty array.
    /// </summary>
    private float[] Run(float seconds)
    {
        var output = new List<float>();
        var buffer = new float[FrameSamples];
        for (var frame = 0; frame < MathF.Round(seconds / Frame); frame++)
        {
            _manager.Advance(Frame);
            _mixer.Render(buffer);
            output.AddRange(buffer);
        }

        return [.. output];
    }
}
