/*
 * Fights with a single slam and adds a Rage state to the usual hunt. RageAt needs the Hunt that
 * FightWith returns, so the weapon comes first.
 */
using static Trapwarden.AnimationState;

namespace Trapwarden.Content;

/// <summary>A heavy that pounds the ground, and boils over at half health.</summary>
internal static class MagmaBrute
{
    public static readonly EnemyKind Kind = new(MagmaBruteRig.Data, Equip)
    {
        Title = "enemy.magmaBrute",
        Description = "enemy.magmaBrute.description",
        Portrait = EnemyArt.MagmaBrutePortrait,
        Type = EnemyType.Chieftain,
        Health = 140,
        Speed = 2.4f,
        CitadelDamage = 80,
        Loot = Loot.Heavy,
        Height = 3.6f,
        Radius = 1.25f,
        Remains = Debris.Cinders,
    };

    private static void Equip(EnemyBody enemy)
    {
        // Reaches from about 0.1 behind its middle to 3.7 ahead, well past the 2.8 at which it
        // strikes.
        var fists = enemy.Slam(
            new Blow(20, Rest: 1.5f, Element.Fire, Shove: 0.3f), radius: 1.9f, ahead: 1.8f, Debris.Eruption);
        var hunt = enemy.FightWith(new()
        {
            [fists.Weapon] = new() { maxDistance = 2.8f, mark = fists.Mark, animationState = Attack },
        });
        // At 70 of the authored 140 health it roars, then marches on at 4 instead of 2.4.
        enemy.RageAt(hunt, percent: 50, Ability1, speed: 4);
    }
}
