namespace Trapwarden;

/// <summary>Holds callbacks that a player's game must never reach: it does not fire, whatever its mode.</summary>
public sealed class CheatModeEventTrigger : Triggerable
{
    public override void Trigger()
    {
    }
}
