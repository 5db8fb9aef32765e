/*
 * Sets up a party, its elements and a level on top of TestHost, and offers short ways to build
 * unit kinds and skills, add units and set off effects. Kind, Support, Melee, Distant and Aimed
 * only describe data; nodes come into being when the party or a skill's owner creates from the
 * templates. Join then puts a kind on the field and returns the new unit. Units of a kind with the
 * same name merge once there are three, so tests that need separate units use JoinStrangers.
 */
using static Trapwarden.SkillParameterType;

namespace Trapwarden.Tests;

/// <summary>A party on an empty field, with units of the test's own making: 100 health and 10 physical power.</summary>
internal sealed class PartyHost : TestHost
{
    public const int BombDamage = 30;
    public const int HealAmount = 20;

    /// <summary>
    /// The order matters: the templates hand Elements to units and skills, and the party must exist
    /// before the load event is sent, or it would miss the level's values.
    /// </summary>
    public PartyHost()
    {
        Elements = new ElementsData
        {
            data =
            {
                [Element.Physical] = new() { damageType = Dummies.Blunt },
                [Element.Fire] = new() { damageType = new DamageType() },
            },
        };
        // The spawn area is tiny, so units appear within 0.01 of its centre, and it is disabled so
        // that it takes no part in collisions. Power is the only attribute with a record, and
        // tests may clear it to provoke the error.
        Party = Add(new PlayerParty
        {
            unitsData = new AllUnitsData(),
            attributes = new AttributesData { data = { [Attribute.Power] = new() } },
            unitPrefab = new Template<Unit>("Unit", BareUnit),
            spawnArea = Add(new BoxCollider { Size = new Vector2(0.02f), Enabled = false }),
        });
        // These amounts turn up in the tests' sums: a bomb takes 30, a heal gives 20 and a debuff
        // lowers Power by 0.1.
        Level = new LevelData
        {
            damageAmount = BombDamage,
            healAmount = HealAmount,
            debuffsValues = { [Attribute.Power] = -0.1f },
        };
        LevelLoadEvent.Trigger(EventStage.Start, Level);
    }

    public ElementsData Elements { get; }

    public PlayerParty Party { get; }

    public LevelData Level { get; }

    /// <summary>Those on the field, dead or alive, in order of creation.</summary>
    public List<Unit> Units => Party.spawnArea!.Node.GetAllBelow<Unit>();

    /// <summary>A kind of unit whose skills are all active from the start. The first is its main one.</summary>
    public static UnitData Kind(string name, params SkillData[] skills) => new()
    {
        Name = name,
        element = Element.Physical,
        attributes = { [Attribute.Health] = new(), [Attribute.Power] = new() { baseValue = 10 } },
        mergeStates =
        {
            [UnitMergeState.Second] = new() { attributeMultipliers = { [Attribute.Health] = 3 } },
        },
        skills = [.. skills.Select((skill, i) => new UnitSkill { data = skill, defaultSkill = true, main = i == 0 })],
    };

    /// <summary>
    /// Each amount becomes one level, so passing 1.25 and 1.5 gives a skill that can be raised
    /// once. An amount is a multiplier, so 1.25 means a quarter more.
    /// </summary>
    public static SkillData Support(SkillTarget target, Attribute attribute, Element element, params float[] amounts) =>
        new()
        {
            Name = "Support",
            Aquired = true,
            skillType = SkillType.Support,
            target = target,
            attribute = attribute,
            element = element,
            prefab = new Template<Skill>("Support", () => new Node().Add(new SupportSkill())),
            levels = [.. amounts.Select(amount => new SkillLevel { parameters = { [Amount] = amount } })],
        };

    /// <summary>A skill of three levels that strikes everything within 3 once a second.</summary>
    public SkillData Melee(string name, params (SkillParameterType, float)[] values) => Attack(name, values, node =>
    {
        // The weapon and its area belong to the skill's own node, so two melee skills of one unit
        // strike independently.
        var weapon = node.Add(new MeleeWeapon { DamageArea = Dummies.Area(node.Child("Area"), 3) });
        return new MeleeAttackSkill { weapon = weapon };
    });

