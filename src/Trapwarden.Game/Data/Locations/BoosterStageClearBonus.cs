namespace Trapwarden;

/// <summary>A booster as the prize for a cleared board.</summary>
public sealed class BoosterStageClearBonus(PartyBoosterType booster) : StageClearBonus
{
    public PartyBoosterType Booster => booster;
}
