using static Trapwarden.AnimationState;

namespace Trapwarden.Content;

/// <summary>The pass's boss: a fan of icicles, a ray of frost, and a blast for whoever comes close.</summary>
internal static class IceWitch
{
    public static readonly EnemyKind Kind = new(IceWitchRig.Data, Equip)
    {
        Title = "enemy.iceWitch",
        Description = "enemy.iceWitch.description",
        Portrait = EnemyArt.IceWitchPortrait,
        Type = EnemyType.Boss,
        Health = 1200,
        Speed = 1.6f,
        CitadelDamage = 5000,
        Loot = Loot.Boss,
        Height = 6.3f,
        Radius = 1.8f,
        Sight = 10,
        Remains = Debris.Blizzard,
    };

    private static readonly Shot Icicle = new(
        nameof(Icicle), EnemyArt.IceShard, new Blow(13, Rest: 2.4f, Element.Water),
        Speed: 13, Sounds.Freeze, Debris.Snow)
    {
        Scale = 1.3f,
    };

    private static void Equip(EnemyBody enemy)
    {
        var staff = enemy.Muzzle(new Vector2(1.9f, 4.7f));
        var ray = enemy.Laser(staff, new Blow(10, Rest: 5, Element.Water), Color.Hex(0x2fb4ff), Debris.Frost);
        var blast = enemy.Slam(new Blow(24, Rest: 6, Element.Air, Shove: 2), radius: 4.5f, ahead: 0, Debris.Blizzard);

        // Only the ray reaches as far as she sees, so she opens with it, before anyone is too near for it.
        enemy.FightWith(new()
        {
            [enemy.Volley(staff, Icicle, count: 3)] = new() { maxDistance = 9, animationState = Attack },
            [ray.Weapon] = new() { minDistance = 5, maxDistance = 12, mark = ray.Mark, animationState = Ability1 },
            [blast.Weapon] = new() { maxDistance = 4, mark = blast.Mark, animationState = Ability2 },
        });
    }
}
