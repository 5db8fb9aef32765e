/*
 * Describes the Knight, the one unit here with defaultUnit set, as data for the game to read.
 * Build collects the attributes and skills, and Merging completes the same object with a figure
 * and a power factor for each merge state. The main skill has five levels, one for each state; the
 * bought ones start at the first merge, so they need four at most.
 */
using static Trapwarden.SkillParameterType;

namespace Trapwarden.Content;

/// <summary>The first unit: sturdy, and quick enough with a sword to hold a line alone.</summary>
internal static class KnightUnit
{
    /// <summary>
    /// Power 14 grows by a minDelta of 1.4 and a delta of 0.7, as Hero.Attributes works them out;
    /// speed stays at 4.5. The merge factors are tuned with Cleave's Duration: 2.8 x 0.63 / 0.52 is
    /// about 3.4 times the damage of the first state. A change to one row calls for a look at the
    /// other.
    /// </summary>
    public static UnitData Build(Armoury weapons) => new UnitData
    {
        Name = "Knight",
        defaultUnit = true,
        title = "unit.knight",
        shortName = "unit.knight.short",
        description = "unit.knight.description",
        icon = Heroes.KnightPortrait,
        grade = Grade.Common,
        element = Element.Physical,
        speciality = UnitSpeciality.Warrior,
        attributes = Hero.Attributes(power: 14, health: 180, defense: 1, speed: 4.5f),
        deathParticleFX = Bursts.Farewell(0x6fb0ff),
        skills =
        [
            Hero.Main(Cleave(weapons)),
            Hero.Bought(Whetstone(), requiredLevel: 0),
            Hero.Bought(WhirlingBlades(weapons), requiredLevel: 1),
            Hero.Bought(WarHorn(), requiredLevel: 3),
        ],
    }.Merging(
        HeroFigures.Knight,
        (2.8f, "unit.knight.grade2"),
        (8, "unit.knight.grade3"),
        (24, "unit.knight.grade4"),
        (72, "unit.knight.grade5"));

    private static SkillData Cleave(Armoury weapons)
    {
        // Used twice below, for the skill and for its blows, so that each crescent fits its
        // level's Radius. The area's middle is 1.5 in front of the hero, so a Radius of 1.7
        // reaches 3.2 ahead and 0.2 behind. Amount has one value, which holds for all five levels.
        var levels = SkillLevels.Of(
            (Amount, [1]),
            (Duration, [0.63f, 0.52f, 0.44f, 0.38f, 0.33f]),
            (Radius, [1.7f, 1.9f, 2.3f, 2.5f, 2.9f]),
            (Knockback, [3, 3, 3.5f, 5, 5.5f]));
        return new SkillData
        {
            Name = "Cleave",
            title = "skill.cleave",
            description = "skill.cleave.description",
            icon = SkillArt.CleaveIcon,
            skillType = SkillType.Attack,
            element = Element.Physical,
            targetType = TargetType.AreaOfEffect,
            targetMode = TargetMode.Closest,
            levels = levels,
            prefab = weapons.Melee(HeroFigures.Knight, Blows.Cleave, levels),
        };
    }

    /// <summary>
    /// Each merge adds 0.1, from 1.2 in the second state to 1.5 in the fifth.
    /// </summary>
    private static SkillData Whetstone() => new()
    {
        Name = "Whetstone",
        title = "skill.whetstone",
        description = "skill.whetstone.description",
        icon = SkillArt.WhetstoneIcon,
        skillType = SkillType.Support,
        target = SkillTarget.Self,
        attribute = Attribute.Power,
        element = Element.Physical,
        prefab = Armoury.Support,
        levels = SkillLevels.Of((Amount, [1.2f, 1.3f, 1.4f, 1.5f])),
    };

    /// <summary>
    /// The blades share a full circle: 2 x 180, 3 x 120, 4 x 90, 5 x 72, so Projectiles and Spread
    /// must change together. A Lifetime of 3 against a Duration of 4.5 leaves a gap without blades.
    /// At 240 degrees a second they go round twice in that time.
    /// </summary>
    private static SkillData WhirlingBlades(Armoury weapons) => new()
    {
        Name = "WhirlingBlades",
        title = "skill.whirlingBlades",
        description = "skill.whirlingBlades.description",
        icon = SkillArt.WhirlingBladesIcon,
        skillType = SkillType.Attack,
        element = Element.Physical,
        targetType = TargetType.Piercing,
        targetMode = TargetMode.Closest,
        prefab = weapons.Ring(HeroShots.Blade, Sounds.Wind),
        levels = SkillLevels.Of(
            (Amount, [0.5f]),
            (Duration, [4.5f]),
            (Distance, [6]),
            (Projectiles, [2, 3, 4, 5]),
            (Spread, [180, 120, 90, 72]),
            (Radius, [2.2f]),
            (OrbitSpeed, [240]),
            (Speed, [3]),
            (Lifetime, [3]),
            (Knockback, [1.5f])),
    };

    /// <summary>One level only: the last unit to merge sets the value, and a lesser one must not lower it.</summary>
    private static SkillData WarHorn() => new()
    {
        Name = "WarHorn",
        title = "skill.warHorn",
        description = "skill.warHorn.description",
        icon = SkillArt.WarHornIcon,
        skillType = SkillType.Support,
        target = SkillTarget.Enemies,
        attribute = Attribute.Power,
        prefab = Armoury.Support,
        levels = SkillLevels.Of((Amount, [0.85f])),
    };
}
