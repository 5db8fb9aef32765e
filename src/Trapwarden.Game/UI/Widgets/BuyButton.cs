/*
 * Holds a price and a balance for each resource, and derives from them the text colours and
 * whether the button can be pressed. Setup must come first, as it creates the items that
 * UpdatePrice and UpdateUI go through. UpdatePrice and UpdateBalance may then come in either
 * order, for both end in UpdateUI, which compares everything anew.
 */
namespace Trapwarden;

/// <summary>A button that shows a price in several resources and works only while the balances cover it.</summary>
public class BuyButton : Component
{
    public ResourcesData? resources;
    public Button? button;
    public Template<IconTextItem>? itemPrefab;
    public Node? itemsRoot;
    public Color normalColor = Color.White;
    public Color notEnoughColor = Color.Red;
    public Action? OnActive;
    public Action? OnInactive;

    private readonly Dictionary<ResourceType, IconTextItem> _resourceItems = [];
    private readonly Dictionary<ResourceType, int> _balance = [];
    private readonly Dictionary<ResourceType, int> _values = [];

    /// <summary>The owner's permission to buy. It takes effect with the next price or balance.</summary>
    public bool Interactive { get; set; }

    public void Setup(IReadOnlyDictionary<ResourceType, int> priceValues, bool interactive)
    {
        if (resources is null || itemPrefab is null || itemsRoot is null)
        {
            return;
        }

        itemsRoot.DestroyChildren();
        _resourceItems.Clear();
        _balance.Clear();
        Interactive = interactive;
        foreach (var (type, amount) in priceValues)
        {
            // Stored along with the item, because UpdateUI looks up a price for each item without
            // checking that there is one.
            _values[type] = amount;
            if (resources.Get(type) is { } resource)
            {
                var item = itemPrefab.Create(itemsRoot);
                item.Setup(resource.smallIcon, amount.ToShortString());
                _resourceItems[type] = item;
            }
        }
    }

    public void UpdatePrice(IReadOnlyDictionary<ResourceType, int> priceValues)
    {
        // Goes by the items, so a price for a resource without one is ignored, and an item that
        // gets no new price keeps its old one.
        foreach (var (type, item) in _resourceItems)
        {
            if (priceValues.TryGetValue(type, out var price))
            {
                _values[type] = price;
                item.SetText(price.ToShortString());
            }
        }

        UpdateUI();
    }

    public void UpdateBalance(IReadOnlyDictionary<ResourceType, int> balanceValues)
    {
        foreach (var (type, balance) in balanceValues)
        {
            _balance[type] = balance;
        }

        UpdateUI();
    }

    public void UpdateUI()
    {
        var buyable = Interactive;
        foreach (var (type, item) in _resourceItems)
        {
            // A balance not yet reported counts as not covered, even for a price of 0. With a
            // price of 100, a balance of 100 is enough and 99 is not.
            var covered = _balance.TryGetValue(type, out var balance) && balance >= _values[type];
            item.SetTextColor(covered ? normalColor : notEnoughColor);
            // One resource that falls short is enough to refuse, but the loop goes on so that each
            // text gets its colour.
            buyable &= covered;
        }

        // One of the two actions is called at each update, also when nothing has changed, so
        // handlers must bear repetition.
        button?.Interactable = buyable;
        (buyable ? OnActive : OnInactive)?.Invoke();
    }
}
