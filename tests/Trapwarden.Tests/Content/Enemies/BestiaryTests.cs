/*
 * Plays short battles against the catalogue's enemies and checks how they march, fight, take
 * stuns, die and drop loot. Battle prepares nearly everything: it replaces the first stage's
 * enemies with one wave, creates the party, taps a cell and returns once the battle has begun. Its
 * health and power multipliers decide what a test can show, as great health keeps an enemy alive
 * and tiny power keeps the party alive. The tests then subscribe to events or watch states before
 * they run the game on, since nothing that happened earlier is recorded.
 */
namespace Trapwarden.Tests;

/// <summary>The real enemies in the real Level scene.</summary>
public sealed class BestiaryTests
{
    private const string Board = """
        . . . .
        . . . A
        """;

    public static TheoryData<string> Enemies()
    {
        // The host has to be up while the catalogue is built. The names are copied into the result
        // before it is disposed.
        using var host = new TestHost();
        return [.. new Catalogue().EnemyTemplates.Keys];
    }

    [Theory]
    [MemberData(nameof(Enemies))]
    public void UnopposedAnEnemyComesFromBelowTheScreenAndEndsAtTheCitadel(string name)
    {
        // With nobody to fight them, these enemies die only on arrival, so the place of death
        // tells how far they came: from below -22 to above 6.
        using var game = Battle(name, count: 3, health: 1000, power: 0.001f);
        var deaths = DeathPlaces(game);

        game.RunUntil(() => game.Find<EnemyManager>().EnemiesCount > 0);
        Assert.All(game.Enemies, enemy => Assert.True(enemy.Node.Position.Y < -22));
        game.RunUntil(LevelStageState.Complete);

        Assert.Equal(3, deaths.Count);
        Assert.All(deaths, place => Assert.True(place.Y > 6, $"{place}"));
    }

    [Theory]
    [MemberData(nameof(Enemies))]
    public void AnEnemyThatCannotBeKilledBeatsTheUnitInItsWayAndMarchesOn(string name)
    {
        // Ten thousandfold health keeps the knight from killing the enemy, so the first death
        // marks the end of its march. The knight must have fallen by then.
        using var game = Battle(name, count: 1, health: 10_000, power: 4, party: ["Knight"]);
        var knight = game.Find<Unit>().Node.Get<Health>()!;
        var deaths = DeathPlaces(game);

        game.RunUntil(() => deaths.Count > 0, limitSeconds: 90);

        Assert.True(knight.IsDead);
    }

    [Theory]
    [MemberData(nameof(Enemies))]
    public void APartyWinsAndEveryDropEndsInTheLoot(string name)
    {
        using var game = Battle(name, count: 2, health: 0.2f, power: 0.1f, party: ["Knight", "Archer", "Pyromancer"]);
        var (drops, results) = (game.Record<ItemDropEvent>(), game.Record<LevelResultEvent>());

        game.RunUntil(() => results.Count > 0, limitSeconds: 90);

        // Drops are added up by resource, as the loot holds one entry for each: drops of 12 and 9
        // of the same resource must appear as 21.
        var dropped = drops.Select(drop => drop.Item!.Get<ResourceDropItem>()!)
            .GroupBy(item => item.resource)
            .ToDictionary(items => items.Key, items => items.Sum(item => item.amount));
        var loot = results[0].Data!.RewardList!.OfType<ResourceReward>();
        Assert.Equal(LevelResult.Success, results[0].Result);
        Assert.True(dropped[ResourceType.SoftCurrency] >= 20);
        Assert.Equal(dropped, loot.ToDictionary(reward => reward.resource, reward => reward.amount));
    }

