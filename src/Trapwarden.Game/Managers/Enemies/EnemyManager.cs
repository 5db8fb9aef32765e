namespace Trapwarden;

public enum FullProgressSpawnAction { Continue, Stop }

[Flags]
public enum SpawnSide { None = 0, Right = 1, Bottom = 2, Left = 4, Top = 8 }

/// <summary>
/// Runs the battle of every stage: it sends the fill and the waves, gives each enemy its strength, keeps count of the
/// living and reports the battle's course with <see cref="EnemySpawnEvent"/>.
/// </summary>
public partial class EnemyManager : SimplePoolUser,
    IEventListener<EnemySpawnTriggerEvent>,
    IEventListener<SkillLevelUpEvent>,
    IEventListener<LevelStageStateEvent>,
    IEventListener<LevelLoadEvent>
{
    /// <summary>Fired when a wave that asks for it starts.</summary>
    public GameNotificationTrigger? notificationTrigger;

    /// <summary>What every enemy is sent against, and the anchor of timed waves.</summary>
    public Node? defaultTarget;

    /// <summary>Only with <c>Stop</c> is a battle ever reported finished and cleared.</summary>
    public FullProgressSpawnAction fullProgressAction;

    private readonly Dictionary<Attribute, float> _multipliersFromSkills = [];
    private readonly Dictionary<Attribute, float> _combinedMultipliers = [];
    private readonly List<Enemy> _enemies = [];
    private readonly EnemyEventHandler _onEnemyDead;
    private Dictionary<Attribute, float> _multipliers = [];

    public EnemyManager() => _onEnemyDead = OnEnemyDead;

    public int EnemiesCount => _enemies.Count;

    public void Initialize(Dictionary<Attribute, float>? multipliers, Dictionary<Template<Enemy>, int>? poolData)
    {
        _multipliersFromSkills.Clear();
        _enemies.Clear();
        _scanLayers = targetLayers | spawnBlock;
        _multipliers = multipliers ?? _multipliers;
        if (poolData is not null)
        {
            poolerObjects = poolData.ToDictionary(Template (entry) => entry.Key, entry => entry.Value);
            SetupPools();
        }
    }

    public override bool Suitable(Template template) =>
        template.Sample.Get<Enemy>() is not null && base.Suitable(template);

    public virtual void OnGameEvent(EnemySpawnTriggerEvent e)
    {
        if (_dataOK && _spawning && _data!.triggers.TryGetValue(e.Name, out var wave))
        {
            Run(SpawnWave(wave, e.FollowTarget ? defaultTarget : null, e.Size, e.Position, e.Rotation, e.SpawnShape));
        }
    }

    public virtual void OnGameEvent(SkillLevelUpEvent e)
    {
        if (e.Skill is not { Data: not null, Type: SkillType.Support, Target: SkillTarget.Enemies } skill)
        {
            return;
        }

        if (skill.CurrentLevel is { } level)
        {
            _multipliersFromSkills[skill.Attribute] = level.GetParameterValue(SkillParameterType.Amount, 1);
        }
        else
        {
            Log.Error("EnemyManager SkillEvent: current SkillLevel is NULL for {0}", skill.Name);
        }
    }

    public virtual void OnGameEvent(LevelStageStateEvent e)
    {
        if (e is { EventStage: EventStage.Process, State: LevelStageState.Battle, Data.Stage: { } stage })
        {
            StartBattle(stage);
        }
        else if (e is { EventStage: EventStage.Start, State: LevelStageState.Complete })
        {
            KillAll();
            _spawning = false;
        }
    }

    public virtual void OnGameEvent(LevelLoadEvent e)
    {
        if (e is { Stage: EventStage.Start, Data: { } level })
        {
            Initialize(level.multipliers, level.GetEnemyPoolData());
        }
    }

    /// <param name="additional">The multipliers of the enemy's wave, if it comes with one.</param>
    protected virtual void SetupEnemy(Node? instance, Dictionary<Attribute, float>? additional)
    {
        if (instance?.Get<Enemy>() is not { } enemy)
        {
            Log.Warning("EnemyManager SetupEnemy: enemy object or player is NULL");
            return;
        }

        _combinedMultipliers.Clear();
        Combine(_multipliers);
        Combine(additional);
        Combine(_multipliersFromSkills);
        enemy.Setup(_combinedMultipliers, defaultTarget);
        enemy.OnDead += _onEnemyDead;
        _enemies.Add(enemy);
    }

    private void Combine(Dictionary<Attribute, float>? multipliers)
    {
        if (multipliers is null)
        {
            return;
        }

        foreach (var (attribute, value) in multipliers)
        {
            _combinedMultipliers[attribute] = value * _combinedMultipliers.GetValueOrDefault(attribute, 1);
        }
    }

    private void KillAll()
    {
        // Forgotten first: a stage that is already complete must not be reported cleared on top of it.
        foreach (var enemy in _enemies.ToArray())
        {
            Forget(enemy);
            enemy.Kill();
        }
    }

    private void OnEnemyDead(Enemy enemy)
    {
        Forget(enemy);
        if (!_spawning && _enemies.Count == 0)
        {
            Run(LevelClearedCo());
        }
    }

    private void Forget(Enemy enemy)
    {
        enemy.OnDead -= _onEnemyDead;
        _enemies.Remove(enemy);
    }

    private Routine LevelClearedCo()
    {
        yield return Wait.NextFrame;
        EnemySpawnEvent.Trigger(EnemySpawnEventType.Cleared, _progress);
    }
}
