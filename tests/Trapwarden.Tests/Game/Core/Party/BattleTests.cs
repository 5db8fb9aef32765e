/*
 * Plays whole levels through TestGame to check how the citadel, its turrets, the party's units and
 * the enemies act on one another. A test opens a level on the small board, places enemies or
 * dummies, lets game time run and then reads health, positions or recorded events. Where only the
 * units matter, the citadel's node is switched off first so that it cannot interfere with the
 * fight.
 */
namespace Trapwarden.Tests;

/// <summary>The party and the citadel as they are authored, against the game's own enemies.</summary>
public sealed class BattleTests
{
    private const string Board = """
        . . . .
        . . . A
        """;

    [Fact]
    public void AnEnemyAtTheWallHandsOverItsDamageAndDiesButADeadOneDoesNothing()
    {
        using var game = TestGame.InLevel(Board);
        var health = game.Find<Citadel>().Node.Get<Health>()!;
        var (living, dead) = (Spawn(game, new Vector2(-3, 13), power: 1.5f), Spawn(game, new Vector2(3, 13)));
        dead.Kill();
        // Switched on again after the kill so that the dead enemy can still touch the wall;
        // without a collider the test would pass even if death were not checked.
        dead.Node.Get<Collider>()!.Enabled = true;
        game.Run(0.2f);
        // Only the living enemy counts, and its power of 1.5 scales what it deals. A blow from the
        // dead one would take off a further citadelDamage.
        Assert.Equal(game.Catalogue.Citadel.HP - 1.5f * living.citadelDamage, health.CurrentHealth);
        Assert.True(living.Node.Get<Health>()!.IsDead);
    }

    [Fact]
    public void TheTurretsOfOpenRowsFireBuiltOrNotAndStayStoppedOnceTheCitadelHasFallen()
    {
        // The level is set before the game starts, to the very value at which the second row
        // opens, so shots with the values of rows 0 and 1 are both expected.
        using var game = TestGame.InLevel(
            Board, it => it.Catalogue.Citadel.Level = it.Catalogue.Citadel.citadelLevelRequirementDelta);
        var (citadel, data) = (game.Find<Citadel>(), game.Catalogue.Citadel);
        var hits = game.Record<DamageTakenEvent>();
        // Enough health to outlast every shot, so that the turrets keep a target throughout the
        // test.
        game.Dummy(0, 5, node => node.Get<Health>()!.MaximumHealth = 1e6f);
        game.Run(3);
        var damages = hits.Select(hit => (int)hit.Damage).ToHashSet();
        Assert.Equal([data.GetValue(0, 0), data.GetValue(1, 0)], damages);

        var actions = game.Record<LevelActionEvent>();
        // Off before the citadel falls, so the turrets have to stay silent without the manager's
        // help.
        game.Find<LevelManager>().Enabled = false;
        citadel.Node.Get<Health>()!.Kill();
        // Gives shots already in flight time to land before the hits are cleared. The four seconds
        // that follow are longer than the three in which both rows scored above.
        game.Run(1.5f);
        hits.Clear();
        game.Run(4);
        Assert.Empty(hits);
        Assert.Equal(LevelActionType.Fail, Assert.Single(actions).Action);
    }

    [Fact]
    public void WithoutAPartyABombHitsTheCitadelAndIsAnsweredThreeSecondsLater()
    {
        using var game = TestGame.InLevel(Board);
        var health = game.Find<Citadel>().Node.Get<Health>()!;
        var traps = game.Record<TrapEvent>();
        TrapEvent.Trigger(EventStage.Start, TrapType.Damage, game.Add(new CellTrap()));
        // Stops just short of three seconds: the damage is already dealt while the answer is still
        // owed, and the next 0.1 seconds bring it.
        game.Run(2.95f);
        Assert.Equal(game.CurrentLevel.damageAmount, health.MaximumHealth - health.CurrentHealth);
        Assert.DoesNotContain(traps, e => e.EventStage == EventStage.End);
        game.Run(0.1f);
        Assert.Single(traps, e => e.EventStage == EventStage.End);
    }

    [Fact]
    public void AMeleeUnitStepsOutToAnEnemyThatComesNearAndGoesBackWhenItIsSlain()
    {
        using var game = TestGame.InLevel(Board);
        game.Find<Citadel>().Node.Active = false;
        game.Find<PlayerParty>().CreateUnit(game.Catalogue.Unit("Knight"));
        var knight = game.Find<Unit>().Node;
        var post = knight.Position;
        // Too far away to draw the knight out, which shows that it holds its post until an enemy
        // comes near.
        var enemy = game.Dummy(0, -15);
        game.Run(2);
        Assert.Equal(post, knight.Position);

        enemy.Node.Position = Vector2.Zero;
        game.RunUntil(() => enemy.Health!.IsDead, limitSeconds: 20);
        game.Run(8);
        Assert.True(Vector2.Distance(post, knight.Position) < 0.5f);
    }

    [Fact]
    public void AHealedCitadelAnswersToo()
    {
        using var game = TestGame.InLevel(Board);
        var citadel = game.Find<Citadel>();
        var health = citadel.Node.Get<Health>()!;
        var boosts = game.Record<PartyBoostEvent>();
        health.Damage(100, citadel.Node, Vector2.Zero);

        citadel.Heal(60, Vector2.Zero);
        game.Run(1.6f);

        // 100 damage less 60 healed leaves 40 missing.
        Assert.Equal(40, health.MaximumHealth - health.CurrentHealth);
        Assert.Equal(EventStage.End, Assert.Single(boosts).EventStage);
    }

    [Fact]
    public void AFrozenUnitDoesNotStepOutToAnEnemy()
    {
        using var game = TestGame.InLevel(Board);
        game.Find<Citadel>().Node.Active = false;
        game.Find<PlayerParty>().CreateUnit(game.Catalogue.Unit("Knight"));
        var knight = game.Units[0];
        knight.ToggleFreeze(true, Vector2.Zero);
        game.Run(2);
        // Read after two seconds, once the freeze has had time to take hold, so that only movement
        // caused by the enemy would show.
        var post = knight.Node.Position;

        game.Dummy(0);
        game.Run(2);

        Assert.Equal(post, knight.Node.Position);
    }

    [Fact]
    public void AnEnemyCannotWalkThroughAUnit()
    {
        using var game = TestGame.InLevel(Board);
        // Stands in for a unit by its layer, and is pinned so that the enemy cannot simply push it
        // along.
        var post = game.Dummy(0, equip: node => (node.Layer, node.Get<Body>()!.Pinned) = (Layers.Units, true));
        var enemy = game.Dummy(0, -3);

        enemy.Movement!.Direction = Vector2.UnitY;
        game.Run(2.5f);

        // The lower bound proves that the enemy did walk from -3, the upper one that it did not
        // get past the unit.
        Assert.InRange(enemy.Node.Position.Y, -2, post.Node.Position.Y);
    }

    private static Enemy Spawn(TestGame game, Vector2 position, float power = 1)
    {
        var enemy = game.Catalogue.EnemyTemplates["Slime"].Create(position);
        enemy.Setup(new Dictionary<Attribute, float> { [Attribute.Power] = power }, null);
        return enemy;
    }
}
