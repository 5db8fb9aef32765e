/*
 * Plays the units page of a whole headless game by tapping controls by path, then compares the
 * catalogue, the balances and the page's components with what the taps should have done. Each test
 * starts a game of its own, usually through WithKnight, which settles cards, level and coins
 * before the page opens. Tap and WaitFor run the game until a control is in reach, while CanTap
 * answers for the present moment only. A check that something can't be tapped therefore needs the
 * page to be known to be in reach first.
 */
namespace Trapwarden.Tests;

public sealed class UnitsTabTests
{
    [Fact]
    public void ADoubleClickOnUpgradeBuysOneLevelAtItsPrice()
    {
        using var game = WithKnight(coins: 5000, cards: 50);
        var spends = game.Record<SpendResourcesEvent>();

        // The first purchase leaves 4000 coins and 45 cards, which still cover the next price of
        // 1100 and 10. A second tap that counted would thus show as level 2 in the check below.
        game.DoubleTap("UpgradeUnit");

        var knight = game.Catalogue.Unit("Knight");
        Assert.Equal((1, 45, 4000), (knight.Level, knight.CardBalance, game.Balance(ResourceType.SoftCurrency)));
        // The recording holds the other stages of a spend as well, so only the Start events count
        // as requests.
        var request = Assert.Single(spends, spend => spend.Stage == EventStage.Start);
        Assert.Equal((ResourceTarget.LevelUp, "Knight"), (request.Target, request.ItemId));
        // Levels count from 0 in the data and from 1 on the screen, so level 1 reads as 2 here and
        // in the roster row.
        Assert.Equal("Level 2", game.Find<UnitPanel>().levelLabel!.Text);
        Assert.Equal("2", RowOf(game, "Knight").label!.Text);
        var prices = game.Find<UnitPanel>().buyButton!.Node.GetAllBelow<IconTextItem>();
        // The number is formatted in the current culture, so the expected decimal separator
        // follows the machine that runs the test.
        Assert.Equal([$"{1.1:f2}K", "10"], prices.Select(price => price.Text));
    }

    /// <summary>
    /// The first upgrade costs 1000 coins and 5 cards, and the second and third cases each fall one
    /// short of one of them. The last two cases have plenty of both: MAX_LEVEL - 2 can still rise
    /// once, while MAX_LEVEL - 1 is the top level and offers nothing.
    /// </summary>
    [Theory]
    [InlineData(1000, 5, 0, true)]
    [InlineData(999, 5, 0, false)]
    [InlineData(1000, 4, 0, false)]
    [InlineData(500_000_000, 50_000, UnitData.MAX_LEVEL - 2, true)]
    [InlineData(500_000_000, 50_000, UnitData.MAX_LEVEL - 1, false)]
    public void TheButtonAndTheMarksSayWhetherAnUpgradeCanBeBought(int coins, int cards, int level, bool expected)
    {
        using var game = WithKnight(coins, cards, level);

        // An answer about something else must not be taken for an empty purse.
        BalanceResourcesEvent.Trigger(EventStage.Start, [ResourceType.Energy]);

        Assert.Equal(expected, game.CanTap("UpgradeUnit"));
        Assert.Equal(expected, RowOf(game, "Knight").notification!.Active);
        Assert.Equal(expected, game.Find<UnitPanel>().tabNotification!.Active);
    }

    [Fact]
    public void TheRosterOpensOnAUnitThatIsReadyAndUnlockingRefreshesThePage()
    {
        using var game = TestGame.OnTab("UnitsTab", game =>
        {
            game.Catalogue.Unit("Guardian").State = UnitState.ReadyToBeUnlocked;
            game.Catalogue.Unit("Guardian").CardBalance = 5;
            game.SetBalance(ResourceType.SoftCurrency, 1000);
        });
        var panel = game.Find<UnitPanel>();
        Assert.Equal("Guardian", panel.Data!.Name);
        Assert.False(game.CanTap("UpgradeUnit"));

        game.Tap("UnlockUnit");

        Assert.Equal(UnitState.Available, panel.Data.State);
        Assert.True(panel.mergeInfoRoot!.Active);
        Assert.False(game.CanTap("UnlockUnit"));
        // This wait is itself a check: it fails unless the upgrade button comes in reach within
        // ten seconds.
        game.WaitFor("UpgradeUnit");
    }

