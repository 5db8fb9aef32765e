/*
 * Runs whole battles in a simulated field and checks when, where and how many enemies the spawner
 * creates. A test fills in the battle data, calls Begin and lets time pass with Run, CountAfter or
 * Arrivals, each of which moves the game on. Progress comes back as spawn events: Started,
 * InProgress, Finished and, once no enemy is left, Cleared. Level stage announcements start a
 * further battle or complete the current one. The remaining tests check the colliders laid around
 * the screen.
 */
using static Trapwarden.EnemySpawnEventType;
using static Trapwarden.Tests.SpawnerHost;

namespace Trapwarden.Tests;

public sealed class EnemyManagerTests : IDisposable
{
    private readonly SpawnerHost _field = new();

    private EnemyGenerationData Battle => _field.Battle;

    public void Dispose() => _field.Dispose();

    [Fact]
    public void TheFillAddsEnemiesEachSecondUpToTheLimitAndTheLastDeathClearsTheBattle()
    {
        (Battle.enemyProportions[0], Battle.maxSimulteneousCount) = (Only(_field.A), 5);
        _field.Begin(seconds: 10);

        // Three enemies arrive in the first second. The next three would make six, so the limit of
        // five cuts them short.
        Assert.Equal([3, 5, 5], Enumerable.Range(0, 3).Select(_ => CountAfter(1)));
        var bounds = _field.Spawner.fillBounds!.Bounds;
        Assert.All(_field.Living, enemy => Assert.True(bounds.Contains(enemy.Node.Position)));
        _field.Living[0].Kill();
        // The killed enemy is replaced, so the limit applies to the living and not to the total.
        Assert.Equal(5, CountAfter(7));
        // One Started and ten InProgress events make eleven, which is why the later slice begins
        // at index 11.
        Assert.Equal(
            [new(Started, 0), .. Enumerable.Range(1, 10).Select(i => new EnemySpawnEvent(InProgress, i / 10f))],
            _field.Events);

        _field.Run(1);
        _field.Living.ForEach(enemy => enemy.Kill());
        // The last death does not announce Cleared at once; it follows as time runs on.
        Assert.Equal(Finished, _field.Events[^1].EventType);
        _field.Run(5);
        Assert.Equal([new(Finished, 1), new(Cleared, 1)], _field.Events[11..]);
    }

    /// <summary>
    /// With a length of zero and no enemies, Stop leads straight through Finished to Cleared.
    /// Continue reports progress and then stays open.
    /// </summary>
    [Theory]
    [InlineData(FullProgressSpawnAction.Stop, new[] { Started, InProgress, Finished, Cleared })]
    [InlineData(FullProgressSpawnAction.Continue, new[] { Started, InProgress })]
    public void AnEmptyBattleEndsOnlyIfTheSpawnerStops(FullProgressSpawnAction action, EnemySpawnEventType[] expected)
    {
        _field.Spawner.fullProgressAction = action;
        _field.Begin(seconds: 0);
        _field.Run(5);

        Assert.Equal(expected, _field.Events.Select(e => e.EventType));
    }

    [Fact]
    public void ShareTablesTakeOverOneASecondAndTheCurveSetsTheCount()
    {
        // The tables are listed out of order and must be taken by key. Both 0.45 and 0.5 are due
        // by the fifth second, but only one table takes over per second, so A gets that second and
        // B the next. The empty table at 0.8 ends the fill.
        Battle.enemyProportions = new() { [0.5f] = Only(_field.B), [0.45f] = Only(_field.A), [0.8f] = [] };
        // The curve rises from half to full between 0.5 and 0.7, seen below as one, two and then
        // three arrivals.
        Battle.enemyCountCurve = new Curve((0.5f, 0.5f), (0.7f, 1));
        _field.Begin();

        Assert.Equal("- - - - A BB BBB - -", _field.Arrivals(9));
    }

    [Fact]
    public void TimedWavesStartOneASecondAndRepeatThroughTheirTablesUntilTheBattleEnds()
    {
        var repeating = Wave(1, _field.A, _field.B, _field.C);
        (repeating.wavesCount, repeating.waveInterval) = (99, 2);
        repeating.shareSelection = WaveSelectionMethod.Sequential;
        // At the third second the waves at 0.25 and 0.3 are both due, and the later key has to
        // wait a second.
        Battle.waves = new() { [0.3f] = repeating, [0.25f] = Wave(2, _field.A), [0] = Wave(1, _field.C) };
        _field.Begin();

        // The repeating wave starts in the fourth second and returns every two seconds, with B, C,
        // A, B. It begins with its second table and stops after the tenth second, when the battle
        // ends, long before its 99 repeats.
        Assert.Equal("C - AA B - C - A - B - - - -", _field.Arrivals(14));
    }

