/*
 * Creates a row for each reward of the bundle, with its icon, amount and caption, and subscribes
 * to its clicks before the base class finishes the list. Without the icon table it logs an error
 * and creates no rows.
 */
namespace Trapwarden;

/// <summary>Lists the rewards of a bundle with numbered captions, and reports every click on one.</summary>
public class RewardList : ItemList<IRewardList, RewardListItem>
{
    public RewardsData? rewardsData;
    public LocalizedText indexPattern;

    protected override void InstantiateItems()
    {
        if (rewardsData is null)
        {
            Log.Error("RewardList InstantiateItems: RewardsData is NULL");
            return;
        }

        // With an empty pattern the caption is the bare number, so index 0 reads "1".
        var pattern = indexPattern.IsEmpty ? "{0}" : indexPattern.Value;
        foreach (var (index, reward) in data!.GetRewards(RewardType.Any).Index())
        {
            var caption = string.Format(pattern, index + 1);
            var row = prefab!.Create(root!);
            row.OnClick += OnItemClick;
            row.Setup(new RewardListItemData(index, rewardsData.GetIcon(reward), reward.Amount, caption), false);
        }

        base.InstantiateItems();
    }
}
