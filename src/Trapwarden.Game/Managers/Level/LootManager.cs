/*
 * Turns pickup events into a running tally of resources and items, kept apart from the player's
 * balances. Setup empties the tally, GetRewards lists it as rewards, and TransferLoot sends that
 * list out in a RewardEvent, which RewardManager grants. The skill multiplier survives Setup and
 * applies to pickups that arrive after it was set.
 */
namespace Trapwarden;

/// <summary>Gathers a level's pickups, which reach the wallet only when the level has ended.</summary>
public sealed class LootManager : Component,
    IEventListener<EarnResourceEvent>, IEventListener<ItemEvent>, IEventListener<SkillLevelUpEvent>
{
    private readonly OrderedDictionary<ResourceType, int> _resources = [];
    private readonly List<ItemData> _inventory = [];
    private float _multiplier = 1f;

    public void Setup()
    {
        _resources.Clear();
        _inventory.Clear();
    }

    public int AmountOf(ResourceType resource) => _resources.GetValueOrDefault(resource);

    /// <summary>The resources in the order of their first pickup, then the items.</summary>
    public List<Reward> GetRewards() =>
    [
        .. _resources.Select(entry => new ResourceReward(entry.Key, entry.Value)),
        .. _inventory.Where(item => item.Transferable).Select(item => new InventoryReward(item) { amount = 1 }),
    ];

    /// <summary>
    /// The tally is not emptied here, so a second call before Setup would send the same loot again.
    /// </summary>
    public void TransferLoot() => RewardEvent.Trigger(
        EventStage.Start,
        RewardEventType.Transfer,
        new RewardItem(RewardItemType.Loot, GetRewards(), RewardState.Ready),
        "");

    public void OnGameEvent(EarnResourceEvent e)
    {
        if (e is { Stage: EventStage.Process, Source: ResourceSource.Gameplay })
        {
            // The cast drops the fraction of each pickup separately: at a multiplier of 1.5, two
            // pickups of 3 add 4 each, making 8 and not 9.
            _resources[e.Resource] = _resources.GetValueOrDefault(e.Resource) + (int)(_multiplier * e.Value);
        }
    }

    public void OnGameEvent(ItemEvent e)
    {
        if (e is { Stage: EventStage.Start, Type: ItemEventType.Pick, Value: { } item } && !_inventory.Contains(item))
        {
            _inventory.Add(item);
        }
    }

    public void OnGameEvent(SkillLevelUpEvent e)
    {
        if (e.Skill is { Data.attribute: Attribute.ResourceMultiplier, CurrentLevel: { } level })
        {
            _multiplier = level.GetParameterValue(SkillParameterType.Amount, 1f);
        }
    }
}
