namespace Trapwarden;

public sealed class BoosterStageClearBonus(PartyBoosterType booster) : StageClearBonus
{
    public PartyBoosterType Booster => booster;
}
