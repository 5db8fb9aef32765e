/*
 * Carries cards for a unit and adds them on TransferCards, which does nothing for an amount of 0
 * or less.
 */
namespace Trapwarden;

/// <summary>Upgrade cards for one unit.</summary>
public sealed class UnitCardReward : Reward
{
    public UnitCardReward(UnitData? unitData = null, int cardsAmount = 0) =>
        (rewardType, Unit, amount) = (RewardType.UnitCard, unitData, cardsAmount);

    public UnitData? Unit { get; set; }

    public void TransferCards()
    {
        if (IsValid)
        {
            Unit?.AddCards(amount);
        }
    }
}
