/*
 * Checks the citadel tab, where the keep and the turret places are upgraded for coins and bolts.
 * Open prepares levels and balances and returns a game on that tab; the tests then tap a place and
 * the shared UpgradeCitadel button, and compare titles, marks and balances with the catalogue.
 * Places are addressed by row and index, and (-1, -1) means the keep itself, which is also
 * selected when no place has been tapped.
 */
namespace Trapwarden.Tests;

public sealed class CitadelTabTests
{
    /// <summary>
    /// Titles count levels from one, so stored level 0 becomes 1 after an upgrade and reads "Level
    /// 2". The last row builds on an empty place, which therefore ends at "Level 1"; it needs
    /// citadel level 2 for its row to be open.
    /// </summary>
    [Theory]
    [InlineData(null, -1, -1, "Citadel (Level 2)", 0)]
    [InlineData("TurretPlace01", 0, 1, "Ballista (Level 2)", 0)]
    [InlineData("TurretPlace10", 1, 0, "Cannon (Level 1)", 2)]
    public void ADoubleClickUpgradesTheChosenPlaceOnceAtItsOldPrice(
        string? place, int row, int index, string title, int citadelLevel)
    {
        using var game = Open(coins: 9000, bolts: 90, citadelLevel: citadelLevel);
        var (citadel, panel) = (game.Catalogue.Citadel, game.Find<CitadelPanel>());
        // The prices are read before the click, because afterwards the same calls return those of
        // the next level.
        var left = (9000 - citadel.GetSoftPrice(row, index), 90 - citadel.GetBoltPrice(row, index));
        if (place is not null)
        {
            game.Tap(place);
        }

        game.DoubleTap("UpgradeCitadel");

        Assert.Equal(title, panel.titleLabel!.Text);
        Assert.Equal($"{citadel.GetValue(row, index)}", panel.items[(row, index)].label!.Text);
        Assert.Equal(left, (game.Balance(ResourceType.SoftCurrency), game.Balance(ResourceType.Bolt)));
    }

    [Fact]
    public void MarksAndTheButtonFollowEachBalanceOnItsOwn()
    {
        // Turrets at their highest level have nothing left to buy, so the keep alone can earn a
        // mark.
        using var game = Open(coins: 0, bolts: 0, turretLevel: CitadelData.MAX_LEVEL);
        var (citadel, panel) = (game.Catalogue.Citadel, game.Find<CitadelPanel>());
        var marks = () => panel.items.Where(item => item.Value.upgradeMark!.Active).Select(item => item.Key);

        // Coins alone are not enough: with bolts still at zero, neither the mark nor the button
        // may react.
        game.SetBalance(ResourceType.SoftCurrency, citadel.GetSoftPrice(0));
        Assert.Empty(marks());
        Assert.False(panel.tabNotification!.Active || game.CanTap("UpgradeCitadel"));

        game.SetBalance(ResourceType.Bolt, citadel.GetBoltPrice(0));
        // An announcement about another resource must not clear marks that coins and bolts have
        // earned.
        BalanceResourcesEvent.Trigger(EventStage.Start, [ResourceType.Energy]);
        Assert.Equal([CitadelPanel.Keep], marks());
        Assert.True(panel.tabNotification.Active && game.CanTap("UpgradeCitadel"));

        // The balances would still pay for the keep, so it is the finished turret that disables
        // the button.
        game.Tap("TurretPlace00");
        Assert.False(game.CanTap("UpgradeCitadel"));
    }

    [Fact]
    public void AClosedRowShowsItsLevelUntilTheCitadelReachesIt()
    {
        using var game = Open(coins: 900_000, bolts: 9000);
        var citadel = game.Catalogue.Citadel;
        var sign = game.Find<CitadelPanel>().items[(1, 0)].Node.Find("Closed")!;
        // The requirement is stored counting from zero and shown counting from one, hence the
        // added 1.
        Assert.Equal($"Level {citadel.citadelLevelRequirementDelta + 1}", sign.GetBelow<Label>()!.Text);

        // The sign has to stay up until the very upgrade that opens row 1. The balances are large
        // enough to pay for the whole climb.
        while (!citadel.IsRowAvailable(1))
        {
            Assert.True(sign.Active);
            game.Tap("UpgradeCitadel");
            game.Run(0.5f);
        }

        Assert.False(sign.Active);
    }

    [Fact]
    public void APlaceInAClosedRowCanNotBeBuiltAndEarnsNoMark()
    {
        using var game = Open(coins: 0, bolts: 0);
        var (citadel, panel) = (game.Catalogue.Citadel, game.Find<CitadelPanel>());
        // The keep has row -1 and belongs to no turret row, so it is left out of the search.
        var closed = panel.items.Keys.Where(place => place.X >= 0 && !citadel.IsRowAvailable(place.X)).ToList();
        // Without this guard, a catalogue with no closed rows would let the check on marks pass
        // without testing anything.
        Assert.NotEmpty(closed);
        Assert.False(panel.tabNotification!.Active);

        // With plenty of both currencies, only the closed row can be the reason for a missing
        // mark.
        game.SetBalance(ResourceType.SoftCurrency, 900_000);
        game.SetBalance(ResourceType.Bolt, 9000);
        game.Tap($"TurretPlace{closed[0].X}{closed[0].Y}");

        Assert.DoesNotContain(closed, place => panel.items[place].upgradeMark!.Active);
        Assert.False(game.CanTap("UpgradeCitadel"));
    }

    [Fact]
    public void AnOpenEmptyTowerOffersToBeBuiltForFreeAndThenItsUpgradeAtItsPrice()
    {
        using var game = Open(coins: 9000, bolts: 90, citadelLevel: 2);
        var citadel = game.Catalogue.Citadel;
        game.Tap("TurretPlace10");
        Assert.Equal("Build Free", ButtonText(game));

        // The second click must not go on to buy the first upgrade: the level stops at 0 and both
        // balances stay whole.
        game.DoubleTap("UpgradeCitadel");

        Assert.Equal(0, citadel.GetLevel(1, 0));
        Assert.Equal((9000, 90), (game.Balance(ResourceType.SoftCurrency), game.Balance(ResourceType.Bolt)));
        var price = $"{citadel.GetSoftPrice(1, 0).ToShortString()} {citadel.GetBoltPrice(1, 0).ToShortString()}";
        Assert.Equal($"Upgrade {price}", ButtonText(game));
    }

    /// <summary>The words on the upgrade button that a player can see, in their order.</summary>
    private static string ButtonText(TestGame game) => string.Join(' ', game.Find<CitadelPanel>().buyButton!.Node
        .GetAllBelow<Label>()
        .Where(label => label.Node.IsLive && label.Text != "")
        .Select(label => label.Text));

    /// <summary>
    /// The levels and balances are set in the callback handed to OnTab. A null turretLevel leaves
    /// each turret at the level it already has.
    /// </summary>
    private static TestGame Open(int coins, int bolts, int? turretLevel = null, int citadelLevel = 0)
    {
        return TestGame.OnTab("CitadelTab", game =>
        {
            game.Catalogue.Citadel.Level = citadelLevel;
            game.SetBalance(ResourceType.SoftCurrency, coins);
            game.SetBalance(ResourceType.Bolt, bolts);
            foreach (var turret in game.Catalogue.Citadel.turrets.SelectMany(row => row))
            {
                turret.Level = turretLevel ?? turret.Level;
            }
        });
    }
}
