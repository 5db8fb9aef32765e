/*
 * Checks how units join the party, merge three at a time, gain from levels and support skills, and
 * behave when a stage or level ends. Most tests add units through PartyHost, run the time that a
 * merge or walk takes and inspect the survivors. A merge starts by itself as soon as three equal
 * units stand on the field, and only one runs at a time. The moments chosen in these tests
 * therefore decide whether a blow or a newcomer still counts.
 */
namespace Trapwarden.Tests;

public sealed class PartyTests : IDisposable
{
    private readonly PartyHost _host = new();
    /// <summary>
    /// Shared by the units that Join adds, which makes them equal and so ready to merge from the
    /// third on.
    /// </summary>
    private readonly UnitData _knight = PartyHost.Kind("Knight");

    /// <summary>
    /// Leaves out the dead, which may still lie on the field.
    /// </summary>
    private IEnumerable<UnitMergeState> Grades =>
        _host.Units.Where(unit => !unit.IsDead).Select(unit => unit.MergeState);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AFoundUnitJoinsShortlyAfterAndIsAnnouncedAfterItsMergeCheck()
    {
        var events = _host.Record<PartyUnitEvent>();
        PartyUnitEvent.Trigger(EventStage.Start, PartyUnitEventType.Create, _knight);
        Assert.Empty(_host.Units);

        _host.Run(0.1f);
        Assert.Equal("Knight-Grade-1", Assert.Single(_host.Units).Name);
        // The merge check runs inside the creation, so its two events stand between Start Create
        // and End Create even when there is nothing to merge.
        Assert.Equal(
            ["Start Create", "Start Merge", "End Merge", "End Create"], events.Select(e => $"{e.EventStage} {e.Type}"));
    }

    [Theory]
    [InlineData(UnitSpeciality.Tank, -3, 0)]
    [InlineData(UnitSpeciality.Mage, 0, 3)]
    public void MeleeUnitsAppearInTheFrontHalfOfTheBox(UnitSpeciality speciality, float low, float high)
    {
        // The box spans -3 to 3 in height around the origin. The tank must land in the lower half
        // and the mage in the upper; twenty units make a lucky pass unlikely.
        _host.Party.spawnArea!.Size = new Vector2(10, 6);
        _knight.speciality = speciality;
        _host.Party.Setup([.. Enumerable.Repeat(_knight, 20)]);
        Assert.All(_host.Units, unit => Assert.True(new Rect(-5, low, 10, high - low).Contains(unit.Node.Position)));
    }

    [Fact]
    public void ThreeEqualUnitsBecomeOneStrongerWholeAndThawedAndNobodyCountsAsDead()
    {
        var events = _host.Record<PartyUnitEvent>();
        var boosts = _host.Record<PartyBoostEvent>();
        foreach (var unit in Join(3))
        {
            PartyHost.Hurt(unit, 40);
            // Without a delay the freeze takes hold at once, before the merge can begin.
            unit.freezeDelay = 0;
            unit.ToggleFreeze(true, Vector2.Zero);
        }

        _host.Run(0.75f);
        Assert.Equal(3, _host.Units.Count);
        _host.Run(0.45f);

        var merged = Assert.Single(_host.Units);
        // The second merge state triples health, 100 * 3 = 300, and the 40 that each unit had lost
        // is forgotten.
        Assert.Equal((300f, false), (merged.Node.Get<Health>()!.CurrentHealth, merged.IsFrozen));
        Assert.Equal(PartyBoosterType.Antifreeze, Assert.Single(boosts).Booster);
        Assert.Equal((EventStage.End, PartyUnitEventType.Merge), (events[^1].EventStage, events[^1].Type));
        Assert.DoesNotContain(events, e => e.Type == PartyUnitEventType.Death);
    }

    [Fact]
    public void MergesRunOneAfterAnotherAndAllWhoArrivedMeanwhileMergeAsOne()
    {
        // The third arrival starts a merge. The four that join during it wait and then become one
        // unit together, not three merged and one left over.
        Join(3 + 4);
        _host.Run(3);
        Assert.Equal([UnitMergeState.Second, UnitMergeState.Second], Grades);

        // These three make another Second, and the three Seconds then merge into a Third.
        Join(3);
        _host.Run(3);
        Assert.Equal([UnitMergeState.Third], Grades);
    }

    /// <summary>
    /// Of three knights two are left, too few to merge; of four, three are left and still become
    /// one.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { UnitMergeState.First, UnitMergeState.First })]
    [InlineData(4, new[] { UnitMergeState.Second })]
    public void AUnitThatDiesWhileAMergeWaitsIsLeftOut(int count, UnitMergeState[] left)
    {
        var events = _host.Record<PartyUnitEvent>();
        // The decoys merge first and keep the knights waiting, so the blow at 1.3 seconds falls
        // before the knights' own merge. Skip(1) below passes over the merged decoy.
        Enumerable.Range(0, 3).ToList().ForEach(_ => _host.Join(PartyHost.Kind("Decoy")));
        var group = Join(count);
        _host.Run(1.3f);

        PartyHost.Hurt(group[0], 100);
        _host.Run(2);
        Assert.Equal(left, Grades.Skip(1));
        Assert.Equal(_knight, Assert.Single(events, e => e.Type == PartyUnitEventType.Death).Unit);
        Assert.Equal((EventStage.End, PartyUnitEventType.Merge), (events[^1].EventStage, events[^1].Type));
    }

