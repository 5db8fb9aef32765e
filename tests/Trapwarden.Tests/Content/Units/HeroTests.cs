/*
 * Measures the shipped units in a running level, through a Yard that holds one unit, one dummy
 * enemy and a record of damage events. A test picks the hero and whether its optional skills are
 * bought, merges the unit where needed, then runs the game for some seconds and reads which skills
 * hit, how hard, or where their projectiles appeared. The Yard owns its game and must be disposed.
 * One test needs no battle and checks the support skills in the catalogue against the pairings
 * allowed.
 */
namespace Trapwarden.Tests;

/// <summary>The shipped units, each alone in the real Level scene with a dummy that neither moves nor dies.</summary>
public class HeroTests
{
    public static TheoryData<string> Heroes => ["Knight", "Archer", "Guardian", "Pyromancer", "Tidecaller", "Rogue"];

    [Theory]
    [MemberData(nameof(Heroes))]
    public void EachMergeHitsHarderThanTheThreeUnitsItTook(string hero)
    {
        using var yard = new Yard(hero, buysSkills: false);
        var before = yard.MainDamagePerSecond();
        Assert.InRange(before, 14, 23);
        while (yard.Unit.MergeState < UnitMergeState.Fifth)
        {
            yard.Merge();
            var after = yard.MainDamagePerSecond();
            // Three units go into a merge, so the result must beat a factor of 3, but not by much:
            // from 20 damage per second, the next grade must give between 61 and 74.
            Assert.InRange(after / before, 3.05, 3.7);
            before = after;
        }
    }

    [Theory]
    [MemberData(nameof(Heroes))]
    public void BoughtAttacksWakeAtTheFirstMergeAndAllFindTheEnemy(string hero)
    {
        using var yard = new Yard(hero, buysSkills: true);
        var attacks = yard.Unit.Skills.OfType<AttackSkill>().ToList();
        // Before the merge the bought attacks must stay silent, so only the main attack may show
        // up here, even though every skill is already acquired.
        Assert.Equal(attacks.Where(skill => skill.Main).Select(skill => skill.Name), yard.SkillsThatHit(seconds: 2));

        yard.Merge();
        Assert.Equal(attacks.Select(skill => skill.Name).Order(), yard.SkillsThatHit(seconds: 8));
    }

    /// <summary>The rules read a support only in some pairings; any other would be an empty promise.</summary>
    [Fact]
    public void EverySupportIsOfAKindThatTheRulesActOn()
    {
        using var host = new TestHost();
        var supports =
            from unit in new Catalogue().Units.units
            from slot in unit!.GetSkills(SkillListType.All)
            where slot.data!.skillType == SkillType.Support
            select (Skill: slot.data!, UnitElement: unit.element);

        // The first matching arm decides, so their order matters. A support aimed at enemies is
        // settled by the second arm and cannot pass through the later ones: Defense against
        // enemies is refused, though Defense with the unit's own element is accepted below.
        Assert.All(supports, support => Assert.True(support.Skill switch
        {
            { attribute: Attribute.ResourceMultiplier } => true,
            { target: SkillTarget.Enemies, attribute: var attribute } =>
                attribute is Attribute.Power or Attribute.Health or Attribute.Speed,
            { attribute: Attribute.Power or Attribute.Defense } => support.Skill.element == support.UnitElement,
            { attribute: Attribute.Health or Attribute.Speed } => support.Skill.element == Element.Any,
            { attribute: Attribute.SkillSpeed, target: SkillTarget.Allies, element: Element.Any } =>
                support.Skill.levels.All(level => level.parameters[SkillParameterType.Amount] <= 1),
            _ => false,
        }));
    }

    [Fact]
    public void TheRoguesBatHealsHerByWhatItBites()
    {
        using var yard = new Yard("Rogue", buysSkills: true);
        yard.Merge();
        yard.Unit.Node.Get<Health>()!.Damage(200, yard.Unit.Node, Vector2.Zero);
        var bite = Assert.Single(yard.Watch(seconds: 2), hit => hit.Skill == "NightBite");
        // HPLoss is negative while health is missing, so a bite of 30 after the 200 damage must
        // leave -170. Exactly one bite may land in the two seconds, as a second would heal more
        // than this sum allows.
        Assert.Equal(bite.Damage - 200, yard.Unit.HPLoss, 0.01);
    }

    [Fact]
    public void TheMeteorFallsOnAnEnemyOnTheScreenFarBeyondTheReachOfItsCaster()
    {
        // With the caster moved to y 10, the two stand 25 units apart.
        using var yard = new Yard("Pyromancer", buysSkills: true, dummyAt: new Vector2(0, -15));
        yard.Unit.Node.Position = new Vector2(0, 10);
        yard.Merge();
        Assert.Contains("Meteor", yard.SkillsThatHit(seconds: 8));
    }

