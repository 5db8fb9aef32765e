/*
 * Loads a RIFF wave file into one float array per channel. Read walks the chunks from byte 12,
 * keeps the fields of "fmt " and, at "data", hands the bytes to Decode, which separates the
 * interleaved channels. The format must come before the data: without it the fields are still
 * zero, Decode returns null and Read throws. Decode gives the channels equal lengths, so Seconds
 * can go by the first.
 */
using System.Buffers.Binary;

namespace Trapwarden.Playtest;

/// <summary>The channels of a wave file, from -1 to 1.</summary>
public sealed record Recording(float[][] Channels, int SampleRate)
{
    private const int Pcm = 1;
    private const int Float = 3;
    private const int Extensible = 0xFFFE;

    public double Seconds => (double)Channels[0].Length / SampleRate;

    /// <summary>When the first sample louder than a thousandth of full scale comes; the end if none does.</summary>
    public double FirstHeard
    {
        get
        {
            // FindIndex gives -1 for a channel that stays quiet; its length is taken instead, so
            // that it can't win the minimum over a channel that is heard.
            var first = Channels.Min(channel => Array.FindIndex(channel, sample => MathF.Abs(sample) > 0.001f) is
                var at and >= 0 ? at : channel.Length);
            return (double)first / SampleRate;
        }
    }

    /// <summary>
    /// Reads 16-bit or 32-bit float samples. A device that was never closed leaves the length of its data unwritten,
    /// so data of an impossible length is read to the end of the file.
    /// </summary>
    public static Recording Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        if (bytes.Length < 12 || bytes.AsSpan(0, 4).SequenceEqual("RIFF"u8) is false)
        {
            throw new PlaytestFailure($"{path} is not a wave file.");
        }

        var (format, channels, rate, bits) = (0, 0, 0, 0);
        for (var at = 12; at + 8 <= bytes.Length;)
        {
            var chunk = bytes.AsSpan(at, 4);
            // The cap keeps the cast from turning negative: 0xFFFFFFFF becomes int.MaxValue, which
            // is longer than the body and so counts as impossible for the data.
            var length = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(at + 4)), int.MaxValue);
            var body = bytes.AsSpan(at + 8);
            if (chunk.SequenceEqual("fmt "u8))
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
                // The extensible format keeps the real sample code in the first two bytes of its
                // subformat, at offset 24, so the chunk must reach to 26.
                if (format == Extensible && length >= 26)
                {
                    format = BinaryPrimitives.ReadUInt16LittleEndian(body[24..]);
                }
            }
            else if (chunk.SequenceEqual("data"u8))
            {
                var data = length > 0 && length <= body.Length ? body[..length] : body;
                return Decode(data, format, channels, rate, bits)
                    ?? throw new PlaytestFailure($"{path} holds samples of format {format} with {bits} bits.");
            }

            // Chunks start at even offsets, so one of 5 bytes moves on by 8 + 5 + 1 = 14.
            at += 8 + length + (length & 1);
        }

        throw new PlaytestFailure($"{path} holds no samples.");
    }

    private static Recording? Decode(ReadOnlySpan<byte> data, int format, int channelCount, int rate, int bits)
    {
        var size = bits / 8;
        if (channelCount == 0 || !((format == Pcm && bits == 16) || (format == Float && bits == 32)))
        {
            return null;
        }

        // The division drops an incomplete last frame: 10 bytes of 16-bit stereo give 10 / 4 = 2
        // frames. The check above keeps the divisor from being zero.
        var frames = data.Length / (size * channelCount);
        var channels = new float[channelCount][];
        for (var channel = 0; channel < channelCount; channel++)
        {
            channels[channel] = new float[frames];
            for (var frame = 0; frame < frames; frame++)
            {
                var sample = data.Slice((frame * channelCount + channel) * size, size);
                channels[channel][frame] = format == Float
                    ? BinaryPrimitives.ReadSingleLittleEndian(sample)
                    : BinaryPrimitives.ReadInt16LittleEndian(sample) / 32768f;
            }
        }

        return new Recording(channels, rate);
    }
}
