namespace Trapwarden;

/// <summary>Chooses the citadel, or one of its turret places, and shows its health or damage.</summary>
public sealed class CitadelPanelItem : Component
{
    public Label? label;
    public Node? upgradeMark;
    public Button? button;
    public Action? OnDeselect;
    public Action? OnSelect;
    public Action? OnUpgrade;

    public void Initialize(Action action) => button?.Clicked += action;

    public void SetSelected(bool value)
    {
        button?.Enabled = !value;
        (value ? OnSelect : OnDeselect)?.Invoke();
    }

    public void Setup(int value) => label?.Text = $"{value}";

    public void Upgrade() => OnUpgrade?.Invoke();

    public void SetUpgradeMark(bool value) => upgradeMark?.Active = value;
}
