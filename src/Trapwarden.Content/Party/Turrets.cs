/*
 * Builds the citadel's turrets and the shots they fire. A turret's row picks its Kind, which holds
 * a name, a sound, a shot template and skill parameters, and Build turns that into a mount, a
 * turning head and a recoiling barrel. The attack skill returned sits on the head, together with
 * the aimer and weapon it uses. Shots are templates made once per kind, and their nodes are
 * poolable.
 */
using static Trapwarden.SkillParameterType;

namespace Trapwarden.Content;

/// <summary>The citadel's three kinds of turret. The damage of a shot comes from the turret's place.</summary>
internal static class Turrets
{
    /// <summary>
    /// Pictures and muzzle point along the positive x axis, so this turns a turret at rest towards
    /// the field below the walls.
    /// </summary>
    private const float Downwards = -90;

    /// <summary>Shots are drawn larger than their pictures, to be seen in flight also in the smallest window.</summary>
    private const float ShotScale = 1.6f;

    /// <summary>
    /// Indexed by the turret's row, so the order has to match both the rows of the citadel's data
    /// and the pictures that CitadelArt gives for a row. Each parameter lists a single value, as
    /// turrets have one skill level.
    /// </summary>
    private static readonly Kind[] ByRow =
    [
        new("Ballista", Sounds.TurretShot, Shot("Bolt", CitadelArt.Bolt, victims: 1, Bursts.Sparks),
            [(Duration, [0.9f]), (Distance, [22]), (Speed, [30]), (Knockback, [1.5f])]),
        new("Cannon", Sounds.Fireball, Shot("Cannonball", CitadelArt.Cannonball, victims: 3, Bursts.Embers),
            [(Duration, [2]), (Distance, [23]), (Speed, [22]), (Knockback, [7])]),
        new("FrostPrism", Sounds.Water,
            Shot("Icicle", CitadelArt.Icicle, victims: 1, Bursts.Sparks with { Color = Tints.Ice }),
            [
                (Duration, [1.6f]), (Distance, [24]), (Speed, [28]),
                (SpeedMultiplier, [0.55f]), (SpeedChangeDuration, [2]),
            ]),
    ];

    /// <summary>Puts a turret on its tower. That of a closed row is there, but not seen.</summary>
    public static AttackSkill Build(Node citadel, GridPosition place, Catalogue catalogue)
    {
        var (row, index) = place;
        var kind = ByRow[row];
        // Only the two pictures depend on this. A turret in a closed row still gets its head,
        // aimer, weapon and skill, so the citadel has an entry for each place.
        var isSeen = catalogue.Citadel.IsRowAvailable(row);
        var mount = citadel.Child($"Turret{row}{index}", CitadelArt.TurretPlace(row, index) / Screen.PerWorldUnit);
        mount.Add(new SpriteRenderer { Sprite = CitadelArt.TurretMount, Enabled = isSeen });

        var head = mount.Child("Head", CitadelArt.TurretOnMount / Screen.PerWorldUnit);
        head.LocalRotation = Downwards;
        // The recoil moves the barrel alone: it jumps back 0.4 along the head's own axis and
        // returns within 0.3 seconds. On the head, the same move would shift the muzzle and the
        // aim.
        var barrel = head.Child("Barrel");
        barrel.Add(new SpriteRenderer { Sprite = CitadelArt.Turret(row), Enabled = isSeen });
        // Amount is a plain 1 and comes first; the kind's own parameters are appended, so a Kind
        // should not list Amount again.
        return head.Add(new DistantAttackSkill
        {
            data = new SkillData
            {
                Name = kind.Name,
                skillType = SkillType.Attack,
                targetMode = TargetMode.Closest,
                levels = SkillLevels.Of([(Amount, [1]), .. kind.Parameters]),
            },
            elements = catalogue.Elements,
            aimer = head.Add(new AutoAim { TargetLayers = Layers.AllEnemies }),
            weapon = head.Add(new DistantWeapon
            {
                Projectile = kind.Shot,
                Muzzle = Vector2.UnitX,
                UseFeedback = head.Feedback(
                    new MoveStep(barrel, new Vector2(-0.4f, 0), Vector2.Zero, 0.3f),
                    new SoundStep(kind.Sound)),
            }),
        });
    }

    /// <summary>
    /// The impact is made outside the factory, so all shots of a kind share one template for it,
    /// while each shot gets nodes of its own.
    /// </summary>
    private static Template Shot(string name, Sprite picture, int victims, ParticleStyle burst)
    {
        var impact = Bursts.Impact($"{name} impact", burst);
        return new Template(name, () =>
        {
            var node = new Node();
            node.Add(new Poolable());
            // The lifetime has to outlast the range. The cannonball is the tightest: 22 × 1.3 =
            // 28.6 units of flight against a distance of 23. Slower shots or longer ranges need
            // this raised too.
            node.Add(new Projectile { Lifetime = 1.3f, Impact = impact });
            node.Add(new CircleCollider { IsTrigger = true, Radius = 0.4f, Senses = Layers.AllEnemies });
            // The number of enemies one shot may hit: the cannonball goes through to a third, the
            // others are spent on the first.
            node.Add(new ContactDamage { MaxHits = victims });
            return node.Add(new SpriteRenderer
            {
                Sprite = picture,
                Size = picture.Size / Screen.PerWorldUnit * ShotScale,
                SortingLayer = SortingLayers.Effects,
            }).Node;
        });
    }

    private sealed record Kind(string Name, Sound Sound, Template Shot, (SkillParameterType, float[])[] Parameters);
}
