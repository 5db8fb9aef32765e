/*
 * Checks two list screens, the bank's offers and the enemy book, by changing the catalogue,
 * opening the screen with taps and comparing the rows on show with the catalogue entries.
 */
namespace Trapwarden.Tests;

public sealed class BankAndEnemyListTests
{
    [Fact]
    public void TheBankListsEachOfferOnceAndSellsNothing()
    {
        using var game = TestGame.OnTab("BankTab");
        var offers = game.Catalogue.Bank.items;
        // An offer without rewards must still get a row, with an empty amount. Leaving the tab and
        // coming back shows the changed data and would also expose rows that were added twice.
        offers[1].rewards.Clear();
        game.Tap("BattleTab");
        game.Tap("BankTab");
        var gems = game.Balance(ResourceType.HardCurrency);

        game.Tap("Offers/Offer");

        var rows = game.Find<BankManager>().itemsRoot!.GetAllBelow<BankItem>();
        Assert.Equal(offers.Select(offer => offer.priceString), rows.Select(row => row.priceLabel!.Text));
        Assert.Equal([$"{offers[0].rewards[0].Amount}", ""], rows.Take(2).Select(row => row.amountLabel!.Text));
        Assert.Equal(gems, game.Balance(ResourceType.HardCurrency));
    }

    [Fact]
    public void TheEnemyListShowsWhatIsUnlockedAndOpensOnTheFirst()
    {
        using var game = new TestGame();
        var popup = game.Find<EnemyWikiPopup>();
        EnemyData[] known = [game.Catalogue.EnemyEntry("Goblin"), game.Catalogue.EnemyEntry("Yeti")];
        // All enemies are first tied to a late level, so that only the two exceptions below count
        // as unlocked: Goblin through Meadow1 and Yeti through having no level at all.
        game.Catalogue.Enemies.enemies.ForEach(enemy => enemy.wikiLevel = game.Catalogue.Level("EmberWaste5"));
        (known[0].wikiLevel, known[1].wikiLevel) = (game.Catalogue.Level("Meadow1"), null);

        game.Tap("Enemies");
        game.WaitFor("EnemyBookPopup/Close");

        Assert.Equal(known, popup.list!.root!.GetAllBelow<EnemyItem>().Select(row => row.Data));
        // Locked enemies still take up a place under the list root, although no EnemyItem is found
        // for them.
        Assert.Equal(game.Catalogue.Enemies.enemies.Count, popup.list.root.Children.Count);
        Assert.Equal(known[0].Title, popup.titleLabel!.Text);

        game.Tap($"Portraits/{known[1].Name}");

        Assert.Equal((known[1].Title, known[1].Description), (popup.titleLabel.Text, popup.descriptionLabel!.Text));
    }
}
