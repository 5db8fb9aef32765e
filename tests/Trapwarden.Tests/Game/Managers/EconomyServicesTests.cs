/*
 * Tests the wallet and reward services through the event bus alone. A request goes out with stage
 * Start, the managers change the wallet or the roster, and what they announce with stage End is
 * collected in one list. That list spans several event types, so its order shows the order of the
 * answers. Delivery is synchronous, which is why the tests can assert right after a trigger.
 */
using static Trapwarden.EventStage;
using static Trapwarden.ResourceType;

namespace Trapwarden.Tests;

public sealed class EconomyServicesTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<object> _answers = [];
    private readonly ResourcesData _wallet = new()
    {
        resources = { [SoftCurrency] = new() { Value = 500 }, [Energy] = new() { Value = 4, capacity = 10 } },
    };

    /// <summary>
    /// The second unit is the poorest and the first comes next; the card tests depend on this
    /// order.
    /// </summary>
    private readonly AllUnitsData _roster = new() { units = [Unit(cards: 30), Unit(cards: 10), Unit(cards: 99)] };

    public EconomyServicesTests()
    {
        Hear<EarnResourceEvent>(e => e.Stage);
        Hear<SpendResourceEvent>(e => e.Stage);
        Hear<SpendResourcesEvent>(e => e.Stage);
        Hear<BalanceResourcesEvent>(e => e.Stage);
        Hear<RewardEvent>(e => e.Stage);
        _host.Add(new GameResourcesManager { data = _wallet });
        _host.Add(new RewardManager { units = _roster });
    }

    private (int Coins, int Energy) Balances => (_wallet.Get(SoftCurrency)!.Value, _wallet.Get(Energy)!.Value);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ARewardIsEarnedEchoedAndFollowedByTheBalancesBeforeItsOwnAnswer()
    {
        var bundle = Grant(new ResourceReward(Energy, 120));

        // The reward service passes the payment to the wallet as an earning of its own, so that
        // answer and the balances come before the reward's End.
        Assert.Equal(new EarnResourceEvent(End, Energy, ResourceSource.Reward, "Loot", 120), _answers[0]);
        // All resources of the wallet are listed, including the unchanged coins. Energy goes from
        // 4 to 124 although its capacity is 10, so capacity does not cut a reward.
        Assert.Equal(
            new Dictionary<ResourceType, ResourceBalanceData> { [SoftCurrency] = new(500, 0), [Energy] = new(124, 10) },
            ((BalanceResourcesEvent)_answers[1]).Balance);
        Assert.Equal(new RewardEvent(End, RewardEventType.Transfer, bundle, ""), _answers[2]);
    }

    [Fact]
    public void PickupsAndUncoveredSpendsChangeNothingAndGetNoAnswer()
    {
        // Three requests that must be ignored: an earning from gameplay, one at a stage other than
        // Start, and a spend of 5 energy against a balance of 4.
        EarnResourceEvent.Trigger(Start, SoftCurrency, ResourceSource.Gameplay, "", 5);
        EarnResourceEvent.Trigger(Process, SoftCurrency, ResourceSource.Reward, "", 5);
        SpendResourceEvent.Trigger(Start, Energy, ResourceTarget.LevelStart, "", 5);

        Assert.Empty(_answers);
        Assert.Equal((500, 4), Balances);
    }

    [Fact]
    public void ASpendOfSeveralSkipsWhatIsNotCoveredAndStillListsIt()
    {
        // Energy is short, 50 against 4, and is left alone, while the 300 coins are still taken.
        // The answer repeats the full price list, so it does not tell what was really paid.
        Dictionary<ResourceType, int> prices = new() { [Energy] = 50, [SoftCurrency] = 300 };
        SpendResourcesEvent.Trigger(Start, ResourceTarget.LevelUp, prices, "Hero");

        Assert.Equal((200, 4), Balances);
        Assert.Equal(prices, ((SpendResourcesEvent)_answers[0]).Resources);
    }

    [Fact]
    public void ABalanceAnswerHoldsExactlyWhatWasAskedFor()
    {
        BalanceResourcesEvent.Trigger(Start, [Energy, Bolt]);

        // The wallet has no bolts, yet the answer keeps their key, and the failed lookup is logged
        // as an error.
        Assert.Equal([Energy, Bolt], ((BalanceResourcesEvent)Assert.Single(_answers)).Balance.Keys);
        _host.ExpectError("ResourcesData Get: ResourceData is NULL for Bolt");
    }

    [Fact]
    public void ABalanceStopsAtTheLargestInt()
    {
        // Added to the 500 already there, this would overflow, so the sum has to saturate.
        Grant(new ResourceReward(SoftCurrency, int.MaxValue));
        Assert.Equal(int.MaxValue, Balances.Coins);
    }

    [Theory]
    [InlineData(UnitState.Locked, 1, UnitState.ReadyToBeUnlocked)]
    [InlineData(UnitState.Locked, 0, UnitState.Locked)]
    [InlineData(UnitState.Selected, 1, UnitState.Selected)]
    public void AUnitRewardReadiesOnlyAUnitThatIsNotUnlockedYet(UnitState before, int amount, UnitState after)
    {
        var unit = new UnitData { State = before };
        Grant(new UnitReward(unit) { amount = amount });
        Assert.Equal(after, unit.State);
    }

    [Fact]
    public void AFewCardsGoToThePoorestUnitAndAreListedLast()
    {
        var item = new InventoryReward(new ItemData()) { amount = 1 };
        var bundle = Grant(new ResourceReward(UnitCard, 4), item);

        // The four cards raise the poorest unit from 10 to 14 instead of being spread.
        Assert.Equal([30, 14, 99], _roster.units.Select(unit => unit.CardBalance));
        Assert.Equal(ItemOwner.Inventory, item.Item!.owner);
        // The generic card reward is replaced in the bundle by one of type UnitCard, which moves
        // behind the item although it was granted first.
        Assert.Equal([RewardType.InventoryItem, RewardType.UnitCard], bundle.Rewards.Select(reward => reward.Type));
    }

    [Fact]
    public void ManyCardsAreSharedByTheTwoPoorestInFavourOfThePoorer()
    {
        // The unit named in the reward is the richest one and gets nothing; the receivers are
        // chosen by balance.
        Grant(new UnitCardReward(_roster.units[2], 1000));

        // The exact split is left open within a range, but the total is not: 10 + 30 + 1000 =
        // 1040.
        Assert.InRange(_roster.units[1].CardBalance - 10, 700, 800);
        Assert.Equal(1040, _roster.units[0].CardBalance + _roster.units[1].CardBalance);
    }

    [Fact]
    public void CardsAreDroppedWhileNoUnitIsUnlocked()
    {
        _roster.units.ForEach(unit => unit.SetState(UnitState.Locked));
        // With nobody to receive them, the cards are also taken out of the bundle, so it lists
        // only what was really given.
        Assert.Empty(Grant(new ResourceReward(UnitCard, 20)).Rewards);
    }

    [Fact]
    public void AnEarningOfSeveralIsPaidAndAnsweredOnce()
    {
        // The shared answer list does not hear this event type, so it is recorded separately.
        var earnings = _host.Record<EarnResourcesEvent>();
        Dictionary<ResourceType, int> amounts = new() { [Energy] = 2, [SoftCurrency] = 30 };

        EarnResourcesEvent.Trigger(Start, ResourceSource.Reward, amounts, "");

        Assert.Equal((530, 6), Balances);
        Assert.Single(earnings, e => e.Stage == End);
    }

    private static UnitData Unit(int cards) => new() { State = UnitState.Available, CardBalance = cards };

    /// <summary>
    /// The bundle travels by reference and the reward service rewrites its list, so callers read
    /// the returned object to see what was granted.
    /// </summary>
    private static RewardItem Grant(params List<Reward> rewards)
    {
        var bundle = new RewardItem(RewardItemType.Loot, rewards, RewardState.Ready);
        RewardEvent.Trigger(Start, RewardEventType.Transfer, bundle);
        return bundle;
    }

    /// <summary>
    /// Only End is kept, which filters out the Start events that the tests trigger themselves.
    /// </summary>
    private void Hear<T>(Func<T, EventStage> stageOf)
        where T : struct => _host.Bus.Subscribe<T>(e => _answers.AddRange(stageOf(e) == End ? [e] : []));
}
