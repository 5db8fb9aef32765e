namespace Trapwarden.Playtest;

/// <summary>
/// Loudness as broadcasters measure it (ITU-R BS.1770, EBU R128): each channel through the K filter, mean squares of
/// 400 ms blocks that overlap by three quarters, and the integrated figure over the blocks that pass an absolute gate
/// of -70 LUFS and a gate 10 LU under the loudness of those. The left and right channels weigh the same.
/// </summary>
public sealed class Loudness
{
    private const double StepSeconds = 0.1;
    private const int StepsPerBlock = 4;
    private const int StepsPerShortTerm = 30;
    private const double AbsoluteGate = -70;
    private const double RelativeGate = -10;

    // The power, summed over the channels, of each 100 ms step of the K-filtered signal.
    private readonly double[] _steps;

    public Loudness(Recording recording)
    {
        var stepLength = (int)Math.Round(recording.SampleRate * StepSeconds);
        _steps = new double[recording.Channels[0].Length / stepLength];
        foreach (var channel in recording.Channels)
        {
            var filters = new[] { Biquad.Shelf(recording.SampleRate), Biquad.HighPass(recording.SampleRate) };
            for (var step = 0; step < _steps.Length; step++)
            {
                var sum = 0.0;
                for (var i = step * stepLength; i < (step + 1) * stepLength; i++)
                {
                    var weighted = filters[1].Next(filters[0].Next(channel[i]));
                    sum += weighted * weighted;
                }

                _steps[step] += sum / stepLength;
            }
        }

        SamplePeak = Decibels(recording.Channels.Max(channel => channel.Max(MathF.Abs)));
    }

    /// <summary>Of the whole recording, in LUFS.</summary>
    public double Integrated => Gated(Blocks(StepsPerBlock, 0, _steps.Length));

    /// <summary>The loudest sample, in decibels under full scale.</summary>
    public double SamplePeak { get; }

    /// <summary>In LUFS, between two times of the recording; negative infinity for silence.</summary>
    public double IntegratedBetween(double fromSeconds, double toSeconds) =>
        IntegratedOver([(fromSeconds, toSeconds)]);

    /// <summary>In LUFS, over stretches of the recording taken together.</summary>
    public double IntegratedOver(IEnumerable<(double From, double To)> stretches) =>
        Gated(stretches.SelectMany(stretch => Blocks(StepsPerBlock, Step(stretch.From), Step(stretch.To))));

    /// <summary>The loudness of each 3 s window in a stretch of the recording, a tenth of a second apart.</summary>
    public double[] ShortTerm(double fromSeconds, double toSeconds) =>
        Blocks(StepsPerShortTerm, Step(fromSeconds), Step(toSeconds)).Select(Lufs).ToArray();

    /// <summary>The loudness of each 400 ms window in a stretch of the recording, a tenth of a second apart.</summary>
    public double[] Momentary(double fromSeconds, double toSeconds) =>
        Blocks(StepsPerBlock, Step(fromSeconds), Step(toSeconds)).Select(Lufs).ToArray();

    public static double Decibels(double amplitude) => 20 * Math.Log10(amplitude);

    private static double Lufs(double power) => -0.691 + 10 * Math.Log10(power);

    private static double Gated(IEnumerable<double> blocks)
    {
        var audible = blocks.Where(power => Lufs(power) > AbsoluteGate).ToList();
        if (audible.Count == 0)
        {
            return double.NegativeInfinity;
        }

        var gate = Lufs(audible.Average()) + RelativeGate;
        return Lufs(audible.Where(power => Lufs(power) > gate).Average());
    }

    private int Step(double seconds) => Math.Clamp((int)Math.Round(seconds / StepSeconds), 0, _steps.Length);

    /// <summary>The mean power of each window of so many steps that lies wholly between two steps.</summary>
    private IEnumerable<double> Blocks(int steps, int from, int to)
    {
        for (var first = from; first + steps <= to; first++)
        {
            var sum = 0.0;
            for (var step = first; step < first + steps; step++)
            {
                sum += _steps[step];
            }

            yield return sum / steps;
        }
    }

    /// <summary>The two stages of the K filter, designed for any sample rate from their analogue prototypes.</summary>
    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double _x1, _x2, _y1, _y2;

        /// <summary>The head's effect: a shelf of about +4 dB above 1.7 kHz.</summary>
        public static Biquad Shelf(int rate)
        {
            const double Frequency = 1681.974450955533, GainDb = 3.999843853973347, Q = 0.7071752369554196;
            var k = Math.Tan(Math.PI * Frequency / rate);
            var high = Math.Pow(10, GainDb / 20);
            var band = Math.Pow(high, 0.4996667741545416);
            var a0 = 1 + k / Q + k * k;
            return new Biquad(
                (high + band * k / Q + k * k) / a0,
                2 * (k * k - high) / a0,
                (high - band * k / Q + k * k) / a0,
                2 * (k * k - 1) / a0,
                (1 - k / Q + k * k) / a0);
        }

        /// <summary>The revised low-frequency B curve: a high pass at about 38 Hz.</summary>
        public static Biquad HighPass(int rate)
        {
            const double Frequency = 38.13547087602444, Q = 0.5003270373238773;
            var k = Math.Tan(Math.PI * Frequency / rate);
            var a0 = 1 + k / Q + k * k;
            return new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
        }

        public double Next(double x)
        {
            var y = b0 * x + b1 * _x1 + b2 * _x2 - a1 * _y1 - a2 * _y2;
            (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
            return y;
        }
    }
}
