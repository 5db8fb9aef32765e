/*
 * Creates its missing rows at start, asks for the balance of its resource types and writes what
 * comes back into the matching rows. Request and answer are the same event, told apart by stage:
 * Start asks, End answers. Answers aren't matched to a request, so one that was asked for
 * elsewhere updates these rows too.
 */
namespace Trapwarden;

/// <summary>A strip of counters that follows every answer of the wallet.</summary>
public sealed class ResourcesBalancePanel : Component, IEventListener<BalanceResourcesEvent>
{
    private const string _soloPattern = "{0}";
    private const string _capacityPattern = "{0}/{1}";

    /// <summary>The resources shown. A row that is left out is made from <see cref="prefab"/>.</summary>
    public Dictionary<ResourceType, IconTextItem?> items = [];

    [Optional]
    public Node? itemsRoot;
    [Optional]
    public ResourcesData? resourcesData;
    [Optional]
    public Template<IconTextItem>? prefab;

    public void RequestBalance(List<ResourceType> balanceList) =>
        BalanceResourcesEvent.Trigger(EventStage.Start, balanceList);

    public void OnGameEvent(BalanceResourcesEvent e)
    {
        if (e.Stage != EventStage.End)
        {
            return;
        }

        foreach (var (type, (value, capacity)) in e.Balance)
        {
            // With a capacity of 0 the value stands alone; with 50 it is followed by a slash and
            // the capacity.
            var pattern = capacity < 1 ? _soloPattern : _capacityPattern;
            items.GetValueOrDefault(type)?.SetText(
                string.Format(pattern, value.ToShortString(), capacity.ToShortString()));
        }
    }

    protected override void OnStart()
    {
        List<ResourceType> types = [.. items.Keys];
        types.ForEach(type => items[type] ??= CreateRow(type));
        RequestBalance(types);
    }

    private IconTextItem? CreateRow(ResourceType type)
    {
        if (itemsRoot is null || resourcesData is null || prefab is null)
        {
            // The entry then stays null, and OnGameEvent drops the balance of that type.
            return null;
        }

        var row = prefab.Create(itemsRoot);
        row.SetIcon(resourcesData.Get(type)?.icon);
        return row;
    }
}
