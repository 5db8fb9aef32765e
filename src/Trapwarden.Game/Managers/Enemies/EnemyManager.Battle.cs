/*
 * Runs the clock of a stage's battle and spawns enemies by it. StartBattle resets the state and
 * queues the timings; FixedUpdate then counts whole seconds, and PlaySecond turns each into a
 * progress from 0 to 1 that picks the fill's share table, sets the size of the fill and starts a
 * wave that has come due. SpawnWave also serves the named waves started by events, and runs as a
 * routine over its repeats. Spawned enemies go through SetupEnemy, which adds them to the living
 * that limit the fill.
 */
using Shares = System.Collections.Generic.Dictionary<Trapwarden.Engine.Template<Trapwarden.Enemy>, float>;

namespace Trapwarden;

// The battle's clock, and what it sends once a second: the fill and the waves.
public partial class EnemyManager : IFixedUpdatable
{
    private readonly Queue<float> _fillTimings = [];
    private readonly Queue<float> _waveTimings = [];
    private Shares? _fillEnemyShares;
    private EnemyGenerationData? _data;
    private bool _dataOK;
    private bool _spawning;
    private int _duration;
    private double _time;
    private int _timeInSeconds;
    private float _progress;

    /// <summary>The most enemies that the fill sends in one second.</summary>
    public int MaxFillCount { get; set; }

    /// <summary>The fill sends nobody while this many are alive.</summary>
    public int MaxSimulteneousCount { get; set; }

    public void FixedUpdate(float seconds)
    {
        if (!_dataOK || !_spawning)
        {
            return;
        }

        _time += seconds;
        if (Math.Floor(_time) <= _timeInSeconds)
        {
            return;
        }

        // Moves on by one second per call, so a long step is made up over the next updates: from
        // second 2, a _time of 5.1 plays seconds 3, 4 and 5 in three calls.
        _timeInSeconds++;
        // With a duration of 60, second 60 brings the progress to 1 and is still played; the end
        // comes at second 61. With Continue, _spawning stays true, so triggered waves can still
        // start.
        if (_progress < 1)
        {
            PlaySecond(_data!);
        }
        else if (fullProgressAction == FullProgressSpawnAction.Stop)
        {
            FinishBattle();
        }
    }

    private static void Schedule(Queue<float> timings, IEnumerable<float> keys)
    {
        // IsDue looks only at the head of a queue, so the keys must go in ascending; a dictionary
        // promises no order.
        foreach (var key in keys.Order())
        {
            timings.Enqueue(key);
        }
    }

    private void StartBattle(LevelStage stage)
    {
        (_spawning, _data, _duration) = (true, stage.enemyData, stage.battleDuration);
        (_progress, _time, _timeInSeconds, _fillEnemyShares) = (0, 0, 0, null);
        _dataOK = _data is { waves: not null, triggers: not null };
        _fillTimings.Clear();
        _waveTimings.Clear();
        EnemySpawnEvent.Trigger(EnemySpawnEventType.Started, 0);
        if (!_dataOK)
        {
            Log.Error("EnemyManager LevelStageStateEvent: data is not OK for {0}", stage.id);
            return;
        }

        (MaxFillCount, MaxSimulteneousCount) = (_data!.maxFillCount, _data.maxSimulteneousCount);
        Schedule(_waveTimings, _data.waves!.Keys);
        foreach (var wave in _data.triggers!.Values)
        {
            wave?.Reset();
        }

        if (_data.enemyProportions is not null)
        {
            Schedule(_fillTimings, _data.enemyProportions.Keys);
            // The progress is 0 here, so a table keyed 0 is in force before the first second is
            // played.
            UpdateEnemyShares(_data);
        }
    }

    private void PlaySecond(EnemyGenerationData data)
    {
        // The cast avoids a whole-number division, and a duration of 0 gives infinity, which is
        // clamped to 1.
        _progress = Math.Clamp((float)_timeInSeconds / _duration, 0, 1);
        UpdateEnemyShares(data);
        SpawnFill((int)(data.enemyCountCurve.Evaluate(_progress) * MaxFillCount));
        CheckWaves(data);
        EnemySpawnEvent.Trigger(EnemySpawnEventType.InProgress, _progress);
    }