    [Fact]
    public void ALockedUnitOffersNothingAndStaysChosenWhenThePageReopens()
    {
        using var game = WithKnight(coins: 5000, cards: 50);
        // With 50 cards and 5000 coins in hand, it is the lock and not the price that has to keep
        // the buttons away.
        game.Catalogue.Unit("Rogue").CardBalance = 50;

        game.Tap("Roster/Rogue");
        game.Tap("BankTab");
        game.Tap("UnitsTab");
        game.Tap("Skills");
        game.WaitFor("SkillsPopup/Close");

        Assert.Equal("Rogue", game.Find<UnitPanel>().Data!.Name);
        Assert.False(game.CanTap("Learn"));
        game.Tap("SkillsPopup/Close");
        // While the popup covers the page its controls may be out of reach anyway, so the checks
        // below mean something only once the page itself can be tapped again.
        game.WaitFor("Skills");
        Assert.All(["UnlockUnit", "UpgradeUnit", "WeaponSlot"], control => Assert.False(game.CanTap(control)));
    }

    [Fact]
    public void TheTabIsMarkedWhileAnotherPageShows()
    {
        using var game = TestGame.OnTab("BankTab", game => game.SetBalance(ResourceType.SoftCurrency, 0));
        var mark = game.Find<UnitPanel>().tabNotification!;
        Assert.False(mark.Active);

        game.Catalogue.Unit("Knight").CardBalance = 5;
        // The balance comes last because SetBalance raises an event that the screens hear, and by
        // then the cards are in place.
        game.SetBalance(ResourceType.SoftCurrency, 1000);

        Assert.True(mark.Active);
    }

    /// <summary>
    /// The price of 10 coins is a threshold and not a cost: with 9 the skill stays unlearnt, with
    /// 10 it is learnt, and the balance is the same afterwards in both cases.
    /// </summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void AnOpenSkillIsLearntForFreeByWhoeverHoldsItsPrice(int coins, bool learnt)
    {
        using var game = WithKnight(coins, cards: 0);
        // Skill 1 is opened at level 0, while skills 2 and 3 are held back to level 5. That gives
        // the two delimiters reading 6, one above the stored level, and the two faded rows.
        var skills = game.Catalogue.Unit("Knight").skills;
        (skills[1].requiredLevel, skills[1].data!.skillType) = (0, SkillType.Support);
        (skills[2].requiredLevel, skills[3].requiredLevel) = (5, 5);
        game.Tap("Skills");
        game.WaitFor("SkillsPopup/Close");
        var list = game.Find<SkillsPopup>().itemsRoot!;

        Assert.Equal(["6", "6"], list.GetAllBelow<TextItem>().Select(delimiter => delimiter.label!.Text));
        Assert.Equal([1, 1, 0.3f, 0.3f], list.GetAllBelow<SkillListItem>().Select(row => row.canvasGroup!.Opacity));
        Assert.Equal(learnt, game.CanTap("Learn"));
        // The tap goes to a point on the screen because a tap by path would wait for the button to
        // come in reach and fail in the case with 9 coins.
        game.Tap(list.Find("Whetstone")!.Find("Learn")!.Box!.ScreenRect.Center);
        game.Run(1);

        Assert.Equal((learnt, coins), (skills[1].Aquired, game.Balance(ResourceType.SoftCurrency)));
        Assert.False(game.CanTap("Learn"));
    }

    [Fact]
    public void TheSkillsButtonIsMarkedWhileThereIsOneToLearn()
    {
        using var game = WithKnight(coins: 1000, cards: 5);
        var mark = game.Scenes.Root.Find("UnitsPage")!.Find("Skills")!.Find("Mark")!;
        Assert.True(mark.Active);

        game.Tap("Skills");
        game.Tap("Learn");
        game.Tap("SkillsPopup/Close");
        Assert.False(mark.Active);

        // The upgrade takes 1000 of these coins, so 100 are left when the mark is judged at the
        // new level.
        game.SetBalance(ResourceType.SoftCurrency, 1100);
        game.Tap("UpgradeUnit");
        Assert.True(mark.Active);
    }

