/*
 * Waits for the End stage of a reward transfer, sets itself up with the bundle in the event and
 * becomes visible. Setup clears the old rows and starts SpawnRewards, which creates a row, waits,
 * raises a RewardFlyEvent from the row's position and goes on to the next. OnRewardsShown fires
 * when the list is through.
 */
namespace Trapwarden;

/// <summary>Shows a granted bundle, one reward after the other, and sends each flying to its counter.</summary>
public class RewardPopup : Popup<IRewardList>, IEventListener<RewardEvent>
{
    public Action? OnRewardsShown;
    public float initialDelay;
    public float spawnCooldown;
    public Node? itemsRoot;
    public RewardsData? rewardsData;
    public Dictionary<RewardType, Template<IconTextItem>> itemPrefabs = [];
    public LocalizedText inventoryPattern;

    private string _inventoryPattern = "{0}";
    private RunningRoutine? _spawning;

    public override bool Setup(IRewardList? value)
    {
        if (!inventoryPattern.IsEmpty)
        {
            // An empty text leaves the pattern as it was, which at first is the bare number.
            _inventoryPattern = inventoryPattern.Value;
        }

        if (value is null || rewardsData is null || itemsRoot is null)
        {
            return false;
        }

        // Or the rest of the bundle before would be mixed into this one.
        _spawning?.Stop();
        itemsRoot.DestroyChildren();
        _spawning = Run(SpawnRewards(value.GetRewards(RewardType.Any)));
        return base.Setup(value);
    }

    public virtual void OnGameEvent(RewardEvent e)
    {
        if (e is { Type: RewardEventType.Transfer, Stage: EventStage.End, Item: not null } && Setup(e.Item))
        {
            SetVisibility(true);
        }
    }

    protected virtual Routine SpawnRewards(List<Reward> rewards)
    {
        yield return Wait.RealSeconds(initialDelay);
        foreach (var reward in rewards)
        {
            if (!itemPrefabs.TryGetValue(reward.Type, out var prefab))
            {
                // A type with no prefab is passed over with no row, no wait and no fly event.
                continue;
            }

            var row = prefab.Create(itemsRoot!);
            row.Setup(rewardsData!.GetIcon(reward), Caption(reward));
            row.Node.Get<FeedbackPlayer>()?.Play();
            yield return Wait.RealSeconds(spawnCooldown);
            // Sent after the cooldown, so the row stands for spawnCooldown seconds before its
            // reward takes off.
            RewardFlyEvent.Trigger(EventStage.Start, reward, row.Node.Position);
        }

        OnRewardsShown?.Invoke();
    }

    /// <summary>
    /// Item levels count from 0 and are shown from 1: a level of 4 reads as 5.
    /// </summary>
    private string Caption(Reward reward) => reward is InventoryReward { Item: { } item }
        ? string.Format(_inventoryPattern, item.level + 1)
        : reward.Amount.ToShortString();
}
