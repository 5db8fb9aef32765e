namespace Trapwarden.Content;

/// <summary>Writes a <see cref="LevelStage"/> as it is played: the board, what it hides, the battle.</summary>
internal sealed class StagePlan
{
    /// <summary>The stream keeps at most this many enemies on the field, and its pools are sized for them.</summary>
    private const int Crowd = 40;

    private readonly Catalogue _catalogue;
    private readonly LevelStage _stage;
    private readonly EnemyGenerationData _battle = new() { maxSimulteneousCount = Crowd, maxFillCount = Crowd };

    public StagePlan(Catalogue catalogue, BoardShape board, LevelStageDifficulty difficulty, int units)
    {
        _catalogue = catalogue;
        _stage = new LevelStage
        {
            boardSize = board.Size,
            predefinedCells = board.Blocks.ToDictionary(position => position, _ => CellType.Block),
            difficulty = difficulty,
            unitsCount = units,
            enemyData = _battle,
        };
    }

    public static implicit operator LevelStage(StagePlan plan) => plan._stage;

    /// <summary>Gives the stage an id of its own in place of its level's name and its number.</summary>
    public StagePlan Id(string id)
    {
        _stage.id = id;
        return this;
    }

    public StagePlan Traps(
        int bomb = 0, int bigBomb = 0, int freeze = 0, int curse = 0, int bigCurse = 0, int alarm = 0)
    {
        _stage.traps = Counts(
            (TrapType.Damage, bomb), (TrapType.DamageAll, bigBomb), (TrapType.Freeze, freeze),
            (TrapType.Debuff, curse), (TrapType.DebuffAll, bigCurse), (TrapType.Alarm, alarm));
        return this;
    }

    public StagePlan Chests(int heal = 0, int opener = 0, int antifreeze = 0, int cleanse = 0, int buff = 0)
    {
        _stage.boosters = Counts(
            (PartyBoosterType.Heal, heal), (PartyBoosterType.RandomCellOpener, opener),
            (PartyBoosterType.Antifreeze, antifreeze), (PartyBoosterType.DebuffClear, cleanse),
            (PartyBoosterType.Buff, buff));
        return this;
    }

    /// <summary>A cleared board earns a unit or one of these boosters.</summary>
    public StagePlan Bonus(params PartyBoosterType[] boosters)
    {
        _stage.clearBonuses = [new UnitStageClearBonus(), .. boosters.Select(each => new BoosterStageClearBonus(each))];
        return this;
    }

    /// <param name="seconds">For how long enemies keep coming.</param>
    /// <param name="perSecond">The stream of enemies at the battle's start, and from shortly before its end.</param>
    public StagePlan Battle(int seconds, (int Start, int End) perSecond = default)
    {
        _stage.battleDuration = seconds;

        // The spawner rounds down, so each rate sits in the middle of its step.
        float Share(int rate) => (rate + 0.5f) / Crowd;
        _battle.enemyCountCurve = new Curve((0, Share(perSecond.Start)), (0.85f, Share(perSecond.End)));
        return this;
    }

    /// <summary>Who makes up the stream from a point of the battle on.</summary>
    public StagePlan Stream(float from, params (EnemyKind Foe, int Weight)[] mix)
    {
        _battle.enemyProportions[from] = Shares(mix);
        return this;
    }

    /// <summary>Sends so many enemies at a point of the battle, and again every few seconds if asked.</summary>
    public StagePlan Wave(float at, int count, EnemyKind foe, int times = 1, float every = 3)
    {
        _battle.waves.Add(at, new EnemyWaveGenerationData
        {
            shares = [Shares([(foe, 1)])],
            amount = count,
            wavesCount = times,
            waveInterval = every,
            spawnShape = SpawnShape.FillBounds,
        });
        return this;
    }

    /// <summary>Sends a boss up the middle of the field, with a warning.</summary>
    public StagePlan Boss(float at, EnemyKind foe, float health = 1)
    {
        _battle.waves.Add(at, new EnemyWaveGenerationData
        {
            shares = [Shares([(foe, 1)])],
            amount = 1,
            notify = true,
            spawnShape = SpawnShape.Point,
            spawnerDistance = LevelEnemies.BossEntry,
            multipliers = { [Attribute.Health] = health },
        });
        return this;
    }

    private static Dictionary<T, int> Counts<T>(params (T Kind, int Count)[] counts)
        where T : struct => counts.Where(entry => entry.Count > 0).ToDictionary();

    private Dictionary<Template<Enemy>, float> Shares((EnemyKind Foe, int Weight)[] mix)
    {
        // A hair over 1 in all, so that rounding never leaves a draw without an enemy.
        var whole = mix.Sum(entry => entry.Weight) * 0.9999f;
        return mix.ToDictionary(
            entry => _catalogue.EnemyTemplates[entry.Foe.Name], entry => entry.Weight / whole);
    }
}
