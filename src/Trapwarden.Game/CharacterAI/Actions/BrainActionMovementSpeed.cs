namespace Trapwarden;

/// <summary>Sets the pace, which stays as it is when the state is left.</summary>
public sealed class BrainActionMovementSpeed : BrainAction
{
    public Movement? movementAbility;
    public float speed;

    public override void Perform() => movementAbility?.MovementSpeed = speed;
}
