namespace Trapwarden;

/// <summary>A health threshold that is authored as a percentage of the maximum.</summary>
public sealed class BrainDecisionHealthPercent : HealthThreshold
{
    /// <summary>The authored value, kept because each spawn gives a pooled enemy another maximum.</summary>
    private int? _percent;

    public override void Initialize()
    {
        base.Initialize();
        _percent ??= HealthValue;
        if (Health is not null)
        {
            HealthValue = (int)(Health.MaximumHealth * _percent.Value / 100);
        }
    }
}
