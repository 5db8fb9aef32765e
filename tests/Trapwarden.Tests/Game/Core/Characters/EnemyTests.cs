/*
 * Exercises enemies and the parts they are built from: scaled spawns, enemy projectiles, brain
 * decisions, a laser and a brain that reports its changes. Tests of spawning reuse one enemy,
 * switching it on, setting it up and killing it in turn, so that a value left from an earlier life
 * shows up in a later one. The smaller tests put a single component on a dummy or a bare node and
 * call it directly. The helpers at the end make the factors, the damaging areas and the enemy
 * itself.
 */
namespace Trapwarden.Tests;

public sealed class EnemyTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EachSpawnIsScaledFromTheAuthoredValues()
    {
        var enemy = Spawn(node =>
        {
            Thorns(node.Child("Thorns"));
            node.Add(new WeaponHandler()).Equip(new Template("Club", Club));
        });
        var character = enemy.Node.Get<Character>()!;

        // The factor falls back to 1 at the end. Scaling the previous result instead of the
        // authored values would give 3 times the base there.
        foreach (var factor in new[] { 1.5f, 2, 1 })
        {
            enemy.Node.Active = true;
            enemy.Setup(Factors(factor), null);
            _host.Step();

            Assert.True(character.CanAct);
            Assert.Equal(
                (100 * factor, 2 * factor, 10 * factor),
                (character.Health!.CurrentHealth, character.Movement!.MovementSpeed, enemy.CitadelDamage));
            // One area belongs to the body and one to the club; inactive areas are included
            // because a weapon's area need not be on between blows.
            Assert.Equal(
                [(10 * factor, 10 * factor), (10 * factor, 10 * factor)],
                enemy.Node.GetAllBelow<ContactDamage>(includeInactive: true)
                    .Select(area => (area.TypedDamages[0].MinDamage, area.TypedDamages[0].MaxDamage)));
            enemy.Kill();
            _host.Step();
        }

        static Node Club()
        {
            var node = new Node();
            return node.Add(new MeleeWeapon { DamageArea = Thorns(node.Child("Area")) }).Node;
        }
    }

    [Fact]
    public void AProjectileCarriesThePowerOfWhoeverThrewItLast()
    {
        var shot = new Template("Shot", () =>
        {
            var node = Thorns(new Node()).Node;
            node.Add(new Poolable());
            return node.Add(new Projectile { Lifetime = 0.2f }).Node;
        });
        var weapon = _host.Add(new EnemyProjectileWeapon { Projectile = shot, TimeBetweenUses = 0 });

        // The second shot comes after the first has lived out its 0.2 s. It must do 10 * 2 = 20,
        // with nothing left of the earlier power of 3.
        foreach (var power in new[] { 3, 2 })
        {
            weapon.Setup(power);
            weapon.PressTrigger();
            weapon.ReleaseTrigger();
            _host.Run(0.1f);
            var flying = Assert.Single(_host.Scenes.Root.GetAllBelow<ContactDamage>());
            Assert.Equal(10 * power, flying.TypedDamages[0].MaxDamage);
            _host.Run(0.5f);
        }
    }

    [Fact]
    public void AHealthPercentageIsOfThisSpawnsMaximum()
    {
        var enemy = Spawn(node =>
        {
            var thinker = node.Add(new Brain());
            thinker.AddState("Well").When(new BrainDecisionHealthPercent { HealthValue = 30 }, "Hurt");
            thinker.AddState("Hurt");
        });
        var (health, brain) = (enemy.Node.Get<Health>()!, enemy.Node.Get<Brain>()!);

        // The dummy value of 30 is a percentage: a base of 100 scaled by 2.5 makes 250, and 30% of
        // that is 75.
        foreach (var (factor, threshold) in new[] { (2.5f, 75), (10, 300), (1, 30) })
        {
            enemy.Node.Active = true;
            enemy.Setup(Factors(factor), null);
            // One point above the threshold is still well, and the threshold itself counts as
            // hurt. Finding "Well" again after a kill also shows that the brain starts over.
            Assert.Equal("Well", StateAt(threshold + 1));
            Assert.Equal("Hurt", StateAt(threshold));
            enemy.Kill();
            _host.Step();
        }

        string StateAt(float left)
        {
            // Takes off just enough to leave the given health, then gives the brain 0.2 s to
            // decide.
            health.Damage(health.CurrentHealth - left, enemy.Node, Vector2.Zero);
            _host.Run(0.2f);
            return brain.CurrentState!.Name;
        }
    }

    [Fact]
    public void HitsCountOnceAndNotBeyondTheGrave()
    {
        var health = _host.Dummy(0).Health!;
        var decision = health.Node.Add(new BrainDecisionCharacterHit { health = health });

        health.Damage(1, health.Node, default);
        health.Damage(1, health.Node, default);
        // Two hits before the first question count as one, and asking uses it up.
        Assert.Equal((true, false), (decision.Decide(), decision.Decide()));

        health.Damage(1, health.Node, default);
        // Switching the node off and on stands for a return to the pool, which must drop the hit
        // that nobody has asked about.
        health.Node.Active = false;
        health.Node.Active = true;
        Assert.False(decision.Decide());
    }

    [Theory]
    [InlineData(null, false, false)]
    [InlineData(2f, false, true)]
    [InlineData(4.5f, true, true)]
    [InlineData(7f, false, false)]
    public void DashAndWeaponAreReadyOnlyForATargetAtTheirDistance(float? distance, bool dash, bool weapon)
    {
        var brain = _host.Dummy(0).Node.Add(new Brain());
        brain.Target = distance is { } x ? _host.Scenes.Root.Child("Target", new Vector2(x, 0)) : null;
        var dashReady = new BrainDecisionDashReady { dashAbility = brain.Node.Add(new Dash()) };
        var weaponReady = new BrainDecisionWeaponReady { weapon = brain.Node.Add(new MeleeWeapon()), distance = 5 };
        brain.AddState("Idle");
        // The brain stays in Idle, its first state. This one only ties the decisions to the brain,
        // so the test can ask them by hand.
        brain.AddState("Unused").When(dashReady, "Idle").When(weaponReady, "Idle");
        _host.Step();
        Assert.Equal((dash, weapon), (dashReady.Decide(), weaponReady.Decide()));

        // Once both are in use neither may be ready, whatever the distance.
        dashReady.dashAbility.Begin(Vector2.UnitX);
        weaponReady.weapon.PressTrigger();
        Assert.Equal((false, false), (dashReady.Decide(), weaponReady.Decide()));
    }

    [Fact]
    public void ALaserStretchesToItsOwnersTarget()
    {
        var owner = _host.Dummy(1, 1, node => node.Add(new Brain()));
        owner.Brain!.Target = _host.Scenes.Root.Child("Target", new Vector2(1, 9));
        // Turned by 90 degrees, the node's own x axis points up at the target 8 units away.
        var node = owner.Node.Attach(new Node { LocalRotation = 90 });
        var line = node.Add(new LineRenderer { Points = [.. Enumerable.Repeat(new Vector2(0, 0.5f), 5)] });
        var area = node.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(1, 3), Offset = Vector2.One });
        var laser = new LaserWeapon { lineRenderers = [line], endPoint = node.Child("End"), damageCollider = area };
        node.Add(laser).Owner = owner;

        laser.PressTrigger();

        // The points are spread evenly over the 8 units, and the area grows to that length with
        // its centre halfway, at 4. Both keep their own y values.
        Assert.Equal([new(0, 0.5f), new(2, 0.5f), new(4, 0.5f), new(6, 0.5f), new Vector2(8, 0.5f)], line.Points);
        Assert.Equal((new Vector2(8, 3), new Vector2(4, 1)), (area.Size, area.Offset));
    }

    [Fact]
    public void ANotifyingBrainAnnouncesOnlyRealChanges()
    {
        var brain = _host.Add(new NotifyingBrain());
        brain.AddState("One");
        brain.AddState("Two");
        List<string> heard = [];
        brain.OnStateChange += () => heard.Add(brain.CurrentState!.Name);

        // The repeated name is not a change. The unknown one clears the current state without an
        // event; the handler would fail on the null state if there were one.
        Array.ForEach(["One", "One", "Two", "Unknown"], brain.TransitionTo);

        Assert.Equal(["One", "Two"], heard);
        Assert.Null(brain.CurrentState);
    }

    private static Dictionary<Attribute, float> Factors(float factor) =>
        new() { [Attribute.Health] = factor, [Attribute.Power] = factor, [Attribute.Speed] = factor };

    private static ContactDamage Thorns(Node node)
    {
        // The ends of the range differ, so the tests' expected 10 times the factor at both ends
        // holds only if scaling starts from the minimum.
        var area = Dummies.Area(node, 1, new TypedDamage { Type = Dummies.Blunt, MinDamage = 10, MaxDamage = 15 });
        node.Add(new DamageOnTouchController { damageOnTouch = area });
        return area;
    }

    private Enemy Spawn(Action<Node> equip) => SpawnerHost.Plain("Enemy", equip).Create(_host.Scenes.Root);
}
