namespace Trapwarden;

/// <summary>How the traps of a board are spaced.</summary>
public enum LevelStageDifficulty { None, Easy, Normal, Hard, Hardest }

/// <summary>One board and the battle that follows it.</summary>
public sealed class LevelStage
{
    public string id = "";

    /// <summary>Seconds during which enemies keep coming.</summary>
    public int battleDuration;

    public LevelStageDifficulty difficulty;
    public EnemyGenerationData? enemyData;
    public List<StageClearBonus> clearBonuses = [];
    public GridPosition boardSize = new(16, 16);
    public Dictionary<GridPosition, CellType> predefinedCells = [];
    public int unitsCount = 5;
    public Dictionary<TrapType, int> traps = [];
    public Dictionary<PartyBoosterType, int> boosters = [];

    public string Id => id;

    /// <summary>The bonus chosen for the current play of the stage.</summary>
    public StageClearBonus? ClearBonus { get; private set; }

    public int BoostersCount => boosters.Values.Sum();

    public int TrapsCount => traps.Values.Sum();

    public int GetBlocksCount() => predefinedCells.Values.Count(type => type == CellType.Block);

    public void ChooseClearBonus()
    {
        if (clearBonuses.Count > 0)
        {
            ClearBonus = Host.Current.Random.Pick(clearBonuses);
        }
    }
}
