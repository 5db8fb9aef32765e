namespace Trapwarden.Engine;

/// <summary>Has a health fallen to a value, or below it? It says yes once for each initialisation.</summary>
public class HealthThreshold : BrainDecision
{
    private bool _hasAnswered;

    /// <summary>The character's own, if unset.</summary>
    public Health? Health { get => field ?? Character?.Health; set; }

    public int HealthValue { get; set; }

    public override void Initialize() => _hasAnswered = false;

    public override bool Decide()
    {
        var isLow = !_hasAnswered && Health?.CurrentHealth <= HealthValue;
        _hasAnswered |= isLow;
        return isLow;
    }
}
