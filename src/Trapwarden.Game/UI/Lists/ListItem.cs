namespace Trapwarden;

public delegate void ListItemEvent<in T>(T item);

/// <summary>A row that holds one piece of data, can be selected and reports the clicks of its own button.</summary>
/// <typeparam name="T">The row's own type, which it hands to its listeners.</typeparam>
/// <typeparam name="P">The data.</typeparam>
public abstract class ListItem<T, P> : Component, IListItem
    where T : ListItem<T, P>
{
    public Action? OnSelected;
    public Action? OnDeselected;
    public Image? icon;
    [Optional]
    public Image? background;
    [Optional]
    public Image? border;
    [Optional]
    public Label? label;

    protected Button? _button;
    protected P? _data;
    protected bool _selected;
    protected bool _selectable;

    public event ListItemEvent<T>? OnClick;

    public P? Data => _data;

    public virtual void Setup(P? data, bool selectable)
    {
        _data = data;
        _selectable = selectable;
        _selected = false;
    }

    public virtual void OnClicked()
    {
        if (_selectable && !SetSelected(true))
        {
            return;
        }

        OnClick?.Invoke((T)this);
    }

    public virtual bool SetSelected(bool value)
    {
        if (value == _selected)
        {
            return false;
        }

        _selected = value;
        (value ? OnSelected : OnDeselected)?.Invoke();
        return true;
    }

    public virtual void Show()
    {
    }

    protected override void OnCreate() => _button = Node.Get<Button>();

    protected override void OnEnable() => _button?.Clicked += OnClicked;

    protected override void OnDisable() => _button?.Clicked -= OnClicked;
}