    [Fact]
    public void ANamedWaveStartsOnRequestAndOverAtEachBattle()
    {
        var wave = Battle.triggers["Ambush"] = Wave(1, _field.A, _field.B, _field.C);
        (wave.shareSelection, wave.spawnerDistance, wave.notify) = (WaveSelectionMethod.Sequential, new(1, 0), true);
        _field.Spawner.notificationTrigger = _field.Add(new GameNotificationTrigger());
        var notices = _field.Record<GameNotificationEvent>();

        // No battle is running yet, so this request is dropped and does not use up a table.
        Request("Ambush", followTarget: false);
        _field.Begin();
        Request("Unknown", followTarget: false);
        Request("Ambush", followTarget: false);
        // A new battle starts the wave's tables over, so the next request gives B again and not C.
        // Enemies of the earlier battle stay alive.
        _field.Announce(EventStage.Process, LevelStageState.Battle);
        Request("Ambush", followTarget: true);

        // The first enemy stands at the requested point (3, 3) plus the wave's distance (1, 0).
        // The second ignores that point and starts from the followed target at (0, 10). Both take
        // the requested rotation.
        Assert.Equal(
            [("B", new Vector2(4, 3), 45f), ("B", new Vector2(1, 10), 45f)],
            _field.Living.Select(enemy => (enemy.Name, enemy.Node.Position, enemy.Node.Rotation)));
        // Only the two requests that started a wave give a notice.
        Assert.Equal(2, notices.Count);

        static void Request(string name, bool followTarget) =>
            EnemySpawnTriggerEvent.Trigger(name, SpawnShape.Point, new Vector2(3), default, 45, followTarget);
    }

