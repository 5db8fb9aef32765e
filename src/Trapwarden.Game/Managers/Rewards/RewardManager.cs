/*
 * Answers a Transfer request at the Start stage by granting the valid rewards in the bundle and
 * sending the bundle back at the End stage. Cards are shared among unlocked units by
 * GenerateUnitCardReward and added straight to those units, while Grant passes resources, items
 * and locked units on through events. The bundle's list is rewritten before the End event, so its
 * listeners see the actual shares.
 */
namespace Trapwarden;

/// <summary>Hands reward bundles to the player, and reports back what each of them came to.</summary>
public sealed class RewardManager : Component, IEventListener<RewardEvent>
{
    private const int FewestCardsToShare = 5;

    public AllUnitsData? units;

    public void OnGameEvent(RewardEvent e)
    {
        if (e is not { Stage: EventStage.Start, Type: RewardEventType.Transfer, Item: { } bundle })
        {
            return;
        }

        var rewards = bundle.Rewards;
        List<Reward> granted = [], cards = [];
        // The loop runs over a copy, so a handler of the events sent by Grant cannot break it by
        // changing the list.
        foreach (var reward in rewards.ToArray())
        {
            if (reward.IsValid && IsCards(reward))
            {
                cards.AddRange(GrantCards(reward.Amount));
                continue;
            }

            // Invalid rewards stay in the list, though nothing is granted for them.
            granted.Add(reward);
            if (reward.IsValid)
            {
                Grant(reward, source: bundle.Type.ToString());
            }
        }

        // Cards move to the end: a list of cards and gold becomes gold, then one entry per unit
        // that got a share.
        rewards.Clear();
        rewards.AddRange([.. granted, .. cards]);
        RewardEvent.Trigger(EventStage.End, RewardEventType.Transfer, bundle, "");
    }

    /// <summary>
    /// Shares cards between the two unlocked units that hold the fewest, favouring the poorer one. While no unit is
    /// unlocked, nobody gets them.
    /// </summary>
    public List<UnitCardReward> GenerateUnitCardReward(int amount)
    {
        var poorest = units?.Get(UnitListType.Unlocked).OrderBy(unit => unit.CardBalance).ToList() ?? [];
        if (amount < FewestCardsToShare || poorest.Count < 2)
        {
            return poorest.Count == 0 ? [] : [new UnitCardReward(poorest[0], amount)];
        }

        // Added as long, because two large int balances could overflow.
        var held = (long)poorest[0].CardBalance + poorest[1].CardBalance;
        // With 10 and 30 cards held, the second unit's chance is 10/40, so each card goes to the
        // poorer one about 3 times in 4. If both hold none, the odds are even.
        var chanceOfSecond = held > 0 ? poorest[0].CardBalance / (float)held : 0.5f;
        var toFirst = 0;
        for (var card = 0; card < amount; card++)
        {
            toFirst += Host.Current.Random.Value() > chanceOfSecond ? 1 : 0;
        }

        List<UnitCardReward> shares = [new(poorest[0], toFirst), new(poorest[1], amount - toFirst)];
        return shares.FindAll(share => share.IsValid);
    }

    private static bool IsCards(Reward reward) =>
        reward is UnitCardReward { Type: RewardType.UnitCard }
            or ResourceReward { Type: RewardType.Resource, Resource: ResourceType.UnitCard };

    private static void Grant(Reward reward, string source)
    {
        switch (reward)
        {
            case ResourceReward { Type: RewardType.Resource, Resource: var resource }:
                EarnResourceEvent.Trigger(EventStage.Start, resource, ResourceSource.Reward, source, reward.Amount);
                break;

            case InventoryReward { Type: RewardType.InventoryItem, Item: { } item }:
                item.SetOwner(ItemOwner.Inventory);
                ItemEvent.Trigger(EventStage.Start, ItemEventType.Get, item);
                break;

            // A unit that the player already has must not be locked again.
            case UnitReward { Type: RewardType.Unit, Unit: { Unlocked: false } unit }:
                unit.SetState(UnitState.ReadyToBeUnlocked);
                UnitEvent.Trigger(EventStage.Start, UnitEventType.ChangeState, unit);
                break;
        }
    }

    private List<UnitCardReward> GrantCards(int amount)
    {
        var shares = GenerateUnitCardReward(amount);
        foreach (var share in shares)
        {
            // The transfer comes first, so that the event announces a balance that has already
            // changed.
            share.TransferCards();
            UnitEvent.Trigger(EventStage.End, UnitEventType.CardBalanceChange, share.Unit!);
        }

        return shares;
    }
}
