/*
 * Checks that each trap or booster sent to the party is answered with an End event, whatever
 * becomes of the units it was meant for. Tests send a Start event through PartyHost, let time run
 * and compare Answers with the number of victims. An effect without a target is answered at once,
 * and one that a unit takes is answered later, when it lands or when the unit can no longer
 * receive it. Further tests cover the choice of target, buffs and the bonuses for cleared stages.
 */
namespace Trapwarden.Tests;

public sealed class PartyEffectTests : IDisposable
{
    private readonly PartyHost _host = new();
    private readonly List<TrapEvent> _traps;
    private readonly List<PartyBoostEvent> _boosts;

    /// <summary>
    /// Recording starts before a test can trigger anything, since a list only holds what is sent
    /// after Record.
    /// </summary>
    public PartyEffectTests() => (_traps, _boosts) = (_host.Record<TrapEvent>(), _host.Record<PartyBoostEvent>());

    /// <summary>
    /// Counts over the whole test, so a later check has to include the answers already given.
    /// </summary>
    private int Answers =>
        _traps.Count(e => e.EventStage == EventStage.End) + _boosts.Count(e => e.EventStage == EventStage.End);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The seconds are when the answer is due, checked 0.05 before and at that moment. With
    /// DamageAll and two units, Answers stays at 1 until 1.75 seconds and is 3 at 1.8: one from the
    /// empty field and one per victim.
    /// </summary>
    [Theory]
    [InlineData(TrapType.Debuff, 1.05f, 1)]
    [InlineData(TrapType.DebuffAll, 1.05f, 2)]
    [InlineData(TrapType.Damage, 1.8f, 1)]
    [InlineData(TrapType.DamageAll, 1.8f, 2)]
    [InlineData(TrapType.Freeze, 1.8f, 1)]
    public void ATrapIsAnsweredAtOnceWithoutATargetAndElseByEachVictim(
        TrapType trap, float seconds, int victims)
    {
        _host.Spring(trap);
        Assert.Equal(1, Answers);

        var units = _host.JoinStrangers(2);
        _host.Spring(trap);
        _host.Run(seconds - 0.05f);
        Assert.Equal(1, Answers);
        _host.Run(0.05f);
        Assert.Equal(1 + victims, Answers);
        // Any of the three marks will do, as each kind of trap leaves its own.
        Assert.Equal(victims, units.Count(unit => unit.IsFrozen || unit.HPLoss < 0 || unit.DebuffTotal < 0));
    }

    [Theory]
    [InlineData(PartyBoosterType.Heal, true)]
    [InlineData(PartyBoosterType.DebuffClear, true)]
    [InlineData(PartyBoosterType.Buff, true)]
    [InlineData(PartyBoosterType.Shield, false)]
    [InlineData(PartyBoosterType.Silencer, false)]
    public void ABoosterIsAnsweredAtOnceUnlessAUnitTakesIt(PartyBoosterType booster, bool isTaken)
    {
        PartyHost.Open(booster);
        _host.JoinStrangers(2);
        PartyHost.Open(booster);
        // One answer stems from the opening on the empty field. A booster that a unit takes is
        // still owed here, while Shield and Silencer have been answered again already.
        Assert.Equal(isTaken ? 1 : 2, Answers);
        _host.Run(1.05f);
        Assert.Equal(2, Answers);
    }

    [Fact]
    public void EffectsAreAnsweredAlsoWhenTheirUnitIsMergedAway()
    {
        // Three units of one kind merge, so two of the bomb's three victims vanish, yet each owes
        // its answer.
        var kind = PartyHost.Kind("Knight");
        _host.Party.Setup([kind, kind, kind]);
        _host.Spring(TrapType.DamageAll);
        _host.Run(3);
        Assert.Single(_host.Units);
        Assert.Equal(3, Answers);
    }

    [Fact]
    public void EffectsOnAUnitThatDiesFirstAreAnsweredAndLeaveItDead()
    {
        var unit = _host.JoinStrangers(1)[0];
        _host.Spring(TrapType.Freeze);
        PartyHost.Open(PartyBoosterType.Heal);
        // Kills the unit while the freeze and the heal are both pending. They must be answered
        // without raising its health above -100 or replacing its Dead condition.
        PartyHost.Hurt(unit, 100);
        _host.Run(2);
        Assert.Equal((2, -100f), (Answers, unit.HPLoss));
        Assert.Equal(CharacterCondition.Dead, unit.Node.Get<Character>()!.Condition.Current);
    }

    [Fact]
    public void ADebuffOfAnAttributeWithoutARecordIsAnswered()
    {
        // Leaves the party without a record for Power, so the debuff is answered at once, changes
        // nothing and logs an error.
        _host.Party.attributes!.data.Clear();
        var unit = _host.JoinStrangers(1)[0];
        _host.Spring(TrapType.Debuff);
        Assert.Equal((1, 0f), (Answers, unit.DebuffTotal));
        _host.ExpectError("AttributeData not found for Power");
    }

    /// <summary>
    /// Bombs deal 30 and a heal gives 20. The first bomb finds three equals and takes the third
    /// unit, the second takes the second unit. Both then stand at -30 with a debuff of -1, so heal
    /// and cleansing go to the second, which ends at -10 and 0.
    /// </summary>
    [Fact]
    public void ABombTakesTheLastOfTheHealthiestAndAHealOrACleansingTheFirstOfTheWorstOff()
    {
        var units = _host.JoinStrangers(3);
        _host.Spring(TrapType.Damage);
        _host.Run(2);
        _host.Spring(TrapType.Damage);
        units.Skip(1).ToList().ForEach(unit => unit.AddDebuff(null, Attribute.Power, -1, Vector2.Zero));
        _host.Run(2);
        PartyHost.Open(PartyBoosterType.Heal);
        PartyHost.Open(PartyBoosterType.DebuffClear);
        _host.Run(2);
        Assert.Equal([(0, 0), (-10, 0), (-30, -1)], units.Select(unit => (unit.HPLoss, unit.DebuffTotal)));
    }

