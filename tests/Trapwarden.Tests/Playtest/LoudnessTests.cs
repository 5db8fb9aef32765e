/*
 * Measures synthetic stereo sines whose loudness can be worked out by hand, and reads hand-written
 * wave files back. Sine builds the recordings for all tests, and Wave turns one into bytes whose
 * header can be made to lie about its length. The meter is tested on recordings in memory, so a
 * fault in reading files can't disturb its results.
 */
using Trapwarden.Playtest;

namespace Trapwarden.Tests;

/// <summary>
/// The meter against signals whose readings follow from the standard's definition: a sine near 1 kHz, where the K
/// filter's gain and the -0.691 dB of the formula cancel, in both channels reads its peak level in dBFS, and the gates
/// leave out what lies 10 LU under the rest or below -70 LUFS.
/// </summary>
public class LoudnessTests
{
    /// <summary>
    /// Each case gives a sample rate, the parts played in turn and the expected loudness. The parts
    /// at -36 lie 13 under the -23 of the main part and so fall to the relative gate, and those at
    /// -72 fall to the absolute one. Several rates are used because the filter has to suit each.
    /// </summary>
    public static TheoryData<int, (double Seconds, double Dbfs)[], double> Signals => new()
    {
        { 48_000, [(20, -23)], -23 },
        { 44_100, [(20, -33)], -33 },
        { 48_000, [(10, -36), (60, -23), (10, -36)], -23 },
        { 48_000, [(10, -72), (10, -36), (60, -23), (10, -36), (10, -72)], -23 },

        // Of the 47 + 3 blocks that hear the tone, the last three hear 3/4, 1/2 and 1/4 of it: 10 lg(48.5 / 50).
        { 32_000, [(5, -20), (5, double.NegativeInfinity)], -20.13 },
    };

    [Theory]
    [MemberData(nameof(Signals))]
    public void ASineReadsItsLevelAndTheGatesLeaveOutTheQuietParts(
        int rate, (double Seconds, double Dbfs)[] parts, double lufs)
    {
        var loudness = new Loudness(Sine(rate, parts));

        Assert.Equal(lufs, loudness.Integrated, 0.1);
        Assert.Equal(parts.Max(part => part.Dbfs), loudness.SamplePeak, 0.05);
    }

    [Fact]
    public void TheWindowsFollowTheSignal()
    {
        var loudness = new Loudness(Sine(48_000, [(10, -30), (10, -20)]));

        // Every reading asked for must match its own half, so a window that reaches across second
        // 10 into the other level would fail the check.
        Assert.All(loudness.ShortTerm(0, 10), lufs => Assert.Equal(-30, lufs, 0.1));
        Assert.All(loudness.Momentary(10, 20), lufs => Assert.Equal(-20, lufs, 0.1));
        Assert.Equal(-20, loudness.IntegratedBetween(12, 20), 0.1);
    }

    /// <summary>
    /// The cases are 16-bit integers, 32-bit floats, and floats under the extensible format with a
    /// data length of 0xFFFFFFFF, then integers with a length of 0. Null writes the true length.
    /// All must yield the full 8000 frames.
    /// </summary>
    [Theory]
    [InlineData(1, 16, null)]
    [InlineData(3, 32, null)]
    [InlineData(0xFFFE, 32, 0xFFFFFFFF)]
    [InlineData(1, 16, 0u)]
    public void AWaveFileIsReadToItsEndWhateverItsHeaderSays(int format, int bits, uint? dataLength)
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "sine.wav");
        var sine = Sine(8_000, [(1, -6)]);
        File.WriteAllBytes(path, Wave(sine, format, bits, dataLength));

        var read = Recording.Read(path);

        Assert.Equal((2, 8_000, 8_000), (read.Channels.Length, read.Channels[1].Length, read.SampleRate));
        // The tolerance leaves room for 16-bit rounding, whose step is about 0.00003.
        Assert.Equal(sine.Channels[1][123], read.Channels[1][123], 0.0001);
    }

    private static Recording Sine(int rate, (double Seconds, double Dbfs)[] parts)
    {
        var samples = new List<float>();
        foreach (var (seconds, dbfs) in parts)
        {
            // Silence needs no special case: negative infinity gives an amplitude of 0.
            var amplitude = Math.Pow(10, dbfs / 20);
            for (var i = 0; i < seconds * rate; i++)
            {
                // The phase runs on from the count of all samples so far, so the tone doesn't jump
                // where parts meet. 997 is prime and divides none of the rates, so the samples
                // fall on many phases and come close to the true peak.
                samples.Add((float)(amplitude * Math.Sin(2 * Math.PI * 997 * samples.Count / rate)));
            }
        }

        return new Recording([[.. samples], [.. samples]], rate);
    }

    private static byte[] Wave(Recording recording, int format, int bits, uint? dataLength)
    {
        // The extension takes 24 bytes: its own 2-byte size field and the 22 bytes that field
        // announces.
        var (frames, extra) = (recording.Channels[0].Length, format == 0xFFFE ? 24 : 0);
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // The overall size stays 0 in every case, so the reader can't rely on it either.
        writer.Write(0u);
        writer.Write("WAVEfmt "u8);
        writer.Write(16 + extra);
        writer.Write((ushort)format);
        writer.Write((ushort)2);
        writer.Write(recording.SampleRate);
        writer.Write(recording.SampleRate * 2 * bits / 8);
        writer.Write((ushort)(2 * bits / 8));
        writer.Write((ushort)bits);
        if (extra > 0)
        {
            writer.Write((ushort)22);
            writer.Write((ushort)bits);
            writer.Write(3u);
            // The sample format proper stands here, 3 for floats as in the plain float case,
            // because the main field holds only 0xFFFE.
            writer.Write((ushort)3);
            writer.Write(new byte[14]);
        }

        writer.Write("data"u8);
        writer.Write(dataLength ?? (uint)(frames * 2 * bits / 8));
        for (var frame = 0; frame < frames; frame++)
        {
            foreach (var channel in recording.Channels)
            {
                if (bits == 16)
                {
                    // The factor 32767 keeps a full-scale sample of 1 within the range of a short.
                    writer.Write((short)(channel[frame] * 32767));
                }
                else
                {
                    writer.Write(channel[frame]);
                }
            }
        }

        return stream.ToArray();
    }
}
