namespace Trapwarden;

/// <summary>What the player gets for accounting for every trap of a board.</summary>
public class StageClearBonus;

/// <summary>A unit, which the party picks when the bonus is offered.</summary>
public sealed class UnitStageClearBonus : StageClearBonus
{
    public UnitData? Data { get; private set; }

    public void SetData(UnitData? data) => Data = data;
}

public sealed class BoosterStageClearBonus(PartyBoosterType booster) : StageClearBonus
{
    public PartyBoosterType Booster => booster;
}
