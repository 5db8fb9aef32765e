namespace Trapwarden;

/// <summary>A recruit under a cover: the party's only kind of unit, or one that the player chooses.</summary>
public sealed class CellUnit : CellItem
{
    public AllUnitsData? units;

    private UnitData? _data;

    public override void Setup(object? param)
    {
        if (units?.Get(UnitListType.Selected) is [var only])
        {
            _data = only;
            Node.Name = $"CellUnit_{only.Name}";
            image?.Sprite = only.icon;
        }
    }

    public override void SetVisible(bool value)
    {
        if (value)
        {
            var stage = _data is null ? EventStage.Process : EventStage.Start;
            PartyUnitEvent.Trigger(stage, PartyUnitEventType.Create, _data);
        }

        base.SetVisible(value);
    }
}
