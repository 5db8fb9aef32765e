namespace Trapwarden;

/// <summary>Shows the loot gathered so far. It belongs after the loot manager, which has to hear a pickup first.</summary>
public class LootCounter : Component, IEventListener<EarnResourceEvent>
{
    public required LootManager loot;

    /// <summary>A row that is switched off appears with the first pickup of its resource.</summary>
    public Dictionary<ResourceType, IconTextItem> items = [];

    /// <summary>Hears which row has grown, and by how much.</summary>
    public Action<IconTextItem, int>? OnCollected;

    private readonly Dictionary<ResourceType, int> _shown = [];

    public void OnGameEvent(EarnResourceEvent e)
    {
        var amount = loot.AmountOf(e.Resource);
        var gain = amount - _shown.GetValueOrDefault(e.Resource);
        if (gain > 0 && items.TryGetValue(e.Resource, out var item))
        {
            _shown[e.Resource] = amount;
            item.Node.Active = true;
            item.SetText(amount.ToShortString());
            OnCollected?.Invoke(item, gain);
        }
    }

    protected override void OnEnable() => Listen(this);
}