    [Fact]
    public void TheItemPopupPutsAnItemOnAndTakesItOff()
    {
        using var game = WithKnight(coins: 0, cards: 0);
        var (knight, sword) = (game.Catalogue.Unit("Knight"), game.Catalogue.Item("WardenSword"));
        var (panel, popup) = (game.Find<UnitPanel>(), game.Find<UnitItemPopup>());
        var power = panel.stats[Attribute.Power];
        var bare = power.Text;

        game.Tap("WeaponSlot");
        // The same button also takes a worn item off, so a second tap that counted would undo the
        // first.
        game.DoubleTap("Equip");

        Assert.Same(sword, knight.Inventory[ItemType.Weapon]);
        Assert.NotEqual(bare, power.Text);
        Assert.Equal(panel.enhancedStatColor, power.label!.Color);

        game.Tap("WeaponSlot");
        game.Tap("Equip");

        Assert.Equal("Unequip", popup.equipLabel!.Text);
        Assert.Equal((ItemOwner.Inventory, bare), (sword.owner, power.Text));
        Assert.Empty(knight.Inventory);
    }

    [Fact]
    public void WhatOneUnitWearsIsNotOfferedToAnother()
    {
        using var game = TestGame.OnTab("UnitsTab", game =>
        {
            game.Catalogue.Unit("Archer").State = UnitState.Available;
            game.Catalogue.Unit("Archer").AddInventoryItem(game.Catalogue.Item("WardenSword"));
        });
        // Once Skills is in reach the page is up, so the closed weapon slot is due to the sword
        // being worn by the Archer.
        game.WaitFor("Skills");
        Assert.False(game.CanTap("WeaponSlot"));

        game.Tap("Roster/Archer");

        game.WaitFor("WeaponSlot");
    }

    [Fact]
    public void TheAttributesPopupPutsPowerUnderTheUnitsOwnElement()
    {
        using var game = WithKnight(coins: 0, cards: 0);

        game.Tap("Attributes");
        game.WaitFor("AttributesPopup/Close");

        var popup = game.Find<UnitAttributesPopup>();
        var own = popup.labels[new(Element.Physical, Attribute.Power)].label!;
        var other = popup.labels[new(Element.Fire, Attribute.Power)].label!;
        // The popup's figure must equal the one on the panel, so the test needs no knowledge of
        // how power is worked out.
        Assert.Equal((game.Find<UnitPanel>().stats[Attribute.Power].Text, popup.nonZeroColor), (own.Text, own.Color));
        Assert.Equal(("0", popup.zeroColor), (other.Text, other.Color));
        Assert.All(popup.labels.Values, row => Assert.NotNull(row.icon!.Sprite));
    }

    [Fact]
    public void EveryUnitsTextsFitTheirPlaces()
    {
        using var game = TestGame.OnTab(
            "UnitsTab", game => game.Catalogue.Units.units.ForEach(unit => unit.Level = UnitData.MAX_LEVEL - 1));
        // AsEnumerable selects the LINQ Reverse, which yields a new sequence. The list's own
        // Reverse would reorder the catalogue in place and return nothing to loop over.
        foreach (var unit in game.Catalogue.Units.units.AsEnumerable().Reverse())
        {
            unit.State = UnitState.Available;
            game.Tap($"Roster/{unit.Name}");
            game.Tap("Skills");
            game.WaitFor("SkillsPopup/Close");

            Node[] places = [game.Find<SkillsPopup>().Node, game.Find<UnitPanel>().mergeInfoRoot!];
            Assert.DoesNotContain(places.SelectMany(place => place.GetAllBelow<Label>()), label => label.Overflows);
            // The popup has to go before the next round can tap the roster.
            game.Tap("SkillsPopup/Close");
        }
    }

    /// <summary>
    /// Cards and level are written straight into the catalogue, which works because the arrangement
    /// runs before the main screen opens. A level of 0 is shown as 1.
    /// </summary>
    private static TestGame WithKnight(int coins, int cards, int level = 0) => TestGame.OnTab("UnitsTab", game =>
    {
        var knight = game.Catalogue.Unit("Knight");
        (knight.CardBalance, knight.Level) = (cards, level);
        game.SetBalance(ResourceType.SoftCurrency, coins);
    });

    /// <summary>
    /// Rows are found by node name, which is the unit's name, among the direct children of the
    /// list's root.
    /// </summary>
    private static UnitItem RowOf(TestGame game, string unit) =>
        game.Find<UnitPanelList>().root!.FindChild(unit)!.Get<UnitItem>()!;
}
