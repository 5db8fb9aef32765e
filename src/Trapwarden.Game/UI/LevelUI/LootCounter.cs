namespace Trapwarden;

/// <summary>Shows the loot gathered so far. The loot manager has to hear each pickup before it does.</summary>
public class LootCounter : Component, IEventListener<EarnResourceEvent>, IEventListener<LevelResultEvent>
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

    /// <summary>What is picked up once the level is decided comes too late to be paid.</summary>
    public void OnGameEvent(LevelResultEvent e) =>
        Enabled = e.Result is not (LevelResult.Success or LevelResult.Failure);
}
