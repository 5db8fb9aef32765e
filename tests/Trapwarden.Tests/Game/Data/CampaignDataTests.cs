/*
 * Checks the campaign's progress rules and the enemy counts derived from its level data. xUnit
 * builds a new instance for each test, so a test starts from its own two locations of three
 * levels, already reset. The tests change levels or cursors directly, call UpdateState or Load
 * where the model has to recompute, and read the resulting states. The pool and wave tests build
 * their own data and leave the shared campaign alone.
 */
namespace Trapwarden.Tests;

public sealed class CampaignDataTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly AllLocationsData _campaign = TwoLocationsOfThreeLevels();

    private LocationData First => _campaign.locations[0];

    private LocationData Second => _campaign.locations[1];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void LevelsUnlockOneAfterAnotherAndTakeTheirLocationWithThem()
    {
        Assert.Equal([LevelState.Unlocked, LevelState.Locked, LevelState.Locked], First.levels.Select(l => l.State));

        // Marking a level only changes that level; UpdateState is what carries the result on to
        // the levels that require it.
        First.levels[0].SetPassed();
        _campaign.UpdateState();
        Assert.Equal([LevelState.Passed, LevelState.Unlocked, LevelState.Locked], First.levels.Select(l => l.State));
        Assert.Equal(LocationState.Locked, Second.State);

        // The last level is completed while the middle one is merely unlocked, which is enough to
        // open the next location, because that location's first level requires only this one. The
        // SetPassed that follows must not lower Completed to Passed.
        First.LastLevel!.SetCompleted();
        First.LastLevel.SetPassed();
        _campaign.UpdateState();
        Assert.Equal(LevelState.Completed, First.LastLevel.State);
        Assert.Equal((LocationState.Unlocked, LevelState.Unlocked), (Second.State, Second.levels[0].State));
    }

    [Fact]
    public void TheLevelCursorWrapsButTheLocationCursorStops()
    {
        First.MoveBackward();
        Assert.Equal(2, First.CurrentIndex);
        First.MoveForward();
        // Index 3 is one past the last of three levels and has to leave the cursor on a valid
        // level, here 0.
        First.SetCurrentIndex(3);
        Assert.Equal(0, First.CurrentIndex);

        Assert.False(_campaign.MoveBackward());
        Assert.True(_campaign.MoveForward());
        Assert.False(_campaign.MoveForward());
        Assert.Same(Second, _campaign.Current);
    }

    [Theory]
    [InlineData(0, LocationState.Unlocked, 0)]
    [InlineData(7, LocationState.Unlocked, 1)]
    [InlineData(1, LocationState.Locked, 0)]
    public void ASavedLocationThatCannotBePlayedGivesWayToTheLastOpenOne(int saved, LocationState second, int expected)
    {
        // "Gone" matches no location and must be skipped, while index 9 lies beyond B's three
        // levels. Saved location 7 is out of range and falls to B when B is open; saved location 1
        // falls back to A when B is locked.
        _campaign.Load(new GameData
        {
            currentLocation = saved,
            locations = [new() { location = "Gone" }, new() { location = "B", state = second, currentIndex = 9 }],
        });

        Assert.Equal(expected, _campaign.currentIndex);
        Assert.NotNull(_campaign.Current!.Current);
    }

    [Fact]
    public void PoolsSumFillAndWavesWithinAStageAndTakeTheLargestStage()
    {
        Template<Enemy> a = Enemy("A"), b = Enemy("B"), c = Enemy("C"), rare = Enemy("Rare");
        var battle = new EnemyGenerationData
        {
            enemyProportions = { [0] = new() { [a] = 0.7f, [b] = 0.3f }, [0.5f] = new() { [a] = 0.2f, [b] = 0.8f } },
            waves = { [0.3f] = new() { amount = 3, wavesCount = 2, shares = [new() { [a] = 0.5f, [c] = 0.5f }] } },
            triggers = { ["Ambush"] = new() { amount = 4, shares = [new() { [c] = 1, [rare] = 0 }] } },
        };
        var other = new EnemyGenerationData { enemyProportions = { [0] = new() { [a] = 0.1f, [b] = 0.9f } } };
        var level = new LevelData { stages = [new() { enemyData = battle }, new(), new() { enemyData = other }] };

        // For the fill, an enemy's largest share over the tables counts, times 100: 70 for a and
        // 80 for b. The wave adds 3 * 2 * 0.5 = 3 to both a and c, and the trigger adds 4 to c. A
        // share of zero still reserves one enemy, hence rare = 1.
        Assert.Equal(new() { [a] = 73, [b] = 80, [c] = 7, [rare] = 1 }, battle.GetEnemyList());
        // Stages are compared rather than added: b takes 90 from the last stage, a keeps 73 from
        // the first, and the stage without enemy data contributes nothing.
        Assert.Equal(new() { [a] = 73, [b] = 90, [c] = 7, [rare] = 1 }, level.GetEnemyPoolData());

        // The factory throws, so the test also proves that counting a pool creates no enemy.
        static Template<Enemy> Enemy(string name) => new(name, () => throw new NotSupportedException());
    }

    [Fact]
    public void SequentialWavesBeginWithTheirSecondTable()
    {
        var wave = new EnemyWaveGenerationData { shares = [[], [], []] };
        // The count goes up before it is wrapped by the number of tables, so the first call
        // returns 1 and table 0 has its turn third.
        Assert.Equal([1, 2, 0, 1], Enumerable.Range(0, 4).Select(_ => wave.IncreaseUseCount()).ToList());
    }

    private static AllLocationsData TwoLocationsOfThreeLevels()
    {
        LevelData? previous = null;
        var campaign = new AllLocationsData { locations = [Location("A"), Location("B")] };
        campaign.Reset();
        return campaign;

        LocationData Location(string name) => new() { Name = name, levels = [Level(), Level(), Level()] };

        // The initializer reads the old value of previous before the assignment replaces it. Each
        // level thus requires the one built before it, across the location boundary too, and the
        // very first requires null.
        LevelData Level() => previous = new LevelData { required = previous };
    }
}
