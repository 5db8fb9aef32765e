/*
 * Splits the fight by distance between a club and thrown boulders, both run by one WeaponManager,
 * and then adds a rage to the Hunt that comes back. As a boss it enters Rage with the same roar
 * that EnemyBody gives it on arrival.
 */
using static Trapwarden.AnimationState;

namespace Trapwarden.Content;

/// <summary>The meadow's boss: boulders from afar, a tree trunk up close, and a temper when wounded.</summary>
internal static class MossTroll
{
    public static readonly EnemyKind Kind = new(MossTrollRig.Data, Equip)
    {
        Title = "enemy.mossTroll",
        Description = "enemy.mossTroll.description",
        Portrait = EnemyArt.MossTrollPortrait,
        Type = EnemyType.Boss,
        Health = 1200,
        Speed = 1.6f,
        CitadelDamage = 5000,
        Loot = Loot.Boss,
        Height = 5.8f,
        Radius = 2,
        Sight = 10,
        Remains = Debris.Moss,
    };

    private static readonly Shot Boulder = new(
        nameof(Boulder), EnemyArt.Boulder, new Blow(26, Rest: 3.5f, Element.Earth, Shove: 0.6f),
        Speed: 12, Sounds.EnemyShot, Debris.Dust)
    {
        Scale = 1.45f,
        Tumbles = true,
    };

    private static void Equip(EnemyBody enemy)
    {
        // Lands ahead of the troll and covers 0.7 to 5.7 units from its middle.
        var club = enemy.Slam(new Blow(38, Rest: 1.8f, Shove: 0.9f), radius: 2.5f, ahead: 3.2f, Debris.Quake);
        var hand = enemy.Muzzle(new Vector2(-1.2f, 5));
        // The two ranges meet at 4.5, so no distance up to 11 is left without a weapon. Sight is
        // 10, so a boulder can fly as soon as a unit is noticed.
        var hunt = enemy.FightWith(new()
        {
            [club.Weapon] = new() { maxDistance = 4.5f, mark = club.Mark, animationState = Attack },
            [enemy.Volley(hand, Boulder)] = new() { minDistance = 4.5f, maxDistance = 11, animationState = Ability1 },
        });
        // Half as fast again as its walk of 1.6, from 480 of the authored 1200 health.
        enemy.RageAt(hunt, percent: 40, Ability2, speed: 2.4f);
    }
}