    [Theory]
    [InlineData(SpawnShape.InsideBox)]
    [InlineData(SpawnShape.InsideCircle)]
    [InlineData(SpawnShape.OnCircle)]
    [InlineData(SpawnShape.OnBox)]
    [InlineData(SpawnShape.Line)]
    public void AWaveKeepsToItsShapeAndOffTheWalls(SpawnShape shape)
    {
        var anchor = new Vector2(0, 10);
        var wave = Battle.waves[0] = Wave(30, _field.A);
        (wave.spawnShape, wave.spawnerSize) = (shape, new Vector2(8));
        // Seen from the anchor, the wall covers x from 2 to 8 and y from -5 to 5, which blocks the
        // right side of the shapes over their full height.
        _field.AddBox(Layers.Walls, anchor + new Vector2(5, 0), new Vector2(6, 10));
        _field.Begin();

        // The wall reduces the choice of places but not the number of enemies.
        Assert.Equal(30, CountAfter(1));
        Assert.All(_field.Living.Select(enemy => enemy.Node.Position - anchor), offset =>
        {
            var outward = MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Y));
            // The limit of 1, not 2, keeps an enemy's body clear of the wall as well as its
            // centre. A size of 8 reaches 4 from the anchor.
            Assert.True(offset.X <= 1 && shape switch
            {
                SpawnShape.InsideBox => outward <= 4,
                SpawnShape.InsideCircle => offset.Length() <= 4,
                SpawnShape.OnCircle => MathF.Abs(offset.Length() - 4) < 1e-3f,
                SpawnShape.OnBox => MathF.Abs(outward - 4) < 1e-3f,
                _ => offset == -anchor,
            }, $"{offset}");
        });
    }

    /// <summary>
    /// A box looks for free ground and gives up when it finds none, whether inside the wall or 200
    /// units away. A point is used as it is, so both of its enemies appear within the wall.
    /// </summary>
    [Theory]
    [InlineData(SpawnShape.InsideBox, 0, 0)]
    [InlineData(SpawnShape.InsideBox, 200, 0)]
    [InlineData(SpawnShape.Point, 0, 2)]
    public void OnlyAPointWaveIsPlacedInAWallOrOffTheGround(SpawnShape shape, float distance, int expected)
    {
        var wave = Battle.waves[0] = Wave(2, _field.A);
        (wave.spawnShape, wave.spawnerDistance) = (shape, new Vector2(distance, 0));
        _field.AddBox(Layers.Walls, new Vector2(0, 10), new Vector2(4));
        _field.Begin();

        Assert.Equal(expected, CountAfter(1));
    }

    [Fact]
    public void LevelWaveAndTheLatestSkillLevelMultiply()
    {
        _field.Level.multipliers[Attribute.Health] = 2;
        Battle.waves[0] = Wave(1, _field.A);
        Battle.waves[0].multipliers = new() { [Attribute.Health] = 3, [Attribute.Power] = 2 };
        _field.Begin();
        var skill = _field.Add(new Skill());
        skill.Setup(null, Curse(0.9f, 0.5f), [], 1, true);
        // After this only the second amount, 0.5, counts. If both levels applied, the factor would
        // be 0.45.
        skill.LevelUp();
        _field.Run(1);

        var enemy = Assert.Single(_field.Living);
        // Health is 100 * 2 * 3 * 0.5 = 300 from level, wave and skill. The wave's power factor of
        // 2 doubles the citadel damage to 20.
        Assert.Equal((300, 20), (enemy.Node.Get<Health>()!.CurrentHealth, enemy.CitadelDamage));
        // The level's own table must come out unchanged, or the factors would pile up from one
        // wave to the next.
        Assert.Equal(2, Assert.Single(_field.Level.multipliers).Value);

        static SkillData Curse(params float[] amounts) => new()
        {
            skillType = SkillType.Support,
            target = SkillTarget.Enemies,
            attribute = Attribute.Health,
            levels = [.. amounts.Select(Level)],
        };

        static SkillLevel Level(float amount) => new() { parameters = { [SkillParameterType.Amount] = amount } };
    }

    /// <summary>
    /// The battle lasts two seconds, so completion comes once while enemies still arrive and once
    /// after they have stopped.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void CompletingTheStageKillsEveryoneWithoutClearingItAgain(int afterSeconds)
    {
        Battle.enemyProportions[0] = Only(_field.A);
        _field.Begin(seconds: 2);
        var deaths = _field.Record<EnemyDeathEvent>();
        var alive = CountAfter(afterSeconds);

        _field.Announce(EventStage.Start, LevelStageState.Complete);

        // CountAfter runs before the deaths are read, so the five extra seconds count for both:
        // nobody new arrives, and each living enemy died once.
        Assert.Equal((0, alive), (CountAfter(5), deaths.Count));
        Assert.DoesNotContain(_field.Events, e => e.EventType == Cleared);
    }

    [Fact]
    public void ABattleWithoutDataOnlyStarts()
    {
        _field.Level.stages = [new LevelStage { id = "Bare" }];
        _field.Announce(EventStage.Process, LevelStageState.Battle);
        _field.Run(3);

        // The missing data is logged under the stage's id, and no progress is reported after the
        // start.
        _field.ExpectError("data is not OK for Bare");
        Assert.Equal([new(Started, 0)], _field.Events);
    }

    [Fact]
    public void TheRemoversFrameTheScreenOnceABattleIsLoaded()
    {
        var spawner = _field.Spawner;
        (spawner.removerOffset, spawner.removerSize) = (new Vector2(1, 2), new Vector2(3, 4));
        (spawner.topRemover, spawner.bottomRemover) = (Remover(), Remover());
        (spawner.leftRemover, spawner.rightRemover) = (Remover(), Remover());
        // Without a loaded battle this call has to leave the removers switched off.
        spawner.UpdateFillBounds();
        Assert.False(spawner.topRemover.Node.Active);

        _field.Begin();
        spawner.UpdateFillBounds();

        // The frame is a tenth larger than the screen. Beyond it come the offset and half the
        // thickness: 2 + 4 / 2 = 4 below, and 1 + 3 / 2 = 2.5 to the right.
        var (w, h) = (1.1f * _field.Camera.GetScreenSize().X, 1.1f * _field.Camera.GetScreenSize().Y);
        Assert.True(spawner.topRemover.Node.Active);
        AssertBox(spawner.bottomRemover, new Vector2(0, -h / 2 - 4), new Vector2(w + 10, 4));
        AssertBox(spawner.rightRemover, new Vector2(w / 2 + 2.5f, 0), new Vector2(3, h + 10));

        BoxCollider Remover() => _field.Add(new BoxCollider { IsTrigger = true });
    }

    [Fact]
    public void TheWallsTouchTheScreenFromOutside()
    {
        var bounds = _field.Add(new ScreenBounds { top = Wall(), left = Wall(), right = Wall(), bottom = Wall() });
        _field.Step();

        var screen = _field.Camera.GetScreenSize();
        // Half the thickness of 2 puts the inner face exactly on the screen's edge. The extra
        // length of 4, two at either end, closes the corners.
        AssertBox(bounds.top!, new Vector2(0, screen.Y / 2 + 1), new Vector2(screen.X + 4, 2));
        AssertBox(bounds.left!, new Vector2(-screen.X / 2 - 1, 0), new Vector2(2, screen.Y + 4));

        BoxCollider Wall() => _field.Add(new BoxCollider());
    }

    [Fact]
    public void TheNextBattleRunsItsFullCourseToo()
    {
        Battle.enemyProportions[0] = Only(_field.A);
        _field.Begin(seconds: 2);
        var first = _field.Arrivals(5);
        _field.Announce(EventStage.Start, LevelStageState.Complete);

        // The second battle starts from the same data and must fill both of its seconds again,
        // with no elapsed time carried over.
        _field.Announce(EventStage.Process, LevelStageState.Battle);
        _field.Run(0.1f);

        Assert.Equal(("AAA AAA - - -", "AAA AAA - - -"), (first, _field.Arrivals(5)));
    }

    /// <summary>
    /// The errors in offset and size are added, so together they have to stay within the tolerance.
    /// </summary>
    private static void AssertBox(BoxCollider box, Vector2 offset, Vector2 size) =>
        Assert.True((box.Offset - offset).Length() + (box.Size - size).Length() < 1e-3f, $"{box.Offset} {box.Size}");

    /// <summary>
    /// Moves the game on before counting, so calling it twice gives the counts of two different
    /// moments.
    /// </summary>
    private int CountAfter(float seconds)
    {
        _field.Run(seconds);
        return _field.Spawner.EnemiesCount;
    }
}
