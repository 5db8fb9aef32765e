namespace Trapwarden;

/// <summary>True when none of a manager's weapons is in the middle of an attack.</summary>
public sealed class BrainDecisionAllWeaponsIdle : BrainDecision
{
    public WeaponManager? weaponManager;

    public override bool Decide() => weaponManager is { AreAllWeaponsFinished: true };
}