    [Fact]
    public void TheMeteorWaitsForAnEnemyOnTheScreenAndThenFallsOnIt()
    {
        using var yard = new Yard("Pyromancer", buysSkills: true, dummyAt: new Vector2(0, -500));
        yard.Unit.Node.Position = new Vector2(6, 10);
        yard.Merge();
        Assert.Empty(yard.Falls("Meteor", seconds: 8));

        // The dummy is now about 25 units from the caster, so a meteor that lands within 1 unit of
        // it must have been aimed at the enemy and not dropped near the caster.
        yard.Dummy.Position = new Vector2(-6, -12);
        var falls = yard.Falls("Meteor", seconds: 8);

        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(falls);
        Assert.All(falls, fall => Assert.InRange(Vector2.Distance(fall, yard.Dummy.Position), 0, 1));
    }

    /// <summary>
    /// One unit at the origin and its target. Watch and MainDamagePerSecond share the same list of
    /// hits and clear it first, so a result has to be read before the next measurement starts.
    /// </summary>
    private sealed class Yard : IDisposable
    {
        private readonly TestGame _game = TestGame.InLevel(". . .\n. . A");
        private readonly List<(string Skill, float Damage)> _hits = [];

        public Yard(string hero, bool buysSkills, Vector2? dummyAt = null)
        {
            var data = _game.Catalogue.Unit(hero);
            // Set before the unit is created from this data. Default skills are acquired in any
            // case, the others only on request.
            data.skills.ForEach(slot => slot.SetAquired(slot.defaultSkill || buysSkills));
            Party.CreateUnit(data);
            Unit = _game.Find<Unit>();
            Unit.Node.Position = Vector2.Zero;

            Dummy = new Node("Dummy") { Layer = Layers.Enemies, Tag = AttackSkill.ENEMY_TAG };
            // By default the dummy's centre is 1.4 away, so with a radius of 0.9 its edge is 0.5
            // from the unit's centre.
            Dummy.LocalPosition = dummyAt ?? new Vector2(0, -1.4f);
            Dummy.Add(new CircleCollider { Radius = 0.9f });
            Dummy.Add(new Health { MaximumHealth = float.MaxValue });
            _game.Scenes.Root.Attach(Dummy);
            _game.Bus.Subscribe<DamageTakenEvent>(e => _hits.Add((e.Instigator.Name, e.Damage)));
        }

        public Unit Unit { get; }

        /// <summary>The enemy that takes the blows, which nothing can kill.</summary>
        public Node Dummy { get; }

        private PlayerParty Party => _game.Find<PlayerParty>();

        public void Dispose() => _game.Dispose();

        /// <summary>
        /// Raises the unit directly, without two more units to merge with, and then has the party
        /// apply its support multipliers to the new state.
        /// </summary>
        public void Merge()
        {
            Unit.Upgrade();
            Party.ApplySupportMultipliers(unit: null);
        }

        /// <summary>The hits of the unit's own skills, which leaves out the citadel's turrets.</summary>
        public List<(string Skill, float Damage)> Watch(float seconds)
        {
            _hits.Clear();
            _game.Run(seconds);
            // Events carry the instigator's node name, so a hit belongs to the unit when that name
            // equals one of its skills' names.
            return _hits.FindAll(hit => Unit.Skills.Exists(skill => skill.Name == hit.Skill));
        }

        /// <summary>Where the projectiles of one skill are first seen, one place for each shot.</summary>
        public List<Vector2> Falls(string skill, float seconds)
        {
            List<Vector2> falls = [];
            HashSet<Projectile> flying = [];
            for (var end = _game.Clock.Time + seconds; _game.Clock.Time < end;)
            {
                _game.Step();
                foreach (var projectile in _game.Scenes.World.GetAllBelow<Projectile>())
                {
                    if (projectile.Node.Name != skill || !projectile.Node.Active)
                    {
                        // Forgetting a projectile that is inactive or carries another name lets
                        // the same object count as a new shot when it flies again.
                        flying.Remove(projectile);
                    }
                    else if (flying.Add(projectile))
                    {
                        falls.Add(projectile.Node.Position);
                    }
                }
            }

            return falls;
        }

        public IEnumerable<string> SkillsThatHit(float seconds) =>
            Watch(seconds).Select(hit => hit.Skill).Distinct().Order();

        /// <summary>Measured over whole attacks, from the start of one to the start of a later one.</summary>
        public double MainDamagePerSecond()
        {
            var main = Unit.Skills.OfType<AttackSkill>().First(skill => skill.Main);
            // Ends just as an attack begins, so the clock below starts on an attack boundary and
            // the three attacks that follow are whole. Starting in mid-attack would count a pause
            // without its hit, or the reverse. Hits adding up to 36 in 1.8 seconds give 20.
            RunAttacks(main.Weapon!, 2);
            _hits.Clear();
            var start = _game.Clock.Time;
            RunAttacks(main.Weapon!, 3);
            return _hits.Where(hit => hit.Skill == main.Name).Sum(hit => hit.Damage) / (_game.Clock.Time - start);
        }

        private void RunAttacks(Weapon weapon, int count)
        {
            // One round waits for the pause after an attack and then for its end, which is where
            // the next attack starts. Either wait is limited to 5 seconds.
            for (var i = 0; i < count; i++)
            {
                _game.RunUntil(() => weapon.State.Current == WeaponState.DelayBetweenUses, limitSeconds: 5);
                _game.RunUntil(() => weapon.State.Current != WeaponState.DelayBetweenUses, limitSeconds: 5);
            }
        }
    }
}
