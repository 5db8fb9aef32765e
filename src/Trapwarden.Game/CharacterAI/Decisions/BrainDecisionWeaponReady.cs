namespace Trapwarden;

/// <summary>True when a weapon is idle and there is a target within its reach.</summary>
public sealed class BrainDecisionWeaponReady : BrainDecision
{
    public Weapon? weapon;
    public float distance = 1;

    public override bool Decide() =>
        weapon is { Node.Active: true, State.Current: WeaponState.Idle } && ToTarget?.Length() <= distance;
}