    private void FinishBattle()
    {
        _spawning = false;
        EnemySpawnEvent.Trigger(EnemySpawnEventType.Finished, _progress);
        // If enemies are still alive, Cleared is left to OnEnemyDead, which starts it when the
        // last one dies while _spawning is false.
        if (_enemies.Count == 0)
        {
            EnemySpawnEvent.Trigger(EnemySpawnEventType.Cleared, _progress);
        }
    }

    /// <summary>
    /// Callers take one key per second, so of two keys that come due in the same second the later
    /// waits for the next.
    /// </summary>
    private bool IsDue(Queue<float> timings) => timings.TryPeek(out var next) && next <= _progress;

    private void UpdateEnemyShares(EnemyGenerationData data)
    {
        if (IsDue(_fillTimings))
        {
            _fillEnemyShares = data.enemyProportions[_fillTimings.Dequeue()];
        }
    }

    private void SpawnFill(int fillCount)
    {
        if (_fillEnemyShares is not { Count: > 0 } shares)
        {
            return;
        }

        // With 18 alive and a limit of 20, a fill of 5 is cut to 2; at or above the limit the loop
        // doesn't run. A failed draw or placement uses up its turn.
        for (var left = Math.Min(fillCount, MaxSimulteneousCount - EnemiesCount); left > 0; left--)
        {
            if (SelectEnemyPrefab(shares) is not { } template)
            {
                Log.Info("EnemyManager SpawnFill: SelectEnemyPrefab returned NULL");
            }
            else if (CalculateFillEnemyPosition() is { } position)
            {
                SetupEnemy(Spawn(template, position), null);
            }
        }
    }

    private void CheckWaves(EnemyGenerationData data)
    {
        if (IsDue(_waveTimings))
        {
            Run(SpawnWave(data.waves[_waveTimings.Dequeue()], defaultTarget, default, default, 0, SpawnShape.None));
        }
    }

    private Routine SpawnWave(
        EnemyWaveGenerationData? wave, Node? target, Vector2 size, Vector2 position, float rotation, SpawnShape shape)
    {
        if (wave?.multipliers is null)
        {
            Log.Info("EnemyManager SpawnWave: EnemyWaveMultiplyData is not OK");
            yield break;
        }

        if (wave.notify)
        {
            notificationTrigger?.Trigger();
        }

        // Worked out once before the repeats, so later ones don't follow a target that has moved.
        var anchor = (target?.Position ?? position) + wave.spawnerDistance;
        size = size.LengthSquared() < 1e-10f ? wave.spawnerSize : size;
        shape = shape == SpawnShape.None ? wave.spawnShape : shape;
        // _spawning is read again after each wait, so a wave that finds the spawning ended sends
        // nobody more.
        for (var repeat = 0; _spawning && repeat < wave.wavesCount && wave.shares is { Count: > 0 }; repeat++)
        {
            var shares = wave.shares[SelectShares(wave)];
            for (var i = 0; i < wave.amount && shares is { Count: > 0 }; i++)
            {
                if (SelectEnemyPrefab(shares) is not { } template)
                {
                    Log.Info("EnemyManager SpawnWave: SelectEnemyPrefab returned NULL");
                }
                else if (CalculateWaveEnemyPosition(shape, anchor, size) is { } place)
                {
                    SetupEnemy(Spawn(template, place, rotation), wave.multipliers);
                }
            }

            yield return Wait.Seconds(wave.waveInterval);
        }
    }

    private int SelectShares(EnemyWaveGenerationData wave) => wave.shareSelection switch
    {
        WaveSelectionMethod.Sequential => wave.IncreaseUseCount(),
        WaveSelectionMethod.Random => DrawIndex(wave.shares.Count),
        _ => 0,
    };

    /// <summary>The last of six to twenty draws.</summary>
    private int DrawIndex(int count)
    {
        for (var discards = Host.Random.Range(5, 20); discards > 0; discards--)
        {
            Host.Random.Range(0, count);
        }

        return Host.Random.Range(0, count);
    }

    /// <summary>Shares count as they stand, so a table that sums to less than 1 may draw nobody.</summary>
    private Template<Enemy>? SelectEnemyPrefab(Shares shares)
    {
        // With shares of 0.5 and 0.3, a draw of 0.6 passes the first sum, 0.5, and picks the
        // second template at 0.8; a draw of 0.9 picks none.
        var (draw, sum) = (Host.Random.Value(), 0f);
        foreach (var (template, share) in shares)
        {
            sum += share;
            if (sum >= draw)
            {
                return template;
            }
        }

        return null;
    }
}
