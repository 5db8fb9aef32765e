/*
 * Rebuilds its rows from the list at each successful Setup, one icon and amount per reward. The
 * rows live under positionContainer, whose node starts switched off and follows the popup's
 * visibility.
 */
namespace Trapwarden;

/// <summary>A small bubble that lists rewards next to what holds them.</summary>
public class RewardListPopup : Popup<List<Reward>>
{
    public RewardsData? rewards;
    public Template<IconTextItem>? itemPrefab;

    public override bool Setup(List<Reward>? value)
    {
        if (value is null || rewards is null || itemPrefab is null || positionContainer is null)
        {
            return false;
        }

        // The rows of the list before go first, or both lists would stand in the bubble together.
        positionContainer.Node.DestroyChildren();
        foreach (var reward in value.Present())
        {
            itemPrefab.Create(positionContainer.Node).Setup(rewards.GetIcon(reward), reward.Amount.ToShortString());
        }

        return base.Setup(value);
    }

    public override void SetVisibility(bool visible)
    {
        positionContainer?.Node.Active = visible;
        base.SetVisibility(visible);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        positionContainer?.Node.Active = false;
    }
}
