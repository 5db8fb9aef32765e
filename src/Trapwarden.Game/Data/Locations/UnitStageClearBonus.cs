namespace Trapwarden;

/// <summary>A unit, which the party picks when the bonus is offered.</summary>
public sealed class UnitStageClearBonus : StageClearBonus
{
    public UnitData? Data { get; private set; }

    public void SetData(UnitData? data) => Data = data;
}
