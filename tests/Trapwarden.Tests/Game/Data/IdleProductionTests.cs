/*
 * Checks what resources yield while the player is away, as a function of the wall clock, the level
 * and the room left in the wallet. A test starts production with a reset or a load, moves the
 * clock and then sums GetIdleResources. The order matters, since time counts only from the
 * recorded start.
 */
namespace Trapwarden.Tests;

public sealed class IdleProductionTests
{
    /// <summary>
    /// At level 2 the yield is 110 an hour, so 2.5 hours give 275. Capacity 0 sets no limit;
    /// otherwise only the free room is paid, 1000 - 900 = 100, and a balance above capacity gives
    /// 0, not a negative amount. Time away counts up to 24 hours, and a clock set back gives
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(2.5, 0, 0, 275)]
    [InlineData(2.5, 1000, 900, 100)]
    [InlineData(2.5, 1000, 1040, 0)]
    [InlineData(30, 0, 0, 24 * 110)]
    [InlineData(-5, 0, 0, 0)]
    public void ProductionFollowsTheTimeAwayUpToItsLimits(double hours, int capacity, int balance, int expected)
    {
        using var host = new TestHost();
        var coins = new ResourceData { productionBase = 100, productionRate = 10, productionMultiplier = 0.5f };
        (coins.capacity, coins.Value) = (capacity, balance);
        var wallet = new ResourcesData { resources = { [ResourceType.SoftCurrency] = coins } };
        wallet.ResetProduction();

        host.WallTime.Advance(TimeSpan.FromHours(hours));

        Assert.Equal(expected, wallet.GetIdleResources(level: 2).Values.Sum());
    }

    /// <summary>
    /// At 10 an hour over five hours, a start one hour ahead leaves four hours, or 40. A start 180
    /// days ahead is kept and yields nothing, while one 400 days ahead is discarded and all five
    /// hours count.
    /// </summary>
    [Theory]
    [InlineData(1, 40)]
    [InlineData(180 * 24, 0)]
    [InlineData(400 * 24, 50)]
    public void AStartAheadOfTheClockYieldsNothingUntilTheClockReachesItForAYearAtMost(int hoursAhead, int expected)
    {
        using var host = new TestHost();
        var coins = new ResourceData { productionBase = 10 };
        var wallet = new ResourcesData { resources = { [ResourceType.SoftCurrency] = coins } };
        var ahead = new GameData();
        // The save is written with the clock moved ahead, and the clock is then put back, so the
        // loaded start lies in the future.
        host.WallTime.Advance(TimeSpan.FromHours(hoursAhead));
        wallet.ResetProduction();
        wallet.Save(ahead);
        host.WallTime.Advance(TimeSpan.FromHours(-hoursAhead));

        wallet.Load(ahead);
        host.WallTime.Advance(TimeSpan.FromHours(5));

        Assert.Equal(expected, wallet.GetIdleResources(level: 0).Values.Sum());
    }

    /// <summary>
    /// Rounding is to even, as Math.Round does by default: 2.5 becomes 2 and 3.5 becomes 4.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    public void HalvesGoToTheEvenNeighbour(float intervals, int expected) =>
        Assert.Equal(expected, new ResourceData { productionBase = 1 }.GetProduction(0, intervals));

    [Fact]
    public void APlayerWithNothingCanStartALevelAfterTenMinutes()
    {
        using var host = new TestHost();
        var catalogue = new Catalogue();
        catalogue.Resources.Get(ResourceType.Energy)!.Reset();

        host.WallTime.Advance(TimeSpan.FromMinutes(10));

        // This reads the catalogue's own values, so changing either the energy production or the
        // energy price there can break it. Only the idle yield is compared, without any balance.
        Assert.True(catalogue.Resources.GetIdleResources(0)[ResourceType.Energy] >= catalogue.Units.energyPrice);
    }
}
