/*
 * Fills the portrait from the enemy's data once the base item is set up; null data is logged and
 * skips the name and icon.
 */
namespace Trapwarden;

/// <summary>One enemy's portrait in the enemy list.</summary>
public sealed class EnemyItem : ListItem<EnemyItem, EnemyData>
{
    public override void Setup(EnemyData? data, bool selectable)
    {
        base.Setup(data, selectable);
        if (data is null)
        {
            Log.Info("EnemyItem Setup: EnemyData is NULL for {0}", Node.Name);
            return;
        }

        Node.Name = data.Name;
        icon?.Sprite = data.Icon;
    }
}
