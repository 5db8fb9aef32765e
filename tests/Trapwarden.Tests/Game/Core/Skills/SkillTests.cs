/*
 * Checks what skills do with their parameters: levels and activation, weapon timings, damage,
 * slows and stuns, orbiting and aimed shots, and the exchange for an ultimate. Most tests build a
 * skill with PartyHost, let a unit join with it and watch a dummy enemy or the shots in the scene.
 * Units have a Power of 10, so an Amount of 1 deals 10 damage. A long Duration leaves room for one
 * attack only, which keeps the sums exact.
 */
using static Trapwarden.SkillParameterType;

namespace Trapwarden.Tests;

public sealed class SkillTests : IDisposable
{
    private readonly PartyHost _host = new();

    /// <summary>
    /// Searches the scene anew on each use, so shots that have expired are no longer in it.
    /// </summary>
    private List<Projectile> Shots => _host.Scenes.Root.GetAllBelow<Projectile>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AHeldSkillWakesAtItsFirstLevelUpAndStopsAtItsLastLevel()
    {
        var skill = _host.Add(new SupportSkill());
        List<string> calls = [];
        (skill.OnActivate, skill.OnDeactivate) = (() => calls.Add("on"), () => calls.Add("off"));
        skill.feedbacks[1] = skill.Node.Child("Feedback").Add(new FeedbackPlayer());
        _host.Bus.Subscribe<SkillLevelUpEvent>(e => calls.Add($"{e.Skill!.Bonus} {skill.feedbacks[1].Node.Active}"));

        skill.Setup(null, PartyHost.Support(SkillTarget.Self, Attribute.Luck, Element.Any, 2, 3, 4), [], 1, false);
        // The first call wakes the skill and reports its first level, the next two reach the
        // second and third, and the fourth does nothing. Bonus is the amount less 1, and feedback
        // 1 shows only at the second level.
        Enumerable.Range(0, 4).ToList().ForEach(_ => skill.LevelUp());
        Assert.Equal(["off", "on", "1 False", "2 True", "3 False"], calls);
    }

    [Fact]
    public void AWeaponsTimingsAreScaledOnceHoweverOftenItsSkillIsSetUp()
    {
        var data = _host.Melee("Cut", (IntervalBetween, 0.2f), (Count, 2.7f));
        var skill = (AttackSkill)data.prefab!.Create(_host.Scenes.Root);
        // Half speed turns 1 second between uses into 0.5 and 0.2 between shots into 0.1, and the
        // count of 2.7 is cut to 2. The two calls below must not scale these again.
        skill.Setup(null, data, [], skillSpeed: 0.5f, activate: true);
        skill.LevelUp();
        skill.UpdateMultipliers([]);
        var weapon = skill.Weapon!;
        Assert.Equal((0.5f, 0.1f, 2), (weapon.TimeBetweenUses, weapon.BurstTimeBetweenShots, weapon.BurstLength));
    }

    [Fact]
    public void ABlowDealsAmountTimesPowerAndHealsByItsOwnHitsOnEnemiesAlone()
    {
        var bite = _host.Melee("Bite", (Amount, 2), (Vampirism, 0.25f), (Duration, 9));
        var vampire = _host.Join(PartyHost.Kind("Vampire", bite));
        _host.Join(PartyHost.Kind("Knight", _host.Melee("Cut", (Amount, 1), (Duration, 9))));
        var enemy = _host.Dummy(2);
        // Without its tag this dummy is no enemy. It stands within reach, so a heal from hitting
        // it would show as 5 more health.
        _host.Dummy(-2).Node.Tag = null;
        PartyHost.Hurt(vampire, 50);
        _host.Run(2);
        // The bite deals 2 * 10 and the cut 10, leaving 70. The vampire regains a quarter of its
        // own 20, from -50 to -45, and nothing from the knight's hit.
        Assert.Equal((70f, -45f), (enemy.Health!.CurrentHealth, vampire.HPLoss));
    }

