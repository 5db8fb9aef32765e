namespace Trapwarden;

/// <summary>Attacks with the weapon that a manager has chosen, and calls it off when its state is left.</summary>
public sealed class BrainActionWeaponManagerAttack : BrainAction
{
    public WeaponManager? weaponManager;

    public override void OnEnter()
    {
        if (Brain?.Target is { } target)
        {
            weaponManager?.Attack(target);
        }
    }

    public override void OnExit() => weaponManager?.Interrupt();
}
