namespace Trapwarden;

/// <summary>The right to unlock one unit. It is granted only once it has been given an amount above 0.</summary>
public sealed class UnitReward : Reward
{
    public UnitData? unit;

    public UnitReward(UnitData? unitData = null) => (rewardType, unit) = (RewardType.Unit, unitData);

    public UnitData? Unit => unit;

    public override bool IsValid => base.IsValid && unit is not null;
}
