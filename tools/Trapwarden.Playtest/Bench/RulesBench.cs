/*
 * Measures the rules without a window and files each figure on the Scorecard that BenchCommand
 * passes in. Fight plays a Siege at a given crowd size and returns averages per frame, FirstTap
 * times the opening tap on fresh boards, and RoundTripGrowth compares the heap after repeated
 * scene changes. Each of them starts a game of its own in a scratch folder, so no game state
 * carries over from one measurement to the next.
 */
namespace Trapwarden.Playtest;

/// <summary>What the game costs without a window.</summary>
internal static class RulesBench
{
    private const double FrameMilliseconds = 1000 * HeadlessHost.FrameSeconds;
    private const int Frames = 3600;
    private const int Pairs = 5;

    public static void Run(Scorecard card)
    {
        // A first battle runs while its code is still being optimised, which would flatter the second.
        Fight(100);
        var usual = Fight(100);
        card.AtLeast("Battle of 100: enemies on the field", usual.Enemies, 90, "");
        card.AtLeast("Battle of 100: speed against real time", FrameMilliseconds / usual.Milliseconds, 10, "x");
        card.AtMost("Battle of 100: allocated in a frame", usual.Bytes, 1024, "bytes");
        card.AtMost("Battle of 100: full collections in a minute", usual.FullCollections, 0, "");

        // A ratio of two short timings is at the mercy of whatever else the machine does, so the median pair counts.
        var pairs = Enumerable.Range(0, Pairs).Select(_ => (Usual: Fight(100), Huge: Fight(400))).ToList();
        // Sorted, so that index 5 / 2 = 2 is the third of the five ratios, their median.
        var ratios = pairs.Select(pair => pair.Huge.Milliseconds / pair.Usual.Milliseconds).Order();
        card.AtLeast("Battle of 400: enemies on the field", pairs[0].Huge.Enemies, 360, "");
        card.AtMost("Battle of 400: cost against 100", ratios.ElementAt(Pairs / 2), 5, "x");

        card.AtMost("First tap on 16 x 16 with 40 traps", FirstTap(), FrameMilliseconds / 4, "ms");
        card.AtMost("Memory gained in fifty round trips", RoundTripGrowth() / 1024.0, 512, "KB");
    }

    /// <summary>The averages over a frame, and the collections over them all.</summary>
    private static (double Milliseconds, double Bytes, double Enemies, int FullCollections) Fight(int enemies)
    {
        using var folder = new ScratchFolder();
        using var game = Veteran.Start(folder, Veteran.WholeCampaign);
        Siege.Begin(game, enemies);
        var spawner = game.Find<EnemyManager>();
        // Clears the garbage of starting the game and filling the field, and comes before the
        // counters are read so that this collection isn't counted against the battle.
        GC.Collect();

        // The byte counter covers this thread alone, while the collection count is that of the
        // whole process. Both are starting values here and become differences after the run.
        var (bytes, collections, present) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(2), 0.0);
        var milliseconds = Timings.Of(() =>
        {
            for (var frame = 0; frame < Frames; frame++)
            {
                game.Step();
                // Adds up the crowd of each frame; divided by Frames it gives the average, so a
                // field that thins out midway lowers the figure.
                present += spawner.EnemiesCount;
            }
        });
        (bytes, collections) = (GC.GetAllocatedBytesForCurrentThread() - bytes, GC.CollectionCount(2) - collections);
        game.CheckLog();
        return (milliseconds / Frames, (double)bytes / Frames, present / Frames, collections);
    }

    /// <summary>The whole frame in which the tap lands, as the median of many boards.</summary>
    private static double FirstTap()
    {
        using var folder = new ScratchFolder();
        using var game = Veteran.Start(folder, Veteran.WholeCampaign);
        var level = game.Catalogue.Levels.Last();
        var stage = level.stages[0];
        // The catalogue's level is edited in place, which has to happen before the loop opens the
        // Level scene.
        level.startWithRandomOpener = false;
        (stage.boardSize, stage.difficulty) = (new GridPosition(16, 16), LevelStageDifficulty.Easy);
        (stage.predefinedCells, stage.traps) = ([], new() { [TrapType.Damage] = 40 });

        var taps = new Timings();
        // With 21 boards the median is a real sample: (21 * 50 + 99) / 100 - 1 = 10, the eleventh
        // shortest.
        for (var board = 0; board < 21; board++)
        {
            game.Open(SceneName.Level);
            game.Run(5);
            var cell = game.Random.Pick(game.ClosedCells);
            taps.Time(() => game.TapWorld(cell.Node.Position));
            // A tap that opens nothing would be timed as a cheap one, so it ends the bench
            // instead.
            if (!cell.IsOpen)
            {
                throw new PlaytestFailure("The first tap opened nothing.");
            }
        }

        game.CheckLog();
        return taps.Median;
    }

    /// <summary>
    /// Returns bytes, which Run turns into KB. The result is negative if the heap shrank, and that
    /// meets the limit too.
    /// </summary>
    private static long RoundTripGrowth()
    {
        using var folder = new ScratchFolder();
        using var game = Veteran.Start(folder, levelsPassed: 5);
        // Five trips come first, so that what is loaded once and then kept isn't taken for growth.
        var settled = HeapAfter(trips: 5);
        return HeapAfter(trips: 50) - settled;

        long HeapAfter(int trips)
        {
            for (var trip = 0; trip < trips; trip++)
            {
                game.Open(SceneName.Level);
                game.Run(3);
                game.Find<LevelStageManager>().SetState(LevelStageState.Battle);
                game.Run(8);
                game.Open(SceneName.Main);
            }

            // Forces a full collection, so that mostly what is still referenced gets counted.
            return GC.GetTotalMemory(forceFullCollection: true);
        }
    }
}