    [Fact]
    public void ASpareAntifreezeBlocksOneFreezeAndTheNextOneThaws()
    {
        var unit = _host.JoinStrangers(1)[0];
        // Nobody is frozen, so the antifreeze is kept in store and reported with a Process event;
        // the freeze it blocks is reported in the same way.
        PartyHost.Open(PartyBoosterType.Antifreeze);
        _host.Spring(TrapType.Freeze);
        _host.Run(2);
        Assert.False(unit.IsFrozen);
        Assert.Single(_boosts, e => e.EventStage == EventStage.Process);
        Assert.Single(_traps, e => e.EventStage == EventStage.Process);

        _host.Spring(TrapType.Freeze);
        _host.Run(2);
        // A frozen unit also leaves the Units layer and must return to it when thawed.
        Assert.Equal((true, Layers.Default), (unit.IsFrozen, unit.Node.Layer));

        PartyHost.Open(PartyBoosterType.Antifreeze);
        _host.Run(2);
        Assert.Equal((false, Layers.Units), (unit.IsFrozen, unit.Node.Layer));
    }

    [Fact]
    public void BuffsAreDrawnByTheChancesOfTheirGrades()
    {
        // Only an Epic Speed buff has a value. Other grades are drawn at their usual chances all
        // the same and come out with a value of 0.
        _host.Party.buffsData = [new() { attribute = Attribute.Speed, values = { [Grade.Epic] = 0.5f } }];
        var buffs = Enumerable.Range(0, 4000).Select(_ => _host.Party.GetRandomBuff()).ToList();
        foreach (var (grade, share) in new[] { (Grade.Common, 0.6), (Grade.Uncommon, 0.3), (Grade.Epic, 0.05) })
        {
            Assert.Equal(share, buffs.Count(buff => buff.grade == grade) / 4000.0, 0.025);
        }

        Assert.All(buffs, buff =>
            Assert.Equal(buff is { attribute: Attribute.Speed, grade: Grade.Epic }, buff.value > 0));
    }

    [Fact]
    public void AUnitBonusIsChosenAtTheStagesStartAndJoinsAfterTheAnnouncementsDelay()
    {
        var chosen = PartyHost.Kind("Chosen");
        chosen.State = UnitState.Selected;
        // The locked kind comes first, so taking simply the first of the list would fail the test.
        _host.Party.unitsData!.units = [PartyHost.Kind("Locked"), chosen];
        var stage = new LevelStage { clearBonuses = [new UnitStageClearBonus()] };
        stage.ChooseClearBonus();
        var data = new LevelStageStateData(stage, "", 0, 1, Delay: 1, Time: 0);

        // The unit is settled by this event; the next one only starts its entry, which waits for
        // the delay of 1 second.
        LevelStageStateEvent.Trigger(EventStage.Start, LevelStageState.Start, data);
        LevelStageStateEvent.Trigger(EventStage.End, LevelStageState.ClearBonus, data);
        _host.Run(0.9f);
        Assert.Empty(_host.Units);
        _host.Run(0.1f);
        Assert.Same(chosen, Assert.Single(_host.Units).Data);
    }

    [Fact]
    public void BuffsAddUpOnTheirUnit()
    {
        var unit = _host.JoinStrangers(1)[0];
        unit.AddBuff(null, Attribute.Power, 0.25f, Vector2.Zero);
        unit.AddBuff(null, Attribute.Power, 0.5f, Vector2.Zero);
        _host.Run(1);

        Assert.Equal(0.75f, unit.Buffs[Attribute.Power]);
    }

    [Fact]
    public void ADismissedUnitAnswersOnlyWhatItStillOwes()
    {
        var unit = _host.JoinStrangers(1)[0];
        PartyHost.Open(PartyBoosterType.Heal);
        _host.Run(2);
        _host.Spring(TrapType.Damage);

        // The heal was answered before, so only the bomb is still owed. The second dismissal must
        // not answer it again, which keeps the total at 2.
        unit.Dismiss();
        unit.Dismiss();
        _host.Run(2);

        Assert.Equal(2, Answers);
    }

    [Fact]
    public void ADebuffIsAnsweredInALevelThatHasNone()
    {
        // Replaces the host's level with one that has no debuff values; the trap is then answered
        // without any time passing.
        LevelLoadEvent.Trigger(EventStage.Start, new LevelData());
        _host.JoinStrangers(1);
        _host.Spring(TrapType.Debuff);

        Assert.Equal(1, Answers);
    }

    [Fact]
    public void ABoosterBonusIsGivenWhenItsAnnouncementEndsAndReleasesTheStage()
    {
        var unit = _host.JoinStrangers(1)[0];
        PartyHost.Hurt(unit, 50);
        var stage = new LevelStage { clearBonuses = [new BoosterStageClearBonus(PartyBoosterType.Heal)] };
        stage.ChooseClearBonus();
        var data = new LevelStageStateData(stage, "", 0, 1, Delay: 0, Time: 0);
        var releases = _host.Record<PartyUnitEvent>();

        LevelStageStateEvent.Trigger(EventStage.Start, LevelStageState.ClearBonus, data);
        LevelStageStateEvent.Trigger(EventStage.End, LevelStageState.ClearBonus, data);
        _host.Run(2);

        // 50 lost and 20 healed leave -30. The single Merge event is what lets the stage go on.
        Assert.Equal(PartyHost.HealAmount - 50, unit.HPLoss);
        Assert.Single(releases, e => e.Type == PartyUnitEventType.Merge);
    }
}
