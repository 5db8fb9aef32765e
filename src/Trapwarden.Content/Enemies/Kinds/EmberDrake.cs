/*
 * Gives the boss three weapons under one WeaponManager, which picks by readiness and distance.
 * Each entry sets the distances for its weapon, the clip to play and, for jet and stomp, the mark
 * that goes with it.
 */
using static Trapwarden.AnimationState;

namespace Trapwarden.Content;

/// <summary>The last boss: a spray of fireballs, a jet of flame, and all its weight from a height.</summary>
internal static class EmberDrake
{
    public static readonly EnemyKind Kind = new(EmberDrakeRig.Data, Equip)
    {
        Title = "enemy.emberDrake",
        Description = "enemy.emberDrake.description",
        Portrait = EnemyArt.EmberDrakePortrait,
        Type = EnemyType.Boss,
        Health = 1200,
        Speed = 1.6f,
        CitadelDamage = 5000,
        Loot = Loot.Boss,
        Height = 6.3f,
        Radius = 2.1f,
        Sight = 10,
        Remains = Debris.Inferno,
    };

    /// <summary>
    /// The scale enlarges the hit area along with the picture: EnemyShots makes its radius 0.3 *
    /// 1.5 = 0.45.
    /// </summary>
    private static readonly Shot Spit = new(
        nameof(Spit), EnemyArt.Fireball, new Blow(10, Rest: 2.6f, Element.Fire),
        Speed: 12, Sounds.Fireball, Debris.Cinders)
    {
        Scale = 1.5f,
    };

    private static void Equip(EnemyBody enemy)
    {
        var jaws = enemy.Muzzle(new Vector2(1.5f, 4.4f));
        var jet = enemy.Laser(jaws, new Blow(13, Rest: 5, Element.Fire), Color.Hex(0xff7a1f), Debris.Embers);
        // Centred on the drake itself. The radius of 4.8 exceeds the 4.3 at which it is used, so
        // whoever provokes it starts inside.
        var stomp = enemy.Slam(new Blow(32, Rest: 5, Shove: 1.8f), radius: 4.8f, ahead: 0, Debris.Inferno);
        // Only the jet reaches beyond 9, and only the volley suits the gap from 4.3 to 5.
        enemy.FightWith(new()
        {
            [enemy.Volley(jaws, Spit, count: 5)] = new() { maxDistance = 9, animationState = Attack },
            [jet.Weapon] = new() { minDistance = 5, maxDistance = 12, mark = jet.Mark, animationState = Ability1 },
            [stomp.Weapon] = new() { maxDistance = 4.3f, mark = stomp.Mark, animationState = Ability2 },
        });
    }
}
