/*
 * Stores the power multiplier given to Setup and hands it to the touch damage controller of
 * projectiles as they spawn, so a new multiplier reaches only later shots.
 */
namespace Trapwarden;

/// <summary>A projectile weapon whose shots carry its enemy's power.</summary>
public sealed class EnemyProjectileWeapon : ProjectileWeapon
{
    private float _powerMultiplier;

    public void Setup(float powerMultiplier) => _powerMultiplier = powerMultiplier;

    protected override Node? SpawnProjectile(Vector2 position, float heading)
    {
        var projectile = base.SpawnProjectile(position, heading);
        projectile?.Get<DamageOnTouchController>()?.Setup(_powerMultiplier);
        return projectile;
    }
}
