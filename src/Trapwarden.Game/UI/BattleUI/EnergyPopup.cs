namespace Trapwarden;

/// <summary>Sells a pack of energy for hard currency. It opens when anyone asks the bank for energy.</summary>
public sealed class EnergyPopup : Popup<int>, IEventListener<BankEvent>, IEventListener<BalanceResourcesEvent>
{
    private const ResourceType Currency = ResourceType.HardCurrency;

    public BuyButton? buyButton;
    public Label? amountLabel;
    public string itemId = "DefaultEnergyPack";
    public int energyAmount = 10;
    public int hardCurrencyPrice = 10;

    /// <summary>The buy button, which works only while the price is covered, is the only gate.</summary>
    public void BuyEnergy()
    {
        SpendResourceEvent.Trigger(EventStage.Start, Currency, ResourceTarget.LevelStart, itemId, hardCurrencyPrice);
        EarnResourceEvent.Trigger(EventStage.Start, ResourceType.Energy, ResourceSource.Shop, itemId, energyAmount);
        var origin = (buyButton?.Node ?? Node).Position;
        RewardFlyEvent.Trigger(EventStage.Start, new ResourceReward(ResourceType.Energy, energyAmount), origin);
        SetVisibility(false);
    }

    public void OnGameEvent(BankEvent e)
    {
        if (e is { Stage: EventStage.Start, Type: BankEventType.Request, Resource: ResourceType.Energy })
        {
            SetVisibility(true);
        }
    }

    public void OnGameEvent(BalanceResourcesEvent e)
    {
        if (e.Answers(Currency, out var balance))
        {
            buyButton?.UpdateBalance(new Dictionary<ResourceType, int> { [Currency] = balance });
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        amountLabel?.Text = $"{energyAmount}";
        buyButton?.Setup(new Dictionary<ResourceType, int> { [Currency] = hardCurrencyPrice }, interactive: true);
    }
}
