namespace Trapwarden;

public delegate void ItemListClickHandler<in P>(P item);

/// <summary>Turns one piece of data into rows, pads them with blanks to a full grid and keeps one selected.</summary>
/// <typeparam name="T">The data.</typeparam>
/// <typeparam name="P">The row.</typeparam>
public abstract class ItemList<T, P> : Component
    where T : class
    where P : Component, IListItem
{
    /// <summary>What is listed. A scene may leave it to <c>Setup</c>.</summary>
    [Optional]
    public T? data;
    public Node? root;
    public Template<P>? prefab;
    public bool selectable = true;
    public bool fillBlanks;
    public int defaultCount;
    public int countPerSection;
    [Optional]
    public Template? blankPrefab;

    protected readonly List<P> _items = [];
    protected readonly List<Node> _blanks = [];

    public event ItemListClickHandler<P>? OnClick;

    /// <summary>Builds the rows again from the data already held.</summary>
    public virtual void Setup() => Setup(null);

    public virtual void Setup(T? value)
    {
        data = value ?? data;
        if (root is null)
        {
            return;
        }

        Clear();
        if (data is not null && prefab is not null)
        {
            InstantiateItems();
        }
    }

    public void Clear()
    {
        root?.DestroyChildren();
        _items.Clear();
        _blanks.Clear();
    }

    /// <summary>A list makes its rows here and calls the base last, so that the blanks follow them.</summary>
    protected virtual void InstantiateItems() => InstatiateBlanks();

    protected virtual void InstatiateBlanks()
    {
        if (defaultCount < 1 || !fillBlanks || blankPrefab is null || root is null)
        {
            return;
        }

        for (var missing = MissingPlaces(_items.Count + _blanks.Count); missing > 0; missing--)
        {
            InstantiateBlank();
        }
    }

    protected virtual void InstantiateBlank() => _blanks.Add(blankPrefab!.Create(root!));

    protected virtual void OnItemClick(P? item)
    {
        if (!item.Exists())
        {
            return;
        }

        OnClick?.Invoke(item);
        if (!selectable)
        {
            return;
        }

        foreach (var row in _items)
        {
            row.SetSelected(false);
        }

        item.SetSelected(true);
    }

    private int MissingPlaces(int taken)
    {
        if (taken <= defaultCount)
        {
            return defaultCount - taken;
        }

        return countPerSection < 1 ? 0 : (countPerSection - taken % countPerSection) % countPerSection;
    }
}
