namespace Trapwarden;

/// <summary>A unit's row in the choice for a unit cell, where there is no detail view to tell its name.</summary>
public class UnitChoiceItem : UnitItem
{
    public Label? titleLabel;

    public override void Setup(UnitData? data, bool selectable)
    {
        base.Setup(data, selectable);
        titleLabel?.Text = data?.Title ?? "";
    }
}
