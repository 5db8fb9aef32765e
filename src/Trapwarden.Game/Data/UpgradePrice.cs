namespace Trapwarden;

/// <summary>The two price curves that units, the citadel and turrets share, for the step up from a level.</summary>
public static class UpgradePrice
{
    /// <summary>Coins: a little steeper than the level's square, in whole steps.</summary>
    public static int Coins(int level, int basePrice, int step)
    {
        if (level < 0)
        {
            return 0;
        }

        var steps = MathF.Round((MathF.Pow(level, 0.01f * level + 2) * step + basePrice) / step);
        return int.CreateSaturating((double)steps * step);
    }

    /// <summary>Cards or bolts: five more for each level, and a jump after every fifth.</summary>
    public static int Parts(int level) => level < 0 ? 0 : int.CreateSaturating((5.0 * level + 5) * (level / 5 + 1));
}
