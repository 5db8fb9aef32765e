using System.Diagnostics;
using System.Globalization;

namespace Trapwarden.Playtest;

/// <summary>
/// Records what the real window plays through the sound device's wave driver, three times over, side by side: as it
/// is, with the music turned off and with the effects turned off, each through the game's own volume settings. Then
/// it measures the loudness of the whole, and how the effects of the crowded battles stand against their music.
/// </summary>
internal static class ListenCommand
{
    public const string Usage = "[--seed N] [--keep DIR]";
    public const string SessionCommand = "listen-session";

    private const double LowestIntegrated = -18;
    private const double HighestIntegrated = -14;
    private const double HighestPeak = -1;

    // The device's buffers and its own mixing put a few hundredths of a second between a sound and its recording,
    // and the music may begin a frame or two before the main screen is marked.
    private const double LongestLag = 0.25;

    public enum Mix { All, Effects, Music }

    public static void Run(Arguments arguments)
    {
        using var scratch = new ScratchFolder();
        var folder = arguments.Text("--keep") is { } kept ? Directory.CreateDirectory(kept).FullName : scratch.Location;
        var seed = arguments.Number("--seed", 1).ToString(CultureInfo.InvariantCulture);
        var sessions = Enum.GetValues<Mix>().Select(mix => Task.Run(() => Record(folder, mix, seed))).ToArray();
        var (all, effects, music) = (sessions[0].Result, sessions[1].Result, sessions[2].Result);

        var whole = new Loudness(all.Recording);
        var (blows, loop) = (new Loudness(effects.Recording), new Loudness(music.Recording));
        var (blowsLufs, loopLufs) = (blows.IntegratedOver(effects.Crowds), loop.IntegratedOver(music.Crowds));
        var crowdSeconds = all.Crowds.Sum(crowd => crowd.To - crowd.From);
        var (blowsShort, loopShort) = (Windows(blows, effects.Crowds), Windows(loop, music.Crowds));
        var level = blowsShort.Zip(loopShort).Count(pair => pair.First >= pair.Second) / (double)blowsShort.Length;
        var peak = new[] { whole, blows, loop }.Max(each => each.SamplePeak);
        var marks = all.Marks;
        var lag = music.Recording.FirstHeard - music.Marks["main"];

        Print("Recorded", $"{all.Recording.Seconds:0} s: the title, the main screen and a late level");
        Print("Integrated loudness", $"{whole.Integrated:0.0} LUFS (goal {LowestIntegrated} to {HighestIntegrated})");
        Print("Loudest sample", $"{peak:0.0} dBFS (goal at most {HighestPeak})");
        Print("The main screen's music", $"first heard {lag:0.00} s after its mark");
        Print("Main screen", $"{whole.IntegratedBetween(marks["main"], marks["board"]):0.0} LUFS");
        Print("The level", $"{whole.IntegratedBetween(marks["board"], marks["end"]):0.0} LUFS");
        Print($"{crowdSeconds:0} s with {ListeningSession.FewestEnemies} or more enemies",
            $"effects {blowsLufs:0.0} LUFS, music {loopLufs:0.0} LUFS; effects at least level with the music in "
            + $"{level:P0} of the 3 s windows; at most {marks["enemies"]:0} enemies");
        foreach (var hit in new[] { Sounds.EnemyHit, Sounds.TurretShot, Sounds.Arrow, Sounds.UnitHit })
        {
            Print($"{hit.Name} alone", $"at most {Alone(hit).Momentary(0, 1).Max():0.0} LUFS in 400 ms; the battle's "
                + $"music alone {Alone(Music.Battle).Integrated:0.0} LUFS");
        }

        Print("Limiter", $"turned down by more than 1 dB {marks["reduced"]:P1} of the time, by at most "
            + $"{-Loudness.Decibels(marks["lowest"]):0.0} dB; the device ran dry {marks["underruns"]:0} times");

        var misses = new List<string>();
        Expect(whole.Integrated is >= LowestIntegrated and <= HighestIntegrated, "the loudness is off its goal");
        Expect(peak <= HighestPeak, "a sample is too loud");
        Expect(Math.Abs(lag) <= LongestLag, "the marks are out of step with the recording");
        Expect(crowdSeconds > 0, $"no battle had {ListeningSession.FewestEnemies} enemies");
        Expect(blowsLufs >= loopLufs, "the effects of the battle are quieter than its music");
        if (misses.Count > 0)
        {
            throw new PlaytestFailure($"Missed: {string.Join("; ", misses)}.");
        }

        void Expect(bool holds, string miss)
        {
            if (!holds)
            {
                misses.Add(miss);
            }
        }
    }

    /// <summary>A sound as the game plays it with the player's volumes at full, followed by a second of silence.</summary>
    private static Loudness Alone(Sound sound)
    {
        var samples = new float[sound.Waveform.Samples.Length + Waveform.SampleRate];
        for (var i = 0; i < sound.Waveform.Samples.Length; i++)
        {
            samples[i] = sound.Waveform.Samples[i] * sound.Volume / short.MaxValue;
        }

        return new Loudness(new Recording([samples, samples], Waveform.SampleRate));
    }

    private static void Print(string what, string figures) => Console.WriteLine($"{what + ":",-36}{figures}");

    private static double[] Windows(Loudness loudness, List<(double From, double To)> stretches) =>
        [.. stretches.SelectMany(stretch => loudness.ShortTerm(stretch.From, stretch.To))];

    /// <summary>Plays one session in a process of its own, whose sound device writes to a file.</summary>
    private static Session Record(string folder, Mix mix, string seed)
    {
        var (data, wave, settings) = (Path.Combine(folder, $"{mix}"), Path.Combine(folder, $"{mix}.wav"),
            Path.Combine(folder, $"{mix}.conf"));
        File.WriteAllText(settings, $"[general]\ndrivers=wave\n[wave]\nfile={wave}\n");
        string[] words = [SessionCommand, data, "--mix", $"{mix}", "--seed", seed];
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Trapwarden.Playtest"), words)
        {
            RedirectStandardOutput = true,
            Environment = { ["ALSOFT_CONF"] = settings },
        };
        using var process = Process.Start(start)!;
        var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new PlaytestFailure($"The session with {mix} failed: {string.Join(' ', lines)}");
        }

        var session = new Session(Recording.Read(wave), [], []);
        foreach (var markWords in lines.Select(line => line.Split(' ')))
        {
            var numbers = markWords[1..].Select(word => double.Parse(word, CultureInfo.InvariantCulture)).ToArray();
            if (numbers is [var from, var to])
            {
                session.Crowds.Add((from, to));
            }
            else
            {
                session.Marks[markWords[0]] = numbers[0];
            }
        }

        return session;
    }

    private sealed record Session(
        Recording Recording, Dictionary<string, double> Marks, List<(double From, double To)> Crowds);
}
