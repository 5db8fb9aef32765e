/*
 * Assembles the data of one unit: its texts, portrait, base attributes, four skills and the
 * figures for its higher grades. Build is the only entry point; it calls each private skill method
 * once and wraps the result as the main skill or as a bought one with a required level. The
 * attacks take their prefabs from the Armoury instance passed in, while the support skills share
 * the static Armoury.Support. Nothing is cached here, so each call to Build makes new unit and
 * skill objects.
 */
using static Trapwarden.SkillParameterType;

namespace Trapwarden.Content;

/// <summary>The longest reach of all, and the least health.</summary>
internal static class ArcherUnit
{
    /// <summary>
    /// The bought skills ask for levels 0, 1 and 2 in the order listed. Merging is applied last, to
    /// the finished UnitData, and its four pairs carry on from Grade.Common with the texts for
    /// grades 2 to 5.
    /// </summary>
    public static UnitData Build(Armoury weapons) => new UnitData
    {
        Name = "Archer",
        title = "unit.archer",
        shortName = "unit.archer.short",
        description = "unit.archer.description",
        icon = Heroes.ArcherPortrait,
        grade = Grade.Common,
        element = Element.Air,
        speciality = UnitSpeciality.Range,
        attributes = Hero.Attributes(power: 12, health: 100, defense: 2, speed: 4),
        deathParticleFX = Bursts.Farewell(0x62e0c8),
        skills =
        [
            Hero.Main(SwiftArrow(weapons)),
            Hero.Bought(EagleEye(), requiredLevel: 0),
            Hero.Bought(Thunderbolt(weapons), requiredLevel: 1),
            Hero.Bought(Tailwind(), requiredLevel: 2),
        ],
    }.Merging(
        HeroFigures.Archer,
        (1.9f, "unit.archer.grade2"),
        (4.7f, "unit.archer.grade3"),
        (13, "unit.archer.grade4"),
        (37, "unit.archer.grade5"));

    /// <summary>
    /// Count, Distance and Size hold five entries that belong together by position: the third ones
    /// are 3, 18 and 1.1. The figure given to Aimed is the one Build gives to Merging, so change
    /// both together.
    /// </summary>
    private static SkillData SwiftArrow(Armoury weapons) => new()
    {
        Name = "SwiftArrow",
        title = "skill.swiftArrow",
        description = "skill.swiftArrow.description",
        icon = SkillArt.SwiftArrowIcon,
        skillType = SkillType.Attack,
        element = Element.Air,
        targetType = TargetType.Single,
        targetMode = TargetMode.Closest,
        prefab = weapons.Aimed(HeroShots.Arrow, Sounds.Arrow, HeroFigures.Archer),
        levels = SkillLevels.Of(
            (Amount, [1]),
            (Duration, [0.48f]),
            (Count, [1, 2, 3, 4, 5]),
            (IntervalBetween, [0.1f]),
            (Distance, [17, 17, 18, 18, 19]),
            (Speed, [30]),
            (Lifetime, [0.8f]),
            (Size, [1, 1, 1.1f, 1.2f, 1.3f]),
            (Knockback, [0.8f])),
    };

    /// <summary>
    /// Raises no shot of its own: it targets only the unit itself and names Power as its attribute,
    /// with four amounts from 1.2 to 1.5.
    /// </summary>
    private static SkillData EagleEye() => new()
    {
        Name = "EagleEye",
        title = "skill.eagleEye",
        description = "skill.eagleEye.description",
        icon = SkillArt.EagleEyeIcon,
        skillType = SkillType.Support,
        target = SkillTarget.Self,
        attribute = Attribute.Power,
        element = Element.Air,
        prefab = Armoury.Support,
        levels = SkillLevels.Of((Amount, [1.2f, 1.3f, 1.4f, 1.5f])),
    };

    /// <summary>
    /// Only Count varies, and its second and third entries are both 2, so those two levels have
    /// identical figures. The stun has its own ForcedStateDuration of 0.1, separate from the
    /// Duration of 3.
    /// </summary>
    private static SkillData Thunderbolt(Armoury weapons) => new()
    {
        Name = "Thunderbolt",
        title = "skill.thunderbolt",
        description = "skill.thunderbolt.description",
        icon = SkillArt.ThunderboltIcon,
        skillType = SkillType.Attack,
        element = Element.Air,
        targetType = TargetType.AreaOfEffect,
        targetMode = TargetMode.Random,
        forcedState = CharacterCondition.Stunned,
        prefab = weapons.Conjured(HeroSpells.Thunderbolt, Sounds.Lightning),
        levels = SkillLevels.Of(
            (Amount, [2.4f]),
            (Duration, [3]),
            (Count, [1, 2, 2, 3]),
            (IntervalBetween, [0.2f]),
            (Distance, [22]),
            (ForcedStateDuration, [0.1f])),
    };

    /// <summary>
    /// Unlike the other three skills it sets no element, so that member keeps its default. It
    /// targets allies rather than the unit alone.
    /// </summary>
    private static SkillData Tailwind() => new()
    {
        Name = "Tailwind",
        title = "skill.tailwind",
        description = "skill.tailwind.description",
        icon = SkillArt.TailwindIcon,
        skillType = SkillType.Support,
        target = SkillTarget.Allies,
        attribute = Attribute.Speed,
        prefab = Armoury.Support,
        levels = SkillLevels.Of((Amount, [1.25f, 1.35f, 1.45f, 1.55f])),
    };
}
