namespace Trapwarden;

/// <summary>True while a character moves in a given way.</summary>
public sealed class BrainDecisionMovementState : BrainDecision
{
    public Character? character;
    public MovementState movementState;

    public override bool Decide() => character?.MovementState.Current == movementState;
}
