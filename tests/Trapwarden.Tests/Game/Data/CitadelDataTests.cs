/*
 * Pins the upgrade prices of turrets by row and level, and the citadel levels at which a row opens
 * and upgrading ends.
 */
namespace Trapwarden.Tests;

public sealed class CitadelDataTests
{
    private readonly CitadelData _citadel = new() { turrets = [[new()], [new()], [new()], [new()]] };

    [Theory]
    [InlineData(0, 0, 500, 2)]
    [InlineData(0, 10, 6800, 82)]
    [InlineData(1, 1, 6050, 55)]
    [InlineData(2, 5, 38850, 630)]
    [InlineData(2, 10, 142800, 1732)]
    [InlineData(2, TurretData.NotBuilt, 0, 0)]
    public void TurretPrices(int row, int level, int coins, int bolts)
    {
        _citadel.Find(row, 0)!.Level = level;
        Assert.Equal((coins, bolts), (_citadel.GetSoftPrice(row, 0), _citadel.GetBoltPrice(row, 0)));
    }

    [Fact]
    public void APriceStopsAtTheLargestInt()
    {
        // The raised requirement and level 99 push the price past the int range, where it has to
        // saturate instead of wrapping to a negative number.
        _citadel.citadelLevelRequirementDelta = 100;
        _citadel.Find(3, 0)!.Level = 99;
        Assert.Equal(int.MaxValue, _citadel.GetSoftPrice(3, 0));
    }

    [Theory]
    [InlineData(9, false, true)]
    [InlineData(10, true, true)]
    [InlineData(100, true, false)]
    public void TheCitadelsLevelOpensRowsAndEndsAt100(int level, bool secondRowOpen, bool upgradable)
    {
        _citadel.Level = level;
        Assert.Equal(secondRowOpen, _citadel.IsRowAvailable(1));
        // Both balances are at their maximum, so a refusal can only come from the level: 10 may
        // still rise, 100 may not.
        Assert.Equal(upgradable, _citadel.IsUpgadable(-1, 0, int.MaxValue, int.MaxValue));
    }
}
