/*
 * Sets up a thrower whose whole fight is one call to Pelt.
 */
namespace Trapwarden.Content;

/// <summary>Throws snowballs on its way in.</summary>
internal static class SnowImp
{
    public static readonly EnemyKind Kind = new(SnowImpRig.Data, Equip)
    {
        Title = "enemy.snowImp",
        Description = "enemy.snowImp.description",
        Portrait = EnemyArt.SnowImpPortrait,
        Health = 45,
        Speed = 3,
        CitadelDamage = 35,
        Loot = Loot.Middling,
        Height = 2.5f,
        Radius = 0.65f,
        Sight = 8,
        Remains = Debris.Snow,
    };

    /// <summary>
    /// Static, so all imps ask EnemyShots for the same Shot and share its template.
    /// </summary>
    private static readonly Shot Snowball = new(
        nameof(Snowball), EnemyArt.Snowball, new Blow(8, Rest: 1.2f, Element.Water),
        Speed: 11, Sounds.EnemyShot, Debris.Snow)
    {
        Tumbles = true,
    };

    /// <summary>
    /// The range equals its Sight, so it need not come closer before the first throw.
    /// </summary>
    private static void Equip(EnemyBody enemy) => enemy.Pelt(Snowball, range: 8);
}