    /// <summary>
    /// The skill names a duration for the slow but no multiplier. In melee that brings the enemy to
    /// a halt, while a shot leaves it at its normal speed of 2.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void ASlowWithoutAMultiplierRootsInMeleeAndDoesNothingFromAfar(bool melee, float speed)
    {
        (SkillParameterType, float)[] slow = [(Amount, 1), (SpeedChangeDuration, 2)];
        _host.Join(PartyHost.Kind("Knight", melee ? _host.Melee("Cut", slow) : _host.Distant("Shot", slow)));
        var enemy = _host.Dummy(2);
        _host.Run(0.5f);
        enemy.Movement!.Direction = Vector2.UnitX;
        _host.Step();
        Assert.Equal((90f, speed), (enemy.Health!.CurrentHealth, enemy.Body!.Velocity.X));
    }

    [Fact]
    public void NoSkillFightsWhileItsUnitIsFrozenAndAllDoAgainAfterwards()
    {
        var (cut, kick) = (_host.Melee("Cut", (Amount, 1)), _host.Melee("Kick", (Amount, 1)));
        var unit = _host.Join(PartyHost.Kind("Knight", cut, kick));
        unit.ToggleFreeze(true, Vector2.Zero);
        // Frozen for longer than an attack takes to come round, so an attack saved up during the
        // freeze would strike as soon as it ends.
        _host.Run(2);
        _host.Dummy(2);
        var hits = _host.Record<DamageTakenEvent>();
        unit.ToggleFreeze(false, Vector2.Zero);
        _host.Run(1.45f);
        Assert.Empty(hits);

        _host.Run(0.5f);
        // Sorted by name because either skill may strike first.
        Assert.Equal(["Cut", "Kick"], hits.Select(hit => hit.Instigator.Name).Order());
    }

    [Fact]
    public void ARingOfShotsOrbitsItsMovingOwnerAndDriftsOutwards()
    {
        var ring = _host.Distant(
            "Ring", (Projectiles, 3), (Spread, 120), (Radius, 1.5f), (OrbitSpeed, 90), (Speed, 5), (Duration, 9));
        var unit = _host.Join(PartyHost.Kind("Mage", ring));
        _host.RunUntil(() => Shots.Count > 0);
        // The owner jumps away just after firing; the arms are measured from its new place, so
        // shots that stayed behind would fail.
        unit.Node.Position += new Vector2(4, 4);
        _host.Run(1);

        var arms = Shots.ConvertAll(shot => shot.Node.Position - unit.Node.Position);
        Assert.All(arms, arm => Assert.Equal(2, arm.Length(), 0.02f));
        // The shots start at 0, 120 and 240 degrees and turn 90 in one second. Adding 360 makes
        // negative angles positive, and rounding to 5 absorbs what a single frame adds. Meanwhile
        // the radius grows from 1.5 to 2.
        Assert.Equal([90, 210, 330], arms.Select(arm => (int)MathF.Round((Angles.Of(arm) + 360) % 360 / 5) * 5));
    }

    [Fact]
    public void AnAimedSkillHoldsItsFireUntilAnEnemyComesInReachAndTurnsToIt()
    {
        var skill = _host.Aimed("Shot", (Distance, 5), (Duration, 1), (Lifetime, 0.3f));
        var weapon = (DistantWeapon)((AttackSkill)_host.Join(PartyHost.Kind("Archer", skill)).Skills[0]).Weapon!;
        List<float> headings = [];
        weapon.OnProjectileSpawned += (_, shot) => headings.Add(shot.Node.Rotation);
        // Beyond the Distance of 5, so nothing may be fired for nearly three seconds. The next
        // dummy is 4 away, straight up, which is a heading of 90; any earlier shot would add an
        // entry to the list.
        _host.Dummy(0, -8);

        _host.Run(2.95f);
        _host.Dummy(0, 4);
        _host.Run(1);

        Assert.Equal([90], headings.Select(heading => MathF.Round(heading)));
    }

