/*
 * Describes the Guardian as data: attributes, four skills and five merge states. Build gets each
 * skill from a private method, and Merging then adds the figure, the animations and the merge
 * states to the finished unit. The two attacks get their prefabs from the given Armoury, while the
 * two support skills share one template and differ only in their data.
 */
using static Trapwarden.SkillParameterType;

namespace Trapwarden.Content;

/// <summary>The wall of the party: slow and hard to kill, with a hammer that stuns.</summary>
internal static class GuardianUnit
{
    /// <summary>
    /// The merge factors count from the first state, not from the state before. From the second
    /// state to the third, 9.2 / 3 is 3.07, and Earthshaker's Duration drops from 1.05 to 0.95,
    /// which makes about 3.4 together. Merging needs a pair for each state after the first and
    /// throws if one is missing.
    /// </summary>
    public static UnitData Build(Armoury weapons) => new UnitData
    {
        Name = "Guardian",
        title = "unit.guardian",
        shortName = "unit.guardian.short",
        description = "unit.guardian.description",
        icon = Heroes.GuardianPortrait,
        grade = Grade.Uncommon,
        element = Element.Earth,
        speciality = UnitSpeciality.Tank,
        attributes = Hero.Attributes(power: 22, health: 260, defense: 4, speed: 3.4f),
        deathParticleFX = Bursts.Farewell(0xe0b070),
        skills =
        [
            Hero.Main(Earthshaker(weapons)),
            Hero.Bought(Stoneskin(), requiredLevel: 0),
            Hero.Bought(Rockburst(weapons), requiredLevel: 1),
            Hero.Bought(Bulwark(), requiredLevel: 2),
        ],
    }.Merging(
        HeroFigures.Guardian,
        (3, "unit.guardian.grade2"),
        (9.2f, "unit.guardian.grade3"),
        (29, "unit.guardian.grade4"),
        (88, "unit.guardian.grade5"));

    private static SkillData Earthshaker(Armoury weapons)
    {
        // Kept in a variable because Melee also reads the Radius of each level to build its blow;
        // the same list in both places keeps the look as large as the area. The stun grows while
        // the Duration shrinks, from 0.15 against 1.15 to 0.25 against 0.8.
        var levels = SkillLevels.Of(
            (Amount, [1.12f]),
            (Duration, [1.15f, 1.05f, 0.95f, 0.88f, 0.8f]),
            (Radius, [2.3f, 2.5f, 3, 3.3f, 3.8f]),
            (Knockback, [4]),
            (ForcedStateDuration, [0.15f, 0.17f, 0.19f, 0.22f, 0.25f]));
        return new SkillData
        {
            Name = "Earthshaker",
            title = "skill.earthshaker",
            description = "skill.earthshaker.description",
            icon = SkillArt.EarthshakerIcon,
            skillType = SkillType.Attack,
            element = Element.Earth,
            targetType = TargetType.AreaOfEffect,
            targetMode = TargetMode.Closest,
            forcedState = CharacterCondition.Stunned,
            levels = levels,
            prefab = weapons.Melee(HeroFigures.Guardian, Blows.Quake, levels),
        };
    }

    /// <summary>
    /// Four values for the four states from the first merge on, each 0.15 above the last.
    /// </summary>
    private static SkillData Stoneskin() => new()
    {
        Name = "Stoneskin",
        title = "skill.stoneskin",
        description = "skill.stoneskin.description",
        icon = SkillArt.StoneskinIcon,
        skillType = SkillType.Support,
        target = SkillTarget.Self,
        attribute = Attribute.Health,
        prefab = Armoury.Support,
        levels = SkillLevels.Of((Amount, [1.3f, 1.45f, 1.6f, 1.75f])),
    };

    /// <summary>
    /// Projectiles times Spread must stay 360 for an even ring: 6 x 60, 8 x 45, 10 x 36, 12 x 30.
    /// Change both rows together. The negative Acceleration slows the rocks from 13 to about 5.8
    /// over their lifetime, so they get some 5.6 units far, just past the Distance of 5.
    /// </summary>
    private static SkillData Rockburst(Armoury weapons) => new()
    {
        Name = "Rockburst",
        title = "skill.rockburst",
        description = "skill.rockburst.description",
        icon = SkillArt.RockburstIcon,
        skillType = SkillType.Attack,
        element = Element.Earth,
        targetType = TargetType.Piercing,
        targetMode = TargetMode.Closest,
        prefab = weapons.Ring(HeroShots.Rock, Sounds.Slam),
        levels = SkillLevels.Of(
            (Amount, [0.7f]),
            (Duration, [3]),
            (Distance, [5]),
            (Projectiles, [6, 8, 10, 12]),
            (Spread, [60, 45, 36, 30]),
            (Radius, [1]),
            (Speed, [13]),
            (Acceleration, [-12]),
            (Lifetime, [0.6f]),
            (Size, [1.1f, 1.2f, 1.3f, 1.4f]),
            (Knockback, [7])),
    };

    /// <summary>
    /// Starts lower than Stoneskin, at 1.15 against 1.3, but goes to the allies and not only to the
    /// Guardian.
    /// </summary>
    private static SkillData Bulwark() => new()
    {
        Name = "Bulwark",
        title = "skill.bulwark",
        description = "skill.bulwark.description",
        icon = SkillArt.BulwarkIcon,
        skillType = SkillType.Support,
        target = SkillTarget.Allies,
        attribute = Attribute.Health,
        prefab = Armoury.Support,
        levels = SkillLevels.Of((Amount, [1.15f, 1.25f, 1.35f, 1.45f])),
    };
}