    [Fact]
    public void OnceTheUnitsAreMovingNoBlowCanSpoilTheMerge()
    {
        var group = Join(3);
        // By 0.6 seconds the units are on their way to each other. Blows that would normally kill
        // them are ignored until the merge is over, after which damage counts again.
        _host.Run(0.6f);
        group.ForEach(unit => PartyHost.Hurt(unit, 100));
        _host.Run(1);
        Assert.Equal([UnitMergeState.Second], Grades);

        PartyHost.Hurt(_host.Units[0], 10);
        Assert.Equal(-10, _host.Units[0].HPLoss);
    }

    /// <summary>
    /// What exceeds a cap carries over: 100 fills 50 and leaves 50 at level 2, while 120 fills 50
    /// and then 70 and ends at level 3 with 0. Only the level finally reached is announced. A value
    /// of 0 announces level 1 and its cap, not just an update.
    /// </summary>
    [Theory]
    [InlineData(5, "Update 5")]
    [InlineData(0, "Level 1, Cap 40, Update 0")]
    [InlineData(100, "Level 2, Cap 70, Update 50")]
    [InlineData(120, "Level 3, Cap 110, Update 0")]
    public void ExperienceRaisesTheLevelAndItsCap(int value, string expected)
    {
        var events = _host.Record<PartyExpEvent>();
        PartyExpEvent.Trigger(PartyExpEventType.Consume, value);
        var answers = events.Where(e => e.EventType != PartyExpEventType.Consume);
        Assert.Equal(expected, string.Join(", ", answers.Select(e => $"{e.EventType} {e.Value}")));
    }

    /// <summary>
    /// Two banners add up to 1 + 0.25 + 0.25 = 1.5, times the giant's own 2, which gives 300.
    /// Raising the bearer makes it 1.75 * 2, or 350, and the 50 gained is added to current health
    /// as well, from 250 to 300.
    /// </summary>
    [Fact]
    public void SupportSkillsAddUpForAlliesAndMultiplyWithAUnitsOwn()
    {
        var banner = PartyHost.Support(SkillTarget.Allies, Attribute.Health, Element.Any, 1.25f, 1.5f);
        var vigour = PartyHost.Support(SkillTarget.Self, Attribute.Health, Element.Any, 2);
        var bearer = _host.Join(PartyHost.Kind("Bearer", banner));
        _host.Join(PartyHost.Kind("Herald", banner));
        var giant = _host.Join(PartyHost.Kind("Giant", vigour));
        var health = giant.Node.Get<Health>()!;
        Assert.Equal(300, health.MaximumHealth);

        PartyHost.Hurt(giant, 50);
        bearer.Upgrade();
        Assert.Equal((350f, 300f), (health.MaximumHealth, health.CurrentHealth));
    }

    [Fact]
    public void DefenseIsRenewedRatherThanStacked()
    {
        var bulwark = PartyHost.Support(SkillTarget.Allies, Attribute.Defense, Element.Physical, 2);
        var kind = PartyHost.Kind("Guard", bulwark);
        kind.attributes[Attribute.Defense] = new() { baseValue = 3 };
        var unit = _host.Join(kind);
        // A second pass over the same skills. Defense is 3 * 2 = 6, so a blow of 10 takes 4; were
        // it stacked, nothing would get through.
        _host.Party.ApplySupportMultipliers(unit: null);
        unit.Node.Get<Health>()!.Damage([Dummies.Damage(10)], unit.Node, Vector2.Zero);
        Assert.Equal(-4, unit.HPLoss);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 9)]
    public void UnitsWalkBackAfterEveryBattleButTheLast(int stageIndex, float x)
    {
        var unit = _host.Join(_knight);
        var data = new LevelStageStateData(new LevelStage(), "", stageIndex, TotalStages: 2, Delay: 0, Time: 0);
        // The place held when the battle ends is the one to return to. After the first of two
        // stages the unit walks from 9 back to 2, after the last it stays at 9.
        unit.Node.Position = new Vector2(2, 0);
        LevelStageStateEvent.Trigger(EventStage.End, LevelStageState.Battle, data);
        unit.Node.Position = new Vector2(9, 0);
        LevelStageStateEvent.Trigger(EventStage.End, LevelStageState.Complete, data);
        _host.Run(1.5f);
        Assert.Equal(x, unit.Node.Position.X, 0.01f);
    }

    [Fact]
    public void AWonLevelDisarmsThePartyAndKeepsItFromHarm()
    {
        var unit = _host.Join(PartyHost.Kind("Knight", _host.Melee("Cut", (SkillParameterType.Amount, 1))));
        // Comes before the enemy appears, which then stands within the skill's reach of 3 and must
        // still go unharmed.
        LevelResultEvent.Trigger(LevelResult.Success, null);
        var enemy = _host.Dummy(1);
        PartyHost.Hurt(unit, 10);
        _host.Run(2);
        Assert.Equal((0f, 100f), (unit.HPLoss, enemy.Health!.CurrentHealth));
    }

    [Fact]
    public void AUnitIsNeverRaisedPastTheLastMergeState()
    {
        var unit = _host.Join(_knight);
        var states = Enum.GetValues<UnitMergeState>();

        // One call more than there are steps from the first state to the last, so the final one
        // has nothing left to raise.
        Array.ForEach(states, _ => unit.Upgrade());

        Assert.Equal(states[^1], unit.MergeState);
    }

    private List<Unit> Join(int count) => [.. Enumerable.Range(0, count).Select(_ => _host.Join(_knight))];
}
