/*
 * Compares pairs of battles that differ only in whether the hero has the support skill under test.
 * Battle sets up a merged hero, a fresh pyromancer as its ally and a goblin, and a gauge then
 * reads one value from the running game. The quotient of the two readings must equal the promised
 * factor. A separate test checks that the damage types dealt by lesser enemies cover the elements
 * of all units.
 */
namespace Trapwarden.Tests;

/// <summary>What the texts of the support skills and of Defence promise, held against the real Level scene.</summary>
public sealed class SupportTests
{
    /// <summary>Readings from a battle of one merged hero and one fresh pyromancer against a goblin.</summary>
    private static readonly Dictionary<string, Func<TestGame, float>> Gauges = new()
    {
        ["ally's speed"] = game => Ally(game).Movement!.WalkSpeed,
        ["ally's health"] = game => Ally(game).Health!.CurrentHealth,
        ["ally's rest"] = game => Ally(game).WeaponHandler!.CurrentWeapon!.TimeBetweenUses,
        ["ally's hit"] = game => NextHit(game, hit => hit.Instigator.Name == "Fireball" && hit.Damage < 40),
        ["enemy's hit"] = game => NextHit(game, hit => hit.Health.Node.Layer == Layers.Units),
        ["enemy's sprint"] = game =>
        {
            var goblin = game.Enemies[0].Node;
            goblin.Get<Health>()!.Damage(1, goblin, Vector2.Zero);
            game.Run(0.5f);
            return goblin.Get<Movement>()!.MovementSpeed;
        },
        ["coins"] = game =>
        {
            game.Enemies[0].Kill();
            game.Run(2);
            return game.Find<LootManager>().AmountOf(ResourceType.SoftCurrency);
        },
    };

    [Theory]
    [InlineData("Archer", "Tailwind", "ally's speed", 1.25f)]
    [InlineData("Guardian", "Bulwark", "ally's health", 1.15f)]
    [InlineData("Tidecaller", "RisingTide", "ally's rest", 0.9f)]
    [InlineData("Pyromancer", "Kindle", "ally's hit", 1.15f)]
    [InlineData("Knight", "WarHorn", "enemy's hit", 0.85f)]
    [InlineData("Tidecaller", "Undertow", "enemy's sprint", 0.85f)]
    [InlineData("Rogue", "Pickpocket", "coins", 1.5f)]
    public void ASupportDoesInBattleWhatItsTextSays(string hero, string skill, string gauge, float factor)
    {
        // A factor below 1 is a gain where less is better: RisingTide at 0.9 turns a rest of 1
        // second into 0.9.
        Assert.Equal(factor, Measure(skill) / Measure(support: null), 0.001f);

        float Measure(string? support)
        {
            // Each reading gets its own game, since some gauges hurt or kill the goblin and would
            // spoil a second reading.
            using var game = Battle(hero, support);
            return Gauges[gauge](game);
        }
    }

    /// <summary>A unit's own Defence counts only against its own element.</summary>
    [Fact]
    public void LesserEnemiesDealTheElementOfEveryUnit()
    {
        using var game = TestGame.InLevel(". . .\n. . A");
        // Damage may sit on the enemy's own body or on what its weapons shoot, so the samples of
        // its projectiles are searched along with the enemy itself.
        var dealt = game.Catalogue.EnemyTemplates.Values
            .Where(template => template.Sample.Type != EnemyType.Boss)
            .Select(template => template.Sample.Node)
            .SelectMany(enemy => enemy.GetAllBelow<ProjectileWeapon>()
                .Select(weapon => weapon.Projectile!.Sample)
                .Append(enemy))
            .SelectMany(node => node.GetAllBelow<ContactDamage>(includeInactive: true))
            .SelectMany(contact => contact.TypedDamages.Select(damage => damage.Type))
            .ToList();

        Assert.All(
            game.Catalogue.Units.units,
            unit => Assert.Contains(game.Catalogue.Elements.GetData(unit.element)!.damageType, dealt));
    }

    /// <summary>
    /// The three heroes have merged, so the pyromancer is the only unit still at the first grade.
    /// That holds for a pyromancer hero too: of four, three merge and one remains.
    /// </summary>
    private static Character Ally(TestGame game) => game.Units
        .Single(unit => unit.MergeState == UnitMergeState.First).Node.Get<Character>()!;

    private static float NextHit(TestGame game, Predicate<DamageTakenEvent> counts)
    {
        // Recording starts here, so earlier hits are not considered.
        var hits = game.Record<DamageTakenEvent>();
        game.RunUntil(() => hits.Exists(counts));
        return hits.Find(counts).Damage;
    }

    private static TestGame Battle(string hero, string? skill)
    {
        var game = TestGame.InLevel(". . .\n. . A", game =>
        {
            var wave = SpawnerHost.Wave(1, game.Catalogue.EnemyTemplates["Goblin"]);
            wave.spawnShape = SpawnShape.FillBounds;
            // Multiplied health keeps the goblin alive under fire while a gauge waits for its hit.
            game.CurrentLevel.multipliers = new() { [Attribute.Health] = 1000 };
            game.CurrentLevel.stages[0].enemyData = new() { waves = { [0] = wave } };
        });
        var (data, party) = (game.Catalogue.Unit(hero), game.Find<PlayerParty>());
        // Without a support to test, skill is null and matches no slot's name, so only the main
        // skills remain as the baseline.
        data.skills.RemoveAll(slot => !slot.main && slot.Name != skill);
        data.skills.ForEach(slot => slot.SetAquired(true));
        // The hero's own Defence would otherwise lower some of the goblin's hits and blur the
        // reading of a support.
        data.attributes.Remove(Attribute.Defense);
        Array.ForEach([data, data, data], party.CreateUnit);
        party.CreateUnit(game.Catalogue.Unit("Pyromancer"));

        game.TapCell(2, 0);
        // Gauges take the first entry of Enemies, so the battle is handed over only once an enemy
        // is there. The caller disposes the game.
        game.RunUntil(() => game.Find<EnemyManager>().EnemiesCount > 0);
        return game;
    }
}
