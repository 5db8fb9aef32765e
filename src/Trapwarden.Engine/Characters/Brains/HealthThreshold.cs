namespace Trapwarden.Engine;

/// <summary>Has a health fallen to a value, or below it?</summary>
public class HealthThreshold : BrainDecision
{
    private bool _hasAnswered;

    /// <summary>The character's own, if unset.</summary>
    public Health? Health { get => field ?? Character?.Health; set; }

    public int HealthValue { get; set; }

    /// <summary>Whether it says yes only once for each initialisation.</summary>
    public bool OnlyOnce { get; set; } = true;

    public override void Initialize() => _hasAnswered = false;

    public override bool Decide()
    {
        var isLow = !(OnlyOnce && _hasAnswered) && Health?.CurrentHealth <= HealthValue;
        _hasAnswered |= isLow;
        return isLow;
    }
}
