namespace Trapwarden;

/// <summary>Keeps one of the tabs below it selected.</summary>
public sealed class TabManager : Component
{
    private readonly List<TabSelectButton> _tabs = [];

    /// <summary>Has a tab show its page again, if it is the selected one.</summary>
    public void Refresh(int index)
    {
        if (_tabs.ElementAtOrDefault(index) is { Active: true } tab)
        {
            tab.InvokeSelectEvent();
        }
    }

    public void OnTabButtonPressed(TabSelectButton button)
    {
        foreach (var tab in _tabs.Where(tab => tab != button))
        {
            tab.Deselect(force: false);
        }
    }

    protected override void OnCreate() => Node.GetAllBelow(_tabs);

    protected override void OnEnable() => _tabs.ForEach(tab => tab.OnTabSelectButtonPress += OnTabButtonPressed);

    protected override void OnDisable() => _tabs.ForEach(tab => tab.OnTabSelectButtonPress -= OnTabButtonPressed);
}
