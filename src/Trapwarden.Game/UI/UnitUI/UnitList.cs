/*
 * Builds a row for each unit of the list type, then selects one through the row's own OnClicked.
 * OnItemClick remembers the unit and not the row, because a rebuild makes new rows.
 */
namespace Trapwarden;

/// <summary>A list of the roster's units that keeps its choice when it is rebuilt.</summary>
public class UnitList : ItemList<AllUnitsData, UnitItem>
{
    public UnitListType listType;

    private UnitData? _lastSelected;

    protected override void InstantiateItems()
    {
        foreach (var unit in data!.Get(listType))
        {
            var row = prefab!.Create(root!);
            row.OnClick += OnItemClick;
            row.Setup(unit, selectable);
            _items.Add(row);
        }

        if (selectable && _items.Count > 0)
        {
            (_items.Find(row => row.Data == _lastSelected) ?? GetInitialSelected()).OnClicked();
        }

        base.InstantiateItems();
    }

    protected override void OnItemClick(UnitItem? item)
    {
        if (selectable && item is not null)
        {
            _lastSelected = item.Data;
        }

        base.OnItemClick(item);
    }

    /// <summary>
    /// Asked for only when there are rows, so index 0 exists.
    /// </summary>
    protected virtual UnitItem GetInitialSelected() => _items[0];
}
