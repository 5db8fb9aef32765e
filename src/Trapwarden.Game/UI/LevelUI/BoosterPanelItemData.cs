namespace Trapwarden;

/// <summary>A booster's counter, its count, and the pause before and after a change is shown.</summary>
public sealed class BoosterPanelItemData
{
    public BoosterPanelItem? item;
    public float delay = 0.4f;

    public int Value { get; set; }
}
