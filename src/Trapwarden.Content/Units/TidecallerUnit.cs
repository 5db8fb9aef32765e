/*
 * Builds the data of one water support unit: its attributes, look, skills and merge grades. Build
 * is the entry point and calls the four private skill builders, each of which returns a fresh
 * SkillData. The two attack skills get their prefabs from the Armoury passed in, while the two
 * support skills share Armoury.Support and so need no argument. Nothing is kept between calls.
 */
using static Trapwarden.SkillParameterType;

namespace Trapwarden.Content;

/// <summary>Does little harm itself, but slows the enemy and hurries the party.</summary>
internal static class TidecallerUnit
{
    /// <summary>
    /// The skills enter in three ways: BubbleStream through Hero.Main, RisingTide as a plain
    /// UnitSkill marked as default, and the last two through Hero.Bought with required levels 1 and
    /// 2. Merging is called on the finished UnitData, so the grades are added to a unit that
    /// already has its skills.
    /// </summary>
    public static UnitData Build(Armoury weapons) => new UnitData
    {
        Name = "Tidecaller",
        title = "unit.tidecaller",
        shortName = "unit.tidecaller.short",
        description = "unit.tidecaller.description",
        icon = Heroes.TidecallerPortrait,
        grade = Grade.Epic,
        element = Element.Water,
        speciality = UnitSpeciality.Support,
        attributes = Hero.Attributes(power: 10, health: 130, defense: 4, speed: 3.6f),
        deathParticleFX = Bursts.Farewell(0x6fd0ff),
        skills =
        [
            Hero.Main(BubbleStream(weapons)),
            new UnitSkill { data = RisingTide(), defaultSkill = true },
            Hero.Bought(Whirlpool(weapons), requiredLevel: 1),
            Hero.Bought(Undertow(), requiredLevel: 2),
        ],
    }.Merging(
        HeroFigures.Tidecaller,
        (2.6f, "unit.tidecaller.grade2"),
        (7.3f, "unit.tidecaller.grade3"),
        (22, "unit.tidecaller.grade4"),
        (65, "unit.tidecaller.grade5"));

    /// <summary>
    /// Count, Size and SpeedMultiplier list five values each and the other parameters a single one.
    /// The multiplier runs against the other two: from first to last Count rises from 3 to 7 while
    /// SpeedMultiplier falls from 0.6 to 0.4, and a lower multiplier leaves less speed.
    /// </summary>
    private static SkillData BubbleStream(Armoury weapons) => new()
    {
        Name = "BubbleStream",
        title = "skill.bubbleStream",
        description = "skill.bubbleStream.description",
        icon = SkillArt.BubbleStreamIcon,
        skillType = SkillType.Attack,
        element = Element.Water,
        targetType = TargetType.Single,
        targetMode = TargetMode.Closest,
        prefab = weapons.Aimed(HeroShots.Bubble, Sounds.Water, HeroFigures.Tidecaller),
        levels = SkillLevels.Of(
            (Amount, [0.6f]),
            (Duration, [0.75f]),
            (Count, [3, 4, 5, 6, 7]),
            (IntervalBetween, [0.12f]),
            (Distance, [15]),
            (Speed, [18]),
            (Lifetime, [1.1f]),
            (Size, [1, 1.1f, 1.2f, 1.3f, 1.45f]),
            (SpeedMultiplier, [0.6f, 0.55f, 0.5f, 0.45f, 0.4f]),
            (SpeedChangeDuration, [1.5f])),
    };

    /// <summary>The amount scales pauses, so less is faster. Only a merge spreads it, so it begins with one.</summary>
    private static SkillData RisingTide() => new()
    {
        Name = "RisingTide",
        title = "skill.risingTide",
        description = "skill.risingTide.description",
        icon = SkillArt.RisingTideIcon,
        skillType = SkillType.Support,
        target = SkillTarget.Allies,
        attribute = Attribute.SkillSpeed,
        prefab = Armoury.Support,
        levels = SkillLevels.Of((Amount, [1, 0.9f, 0.85f, 0.8f, 0.75f])),
    };

    /// <summary>
    /// Only Duration and Size vary, with four values each where BubbleStream's varying parameters
    /// have five. They move in opposite directions: Duration falls from 5.5 to 4 as Size grows from
    /// 1 to 1.35.
    /// </summary>
    private static SkillData Whirlpool(Armoury weapons) => new()
    {
        Name = "Whirlpool",
        title = "skill.whirlpool",
        description = "skill.whirlpool.description",
        icon = SkillArt.WhirlpoolIcon,
        skillType = SkillType.Attack,
        element = Element.Water,
        targetType = TargetType.AreaOfEffect,
        targetMode = TargetMode.Random,
        prefab = weapons.Conjured(HeroSpells.Whirlpool, Sounds.Water),
        levels = SkillLevels.Of(
            (Amount, [0.4f]),
            (Duration, [5.5f, 5, 4.5f, 4]),
            (Distance, [22]),
            (Size, [1, 1.1f, 1.2f, 1.35f]),
            (SpeedMultiplier, [0.35f]),
            (SpeedChangeDuration, [0.7f])),
    };

    /// <summary>One level only: the last unit to merge sets the value, and a lesser one must not lower it.</summary>
    private static SkillData Undertow() => new()
    {
        Name = "Undertow",
        title = "skill.undertow",
        description = "skill.undertow.description",
        icon = SkillArt.UndertowIcon,
        skillType = SkillType.Support,
        target = SkillTarget.Enemies,
        attribute = Attribute.Speed,
        prefab = Armoury.Support,
        levels = SkillLevels.Of((Amount, [0.85f])),
    };
}
