/*
 * Fights with a single slam through the WeaponManager. The returned Hunt is dropped, since this
 * kind adds no transitions of its own.
 */
using static Trapwarden.AnimationState;

namespace Trapwarden.Content;

/// <summary>A heavy whose fists come down on every unit in front of it.</summary>
internal static class Yeti
{
    public static readonly EnemyKind Kind = new(YetiRig.Data, Equip)
    {
        Title = "enemy.yeti",
        Description = "enemy.yeti.description",
        Portrait = EnemyArt.YetiPortrait,
        Type = EnemyType.Chieftain,
        Health = 130,
        Speed = 2.5f,
        CitadelDamage = 70,
        Loot = Loot.Heavy,
        Height = 3.5f,
        Radius = 1.25f,
        Remains = Debris.Snow,
    };

    private static void Equip(EnemyBody enemy)
    {
        var fists = enemy.Slam(
            new Blow(17, Rest: 1.4f, Element.Earth, Shove: 0.3f), radius: 1.9f, ahead: 1.8f, Debris.Avalanche);
        // Chase stops at arm's length, 1.25 + 1.1 = 2.35, which is inside the 2.8 allowed here. A
        // lower limit than that would leave it standing before a unit without striking.
        enemy.FightWith(new()
        {
            [fists.Weapon] = new() { maxDistance = 2.8f, mark = fists.Mark, animationState = Attack },
        });
    }
}
