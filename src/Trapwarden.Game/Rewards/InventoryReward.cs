namespace Trapwarden;

/// <summary>One item. It is granted only once it has been given an amount above 0.</summary>
public sealed class InventoryReward : Reward
{
    public ItemData? item;

    public InventoryReward(ItemData? itemData = null) => (rewardType, item) = (RewardType.InventoryItem, itemData);

    public ItemData? Item => item;

    public override bool IsValid => base.IsValid && item is not null;
}
