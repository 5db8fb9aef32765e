namespace Trapwarden;

/// <summary>True when a manager has a weapon for the distance to the target, which is then its chosen one.</summary>
public sealed class BrainDecisionAnyWeaponReady : BrainDecision
{
    public WeaponManager? weaponManager;

    public override bool Decide() => ToTarget is { } offset && weaponManager?.IsAnyWeaponReady(offset.Length()) == true;
}
