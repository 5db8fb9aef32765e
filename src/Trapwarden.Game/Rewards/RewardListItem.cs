/*
 * Puts a reward's amount, description and icon into whichever widgets the row has, after the base
 * setup, which also receives null data.
 */
namespace Trapwarden;

/// <summary>One reward in a <see cref="RewardList"/>.</summary>
public class RewardListItem : ListItem<RewardListItem, RewardListItemData>
{
    public Label? descriptionLabel;

    public override void Setup(RewardListItemData? data, bool selectable)
    {
        base.Setup(data, selectable);
        if (data is null)
        {
            Log.Info("RewardListItem Setup: RewardListItemData is NULL for {0}", Name);
            return;
        }

        // An amount of 0 hides the number, while description and icon are still filled in.
        label?.Node.Active = data.Amount > 0;
        label?.Text = data.Title;
        descriptionLabel?.Text = data.Description;
        icon?.Sprite = data.Icon;
    }
}
