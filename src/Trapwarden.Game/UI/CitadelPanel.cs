namespace Trapwarden;

/// <summary>Upgrades the citadel or one of its turret places, and marks what the player can afford.</summary>
/// <remarks>A position's X is the row of turrets and its Y the index in that row.</remarks>
public sealed class CitadelPanel : Component, IEventListener<BalanceResourcesEvent>
{
    /// <summary>The position that stands for the citadel itself.</summary>
    public static readonly GridPosition Keep = new(-1, -1);

    public CitadelData? data;
    public Label? titleLabel;
    public LocalizedText levelPattern;
    public Node? tabNotification;
    public Dictionary<GridPosition, CitadelPanelItem> items = [];
    public BuyButton? buyButton;

    private GridPosition _selected = Keep;
    private int _soft;
    private int _bolts;
    private string _levelPattern = "";
    private bool _askedForBalance;

    public void Select(GridPosition position)
    {
        _selected = position;
        foreach (var (place, item) in items)
        {
            item.SetSelected(place == position);
        }

        UpdatePrice();
        UpdateTitle();
    }

    /// <summary>The buy button's action. It is that button which sees to it that the prices are covered.</summary>
    public void Upgrade()
    {
        if (data is null)
        {
            return;
        }

        var price = Price(data);
        data.Upgrade(_selected.X, _selected.Y);
        items[_selected].Upgrade();
        UpdateUI();
        UpdateTitle();
        UpdatePrice();
        SpendResourcesEvent.Trigger(EventStage.Start, ResourceTarget.Citadel, price, itemId: "");
    }

    public void OnGameEvent(BalanceResourcesEvent e)
    {
        if (e.Stage != EventStage.End)
        {
            return;
        }

        _soft = e.Answers(ResourceType.SoftCurrency, out var soft) ? soft : _soft;
        _bolts = e.Answers(ResourceType.Bolt, out var bolts) ? bolts : _bolts;
        foreach (var (place, item) in items)
        {
            item.SetUpgradeMark(CanUpgrade(place));
        }

        tabNotification?.Active = items.Keys.Any(CanUpgrade);
        buyButton?.Interactive = CanUpgrade(_selected);
        buyButton?.UpdateBalance(Amounts(_soft, _bolts));
    }

    protected override void OnCreate()
    {
        buyButton?.Setup(Amounts(0, 0), interactive: false);
        foreach (var (place, item) in items)
        {
            item.Initialize(() => Select(place));
        }

        _levelPattern = levelPattern.Value;
        UpdateUI();
        Select(_selected);
    }

    protected override void OnEnable()
    {
        if (!_askedForBalance)
        {
            _askedForBalance = true;
            BalanceResourcesEvent.Trigger(EventStage.Start, [ResourceType.SoftCurrency, ResourceType.Bolt]);
        }
    }

    private static Dictionary<ResourceType, int> Amounts(int soft, int bolts) =>
        new() { [ResourceType.SoftCurrency] = soft, [ResourceType.Bolt] = bolts };

    private Dictionary<ResourceType, int> Price(CitadelData citadel) =>
        Amounts(citadel.GetSoftPrice(_selected.X, _selected.Y), citadel.GetBoltPrice(_selected.X, _selected.Y));

    /// <summary>A turret place waits for its row to open: building it sooner would be money spent on nothing.</summary>
    private bool CanUpgrade(GridPosition place) =>
        data is not null && data.IsRowAvailable(place.X) && data.IsUpgadable(place.X, place.Y, _soft, _bolts);

    private void UpdateUI()
    {
        if (data is null)
        {
            return;
        }

        foreach (var (place, item) in items)
        {
            item.Setup(data.GetValue(place.X, place.Y));
        }
    }

    private void UpdatePrice()
    {
        if (data is not null && buyButton is not null)
        {
            buyButton.Interactive = CanUpgrade(_selected);
            buyButton.UpdatePrice(Price(data));
        }
    }

    private void UpdateTitle()
    {
        if (data is not null)
        {
            var level = string.Format(_levelPattern, data.GetLevel(_selected.X, _selected.Y) + 1);
            titleLabel?.Text = $"{data.GetTitle(_selected.X, _selected.Y)} ({level})";
        }
    }
}