    /// <summary>
    /// The states are a run that must occur without a gap somewhere in the brain's history. Others
    /// may come before or after it. The optional last value replaces the archer as the foe, which
    /// for the cultist brings out a different trick.
    /// </summary>
    [Theory]
    [InlineData("Goblin", "March Sprint Chase Attack")]
    [InlineData("Boar", "March Chase Brace Charge Chase Attack")]
    [InlineData("FrostWolf", "March Chase Pounce Chase Attack")]
    [InlineData("CinderBat", "Zig Zag Zig")]
    [InlineData("AshCultist", "Chase Panic March Chase Attack")]
    [InlineData("AshCultist", "Chase Panic Fade Blink Return Chase", "Knight")]
    [InlineData("MagmaBrute", "March Rage March Chase Attack")]
    [InlineData("MossTroll", "March Rage March Chase Attack")]
    public void AWoundedEnemyShowsItsTrick(string name, string states, string foe = "Archer")
    {
        using var game = Battle(name, count: 1, health: 10_000, power: 0.01f, party: [foe]);
        game.RunUntil(() => game.Find<EnemyManager>().EnemiesCount > 0);
        game.Step();
        var enemy = game.Enemies[0].Node;
        var (brain, health) = (enemy.GetBelow<NotifyingBrain>()!, enemy.Get<Health>()!);
        // The state at the start is noted by hand, because the handler below hears only of later
        // changes.
        var visited = brain.CurrentState!.Name;
        brain.OnStateChange += () => visited += $" {brain.CurrentState!.Name}";

        // Seventy percent of a health multiplied by 10,000 wounds the enemy deeply but leaves far
        // more than the party can take from it in the time allowed.
        health.Damage(health.MaximumHealth * 0.7f, enemy, Vector2.Zero);

        // On a timeout the states visited so far become the failure message.
        Assert.True(game.TryRunUntil(() => visited.Contains(states), limitSeconds: 30), visited);
    }

    [Theory]
    [InlineData("MossTroll")]
    [InlineData("IceWitch")]
    [InlineData("EmberDrake")]
    public void ABossGetsToUseEveryWeaponOnAPartyThatStuns(string name)
    {
        using var game = Battle(name, count: 1, health: 100, power: 0.01f, party: ["Guardian", "Guardian", "Rogue"]);
        game.RunUntil(() => game.Find<EnemyManager>().EnemiesCount > 0);
        // This list is a copy, so striking weapons off it leaves the manager's own dictionary
        // alone.
        var unused = game.Enemies[0].weaponManager!.weapons.Keys.ToList();

        game.RunUntil(
            () =>
            {
                // The condition does the bookkeeping as well: at each check it strikes off the
                // weapons that are in use at that moment, and it holds once none is left.
                unused.RemoveAll(weapon => weapon.State.Current == WeaponState.Use);
                return unused.Count == 0;
            },
            limitSeconds: 30);
    }

    [Theory]
    [InlineData("MossTroll")]
    [InlineData("IceWitch")]
    [InlineData("EmberDrake")]
    public void ABossTakesEachStunInFullAlsoOneRightAfterAnother(string name)
    {
        using var game = Battle(name, count: 1, health: 100, power: 0.01f);
        game.RunUntil(() => game.Find<EnemyManager>().EnemiesCount > 0);
        var boss = game.Enemies[0].Node.Get<Character>()!;
        // A stun of one second must still hold after 0.95 and be over after 1.05. The second
        // follows at once, so a boss that shortened or ignored repeated stuns would fail in the
        // second round.
        for (var i = 0; i < 2; i++)
        {
            boss.Force(CharacterCondition.Stunned, 1);
            game.Run(0.95f);
            Assert.Equal(CharacterCondition.Stunned, boss.Condition.Current);
            game.Run(0.1f);
            Assert.Equal(CharacterCondition.Normal, boss.Condition.Current);
        }
    }

    /// <summary>
    /// Bosses with the strongest stunning parties that the units of a boss level make: two of one kind and grade
    /// stand together before they merge, and these take 18 to 27 units. Each of these pairs was held in the longer
    /// stuns that hammer and lightning once had.
    /// </summary>
    public static TheoryData<string, string> StunningParties() => new()
    {
        { "MossTroll", "Guardian+2 Guardian+2" },
        { "MossTroll", "Guardian+2 Guardian+2 Guardian+1 Guardian+1 Guardian Guardian" },
        { "IceWitch", "Guardian+2 Guardian+2" },
        { "IceWitch", "Archer+2 Archer+2 Tidecaller+2" },
        { "EmberDrake", "Guardian+2 Guardian+2" },
        { "EmberDrake", "Archer+2 Archer+2 Tidecaller+2" },
    };

