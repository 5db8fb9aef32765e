namespace Trapwarden;

/// <summary>What an enemy and its weapon manager both do to a weapon at each spawn.</summary>
internal static class EnemyWeapons
{
    /// <summary>Makes a weapon idle and scales the damage that it deals.</summary>
    public static void Ready(this Weapon weapon, float powerMultiplier)
    {
        weapon.State.Change(WeaponState.Idle);
        (weapon as MeleeWeapon)?.DamageArea?.Node.Get<DamageOnTouchController>()?.Setup(powerMultiplier);
        (weapon as EnemyProjectileWeapon)?.Setup(powerMultiplier);
    }
}
