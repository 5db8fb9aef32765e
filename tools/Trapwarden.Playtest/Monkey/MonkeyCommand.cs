/*
 * Runs one test per seed, in parallel, and fails if any seed does. Survives turns every exception
 * into a printed line and false, so one broken seed doesn't stop the rest. Each seed has its own
 * tally, and each half its own folder and clock.
 */
namespace Trapwarden.Playtest;

/// <summary>Lets a monkey loose for each seed: half of the time on a new game, half on an advanced one.</summary>
internal static class MonkeyCommand
{
    public const string Usage = "[--seed N] [--minutes M] [--seeds COUNT]";

    public static void Run(Arguments arguments)
    {
        var (first, count) = (arguments.Number("--seed", 1), arguments.Number("--seeds", 1));
        var seconds = 60f * arguments.Number("--minutes", 20);
        var failures = Enumerable.Range(first, Math.Max(1, count)).AsParallel().Count(seed => !Survives(seed, seconds));
        if (failures > 0)
        {
            throw new PlaytestFailure($"{failures} of {count} seeds failed.");
        }
    }

    private static bool Survives(int seed, float seconds)
    {
        var tally = new Tally();
        try
        {
            Play(seed, seconds / 2, tally, levelsPassed: 0);
            // The level count comes from a generator of its own, seeded alike, so a seed repeats
            // the same start, from 1 level to the whole campaign.
            Play(seed, seconds / 2, tally, levelsPassed: new Random(seed).Next(Veteran.WholeCampaign) + 1);
            Console.WriteLine($"Seed {seed}: clean; {tally}");
            return true;
        }
        catch (Exception e)
        {
            Console.WriteLine($"Seed {seed}: FAILED after {tally}\n{(e is PlaytestFailure ? e.Message : e)}");
            return false;
        }
    }

    private static void Play(int seed, float seconds, Tally tally, int levelsPassed)
    {
        using var folder = new ScratchFolder();
        var options = new HostOptions(folder.Location, seed) { Time = new ManualTime() };
        // The divisor is 1, 3 or 5 by seed: with seed 1, 12 levels passed give a training of 12 /
        // 3 = 4. The veteran is closed before the monkey opens the same folder.
        if (levelsPassed > 0)
        {
            // Some are too weak for where they stand, so that levels are lost too.
            using var veteran = Veteran.Start(options, levelsPassed, training: levelsPassed / (1 + seed % 3 * 2));
            veteran.Quit();
        }

        using var monkey = new Monkey(options, tally);
        monkey.Play(seconds);
    }
}
