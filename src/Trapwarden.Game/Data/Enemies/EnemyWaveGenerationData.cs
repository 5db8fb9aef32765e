namespace Trapwarden;

public enum SpawnShape { None, FillBounds, Point, Line, InsideCircle, OnCircle, OnBox, InsideBox }

public enum WaveSelectionMethod { First, Sequential, Random }

/// <summary>A wave: a number of enemies, drawn and placed one or more times.</summary>
public sealed class EnemyWaveGenerationData
{
    /// <summary>The share tables from which each repeat picks one.</summary>
    public List<Dictionary<Template<Enemy>, float>> shares = [];

    public WaveSelectionMethod shareSelection;

    /// <summary>Whether the player is warned of the wave.</summary>
    public bool notify;

    /// <summary>Enemies in each repeat.</summary>
    public int amount;

    public int wavesCount = 1;
    public float waveInterval = 0.1f;
    public SpawnShape spawnShape;
    public Vector2 spawnerSize;
    public Vector2 spawnerDistance;

    /// <summary>Factors on the attributes of the wave's enemies, on top of the level's.</summary>
    public Dictionary<Attribute, float> multipliers = [];

    private int _useCount;

    public void Reset() => _useCount = 0;

    /// <summary>The index of the next share table in turn. The first call gives the second table.</summary>
    public int IncreaseUseCount() => _useCount = _useCount + 1 < shares.Count ? _useCount + 1 : 0;
}
