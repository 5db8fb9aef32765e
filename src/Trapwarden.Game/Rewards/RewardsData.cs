/*
 * Chooses an icon by a reward's class and type field together, so a reward whose field names
 * another kind gets null, as does one without its item, unit or resource table.
 */
namespace Trapwarden;

/// <summary>Finds the icon of any kind of reward.</summary>
public sealed class RewardsData : DataAsset
{
    public ResourcesData? resourcesData;

    public Sprite? GetIcon(Reward? reward) => reward switch
    {
        ResourceReward { Type: RewardType.Resource } resource => resourcesData?.Get(resource.Resource)?.icon,
        InventoryReward { Type: RewardType.InventoryItem } inventory => inventory.Item?.Icon,
        UnitReward { Type: RewardType.Unit } unit => unit.Unit?.Icon,
        UnitCardReward { Type: RewardType.UnitCard } cards => cards.Unit?.Icon,
        _ => null,
    };
}
