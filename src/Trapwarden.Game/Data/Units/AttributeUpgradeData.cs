namespace Trapwarden;

/// <summary>
/// How an attribute grows: each level adds <see cref="minDelta"/>, and <see cref="delta"/> more for every ten levels
/// reached.
/// </summary>
public class AttributeUpgradeData
{
    private const int _deltaIncreaseInterval = 10;
    private const float _deltaIncreaseSpeed = 0.5f;

    public float baseValue = 100;
    public float minDelta = 10;
    public float delta = 50;

    /// <summary>A whole number, unless the attribute does not grow at all.</summary>
    public virtual float GetValue(int level)
    {
        if (minDelta == 0 && delta == 0)
        {
            return baseValue;
        }

        var blocks = level / _deltaIncreaseInterval;
        var earlierBlocks = _deltaIncreaseInterval * _deltaIncreaseSpeed * (blocks - 1);
        var currentBlock = level % _deltaIncreaseInterval + 1;
        return MathF.Round(baseValue + minDelta * level + (earlierBlocks + currentBlock) * (delta * blocks));
    }
}
