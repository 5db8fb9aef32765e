namespace Trapwarden.Engine;

/// <summary>Has the brain been in its state for so long?</summary>
public sealed class TimeInState(float seconds) : BrainDecision
{
    public override bool Decide() => Brain!.TimeInState >= seconds - Clock.Tolerance;
}
