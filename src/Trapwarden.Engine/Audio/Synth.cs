using System.Globalization;

namespace Trapwarden.Engine;

/// <summary>Builds a sound by laying tones and noise over one another. Times are seconds, pitches hertz.</summary>
/// <param name="roomSeconds">The length to make room for at once. A longer sound makes more as it goes.</param>
public sealed class Synth(float roomSeconds = 0)
{
    private const int Rate = Waveform.SampleRate;

    // Envelopes and pitches are worked out once for this many samples.
    private const int ControlStep = 32;

    private readonly Random _noise = new(1);
    private float[] _signal = new float[(int)(roomSeconds * Rate)];
    private int _length;

    /// <summary>A tone that glides from one pitch to another.</summary>
    public Synth Glide(Instrument instrument, float from, float to, float length, float at = 0, float gain = 1)
    {
        var span = Reserve(at, length + instrument.Release);
        foreach (var overtone in instrument.Overtones)
        {
            if (MathF.Max(from, to) * overtone.Ratio < Rate / 2f)
            {
                AddSine(span, instrument, overtone with { Gain = overtone.Gain * gain }, from, to, length);
            }
        }

        return this;
    }

    /// <summary>A band of noise that swells, dies away, and meanwhile moves from one pitch to another.</summary>
    /// <param name="focus">1 is a broad hiss; at 10 the band is so narrow that it whistles.</param>
    public Synth Noise(
        float from, float to, float length, float at = 0, float gain = 1, float attack = 0.002f, float focus = 1)
    {
        var span = Reserve(at, length);
        float low = 0, band = 0, tuning = 0, strength = 0;
        for (var i = 0; i < span.Length; i++)
        {
            var time = (float)i / Rate;
            if (i % ControlStep == 0)
            {
                tuning = MathF.Tan(MathF.PI * from * MathF.Pow(to / from, time / length) / Rate);

                // A low or narrow band lets less of the noise through.
                strength = gain * 0.7f / MathF.Sqrt(tuning * focus);
            }

            var input = 2 * _noise.NextSingle() - 1;
            var output = (band + tuning * (input - low)) / (1 + tuning * (tuning + 1 / focus));
            low += 2 * tuning * output;
            band = 2 * output - band;

            var left = 1 - time / length;
            span[i] += output * strength * MathF.Min(1, time / attack) * left * left * left;
        }

        return this;
    }

    /// <summary>Plays a line of <see cref="Notation"/>, each word of which lasts one step.</summary>
    public Synth Melody(Instrument instrument, string line, float step, float at = 0, float gain = 1)
    {
        foreach (var note in Notation.Notes(Notation.Words(line)))
        {
            var pitch = Notation.Frequency(note.Name);
            Glide(instrument, pitch, pitch, note.Steps * step, at + note.Step * step, gain);
        }

        return this;
    }

    /// <summary>
    /// Repeats a figure over each of the chords. The figure's notes are numbers: 0 is the chord's first note, and
    /// numbers beyond its last go on in the octave above.
    /// </summary>
    public Synth Accompany(
        Instrument instrument, string chords, string figure, float step, int octave = 0, float gain = 1)
    {
        var words = Notation.Words(figure);
        foreach (var (bar, chord) in Notation.Words(chords).Index())
        {
            var names = chord.Split('+');
            foreach (var note in Notation.Notes(words))
            {
                var (octaves, index) = Math.DivRem(int.Parse(note.Name, CultureInfo.InvariantCulture), names.Length);
                var pitch = MathF.ScaleB(Notation.Frequency(names[index]), octave + octaves);
                Glide(instrument, pitch, pitch, note.Steps * step, (bar * words.Length + note.Step) * step, gain);
            }
        }

        return this;
    }

    /// <summary>Calls <paramref name="strike"/> with the time of each x in a pattern of one letter a step.</summary>
    public Synth Rhythm(string pattern, float step, int repeats, Action<float> strike)
    {
        for (var i = 0; i < pattern.Length * repeats; i++)
        {
            if (pattern[i % pattern.Length] == 'x')
            {
                strike(i * step);
            }
        }

        return this;
    }

    /// <summary>Puts all that has been played so far into a hall.</summary>
    public Synth InHall(float amount)
    {
        Reverb.Apply(Reserve(0, (float)_length / Rate + Reverb.TailSeconds), amount);
        return this;
    }

    public Waveform Finish() => new(_signal.AsSpan(0, _length));

    /// <summary>Cuts the sound to a loop. What rings past the end is heard over the start, leaving no seam.</summary>
    public Waveform FinishLoop(float length)
    {
        var loop = Reserve(0, length);
        for (var i = loop.Length; i < _length; i++)
        {
            loop[i % loop.Length] += _signal[i];
        }

        return new Waveform(loop);
    }

    private static void AddSine(
        Span<float> span, Instrument instrument, Overtone overtone, float from, float to, float length)
    {
        // The wave is the shadow of a turning point, which costs four products a sample and no sine.
        float x = 1, y = 0, level = 0;
        for (var start = 0; start < span.Length; start += ControlStep)
        {
            var block = span[start..Math.Min(start + ControlStep, span.Length)];
            var time = (float)(start + block.Length) / Rate;
            var waver = 1 + instrument.Vibrato * MathF.Sin(MathF.Tau * instrument.VibratoRate * time);
            var pitch = from * MathF.Pow(to / from, MathF.Min(1, time / length)) * overtone.Ratio * waver;
            var (sin, cos) = MathF.SinCos(MathF.Tau * pitch / Rate);

            var held = Math.Clamp(1 - (time - length) / instrument.Release, 0, 1);
            var envelope = MathF.Min(1, time / instrument.Attack) * MathF.Exp(-overtone.Decay * time) * held * held;
            var rise = (overtone.Gain * envelope - level) / block.Length;
            foreach (ref var sample in block)
            {
                (x, y) = (x * cos - y * sin, x * sin + y * cos);
                level += rise;
                sample += y * level;
            }

            if (time > instrument.Attack && envelope < 0.001f)
            {
                return;
            }
        }
    }

    private Span<float> Reserve(float at, float length)
    {
        var (start, end) = ((int)(at * Rate), (int)((at + length) * Rate));
        if (end > _signal.Length)
        {
            Array.Resize(ref _signal, Math.Max(end, _signal.Length * 3 / 2));
        }

        _length = Math.Max(_length, end);
        return _signal.AsSpan(start..end);
    }
}