    [Theory]
    [MemberData(nameof(StunningParties))]
    public void NoPartyHoldsABossInItsStunsForLong(string name, string party)
    {
        // The same battle is fought with and without stuns, and the boss must strike at least half
        // as often with them. The division drops the remainder: 7 strikes without stuns ask for 3.
        Assert.InRange(Strikes(stuns: true), Strikes(stuns: false) / 2, int.MaxValue);

        int Strikes(bool stuns)
        {
            using var game = Battle(name, count: 1, health: 1000, power: 0.001f, party.Split(' '), game =>
            {
                // For the battle without stuns, every skill of every unit is made to force the
                // Normal condition. The skills otherwise stay as they are, so the two counts
                // differ by the forced conditions alone.
                foreach (var slot in stuns ? [] : game.Catalogue.Units.units.SelectMany(unit => unit!.skills))
                {
                    slot.data!.forcedState = CharacterCondition.Normal;
                }
            });
            game.RunUntil(() => game.Find<EnemyManager>().EnemiesCount > 0);
            var strikes = 0;
            foreach (var weapon in game.Enemies[0].weaponManager!.weapons.Keys)
            {
                // Only the change into Use counts, so a strike that lasts many frames is still
                // one.
                weapon.State.Changed += () => strikes += weapon.State.Current == WeaponState.Use ? 1 : 0;
            }

            game.Run(60);
            return strikes;
        }
    }

    [Fact]
    public void ABoarThatFallsInMidChargeStaysDown()
    {
        using var game = Battle("Boar", count: 1, health: 10_000, power: 0.01f, party: ["Archer"]);
        // The kill has to come in the middle of the dash, so the test waits for that movement
        // state rather than for a fixed time.
        game.RunUntil(() => game.Enemies is [var one] && one.Node.Get<Character>()!.MovementState.Current
            == MovementState.Dashing);
        var boar = game.Enemies[0];

        boar.Kill();
        game.Run(0.3f);

        // After 0.3 seconds the main track must still show the death clip, which fails if the rest
        // of the charge puts another clip in its place.
        Assert.Equal(nameof(AnimationState.Dead), boar.skeleton!.skeleton!.Player!.GetCurrent(0)?.Clip!.Name);
    }

    [Fact]
    public void EnemiesWalkPastAFrozenUnit()
    {
        using var game = Battle("SnowImp", count: 4, health: 1000, power: 1, party: ["Knight"]);
        var knight = game.Find<Unit>();
        // The knight is frozen before any enemy arrives. With enemies at normal power, full health
        // at the end shows that none of them stopped to hit it.
        knight.ToggleFreeze(true, Vector2.Zero);

        game.RunUntil(LevelStageState.Complete);

        var health = knight.Node.Get<Health>()!;
        Assert.Equal(health.MaximumHealth, health.CurrentHealth);
    }

    [Fact]
    public void ACultistWhoLandsInAWallIsNotShutOut()
    {
        using var game = Battle("AshCultist", count: 1, health: 1000, power: 1);
        game.RunUntil(() => game.Find<EnemyManager>().EnemiesCount > 0);
        var cultist = game.Enemies[0].Node;

        // The cultist is put straight to a place beyond the right limit of 11.25, as a blink might
        // do, and has one second to get back inside.
        cultist.Position = new Vector2(12.9f, 0);
        game.Run(1);

        Assert.InRange(cultist.Position.X, 0, 11.25f);
    }

