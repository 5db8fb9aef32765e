/*
 * Works out the idle yield from the data and the number of completed locations, lists it with its
 * rates and the time away, and hands it over as one reward bundle. OnCreate has to run before
 * Setup, since it reads that number and the text patterns. Collecting resets the production,
 * clears the view and closes the popup.
 */
namespace Trapwarden;

/// <summary>Shows what was produced while the player was away, and collects it.</summary>
public sealed class IdlePopup : Popup<ResourcesData>
{
    /// <summary>Shown when there was something to collect at the last look. It does not follow the clock.</summary>
    public Node? notification;

    public AllLocationsData? locations;
    public Node? itemsRoot;
    public Template<IconTextItem>? itemPrefab;
    public Label? timeLabel;
    public LocalizedText timePattern;
    public Dictionary<ResourceType, Label> resourceLabels = [];
    public LocalizedText resourcePattern;

    private string _resourcePattern = "{0} / h";
    private string _timePattern = "{0}h {1:D2}m";
    private int _completedLocations;

    public override bool Setup(ResourcesData? value)
    {
        if (!base.Setup(value) || itemsRoot is null || itemPrefab is null)
        {
            return false;
        }

        itemsRoot.DestroyChildren();
        foreach (var (type, amount) in GetIdleResources())
        {
            var resource = data!.resources[type];
            var rate = resource.GetProduction(_completedLocations, timeMultiplier: 1);
            // Only types in the idle yield are visited, so the labels of the others keep their
            // text. By default a rate of 12 reads "12 / h".
            resourceLabels.GetValueOrDefault(type)?.Text = string.Format(_resourcePattern, rate);
            itemPrefab.Create(itemsRoot).Setup(resource.icon, amount.ToShortString());
        }

        // With the clock set back the span is negative.
        var minutes = Math.Max(0, (int)data!.ProductionTimeSpan.TotalMinutes);
        // 135 minutes split into 2 and 15, which the default pattern shows as "2h 15m"; 5 minutes
        // give "0h 05m".
        UpdateTime(minutes / 60, minutes % 60);
        return true;
    }

    public override void SetVisibility(bool visible)
    {
        if (visible)
        {
            Setup();
        }

        base.SetVisibility(visible);
    }

    public void TransferResources()
    {
        if (locations is null || data is null)
        {
            return;
        }

        // The list is filled here, ahead of ResetProduction, because a query left to run later
        // would read the production after its reset.
        List<Reward> rewards = [.. GetIdleResources().Select(yield => new ResourceReward(yield.Key, yield.Value))];
        // With nothing to collect the production is not reset, yet the popup still closes.
        if (rewards.Count > 0)
        {
            data.ResetProduction();
            var bundle = new RewardItem(RewardItemType.IdleReward, rewards, RewardState.Locked);
            RewardEvent.Trigger(EventStage.Start, RewardEventType.Transfer, bundle);
        }

        itemsRoot?.DestroyChildren();
        UpdateTime(0, 0);
        UpdateNotification();
        SetVisibility(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _completedLocations = locations?.CompletedCount ?? 0;
        // The yield depends on _completedLocations, so this has to follow its assignment.
        UpdateNotification();
        // An empty localized pattern keeps the built-in one.
        _timePattern = timePattern.IsEmpty ? _timePattern : timePattern.Value;
        _resourcePattern = resourcePattern.IsEmpty ? _resourcePattern : resourcePattern.Value;
    }

    private Dictionary<ResourceType, int> GetIdleResources() => data?.GetIdleResources(_completedLocations) ?? [];

    private void UpdateNotification() => notification?.Active = GetIdleResources().Count > 0;

    private void UpdateTime(int hours, int minutes) => timeLabel?.Text = string.Format(_timePattern, hours, minutes);
}
