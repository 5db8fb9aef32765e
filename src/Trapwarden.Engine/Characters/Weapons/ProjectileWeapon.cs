namespace Trapwarden.Engine;

/// <summary>A weapon whose every shot sends out projectiles from the scene's pools.</summary>
public class ProjectileWeapon : Weapon
{
    /// <summary>Carries a <see cref="Poolable"/> and a <see cref="Engine.Projectile"/>.</summary>
    public Template? Projectile { get; set; }

    public int ProjectilesPerShot { get; set; } = 1;

    /// <summary>Degrees between neighbouring projectiles of one shot.</summary>
    public float Fan { get; set; }

    /// <summary>Where projectiles leave, in the weapon's own space.</summary>
    public Vector2 Muzzle { get; set; }

    /// <summary>Where in the world the next projectiles appear.</summary>
    public Vector2 SpawnPosition { get; protected set; }

    protected override void Shoot()
    {
        DetermineSpawnPosition();
        for (var i = 0; i < ProjectilesPerShot; i++)
        {
            var spawned = SpawnProjectile(SpawnPosition, Node.Rotation + Fan * (i - (ProjectilesPerShot - 1) / 2f));
            Aim?.ShotSpeed = spawned?.Get<Projectile>()?.Speed ?? 0;
        }
    }

    protected virtual void DetermineSpawnPosition() => SpawnPosition = Node.ToWorld(Muzzle);

    protected virtual Node? SpawnProjectile(Vector2 position, float heading)
    {
        var spawned = Projectile is null ? null : ScenePools.Spawn(Projectile, position, heading);
        spawned?.Get<Projectile>()?.Launch(Node.Position, heading);
        return spawned;
    }
}
