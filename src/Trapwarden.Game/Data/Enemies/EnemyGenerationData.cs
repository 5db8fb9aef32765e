namespace Trapwarden;

public enum EnemyFillCompleteAction { Stop, Continue, Repeat }

/// <summary>
/// How one battle fills with enemies. Progress runs from 0 to 1. A share table is read in its order as a cumulative
/// probability and is not normalised.
/// </summary>
public sealed class EnemyGenerationData : DataAsset
{
    /// <summary>The most enemies that the fill keeps alive at once.</summary>
    public int maxSimulteneousCount = 100;

    /// <summary>The enemies added in a second at which the count curve is 1.</summary>
    public int maxFillCount = 100;

    public Curve enemyCountCurve = Curve.Constant(1);

    /// <summary>The share tables of the fill, by the progress from which each applies.</summary>
    public Dictionary<float, Dictionary<Template<Enemy>, float>> enemyProportions = [];

    /// <summary>Waves by the progress at which they start.</summary>
    public Dictionary<float, EnemyWaveGenerationData> waves = [];

    /// <summary>Waves that start when they are asked for by name.</summary>
    public Dictionary<string, EnemyWaveGenerationData> triggers = [];

    /// <summary>Raises each enemy's count to the most that any one of the tables needs for so many enemies.</summary>
    public static void FillEnemyList(
        Dictionary<Template<Enemy>, int> targetList,
        IEnumerable<Dictionary<Template<Enemy>, float>>? sourceList,
        int multiplier)
    {
        foreach (var (template, share) in (sourceList ?? []).Present().SelectMany(table => table))
        {
            var need = multiplier * share;
            targetList.RaiseTo(template, float.IsFinite(need) ? Math.Max(1, (int)need) : 1);
        }
    }

    /// <summary>Adds to each enemy's count the most that any one of the waves needs.</summary>
    public static void GetEnemyListFromWaveData(
        Dictionary<Template<Enemy>, int> targetList, IEnumerable<EnemyWaveGenerationData> wavesList)
    {
        Dictionary<Template<Enemy>, int> needs = [];
        foreach (var wave in wavesList.Present())
        {
            FillEnemyList(needs, wave.shares, wave.amount * wave.wavesCount);
        }

        foreach (var (template, need) in needs)
        {
            targetList[template] = targetList.GetValueOrDefault(template) + need;
        }
    }

    /// <summary>How many instances of each enemy a pool should hold for this battle.</summary>
    public Dictionary<Template<Enemy>, int> GetEnemyList()
    {
        Dictionary<Template<Enemy>, int> counts = [];
        FillEnemyList(counts, enemyProportions.Values, maxFillCount);
        GetEnemyListFromWaveData(counts, waves.Values);
        GetEnemyListFromWaveData(counts, triggers.Values);
        return counts;
    }
}
