namespace Trapwarden;

public enum RewardType { Any, Resource, InventoryItem, Unit, UnitCard }

/// <summary>One thing that the player can receive.</summary>
public class Reward
{
    public RewardType rewardType;
    public int amount;

    public RewardType Type => rewardType;

    public int Amount => amount;

    public virtual bool IsValid => amount > 0;

    /// <summary>Whether a list filtered by that type holds this reward.</summary>
    public bool Matches(RewardType filter) => filter == RewardType.Any || filter == rewardType;
}
