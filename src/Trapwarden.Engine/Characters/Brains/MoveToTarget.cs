namespace Trapwarden.Engine;

/// <summary>Walks straight at the brain's target.</summary>
public sealed class MoveToTarget : BrainAction
{
    /// <summary>How near it goes.</summary>
    public float StopDistance { get; set; }

    /// <summary>Whether it also stops once the main weapon's aim has someone in reach.</summary>
    public bool StopsInReach { get; set; }

    public override void Perform()
    {
        var offset = ToTarget ?? Vector2.Zero;
        var hasArrived = offset.Length() <= StopDistance
            || (StopsInReach && Character?.WeaponHandler?.CurrentWeapon?.Aim?.FindTarget() == true);
        Character?.Movement?.Direction = hasArrived ? Vector2.Zero : offset.Normalized();
    }

    public override void OnExit() => Character?.Movement?.Direction = Vector2.Zero;
}
