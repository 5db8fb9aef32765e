namespace Trapwarden;

/// <summary>The enemies whose entry is unlocked, with the first one chosen.</summary>
public sealed class EnemyList : ItemList<AllEnemiesData, EnemyItem>
{
    protected override void InstantiateItems()
    {
        foreach (var enemy in data!.GetUnlocked())
        {
            var row = prefab!.Create(root!);
            row.OnClick += OnItemClick;
            row.Setup(enemy, selectable);
            _items.Add(row);
        }

        if (selectable && _items is [var first, ..])
        {
            first.OnClicked();
        }

        base.InstantiateItems();
    }
}
