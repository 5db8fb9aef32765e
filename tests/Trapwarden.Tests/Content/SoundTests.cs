namespace Trapwarden.Tests;

public class SoundTests
{
    [Fact]
    public void EverySoundIsAudibleAndNeitherBeginsNorEndsWithAClick() => Assert.All(Sounds.All, sound =>
    {
        var samples = sound.Waveform.Samples;
        var loudness = Math.Sqrt(samples.Average(sample => (double)sample * sample)) / short.MaxValue;
        Assert.InRange(loudness, 0.04, 0.7);

        // A loop's end meets its own start; an effect comes from silence and returns to it.
        int[] jumps = sound.Channel == SoundChannel.Music ? [samples[0] - samples[^1]] : [samples[0], samples[^1]];
        Assert.All(jumps, jump => Assert.InRange(jump, -1500, 1500));
    });

    /// <summary>
    /// The battle's music is strong low down and weak high up, so a blow is heard over it by what it has from 4 to 6 kHz:
    /// there its loudest tenth of a second must be well over the music, each as the game plays it at full volume.
    /// </summary>
    [Theory]
    [InlineData(nameof(Sounds.EnemyHit))]
    [InlineData(nameof(Sounds.TurretShot))]
    [InlineData(nameof(Sounds.Arrow))]
    [InlineData(nameof(Sounds.UnitHit))]
    public void ABlowOfTheBattleStandsOutOfItsMusic(string name)
    {
        var blow = TenthsInBand(Sounds.All.Single(sound => sound.Name == name), 4000, 6000);
        var music = TenthsInBand(Music.Battle, 4000, 6000);

        var louder = 10 * Math.Log10(blow.Max() / music.Average());

        Assert.True(louder >= 12, $"{name} is {louder:0.0} dB over the music from 4 to 6 kHz");
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C#5", 554)]
    [InlineData("Bb2", 117)]
    public void NotesAreInTune(string note, int hertz)
    {
        var samples = new Synth().Melody(new Instrument(new Overtone(1, 1)), note, step: 1).Finish().Samples;

        var cycles = Enumerable.Range(1, Waveform.SampleRate).Count(i => samples[i - 1] < 0 && samples[i] >= 0);

        Assert.InRange(cycles, hertz - 1, hertz + 1);
    }

    /// <summary>
    /// The power of each tenth of a second of a sound at its volume, in a band between two high passes and two low
    /// passes, which leave out the strong low notes of the music.
    /// </summary>
    private static double[] TenthsInBand(Sound sound, double low, double high)
    {
        var signal = sound.Waveform.Samples.Select(sample => sample * (double)sound.Volume / short.MaxValue).ToArray();
        foreach (var (frequency, isHighPass) in new[] { (low, true), (low, true), (high, false), (high, false) })
        {
            // A Butterworth filter of the second order, by the bilinear transform.
            var k = Math.Tan(Math.PI * frequency / Waveform.SampleRate);
            var a0 = 1 + Math.Sqrt(2) * k + k * k;
            var (a1, a2) = (2 * (k * k - 1) / a0, (1 - Math.Sqrt(2) * k + k * k) / a0);
            var (b0, b1) = isHighPass ? (1 / a0, -2 / a0) : (k * k / a0, 2 * k * k / a0);
            double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
            for (var i = 0; i < signal.Length; i++)
            {
                var y = b0 * signal[i] + b1 * x1 + b0 * x2 - a1 * y1 - a2 * y2;
                (x2, x1, y2, y1, signal[i]) = (x1, signal[i], y1, y, y);
            }
        }

        const int Tenth = Waveform.SampleRate / 10;
        return [.. signal.Chunk(Tenth).Select(tenth => tenth.Sum(sample => sample * sample) / Tenth)];
    }
}
