namespace Trapwarden.Engine;

/// <summary>
/// Holds the trigger of the main weapon, which it points at the brain's target unless it aims itself.
/// </summary>
public sealed class AttackTarget : BrainAction
{
    private Weapon? Weapon => Character?.WeaponHandler?.CurrentWeapon;

    public override void Perform()
    {
        if (Weapon is not { } weapon)
        {
            return;
        }

        if (weapon.Aim is null && Brain!.Target is { } target)
        {
            var offset = (target.Get<Collider>()?.Center ?? target.Position) - weapon.Node.Position;
            weapon.Node.Rotation = Angles.Of(offset);
            Character!.Face(offset);
        }

        weapon.PressTrigger();
    }

    public override void OnExit() => Weapon?.ReleaseTrigger();
}
