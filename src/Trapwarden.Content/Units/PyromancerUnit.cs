/*
 * Describes the Pyromancer as data, with three attacks that each use the Armoury in a different
 * way: Fireball is aimed, FlameRing leaves from a ring around the hero, and Meteor is put down at
 * its target. Build lists them with the support skill Kindle, and Merging adds the figure and
 * merge states. The projectile templates come from HeroShots and HeroSpells, and the level tables
 * here tune them.
 */
using static Trapwarden.SkillParameterType;

namespace Trapwarden.Content;

/// <summary>Frail and slow to cast, but the best against a crowd.</summary>
internal static class PyromancerUnit
{
    /// <summary>
    /// The power factors rise unevenly because Fireball's Count does the rest. From 1 to 1.9 the
    /// Count doubles, and from 6.2 to 15, a factor of only 2.4, it goes from 2 to 3. In the other
    /// two steps the Count stays the same, so power alone rises about 3.3 times.
    /// </summary>
    public static UnitData Build(Armoury weapons) => new UnitData
    {
        Name = "Pyromancer",
        title = "unit.pyromancer",
        shortName = "unit.pyromancer.short",
        description = "unit.pyromancer.description",
        icon = Heroes.PyromancerPortrait,
        grade = Grade.Rare,
        element = Element.Fire,
        speciality = UnitSpeciality.Mage,
        attributes = Hero.Attributes(power: 23, health: 110, defense: 4, speed: 3.6f),
        deathParticleFX = Bursts.Farewell(0xff8a3d),
        skills =
        [
            Hero.Main(Fireball(weapons)),
            Hero.Bought(Kindle(), requiredLevel: 0),
            Hero.Bought(FlameRing(weapons), requiredLevel: 1),
            Hero.Bought(Meteor(weapons), requiredLevel: 2),
        ],
    }.Merging(
        HeroFigures.Pyromancer,
        (1.9f, "unit.pyromancer.grade2"),
        (6.2f, "unit.pyromancer.grade3"),
        (15, "unit.pyromancer.grade4"),
        (50, "unit.pyromancer.grade5"));

    /// <summary>
    /// Passing the figure makes the shot wait for its wind-up, as this is the main weapon. Three
    /// fireballs at 0.18 apart leave within 0.36 seconds. Speed times Lifetime is 20.4, so a shot
    /// lives long enough to pass the Distance of 15.
    /// </summary>
    private static SkillData Fireball(Armoury weapons) => new()
    {
        Name = "Fireball",
        title = "skill.fireball",
        description = "skill.fireball.description",
        icon = SkillArt.FireballIcon,
        skillType = SkillType.Attack,
        element = Element.Fire,
        targetType = TargetType.Piercing,
        targetMode = TargetMode.Closest,
        prefab = weapons.Aimed(HeroShots.Fireball, Sounds.Fireball, HeroFigures.Pyromancer),
        levels = SkillLevels.Of(
            (Amount, [1]),
            (Duration, [1]),
            (Count, [1, 2, 2, 3, 3]),
            (IntervalBetween, [0.18f]),
            (Distance, [15]),
            (Speed, [17]),
            (Lifetime, [1.2f]),
            (Size, [1, 1.05f, 1.35f, 1.4f, 1.8f]),
            (Knockback, [1.5f])),
    };

    /// <summary>
    /// Raises the Power of allies, by 0.1 more with each merge.
    /// </summary>
    private static SkillData Kindle() => new()
    {
        Name = "Kindle",
        title = "skill.kindle",
        description = "skill.kindle.description",
        icon = SkillArt.KindleIcon,
        skillType = SkillType.Support,
        target = SkillTarget.Allies,
        attribute = Attribute.Power,
        element = Element.Fire,
        prefab = Armoury.Support,
        levels = SkillLevels.Of((Amount, [1.15f, 1.25f, 1.35f, 1.45f])),
    };

    /// <summary>
    /// An even ring at each level, since Projectiles times Spread is 360: 8 x 45, 10 x 36, 12 x 30,
    /// 15 x 24. The flames start at 7 and speed up, which takes them about 13 units in 1.1 seconds,
    /// past the Distance of 11.
    /// </summary>
    private static SkillData FlameRing(Armoury weapons) => new()
    {
        Name = "FlameRing",
        title = "skill.flameRing",
        description = "skill.flameRing.description",
        icon = SkillArt.FlameRingIcon,
        skillType = SkillType.Attack,
        element = Element.Fire,
        targetType = TargetType.Piercing,
        targetMode = TargetMode.Closest,
        prefab = weapons.Ring(HeroShots.Flame, Sounds.Spell),
        levels = SkillLevels.Of(
            (Amount, [0.9f]),
            (Duration, [3]),
            (Distance, [11]),
            (Projectiles, [8, 10, 12, 15]),
            (Spread, [45, 36, 30, 24]),
            (Radius, [1]),
            (Speed, [7]),
            (Acceleration, [9]),
            (Lifetime, [1.1f]),
            (Size, [0.75f, 0.85f, 0.95f, 1.05f])),
    };

    /// <summary>
    /// Has no rows for Speed, Lifetime or Radius, as the template sets them itself: the spell
    /// stands still and its area keeps a radius of 2.6 at all levels. Duration stays at 4.5 from
    /// the second level on. The third level drops Amount from 2.2 to 2 but throws two meteors, so a
    /// volley rises from 2.2 to 4.
    /// </summary>
    private static SkillData Meteor(Armoury weapons) => new()
    {
        Name = "Meteor",
        title = "skill.meteor",
        description = "skill.meteor.description",
        icon = SkillArt.MeteorIcon,
        skillType = SkillType.Attack,
        element = Element.Fire,
        targetType = TargetType.AreaOfEffect,
        targetMode = TargetMode.Random,
        prefab = weapons.Conjured(HeroSpells.Meteor, Sounds.Fireball),
        levels = SkillLevels.Of(
            (Amount, [2.2f, 2.2f, 2, 2]),
            (Duration, [5, 4.5f]),
            (Count, [1, 1, 2, 2]),
            (IntervalBetween, [0.35f]),
            (Distance, [22]),
            (Knockback, [6])),
    };
}
