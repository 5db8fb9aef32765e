/*
 * Plays the main screen as a player would: starting levels, choosing a party, paging through
 * locations, and collecting chests, daily rewards and the mine's output. Each test sets balances,
 * unit states or level states in the catalogue, taps controls by name and then compares the
 * catalogue, the wallet and recorded events. Many taps are doubled on purpose, since a quick
 * second click must neither pay nor charge again. Tests that need passed levels go through
 * ComeBackHavingPassed, which changes the progress first and then reopens the main scene.
 */
namespace Trapwarden.Tests;

public sealed class BattleTabTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance of the class for each test case, so no progress or
    /// balance carries over between them.
    /// </summary>
    private readonly TestGame _game = new();

    private Catalogue Catalogue => _game.Catalogue;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void WithOneUnitADoubleClickOnPlayPaysOnceAndStartsTheLevel()
    {
        _game.SetBalance(ResourceType.Energy, 20);
        var spends = _game.Record<SpendResourceEvent>();

        _game.DoubleTap("Play");
        _game.RunUntil(SceneName.Level);

        Assert.Equal(20 - Catalogue.Units.energyPrice, _game.Balance(ResourceType.Energy));
        // One payment may raise several events, so their number is not checked here; the balance
        // above proves that the price was taken once.
        Assert.All(spends, spend => Assert.Equal("NormalStart", spend.ItemId));
    }

    [Fact]
    public void WithoutEnergyPlayOffersAPackThatIsSoldOnlyWhileItCanBePaid()
    {
        var offer = _game.Find<EnergyPopup>();
        // Both balances are one short: the missing energy makes Play open the offer, and the
        // missing hard currency keeps Buy out of reach.
        _game.SetBalance(ResourceType.Energy, Catalogue.Units.energyPrice - 1);
        _game.SetBalance(ResourceType.HardCurrency, offer.hardCurrencyPrice - 1);
        _game.Tap("Play");
        _game.WaitFor("EnergyPopup/Close");
        Assert.False(_game.CanTap("EnergyPopup/Buy"));

        // With money for three packs, a double click that bought twice would leave one price
        // instead of two.
        _game.SetBalance(ResourceType.HardCurrency, 3 * offer.hardCurrencyPrice);
        _game.DoubleTap("EnergyPopup/Buy");
        _game.Run(1);

        Assert.Equal(2 * offer.hardCurrencyPrice, _game.Balance(ResourceType.HardCurrency));
        Assert.Equal(Catalogue.Units.energyPrice - 1 + offer.energyAmount, _game.Balance(ResourceType.Energy));
        Assert.Equal(nameof(SceneName.Main), _game.Scenes.CurrentName);
    }

    [Fact]
    public void ThePartyPopupMovesUnitsInAndOutWithinTheSlots()
    {
        // The range covers the units at indices 1 to 3, which join the bench beside the party's
        // Knight.
        Catalogue.Units.units[1..4].ForEach(unit => unit.SetState(UnitState.Available));
        _game.Tap("Play");

        _game.Tap("Party/Knight");
        // Taking out the Knight empties the party, and an empty party cannot go.
        Assert.False(_game.CanTap("PartyPopup/Go"));
        // The Knight is tapped last, when the other three have filled the slots, so he has to stay
        // on the bench.
        foreach (var unit in new[] { "Archer", "Guardian", "Pyromancer", "Knight" })
        {
            _game.Tap($"Bench/{unit}");
        }

        var party = Catalogue.Units.Get(UnitListType.Selected);
        Assert.Equal(["Archer", "Guardian", "Pyromancer"], party.Select(unit => unit.Name));
        Assert.Equal(Catalogue.Units.partySize, _game.Find<BattlePopup>().slotRoot!.Children.Count);
        var energy = _game.Balance(ResourceType.Energy);
        _game.DoubleTap("PartyPopup/Go");
        _game.RunUntil(SceneName.Level);
        Assert.Equal(energy - Catalogue.Units.energyPrice, _game.Balance(ResourceType.Energy));
    }

    [Fact]
    public void ThePartyPopupKeepsItsShapeSoThatGoNeverSlidesUnderThePointer()
    {
        // Making all the other units available fills the bench, so moving one more unit could
        // shift the layout if the popup resized itself to its content.
        Catalogue.Units.units[1..].ForEach(unit => unit.SetState(UnitState.Available));
        _game.Tap("Play");
        _game.Tap("Bench/Archer");
        var go = _game.WaitFor("PartyPopup/Go");

        _game.Tap("Bench/Rogue");

        Assert.Equal(go, _game.WaitFor("PartyPopup/Go"));
    }

    [Fact]
    public void OpenLevelsCanBePickedAndLockedOnesCannot()
    {
        // With Meadow1 passed, Meadow2 is the current level and Meadow3 is still locked. This
        // gives one level of each kind to try.
        ComeBackHavingPassed(1);

        _game.Tap("Meadow1/Pick");

        Assert.Equal("Meadow1", Catalogue.Locations.Current!.Current!.Name);
        Assert.True(_game.CanTap("Meadow2/Pick"));
        Assert.False(_game.CanTap("Meadow3/Pick"));
    }

    [Fact]
    public void AChestPaysOnceAndTheLastOneLeadsOnToTheNextLocation()
    {
        // Passing five levels reaches the end of the first location, so the chest of Meadow5 is
        // the last one.
        ComeBackHavingPassed(5);
        var grants = _game.Record<RewardEvent>();

        _game.DoubleTap("Meadow4/Chest");
        _game.Tap("RewardPopup/Collect");
        _game.Tap("Meadow5/Chest");
        _game.Tap("RewardPopup/Collect");
        // The move to the next location is not immediate, so time has to pass before the current
        // location is read.
        _game.Run(6);

        // Three taps on two chests may finish only two grants.
        Assert.Equal(2, grants.Count(grant => grant.Stage == EventStage.End));
        Assert.Equal(LevelState.Completed, Catalogue.Level("Meadow5").State);
        Assert.Equal("FrozenPass", Catalogue.Locations.Current!.Name);
        Assert.True(_game.CanTap("Play"));
    }

    [Fact]
    public void APickedLevelKeepsItsChestAndEarnsItsStarAtOnce()
    {
        ComeBackHavingPassed(2);
        var grants = _game.Record<RewardEvent>();

        // Picking an earlier level makes it current again, which must not cost either passed level
        // its chest.
        _game.Tap("Meadow1/Pick");
        foreach (var level in new[] { "Meadow1", "Meadow2" })
        {
            Assert.Null(Marker(level).Find("Star"));
            _game.DoubleTap($"{level}/Chest");
            _game.Tap("RewardPopup/Collect");
            Assert.NotNull(Marker(level).Find("Star"));
            Assert.Equal(LevelState.Completed, Catalogue.Level(level).State);
        }

        Assert.Equal(2, grants.Count(grant => grant.Stage == EventStage.End));

        // The marker is looked up anew on each call, so the check also holds if collecting a chest
        // rebuilds the markers.
        Node Marker(string level) => _game.Find<BattlePanel>().markerRoot!.Find(level)!;
    }

    [Theory]
    [InlineData(LevelState.Passed, true)]
    [InlineData(LevelState.Completed, false)]
    public void ThePagingButtonsMarkTheWayToAnOpenLevelAndToAChestLeftBehind(LevelState state, bool marked)
    {
        // Completing the first five levels opens the second location. Meadow2 is then set back to
        // the state under test: Passed means its chest is still waiting, Completed that it was
        // taken.
        Catalogue.Levels.Take(5).ToList().ForEach(level => level.SetCompleted());
        Catalogue.Level("Meadow2").SetStateData(new LevelStateData { state = state });
        // A count of 0 passes nothing more and only reopens the scene, so that the panel is built
        // from the states set above.
        ComeBackHavingPassed(0);
        var panel = _game.Find<BattlePanel>();
        Assert.True(IsMarked(panel.nextButton));

        _game.Tap("NextLocation");

        Assert.Equal((marked, false), (IsMarked(panel.previousButton), IsMarked(panel.nextButton)));

        static bool IsMarked(Button? button) => button!.Node.FindChild("Mark")!.IsLive;
    }

    [Fact]
    public void ALockedLocationCannotBePlayedAndPagingSurvivesAChangeOfTab()
    {
        // The quick second click must not skip a location: FrozenPass comes directly after the
        // first one.
        _game.DoubleTap("NextLocation");
        _game.Tap("BankTab");
        _game.Tap("BattleTab");
        _game.Run(1);

        Assert.Equal("FrozenPass", Catalogue.Locations.Current!.Name);
        // A single icon shows that neither paging nor changing tabs left an old one behind.
        Assert.Single(_game.Find<BattlePanel>().iconRoot!.Children);
        Assert.False(_game.CanTap("Play"));
        _game.Tap("PreviousLocation");
        Assert.True(_game.CanTap("Play"));
    }

    [Fact]
    public void OnlyTodaysDailyRewardIsGrantedAndTheNextOpensTomorrow()
    {
        var popup = _game.Find<DailyRewardsPopup>();
        var grants = _game.Record<EarnResourceEvent>();
        foreach (var day in Catalogue.DailyRewards.rewards.Take(2))
        {
            _game.Tap("Daily");
            // The second click finds today's reward already taken, and the next day's is not open
            // yet.
            _game.DoubleTap("DailyPopup/Day");
            _game.Tap("RewardPopup/Collect");
            _game.WaitFor("DailyPopup/Close");

            Assert.Equal(RewardState.Taken, day.State);
            Assert.False(_game.CanTap("DailyPopup/Day") || popup.notification!.Active);
            _game.Tap("DailyPopup/Close");
            // The clock moves on only after the popup is closed, so the next pass opens it on a
            // new day.
            _game.WallTime.Advance(TimeSpan.FromDays(1));
        }

        // The amounts are compared as a whole sequence, so a reward granted twice would show up as
        // an extra element.
        Assert.Equal(
            Catalogue.DailyRewards.rewards.Take(2).Select(day => day.reward.Amount),
            grants.Where(grant => grant.Stage == EventStage.End).Select(grant => grant.Value));
    }

    [Fact]
    public void TheMinePaysWhatItShowsOnceAndStartsAgain()
    {
        // Starting from zero makes the final balance equal to the payout.
        _game.SetBalance(ResourceType.Bolt, 0);
        // Thirty hours exceed the limit of the mine: it shows 24h 00m and pays 24 times
        // productionBase.
        _game.WallTime.Advance(TimeSpan.FromHours(30));
        _game.Open(SceneName.Main);
        var popup = _game.Find<IdlePopup>();
        Assert.True(popup.notification!.Active);

        _game.Tap("Mine");
        Assert.Equal("24h 00m", popup.timeLabel!.Text);
        _game.DoubleTap("IdlePopup/Collect");

        Assert.Equal(24 * Catalogue.Resources.Get(ResourceType.Bolt)!.productionBase, _game.Balance(ResourceType.Bolt));
        Assert.False(popup.notification.Active);
    }

    [Fact]
    public void TheCountersFollowTheWalletAndShowACapacity()
    {
        var counters = _game.Find<ResourcesBalancePanel>().items;
        _game.SetBalance(ResourceType.Energy, 35);
        _game.SetBalance(ResourceType.Bolt, 7);

        var capacity = Catalogue.Resources.Get(ResourceType.Energy)!.capacity;
        // Energy has a capacity and shows it after the balance, while bolts show the balance
        // alone.
        Assert.Equal($"35/{capacity}", counters[ResourceType.Energy]!.Text);
        Assert.Equal("7", counters[ResourceType.Bolt]!.Text);
    }

    /// <summary>
    /// Marks the first count levels as passed and moves the current location on after each, so the
    /// level after the last passed one ends up current. The progress has to be in place before the
    /// scene is opened.
    /// </summary>
    private void ComeBackHavingPassed(int count)
    {
        foreach (var level in Catalogue.Levels.Take(count))
        {
            level.SetPassed();
            Catalogue.Locations.Current!.MoveForward();
        }

        // The second visit is free of the tabs' announcements.
        _game.Open(SceneName.Main);
        _game.Open(SceneName.Main);
    }
}