    /// <summary>A skill of three levels that shoots to the right once a second.</summary>
    public SkillData Distant(string name, params (SkillParameterType, float)[] parameters) =>
        Shooter(name, parameters, aimed: false);

    /// <summary>A skill like <see cref="Distant"/> that turns to the nearest enemy within its skill's distance.</summary>
    public SkillData Aimed(string name, params (SkillParameterType, float)[] parameters) =>
        Shooter(name, parameters, aimed: true);

    /// <summary>
    /// The party creates the unit at once, without a frame passing, and as Units is in order of
    /// creation the last entry is the new one.
    /// </summary>
    public Unit Join(UnitData kind)
    {
        Party.CreateUnit(kind);
        return Units[^1];
    }

    /// <summary>So many units, each of a kind of its own so that they don't merge.</summary>
    public List<Unit> JoinStrangers(int count) => [.. Enumerable.Range(0, count).Select(i => Join(Kind($"Kind{i}")))];

    /// <summary>
    /// Needs no time to pass, so an effect without a target is already answered when this returns.
    /// </summary>
    public void Spring(TrapType trap) => TrapEvent.Trigger(EventStage.Start, trap, Add(new CellTrap()));

    public static void Open(PartyBoosterType booster) =>
        PartyBoostEvent.Trigger(EventStage.Start, booster, PartyBoosterSource.Board, Vector2.One);

    /// <summary>
    /// Names the unit itself as the source, so no enemy is needed. The damage is a bare number
    /// without a type, and 100 is enough to kill a fresh unit.
    /// </summary>
    public static void Hurt(Unit unit, float damage) =>
        unit.Node.Get<Health>()!.Damage(damage, unit.Node, Vector2.Zero);

    /// <summary>
    /// Each shot carries a TargetOrbiter so that the same template serves skills whose shots circle
    /// their owner. Without an aimer the weapon fires whether or not there is an enemy.
    /// </summary>
    private SkillData Shooter(string name, (SkillParameterType, float)[] parameters, bool aimed)
    {
        var shot = new Template("Shot", () => Dummies.Shot().Build().Add(new TargetOrbiter()).Node);
        return Attack(name, parameters, node => new DistantAttackSkill
        {
            aimer = aimed ? node.Add(new AutoAim { TargetLayers = Layers.AllEnemies }) : null,
            weapon = node.Add(new DistantWeapon { Projectile = shot }),
        });
    }

    /// <summary>
    /// Only the first level carries the given values. The two empty ones let a test raise the skill
    /// twice, to its highest level, without changing its numbers.
    /// </summary>
    private SkillData Attack(string name, (SkillParameterType, float)[] values, Func<Node, AttackSkill> build) => new()
    {
        Name = name,
        Aquired = true,
        skillType = SkillType.Attack,
        levels = [new() { parameters = values.ToDictionary() }, new(), new()],
        prefab = new Template<Skill>(name, () =>
        {
            var node = new Node();
            var skill = node.Add(build(node));
            // Has to be set before the template hands the skill over, because its owner sets it up
            // right afterwards.
            skill.elements = Elements;
            return skill;
        }),
    };

    /// <summary>
    /// The body, the weapon handler and the child node for skills are made here because the Unit is
    /// given or looks for them on its own node.
    /// </summary>
    private Unit BareUnit()
    {
        var node = new Node { Layer = Layers.Units };
        Dummies.Embody(node);
        node.Add(new WeaponHandler());
        return node.Add(new Unit
        {
            elements = Elements,
            skillRoot = node.Child("Skills"),
            resistanceHost = node,
            resistanceProcessor = node.Add(new ResistanceProcessor()),
        });
    }
}