    [Fact]
    public void ARandomStrikeFallsOnAnEnemyOnTheScreen()
    {
        _host.Add(new AttackSkillAimer { enemyMask = Layers.AllEnemies }).Node.Add(new BoxCollider { Enabled = false });
        var (seen, unseen) = (_host.Dummy(-8, -15), _host.Dummy(0, -25));
        var strike = _host.Distant("Strike", (Amount, 1));
        strike.targetMode = TargetMode.Random;
        _host.Join(PartyHost.Kind("Mage", strike));
        _host.Run(4.5f);
        // Five strikes of 10 land within 4.5 seconds, all on the enemy in view. With a random
        // choice among both, the far one would very likely lose health too.
        Assert.Equal((50f, 100f), (seen.Health!.CurrentHealth, unseen.Health!.CurrentHealth));
    }

    /// <summary>
    /// The first skill of a kind is its main one, so the order decides whether the ultimate has to
    /// take over the main place or the second.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnUltimateTakesThePlaceOfItsExchangeSkillOnceThatIsAtItsHighestLevel(bool main)
    {
        var (cut, kick, storm) = (_host.Melee("Cut"), _host.Melee("Kick"), _host.Melee("Storm"));
        (storm.skillType, storm.exchangeSkill, storm.complementarySkill) = (SkillType.Ultimate, cut, kick);
        var unit = _host.Join(main ? PartyHost.Kind("Knight", cut, kick) : PartyHost.Kind("Knight", kick, cut));
        var (exchange, other) = (unit.Skills[main ? 0 : 1], unit.Skills[main ? 1 : 0]);
        // Set up by hand and inactive, outside the unit's own list, so that its level-ups can be
        // timed against those of the exchange skill.
        var seed = _host.Add(new UltimateSeed(exchange, other) { elements = _host.Elements });
        seed.weapon = seed.Node.Add(new MeleeWeapon());
        seed.Setup(unit.Node, storm, [], 1, activate: false);

        exchange.LevelUp();
        // The exchange skill has been raised once and has one of its three levels to go, so this
        // attempt must leave it in place.
        seed.LevelUp();
        Assert.Contains(exchange, unit.Skills);

        exchange.LevelUp();
        seed.LevelUp();
        // The replaced skill counts as destroyed only after a frame has passed.
        _host.Step();
        var ultimate = unit.Skills[main ? 0 : 1];
        Assert.Equal((storm, main, true), (ultimate.Data, ultimate.Main, exchange.IsDestroyed));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHitForcesItsSkillsConditionForAWhile(bool melee)
    {
        (SkillParameterType, float)[] stun = [(Amount, 1), (ForcedStateDuration, 1), (Duration, 9)];
        var skill = melee ? _host.Melee("Slam", stun) : _host.Distant("Bolt", stun);
        skill.forcedState = CharacterCondition.Stunned;
        _host.Join(PartyHost.Kind("Guardian", skill));
        var enemy = _host.Dummy(2);

        _host.RunUntil(() => enemy.Health!.CurrentHealth < 100);
        // The condition lasts 1 second: it is still there after 0.9 and gone after 1.1. With a
        // Duration of 9 no second hit can renew it in between.
        _host.Run(0.9f);
        Assert.Equal(CharacterCondition.Stunned, enemy.Condition.Current);
        _host.Run(0.2f);
        Assert.Equal(CharacterCondition.Normal, enemy.Condition.Current);
    }

    [Fact]
    public void AShotFliesAtItsSkillsSpeedForItsSkillsLifetime()
    {
        _host.Join(PartyHost.Kind("Archer", _host.Distant("Shot", (Speed, 3), (Lifetime, 2), (Duration, 9))));
        _host.RunUntil(() => Shots.Count > 0);
        var start = Shots[0].Node.Position;

        _host.Run(1.9f);
        // A speed of 3 over 1.9 seconds makes 5.7. The lifetime of 2 ends within the next 0.2
        // seconds, and no second shot is due by then.
        Assert.Equal(5.7f, Vector2.Distance(start, Shots[0].Node.Position), tolerance: 0.1f);
        _host.Run(0.2f);
        Assert.Empty(Shots);
    }

    /// <summary>
    /// Derives from AttackSkill to set directly the two skills that its level-up depends on.
    /// </summary>
    private sealed class UltimateSeed : AttackSkill
    {
        public UltimateSeed(Skill exchange, Skill complementary) =>
            (_exchangeSkill, _complementarySkill) = (exchange, complementary);
    }
}
