/*
 * Describes the Rogue as data: many quick hits on little power, with a health of 130. Build puts
 * together the attributes and four skills, and Merging adds the figure and the merge states.
 * TwinFangs strikes an area through Armoury.Melee, while NightBite and ShadowStars send aimed
 * shots that each hurt a single enemy. Pickpocket has no weapon and works through the shared
 * support template.
 */
using static Trapwarden.SkillParameterType;

namespace Trapwarden.Content;

/// <summary>The fastest feet and the most damage, with little health to spare.</summary>
internal static class RogueUnit
{
    /// <summary>
    /// Power 9 looks low, but TwinFangs strikes at least twice, which makes 18 in a volley. The
    /// merge factors leave room for its added blows: 7.4 / 2.8 is only 2.6, and the third blow, new
    /// in that state, brings the rest. Health rises by the fixed table in Hero, to 130 x 3.2 = 416
    /// in the second state.
    /// </summary>
    public static UnitData Build(Armoury weapons) => new UnitData
    {
        Name = "Rogue",
        title = "unit.rogue",
        shortName = "unit.rogue.short",
        description = "unit.rogue.description",
        icon = Heroes.RoguePortrait,
        grade = Grade.Legendary,
        element = Element.Dark,
        speciality = UnitSpeciality.Assassin,
        attributes = Hero.Attributes(power: 9, health: 130, defense: 2, speed: 6.5f),
        deathParticleFX = Bursts.Farewell(0xc07cff),
        skills =
        [
            Hero.Main(TwinFangs(weapons)),
            Hero.Bought(NightBite(weapons), requiredLevel: 0),
            Hero.Bought(Pickpocket(), requiredLevel: 1),
            Hero.Bought(ShadowStars(weapons), requiredLevel: 2),
        ],
    }.Merging(
        HeroFigures.Rogue,
        (2.8f, "unit.rogue.grade2"),
        (7.4f, "unit.rogue.grade3"),
        (22, "unit.rogue.grade4"),
        (64, "unit.rogue.grade5"));

    private static SkillData TwinFangs(Armoury weapons)
    {
        // Count and Duration improve in turn: the second and fourth levels shorten the Duration,
        // the third and fifth add a blow. Melee reads the Radius row of this same list to size the
        // crescents, and building the prefab fails without it. Even the smallest Radius, 1.3,
        // reaches 1.5 + 1.3 = 2.8 ahead, beyond the 2.2 at which a blow starts.
        var levels = SkillLevels.Of(
            (Amount, [1]),
            (Duration, [0.55f, 0.42f, 0.42f, 0.34f, 0.34f]),
            (Count, [2, 2, 3, 3, 4]),
            (IntervalBetween, [0.14f]),
            (Radius, [1.3f, 1.4f, 1.5f, 1.7f, 1.9f]));
        return new SkillData
        {
            Name = "TwinFangs",
            title = "skill.twinFangs",
            description = "skill.twinFangs.description",
            icon = SkillArt.TwinFangsIcon,
            skillType = SkillType.Attack,
            element = Element.Dark,
            targetType = TargetType.AreaOfEffect,
            targetMode = TargetMode.Closest,
            levels = levels,
            prefab = weapons.Melee(HeroFigures.Rogue, Blows.Fangs, levels),
        };
    }

    /// <summary>Slow and single, because every hit of a vampiric skill plays the whole effect of a heal.</summary>
    private static SkillData NightBite(Armoury weapons) => new()
    {
        Name = "NightBite",
        title = "skill.nightBite",
        description = "skill.nightBite.description",
        icon = SkillArt.NightBiteIcon,
        skillType = SkillType.Attack,
        element = Element.Dark,
        targetType = TargetType.Single,
        targetMode = TargetMode.Closest,
        prefab = weapons.Aimed(HeroShots.Bat, Sounds.Spell),
        levels = SkillLevels.Of(
            (Amount, [2]),
            (Duration, [3.4f, 3.2f, 3, 2.8f]),
            (Distance, [10]),
            (Speed, [15]),
            (Lifetime, [1]),
            (Size, [1, 1.1f, 1.25f, 1.4f]),
            (Vampirism, [1])),
    };

    /// <summary>One level only: the last unit to merge sets the value, and a lesser one must not lower it.</summary>
    private static SkillData Pickpocket() => new()
    {
        Name = "Pickpocket",
        title = "skill.pickpocket",
        description = "skill.pickpocket.description",
        icon = SkillArt.PickpocketIcon,
        skillType = SkillType.Support,
        target = SkillTarget.Self,
        attribute = Attribute.ResourceMultiplier,
        prefab = Armoury.Support,
        levels = SkillLevels.Of((Amount, [1.5f])),
    };

    /// <summary>
    /// No figure is passed, so the stars leave without a wind-up, unlike a main weapon in time with
    /// the attack. Amount stays at 0.7 and only the Count grows: a full volley goes from 3 x 0.7 =
    /// 2.1 to 6 x 0.7 = 4.2. Six stars at 0.1 apart take 0.5 seconds, well within the Duration of
    /// 2.2. Speed times Lifetime is 16.8, enough to cover the Distance of 12.
    /// </summary>
    private static SkillData ShadowStars(Armoury weapons) => new()
    {
        Name = "ShadowStars",
        title = "skill.shadowStars",
        description = "skill.shadowStars.description",
        icon = SkillArt.ShadowStarsIcon,
        skillType = SkillType.Attack,
        element = Element.Dark,
        targetType = TargetType.Single,
        targetMode = TargetMode.Closest,
        prefab = weapons.Aimed(HeroShots.Star, Sounds.Dagger),
        levels = SkillLevels.Of(
            (Amount, [0.7f]),
            (Duration, [2.2f]),
            (Count, [3, 4, 5, 6]),
            (IntervalBetween, [0.1f]),
            (Distance, [12]),
            (Speed, [24]),
            (Lifetime, [0.7f])),
    };
}
