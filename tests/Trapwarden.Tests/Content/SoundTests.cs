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
}
