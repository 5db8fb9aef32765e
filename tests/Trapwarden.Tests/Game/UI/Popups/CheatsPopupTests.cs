/*
 * Checks that the cheats panel exists only with the Developer option on, that its number fields
 * act on whole numbers alone, and that a level passed through it reaches the map. The tests drive
 * the real buttons of a full game and then read the balances and the current level.
 */
namespace Trapwarden.Tests;

public sealed class CheatsPopupTests
{
    [Fact]
    public void OnlyADeveloperHasThePanel()
    {
        using var game = new TestGame();
        Assert.Null(game.Scenes.Root.GetBelow<CheatsPopup>());
    }

    [Theory]
    [InlineData("40", 40)]
    [InlineData("", 0)]
    [InlineData("1.5", 0)]
    [InlineData("ten", 0)]
    public void OnlyAWholeNumberIsActedOn(string text, int expected)
    {
        using var game = new TestGame(options => options with { Developer = true });
        var (popup, coins) = (game.Find<CheatsPopup>(), game.Balance(ResourceType.SoftCurrency));
        game.Tap("Cheats");
        popup.resourceInput!.Text = popup.unitCardInput!.Text = popup.productionInput!.Text = text;

        game.Tap("AddResource");
        game.Tap("AddCards");
        game.Tap("SetProduction");

        // Coins are compared as a difference because the game may start with some. Cards and
        // production minutes are compared outright, so the rejected texts also require both to
        // stand at 0.
        Assert.Equal(expected, game.Balance(ResourceType.SoftCurrency) - coins);
        Assert.Equal(expected, game.Catalogue.Unit("Knight").CardBalance);
        Assert.Equal(expected, (int)game.Catalogue.Resources.ProductionTimeSpan.TotalMinutes);
    }

    [Fact]
    public void APassedLevelShowsOnTheMapWhenThePanelIsClosed()
    {
        using var game = new TestGame(options => options with { Developer = true });
        game.Tap("Cheats");

        game.Tap("PassLevel");
        game.Tap("CheatsPopup/Close");

        // The chest of the passed level has to become reachable on the map, while the current
        // level moves on to Meadow2.
        game.WaitFor("Meadow1/Chest");
        Assert.Equal("Meadow2", game.Catalogue.Locations.Current!.Current!.Name);
    }
}