    /// <summary>
    /// The tolerance allows for whole points: should 5.4 be dealt as 5 and 10.8 as 11, then twice
    /// the first blow is 10 and differs from the second by one.
    /// </summary>
    [Theory]
    [InlineData("Goblin")]
    [InlineData("SnowImp")]
    [InlineData("Yeti")]
    [InlineData("IceWitch")]
    public void EveryKindOfWeaponHitsAsHardAsTheLevelsPowerSays(string name)
    {
        // Damage is dealt in whole points.
        Assert.Equal(2 * FirstBlow(power: 1), FirstBlow(power: 2), tolerance: 1);

        float FirstBlow(float power)
        {
            using var game = Battle(name, count: 1, health: 10_000, power, party: ["Knight"]);
            var hits = game.Record<DamageTakenEvent>();
            // The knight's own blows raise the same event, so hits are filtered by the layer of
            // the one who was hurt.
            game.RunUntil(() => hits.Exists(IsOnAUnit), limitSeconds: 60);
            return hits.Find(IsOnAUnit).Damage;
        }

        static bool IsOnAUnit(DamageTakenEvent hit) => hit.Health.Node.Layer == Layers.Units;
    }

    [Fact]
    public void AnEnemyIsSeenToStrikeTheBlowThatHurts()
    {
        using var game = Battle("Goblin", count: 1, health: 10_000, power: 1, party: ["Knight"]);

        // The run stops as soon as the unit shows a loss, so the tracks are read while the blow is
        // landing. The attack may be on any of the first three.
        game.RunUntil(() => game.Units is [{ HPLoss: < 0 }], limitSeconds: 60);

        var tracks = game.Enemies[0].skeleton!.skeleton!.Player!;
        Assert.Contains("Attack", Enumerable.Range(0, 3).Select(track => tracks.GetCurrent(track)?.Clip?.Name));
    }

    private static List<Vector2> DeathPlaces(TestGame game)
    {
        List<Vector2> places = [];
        // The position is taken when the event arrives, so later movement or removal of the enemy
        // doesn't change it. Subscribe before running, or early deaths are missed.
        game.Bus.Subscribe<EnemyDeathEvent>(death => places.Add(death.Enemy!.Node.Position));
        return places;
    }

    /// <summary>A level whose only battle, one wave of one kind, has just begun.</summary>
    /// <param name="party">Units by kind; "Archer+2" is an archer merged twice, with all its skills bought.</param>
    private static TestGame Battle(
        string name, int count, float health, float power, string[]? party = null, Action<TestGame>? prepare = null)
    {
        var game = TestGame.InLevel(Board, game =>
        {
            // The caller's changes come first, so the settings below win wherever both touch the
            // same stage or level.
            prepare?.Invoke(game);
            var wave = SpawnerHost.Wave(count, game.Catalogue.EnemyTemplates[name]);
            wave.spawnShape = SpawnShape.FillBounds;
            game.CurrentLevel.multipliers = new() { [Attribute.Health] = health, [Attribute.Power] = power };
            game.CurrentLevel.resources = [];
            game.CurrentLevel.stages[0].battleDuration = 1;
            game.CurrentLevel.stages[0].enemyData = new() { waves = { [0] = wave } };
        });
        foreach (var unit in party ?? [])
        {
            // "Archer+2" gives Archer and 2, while plain "Archer" gives Archer and 0.
            var (kind, merges) = unit.Split('+') is [var named, var times] ? (named, int.Parse(times)) : (unit, 0);
            var data = game.Catalogue.Unit(kind);
            data.skills.ForEach(slot => slot.SetAquired(slot.defaultSkill || merges > 0));
            // The unit appears only some frames after the event, so this list from before serves
            // both to notice the arrival and to tell the newcomer from the rest. It relies on
            // Units giving a new list at each call.
            var before = game.Units;
            PartyUnitEvent.Trigger(EventStage.Start, PartyUnitEventType.Create, data);
            game.RunUntil(() => game.Units.Count > before.Count);
            var created = game.Units.Except(before).Single();
            Enumerable.Range(0, merges).ToList().ForEach(_ => created.Upgrade());
        }

        game.Find<PlayerParty>().ApplySupportMultipliers(unit: null);

        // The party is complete before this tap, so it already stands on its places when the
        // battle begins.
        game.TapCell(3, 0);
        game.RunUntil(LevelStageState.Battle);
        return game;
    }
}
