/*
 * Plays out short fights in a simulated world and checks health, positions and states afterwards.
 * Each test builds its characters and weapons with the help of Dummies, acts on them, lets the
 * host run for some seconds of game time, and compares the outcome. The expected numbers follow
 * from the dummies' 100 health and walking speed of 2. The host belongs to one test and is
 * disposed with it.
 */
namespace Trapwarden.Tests;

public sealed class CharacterTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(10, true, 94)]
    [InlineData(3, true, 99)]
    [InlineData(10, false, 90)]
    public void AResistanceTakesFromItsOwnTypeButNeverAll(float amount, bool sameType, float left)
    {
        // The resistance takes 4 off, and Limits keeps the result at 1 or more: 10 becomes 6 and
        // leaves 94, while 3 would become -1, is raised to 1 and leaves 99. Against another type
        // the full 10 goes through and leaves 90.
        var resistance = new DamageResistance(sameType ? Dummies.Blunt : new DamageType(), 4) { Limits = (1, 999) };
        var dummy = _host.Dummy(0, equip: node => node.Add(new ResistanceProcessor { Resistances = { resistance } }));
        dummy.Health!.Damage([Dummies.Damage(amount)], dummy.Node, Vector2.Zero);
        Assert.Equal(left, dummy.Health.CurrentHealth);
    }

    [Fact]
    public void TheDeadDieOnceStayDeadThroughAStunAndComeBackWhole()
    {
        var dummy = _host.Dummy(0);
        var (health, deaths) = (dummy.Health!, 0);
        health.Died += () => deaths++;
        // The stun would end during the run below, after the death. The condition must then still
        // be Dead, not whatever held before the stun. The second hit and the healing must do
        // nothing either, or the death count and the health of 0 would be off.
        dummy.Force(CharacterCondition.Stunned, 0.5f);
        health.Damage(500, dummy.Node, Vector2.Zero);
        health.Damage(500, dummy.Node, Vector2.Zero);
        health.Receive(50);
        _host.Run(1);
        Assert.Equal((1, 0f, CharacterCondition.Dead), (deaths, health.CurrentHealth, dummy.Condition.Current));
        Assert.False(dummy.Collider!.IsRunning);

        health.Revive();
        Assert.Equal((100f, true, true), (health.CurrentHealth, dummy.CanAct, dummy.Collider.IsRunning));
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 2)]
    public void ASlowOrAStunOfOneSecondWearsOff(bool stuns, float distance)
    {
        var dummy = _host.Dummy(0);
        var hit = Dummies.Damage(1);
        (hit.AppliesMovementMultiplier, hit.MovementMultiplier, hit.MovementMultiplierDuration) = (true, 0.5f, 1);
        (hit.ForcesCondition, hit.ForcedConditionDuration) = (stuns, 1);
        hit.ForcedCondition = CharacterCondition.Stunned;
        dummy.Health!.Damage([hit], dummy.Node, Vector2.Zero);
        dummy.Movement!.Direction = Vector2.UnitX;
        _host.Run(2);
        Assert.Equal(distance, dummy.Node.Position.X, 0.07f);
    }

    [Fact]
    public void QuickHitsOnOneVictimAddUpAndALesserNumberGivesWayToAGreater()
    {
        var numbers = _host.Add(new DamageNumbers(Theme.HeadingText with { Size = 29 }, 0, _ => Color.White));
        var (first, beside, apart) = (_host.Dummy(0), _host.Dummy(0.3f), _host.Dummy(5));
        // The hits of 10 and 15 on one victim merge into 25. The 20 lands only 0.3 away from that
        // and is hidden by the greater number, while the 3 is far enough off to stay.
        Array.ForEach([(first, 10), (first, 15), (beside, 20), (apart, 3)], Hit);
        Assert.Equal(["25", "3"], Shown());

        // After half a second a new hit no longer joins the old number: the 4 gets its own label
        // instead of turning the 3 into 7, and the older labels are still up.
        _host.Run(0.5f);
        Hit((apart, 4));
        Assert.Equal(["25", "3", "4"], Shown());

        void Hit((Character Victim, int Damage) hit) => hit.Victim.Health!.Damage(hit.Damage, first.Node, default);

        // Sorts as text, which is why "25" comes before "3". Labels that are switched off don't
        // count as shown.
        IEnumerable<string> Shown() =>
            numbers.Node.GetAllBelow<WorldLabel>().Where(label => label.Enabled).Select(label => label.Text).Order();
    }

    [Fact]
    public void ADashCoversItsDistanceAndThenHasToCoolDown()
    {
        var dummy = _host.Dummy(0, equip: node => node.Add(new Dash { Distance = 5, Cooldown = 2 }));
        // The dash is tried at 0, 1.5 and 3 s. The second try falls within the cooldown of 2 s and
        // is refused, so the distance stays at 5 until the third brings it to 10.
        foreach (var expected in new[] { 5, 5, 10 })
        {
            dummy.Node.Get<Dash>()!.Begin(Vector2.UnitY);
            _host.Run(1.5f);
            Assert.Equal(expected, dummy.Node.Position.Y, 0.05f);
        }
    }

    [Fact]
    public void AHeldTriggerStrikesInBurstsAtTheWeaponsPaceAndATapMakesOneUse()
    {
        var victim = _host.Dummy(1).Health!;
        var sword = _host.Add(new MeleeWeapon
        {
            DelayBeforeUse = 0.2f,
            TimeBetweenUses = 0.7f,
            UsesBursts = true,
            BurstLength = 2,
        });
        sword.DamageArea = Dummies.Area(sword.Node.Child("Area"), 2, Dummies.Damage(1));
        sword.Initialize();

        sword.PressTrigger();
        _host.Run(10.1f);
        // The 20 points lost are ten bursts of two hits at 1 each.
        Assert.Equal(80, victim.CurrentHealth);

        sword.ReleaseTrigger();
        _host.Run(3);
        sword.PressTrigger();
        sword.ReleaseTrigger();
        _host.Run(3);
        // Four more points are two bursts: one from the use already under way when the trigger was
        // let go, one from the tap. Letting go early doesn't cut a burst short.
        Assert.Equal((76f, WeaponState.Idle), (victim.CurrentHealth, sword.State.Current));
    }

    /// <summary>
    /// Shots are due 0.4 and 0.7 s after the press. A stun at 0.2 s comes before both, so nothing
    /// is fired and the weapon is free again: the press at 0.8 s gives two shots. A stun at 0.5 s
    /// comes after the first shot, drops the second, and leaves the rest of 5 s running, so the
    /// press at 1.1 s gives none.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0, 2)]
    [InlineData(0.5f, 1, 1)]
    public void AStunInTheWindUpCallsTheUseOffButAStunAfterItsFirstShotCostsTheWholeRest(
        float stunnedAt, int shotsThrough, int shotsAfter)
    {
        var owner = _host.Dummy(0);
        var weapon = _host.Add(new CountingWeapon
        {
            Owner = owner,
            DelayBeforeUse = 0.4f,
            TimeBetweenUses = 5,
            UsesBursts = true,
            BurstLength = 2,
            BurstTimeBetweenShots = 0.3f,
        });
        weapon.Initialize();

        weapon.PressTrigger();
        weapon.ReleaseTrigger();
        _host.Run(stunnedAt);
        owner.Force(CharacterCondition.Stunned, 0.5f);
        _host.Run(0.6f);
        Assert.Equal(shotsThrough, weapon.Shots);

        // Long enough for a whole use, and far short of the rest.
        weapon.PressTrigger();
        weapon.ReleaseTrigger();
        _host.Run(1);
        Assert.Equal(shotsAfter, weapon.Shots);
    }

    [Fact]
    public void AnAimedWeaponWaitsForATargetAndItsShotStopsAtTheFirstVictim()
    {
        var arrow = Dummies.Shot(Dummies.Damage(10));
        var bow = _host.Add(new ProjectileWeapon { Projectile = arrow, TimeBetweenUses = 9 });
        bow.Node.Add(new AutoAim { ScanRadius = 5, TargetLayers = Layers.AllEnemies });
        // Stands 7 away, outside the scan radius of 5, so the first press finds no target and the
        // bow stays idle. Later it stands behind the nearer dummy on the same line, where a shot
        // that went on through would reach it.
        var far = _host.Dummy(0, -7);
        bow.PressTrigger();
        _host.Run(0.5f);
        Assert.Equal(WeaponState.Idle, bow.State.Current);

        var near = _host.Dummy(0, -4);
        bow.PressTrigger();
        _host.Run(2);
        Assert.Equal((90f, 100f), (near.Health!.CurrentHealth, far.Health!.CurrentHealth));
    }

    [Fact]
    public void ABrainChasesWhatItDetectsAndReturnsToItsPostWhenThatIsDead()
    {
        var guard = _host.Dummy(0, equip: node =>
        {
            // Takes the guard off the enemies' layer, since its own detector searches the enemies'
            // layers and should find only the prey.
            node.Layer = Layers.Units;
            var brain = node.Add(new Brain());
            var sees = new DetectTarget { Radius = 6, TargetLayers = Layers.AllEnemies };
            brain.AddState("Hold", new HoldPost()).When(sees, "Chase");
            brain.AddState("Chase", new MoveToTarget { StopDistance = 2 }).Unless(sees, "Hold");
        });
        var prey = _host.Dummy(5);
        _host.Run(3);
        // The prey stands at 5 and the chase stops 2 short of it, at 3, which takes 1.5 s at speed
        // 2.
        Assert.Equal(3, guard.Node.Position.X, 0.1f);

        prey.Health!.Kill();
        _host.Run(5);
        // The post is where the guard began, at 0. The tolerance is wide because it may stop a
        // little short of it.
        Assert.Equal(0, guard.Node.Position.X, 0.35f);
        Assert.Equal(MovementState.Idle, guard.MovementState.Current);
    }

    private sealed class CountingWeapon : Weapon
    {
        public int Shots { get; private set; }

        /// <summary>
        /// Counts single shots, so a whole burst of two adds 2.
        /// </summary>
        protected override void Shoot() => Shots++;
    }
}
