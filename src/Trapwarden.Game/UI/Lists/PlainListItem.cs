namespace Trapwarden;

public delegate void ItemSelectEvent<in T>(T item);

/// <summary>A row without data or selection of its own, which only reports that it was chosen.</summary>
/// <typeparam name="T">The row's own type, which it hands to its listeners.</typeparam>
public abstract class ListItem<T> : Component, IListItem
    where T : ListItem<T>
{
    public Action? OnSelected;
    public Action? OnDeselected;
    public Image? icon;
    public Label? label;

    protected Button? _button;

    public event ItemSelectEvent<T>? OnSelect;

    public virtual void OnClicked() => OnSelect?.Invoke((T)this);

    public virtual bool SetSelected(bool selected) => false;

    public virtual void Show()
    {
    }

    protected override void OnCreate() => _button = Node.Get<Button>();

    protected override void OnEnable() => _button?.Clicked += OnClicked;

    protected override void OnDisable() => _button?.Clicked -= OnClicked;
}
