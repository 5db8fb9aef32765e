/*
 * Checks how ScoreManager and LootManager add up what happens in a level. Each manager is put on a
 * bare TestHost before any event is triggered, since events are all it is fed, and the outcome is
 * read from Score or GetRewards. Events that must not count are mixed in with those that must.
 */
namespace Trapwarden.Tests;

public class ScoreAndLootTests
{
    [Fact]
    public void TheScoreWeighsWhatWasFoundAndLostAndNeverFallsBelowZero()
    {
        using var host = new TestHost();
        // The three rates differ, so each part of the score shows which events it was made from.
        var manager = host.Add(new ScoreManager { boosterFindRate = 3, trapTriggerRate = 5, unitLoseRate = 7 });

        PartyBoostEvent.Trigger(EventStage.Start, PartyBoosterType.Heal, PartyBoosterSource.Board, default);
        PartyBoostEvent.Trigger(EventStage.End, PartyBoosterType.Heal, PartyBoosterSource.Board, default);
        PartyBoostEvent.Trigger(EventStage.Start, PartyBoosterType.Heal, PartyBoosterSource.ClearReward, default);
        TrapEvent.Trigger(EventStage.Start, TrapType.Alarm, null);
        TrapEvent.Trigger(EventStage.End, TrapType.Alarm, null);
        PartyUnitEvent.Trigger(EventStage.End, PartyUnitEventType.Death, null);
        PartyUnitEvent.Trigger(EventStage.End, PartyUnitEventType.Death, null);
        PartyUnitEvent.Trigger(EventStage.End, PartyUnitEventType.Create, null);
        EnemyDeathEvent.Trigger(EventStage.Start, new Enemy());
        EnemyDeathEvent.Trigger(EventStage.End, new Enemy());

        var score = manager.Score;
        // Each pair of Start and End counts once, so the booster gives 3 and not 6. The clear
        // reward and the created unit add nothing, and two deaths cost 14. The parts come to 3 - 5
        // - 14 = -16, which the total holds at 0.
        Assert.Equal((3, -5, -14, 0), (score.BoosterScore, score.TrapTriggerScore, score.UnitScore, score.TotalScore));
        Assert.Equal(1, score.EnemiesKilled);
    }

    [Fact]
    public void LootListsGameplayPickupsInOrderAndThenEachPickedItemOnce()
    {
        using var host = new TestHost();
        var loot = host.Add(new LootManager());
        var item = new Catalogue().Items.items.First(item => item.Transferable);

        ItemEvent.Trigger(EventStage.Start, ItemEventType.Pick, item);
        ItemEvent.Trigger(EventStage.Start, ItemEventType.Pick, item);
        EarnResourceEvent.Trigger(EventStage.Process, ResourceType.Bolt, ResourceSource.Gameplay, "", 2);
        EarnResourceEvent.Trigger(EventStage.Process, ResourceType.SoftCurrency, ResourceSource.Gameplay, "", 9);
        EarnResourceEvent.Trigger(EventStage.Process, ResourceType.Bolt, ResourceSource.Gameplay, "", 3);
        // Neither this nor the next event may count: the first has the wrong stage and the second
        // comes from the shop.
        EarnResourceEvent.Trigger(EventStage.Start, ResourceType.Bolt, ResourceSource.Gameplay, "", 100);
        EarnResourceEvent.Trigger(EventStage.Process, ResourceType.Bolt, ResourceSource.Shop, "", 100);

        var rewards = loot.GetRewards();
        // The bolts add up to 2 + 3 = 5 and lead the list because they were picked up before the
        // coins. The item was picked first of all, and twice, but comes last and once.
        Assert.Equal([5, 9, 1], rewards.Select(reward => reward.Amount));
        Assert.Same(item, Assert.IsType<InventoryReward>(rewards[2]).Item);
    }

    [Theory]
    [InlineData(Attribute.ResourceMultiplier, 5)]
    [InlineData(Attribute.Power, 4)]
    public void ALootSkillMultipliesEachPickupAndRoundsItDown(Attribute attribute, int expected)
    {
        using var host = new TestHost();
        var loot = host.Add(new LootManager());
        var level = new SkillLevel { parameters = { [SkillParameterType.Amount] = 1.5f } };
        host.Add(new Skill { data = new SkillData { attribute = attribute, levels = [level] }, LevelsCount = 1 })
            .LevelUp();

        EarnResourceEvent.Trigger(EventStage.Process, ResourceType.Bolt, ResourceSource.Gameplay, "", 1);
        EarnResourceEvent.Trigger(EventStage.Process, ResourceType.Bolt, ResourceSource.Gameplay, "", 3);

        // Each pickup is rounded by itself: 1 becomes 1.5 and then 1, and 3 becomes 4.5 and then
        // 4, which makes 5. Rounding the sum would give 6. A skill for another attribute leaves
        // the plain 4.
        Assert.Equal(expected, Assert.Single(loot.GetRewards()).Amount);
    }
}
